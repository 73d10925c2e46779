namespace Boxwick.Scenes.Level1_3D;

/// <summary>The room that one mechanism has, on a face of the cabinet or on a level surface.</summary>
/// <param name="Position">In the world: its middle on a face, or the middle of its footprint.</param>
/// <param name="From">The compass side that it faces.</param>
/// <param name="Height">Up a face; on a level surface, from front to back.</param>
internal sealed record Bay(string Name, Vector3 Position, float From, float Width, float Height, bool IsLevel)
{
    /// <summary>Seen from outside, x runs to the right and y up from the middle of the face.</summary>
    public static Bay OnFace(string name, float side, float x, float y, float width, float height) =>
        new(name, Vector3.Transform(new Vector3(x, y, -Works.Face), Rotations.Euler(0, side - Side.South, 0)), side, width, height, false);

    public static Bay OnTable(string name, float x, float z, float from, float width, float depth) =>
        new(name, new Vector3(x, Works.TableTop, z), from, width, depth, true);

    public static Bay OnTop(string name, float x, float z, float from, float width, float depth) =>
        new(name, new Vector3(x, Works.CabinetTop, z), from, width, depth, true);
}
