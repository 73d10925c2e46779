namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The receiver's body: four enamelled faces between oak posts, on a plinth and under a cornice.</summary>
internal static class Cabinet
{
    private const float Side = 2 * Works.Face;
    private const float FaceHeight = 0.96f;
    private const float Skin = 0.01f;

    public static void Build(Entity machine, IReadOnlyList<Module> modules)
    {
        var post = Shape.Lathe("M0 -.48H.05V-.44L.04 -.425V-.41L.045 -.4L.038 -.385V.385L.045 .4L.04 .41V.425L.05 .44V.48H0");
        var band = Shape.Ring(0.04f, 0.006f).Row(3, 0, 0.36f, 0);
        const float inset = Works.Face - 0.012f;
        var cabinet = machine.NewChild("cabinet", new Model
        {
            {
                Materials.Oak,
                Shape.Box(Side + 0.14f, 0.045f, Side + 0.14f, 0.016f).At(0, Works.CabinetTop - 0.0225f, 0),
                Shape.Box(Side + 0.13f, 0.06f, Side + 0.13f, 0.016f).At(0, Works.TableTop + 0.03f, 0)
            },
            { Materials.DarkOak, Shape.Box(Side + 0.09f, 0.034f, Side + 0.09f, 0.01f).At(0, 0.49f, 0).PairedY() },
            { Materials.Brass, Shape.Box(Side - 0.08f, 0.01f, 0.008f).At(0, 0.468f, -Works.Face).PairedY().AroundY(4) },
            { Materials.Soot, Shape.Box(0.48f, FaceHeight, 0.48f) },
        });

        // Each post is a part of its own, so that those further off are drawn as coarsely as their distance allows.
        var banded = new Model { { Materials.DarkOak, post }, { Materials.Brass, band } };
        var mesh = banded.ToMesh();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var turn = Rotations.Euler(0, 90 * quarter, 0);
            var corner = cabinet.NewChild($"post-{quarter}", Vector3.Transform(new Vector3(inset, 0, inset), turn));
            corner.LocalRotation = turn;
            corner.Add(new MeshVisual { Mesh = mesh, SharedMaterials = banded.Materials });
        }

        var enamel = Materials.Painted(0x47757a);
        foreach (var side in (float[])[Rigs.Side.North, Rigs.Side.East, Rigs.Side.South, Rigs.Side.West])
            BuildFace(machine, side, enamel, modules.Where(module => !module.Bay.IsLevel && module.Bay.From == side));
    }

    private static void BuildFace(Entity machine, float side, Material enamel, IEnumerable<Module> modules)
    {
        var face = machine.NewChild($"face-{side}", Bays.OnFace("", side, 0, 0, Side, FaceHeight).Position);
        face.LocalEuler = new Vector3(0, side - Rigs.Side.South, 0);
        var skin = Outline.Rectangle(Side - 2 * Skin, FaceHeight);

        // The posts at its sides and the boards above and below close the face a little beyond its skin.
        var solid = new Vector2(Side, FaceHeight) + new Vector2(0.04f);
        // The plinth and the table top below it, and the cornice above, make the body as solid from side to side a little further.
        var (bottom, top) = (WorkTable.Underside, Works.CabinetTop);
        var whole = new Vector2(solid.X, top - bottom);
        face.Add(new Facade { Centre = new Vector2(0, (bottom + top) / 2), Size = whole, Depth = Side, HidesOthers = true });
        foreach (var module in modules)
        {
            var at = face.ToLocal(module.Entity.Position);
            skin = module.Openings.Aggregate(skin, (left, hole) => left - hole.At(at.X, at.Y));

            // The body is closed but for these openings, each lined behind, so what a face holds is seen only from its side.
            module.Entity.Add(new Facade { Centre = -at.AsVector2(), Size = solid, Depth = Side });
        }
        face.Show(Trimmings.Of(side).Add(enamel, Shape.Extrude(skin, Skin, bevel: 0.001f).At(0, 0, Skin / 2)));
    }
}
