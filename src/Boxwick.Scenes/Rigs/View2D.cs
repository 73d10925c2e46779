namespace Boxwick.Scenes.Rigs;

/// <summary>One view of a 2D level while it is being built: its drawings and its ways to other views. It converts to its component.</summary>
public sealed class View2D
{
    /// <summary>Makes a sheet, 12 units wide, as wide as the screen.</summary>
    public const float ArtScale = 0.6472f;

    private const float ArtDepth = 4;
    private const float SheetGap = 0.005f;

    private readonly List<(Sheet Sheet, Piece Page)> pages = [];
    private ChangeCameraView2D? wayIn;

    internal View2D(Entity entity)
    {
        Component = entity.Add(new Camera2DView());
        Art = entity.NewChild("Art", new Vector3(0, 0, ArtDepth));
        Art.LocalScale = new Vector3(ArtScale, ArtScale, 1);
    }

    public Camera2DView Component { get; }

    /// <summary>Where the camera stands.</summary>
    public Entity Entity => Component.Entity;

    /// <summary>The parent of the drawings. A 16:9 screen shows 12 by 6.75 of its units.</summary>
    public Entity Art { get; }

    /// <summary>The first area that was made to lead here, for puzzles that open and close the way.</summary>
    public ChangeCameraView2D WayIn => wayIn ?? throw new InvalidOperationException($"No area leads to {Entity.Name}.");

    /// <summary>A named group, from the frontmost sheet that has one.</summary>
    public Piece this[string group] => (pages.FindLast(page => page.Sheet.Has(group)).Page ?? pages[^1].Page)[group];

    public static implicit operator Camera2DView(View2D view) => view.Component;

    /// <summary>Joins walls from left to right, and the last to the first.</summary>
    public static void Ring(params View2D[] walls)
    {
        foreach (var (index, wall) in walls.Index())
            wall.LeftOf(walls[(index + 1) % walls.Length]);
    }

    /// <summary>Adds a sheet in front of all that the view holds so far.</summary>
    public Piece Place(string sheetName)
    {
        var front = Art.Subtree(includeInactive: true).Min(entity => entity.Position.Z) - Art.Position.Z;
        var sheet = Sheet.Load(sheetName);
        var page = sheet.Place(Art);
        page.Entity.LocalPosition = new Vector3(0, 0, front - SheetGap);
        pages.Add((sheet, page));
        return page;
    }

    public ChangeCameraView2D WayTo(View2D target, string through) => WayTo(target, this[through]);

    /// <summary>
    /// Makes a press on the piece lead to another view. The area is the piece's child "to-Name", so it moves and hides with it.
    /// Nothing drawn in front shields it: a press there both works that thing and changes the view.
    /// </summary>
    public ChangeCameraView2D WayTo(View2D target, Piece through)
    {
        var area = through.Entity.NewChild($"to-{target.Entity.Name}");
        area.Layer = CameraRaycast.NavigationLayer;
        area.Add(HitBox.Of(through.Area));
        var way = area.Add(new ChangeCameraView2D { Id = $"{Entity.Name}/{through.Entity.Name}/{area.Name}", view = target });
        target.wayIn ??= way;
        return way;
    }

    public View2D LeftOf(View2D right)
    {
        (Component.rightView, right.Component.leftView) = (right, this);
        return this;
    }

    /// <summary>Where the down arrow and the wheel lead; none takes the way back away.</summary>
    public View2D BackTo(View2D? view)
    {
        Component.backView = view?.Component;
        return this;
    }

    /// <summary>For a view that code expects at a world position. The row at y = 0 is free.</summary>
    public View2D StandingAt(float x, float y = 0, float z = 0)
    {
        Entity.Position = new Vector3(x, y, z);
        return this;
    }
}
