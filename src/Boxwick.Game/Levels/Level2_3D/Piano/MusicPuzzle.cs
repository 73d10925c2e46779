namespace Boxwick.Game.Levels.Level2_3D.Piano;

/// <summary>
/// The piano. The winding key goes in its socket and is turned, the lid opens and the paper shows a radio frequency; each melody that
/// the partner hears there and the player plays on the keys rolls the paper on to the next. The fourth lowers the drawer with the tooth
/// key; after the end code a fifth lowers it again to the orange gem. A hidden melody raises the drawer to offer a scroll.
/// Interactables 0 to 11 are the keys from C to B, 12 the socket and 13 the winding key in it. Steps: 1 placed, 2 opened, 3 to 5
/// melodies 1 to 3, 6 melody 4, 7 the key taken, 9 the gem out, 10 the gem taken. Steps only rise.
/// </summary>
public sealed class MusicPuzzle : PuzzleBase, IAfterRestore
{
    public const int Keys = 12;
    public const int KeyPressesForAward = 50;
    public const float FirstScroll = 0.17f;
    public const float NextScroll = 0.22f;
    public const float KeyDrop = 0.1171777f;
    public const float GemDrop = 0.1207f;
    public const float ScrollHeight = 0.4698f;

    public const string HintPiano = "Piano";
    public const string HintInventory = "Inventory";

    // Seconds after the piano wakes before a ring in the room asks for it, unless the player has come to it by then.
    private const float WakeHintDelay = 120;

    private const int MelodyLength = 4;
    private const int HiddenLength = 16;
    private const float PaperSpeed = 1 / 6f;

    public List<SoundSource> pianoKeys = [];

    /// <summary>The five melodies as key numbers, the fifth the gem's; then the hidden one.</summary>
    public required List<int[]> sequences;

    public required int[] sequenceScroll;

    /// <summary>The frequencies the paper shows once opened and after melodies 1 to 3, for the bee and for the butterfly.</summary>
    public required string[] codes, codesAlt;

    /// <summary>The frequency on the paper. It starts empty, and goes out and comes back with each roll of the paper.</summary>
    public required Label text;

    public required PickUpInteractable hiddenGem, key;
    public required PickupScrollInteractable scroll;
    public required Entity drawer;
    public required MeshVisual pianoPaper;

    /// <summary>The butterfly's paper, with the butterfly drawn on it.</summary>
    public required Material altMaterial;

    public required CameraNode myNode;

    /// <summary>Whether the first peekhole has opened, which woke the piano in play; a continued game wakes it again.</summary>
    public Func<bool> wokenInPlay = static () => false;

    /// <summary>Opens the lid; it plays when enabled.</summary>
    public required AnimationMachine opening;

    public Curve curve = Curve.Smooth;
    public AudioEvent? gemReveal, unfoldAudio, paperTurn;

    private bool activated;
    private int currentSequenceIndex;
    private int currentPositionIndex;
    private int currentPositionIndexScroll;
    private bool completed;
    private bool placed;
    private bool gemReady;
    private int keyAmount;
    private float scrollY;
    private bool showingScroll;
    private bool scrollPickedup;
    private string[] frequencies = [];

    /// <summary>Raised once the player leaves the place where the fourth melody was played.</summary>
    public event Action? onPianoDone;

    public int ExpectedMelody => currentSequenceIndex;

    /// <summary>The end code has been accepted: the gem's melody may be played. It changes no step; the printer replays it.</summary>
    public void GemReady() => gemReady = true;

    /// <summary>The peekhole device has opened its first peekhole: the piano's hints may show.</summary>
    public void Wake()
    {
        activated = true;
        Run(TutorialManager.AskAfter(HintPiano, WakeHintDelay, () => !placed), HintPiano);
    }

    public void AfterRestore()
    {
        if (!activated && CurrentPuzzleStep == 0 && wokenInPlay())
            Wake();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // Once the gem is out the piano counts nothing more, but the gem itself can still be taken.
        if (interactable == hiddenGem)
            ReachStep(10);
        if (completed)
            return;
        switch (interactable)
        {
            case RotateInteractable:
                Open();
                break;
            case PlaceInteractable:
                TutorialManager.IfPresent?.DeactivateHint(HintInventory);
                TutorialManager.IfPresent?.DeactivateHint(HintPiano);
                placed = true;
                ReachStep(1);
                EnableAndHear(interactables[13]);
                break;
            case PickupScrollInteractable:
                ScrollPickedUp();
                break;
            case PickUpInteractable:
                ReachStep(7);
                break;
            case PlaySoundInteractable when !showingScroll:
                KeyPressed(interactables.IndexOf(interactable));
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        frequencies = GameTokenManager.Choose(codes, codesAlt);
        if (GameTokenManager.Current != GameTokenManager.Bee)
            pianoPaper.SharedMaterial = altMaterial;
        text.Text = "";
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7, LoadStep8, LoadStep9, LoadStep10);
        myNode.onNodeSelected += NodeSelected;
        opening.Enabled = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        myNode.onNodeSelected -= NodeSelected;
    }

    private void Open()
    {
        pianoKeys.ForEach(static source => source.Volume = 0.5f);
        opening.Enabled = true;
        Run(ScrollPaper(first: true, then: frequencies[0]));
        if (unfoldAudio is not null)
            PlaySound(unfoldAudio);
        ReachStep(2);
    }

    private void KeyPressed(int note)
    {
        if (++keyAmount == KeyPressesForAward)
            AchievementManager.IfPresent?.Level23DAchievement5();

        currentPositionIndexScroll = Advance(sequenceScroll, currentPositionIndexScroll, note);
        if (currentPositionIndexScroll == HiddenLength)
        {
            currentPositionIndexScroll = 0;
            if (!scrollPickedup)
                RaiseScroll();
        }

        if (currentSequenceIndex >= sequences.Count)
            return;
        currentPositionIndex = Advance(sequences[currentSequenceIndex], currentPositionIndex, note);
        if (currentPositionIndex < MelodyLength)
            return;
        currentPositionIndex = 0;
        MelodyPlayed();
    }

    /// <summary>The next count of notes matched: a wrong note that begins the tune counts as its first.</summary>
    private static int Advance(int[] tune, int matched, int note) =>
        note == tune[matched] ? matched + 1 : note == tune[0] ? 1 : 0;

    private void MelodyPlayed()
    {
        switch (currentSequenceIndex)
        {
            case < 3:
                Run(ScrollPaper(first: false, then: frequencies[currentSequenceIndex + 1]));
                ReachStep(3 + currentSequenceIndex);
                currentSequenceIndex++;
                break;
            case 3:
                currentSequenceIndex = 4;
                if (CameraManager3D.IfPresent?.currentNode is { } here)
                    here.onNodeSelected += PianoDone;
                Run(LowerDrawer(KeyDrop, key));
                ReachStep(6);
                break;
            default:
                if (!gemReady)
                    return;
                completed = true;
                currentSequenceIndex = 5;
                ReachStep(9);
                ShowGem();
                Run(LowerDrawer(GemDrop, hiddenGem, gemReveal));
                break;
        }
    }

    private void ShowGem()
    {
        hiddenGem.Entity.Active = true;
        hiddenGem.ShowVisuals();
        EnableAndHear(hiddenGem);
    }

    private void PianoDone(bool selected, CameraNode node)
    {
        node.onNodeSelected -= PianoDone;
        onPianoDone?.Invoke();
    }

    // The hints at the piano and on leaving it take over from the ring that waits to ask for it.
    private void NodeSelected(bool selected, CameraNode node)
    {
        keyAmount = 0;
        StopRoutines(HintPiano);
        if (!placed && activated)
            TutorialManager.IfPresent?.ShowNearOrFar(selected, HintInventory, HintPiano, selected ? 5 : 3);
    }

    /// <summary>The frequency on the paper goes with it, and the next comes up in its place.</summary>
    private IEnumerable<Wait> ScrollPaper(bool first, string? then = null)
    {
        yield return Wait.Frame;
        if (paperTurn is not null)
            PlaySound(paperTurn);
        var material = pianoPaper.Material;
        var start = material.TextureOffset;
        var distance = first ? FirstScroll : NextScroll;
        text.Color = text.Color.WithAlpha(0);
        for (var moved = 0f; moved < distance; moved += Clock.Delta * PaperSpeed)
        {
            material.TextureOffset = start + new Vector2(0, moved);
            yield return Wait.Frame;
        }
        material.TextureOffset = start + new Vector2(0, distance);
        if (then is not null)
            text.Text = then;
        text.Color = text.Color.WithAlpha(1);
    }

    private IEnumerable<Wait> LowerDrawer(float by, PickUpInteractable offered, AudioEvent? sound = null)
    {
        if (paperTurn is not null)
            PlaySound(paperTurn);
        var start = drawer.LocalPosition;
        yield return Wait.Over(1, t => drawer.LocalPosition = start - Vector3.UnitY * by * curve.At(t));
        drawer.LocalPosition = start - Vector3.UnitY * by;
        if (sound is not null)
            PlaySound(sound);
        EnableAndHear(offered);
    }

    private void RaiseScroll()
    {
        if (paperTurn is not null)
            PlaySound(paperTurn);
        (showingScroll, scrollPickedup) = (true, true);
        scrollY = drawer.LocalPosition.Y;
        drawer.LocalMoveYTo(ScrollHeight, 1);
        EnableAndHear(scroll);
    }

    private void ScrollPickedUp()
    {
        AchievementManager.IfPresent?.Scroll3();
        if (paperTurn is not null)
            PlaySound(paperTurn);
        showingScroll = false;
        drawer.LocalMoveYTo(scrollY, 1);
    }

    private void LoadStep1()
    {
        interactables[12].Enabled = false;
        interactables[13].Entity.Get<Visual>()?.Enabled = true;
        EnableAndHear(interactables[13]);
    }

    private void LoadStep2()
    {
        ShiftPaper(FirstScroll);
        text.Text = frequencies[0];
        // The key stays in its socket, turned home, as the turn left it, but it has done its work.
        if (interactables[13] is RotateInteractable winder)
        {
            winder.ShowTurned();
            winder.Enabled = false;
            winder.Entity.SetHittable(false);
        }
        (opening.Speed, opening.Enabled) = (5, true);
        pianoKeys.ForEach(static source => source.Volume = 0.5f);
    }

    private void LoadStep3() => ShowMelody(1);

    private void LoadStep4() => ShowMelody(2);

    private void LoadStep5() => ShowMelody(3);

    private void ShowMelody(int played)
    {
        ShiftPaper(NextScroll);
        text.Text = frequencies[played];
        currentSequenceIndex = played;
    }

    private void ShiftPaper(float by) => pianoPaper.Material.TextureOffset += new Vector2(0, by);

    private void LoadStep6()
    {
        currentSequenceIndex = 4;
        drawer.LocalPosition -= Vector3.UnitY * KeyDrop;
        EnableAndHear(key);
    }

    private void LoadStep7() => key.HideAsCollected();

    private void LoadStep8() => gemReady = true;

    private void LoadStep9()
    {
        drawer.LocalPosition -= Vector3.UnitY * GemDrop;
        currentSequenceIndex = 5;
        completed = true;
        ShowGem();
    }

    private void LoadStep10()
    {
        completed = true;
        hiddenGem.HideAsCollected();
    }
}
