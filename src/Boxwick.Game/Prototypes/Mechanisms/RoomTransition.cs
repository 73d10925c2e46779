namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A way out of the room: the camera flies to this object's node and widens a little, and after a pause the game goes straight to
/// the cabinet, without the loader. Only <see cref="ChangePOV"/> starts it.
/// </summary>
public sealed class RoomTransition : Component
{
    public const int Destination = 3;

    private const float StartingWidth = 60;

    public IEnumerable<Wait> ChangePOV()
    {
        yield return Wait.Seconds(0.2f);
        var cameras = CameraManager3D.instance;
        cameras.SetCameraNode(Entity.Require<CameraNode>());
        if (cameras.Entity.InChildren<Camera>() is { } eye)
        {
            for (var time = 0f; time < 1; time += Clock.Delta)
            {
                eye.FieldOfView = StartingWidth + time;
                yield return Wait.Frame;
            }
        }
        yield return Wait.Seconds(5);
        yield return Wait.Seconds(0.5f);
        Stage.Load(Destination);
    }
}
