/*
 * Gives FlickSwitchBase its pose as local Euler angles: onRotation while CurrentState is true, and
 * offRotation otherwise.
 */
namespace Boxwick.Game.Levels.Level1_3D.Switches;

/// <summary>A tumbler switch.</summary>
public sealed class FlickSwitchInteractable : FlickSwitchBase
{
    public Vector3 offRotation;
    public Vector3 onRotation = new(30, 0, 0);

    protected override Vector3 TargetPose => CurrentState ? onRotation : offRotation;

    protected override void Show(Vector3 pose) => Entity.LocalEuler = pose;
}
