namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>The ghost at the coil. After its three lines, one more tap makes it press the golden cube.</summary>
public sealed class TobrelCubePuzzle : SpeakingFigure, IAfterRestore
{
    /// <summary>Asks for the next tap until the cube has formed: players who heard one line took the ghost to be done.</summary>
    public const string TalkHint = "GhostLines";

    private const int Shown = 1, CubeFormed = 2, CubeTaken = 3;
    private const float FormingSeconds = 1.5f;
    private const string Twitching = nameof(MoveFinger);

    public required List<Entity> fingers;

    /// <summary>The forming of the cube, on the cube's own pick-up; and the arcs round the coil.</summary>
    public required FlipBook controller, controllerLightning;

    /// <summary>The ghost before and after the cube is taken, near and far.</summary>
    public required List<Entity> oldVorrow, newVorrow;
    public required GoldenCubePuzzle puzzle;
    public required Entity thunderSmall, cubeSmall, scroll, scrollSmall;
    public required Term energyText, memoryText, goldenCubeText;
    public required SoundClip voiceOver1, voiceOver2, voiceOver3;
    public required SimpleAudioEvent goldenCubeForms;

    protected override (Term Words, SoundClip? Voice)[] Lines =>
        [(energyText, voiceOver1), (memoryText, voiceOver2), (goldenCubeText, voiceOver3)];

    private PickUpInteractable Cube => controller.Entity.Require<PickUpInteractable>();

    // After its last line one more tap forms the cube.
    protected override bool HasMoreToGive => CurrentPuzzleStep < CubeFormed;

    public void Activate()
    {
        ShowGhost();
        ReachStep(Shown);
    }

    // A continued game brings back the hint's dismissal after the replay has asked for it: the line count starts again, and so does the
    // asking.
    public void AfterRestore()
    {
        if (CurrentPuzzleStep == Shown)
            AskForATap();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        if (interactable == Cube)
        {
            ReachStep(CubeTaken);
            SpendGhost();
        }
        else if (count == Lines.Length)
        {
            StopAskingForTaps();
            ReachStep(CubeFormed);
            FormCube();
            Presence.Loop = false;
            goldenCubeForms.Play(Presence, 0);
            RunAfter(FormingSeconds, OfferCube);
        }
        else
        {
            base.InteractableCompleted(isFinished, interactable);
        }
    }

    protected override void OnStart()
    {
        SetSteps(ShowGhost, LoadStep2, LoadStep3);
        base.OnStart();
        foreach (var finger in fingers)
            Run(MoveFinger(finger), Twitching);
    }

    protected override void OnFrame()
    {
        if (controllerLightning is not { IsRunning: true, IsPlaying: false })
            return;
        var side = Dice.Between(0f, 1f) < 0.5f ? -1 : 1;
        controllerLightning.Entity.LocalScale = new Vector3(side * Dice.Between(0.8f, 1.2f), 1, 1);
        controllerLightning.Play(rewind: true);
    }

    // One tween twitches a finger again and again, for as long as the ghost stands there.
    private static IEnumerable<Wait> MoveFinger(Entity finger)
    {
        var twitch = finger.LocalRotateTo(Twitch(), Dice.Between(0.2f, 0.5f), Ease.OutCirc);
        while (true)
        {
            yield return twitch;
            twitch = twitch.Again(Twitch(), Dice.Between(0.2f, 0.5f));
        }

        static Quaternion Twitch() => Rotations.Euler(new Vector3(0, 0, Dice.Between(-10f, 10f)));
    }

    // One pair stood before the ghost without ever tapping it, so the ring asks for the first tap too.
    private void ShowGhost()
    {
        oldVorrow.ForEach(static figure => figure.Active = true);
        if (HasMoreToGive)
            AskForATap();
    }

    private void FormCube()
    {
        controller.Play();
        cubeSmall.Active = true;
        thunderSmall.Active = interactables[0].Enabled = false;
    }

    private void OfferCube()
    {
        StopRoutines(Twitching);
        foreach (var finger in fingers)
        {
            finger.KillTweens();
            finger.LocalRotateTo(0, 0.3f);
        }
        controllerLightning.Entity.Active = false;
        EnableAndHear(Cube);
        puzzle.Ready();
    }

    private void SpendGhost()
    {
        oldVorrow.ForEach(static figure => figure.Active = false);
        newVorrow.ForEach(static figure => figure.Active = true);
        scroll.Active = scrollSmall.Active = false;
    }

    private void LoadStep2()
    {
        FormCube();
        OfferCube();
    }

    private void LoadStep3()
    {
        Cube.HideAsCollected();
        SpendGhost();
    }
}
