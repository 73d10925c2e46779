namespace Boxwick.Engine.Drawing;

/// <summary>
/// A face of a closed, solid body, such as a cabinet, and the parts fitted to it: the visuals under its entity go undrawn while the
/// body stands between them and the camera. The face is a rectangle in the entity's x-y plane, its front towards -z, and the body
/// reaches <see cref="Depth"/> behind it.
/// </summary>
/// <remarks>
/// A part counts as hidden only when every corner of its bounds is: a corner inside the body, or one in front of the face whose line to
/// the camera passes through the face from behind. So it holds only if the body has no opening but those in this face, or openings
/// closed behind, and the parts are wholly in front of the face or inside the body.
/// </remarks>
public sealed class Facade : Component
{
    /// <summary>A camera this close to the body may be looking into one of its openings, so it sees everything.</summary>
    private const float Near = 0.05f;

    /// <summary>A line of sight that passes this share of the face's size within its edge is taken to get by.</summary>
    private const float Edge = 0.01f;

    /// <summary>The face's middle, in its entity's x and y.</summary>
    public Vector2 Centre { get; set; }

    public Vector2 Size { get; set; }

    public float Depth { get; set; }

    /// <summary>
    /// Whether the body also hides what is not fitted to it, such as the furniture of a room behind it, wherever it stands in front of
    /// the face. Only for a body that cannot be seen through from any side: every opening closed behind.
    /// </summary>
    public bool HidesOthers { get; init; }

    /// <summary>The body's box in the entity's space.</summary>
    internal Bounds Body => new(new Vector3(Centre - Size / 2, 0), new Vector3(Centre + Size / 2, Depth));

    /// <summary>
    /// Whether the body hides the box, given in world space, from an eye at that point of the entity's space. A box that is not fitted
    /// to the face may be a room's, and hidden only where wholly in front of it: inside the body it may be seen through another face.
    /// </summary>
    internal bool Hides(in Bounds box, in Matrix4x4 worldToFacade, Vector3 eye, bool fitted = true)
    {
        var inset = new Vector3(Size * Edge, 0);
        var body = new Bounds(Body.Min + inset, Body.Max - inset);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Transform(box.Corner(corner), worldToFacade);
            if (point.Z >= 0)
            {
                if (!fitted || !body.Contains(point))
                    return false;
                continue;
            }

            // Where the line from the eye meets the face's plane; the eye is behind it, the corner in front.
            var crossing = eye + ((point - eye) * (eye.Z / (eye.Z - point.Z)));
            if (!body.Contains(crossing with { Z = 0 }))
                return false;
        }

        return true;
    }

    /// <summary>Whether, from that point of the entity's space, the body can hide anything of the face's at all.</summary>
    internal bool MayHideFrom(Vector3 eye)
    {
        var body = Body;
        var around = new Bounds(body.Min - new Vector3(Near), body.Max + new Vector3(Near));
        return eye.Z > 0 && !around.Contains(eye) && Size.X > 0 && Size.Y > 0;
    }

    protected override void OnEnabled() => Roster<Facade>.Members.Add(this);

    protected override void OnDisabled() => Roster<Facade>.Members.Remove(this);
}
