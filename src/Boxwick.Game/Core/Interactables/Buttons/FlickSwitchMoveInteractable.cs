/*
 * Supplies a local position as the pose: the base eases towards TargetPose each frame and hands
 * the result to ShowPose.
 */
namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A switch that slides between two positions.</summary>
public sealed class FlickSwitchMoveInteractable : FlickSwitchBase
{
    public Vector3 offPosition;
    public Vector3 onPosition = new(30, 0, 0);

    protected override Vector3 TargetPose => CurrentState ? onPosition : offPosition;

    protected override void ShowPose(Vector3 pose) => Entity.LocalPosition = pose;
}
