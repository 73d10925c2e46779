namespace Boxwick.Game.Levels.Level2_2D.Tobrel;

/// <summary>
/// Tobrel hiding in the left locker. Each tap on him says the next of five lines; the fifth points to his breast pocket, whose close-up
/// then opens on the slip in it. He leaves the locker when the schoolboard's key is taken. Step 1 is that. It lists his tap areas.
/// </summary>
public sealed class TobrelTalkPuzzle : PuzzleBase
{
    public const int OutOfTheLocker = 1;

    /// <summary>A while after the locker opens on him, a ring on his face until his first line: a player found him only blinking.</summary>
    public const string TalkHint = "TobrelLockerLines";

    private const float TalkHintDelay = 12;
    private const int PocketLine = 5;
    private const float PocketDelay = 0.3f;

    public required Term rememberText, daughterText, trappedText, wayOutText, pocketText;
    public required SoundClip VoiceOver1, VoiceOver2, VoiceOver3, VoiceOver4, VoiceOver5;

    /// <summary>Cleared when he leaves the locker.</summary>
    public Label? text;
    public required Entity standingTobrelInCloset, standingTobrel;
    public required ChangeCameraView2D pocketView;
    public required Entity closedPocket, openPocket;
    public required AnimationMachine mouthAnimator;
    public required SpriteVisual eyeRenderer;
    public required Sprite eyeOpen, eyeClosed;

    private int count;
    private TobrelFace? face;

    /// <summary>The line last said since the scene loaded, 0 before the first.</summary>
    public int Line => count;

    private SoundSource Voice => Entity.Children[0].Require<SoundSource>();

    private static CameraManager2D Camera => CameraManager2D.instance;

    private TobrelFace Face => face ??= new TobrelFace(this, mouthAnimator, eyeRenderer, eyeOpen, eyeClosed);

    /// <summary>The board's key has been taken: he steps out of the locker.</summary>
    public void ReadyToMove()
    {
        CurrentPuzzleStep = OutOfTheLocker;
        text?.Text = "";
        LoadStep1();
    }

    /// <summary>
    /// He has hidden in the locker, and stands in it unless he has already stepped out: a continued game may replay his own steps
    /// before the switchboard's or after.
    /// </summary>
    public void HidInLocker() => standingTobrelInCloset.Active = CurrentPuzzleStep < OutOfTheLocker;

    /// <summary>
    /// The locker has been opened on him: from now on he can be tapped. Until then his tap areas are off, so that they do not take the
    /// presses meant for the rocking locker in front of him.
    /// </summary>
    public void Listen()
    {
        foreach (var figure in interactables)
            EnableAndHear(figure);
        // A continued game replays the locker's opening after he has stepped out of it too.
        if (count == 0 && CurrentPuzzleStep < OutOfTheLocker)
            TutorialManager.IfPresent?.ActivateHint(TalkHint, TalkHintDelay);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        InputProcessor.instance.onClickRelease -= PlayText;
        InputProcessor.instance.onClickRelease += PlayText;
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1);
        base.OnStart();
        Face.StartBlinking();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (InputProcessor.IfPresent is { } input)
            input.onClickRelease -= PlayText;
        if (CameraManager2D.IfPresent is { } camera)
        {
            camera.onViewChanged -= StopVoiceOver;
            camera.onViewChanged -= CheckView;
        }
    }

    private void PlayText(Vector2 position, float duration, float distance)
    {
        InputProcessor.instance.onClickRelease -= PlayText;
        if (UISpaceText.instance.textShowing is not null)
        {
            UISpaceText.instance.ShowText("");
            return;
        }
        Camera.onViewChanged -= StopVoiceOver;
        Camera.onViewChanged += StopVoiceOver;
        count++;
        TutorialManager.IfPresent?.DeactivateHint(TalkHint);
        (Term Line, SoundClip Voice)[] lines =
        [
            (rememberText, VoiceOver1), (daughterText, VoiceOver2), (trappedText, VoiceOver3), (wayOutText, VoiceOver4), (pocketText, VoiceOver5),
        ];
        var (line, voice) = lines[count - 1];
        Face.Say(line, voice, Voice);
        if (count < PocketLine)
            return;
        count = PocketLine - 1;
        pocketView.Entity.Active = pocketView.Enabled = true;
        Camera.onViewChanged -= CheckView;
        Camera.onViewChanged += CheckView;
    }

    private void StopVoiceOver(Camera2DView view)
    {
        Camera.onViewChanged -= StopVoiceOver;
        Face.Hush(Voice);
    }

    private void CheckView(Camera2DView view)
    {
        if (view != pocketView.view)
            return;
        Camera.onViewChanged -= CheckView;
        Run(DelayOpen());
    }

    private IEnumerable<Wait> DelayOpen()
    {
        yield return Wait.Seconds(PocketDelay);
        (openPocket.Active, closedPocket.Active) = (true, false);
    }

    private void LoadStep1() => (standingTobrelInCloset.Active, standingTobrel.Active) = (false, true);
}
