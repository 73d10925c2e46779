namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>
/// The terminal, which runs the level's script: it says what to do next, takes the codes that are typed, opens the three doors and
/// raises the alarm. The room's puzzles move it on through its callbacks. Each stretch of the script has a file of its own.
/// </summary>
public sealed partial class ComputerPuzzle : PuzzleBase, IAfterRestore
{
    public required Dictionary<TerminalMessage, Term> localisedMessages;

    /// <summary>The titles of the chapters that have one, by number: 1, 2, 5 and 8.</summary>
    public required Dictionary<int, Term> chapterTitles;
    public required Label titleText;
    public required CameraNode computerNode;
    public required Atmosphere atmosphere;

    private SoundSource myAudio = null!;

    /// <summary>Carries the cutscenes' sounds, the alarm and the sound of the final hold.</summary>
    private SoundSource sceneAudio = null!;
    private SoundSource keyPressSource = null!;

    /// <summary>The script has begun; until then only the power switch works.</summary>
    private bool started;

    /// <summary>The coffin's picture or a door's hint is on the screen.</summary>
    private bool hintShowing;

    /// <summary>A picture is playing, and the keys are dead until the next message has been typed.</summary>
    private bool keysWaitForText;

    public static ComputerPuzzle instance => Sole<ComputerPuzzle>.Required;

    public TerminalScreen currentProgress { get; private set; } = TerminalScreen.Idle;

    /// <summary>The keys are heard. They are not while a text is being typed.</summary>
    public bool isInteractable => !keysWaitForText && !IsTyping;

    private static CameraManager3D CameraManager => CameraManager3D.instance;

    private static TutorialManager Tutorial => TutorialManager.instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<ComputerPuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        computerNode.onNodeSelected += ComputerSelected;
        var sources = Entity.GetAll<SoundSource>();
        (myAudio, sceneAudio, keyPressSource) = (sources[0], sources[2], sources[3]);
        hintRenderer.Sprite = hintFull;
        modeImage.Entity.Require<AnimationMachine>().Expect(RevealState);
        cassetteAnimator.Expect(DrawerState, DrawerSpeed);
        ListSteps();
        sureButtons.ForEach(button => button.onInteractableComplete += AnswerTapped);
        base.OnStart();
    }

    private static void Glitch(IReadOnlyList<Color> colors, float seconds, float strength = 1) =>
        ScreenGlitch.IfPresent?.DoSmallGlitch(colors, seconds, strength);

    private static void SetShown(IEnumerable<Visual> visuals, bool shown)
    {
        foreach (var visual in visuals)
            visual.Enabled = shown;
    }

    private Term Message(TerminalMessage message) => localisedMessages[message];

    private void ShowTitle(int chapter) => titleText.Term = chapterTitles[chapter];
}
