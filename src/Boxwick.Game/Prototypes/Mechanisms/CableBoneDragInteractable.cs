/*
 * Moves the plug through a press, a drag and a release. While held, OnFrame shifts targetPosition
 * by the pointer and Probe records the socket found in connector and overridePosition.
 * StopInteraction reads those two to choose the destination and sets movingToEnd, and the
 * following frames glide the plug there. The bend and the two cable joints are posed last, from
 * where the plug has got to.
 */
namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A plug on a bendable cable, dragged over a board of sockets on layer 13. The socket under it lights up; released over a socket it
/// slides in, and over its target it reports finished; released elsewhere it goes back to the socket it was last in.
/// </summary>
public sealed class CableBoneDragInteractable : DragInteractable
{
    public const int SocketLayer = 13;

    /// <summary>World units of travel for a screen's width of pointer.</summary>
    public const float UnitsPerScreen = 0.75f;

    private const float Follow = 12;
    private const float Curl = 7;

    public required Entity jointController1;
    public required Entity jointController2;
    public Vector3 targetPosition;
    public required Entity targetSocket;
    public required Entity startSocket;
    public bool overridePosition;
    public Entity? connector;
    public Entity? lastConnector;
    public Color originalColor;
    public Entity? bend;
    public float bendRotation;
    public bool movingToEnd;
    public bool stuck = true;
    public Vector3 leftBottomCorner;
    public Vector3 topRightCorner;

    // The socket that is lit now, if any: only it is put back, and with its own colour.
    private Entity? lit;

    public override void Interact(Vector2 position)
    {
        stuck = false;
        base.Interact(position);
        movingToEnd = false;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        Log.Info($"{connector?.Name}");
        if (overridePosition && connector is not null)
        {
            // Only the target socket is reported; any other still takes the plug and becomes the
            // one to return to.
            if (connector == targetSocket)
                CompleteInteractable(true, this);
            movingToEnd = true;
            PutBack();
            lastConnector = connector;
            return;
        }
        // Released over nothing, the plug takes its last socket as connector. Setting
        // overridePosition as well gives the bend its in-socket angle on the way back.
        connector = lastConnector;
        movingToEnd = true;
        overridePosition = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        targetPosition = Entity.LocalPosition;
        bend = Entity.Children.Count > 0 ? Entity.Children[0] : null;
        // Gives a first release that misses every socket somewhere to return to.
        lastConnector = startSocket;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsInteracting)
        {
            var (delta, across) = (PointerDelta, 2f * Screen.Width);
            // Both axes divide by the width, so a drag has one scale in either direction: a full
            // width across gives 1 / 2 * 1.5 = 0.75 along local Z, before the corners clamp it.
            targetPosition = new Vector3(
                Maths.Clamp(targetPosition.X - delta.Y / across * 1.5f, leftBottomCorner.X, topRightCorner.X),
                0,
                Maths.Clamp(targetPosition.Z + delta.X / across * 1.5f, leftBottomCorner.Z, topRightCorner.Z));
            Probe();
        }
        // Until the first press the plug, bend and joints keep the pose the scene gave them.
        if (stuck)
            return;
        // The share is capped at 1, so a long frame lands on the socket instead of passing it: at
        // a rate of 12, any frame over 1/12 second would.
        if (movingToEnd && connector is not null)
            Entity.Position += (connector.Position + new Vector3(0.02f, 0, 0) - Entity.Position) * MathF.Min(1, Follow * Clock.Delta);
        else
            Entity.LocalPosition += (targetPosition - Entity.LocalPosition) * (Follow * Clock.Delta);
        var aim = overridePosition ? -90 : IsInteracting ? 90 : 0;
        bendRotation += (aim - bendRotation) * MathF.Min(1, Curl * Clock.Delta);
        bend?.LocalEuler = new Vector3(0, 0, bendRotation);
        Joints();
    }

    private void Probe()
    {
        overridePosition = false;
        var up = Entity.Rotation.Turn(Vector3.UnitY);
        // The ray starts 0.1 behind the plug on its own up axis and runs forward through it, so a
        // socket level with the plug can still be hit.
        if (Rays.Nearest(new Ray(Entity.Position - 0.1f * up, up), Layers.Only(SocketLayer)) is { } hit)
        {
            // Only a change of socket relights. Repeating this on the same one would save the
            // doubled colour as the original, 0.2 becoming 0.4, then 0.8.
            if (hit.Entity != connector)
            {
                // Must come before originalColor is overwritten, since it restores the previous
                // socket from that field.
                PutBack();
                if (hit.Entity.Get<MeshVisual>() is { } visual)
                {
                    originalColor = visual.Material.Color;
                    visual.Material.Color = originalColor * 2;
                    lit = hit.Entity;
                }
                connector = hit.Entity;
            }
            overridePosition = true;
        }
        else if (connector is not null)
        {
            PutBack();
            connector = null;
        }
    }

    private void PutBack()
    {
        if (lit?.Get<MeshVisual>() is { } visual)
            visual.Material.Color = originalColor;
        lit = null;
    }

    private void Joints()
    {
        if (jointController1.Children.Count == 0 || jointController2.Children.Count == 0)
            return;
        var along = jointController1.Children[0].Position - jointController2.Children[0].Position;
        var a2 = Rotations.Look(along).ToEuler().X;
        var a1 = Rotations.Look(-along).ToEuler().X;
        var z = Entity.LocalPosition.Z;
        // The sign flips with the side of local Z = 0 the plug is on: an a2 of 30 gives 120 below
        // zero, and -120 at zero or above.
        jointController2.LocalEuler = new Vector3(0, z < 0 ? a2 + 90 : -(a2 + 90), 0);
        jointController1.LocalEuler = new Vector3(0, (z > 0 ? a1 + 90 : -(a1 + 90)) + 180, 0);
    }
}
