namespace Boxwick.Scenes.Rigs;

/// <summary>How one achievement is shown.</summary>
/// <param name="Key">Its key in the settings.</param>
/// <param name="Name">The name of its medal in the drawing, and of its texts.</param>
internal sealed record Award(string Key, string Name)
{
    public Sprite Icon => Awards.Art[Name];

    public Term Title { get; } = Term.Of($"award.{Name}.title");

    public Term Description { get; } = Term.Of($"award.{Name}.description");
}
