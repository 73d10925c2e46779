namespace Boxwick.Game.Levels.Level2_3D.Room;

/// <summary>
/// A carved compartment that swings open when tapped and shows the gear inside. The crown's is also the insect's hatch: armed once
/// the insect has landed in it, a second tap closes it on the insect and sends it on through time.
/// </summary>
public sealed class AnimationInteractable : InteractableBase
{
    public const string ReverseState = "AnotherGearAnimationReverse";

    private const float CarrySeconds = 1;

    public required AudioEvent beeSoundTimeTravel, butterflySoundTimeTravel, beeSoundTimeTravelEnd, butterflySoundTimeTravelEnd;

    /// <summary>The close-up in front of the compartment.</summary>
    public required CameraNode myNode;

    private bool reverse;

    private AnimationMachine Animator => Entity.Require<AnimationMachine>();

    public bool IsArmedToClose => reverse;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        CompleteInteractable(true, this);
        canBeInteractedWith = false;
        Animator.Enabled = true;
        if (!reverse)
        {
            if (Entity.InChildren<PickUpInteractable>(includeInactive: true) is { } gear)
                gear.onInteractableComplete += GearPickedUp;
            this.SetHittable(false);
        }
        else
        {
            Animator.Play(ReverseState, 0);
            Run(Carry());
            ShutNode();
        }
        PlaySound(myInteractAudio);
    }

    /// <summary>Shows it open at once, without a report: for replaying a step.</summary>
    public void Open()
    {
        Animator.Enabled = true;
        canBeInteractedWith = false;
    }

    /// <summary>The insect sits inside: the next tap closes the hatch on it.</summary>
    public void EnableReverse()
    {
        myNode.ReactivateCollider = true;
        myNode.SetHittable(true);
        IsFinished = false;
        canBeInteractedWith = true;
        reverse = true;
        this.SetHittable(true);
    }

    /// <summary>Shuts the hatch empty, when the insect has left another way.</summary>
    public void CloseCompartmentWithoutBee()
    {
        Animator.Enabled = true;
        Animator.Play(ReverseState, 0);
        ShutNode();
    }

    /// <summary>Shows it shut at once, as a continued game finds it once the insect has left: for replaying a step.</summary>
    public void ShowShut()
    {
        Animator.Pose(ReverseState, 1);
        ShutNode();
    }

    /// <summary>Leaves it as a taken gear does: touchable, so that a tap goes nowhere, its close-up no longer offered.</summary>
    public void ShowEmptied()
    {
        this.SetHittable(true);
        ShutNode();
    }

    private void ShutNode()
    {
        myNode.ReactivateCollider = false;
        myNode.SetHittable(false);
    }

    private void GearPickedUp(bool pickedUp, InteractableBase gear) => ShowEmptied();

    private IEnumerable<Wait> Carry()
    {
        AchievementManager.IfPresent?.Level23DAchievement4();
        if (Find.First<IHatchPassenger>() is not { } insect)
            yield break;
        var butterfly = GameTokenManager.IfPresent?.id == GameTokenManager.Butterfly;
        if (insect.CarrySource is { } source)
        {
            source.Loop = true;
            (butterfly ? butterflySoundTimeTravel : beeSoundTimeTravel).Play(source, 0);
        }
        insect.Flight?.Enabled = false;
        var rider = Entity.Children[0];
        var last = rider.Position;
        var timer = 0f;
        yield return Wait.Frame;
        while (true)
        {
            timer += Clock.Delta;
            insect.Entity.Position += rider.Position - last;
            last = rider.Position;
            if (timer >= CarrySeconds)
                break;
            yield return Wait.Frame;
        }
        if (insect.CarrySource is { } end)
        {
            end.Loop = false;
            (butterfly ? butterflySoundTimeTravelEnd : beeSoundTimeTravelEnd).Play(end, 0);
        }
        insect.TriggerBeeToLensDoor();
    }
}
