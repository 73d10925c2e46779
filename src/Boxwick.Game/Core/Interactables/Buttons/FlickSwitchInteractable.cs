namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A tumbler switch, which tips between two rotations.</summary>
public sealed class FlickSwitchInteractable : FlickSwitchBase
{
    public Vector3 offRotation;
    public Vector3 onRotation = new(30, 0, 0);

    protected override Vector3 TargetPose => CurrentState ? onRotation : offRotation;

    protected override void ShowPose(Vector3 pose) => Entity.LocalEuler = pose;
}
