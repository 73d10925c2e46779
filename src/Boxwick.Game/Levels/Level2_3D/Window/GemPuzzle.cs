namespace Boxwick.Game.Levels.Level2_3D.Window;

/// <summary>
/// A gem socket on one of the window's three doors. It takes any of the three gems and gives a seated one back at a tap; after each it
/// tells the window whether it now holds its own. Interactables 0 to 2 take the white, the red and the orange gem, 3 is the seated gem.
/// The step is the gem last seated, 1 to 3, and a continued game hands that one back. Inert until the window opens.
/// </summary>
public sealed class GemPuzzle : PuzzleBase
{
    private const int Gems = 3;

    /// <summary>This socket's door, 0 to 2; the gem of that number is its own.</summary>
    public required int index;

    public required PickUpInteractable whiteGem, redGem, orangeGem;

    /// <summary>Its clips sound the first, the second and the third gem seated in any socket.</summary>
    public required SimpleAudioEvent insert;

    /// <summary>The three sockets, this one among them.</summary>
    public List<GemPuzzle> allPuzzles = [];

    public bool isPlaced;

    private readonly List<PickUpInteractable> gems = [];
    private int currentIndex;
    private PlaceInteractable? placed;

    /// <summary>Raised after every seating and every removal: whether the socket now holds its own gem, and the socket's number.</summary>
    public event Action<bool, int>? onGemReport;

    private InteractableBase SeatedGem => interactables[Gems];

    /// <summary>The window has opened: the sockets take gems.</summary>
    public void Activate() => interactables.ForEach(static part => part.SetHittable(part.Enabled));

    /// <summary>The window has its three gems: nothing here can be touched again.</summary>
    public void DeactivateGems()
    {
        SeatedGem.onInteractableComplete -= InteractableCompleted;
        SeatedGem.Enabled = false;
        interactables.Take(Gems).ToList().ForEach(static target => target.Enabled = false);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable target)
            Seat(target);
        else if (interactable == SeatedGem)
            TakeOut();
    }

    protected override void OnStart()
    {
        base.OnStart();
        gems.AddRange([whiteGem, redGem, orangeGem]);
        interactables.ForEach(static part => part.SetHittable(false));
        SetSteps(() => HandBack(1), () => HandBack(2), () => HandBack(3));
    }

    private void Seat(PlaceInteractable target)
    {
        var filled = allPuzzles.Count(static socket => socket.isPlaced);
        isPlaced = true;
        if (target.Entity.Get<SoundSource>() is { } source && insert.clips.Length > 0)
            source.PlayOneShot(insert.clips[Math.Min(filled, insert.clips.Length - 1)]);
        placed = target;
        currentIndex = interactables.IndexOf(target);
        CurrentPuzzleStep = currentIndex + 1;
        interactables.Take(Gems).ToList().ForEach(static other => other.Enabled = false);
        EnableAndHear(SeatedGem);
        onGemReport?.Invoke(index == currentIndex, index);
        target.Entity.Get<HighlightGem>()?.StartHighlight();
    }

    private void TakeOut()
    {
        isPlaced = false;
        placed?.RenderersToEnable.ForEach(static visual => visual.Enabled = false);
        RunAfter(Clock.Delta, () => interactables.Take(Gems).ToList().ForEach(static target => target.Enabled = true));
        SeatedGem.Enabled = false;
        SeatedGem.onInteractableComplete -= InteractableCompleted;
        InventorySystem.instance.AddInteractable(gems[currentIndex]);
        onGemReport?.Invoke(false, index);
    }

    // Only the gem last seated here comes back; the socket itself starts empty.
    private void HandBack(int step)
    {
        if (CurrentPuzzleStep == step)
            InventorySystem.instance.AddInteractable(gems[step - 1]);
    }
}
