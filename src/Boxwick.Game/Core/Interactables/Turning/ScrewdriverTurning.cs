namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>
/// The base of a screwdriver seated in a screw: a drag up or down turns it by <see cref="direction"/> degrees a pixel, the shown
/// angle easing after the goal, and the driver backs out along its own axis as it turns. A press brings the camera to its view, and
/// once the screw is out that view's box is not put back for presses.
/// </summary>
public abstract class ScrewdriverTurning : TurningInteractable
{
    private const float FollowRate = 8;
    private const float DegreesPerUnit = 100000;

    /// <summary>Degrees for each pixel dragged upwards.</summary>
    public int direction = 1;

    /// <summary>A press from elsewhere brings the camera here.</summary>
    public CameraNode? myView;

    private Vector3 startDriverPosition;

    public override void Interact(Vector2 position)
    {
        if (myView is not null && CameraManager3D.instance.currentNode != myView)
            CameraManager3D.instance.SetCameraNode(myView);
        base.Interact(position);
    }

    public override void CompleteInteractable(bool isFinished, InteractableBase interactable)
    {
        base.CompleteInteractable(isFinished, interactable);
        if (isFinished)
            myView?.ReactivateCollider = false;
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startDriverPosition = Entity.LocalPosition;
    }

    /// <summary>Turns a step towards the goal and backs the driver out along <paramref name="axis"/>; gives the degrees turned.</summary>
    protected float FollowGoal(Vector3 axis)
    {
        var turn = (goalAngle - currentAngle) * FollowRate * Clock.Delta;
        TurnTo(currentAngle + turn);
        Entity.LocalPosition = startDriverPosition - axis * currentAngle / DegreesPerUnit;
        return turn;
    }
}
