namespace Boxwick.Game.Devtools.Tools;

/// <summary>Lays an even grid of lines over its canvas: copies of an upright line, turned a quarter for the rows.</summary>
public sealed class DebugUILine : Component
{
    public int gridSizeX = 5;
    public int gridSizeY = 5;

    /// <summary>Inactive; an upright line turned a quarter, so that its copies with no turn stand upright.</summary>
    public required Entity gridLinePrefab;

    public List<Entity> Lines { get; } = [];

    /// <summary>Spaced over its rectangle, which on a canvas measures the screen; off a canvas, over the screen's pixels.</summary>
    public void GenerateGrid()
    {
        var area = Entity.Get<UiRect>()?.Size ?? Screen.Size;
        var (width, height) = ((int)area.X, (int)area.Y);
        for (var i = 0; i < gridSizeX; i++)
        {
            var line = Copy();
            line.LocalRotation = Quaternion.Identity;
            line.LocalPosition = new Vector3((width / gridSizeX * i) - (width / 2), line.LocalPosition.Y, 0);
        }
        for (var i = 0; i < gridSizeY; i++)
        {
            var line = Copy();
            line.LocalPosition = new Vector3(line.LocalPosition.X, (height / gridSizeY * i) - (height / 2), 0);
        }
    }

    protected override void OnStart() => GenerateGrid();

    private Entity Copy()
    {
        var line = gridLinePrefab.Copy(Entity);
        line.Active = true;
        Lines.Add(line);
        return line;
    }
}
