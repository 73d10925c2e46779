using Boxwick.Game.Levels.Level1_3D.Mouse;
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Fan;

/// <summary>The fan's blades, spinning while this is on, and the draught that blows the paper off the key and the slide.</summary>
public sealed class FanRotateInteractable : InteractableBase
{
    private const float Acceleration = 240, FullSpeed = 720, BlurSpeed = 300;
    private const float StartUpSeconds = 1;
    private const float ReducedRange = 0.5f;
    private const float DraughtRate = 9;
    private const float KeyHintDelay = 60;
    private const float PaperLongGone = 10;

    /// <summary>Takes over from the interaction sound, which is the start-up.</summary>
    public required AudioEvent fanLoop;

    public required Visual led;
    public required Material onMaterial;

    /// <summary>Each carries an animation that the draught starts.</summary>
    public required PickUpInteractable key, dia;

    public required AnimationMachine paper;
    public required CameraNode paperNode;
    public required Entity trails;
    public required ParticleVisual FX;
    public required AudioEvent paperRustle;
    public required SoundSource paperAudio;
    public required Term fanText;

    // Below zero, so that the motor hums a moment before the blades move.
    private float speed = -150;
    private bool fromLoad;

    public void StartFan()
    {
        SwitchOn();
        ComputerPuzzle.instance.SetScreenText(fanText.Text);
        CameraManager.instance.baseNode?.onNodeSelected += CameraZoomedOut;
    }

    /// <summary>For a continued game: the paper is long gone, and what it covered can be taken from anywhere.</summary>
    public void DoneFan()
    {
        fromLoad = true;
        SwitchOn();
        key.Enabled = dia.Enabled = true;
        paper.Enabled = true;
        paper.Step(PaperLongGone);
        ReduceFan();
    }

    /// <summary>From now on it is heard only from close by.</summary>
    public void ReduceFan() => myAudio?.Range = ReducedRange;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (speed < FullSpeed)
            speed += Acceleration * Clock.Delta;
        if (speed > 0)
            Entity.LocalEuler += new Vector3(0, 0, speed * Clock.Delta);
        if (speed <= BlurSpeed || trails.Active)
            return;
        trails.Active = true;
        FX.Entity.Active = !fromLoad;
    }

    private static void KeyPickedUp(bool done, InteractableBase key) => TutorialManager.IfPresent?.DeactivateHint("FanKey");

    private void SwitchOn()
    {
        led.SharedMaterial = onMaterial;
        Run(startFanNoise());
        MouseAnimations.IfPresent?.RandomMouseMove();
    }

    private IEnumerable<Wait> startFanNoise()
    {
        var source = Entity.Require<SoundSource>();
        PlaySound(myInteractAudio);
        yield return Wait.Until(() => source.Position >= StartUpSeconds || !source.IsPlaying);
        source.Loop = true;
        fanLoop.Play(source, 0.2f);
    }

    private void CameraZoomedOut(bool selected, CameraNode baseNode)
    {
        baseNode.onNodeSelected -= CameraZoomedOut;
        paperNode.onNodeSelected += LookingAtDia;
        key.onInteractableComplete += KeyPickedUp;
        Run(BlowPaper());
    }

    private IEnumerable<Wait> BlowPaper()
    {
        TutorialManager.IfPresent?.ActivateHint("FanKey", KeyHintDelay);
        FX.Rate = DraughtRate;
        yield return Wait.Seconds(1);
        paper.Enabled = true;
        paperRustle.Play(paperAudio, 0);
        yield return Wait.Seconds(0.2f);
        key.Entity.Require<AnimationMachine>().Enabled = dia.Entity.Require<AnimationMachine>().Enabled = true;
        yield return Wait.Seconds(2);
        FX.Stop();
    }

    private void LookingAtDia(bool selected, CameraNode node)
    {
        key.Enabled = selected && !key.GetIsFinished();
        dia.Enabled = selected && !dia.GetIsFinished();
    }
}
