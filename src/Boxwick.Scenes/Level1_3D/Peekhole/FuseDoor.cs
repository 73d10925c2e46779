namespace Boxwick.Scenes.Level1_3D.Peekhole;

/// <summary>The red door, marked with a bolt of lightning, behind which a spare fuse is kept.</summary>
internal static class FuseDoor
{
    /// <summary>It stands on its origin.</summary>
    public static Model Model(float width, float height) => new()
    {
        { Materials.RedEnamel, Shape.Box(width, height, 0.005f).At(0, height / 2, 0) },
        { Materials.Ivory, Shape.Flat(Outline.Of(Sheet.Load("symbols")["lightning"], width * 0.45f)).At(0, height / 2, -0.0025f - Fittings.Film) },
        { Materials.Brass, Shape.Frame(width - 0.008f, height - 0.008f, 0.003f, 0.002f, corner: 0.005f).At(0, height / 2, -0.003f) },
    };
}
