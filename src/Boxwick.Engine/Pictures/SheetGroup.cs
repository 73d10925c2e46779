using Boxwick.Engine.Pictures.Svg;

namespace Boxwick.Engine.Pictures;

/// <summary>A named group of a sheet: what it paints, where it stands, and its named parts. Immutable.</summary>
internal sealed class SheetGroup
{
    /// <summary>How much nearer each group stands than the one drawn before it.</summary>
    public const float DepthStep = 0.001f;

    public required string Name { get; init; }
    public required SvgFile File { get; init; }

    /// <summary>About its pivot.</summary>
    public required SheetSpace Space { get; init; }

    /// <summary>Its place in the sheet's drawing order.</summary>
    public required int Order { get; init; }
    public required bool Hidden { get; init; }
    public required Sprite Whole { get; init; }

    /// <summary>What it paints apart from its named parts.</summary>
    public required Sprite? Own { get; init; }
    public required Bounds Area { get; init; }
    public required IReadOnlyList<SheetGroup> Parts { get; init; }
    public required IReadOnlyList<SheetGroup> Frames { get; init; }

    private IEnumerable<SheetGroup> Members => Parts.Concat(Frames);

    public Vector3 OffsetOf(SheetGroup other) => Space.ToUnits(other.Space.Origin).WithZ((Order - other.Order) * DepthStep);

    /// <summary>Each name in the path means the nearest group so called, at any depth.</summary>
    public SheetGroup? Find(string path) => path.Split('/').Aggregate((SheetGroup?)this, (group, name) => group?.Nearest(name));

    public IEnumerable<string> Paths() =>
        Members.SelectMany(member => member.Paths().Select(path => $"{member.Name}/{path}").Prepend(member.Name));

    public ContentException Missing(string path) => Fault($"has no group '{path}' in '{Name}'");

    public ContentException Fault(string problem) => new(File.Path, problem);

    private SheetGroup? Nearest(string name)
    {
        for (List<SheetGroup> level = [.. Members]; level.Count > 0; level = [.. level.SelectMany(group => group.Members)])
        {
            var matches = level.FindAll(group => group.Name == name);
            if (matches.Count > 0)
                return matches.Count == 1 ? matches[0] : throw Fault($"has several groups '{name}' in '{Name}'; name the one above it too");
        }

        return null;
    }
}
