namespace Boxwick.Game.Levels.Level2_3D.Characters;

/// <summary>
/// A second insect that only its own clips drive: their events take it off, land it and walk it. It has no tap, no sound and no
/// start of its own.
/// </summary>
public sealed class BeeLochwenAnimations : Component
{
    public required AnimationMachine beeMovementAnimator, beeAnimator, butterflyAnimator;

    public int currentAnim = 1;

    public void SetButterfly()
    {
        beeAnimator.Entity.Active = false;
        butterflyAnimator.Entity.Active = true;
        beeAnimator = butterflyAnimator;
    }

    public void PlayLanding() => SetBools(("takeoff", false), ("fly", false), ("landing", true));

    public void PlayFly() => SetBools(("landing", false), ("takeoff", true), ("fly", true), ("flyinplace", false));

    public void PlayWalk() => SetBools(("idle", false), ("walk", true));

    public void PlayFlyInPlace() => SetBools(("idle", false), ("takeoff", true), ("landing", false));

    public void PlaySecondBeeAnimation()
    {
        currentAnim = 4;
        beeMovementAnimator.SetTrigger("Move4");
    }

    private void SetBools(params (string Name, bool Value)[] bools)
    {
        foreach (var (name, value) in bools)
            beeAnimator.SetBool(name, value);
    }
}
