namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A computer with three screens and a button for each, which steps its screen through six paintings with a burst of static between.
/// When the screens show the solution the buttons go dead, the plate swings open and the battery can be taken.
/// </summary>
public sealed class SymbolComputerPuzzle : PuzzleBase
{
    private const float StaticFrame = 0.03f;
    private const float Swing = -135;

    public List<SpriteVisual> paintingRenderers = [];
    public List<SpriteVisual> hintRenderers = [];
    public List<Sprite> paintings = [];
    public required Entity plate;
    public Curve curve = Curve.Smooth;
    public required PickUpInteractable battery;
    public List<Sprite> staticImages = [];
    public int[] solution = [2, 0, 5];
    public int[] currentIndexes = [0, 0, 0];
    public int possibleIndexes = 6;

    // Each screen's burst, so that a press ends only the burst of the screen it steps.
    private readonly Dictionary<SpriteVisual, Routine> bursts = [];

    /// <summary>The last one created.</summary>
    public static SymbolComputerPuzzle? instance => Sole<SymbolComputerPuzzle>.IfPresent;

    public bool IsSolved => IsFinished;

    public void Activate()
    {
        foreach (var screen in paintingRenderers.Concat(hintRenderers))
        {
            screen.Enabled = true;
            Burst(screen.Sprite, screen);
        }
        // However often it is switched on, each button is heard once.
        foreach (var button in interactables)
            EnableAndHear(button);
    }

    public IEnumerable<Wait> ShowStatic(Sprite? sprite, SpriteVisual painting)
    {
        foreach (var frame in staticImages)
        {
            painting.Sprite = frame;
            yield return Wait.Seconds(StaticFrame);
        }
        painting.Sprite = sprite;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var index = interactables.IndexOf(interactable);
        if (index < 0 || index >= currentIndexes.Length)
            return;
        currentIndexes[index] = (currentIndexes[index] + 1) % possibleIndexes;
        Burst(paintings[currentIndexes[index]], paintingRenderers[index]);
        var right = 0;
        for (var screen = 0; screen < solution.Length; screen++)
        {
            Log.Info($"Solutiont: {solution[screen]} Answer: {currentIndexes[screen]}");
            right += solution[screen] == currentIndexes[screen] ? 1 : 0;
        }
        if (right == solution.Length)
            CompletePuzzle();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<SymbolComputerPuzzle>.IfPresent = this;
    }

    private void Burst(Sprite? sprite, SpriteVisual screen)
    {
        if (bursts.TryGetValue(screen, out var running))
            running.Stop();
        bursts[screen] = Run(ShowStatic(sprite, screen));
    }

    private void CompletePuzzle()
    {
        IsFinished = true;
        Log.Info("Symbol computer puzzle complete");
        foreach (var button in interactables)
            button.Enabled = false;
        Run(OpenDoor());
        battery.Enabled = true;
    }

    private IEnumerable<Wait> OpenDoor()
    {
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            plate.LocalEuler = new Vector3(Swing * curve.At(elapsed), 0, 0);
            yield return Wait.Frame;
        }
    }
}
