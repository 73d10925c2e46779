using System.Collections;

namespace Boxwick.Engine.Shapes;

/// <summary>Shapes that never move apart, gathered into one mesh with a slot, and so one draw call, for each material.</summary>
public sealed class Model : IEnumerable<(Material Material, Shape Shape)>
{
    private readonly List<(Material Material, Shape Shape)> pieces = [];

    /// <summary>In slot order, which is the order of first use.</summary>
    public Material[] Materials => [.. pieces.Select(piece => piece.Material).Distinct()];

    public Model Add(Material material, params Shape[] shapes)
    {
        pieces.AddRange(shapes.Select(shape => (material, shape)));
        return this;
    }

    /// <summary>Takes in another model, each shape moved as told.</summary>
    public Model Add(Model other, Func<Shape, Shape> move)
    {
        pieces.AddRange([.. other.pieces.Select(piece => (piece.Material, move(piece.Shape)))]);
        return this;
    }

    public Mesh ToMesh()
    {
        var (vertices, slots, errors) = (new List<MeshVertex>(), new List<int[][]>(), new List<float[]>());
        foreach (var shapes in pieces.GroupBy(piece => piece.Material, piece => piece.Shape))
        {
            var joined = Shape.Join(shapes);
            var (details, slotErrors) = joined.Detailed(vertices.Count);
            slots.Add(details);
            errors.Add(slotErrors);
            vertices.AddRange(joined.Vertices);
        }

        return new Mesh([.. vertices], [.. slots], [.. errors]);
    }

    public IEnumerator<(Material Material, Shape Shape)> GetEnumerator() => pieces.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
