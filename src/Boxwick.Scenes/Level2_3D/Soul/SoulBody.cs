/*
 * Builds the figure as a tree of jointed entities: hips under the given root, torso and thighs
 * under the hips, head and arms under the torso, shins under the thighs. The constructor does the
 * building, with Part pairing shapes and materials for the torso and head and Limb shaping the
 * arms and legs, and it leaves the joints exposed for SoulPoses to turn. A child moves with its
 * parent, so bending the torso carries the head and arms along while the legs stay put.
 */
namespace Boxwick.Scenes.Level2_3D.Soul;

/// <summary>
/// The corrupted soul's body: the spent Vorrow, a tall stooped figure of scorched linen split by amber seams, with long arms and a
/// narrow head. Every part is drawn with two materials, its linen and its seams. It faces +z; its feet stand at its entity's origin.
/// </summary>
internal sealed class SoulBody
{
    /// <summary>
    /// Shoulder to wrist only; the longest finger reaches 0.15 further, 0.87 in all.
    /// </summary>
    public const float ArmLength = 0.72f;
    /// <summary>
    /// Hip to knee. The shin gets the rest of the standing height, 0.8 - 0.42 = 0.38, so a straight
    /// leg ends at the floor whatever the split. The bent poses in SoulPoses are set by hand and
    /// would need new lifts.
    /// </summary>
    public const float Thigh = 0.42f;

    /// <summary>
    /// What closes a limb's lower end. None still gets a ball, which rounds the knee where the shin
    /// begins.
    /// </summary>
    private enum Tip
    {
        None,
        Fingers,
        Foot,
    }

    public SoulBody(Entity root, Material linen, Material seams)
    {
        // Each parent must exist before its children are hung on it, hence the order here. The
        // hips are a bare joint without a mesh. CorruptedSoul looks up the torso by the path
        // "hips/torso", so these two names must stay.
        Hips = root.NewChild("hips", new Vector3(0, SoulPoses.Hips, 0));
        Torso = Hips.NewChild("torso", Part(linen, seams,
            Shape.Lathe("M0 -.04H.11Q.15 .06 .14 .2Q.12 .34 .17 .46Q.19 .54 .12 .6L.05 .64V.7H0", sides: 14).Scaled(1, 1, 0.7f),
            Shape.Tube(0.008f, new(0.02f, 0.04f, 0.085f), new(-0.03f, 0.22f, 0.1f), new(0.04f, 0.4f, 0.1f), new(-0.01f, 0.56f, 0.075f))
                + Shape.Tube(0.006f, new(-0.13f, 0.2f, 0.05f), new(-0.04f, 0.3f, 0.1f), new(0.1f, 0.28f, 0.09f))
                + Shape.Tube(0.006f, new(0.08f, 0.5f, 0.09f), new(0.15f, 0.42f, 0.05f))
                + Shape.Tube(0.006f, new(-0.05f, 0.1f, -0.09f), new(0.03f, 0.3f, -0.1f), new(-0.02f, 0.5f, -0.09f))
                + Shape.Tube(0.005f, new(-0.14f, 0.46f, 0.04f), new(-0.07f, 0.4f, 0.1f), new(-0.09f, 0.33f, 0.1f), new(-0.02f, 0.26f, 0.11f))
                + Shape.Tube(0.005f, new(0.12f, 0.12f, 0.05f), new(0.06f, 0.16f, 0.095f), new(0.08f, 0.22f, 0.1f))
                + Shape.Tube(0.005f, new(0.13f, 0.3f, -0.06f), new(0.06f, 0.36f, -0.1f), new(0.09f, 0.44f, -0.09f)))
            .Add(linen, Shroud()));
        // Set 0.66 up a torso that is 0.7 high, so the neck overlaps the head by 0.04 and a nod
        // opens no gap. Unbent, the crown would stand at 0.8 + 0.66 + 0.24 = 1.7.
        Head = Torso.NewChild("head", Part(linen, seams,
            Shape.Lathe("M0 0H.03Q.07 .03 .075 .1Q.08 .18 .05 .22Q.03 .24 0 .24", sides: 14).Scaled(0.9f, 1, 1).At(0, 0, 0.02f),
            Shape.Sphere(0.014f).At(0.028f, 0.13f, 0.085f).PairedX() + Shape.Tube(0.005f, new(-0.02f, 0.05f, 0.09f), new(0.0f, 0.07f, 0.095f), new(0.02f, 0.045f, 0.09f))),
            new Vector3(0, 0.66f, 0.04f));
        ArmL = Limb(Torso, "arm-left", linen, seams, new Vector3(-0.17f, 0.55f, 0), ArmLength, 0.034f, Tip.Fingers);
        ArmR = Limb(Torso, "arm-right", linen, seams, new Vector3(0.17f, 0.55f, 0), ArmLength, 0.034f, Tip.Fingers);
        LegL = Limb(Hips, "leg-left", linen, seams, new Vector3(-0.08f, 0, 0), Thigh, 0.05f, Tip.None);
        LegR = Limb(Hips, "leg-right", linen, seams, new Vector3(0.08f, 0, 0), Thigh, 0.05f, Tip.None);
        // The shin's angle adds to its thigh's: a thigh at -85 with a knee at 95 leaves the shin
        // 10 degrees back from upright.
        KneeL = Limb(LegL, "shin-left", linen, seams, new Vector3(0, -Thigh, 0), SoulPoses.Hips - Thigh, 0.04f, Tip.Foot);
        KneeR = Limb(LegR, "shin-right", linen, seams, new Vector3(0, -Thigh, 0), SoulPoses.Hips - Thigh, 0.04f, Tip.Foot);
        // The parts that have a mesh, which leaves out the hips. CorruptedSoul hands this list to
        // the animations as the soul's renderers, so a new part must be added here to be among
        // them.
        Meshes = [.. new[] { Torso, Head, ArmL, ArmR, LegL, LegR, KneeL, KneeR }.Select(static part => part.Require<MeshVisual>())];
    }

    public Entity Hips { get; }

    public Entity Torso { get; }

    public Entity Head { get; }

    public Entity ArmL { get; }

    public Entity ArmR { get; }

    public Entity LegL { get; }

    public Entity LegR { get; }

    /// <summary>The shins, which bend at the knees.</summary>
    public Entity KneeL { get; }

    public Entity KneeR { get; }

    public List<MeshVisual> Meshes { get; }

    // Torn linen that hangs from its shoulders to its knees, ragged at the hem.
    private static Shape Shroud() => Shape.Cloth(28, 6, static (u, v) =>
    {
        var angle = u * MathF.Tau;
        // Two sine waves of different pace make uneven tears, between 0 and 0.2 long. Multiplied
        // by v below, they vanish at the shoulders and are fullest at the hem, which hangs 0.37 to
        // 0.57 below the hips.
        var tatter = MathF.Abs(MathF.Sin(u * 37)) * 0.12f + MathF.Abs(MathF.Sin(u * 11 + 1)) * 0.08f;
        // Widens from about 0.16 at the shoulders to 0.26 at the hem, with a small ripple for
        // folds.
        var radius = 0.16f + 0.1f * v + 0.015f * MathF.Sin(u * 23 + v * 4);
        return new Vector3(MathF.Cos(angle) * radius, 0.58f - v * (0.95f + tatter), MathF.Sin(angle) * radius * 0.75f);
    });

    /// <summary>
    /// Cloth and seam stay separate entries so that each keeps its own material. The torso adds the
    /// shroud as a further linen entry.
    /// </summary>
    private static Model Part(Material linen, Material seams, Shape cloth, Shape seam) => new() { { linen, cloth }, { seams, seam } };

    // A limb that hangs from its joint: tapering linen, a seam down its front, and long fingers or a foot at its end.
    private static Entity Limb(Entity parent, string name, Material linen, Material seams, Vector3 joint, float length, float thickness, Tip end)
    {
        // The invariant format keeps the decimal point: under a comma culture 0.216 would become
        // "0,216", which a path reads as two numbers.
        var profile = FormattableString.Invariant($"M0 0H{thickness * 0.55f}Q{thickness * 1.1f} {length * 0.3f} {thickness * 0.8f} {length * 0.55f}Q{thickness * 0.6f} {length * 0.8f} {thickness * 0.7f} {length}H0");
        // The profile is drawn upwards from 0 to the length, then turned over so that the limb
        // hangs down from its joint.
        var cloth = Shape.Lathe(profile, sides: 10).Turned(180, 0, 0).At(0, 0, 0);
        var knuckle = Shape.Sphere(thickness * 0.75f).At(0, -length, 0);
        var tip = end switch
        {
            Tip.Fingers => Shape.Tube(0.007f, new(-0.02f, -length, 0), new(-0.035f, -length - 0.09f, 0.025f), new(-0.03f, -length - 0.13f, 0.04f))
                + Shape.Tube(0.007f, new(0, -length, 0), new(0, -length - 0.11f, 0.03f), new(0.004f, -length - 0.15f, 0.05f))
                + Shape.Tube(0.007f, new(0.02f, -length, 0), new(0.035f, -length - 0.09f, 0.025f), new(0.03f, -length - 0.13f, 0.04f)),
            Tip.Foot => Shape.Box(0.07f, 0.035f, 0.16f, 0.015f).At(0, -length + 0.018f, 0.05f),
            _ => knuckle,
        };
        // Cloth and tip merge into one linen shape. The seam's z shrinks along with the thickness
        // to stay near the tapering front.
        return parent.NewChild(name, new Model
        {
            { linen, cloth + tip },
            { seams, Shape.Tube(0.005f, new(0, -0.04f, thickness * 0.9f), new(0.006f, -length * 0.5f, thickness * 0.75f), new(-0.004f, -length * 0.9f, thickness * 0.7f)) },
        }, joint);
    }
}
