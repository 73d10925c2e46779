namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>A lined opening behind a steel serve hatch, which the puzzles slide down from the top of its travel.</summary>
internal static class ServeFrame
{
    public const float Top = 0.07247425f;

    /// <returns>The frame, whose opening is centred at <paramref name="at"/>, and the hatch.</returns>
    public static (Entity Frame, Entity Hatch) Build(Entity face, string name, Vector3 at, Material lining)
    {
        var frame = face.NewChild($"{name}-frame", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.2f, 0.18f, 0.014f, 0.05f).At(0, Top, -0.025f) },
            { lining, Shape.Plane(0.18f, 0.16f).At(0, Top, -0.001f) },
        }, at - new Vector3(0, Top, 0));
        var hatch = frame.NewChild($"{name}-hatch", new Model
        {
            { Materials.Steel, Shape.Box(0.18f, 0.16f, 0.006f) },
            { Materials.Brass, Shape.Box(0.06f, 0.01f, 0.008f).At(0, -0.06f, -0.005f) },
        }, new Vector3(0, Top, -0.05f + 0.01022209f));
        return (frame, hatch);
    }
}
