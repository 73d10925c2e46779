namespace Boxwick.Game.Core.Puzzles;

/// <summary>
/// Hears its interactables and counts the steps the player has completed. Only that count is saved:
/// after a restore the step actions are replayed, and each rebuilds what its step left behind.
/// </summary>
public class PuzzleBase : Component
{
    /// <summary>The key in the save files. Left empty it differs on every run, and the puzzle is never restored.</summary>
    public string Id = "";

    /// <summary>Only those that are running when the puzzle starts are heard; subscribe to the others when switching them on.</summary>
    public List<InteractableBase> interactables = [];

    /// <summary>Deactivated when the puzzle is switched off.</summary>
    public List<CameraNode> cameraNodes = [];

    protected bool IsFinished;

    /// <summary>Entry k - 1 is the action of step k. Filled in the start hook, with <see cref="SetSteps"/>.</summary>
    protected List<Action> puzzleStepMethods = [];

    public delegate void PuzzleComplete(bool isFinished, PuzzleBase puzzle);

    public event PuzzleComplete? onPuzzleComplete;

    /// <summary>A change makes a save due at the end of the frame, so an item handed out just after it is in the same save.</summary>
    [JSONParse]
    public int CurrentPuzzleStep
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Serializer.IfPresent?.CheckUpdatePuzzle();
        }
    }

    /// <summary>An <see cref="E_PuzzleState"/>.</summary>
    [JSONParse]
    public int MyCurrentState { get; set; }

    public override int Rank => Ranks.Puzzles;

    public bool GetIsFinished() => IsFinished;

    /// <summary>Called after a restore: replays the step actions up to the saved step. Most puzzles need no override.</summary>
    public virtual void Initialize()
    {
        if (puzzleStepMethods.Count > 0 && CurrentPuzzleStep > puzzleStepMethods.Count)
            Log.Warning($"{this} was saved at step {CurrentPuzzleStep} but has only {puzzleStepMethods.Count}.");
        foreach (var step in puzzleStepMethods.Take(CurrentPuzzleStep).ToList())
            step();
    }

    public virtual void InteractableCompleted(bool isFinished, InteractableBase interactable) => CheckComplete();

    /// <summary>Completes the puzzle, again if need be, when none of its interactables is unfinished.</summary>
    public void CheckComplete()
    {
        if (!interactables.TrueForAll(static interactable => interactable.GetIsFinished()))
            return;
        IsFinished = true;
        onPuzzleComplete?.Invoke(true, this);
        MyCurrentState = (int)E_PuzzleState.EndState;
    }

    protected void SetSteps(params Action[] steps) => puzzleStepMethods = [.. steps];

    /// <summary>Stores that step unless a later one has been reached.</summary>
    protected void ReachStep(int step) => CurrentPuzzleStep = Math.Max(CurrentPuzzleStep, step);

    /// <summary>Plays without a fade on the first sound source of this entity, if there is one.</summary>
    protected void PlaySound(AudioEvent sound)
    {
        if (Entity.Get<SoundSource>() is { } source)
            sound.Play(source, 0);
    }

    /// <summary>Switches an interactable on and hears its reports from now on, once however often this is called.</summary>
    protected void EnableAndHear(InteractableBase interactable)
    {
        interactable.Enabled = true;
        Hear(interactable);
    }

    /// <summary>Hears an interactable that something else switches on, once however often this is called.</summary>
    protected void Hear(InteractableBase interactable)
    {
        interactable.onInteractableComplete -= InteractableCompleted;
        interactable.onInteractableComplete += InteractableCompleted;
    }

    protected override void OnCreate()
    {
        if (Id == "")
            Id = Dice.NewGuid().ToString();
    }

    protected override void OnStart()
    {
        foreach (var interactable in interactables)
        {
            if (interactable.IsRunning)
                interactable.onInteractableComplete += InteractableCompleted;
            else
                interactable?.ListedWhileOff(this);
        }
    }

    protected override void OnEnabled() => MyCurrentState = (int)E_PuzzleState.ProgressState;

    protected override void OnDisabled()
    {
        foreach (var interactable in RunningInteractables())
            interactable.Enabled = false;
        foreach (var node in cameraNodes.Where(node => node.IsRunning))
            node.Entity.Active = false;
    }

    protected override void OnDestroyed()
    {
        foreach (var interactable in interactables)
            interactable.onInteractableComplete -= InteractableCompleted;
    }

    protected override void OnCopied() => onPuzzleComplete = null;

    private IEnumerable<InteractableBase> RunningInteractables() => interactables.Where(interactable => interactable.IsRunning);
}
