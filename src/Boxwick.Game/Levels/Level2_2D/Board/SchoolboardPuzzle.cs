namespace Boxwick.Game.Levels.Level2_2D.Board;

/// <summary>
/// The schoolboard. The chalk on the board reveals eighteen pictures; the chalk on a picture rings it, and a tap on a ring wipes it.
/// Three patterns of rings free three of the pictures: the hammer, then (once the tank is broken) the key to the mask box, and at any
/// time the scroll. A freed picture shakes, falls to the floor when tapped, and can be picked up there.
/// Interactables 0 to 17 are the pictures' places, 18 the board itself. The step only rises, and the board takes the chalk once.
/// </summary>
public sealed partial class SchoolboardPuzzle : PuzzleBase
{
    public const int Revealed = 1, HammerFreed = 2, HammerDropped = 3, HammerTaken = 4, KeyPattern = 5, KeyFreed = 6, KeyDropped = 7,
        KeyTaken = 8;

    public const int Slots = 18, BoardTarget = 18, KeySlot = 3, ScrollSlot = 13, HammerSlot = 17;

    /// <summary>
    /// The rings on a freed picture, a while after it comes loose: it shakes and hums, and players who saw the board standing still,
    /// or heard nothing, took it that nothing had happened.
    /// </summary>
    public const string HammerHint = "BoardHammerLoose", KeyHint = "BoardKeyLoose", ScrollHint = "BoardScrollLoose";

    /// <summary>Where the cover stands over the board, and where it is out of the way; the floor where each object comes to rest.</summary>
    public const float MaskCoveringX = 8.82f, MaskAwayX = 15, HammerFloorY = -8.024f, KeyFloorY = -8.151f, ScrollFloorY = -8.117f;

    private const float RevealSeconds = 3, ArmDelay = 0.3f, FadeSpeed = 5, DropSeconds = 1, ShakeEvery = 0.1f, ShakeDegrees = 10,
        KeyFrameSeconds = 0.05f, VibrateFadeIn = 0.2f, ScrollFallVolume = 0.05f, LooseHintDelay = 8;

    private static readonly bool[] HammerPattern = Pattern(1, 5, 8, 10, 11, 14, 15, 16);
    private static readonly bool[] KeyPatternSlots = Pattern(0, 5, 11, 12, 16, 17);
    private static readonly bool[] ScrollPattern = Pattern(4, 6, 7, 11, 12, 13, 14);

    /// <summary>The cover over the drawing, whose mask is wiped away as the board is revealed.</summary>
    public required Entity mask;
    public required SpriteStencil maskStencil;
    public required Entity otherBoard;

    /// <summary>One per place, in the same order: a tap on it wipes that place's ring.</summary>
    public required List<ButtonInteractable> removers;

    /// <summary>Each place's ring, drawn by its clip.</summary>
    public required List<FlipBook> circles;

    public required Entity hammer, hammerSmall, droppedHammer;
    public required PickUpInteractable dropHammer;
    public required Entity key, keySmall, dropKeySmall;
    public required PickUpInteractable dropKey;

    /// <summary>The key's drawing, which shivers through <see cref="keySprites"/> while it is freed.</summary>
    public required SpriteVisual keyLook;
    public required List<Sprite> keySprites;
    public required Entity scroll, scrollSmall, droppedScroll;
    public required PickupScrollInteractable dropScroll;

    public required AudioEvent drawBoard, drawCircle, removeCircle, vibrateSymbol, hammerFall, keyFall;

    private readonly List<bool> activated = [];
    private readonly List<Routine?> fades = [];
    private bool hammerDone, keyDone, scrollDone, keyActivated;
    private SoundSource myAudio = null!;

    /// <summary>The key to the mask box has been taken: Tobrel may leave the locker.</summary>
    public event Action? onKeyTaken;

    /// <summary>Which pictures are ringed, by place; empty until the board is revealed.</summary>
    public IReadOnlyList<bool> Rings => activated;

    /// <summary>
    /// The rings on the board, a character for each place ('1' ringed, '0' not), so that a continued game shows the rings that the
    /// player had drawn: they may be half of a pattern that the partner reads out over a long while. A save without them leaves the
    /// board bare.
    /// </summary>
    [JSONParse]
    public string DrawnRings
    {
        get => string.Concat(activated.Select(static ring => ring ? '1' : '0'));
        set => savedRings = value;
    }

    private string savedRings = "";

    /// <summary>The tank is broken: the board is wiped, and from now on it asks for the key's pattern instead of the hammer's.</summary>
    public void ActivateKey()
    {
        if (keyActivated)
            return;
        for (var slot = 0; slot < activated.Count && slot < HammerSlot; slot++)
            Wipe(slot);
        ReachStep(KeyPattern);
        keyActivated = true;
    }

    /// <summary>The blood mask wipes the board for good, whatever it showed.</summary>
    public void HideAllSprites()
    {
        foreach (var remover in removers)
        {
            remover.onInteractableComplete -= CheckRemoveCircle;
            remover.Enabled = false;
        }
        maskStencil.AlphaCutoff = 0;
        otherBoard.Active = false;
        mask.KillTweens();
        mask.LocalMoveXTo(MaskCoveringX, 0.01f);
        for (var slot = 0; slot < activated.Count && slot < HammerSlot; slot++)
        {
            Wipe(slot);
            if (Slot(slot) is { } place)
                place.Enabled = false;
        }
        // A scroll freed and left shaking goes with the drawing, and so does its rattle.
        if (scrollDone && scroll.Active)
        {
            scroll.Active = scrollSmall.Active = false;
            StopVibrating();
        }
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var index = interactables.IndexOf(interactable);
        if (index == BoardTarget)
            Reveal();
        else if (index >= 0 && interactable is PlaceInteractable)
            UseSlot(index);
    }

    public void CheckRemoveCircle(bool isFinished, InteractableBase interactable)
    {
        var slot = removers.IndexOf((ButtonInteractable)interactable);
        if (slot < 0 || slot >= activated.Count || !activated[slot])
            return;
        removeCircle.Play(interactables[slot].Entity.Require<SoundSource>(), 0);
        StartFade(slot);
        activated[slot] = false;
    }

    protected override void OnStart()
    {
        // Taking the hammer or the key leaves nothing to rebuild: it is in the bar.
        SetSteps(LoadStep1, LoadStep2, LoadStep3, Nothing, LoadStep5, LoadStep6, LoadStep7, Nothing);
        myAudio = Entity.Children[0].Require<SoundSource>();
        base.OnStart();
    }

    /// <summary>
    /// Rings restored whole may already make the pattern that the game was stopped before it answered: it answers now, as the last
    /// ring would have, so that the picture it frees is not left behind its remover.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        if (activated.Count == 0)
            return;
        if (CurrentPuzzleStep == Revealed && !hammerDone && Matches(HammerPattern, Slots))
            HammerDone();
        else if (CurrentPuzzleStep == KeyPattern && !keyDone && Matches(KeyPatternSlots, HammerSlot))
            KeyDone();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var remover in removers)
            remover.onInteractableComplete -= CheckRemoveCircle;
    }

    private static void Nothing()
    {
    }

    private static bool[] Pattern(params int[] ringed) => [.. Enumerable.Range(0, Slots).Select(ringed.Contains)];

    /// <summary>A place's drop target, unless its picture has been freed and carries it no more.</summary>
    private PlaceInteractable? Slot(int slot) => interactables[slot] is PlaceInteractable { IsAlive: true } place ? place : null;

    private PlaceInteractable Board => (PlaceInteractable)interactables[BoardTarget];

    private void Reveal()
    {
        // The chalk stays in the bar for the pictures: a second stroke on the board itself must not reveal it again.
        Board.Enabled = false;
        Board.onInteractableComplete -= InteractableCompleted;
        ReachStep(Revealed);
        otherBoard.Active = true;
        Run(RevealSchoolBoard());
    }

    private IEnumerable<Wait> RevealSchoolBoard()
    {
        drawBoard.Play(myAudio, 0);
        Run(WipeMask());
        yield return Wait.Seconds(ArmDelay);
        ArmSlots();
    }

    private IEnumerable<Wait> WipeMask()
    {
        maskStencil.AlphaCutoff = 0;
        while (maskStencil.AlphaCutoff < 1)
        {
            maskStencil.AlphaCutoff = MathF.Min(1, maskStencil.AlphaCutoff + Clock.Delta / RevealSeconds);
            yield return Wait.Frame;
        }
    }

    private void ArmSlots()
    {
        if (activated.Count > 0)
            return;
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Slot(slot) is { } place)
                EnableAndHear(place);
            activated.Add(false);
            fades.Add(null);
        }
        foreach (var remover in removers)
        {
            remover.Enabled = true;
            remover.onInteractableComplete -= CheckRemoveCircle;
            remover.onInteractableComplete += CheckRemoveCircle;
        }
    }

    private void UseSlot(int slot)
    {
        if (slot >= activated.Count || fades[slot] is { IsDone: false })
            return;
        var wasDrawn = activated[slot];
        activated[slot] = !wasDrawn;
        (wasDrawn ? removeCircle : drawCircle).Play(interactables[slot].Entity.Require<SoundSource>(), 0);
        if (keyActivated)
        {
            if (!keyDone && Matches(KeyPatternSlots, HammerSlot))
                KeyDone();
        }
        else if (!hammerDone && Matches(HammerPattern, Slots))
        {
            HammerDone();
        }
        if (wasDrawn)
            StartFade(slot);
        else
            Draw(slot);
        if (!scrollDone && Matches(ScrollPattern, HammerSlot))
            ScrollDone();
    }

    /// <summary>The first <paramref name="count"/> places against a pattern; the key's and the scroll's leave the hammer's place out.</summary>
    private bool Matches(bool[] pattern, int count)
    {
        for (var slot = 0; slot < count; slot++)
        {
            if (activated[slot] != pattern[slot])
                return false;
        }
        return true;
    }

    /// <summary>The rings of a continued game, drawn at once and in silence. A freed picture carries no ring.</summary>
    private void RedrawSavedRings()
    {
        for (var slot = 0; slot < savedRings.Length && slot < activated.Count; slot++)
        {
            if (savedRings[slot] != '1' || Slot(slot) is null)
                continue;
            activated[slot] = true;
            var circle = circles[slot];
            circle.Entity.Get<Visual>()?.Enabled = true;
            circle.Color = Color.White;
            circle.Frame = circle.FrameCount - 1;
        }
    }

    private void Draw(int slot)
    {
        var circle = circles[slot];
        circle.Entity.Get<Visual>()?.Enabled = true;
        circle.Color = Color.White;
        circle.Enabled = true;
        circle.Play(rewind: true);
    }

    private void Wipe(int slot)
    {
        StartFade(slot);
        activated[slot] = false;
    }

    private void StartFade(int slot)
    {
        if (slot < fades.Count)
        {
            fades[slot]?.Stop();
            fades[slot] = Run(FadeColor(circles[slot], slot));
        }
    }

    private IEnumerable<Wait> FadeColor(FlipBook circle, int slot)
    {
        for (var alpha = 1f; alpha > 0; alpha -= FadeSpeed * Clock.Delta)
        {
            circle.Color = Color.White.WithAlpha(alpha);
            yield return Wait.Frame;
        }
        circle.Color = Color.White.WithAlpha(0);
        fades[slot] = null;
    }
}
