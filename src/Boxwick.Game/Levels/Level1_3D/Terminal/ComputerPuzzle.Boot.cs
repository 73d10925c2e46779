/*
 * Takes the terminal from the press of its power switch through the boot text and the moving cubes
 * to the intro. StartButtonSequence flickers the switch, moves the camera to the screen and calls
 * ShowMessage, which starts the script; CustomWait, ShowGIF and ShowIntro each put up one screen
 * and record it in currentProgress. The flags enterButtonStarted, enterDone and startHelpCompleted
 * are set along the way and decide which hints StartScreenHelp may offer when the camera comes or
 * goes.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// From the power switch to the intro.
public sealed partial class ComputerPuzzle
{
    private const float BootSeconds = 6.5f;
    private const int CubeMoves = 6;
    private const float CubeMove = 0.01f;
    private const float CubeMoveSeconds = 0.1f;

    private static readonly Color SwitchLit = Phosphor.Red * 0.5f;
    /// <summary>
    /// With the 0.1 seconds before it, the flicker lasts 0.31 seconds.
    /// </summary>
    private static readonly (bool IsLit, float Seconds)[] SwitchFlicker = [(true, 0.05f), (false, 0.08f), (true, 0.03f), (false, 0.05f)];

    public required CameraNode powerButtonNode;

    /// <summary>The start picture. Its children are the boot's animation, and the text and bar of an opening hatch.</summary>
    public required SpriteVisual imageStart;
    public required AnimationMachine beginAnimation;
    public required Entity topCube, bottomCube;
    public required AudioEvent staticNoise;

    /// <summary>The power switch only lights up.</summary>
    public bool demoMode;

    private bool enterButtonStarted;
    private bool enterDone;
    private bool startHelpCompleted;

    /// <summary>Starts the script. Index 0 is the only beginning there is.</summary>
    public void ShowMessage(int index, bool fromloading)
    {
        // Any index but 0 throws before anything has been changed.
        ArgumentOutOfRangeException.ThrowIfNotEqual(index, 0);
        started = true;
        ShowTitle(1);
        Progress(fromloading);
    }

    private IEnumerable<Wait> StartButtonSequence(InteractableBase interactable)
    {
        if (!demoMode)
        {
            ReachStep(TerminalStep.PowerOn);
            yield return Wait.Seconds(0.15f);
        }
        yield return Wait.For(FlickerStartButton(interactable.Entity.Require<MeshVisual>()));
        // In demo mode the step, the camera and the script are left untouched.
        if (demoMode)
            yield break;

        // This must be asked before SetCameraNode changes the current node. If the camera is at
        // the switch, its node stays active until the base node is reached; otherwise it can go at
        // once.
        if (CameraManager.currentNode == powerButtonNode)
            CameraManager.baseNode!.onNodeSelected += PowerButtonNodeDeselected;
        else
            powerButtonNode.Entity.Active = false;
        CameraManager.SetCameraNode(computerNode);
        computerNode.onNodeSelected += StartScreenHelp;
        yield return Wait.Seconds(1.5f);

        beginAnimation.Enabled = true;
        ShowMessage(0, fromloading: false);
        // The glitch is given the same length as CustomWait's pause, so it covers the boot
        // animation.
        Glitch(Phosphor.GreenGlitch, BootSeconds, 0.5f);
    }

    private IEnumerable<Wait> FlickerStartButton(MeshVisual renderer)
    {
        renderer.Material.EmissionOn = true;
        staticNoise.Play(myAudio, 0);
        yield return Wait.Seconds(0.1f);
        foreach (var (isLit, seconds) in SwitchFlicker)
        {
            Glow(isLit);
            yield return Wait.Seconds(seconds);
        }
        Glow(true);
        WakePanelLamps();
        enterButtonStarted = true;

        // When unlit, the switch keeps a tenth of its glow and the noise plays on at volume 0, so
        // sound and light flicker together without the sound being restarted.
        void Glow(bool isLit) => (renderer.Material.Emission, myAudio.Volume) = isLit ? (SwitchLit, 0.75f) : (SwitchLit * 0.1f, 0);
    }

    private IEnumerable<Wait> CustomWait(bool fromloading)
    {
        // A loaded game skips the 6.5 seconds and goes straight to the boot text.
        if (!fromloading)
            yield return Wait.Seconds(BootSeconds);
        HideStartPicture();
        enterDone = true;
        Tutorial.ActivateHint("EnterButton", delay: 8);
        // The text is not waited for here, so BootText is recorded right away; ShowGIF and
        // ShowIntro record their screens only after their text.
        ShowText(TerminalMessage.Boot, PressEnter);
        currentProgress = TerminalScreen.BootText;
    }

    private void HideStartPicture() => imageStart.Entity.Active = beginAnimation.Entity.Active = false;

    private IEnumerable<Wait> ShowGIF()
    {
        Tutorial.DeactivateHint("EnterButton");
        ClearScreen();
        keysWaitForText = true;
        // Run under its name because the loop never ends by itself; ShowIntro stops it by that
        // name.
        Run(ShowAnimated(), nameof(ShowAnimated));
        topCube.Active = bottomCube.Active = true;
        yield return Wait.Seconds(2);
        yield return ShowText("", PressEnter);
        currentProgress = TerminalScreen.Cube;
    }

    private IEnumerable<Wait> ShowAnimated()
    {
        while (true)
        {
            // A full round takes 0.6 + 1 + 0.6 + 0.5 = 2.7 seconds.
            yield return Wait.For(PartCube(CubeMove, restSeconds: 1));
            yield return Wait.For(PartCube(-CubeMove, restSeconds: 0.5f));
        }
    }

    /// <summary>
    /// Six moves of 0.01 carry each cube 0.06 in opposite ways, which opens a gap of 0.12; a
    /// negative value takes the same way back, so the cubes do not drift from round to round.
    /// </summary>
    private IEnumerable<Wait> PartCube(float by, float restSeconds)
    {
        for (var move = 0; move < CubeMoves; move++)
        {
            yield return Wait.Seconds(CubeMoveSeconds);
            topCube.LocalPosition += Vector3.UnitY * by;
            bottomCube.LocalPosition -= Vector3.UnitY * by;
        }
        yield return Wait.Seconds(restSeconds);
    }

    private IEnumerable<Wait> ShowIntro()
    {
        StopRoutines(nameof(ShowAnimated));
        topCube.Active = bottomCube.Active = false;
        yield return ShowText(TerminalMessage.Intro, PressEnter);
        currentProgress = TerminalScreen.Intro;
    }

    /// <summary>
    /// The two hints are opposites: StartScreen is offered when the screen's node is left,
    /// EnterButton when it is selected. The second is handled only between the end of the switch's
    /// flicker and the boot text.
    /// </summary>
    private void StartScreenHelp(bool isSelected, CameraNode node)
    {
        if (!startHelpCompleted)
            Offer("StartScreen", !isSelected, delay: 1);
        if (enterButtonStarted && !enterDone)
            Offer("EnterButton", isSelected, delay: 3);

        static void Offer(string identifier, bool isWanted, float delay)
        {
            if (isWanted)
                Tutorial.AskAgain(identifier, delay);
            else
                Tutorial.DeactivateHint(identifier);
        }
    }

    private void EndStartHelp()
    {
        // With the flag set, later camera moves cannot bring the hint back.
        startHelpCompleted = true;
        Tutorial.DeactivateHint("StartScreen");
    }

    private void PowerButtonNodeDeselected(bool isSelected, CameraNode node)
    {
        // The event passes the node concerned, and the switch's node is put away only when that is
        // the base node.
        if (node == CameraManager.baseNode)
            powerButtonNode.Entity.Active = false;
    }
}
