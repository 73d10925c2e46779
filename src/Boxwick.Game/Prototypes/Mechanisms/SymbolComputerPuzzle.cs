namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A computer of three screens, each stepped through six paintings by its button with a burst of static between pictures. With the
/// screens on paintings 2, 0 and 5 the buttons go dead, the plate swings open and the battery behind it may be taken. Until
/// <see cref="Activate"/> the screens are dark and the buttons off; the screens start on painting 0.
/// </summary>
public sealed class SymbolComputerPuzzle : PuzzleBase
{
    public const int possibleIndexes = 6;
    public const float PlateSwing = -135;

    private const float StaticFrame = 0.03f;

    public static readonly int[] solution = [2, 0, 5];

    /// <summary>The three screens, in button order.</summary>
    public required List<SpriteVisual> paintingRenderers;

    /// <summary>Screens that show their picture after a burst when the computer comes on, and that no button steps.</summary>
    public List<SpriteVisual> hintRenderers = [];

    public required List<Sprite> paintings;
    public required Entity plate;
    public required Curve curve;
    public required PickUpInteractable battery;
    public List<Sprite> staticImages = [];

    public readonly int[] currentIndexes = [0, 0, 0];

    // What the hint screens show once their burst is over: a second switching on must not take a static frame for their picture.
    private List<Sprite?> hints = [];

    public static SymbolComputerPuzzle? instance => Sole<SymbolComputerPuzzle>.IfPresent;

    public void Activate()
    {
        for (var screen = 0; screen < paintingRenderers.Count; screen++)
            SwitchOn(paintingRenderers[screen], paintings[currentIndexes[screen]]);
        for (var screen = 0; screen < hintRenderers.Count; screen++)
            SwitchOn(hintRenderers[screen], hints[screen]);
        foreach (var button in interactables)
            EnableAndHear(button);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var index = interactables.IndexOf(interactable);
        if (IsFinished || index < 0 || index >= currentIndexes.Length)
            return;
        currentIndexes[index] = (currentIndexes[index] + 1) % possibleIndexes;
        Burst(paintingRenderers[index], paintings[currentIndexes[index]]);
        var right = 0;
        for (var screen = 0; screen < solution.Length; screen++)
        {
            Log.Info($"Solutiont: {solution[screen]} Answer: {currentIndexes[screen]}");
            right += solution[screen] == currentIndexes[screen] ? 1 : 0;
        }
        if (right == solution.Length)
            CompletePuzzle();
    }

    protected override void OnStart()
    {
        base.OnStart();
        hints = [.. hintRenderers.Select(static screen => screen.Sprite)];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<SymbolComputerPuzzle>.IfPresent = this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Sole<SymbolComputerPuzzle>.IfPresent == this)
            Sole<SymbolComputerPuzzle>.IfPresent = null;
    }

    private void SwitchOn(SpriteVisual screen, Sprite? picture)
    {
        screen.Enabled = true;
        Burst(screen, picture);
    }

    // A new burst on a screen cuts short only that screen's last one.
    private void Burst(SpriteVisual screen, Sprite? painting)
    {
        var name = $"static-{screen.Entity.Path}";
        StopRoutines(name);
        Run(ShowStatic(painting, screen), name);
    }

    private IEnumerable<Wait> ShowStatic(Sprite? painting, SpriteVisual screen)
    {
        foreach (var image in staticImages)
        {
            screen.Sprite = image;
            yield return Wait.Seconds(StaticFrame);
        }
        screen.Sprite = painting;
    }

    private void CompletePuzzle()
    {
        IsFinished = true;
        Log.Info("Symbol computer puzzle complete");
        interactables.ForEach(static button => button.Enabled = false);
        Run(OpenDoor());
        battery.Enabled = true;
    }

    private IEnumerable<Wait> OpenDoor()
    {
        yield return Wait.Over(1, time => plate.LocalEuler = new Vector3(PlateSwing * curve.At(time), 0, 0));
    }
}
