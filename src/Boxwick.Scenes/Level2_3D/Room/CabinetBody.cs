
namespace Boxwick.Scenes.Level2_3D.Room;

/// <summary>
/// The cabinet's body: four enamelled faces between turned oak posts, parted into three tiers by oak rails, on a plinth and under a
/// cornice. Each mounting place has a brass bead and four screws round it, so that the faces read as panels even where nothing is fitted.
/// </summary>
internal static class CabinetBody
{
    private const float Side = 2 * Mounts.Face;
    private const float Skin = 0.012f;
    private const float Height = Mounts.SkinTop - Mounts.SkinBottom;
    private const float Middle = (Mounts.SkinTop + Mounts.SkinBottom) / 2;
    private const float Bead = 0.012f;

    /// <summary>The brass gallery that rails the top in, just inside its edge.</summary>
    private const float Gallery = Mounts.Face + 0.04f;

    private const int GalleryPosts = 7;

    /// <summary>
    /// The posts, counted from the west, between which the north and south runs of the gallery are open: the window's shutters swing out
    /// over the edges there and stay folded back, and a rail across their way went through them.
    /// </summary>
    private const int GapFrom = 1, GapTo = 4;

    /// <summary>The rails between the tiers, from the middle of the skin.</summary>
    private static readonly float[] Rails = [0.58f - Middle, 1.12f - Middle];

    /// <summary>
    /// A brass ring round a post's band, in the wire's steps of 30 degrees, which the band's ridge fills to within a third of the
    /// wire's thickness: the inner third of the wire, inside the band, is left out.
    /// </summary>
    private static Shape Collar => Shape.Lathe([.. Enumerable.Range(0, 9).Select(step => float.SinCosPi((step - 4) / 6f))
        .Select(angle => (0.046f + (0.005f * angle.CosPi), 0.005f * angle.SinPi))]);

    public static void Build(Entity machine, IReadOnlyList<Module> modules)
    {
        var post = Shape.Lathe("M0 -.75H.056V-.715L.045 -.7V-.685L.05 -.675L.04 -.66V-.3L.05 -.29L.04 -.28V.24L.05 .25L.04 .26"
            + "V.66L.05 .675L.045 .685V.7L.056 .715V.75H0");
        const float corner = Mounts.Face - 0.006f;
        machine.NewChild("body", new Model
        {
            {
                Materials.DarkOak,
                Shape.Box(Side + 0.12f, Mounts.Plinth, Side + 0.12f, 0.016f).At(0, Mounts.Plinth / 2, 0),
                Shape.Box(Side + 0.06f, 0.04f, Side + 0.06f, 0.01f).At(0, Mounts.SkinTop + 0.01f, 0),
                Shape.Box(Side + 0.16f, 0.03f, Side + 0.16f, 0.012f).At(0, Mounts.Top - 0.02f, 0)
            },
            {
                Materials.Oak,
                Shape.Box(Side + 0.08f, 0.026f, Side + 0.08f, 0.008f).At(0, Mounts.Plinth + 0.012f, 0),
                Shape.Box(Side + 0.11f, 0.022f, Side + 0.11f, 0.008f).At(0, Mounts.SkinTop + 0.035f, 0),
                Shape.Box(Side + 0.12f, 0.012f, Side + 0.12f, 0.004f).At(0, Mounts.Top - 0.002f, 0)
            },
            {
                Materials.Brass,
                Shape.Box(Side + 0.165f, 0.008f, Side + 0.165f).At(0, Mounts.Top - 0.032f, 0),
                GalleryRails()
            },
            { Materials.Soot, Shape.Box(Side - 0.74f, Height, Side - 0.74f).At(0, Middle, 0) },
        });

        // Each post is a mesh of its own, so that those at the back, and those seen from afar, are drawn by their own distance and
        // with fewer sides than the nearest.
        var collars = Collar.Row(2, 0, Rails[1] - Rails[0], 0).At(corner, Middle + (Rails[0] + Rails[1]) / 2, corner);
        foreach (var quarter in Enumerable.Range(0, 4))
        {
            machine.NewChild($"post-{quarter}", new Model
            {
                { Materials.Oak, post.At(corner, Middle, corner).Turned(0, 90 * quarter, 0) },
                { Materials.Brass, collars.Turned(0, 90 * quarter, 0) },
            });
        }

        var enamel = Materials.Painted(0x4a7864);
        var carvings = Sheet.Load("cabinet/carvings");
        foreach (var side in (float[])[Rigs.Side.North, Rigs.Side.East, Rigs.Side.South, Rigs.Side.West])
            BuildFace(machine, side, enamel, carvings, [.. modules.Where(module => Mounts.OnBody.Contains(module.Bay) && module.Bay.From == side)]);
    }

    private static Shape GalleryRails()
    {
        const float rail = 0.012f;
        const float knob = Mounts.Top + 0.12f;
        var pitch = 2 * Gallery / (GalleryPosts - 1);
        float PostX(int post) => post * pitch - Gallery;
        // Its foot stands sunk in the top, so the profile starts at the rim and leaves the foot's face out.
        var post = Shape.Lathe("M.014 0V.012L.006 .024V.088L.01 .1H0", sides: 8);
        Shape Run(int from, int to) =>
            Shape.Box(PostX(to) - PostX(from), rail, rail, 0.004f).At((PostX(from) + PostX(to)) / 2, Mounts.Top + 0.1f, Gallery).PairedZ();
        return Shape.Join([
            Shape.Box(rail, rail, 2 * Gallery, 0.004f).At(Gallery, Mounts.Top + 0.1f, 0).PairedX(),
            post.Row(GalleryPosts, 0, 0, pitch).At(Gallery, Mounts.Top, 0).PairedX(),
            Run(0, GapFrom),
            Run(GapTo, GalleryPosts - 1),
            .. Enumerable.Range(1, GalleryPosts - 2).Where(index => index is <= GapFrom or >= GapTo).Select(index => post.At(PostX(index), Mounts.Top, Gallery).PairedZ()),
            Shape.Sphere(0.02f).At(Gallery, knob, Gallery).AroundY(4),
            .. ((int[])[GapFrom, GapTo]).Select(index => Shape.Sphere(0.016f).At(PostX(index), knob, Gallery).PairedZ()),
        ]);
    }

    /// <summary>An oak board with a raised frame and its picture carved in relief, facing -z from the plane z = 0.</summary>
    public static Model CarvedPanel(Sheet carvings, string name) => new()
    {
        { Materials.Oak, Shape.Box(Mounts.CarvingWidth, Mounts.CarvingHeight, 0.016f, 0.004f).At(0, 0, -0.008f) },
        {
            Materials.DarkOak,
            Shape.Frame(Mounts.CarvingWidth - 0.03f, Mounts.CarvingHeight - 0.03f, 0.014f, 0.008f, corner: 0.01f).At(0, 0, -0.018f),
            Shape.Extrude(Outline.Of(carvings[name], 0.15f), 0.008f, bevel: 0.002f).At(0, 0, -0.02f)
        },
    };

    private static void BuildFace(Entity machine, float side, Material enamel, Sheet carvings, IReadOnlyList<Module> modules)
    {
        var face = machine.NewChild($"face-{side}", Mounts.OnFace("", side, 0, Middle, Side, Height).Position);
        face.LocalEuler = new Vector3(0, side - Rigs.Side.South, 0);
        var skin = Outline.Rectangle(Side - 0.06f, Height);

        var solid = new Vector2(Side, Height) + new Vector2(0.04f);
        face.Add(new Facade { Size = solid, Depth = Side, HidesOthers = true });
        var trim = new Model
        {
            { Materials.DarkOak, Shape.Box(Side - 0.06f, 0.04f, 0.026f, 0.006f).Row(2, 0, Rails[1] - Rails[0], 0).At(0, (Rails[0] + Rails[1]) / 2, -0.012f) },
            { Materials.Brass, Shape.Box(Side - 0.08f, 0.006f, 0.006f).Row(2, 0, Rails[1] - Rails[0], 0).At(0, (Rails[0] + Rails[1]) / 2, -0.026f) },
        };
        foreach (var module in modules)
        {
            var at = face.ToLocal(module.Entity.Position);
            skin = module.Openings.Aggregate(skin, (left, hole) => left - hole.At(at.X, at.Y));

            // The body is closed but for these openings, each lined behind, so what a face holds is seen only from its side.
            module.Entity.Add(new Facade { Centre = -at.AsVector2(), Size = solid, Depth = Side });

            // Each bay's trim is a mesh of its own, so that the face's facade can leave out those the body hides on a face seen edge-on.
            var (width, height) = (module.Bay.Width + 2 * Bead, module.Bay.Height + 2 * Bead);
            var bay = Fittings.Screws(width + Bead, height + Bead, -0.01f, radius: 0.0055f)
                .Add(Materials.Brass, Shape.Frame(width + 2 * Bead, height + 2 * Bead, Bead, 0.01f, corner: 0.004f).At(0, 0, -0.004f));
            if (!Mounts.Compartments.Contains(module.Bay) && Mounts.Carvings.Contains(module.Bay))
                bay.Add(CarvedPanel(carvings, module.Bay.Name), shape => shape);
            face.NewChild($"trim-{module.Bay.Name}", bay, new Vector3(at.X, at.Y, 0));
        }
        face.Show(trim.Add(enamel, Shape.Extrude(skin, Skin, bevel: 0.001f).At(0, 0, Skin / 2)));
    }
}
