namespace Boxwick.Tools.Playing;

/// <summary>Takes the player from node to node: back to the overview, round the room, and in through zoom targets.</summary>
internal sealed class NodeWalker(Player player)
{
    private const int MostTries = 24;
    private const float CloseEnoughDegrees = 3;
    private const float LongestDrag = 0.6f;

    // Degrees off a node's own side from which its target is looked for, nearest first.
    private static readonly float[] Detours = [0, 25, -25, 50, -50, 90, -90, 180];

    // Heights on the screen at which a drag may start.
    private static readonly float[] DragRows = [0.9f, 0.8f, 0.7f, 0.25f, 0.5f];

    private readonly CameraManager3D camera = CameraManager3D.instance;

    private CameraNode Here => camera.currentNode!;

    public void GoTo(CameraNode goal)
    {
        for (var tries = 0; ; tries++)
        {
            Settle();
            if (Here == goal)
                return;
            if (tries == MostTries)
                throw new StuckException($"The way from {Here.Entity.Name} to {goal.Entity.Name} is {Sight.Of(goal.Entity).Complaint}.");

            var next = NextOnTheWayIn(goal);
            if (next is not null && Reach(next) is { } point)
                player.TapAt(point);
            else if (next is null)
                StepBack();
            else
                player.Pass(1);
        }
    }

    public void StepBack()
    {
        Settle();
        var from = Here;
        player.WaitFor($"the way back from {from.Entity.Name}", () =>
        {
            if (Here == from && camera.CanZoomOut && Sight.Of(Find.First<CameraZoomArrow>()!.Entity).Point is { } arrow)
                player.TapAt(arrow);
            return Here != from;
        }, patience: 10);
        Settle();
    }

    public void SwingTo(float side)
    {
        Settle();
        Swing(Maths.AngleBetween(Bearing(camera.Entity.Position - Here.rotationChild.Position), side));
    }

    public void Swing(float degrees)
    {
        Settle();
        for (var pixels = degrees / Here.rotationSpeed; MathF.Abs(pixels * Here.rotationSpeed) > CloseEnoughDegrees;)
        {
            var stroke = Maths.Clamp(pixels, -LongestDrag * Screen.Width, LongestDrag * Screen.Width);
            var start = DragRows.Select(row => new Vector2((Screen.Width - stroke) / 2, row * Screen.Height)).FirstOrDefault(IsEmptySpace);
            if (start == default)
                throw new StuckException($"There is no empty space to drag at {Here.Entity.Name}.");
            player.PressAt(start);
            player.Step();
            player.MoveTo(start + new Vector2(stroke, 0), seconds: 0.3f);
            // Coming to rest before letting go, so that the camera does not coast on.
            player.Pass(0.2f);
            player.Release();
            pixels -= stroke;
        }
    }

    private static float Bearing(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    private static bool IsEmptySpace(Vector2 point) => UiPointer.TopAt(point) is null && !Sight.WouldInteract(point);

    private void Settle()
    {
        player.WaitFor("the camera to come to rest", () => camera.CanMove() && CameraManager2D.PlayerMayNavigate, patience: 60);
        player.Step();
    }

    // The node one level further in, or none if the goal does not lie inside the present node.
    private CameraNode? NextOnTheWayIn(CameraNode goal)
    {
        for (var node = goal; node != camera.baseNode; node = camera.WayBackFrom(node)!)
        {
            if (camera.WayBackFrom(node) == Here)
                return node;
        }
        return null;
    }

    // The overview and the top turn round; from any other view a target is either in sight or not.
    private Vector2? Reach(CameraNode node)
    {
        var from = Here;
        if (!Turns(from) || !node.Entity.IsActiveInScene)
            return Sight.Of(node.Entity).Point;
        foreach (var detour in Detours)
        {
            SwingTo(Bearing(node.RestDirection) + detour);
            if (Here != from || Sight.Of(node.Entity) is { Obstacle: Obstacle.None or Obstacle.Absent })
                break;
        }
        return Sight.Of(node.Entity).Point;
    }

    private bool Turns(CameraNode node) => node == camera.baseNode || node.IsTopNode;
}
