namespace Boxwick.Scenes.Level1_3D.Fan;

/// <summary>The drum battery and the blades on its end, both about the axis z and at the size they have in the mount.</summary>
internal static class FanParts
{
    public const float Radius = 0.1f;

    public static Model Battery() => new()
    {
        { Materials.RedEnamel, Shape.Cylinder(0.034f, 0.07f).Facing().At(0, 0, 0.01f) },
        {
            Materials.Copper,
            Shape.Cylinder(0.035f, 0.022f).Facing().At(0, 0, 0.052f),
            Shape.Cylinder(0.01f, 0.01f).Facing().At(0, 0, 0.066f)
        },
    };

    public static Model Blades()
    {
        var blade = Outline.Path("M0 .008Q-.052 .05 -.028 .092Q.026 .11 .036 .07Q.03 .03 0 .008Z");
        return new Model
        {
            { Materials.Brass, Shape.Extrude(blade, 0.002f).Turned(0, 18, 0).AroundZ(3).At(0, 0, -0.04f) },
            { Materials.Steel, Shape.Lathe("M.018 .025V.044Q.016 .058 0 .059").Facing() },
        };
    }
}
