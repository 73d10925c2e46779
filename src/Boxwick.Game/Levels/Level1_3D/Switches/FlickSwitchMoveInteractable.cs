/*
 * Gives FlickSwitchBase its pose as a local position, so that a flip glides the entity between
 * offPosition and onPosition.
 */
namespace Boxwick.Game.Levels.Level1_3D.Switches;

/// <summary>A switch that slides.</summary>
public sealed class FlickSwitchMoveInteractable : FlickSwitchBase
{
    public Vector3 offPosition;
    public Vector3 onPosition = new(30, 0, 0);

    protected override Vector3 TargetPose => CurrentState ? onPosition : offPosition;

    protected override void Show(Vector3 pose) => Entity.LocalPosition = pose;
}
