/*
 * Plays the second floppy's scene, raises the alarm and keeps the checklist of three fuses until
 * all are in. Floppy2Text ends on a prompt; PowerSurge shows the next one and then waits for the
 * base node to be selected, upon which ZoomedOutEmergency starts StartAlarm. That arms the fuse
 * puzzles, which report back through two sets of methods: one ticks a checklist line, the other
 * moves the puzzle step on. ChessCompleted closes the stretch. The routines share currentProgress,
 * which names the screen on show and tells a late routine whether it still applies.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// From the second floppy to the last fuse.
public sealed partial class ComputerPuzzle
{
    /// <summary>
    /// These task numbers run opposite to the checklist: the sliders are task 2 but its first line,
    /// and the peekhole is task 0 but its third.
    /// </summary>
    private const int PeekholeFuse = 0;
    private const int SwitchFuse = 1;
    private const int SliderFuse = 2;

    private static readonly ThreeTasks Fuses = new(TerminalStep.Alarm);

    public required SpriteVisual corrputedSoulImage;
    public required SpriteStencil corrputedSoulMask;

    /// <summary>A frame with "glitch" in its name only flashes by.</summary>
    public required Sprite[] corruptionAnimation;
    public required SpriteVisual emergencyRenderer;
    public required AudioEvent cutsceneCS, alarmEvent, blastDoor;
    public required SoundClip newMusic;
    public required Term powerSurge;
    public AnimationMachine? ventAnimator;

    // The checklist's lines: sliders, switches, peekhole.
    private bool firstFuseDone, secondFuseDone, thirdFuseDone;

    private string Checklist => ComposeFuseText(firstFuseDone, secondFuseDone, thirdFuseDone);

    public void FirstFuseDone() => TickOff(ref firstFuseDone);

    public void SecondFuseDone() => TickOff(ref secondFuseDone);

    public void ThirdFuseDone() => TickOff(ref thirdFuseDone);

    /// <summary>
    /// Fuses.After works out the next step from the task and the present step, as the three fuses
    /// can be finished in different orders. The checklist line is ticked apart, by FirstFuseDone.
    /// </summary>
    public void FuseSliderDone() => CurrentPuzzleStep = Fuses.After(SliderFuse, CurrentPuzzleStep);

    public void FuseSwitchDone() => CurrentPuzzleStep = Fuses.After(SwitchFuse, CurrentPuzzleStep);

    public void FusePeekholeDone() => CurrentPuzzleStep = Fuses.After(PeekholeFuse, CurrentPuzzleStep);

    public string ComposeFuseText(bool firstDone, bool secondDone, bool thirdDone)
    {
        // Each marker is replaced in either case, by the done text or by nothing, so that no raw
        // marker is left on the screen.
        var done = Message(TerminalMessage.Done).Text;
        return Message(TerminalMessage.FuseChecklist).Text
            .Replace("<DONETEXT1>", firstDone ? done : "")
            .Replace("<DONETEXT2>", secondDone ? done : "")
            .Replace("<DONETEXT3>", thirdDone ? done : "");
    }

    /// <summary>All three fuses are in. The fuse box runs this.</summary>
    public IEnumerable<Wait> ChessCompleted()
    {
        // The step and the lever come before the text, so neither has to wait until it has been
        // shown.
        ReachStep(TerminalStep.FusesIn);
        ArmEmergencyLever();
        yield return Wait.For(ShowFusesIn());
    }

    private IEnumerable<Wait> ShowFusesIn()
    {
        currentProgress = TerminalScreen.Waiting;
        yield return ShowText(TerminalMessage.FusesIn, shortenText: true);
        // Another screen may have taken over while the text was appearing; the picture then stays
        // off.
        emergencyRenderer.Enabled = currentProgress == TerminalScreen.Waiting;
    }

    private void TickOff(ref bool fuseDone)
    {
        // The flag is set through the reference before Checklist reads the fields, so the new text
        // includes it. From FusesIn on, the flag is still kept but the screen is left alone.
        fuseDone = true;
        if (CurrentPuzzleStep < TerminalStep.FusesIn)
            SetScreenText(Checklist);
    }

    private IEnumerable<Wait> Floppy2Text()
    {
        currentProgress = TerminalScreen.CorruptedSoul;
        cutsceneCS.Play(sceneAudio, 0);
        yield return ShowText(TerminalMessage.ReadingDisk);
        yield return Wait.Seconds(ReadingSeconds);
        ClearScreen();
        corrputedSoulImage.Enabled = corrputedSoulMask.Enabled = true;
        Glitch(Phosphor.GreenGlitch, 3.4f);
        yield return Wait.For(ShowCorruptedSoul());
        corrputedSoulImage.Enabled = corrputedSoulMask.Enabled = false;
        yield return Wait.For(ShowSurgePrompt());
    }

    private IEnumerable<Wait> ShowCorruptedSoul()
    {
        foreach (var frame in corruptionAnimation)
        {
            corrputedSoulImage.Sprite = frame;
            // Four plain frames and two glitch frames, for example, last 4 × 0.5 + 2 × 0.1 = 2.2
            // seconds.
            yield return Wait.Seconds(frame.Name.Contains("glitch") ? 0.1f : 0.5f);
        }
    }

    private IEnumerable<Wait> ShowSurgePrompt()
    {
        currentProgress = TerminalScreen.SurgePrompt;
        yield return ShowText(TerminalMessage.TwoCoins, PressEnter);
    }

    private IEnumerable<Wait> PowerSurge()
    {
        currentProgress = TerminalScreen.AlarmPrompt;
        // Zooming out is barred until the text is done and only then listened for, so the player
        // cannot leave before the prompt and miss the alarm.
        CameraManager.CanZoomOut = false;
        yield return ShowText(powerSurge.Text, PressEnter);
        CameraManager.CanZoomOut = true;
        CameraManager.baseNode!.onNodeSelected += ZoomedOutEmergency;
    }

    // A frame later: the camera is in the middle of its move, and the alarm asks for one of its own.
    private void ZoomedOutEmergency(bool isSelected, CameraNode node) => RunAfter(0, () =>
    {
        // Once StartAlarm has set the Alarm screen, a selection that is still waiting out its
        // delay starts no second alarm.
        if (currentProgress == TerminalScreen.AlarmPrompt)
            Run(StartAlarm());
    });

    private IEnumerable<Wait> StartAlarm()
    {
        // Removed before MoveToBaseNode below, so that this move cannot call the handler again.
        CameraManager.baseNode!.onNodeSelected -= ZoomedOutEmergency;
        ReachStep(TerminalStep.Alarm);
        SoundTheAlarm();
        Glitch(Phosphor.RedGlitch, 7);
        screenText.Color = Phosphor.Red;
        continueText.Text = "";
        CameraManager.MoveToBaseNode();
        yield return Wait.Seconds(2);

        screenText.Color = Phosphor.Text;
        ventAnimator?.Enabled = true;
        CameraShake.instance.AddTrauma(2, false);
        BlastFuseVent();
        ArmFusePuzzles();
        CloseMatchbox();
        // Neither this nor the music is waited for; both go on while the checklist is written.
        Run(TurnOffAlarm());
        Run(Find.First<MusicManager>()!.ChangeLevelMusic(newMusic, 0.5f, fadeBackIn: true, tempMusic: false));
        yield return ShowText(Checklist);
    }

    private void SoundTheAlarm()
    {
        currentProgress = TerminalScreen.Alarm;
        WakeTank();
        if (Find.First<FlickerRedLight>() is { } lamp)
            Run(lamp.FlickerRed());
        alarmEvent.Play(sceneAudio, 0);
        sceneAudio.Loop = true;
    }

    /// <summary>The klaxon sinks into the background.</summary>
    private IEnumerable<Wait> TurnOffAlarm()
    {
        yield return Wait.Seconds(4);
        // The fade takes 12 seconds and leaves a volume of 0.1. It is skipped if the final task's
        // screen has come up during the wait.
        if (currentProgress != TerminalScreen.FinalTask)
            sceneAudio.FadeTo(0.1f, 12);
    }

    private void CloseMatchbox()
    {
        // The matchbox node is optional; without it there is nothing to close.
        if (matchBoxNode is null)
            return;
        var node = matchBoxNode.Require<CameraNode>();
        matchBoxNode.Require<ZoomInteractable>().Enabled = node.Enabled = node.ReactivateCollider = false;
    }
}
