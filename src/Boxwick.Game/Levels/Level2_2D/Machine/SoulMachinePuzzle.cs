using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Game.Levels.Level2_2D.Vermin;

namespace Boxwick.Game.Levels.Level2_2D.Machine;

/// <summary>
/// The machine that builds Tobrel again: soul, bone, flesh and blood. Each stage is armed by its ingredient, switched in by its own
/// switch and finished by a pull of the lever, which spins the three dials to the hours the Past needs next. Its step only ever rises:
/// a late report from a feeder, or one that comes before the power, cannot take a stage back.
/// </summary>
public sealed partial class SoulMachinePuzzle : PuzzleBase
{
    public const int Powered = 1, SoulPulled = 2, ToothIn = 3, ToothPulled = 4, FleshIn = 5, FleshPulled = 6, BloodIn = 7,
        BloodPulled = 8, FinalPulled = 9;
    public const string SoulHint = "Soul", ZoomSoulHint = "ZoomSoul";

    /// <summary>The same two for the last pull, in the snow: hints of their own, since the first two were dismissed long before.</summary>
    public const string FinalHint = "SoulFinal", ZoomFinalHint = "ZoomSoulFinal";

    /// <summary>The hints on the tooth's, the flesh's and the blood's switch, shown while its lamp blinks and it has not been thrown.</summary>
    public static readonly string[] SwitchHints = ["SwitchTooth", "SwitchFlesh", "SwitchBlood"];
    public const float ArmedAngle = -90, SwitchedY = -7.858f, SmallSwitchedY = -7.114f;
    private const float HintDelay = 8, LeverSeconds = 0.5f, SmallLeverSeconds = 0.1f, BoneDrop = 5, BlinkSeconds = 0.5f;
    private const string Blink = "BlinkLights";

    private static readonly Color Lit = new(0, 1, 0, 0.5f), LitChild = new(0, 1, 0, 0.25f);

    public required Entity smallTurnThing;
    public required Entity pointerBlack, pointerWhite, pointerRed, pointerCopyBlack, pointerCopyWhite, pointerCopyRed;
    public required Entity blinkLightSmall, blinkLightBig;

    /// <summary>The lamps of the tooth, flesh and blood stages, on the desk and on the far copy.</summary>
    public required Visual blinkLightTooth, blinkLightFlesh, blinkLightBlood, blinkLightToothSmall, blinkLightFleshSmall, blinkLightBloodSmall;
    public required Entity smallFlickThingBone, smallFlickThingFlesh, smallFlickThingBlood;

    /// <summary>The soul, near and far. The first two of the near ones carry the machine's sound sources.</summary>
    public required List<Visual> CSSmall, CSBig;
    public required Entity skeletonSmall, skeletonBig;
    public required FlipBook fleshSmall, fleshBig;
    public required Visual blood1, blood2;
    public required Entity tobrelBloodSmall, tobrelBloodBig;
    public required Camera2DView myView, bigView;
    public required AudioEvent addSoulEvent, addBonesEvent, addSkinEvent, addBloodEvent, addBubbles, lightBeep;
    public required SoundSource lightBeepZoomedOut, lightBeepZoomedIn;

    /// <summary>The hoses that carry each ingredient in, played once the room is next seen.</summary>
    public required AnimationMachine slangAAnimator, slangBAnimator, slangCAnimator;

    /// <summary>What the tooth, flesh, blood and final pulls set going beyond this room's own mice, insect and pump.</summary>
    public event Action<MachineStage>? onStagePulled;

    private int idVersion;
    private bool canDoSlangA, canDoSlangB, canDoSlangC;

    /// <summary>The snow mask is worn and the lever stands armed for its last pull.</summary>
    private bool finalArmed;

    /// <summary>The stage that the next pull of the lever completes.</summary>
    public MachineStage index { get; private set; } = MachineStage.Soul;

    /// <summary>The soul has been pulled in, so an ingredient may now be taken.</summary>
    public bool TakesIngredients => CurrentPuzzleStep >= SoulPulled;

    private InteractableBase Lever => interactables[0];

    private SoundSource Machine => CSBig[0].Entity.Require<SoundSource>();

    public void Activate()
    {
        if (CurrentPuzzleStep >= Powered)
            return;
        ReachStep(Powered);
        addSoulEvent.Play(Machine, 0);
        LightSoul();
    }

    public void ToothDone() => Deliver(MachineStage.Tooth, ToothIn, () => canDoSlangA = true);

    public void FleshDone() => Deliver(MachineStage.Flesh, FleshIn, () => canDoSlangB = true);

    public void BloodDone() => Deliver(MachineStage.Blood, BloodIn, () => canDoSlangC = true);

    /// <summary>
    /// Arms the last pull, whose hours show the way to the snow mask's gem. Only once the blood is in: earlier, it would take the place of
    /// the stage that the lever waits for.
    /// </summary>
    public void SetFinal()
    {
        if (index != MachineStage.Final)
            return;
        StartBlink();
        Lever.Entity.LocalRotateTo(ArmedAngle, LeverSeconds, Ease.OutBounce).OnComplete(ActivateInteractable);
        smallTurnThing.LocalRotateTo(ArmedAngle, SmallLeverSeconds, Ease.OutBounce);
        finalArmed = true;
    }

    /// <summary>The mask came off: the lamps go out, but an armed lever stays armed.</summary>
    public void ResetFinal()
    {
        StopBlink();
        finalArmed = false;
        if (CameraManager2D.IfPresent is { } camera)
            CheckMyView(camera.GetCurrentView());
    }

    /// <summary>The cube holder's power-on calls this, so the hints follow the player from then on.</summary>
    public void ActivateTutorial() => FollowWithHints();

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var element = interactables.IndexOf(interactable);
        if (element == 0)
            Pulled();
        else if (element is >= 1 and <= 3 && (MachineStage)element == index)
            SwitchIn((MachineStage)element, silent: false);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7, LoadStep8, LoadStep9);
        idVersion = GameTokenManager.Current;
        base.OnStart();
        Run(PlayBubble());
        CameraManager2D.instance.onViewChanged += CheckSlangAnimation;
    }

    private void Deliver(MachineStage stage, int step, Action arm)
    {
        if (CurrentPuzzleStep >= step)
            return;
        arm();
        ReachStep(step);
        Arm(stage);
    }

    private void Arm(MachineStage stage)
    {
        ArmLever(LeverSeconds, SmallLeverSeconds);
        index = stage;
        StartBlink(stage);
        EnableAndHear(interactables[(int)stage]);
        FollowWithHints();
    }

    private void ArmLever(float seconds, float smallSeconds)
    {
        Lever.Entity.LocalRotateTo(ArmedAngle, seconds, Ease.OutBounce);
        smallTurnThing.LocalRotateTo(ArmedAngle, smallSeconds, Ease.OutBounce);
    }

    // Players in the snow took the risen lever for a sign and not for something to pull: once it stands armed, the hints lead to it,
    // as for every stage, unless the mask came off meanwhile.
    private void ActivateInteractable()
    {
        index = MachineStage.Final;
        EnableAndHear(Lever);
        if (finalArmed)
            FollowWithHints();
    }

    private void Pulled()
    {
        var stage = index;
        if (stage == MachineStage.Done)
            return;
        index = stage == MachineStage.Final ? MachineStage.Done : stage;
        finalArmed = false;
        StopBlink();
        EndHints();
        Release(SmallLeverSeconds, LeverSeconds);
        TurnDials(stage);
        switch (stage)
        {
            case MachineStage.Soul:
                ReachStep(SoulPulled);
                Run(PlayBubbles());
                break;
            case MachineStage.Tooth:
                ReachStep(ToothPulled);
                Find.First<MouseManager>()?.Activate();
                break;
            case MachineStage.Flesh:
                ReachStep(FleshPulled);
                ButterflyManager.IfPresent?.Activate();
                break;
            case MachineStage.Blood:
                ReachStep(BloodPulled);
                index = MachineStage.Final;
                break;
            default:
                ReachStep(FinalPulled);
                break;
        }
        onStagePulled?.Invoke(stage);
    }

    /// <summary>The lever springs back and can no longer be pulled until the next stage arms it.</summary>
    private void Release(float smallSeconds, float seconds)
    {
        Lever.onInteractableComplete -= InteractableCompleted;
        Lever.Enabled = false;
        Lever.Entity.LocalRotateTo(0, seconds, Ease.OutBounce);
        smallTurnThing.LocalRotateTo(0, smallSeconds, Ease.OutBounce);
    }

    private void SwitchIn(MachineStage stage, bool silent)
    {
        var (button, small, lights) = StageParts(stage);
        button.Enabled = false;
        small.LocalMoveYTo(SmallSwitchedY, 0.1f);
        StopRoutines(BlinkName(stage));
        TutorialManager.IfPresent?.DeactivateHint(SwitchHints[(int)stage - 1]);
        foreach (var light in lights)
            light.Entity.Active = true;
        button.Entity.LocalMoveYTo(SwitchedY, 0.5f);
        foreach (var light in lights)
        {
            light.Color = Lit;
            foreach (var child in light.Entity.Children)
                child.Get<Visual>()?.Color = LitChild;
        }
        if (silent)
            return;
        StartBlink();
        EnableAndHear(Lever);
        Build(stage);
        CheckMyView(CameraManager2D.instance.GetCurrentView());
    }

    private void Build(MachineStage stage) => Run(stage switch
    {
        MachineStage.Tooth => DoSkeleton(),
        MachineStage.Flesh => DoFlesh(),
        _ => DoBlood(),
    });

    private (InteractableBase Button, Entity Small, Visual[] Lights) StageParts(MachineStage stage) => stage switch
    {
        MachineStage.Tooth => (interactables[1], smallFlickThingBone, [blinkLightTooth, blinkLightToothSmall]),
        MachineStage.Flesh => (interactables[2], smallFlickThingFlesh, [blinkLightFlesh, blinkLightFleshSmall]),
        _ => (interactables[3], smallFlickThingBlood, [blinkLightBlood, blinkLightBloodSmall]),
    };

    private void LightSoul()
    {
        foreach (var soul in CSSmall.Concat(CSBig))
            soul.Enabled = true;
        EnableAndHear(Lever);
        StartBlink();
    }

    private void StartBlink()
    {
        StopRoutines(Blink);
        Run(BlinkLoop(blinkLightSmall, blinkLightBig, beep: true), Blink);
        blinkLightSmall.Active = blinkLightBig.Active = false;
    }

    private void StartBlink(MachineStage stage)
    {
        var name = BlinkName(stage);
        StopRoutines(name);
        var lights = StageParts(stage).Lights;
        Run(BlinkLoop(lights[0].Entity, lights[1].Entity, beep: false), name);
    }

    private void StopBlink()
    {
        StopRoutines(Blink);
        blinkLightSmall.Active = blinkLightBig.Active = false;
    }

    private static string BlinkName(MachineStage stage) => stage switch
    {
        MachineStage.Tooth => "BlinkToothLight",
        MachineStage.Flesh => "BlinkFleshLight",
        _ => "BlinkBloodLight",
    };

    private IEnumerable<Wait> BlinkLoop(Entity near, Entity far, bool beep)
    {
        while (true)
        {
            if (beep)
            {
                lightBeep.Play(lightBeepZoomedOut, 0);
                lightBeep.Play(lightBeepZoomedIn, 0);
            }
            near.Active = far.Active = true;
            yield return Wait.Seconds(BlinkSeconds);
            near.Active = far.Active = false;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void TurnDials(MachineStage stage)
    {
        var angles = DialAngles.Of(stage, idVersion);
        var slowCopies = stage == MachineStage.Final || (stage == MachineStage.Soul && idVersion == GameTokenManager.Butterfly);
        float[] copySeconds = slowCopies ? [2.4f, 2.1f, 1.8f] : [1.5f, 1.8f, 2.1f];
        Entity[] dials = [pointerBlack, pointerWhite, pointerRed];
        Entity[] copies = [pointerCopyBlack, pointerCopyWhite, pointerCopyRed];
        float[] seconds = [2.5f, 2.8f, 3.1f];
        for (var dial = 0; dial < 3; dial++)
        {
            dials[dial].KillTweens();
            dials[dial].LocalWindTo(new Vector3(0, 0, angles[dial]), seconds[dial], Ease.OutCirc);
            copies[dial].KillTweens();
            copies[dial].LocalRotateTo(angles[dial], copySeconds[dial], Ease.OutCirc);
        }
    }

    /// <summary>
    /// While the lever waits, the hints follow the player: away from the desk a ring sends them to it; at the desk, a ring on the blinking
    /// switch until it is thrown, then on the lever.
    /// </summary>
    private void FollowWithHints()
    {
        CameraManager2D.instance.onViewChanged -= CheckMyView;
        CameraManager2D.instance.onViewChanged += CheckMyView;
        CheckMyView(CameraManager2D.instance.GetCurrentView());
    }

    /// <summary>The lever waits for the soul, for a stage whose ingredient is in, or in the snow for its last pull.</summary>
    private bool LeverWaits => CurrentPuzzleStep is >= Powered and < SoulPulled or ToothIn or FleshIn or BloodIn || finalArmed;

    private void EndHints()
    {
        CameraManager2D.instance.onViewChanged -= CheckMyView;
        foreach (var hint in SwitchHints.Concat([SoulHint, ZoomSoulHint, FinalHint, ZoomFinalHint]))
            TutorialManager.IfPresent?.DeactivateHint(hint);
    }

    private void CheckMyView(Camera2DView? view)
    {
        if (!LeverWaits)
        {
            EndHints();
            return;
        }
        if (view is null)
            return;
        var switchWaits = index is MachineStage.Tooth or MachineStage.Flesh or MachineStage.Blood && interactables[(int)index].Enabled;
        var near = switchWaits ? SwitchHints[(int)index - 1] : finalArmed ? FinalHint : SoulHint;
        TutorialManager.IfPresent?.ShowNearOrFar(view == myView, near, far: finalArmed ? ZoomFinalHint : ZoomSoulHint, HintDelay);
    }

    private void CheckSlangAnimation(Camera2DView view)
    {
        if (view != bigView)
            return;
        if (canDoSlangA)
            Run(PlayHose(slangAAnimator, () => canDoSlangA = false, fades: false));
        if (canDoSlangB)
            Run(PlayHose(slangBAnimator, () => canDoSlangB = false, fades: true));
        if (canDoSlangC)
        {
            Run(PlayHose(slangCAnimator, () => canDoSlangC = false, fades: false));
            Find.First<EndPumpPuzzle2D>()?.FinishBlood();
        }
    }

    private static IEnumerable<Wait> PlayHose(AnimationMachine hose, Action disarm, bool fades)
    {
        disarm();
        yield return Wait.Seconds(0.3f);
        var source = hose.Entity.Require<SoundSource>();
        source.Volume = 1;
        source.Play();
        hose.Enabled = true;
        if (fades)
            source.FadeTo(0, 2.4f);
    }

    private IEnumerable<Wait> PlayBubble()
    {
        yield return Wait.Seconds(Dice.Between(8, 20));
        addBubbles.Play(CSBig[1].Entity.Require<SoundSource>(), 0);
    }

    private IEnumerable<Wait> PlayBubbles()
    {
        var source = Entity.Children[0].Require<SoundSource>();
        while (true)
        {
            yield return Wait.Seconds(Dice.Whole(7, 20));
            addBubbles.Play(source, 0);
        }
    }

    private IEnumerable<Wait> DoSkeleton()
    {
        addBonesEvent.Play(Machine, 0);
        foreach (var soul in CSSmall)
            soul.FadeTo(0.3f, 0.1f);
        foreach (var soul in CSBig)
            soul.FadeTo(0.3f, 1);
        skeletonBig.Active = skeletonSmall.Active = true;
        var bones = skeletonBig.Children.ToList();
        foreach (var bone in bones)
            bone.Get<Visual>()?.Enabled = false;
        foreach (var bone in bones)
        {
            var place = bone.LocalPosition;
            bone.Get<Visual>()?.Enabled = true;
            bone.LocalPosition = place - Vector3.UnitY * BoneDrop;
            bone.LocalMoveTo(place, 2.5f, Ease.OutBack);
            yield return Wait.Seconds(0.25f);
        }
    }

    private IEnumerable<Wait> DoFlesh()
    {
        addSkinEvent.Play(Machine, 0);
        skeletonBig.Active = skeletonSmall.Active = false;
        fleshBig.Entity.Active = fleshSmall.Entity.Active = true;
        fleshBig.Enabled = fleshSmall.Enabled = true;
        fleshSmall.Stopped -= SetToFirstFrame;
        fleshSmall.Stopped += SetToFirstFrame;
        yield return Wait.Frame;
    }

    private void SetToFirstFrame(FlipBook flesh)
    {
        fleshSmall.Rewind();
        fleshBig.Rewind();
        fleshSmall.Enabled = fleshBig.Enabled = false;
    }

    private IEnumerable<Wait> DoBlood()
    {
        addBloodEvent.Play(Machine, 0);
        foreach (var soul in CSSmall.Take(3).Concat(CSBig.Take(3)))
            soul.FadeTo(0, 0.2f);
        blood1.Entity.LocalMoveYTo(-5, 2);
        yield return Wait.Seconds(0.2f);
        blood2.Entity.LocalMoveYTo(-5, 3);
        yield return Wait.Seconds(3);
        tobrelBloodSmall.Active = tobrelBloodBig.Active = true;
        fleshBig.Entity.Active = fleshSmall.Entity.Active = false;
        blood1.FadeTo(0, 0.05f);
        blood2.FadeTo(0, 0.5f);
        yield return Wait.Frame;
    }
}

/// <summary>The machine's stages, in the order the lever completes them.</summary>
public enum MachineStage
{
    Soul,
    Tooth,
    Flesh,
    Blood,
    Final,
    Done,
}
