namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>
/// The sixteen letter tiles on the coffin's lid. The token's pattern unlocks the lid, and a tap slides it away. The tiles can be
/// pressed in their close-up or on the lid as the coffin's view shows it, and both show the same; each visit to the coffin starts dark.
/// </summary>
public sealed class TobrelLetterPuzzle : PuzzleBase
{
    /// <summary>Points out the unlocked lid, which only stirs, until it is pushed.</summary>
    public const string LidHint = "CoffinLid";

    private const int Live = 1;
    private const int Solved = 2;
    private const int TileCount = 16;
    private const float UnlockBeatSeconds = 0.25f;
    private const float LidTravel = 5;
    private const float LidSpeed = 1.5f;

    public required Camera2DView myView;
    public required Camera2DView coffinView;

    /// <summary>Carries a switched-off button and animation, and holds the way to the tiles.</summary>
    public required Entity coffinLid;
    public required Entity coffinOld;
    public required Entity coffinNew;

    /// <summary>The unlit picture of each tile; its own is the lit one.</summary>
    public required List<SpriteVisual> greyLetters;
    public required AudioEvent openEvent;
    public required AudioEvent slideEvent;
    public required AudioEvent deselectLetter;

    /// <summary>One clip for each tile.</summary>
    public required SimpleAudioEvent selectLetter;

    /// <summary>The same tiles on the lid, lit and unlit, in the same order: a press there is a press on the close-up's tile.</summary>
    public List<ButtonInteractable> lidTiles = [];
    public List<SpriteVisual> lidGreyLetters = [];

    /// <summary>Keeps the way to the close-up from taking a press on the lid's tiles while they can be pressed.</summary>
    public Entity? lidShield;

    private readonly bool[] tobrelLetters = new bool[TileCount];
    private readonly bool[] correctLettersAlt = Pattern(0, 4, 5, 8, 12, 15);
    private bool[] correctLetters = Pattern(1, 6, 7, 10, 11, 13);
    private bool activated;
    private Camera2DView? lastView;

    private ButtonInteractable LidButton => coffinLid.Require<ButtonInteractable>();

    public void Activate()
    {
        ReachStep(Live);
        LoadStep1();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        ClickLetter(interactable);
    }

    public void Reset()
    {
        Array.Clear(tobrelLetters);
        for (var tile = 0; tile < TileCount; tile++)
        {
            foreach (var (lit, grey) in Copies(tile))
            {
                Show(lit, 0);
                Show(grey, 1);
            }
        }

        static void Show(SpriteVisual letter, float alpha)
        {
            letter.KillTweens();
            letter.Color = Color.White.WithAlpha(alpha);
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2);
        base.OnStart();
        correctLetters = GameTokenManager.Choose(correctLetters, correctLettersAlt);
        CameraManager2D.instance.onViewChanged += CheckView;
        lastView = CameraManager2D.instance.GetCurrentView();
        foreach (var (tile, button) in lidTiles.Index())
            button.onInteractableComplete += (_, _) => ClickLetter(interactables[tile]);
    }

    private static bool[] Pattern(params int[] lit) => [.. Enumerable.Range(0, TileCount).Select(tile => lit.Contains(tile))];

    private static void Fade(SpriteVisual letter, float alpha, float seconds)
    {
        letter.KillTweens();
        letter.TintTo(Color.White.WithAlpha(alpha), seconds, Ease.OutCirc);
    }

    private SpriteVisual LitLetter(int tile) => interactables[tile].Entity.Require<SpriteVisual>();

    private IEnumerable<(SpriteVisual Lit, SpriteVisual Grey)> Copies(int tile)
    {
        yield return (LitLetter(tile), greyLetters[tile]);
        if (tile < lidTiles.Count)
            yield return (lidTiles[tile].Entity.Require<SpriteVisual>(), lidGreyLetters[tile]);
    }

    // Going between the lid and its close-up keeps what is pressed: only coming to the coffin from elsewhere starts it dark.
    private void CheckView(Camera2DView view)
    {
        if (AtCoffin(view) && !AtCoffin(lastView))
            Reset();
        lastView = view;

        bool AtCoffin(Camera2DView? seen) => seen == myView || seen == coffinView;
    }

    private void ClickLetter(InteractableBase interactable)
    {
        if (!activated)
            return;
        if (interactables.IndexOf(interactable) is >= 0 and var tile)
        {
            Flip(tile);
            if (tobrelLetters.SequenceEqual(correctLetters))
                Run(OpenCoffin());
            return;
        }
        PlaySound(slideEvent);
        TutorialManager.instance.DeactivateHint(LidHint);
        Run(MoveLid());
        ShowOpenCoffin();
    }

    private void Flip(int tile)
    {
        var lit = tobrelLetters[tile] = !tobrelLetters[tile];
        var source = interactables[tile].Entity.Require<SoundSource>();
        if (lit)
        {
            source.Enabled = true;
            source.Volume = selectLetter.volume.Draw();
            source.PlayOneShot(selectLetter.clips[tile]);
        }
        else
        {
            deselectLetter.Play(source, 0);
        }
        foreach (var (litLetter, grey) in Copies(tile))
        {
            Fade(grey, lit ? 0 : 1, lit ? 1 : 0.2f);
            Fade(litLetter, lit ? 1 : 0, 0.5f);
        }
    }

    private IEnumerable<Wait> OpenCoffin()
    {
        CurrentPuzzleStep = Solved;
        // The lid takes the next press, wherever on it.
        LidTilesLive(false);
        CameraManager2D.instance.SetCameraNode(coffinView, E_ViewDirection.Back, immediately: true);
        yield return Wait.Seconds(UnlockBeatSeconds);

        RemoveWayToTiles();
        coffinLid.Require<AnimationMachine>().Enabled = true;
        PlaySound(openEvent);
        yield return Wait.Seconds(UnlockBeatSeconds);

        EnableAndHear(LidButton);
        ViewHints.Offer(LidHint);
    }

    private IEnumerable<Wait> MoveLid()
    {
        LidButton.onInteractableComplete -= InteractableCompleted;
        LidButton.Enabled = false;
        coffinLid.Require<AnimationMachine>().Enabled = false;
        // It goes on covering what it has not yet bared.
        coffinLid.SetHittable(true);
        var start = coffinLid.LocalPosition;
        for (var travelled = 0f; travelled < LidTravel; travelled += LidSpeed * Clock.Delta)
        {
            coffinLid.LocalPosition = start - Vector3.UnitY * travelled;
            yield return Wait.Frame;
        }
        coffinLid.Active = false;
    }

    private void RemoveWayToTiles() => coffinLid.InChildren<ChangeCameraView2D>(includeInactive: true)?.Entity.Destroy();

    private void ShowOpenCoffin() => (coffinOld.Active, coffinNew.Active) = (false, true);

    private void LoadStep1()
    {
        activated = true;
        interactables.ForEach(EnableAndHear);
        LidTilesLive(true);
    }

    private void LidTilesLive(bool live)
    {
        lidTiles.ForEach(tile => tile.Enabled = live);
        lidShield?.Active = live;
    }

    private void LoadStep2()
    {
        RemoveWayToTiles();
        coffinLid.Active = false;
        ShowOpenCoffin();
    }
}
