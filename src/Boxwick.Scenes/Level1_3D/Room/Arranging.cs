namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>Shorthand for furnishing.</summary>
internal static class Arranging
{
    /// <summary>Merges a thing into a model, turned about the upright.</summary>
    public static Model Put(this Model model, Model thing, float x, float y, float z = 0, float turn = 0) =>
        model.Add(thing, shape => shape.Turned(0, turn, 0).At(x, y, z));

    /// <summary>A small lamp that lights only its own corner.</summary>
    public static Light AddGlow(this Entity parent, Vector3 at, Color color, float intensity, float range) =>
        parent.NewChild("glow", at).Add(new Light { Kind = LightKind.Point, Color = color, Intensity = intensity, Range = range });

    /// <summary>A lit shade on a swan neck, fixed to a wall.</summary>
    public static void AddSconce(this Entity wall, float x, float y)
    {
        wall.NewChild("Sconce", new Model
        {
            {
                Materials.Brass,
                Shape.Tube(0.012f, new(0, 0.1f, 0), new(0, 0.3f, -0.2f), new(0, 0.3f, -0.42f), new(0, 0.15f, -0.5f)),
                Shape.Cylinder(0.06f, 0.03f).Facing().At(0, 0.1f, 0)
            },
        }.Put(Decor.Shade(0.17f), 0, 0, -0.5f), new Vector3(x, y, 0));
        wall.AddGlow(new Vector3(x, y - 0.25f, -0.75f), Lamps.Warm, intensity: 1.7f, range: 2.7f);
    }
}
