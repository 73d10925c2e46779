namespace Boxwick.Game.Core.Interactables;

/// <summary>Anything the player can touch: a saved identity, the press and its release, and the completion report that puzzles hear.</summary>
public class InteractableBase : Component
{
    /// <summary>The key in the save files. Left empty it differs on every run, and the object is never restored.</summary>
    public string Id = "";

    /// <summary>A gate for the kinds' own <see cref="Interact"/>; the base does not read it.</summary>
    public bool canBeInteractedWith = true;

    public bool saveEndState = true;
    public bool ShouldUpdateColor = true;

    /// <summary>The press sound, for the kinds to play.</summary>
    public AudioEvent? myInteractAudio;

    protected bool IsInteracting;
    protected bool IsFinished;

    /// <summary>Where on the screen the present press began.</summary>
    protected Vector2 StartPosition;

    private PressTint tint = new();
    private Visual? myRenderer;
    private bool wantsCollider = true;
    private List<PuzzleBase>? listedWhileOff;
    private bool reportedUnheard;

    public delegate void InteractableComplete(bool isFinished, InteractableBase interactable);

    public event InteractableComplete? onInteractableComplete;

    /// <summary>An <see cref="E_InteractableState"/>.</summary>
    [JSONParse]
    public int MyCurrentState { get; set; }

    public virtual PressRole Role => PressRole.Ordinary;

    /// <summary>
    /// Whether a press on it from the 3D overview works it there, instead of flying the camera to the view that holds it: a key of a
    /// keypad, whose next presses were aimed at the picture before the flight and landed on other keys.
    /// </summary>
    public virtual bool WorksFromTheOverview => false;

    public override int Rank => Ranks.Interactables;

    /// <summary>The first sound source on this entity.</summary>
    protected SoundSource? myAudio => Entity.Get<SoundSource>();

    protected float maxAmplifier { get => tint.maxAmplifier; set => tint.maxAmplifier = value; }

    protected float targetColorMultiplier { get => tint.targetColorMultiplier; set => tint.targetColorMultiplier = value; }

    public bool GetIsFinished() => IsFinished;

    public void SetIsFinished(bool isFinished) => IsFinished = isFinished;

    /// <summary>Called after a restore, for an interactable that was saved as modified.</summary>
    public virtual void Initialize() { }

    /// <summary>The reaction to a press, at a screen position.</summary>
    public virtual void Interact(Vector2 position)
    {
        IsInteracting = true;
        tint.Press();
    }

    /// <summary>The reaction to the release.</summary>
    public virtual void StopInteraction(Vector2 position) => tint.Release();

    /// <summary>Reports to whoever listens. Only a finished report puts this in its end state.</summary>
    public virtual void CompleteInteractable(bool isFinished, InteractableBase interactable)
    {
        tint.Flash();
        IsFinished = isFinished;
        if (isFinished)
            MyCurrentState = (int)E_InteractableState.EndState;
        if (saveEndState)
            SaveEndState();
        RaiseComplete(isFinished);
    }

    /// <summary>Switching on says yes; see <see cref="Hittable.SetHittable(Component, bool)"/>.</summary>
    internal void WantCollider(bool wanted)
    {
        wantsCollider = wanted;
        FollowCollider();
    }

    public virtual void SaveEndState() => Serializer.IfPresent?.SaveInteractableEndState(this, forceSave: false);

    /// <summary>Raises the completion event and changes nothing.</summary>
    protected void RaiseComplete(bool isFinished)
    {
        if (listedWhileOff is not null && !HeardByAPuzzle())
            reportedUnheard = true;
        onInteractableComplete?.Invoke(isFinished, this);
    }

    /// <summary>
    /// A puzzle hears only what is running when it starts, and must hear by itself what it lists while that is off. This one has been
    /// pressed since and no puzzle heard it, nor does one now: a press that the player would wait on for ever.
    /// </summary>
    public bool IsUnheard => reportedUnheard && !HeardByAPuzzle();

    /// <summary>The puzzles that listed this while it was off.</summary>
    public IReadOnlyList<PuzzleBase> ListedWhileOffBy => listedWhileOff ?? [];

    internal void ListedWhileOff(PuzzleBase puzzle) => (listedWhileOff ??= []).Add(puzzle);

    /// <summary>Plays on <see cref="myAudio"/> without a fade, if there is both a sound and a source.</summary>
    protected void PlaySound(AudioEvent? sound)
    {
        if (myAudio is { } source)
            sound?.Play(source, 0);
    }

    protected override void OnCreate()
    {
        if (Id == "")
            Id = Dice.NewGuid().ToString();
        // One that begins switched off gets no disable hook, and would block presses meant for what lies behind it.
        if (!Enabled)
            FollowCollider();
    }

    protected override void OnStart()
    {
        InteractionManager.IfPresent?.onActionDetermined += ActionDetermined;
        myRenderer = Entity.Get<Visual>();
    }

    protected override void OnFrame()
    {
        if (ShouldUpdateColor)
            myRenderer?.Highlight = tint.Step(IsInteracting);
    }

    protected override void OnEnabled() => WantCollider(true);

    protected override void OnDisabled()
    {
        FollowCollider();
        // Nothing would fade the highlight of a press that switched this off.
        myRenderer?.Highlight = 1;
    }

    protected override void OnDestroyed()
    {
        InteractionManager.IfPresent?.onActionDetermined -= ActionDetermined;
        InputProcessor.IfPresent?.onClickRelease -= ClickRelease;
    }

    protected override void OnCopied() => onInteractableComplete = null;

    private bool HeardByAPuzzle() =>
        onInteractableComplete?.GetInvocationList().Any(static listener => listener.Target is PuzzleBase) == true;

    // One that is being switched off or taken away is no longer running when its disable hook asks.
    private void FollowCollider()
    {
        var wanted = false;
        foreach (var component in Entity.Components)
            wanted |= component is InteractableBase { IsRunning: true, wantsCollider: true };
        Entity.SetHittable(wanted);
    }

    private void ActionDetermined(E_Action action, InteractableBase? interactable)
    {
        if (action != E_Action.Interact || interactable != this)
            return;
        var input = InputProcessor.IfPresent;
        input?.onClickRelease += ClickRelease;
        StartPosition = Pointer.Position;
        Interact(input?.currentFramePointerPosition ?? StartPosition);
    }

    private void ClickRelease(Vector2 position, float duration, float distance)
    {
        var input = InputProcessor.instance;
        input.onClickRelease -= ClickRelease;
        IsInteracting = false;
        StopInteraction(input.currentFramePointerPosition);
    }
}
