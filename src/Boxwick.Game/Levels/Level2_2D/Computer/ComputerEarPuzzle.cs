namespace Boxwick.Game.Levels.Level2_2D.Computer;

/// <summary>
/// The old computer by the schoolboard, worked by four arrow buttons. The first press lights the hint screen, down starts it up, the
/// token's six arrows log in, and then the arrows steer a cursor through a maze whose walls do not show. Its three lamps found, the
/// screen shows an ear, the computer sinks, and the giant ear drops into the room.
/// </summary>
public sealed class ComputerEarPuzzle : PuzzleBase
{
    public const int LoggedIn = 1, MazeFinished = 2;
    public const float EarDownY = 33.537f;
    public const int Sinks = 5;
    private const int CodeLength = 6, Rewards = 3;
    private const float FrameSeconds = 0.15f, FadeSeconds = 2, RefusalSeconds = 2.5f, DimmedCode = 0.4f, TypedSwell = 1.6f, TypedSeconds = 0.25f;

    /// <summary>The login, in buttons: 0 down, 1 left, 2 up, 3 right.</summary>
    private static readonly int[] Bee = [3, 0, 3, 1, 0, 1], Butterfly = [2, 0, 3, 3, 1, 0];

    public required Entity gearHintScreen, startUpScreen, gridScreen, EarScreen;
    public required List<SpriteVisual> passwordDots;
    public required Sprite dot, arrow;
    public required SpriteVisual hook;
    public required MazePoint startPoint, startPointAlt, edge, edgeAlt;
    public required List<Entity> rewards;

    /// <summary>Hidden until it drops; its first child carries its sound source.</summary>
    public required Entity ear;
    public required Camera2DView earView;
    public required SpriteVisual mask;
    public required List<Sprite> spriteMaskSprites;
    public required Entity earPC;

    /// <summary>How far each of the <see cref="Sinks"/> steps lowers <see cref="earPC"/>: the five take it down into its stand.</summary>
    public required float sinkStep;

    /// <summary>Per button, its shadow at rest and its look while pressed.</summary>
    public required List<Visual> shadowSprites, presserSprites;

    /// <summary>The blinking ear-slider code of the start-up screen, and the butterfly's in its place.</summary>
    public required SpriteVisual codeRenderer;
    public required Sprite altCode;
    public required AudioEvent hummEvent, MazeFindEvent, MazeFailEvent, earDrop, earDropBig;

    /// <summary>Two clips, which alternate with the steps.</summary>
    public required SimpleAudioEvent MazeStepEvent;
    public required SoundSource hummSource;

    /// <summary>The screen's words that a code was wrong, over the password's places: until the next arrow, or a while.</summary>
    public Entity? wrongCode;

    /// <summary>
    /// The ear sliders again, on the computer's bezel from the login on. The start-up screen that shows them first gives way to the
    /// maze, and a partner whose panel has lost its setting would otherwise never read them again.
    /// </summary>
    public Entity? slidersNote;

    /// <summary>The code on <see cref="slidersNote"/>, which takes the butterfly's as the screen's does.</summary>
    public SpriteVisual? slidersNoteCode;

    private readonly List<int> currentIndexes = [];
    private readonly Routine?[] pressRoutines = new Routine?[4];
    private int[] solution = Bee;
    private bool startingUp, startedUp, loggedin, gearsShowing, gearsShown, mazeDone, clearing;
    private MazePoint currentPoint = null!;
    private int amountReward, stepIndex;
    private Routine? blinkingHook, refusal;
    private List<Sprite> spriteMaskSpritesReversed = [];

    /// <summary>The six buttons that log in with this token: 0 down, 1 left, 2 up, 3 right.</summary>
    public static int[] Login(int token) => [.. token == GameTokenManager.Butterfly ? Butterfly : Bee];

    public MazePoint Cursor => currentPoint;

    private SoundSource myAudio => Entity.Require<SoundSource>();

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var button = interactables.IndexOf(interactable);
        if (button < 0)
            return;
        pressRoutines[button]?.Stop();
        if ((startingUp && !startedUp) || (gearsShowing && !gearsShown))
            return;
        pressRoutines[button] = Run(Pressed(button));
        if (!gearsShowing && !gearsShown)
            Run(ShowGearHint());
        else if (gearsShown && !startingUp && !startedUp && button == 0)
            Run(StartUp());
        else if (!startedUp || loggedin || clearing)
            Move(button);
        else
            Enter(button);
    }

    protected override void OnStart()
    {
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
        {
            (edge, solution, startPoint) = (edgeAlt, Butterfly, startPointAlt);
            codeRenderer.Sprite = altCode;
            slidersNoteCode?.Sprite = altCode;
        }
        Run(BlinkSlider());
        SetSteps(LoadStep1, LoadStep2);
        hummSource.Loop = true;
        hummEvent.Play(hummSource, 0);
        base.OnStart();
        currentPoint = startPoint;
        spriteMaskSpritesReversed = [.. Enumerable.Reverse(spriteMaskSprites)];
    }

    private IEnumerable<Wait> BlinkSlider()
    {
        while (true)
        {
            Blink(lit: false);
            yield return Wait.Seconds(0.3f);
            Blink(lit: true);
            yield return Wait.Seconds(0.7f);
        }
    }

    // The code dims rather than going out, so that it can be read whenever the player looks; the place where the next arrow goes
    // blinks with it, so that the entry is seen to be waiting for arrows, and each press to have typed one.
    private void Blink(bool lit)
    {
        codeRenderer.Alpha = lit ? 1 : DimmedCode;
        if (startedUp && !loggedin && !clearing && currentIndexes.Count < CodeLength)
            passwordDots[currentIndexes.Count].Enabled = lit;
    }

    private IEnumerable<Wait> Pressed(int button)
    {
        shadowSprites[button].Enabled = false;
        presserSprites[button].Enabled = true;
        yield return Wait.Seconds(0.2f);
        shadowSprites[button].Enabled = true;
        presserSprites[button].Enabled = false;
    }

    private void Enter(int button)
    {
        ShowRefusal(false);
        var place = passwordDots[currentIndexes.Count];
        place.Sprite = arrow;
        place.Enabled = true;
        place.Entity.LocalEuler = new Vector3(0, 0, button * -90);
        place.Entity.LocalScale = new Vector3(TypedSwell);
        place.Entity.ScaleTo(1, TypedSeconds, Ease.OutQuad);
        currentIndexes.Add(button);
        if (currentIndexes.Count < CodeLength)
            return;
        if (currentIndexes.SequenceEqual(solution))
        {
            Run(Login());
            return;
        }
        MazeFailEvent.Play(myAudio, 0);
        ShowRefusal(true);
        Run(DelayClear());
    }

    private void ShowRefusal(bool shown)
    {
        refusal?.Stop();
        refusal = null;
        if (wrongCode is null)
            return;
        wrongCode.Active = shown;
        if (shown)
            refusal = Run(Refusal());

        IEnumerable<Wait> Refusal()
        {
            yield return Wait.Seconds(RefusalSeconds);
            wrongCode.Active = false;
        }
    }

    private IEnumerable<Wait> DelayClear()
    {
        clearing = true;
        yield return Wait.Seconds(0.1f);
        clearing = false;
        currentIndexes.Clear();
        foreach (var place in passwordDots)
        {
            place.Sprite = dot;
            place.Enabled = true;
            place.Entity.LocalEuler = Vector3.Zero;
        }
    }

    private void Move(int button)
    {
        if (mazeDone)
            return;
        var next = currentPoint.Way(button);
        if (next == edge)
            return;
        if (next is null)
        {
            MazeFailEvent.Play(myAudio, 0);
            blinkingHook?.Stop();
            blinkingHook = Run(BlinkHook());
            currentPoint = startPoint;
        }
        else
        {
            myAudio.PlayOneShot(MazeStepEvent.clips[++stepIndex % 2]);
            currentPoint = next;
        }
        hook.Entity.Position = currentPoint.Entity.Position with { Z = hook.Entity.Position.Z };
        if (currentPoint.mazeReward == MazePoint.NoReward)
            return;
        MazeFindEvent.Play(myAudio, 0);
        // The lamp lights in the cell where it was found: each token's maze has its lamps in cells of its own.
        var reward = rewards[currentPoint.mazeReward - 1];
        reward.Position = currentPoint.Entity.Position with { Z = reward.Position.Z };
        Run(BlinkReward(reward.Children[0]));
        currentPoint.mazeReward = MazePoint.NoReward;
        if (++amountReward == Rewards)
            Run(MazeDone());
    }

    private IEnumerable<Wait> BlinkHook()
    {
        foreach (var shown in new[] { false, true, false, true })
        {
            hook.Enabled = shown;
            yield return Wait.Seconds(0.2f);
        }
    }

    private static IEnumerable<Wait> BlinkReward(Entity lamp)
    {
        for (var blink = 0; blink < 6; blink++)
        {
            lamp.Active = blink % 2 == 0;
            yield return Wait.Seconds(0.2f);
        }
        lamp.Active = true;
    }

    private IEnumerable<Wait> RevealMask()
    {
        foreach (var frame in spriteMaskSprites)
        {
            mask.Sprite = frame;
            yield return Wait.Seconds(FrameSeconds);
        }
        mask.Sprite = null;
    }

    private IEnumerable<Wait> LayerOnMask()
    {
        foreach (var frame in spriteMaskSpritesReversed)
        {
            mask.Sprite = frame;
            yield return Wait.Seconds(FrameSeconds);
        }
    }

    private static void FadeIn(Entity screen)
    {
        screen.Active = true;
        foreach (var visual in screen.AllInChildren<Visual>())
        {
            visual.Alpha = 0;
            visual.FadeTo(1, FadeSeconds);
        }
    }

    private static void FadeOut(Entity screen)
    {
        foreach (var visual in screen.AllInChildren<Visual>())
            visual.FadeTo(0, FadeSeconds);
    }

    private IEnumerable<Wait> ShowGearHint()
    {
        gearsShowing = true;
        FadeIn(gearHintScreen);
        foreach (var step in RevealMask())
            yield return step;
        yield return Wait.Frame;
        gearsShown = true;
    }

    private IEnumerable<Wait> StartUp()
    {
        startingUp = true;
        yield return Wait.Seconds(0.2f);
        FadeOut(gearHintScreen);
        foreach (var step in LayerOnMask())
            yield return step;
        FadeIn(startUpScreen);
        Run(RevealMask());
        yield return Wait.Frame;
        startedUp = true;
    }

    private IEnumerable<Wait> Login()
    {
        MazeFindEvent.Play(myAudio, 0);
        ReachStep(LoggedIn);
        loggedin = true;
        yield return Wait.Seconds(0.2f);
        FadeOut(startUpScreen);
        foreach (var step in LayerOnMask())
            yield return step;
        mask.Sprite = null;
        FadeIn(gridScreen);
        startUpScreen.Active = false;
        slidersNote?.Active = true;
    }

    // The ear waits for its wall from the third lamp on, so a player who steps back at once sees it drop.
    private IEnumerable<Wait> MazeDone()
    {
        mazeDone = true;
        ReachStep(MazeFinished);
        CameraManager2D.instance.onViewChanged -= CheckEarView;
        CameraManager2D.instance.onViewChanged += CheckEarView;
        FadeOut(gridScreen);
        foreach (var step in LayerOnMask())
            yield return step;
        FadeIn(EarScreen);
        yield return Wait.Seconds(0.5f);
        earDrop.Play(myAudio, 0);
        yield return Wait.Seconds(1.5f);
        for (var sink = 0; sink < Sinks; sink++)
        {
            earPC.LocalPosition -= Vector3.UnitY * sinkStep;
            yield return Wait.Seconds(0.2f);
        }
        gridScreen.Active = false;
    }

    private void CheckEarView(Camera2DView view)
    {
        if (view != earView)
            return;
        CameraManager2D.instance.onViewChanged -= CheckEarView;
        DropEar(seconds: 3, sound: true);
        AchievementManager.IfPresent?.Level22DAchievement1();
    }

    private void DropEar(float seconds, bool sound)
    {
        if (sound)
            earDropBig.Play(ear.Children[0].Require<SoundSource>(), 0);
        ear.Active = true;
        ear.LocalMoveYTo(EarDownY, seconds);
    }

    private void LoadStep1()
    {
        startedUp = loggedin = gearsShown = true;
        mask.Sprite = null;
        gridScreen.Active = true;
        startUpScreen.Active = false;
        slidersNote?.Active = true;
    }

    // In silence, as every replay: the ear lies in the room at once.
    private void LoadStep2()
    {
        mazeDone = true;
        EarScreen.Active = true;
        earPC.LocalPosition -= Vector3.UnitY * sinkStep * Sinks;
        mask.Sprite = spriteMaskSpritesReversed.LastOrDefault();
        gridScreen.Active = false;
        DropEar(seconds: 0.1f, sound: false);
    }
}
