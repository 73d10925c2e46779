namespace Boxwick.Scenes.Rigs;

/// <summary>The room that one mechanism has, on a face of a 3D level's cabinet or on a level surface.</summary>
/// <param name="Position">In the world: its middle on a face, or the middle of its footprint.</param>
/// <param name="From">The compass side that it faces.</param>
/// <param name="Height">Up a face; on a level surface, from front to back.</param>
internal sealed record Bay(string Name, Vector3 Position, float From, float Width, float Height, bool IsLevel);
