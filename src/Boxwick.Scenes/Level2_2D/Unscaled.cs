namespace Boxwick.Scenes.Level2_2D;

/// <summary>
/// The cellar's code moves things in plain world units, with the middle of the screen at (8.8, -6.5). This is that frame for one view:
/// a piece taken into it keeps its place and look, and from then on its local x and y are in those units.
/// </summary>
internal sealed class Unscaled
{
    public static readonly Vector2 ScreenCentre = new(8.8f, -6.5f);

    private readonly Entity root;

    private Unscaled(Entity root) => this.root = root;

    public static Unscaled Of(View2D view) =>
        new(view.Entity.FindChild("Unscaled") ?? view.Entity.NewChild("Unscaled", new Vector3(-ScreenCentre.X, -ScreenCentre.Y, 0)));

    /// <summary>Moves the piece into the frame. Each gets a holder at its own depth, so code that sets z to 0 keeps it in its layer.</summary>
    public Entity Take(Piece piece)
    {
        var entity = piece.Entity;
        var holder = root.NewChild($"{entity.Name}-at", new Vector3(0, 0, entity.Position.Z - root.Position.Z));
        entity.SetParent(holder, keepWorldPose: true);
        return entity;
    }

    /// <summary>As <see cref="Take(Piece)"/>, then shifted within its holder so that it reads <paramref name="drawnAt"/> where it is drawn.</summary>
    public Entity Take(Piece piece, Vector2 drawnAt)
    {
        var entity = Take(piece);
        var shift = entity.LocalPosition.XY() - drawnAt;
        entity.Parent!.LocalPosition += new Vector3(shift.X, shift.Y, 0);
        entity.LocalPosition = new Vector3(drawnAt.X, drawnAt.Y, entity.LocalPosition.Z);
        return entity;
    }

    /// <summary>
    /// Brings a group placed on its own into the view in front of all its sheets, as a sheet of its own would stand, so that it shows
    /// over them and takes presses before them.
    /// </summary>
    public static Piece InFront(Piece piece, View2D view)
    {
        var art = view.Art;
        var front = art.Subtree(includeInactive: true).Where(entity => !entity.IsInside(piece.Entity)).Min(entity => entity.Position.Z);
        var entity = piece.Entity;
        entity.Position = entity.Position with { Z = front - FrontGap };
        return piece;
    }

    /// <summary>An empty holder at a point of this frame, in front of everything that the view shows now.</summary>
    public Entity HolderInFront(View2D view, string name, Vector2 at)
    {
        var front = view.Art.Subtree(includeInactive: true).Min(entity => entity.Position.Z) - FrontGap;
        return root.NewChild(name, new Vector3(at.X, at.Y, front - root.Position.Z));
    }

    private const float FrontGap = 0.005f;

    /// <summary>Where a point of the view's sheet, in its pixels, lies in this frame.</summary>
    public static Vector2 FromPixels(float x, float y) =>
        ScreenCentre + new Vector2(x - 800, 450 - y) / Sheet.PixelsPerUnit * View2D.ArtScale;
}
