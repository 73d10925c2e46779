namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>A warm lamp hung in front of a console that faces away from the room's own.</summary>
internal static class BenchLamp
{
    public static void Light(Entity face) =>
        face.NewChild($"{face.Name}-lamp", new Vector3(0, 0.3f, -0.9f))
            .Add(new Light { Kind = LightKind.Point, Intensity = 0.8f, Range = 2.5f, Color = new Color(1, 0.88f, 0.72f) });
}
