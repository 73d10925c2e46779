/*
 * Sets four small props on the bench, each a simple model that carries effect components. Build
 * gives every prop an entity at its place and a helper fills it in local coordinates, so moving a
 * prop means changing one vector. Most surfaces use the shared Finishes, while parts with a glow
 * or a fade of their own get new materials. The key goes to the recorder alone, where it is tied
 * to the paper roll and the falling cable.
 */
using Boxwick.Scenes.Rigs;
using Boxwick.Scenes.Workbench.Engine;

namespace Boxwick.Scenes.Workbench.Effects;

/// <summary>The small apparatus along the front of the haunted bench, each with an effect or two.</summary>
internal static class Instruments
{
    private const float LensRadius = 0.035f;

    public static void Build(Entity bench, Finishes finishes, InteractableBase key)
    {
        BuildBeacon(bench.NewChild("Beacon", new Vector3(0.85f, 0, -0.3f)), finishes);
        BuildLantern(bench.NewChild("Lantern", new Vector3(0.55f, 0, 0.33f)), finishes);
        BuildLenses(bench.NewChild("Lenses", new Vector3(-0.55f, 0, -0.38f)), finishes);
        BuildRecorder(bench.NewChild("Recorder", new Vector3(0.05f, 0, -0.36f)), finishes, key);
    }

    /// <summary>
    /// Each call makes a new material, so the bulb and the mantle do not share one.
    /// </summary>
    private static Material Glowing(Color color) => new() { Color = color, Emission = color * 1.5f };

    private static void BuildBeacon(Entity beacon, Finishes finishes)
    {
        beacon.Show(new Model { { finishes.Brass, Shape.Lathe("M0 0H.06V.012Q.04 .02 .04 .04H0") } });
        var bulb = beacon.NewChild("Bulb", Glowing(Palette.Flame), Shape.Sphere(0.018f), new Vector3(0, 0.07f, 0));
        bulb.Add(new FlickerEmission { renderersToFlicker = [bulb.Require<MeshVisual>()], flickerOnStart = true });
        // The offset of 0.024 is in the shape, not the entity, so a turn of the entity carries the
        // mirror round the bulb. Its outer corners then reach about 0.033 from the axis, inside
        // the dome's 0.04.
        beacon.NewChild("Mirror", finishes.Copper, Shape.Box(0.04f, 0.05f, 0.004f).At(0, 0.07f, 0.024f)).Add(new RotateAlarm());
        // The profile starts at radius 0.04 and height 0.04, just where the base's curve ends, so
        // glass and brass meet. It closes at 0.12, above the bulb's top at 0.088.
        beacon.NewChild("Dome", finishes.Glass, Shape.Lathe("M.04 .04V.09Q.04 .12 0 .12")).Add(new SetRenderQueueComplex());
        var halo = beacon.NewChild("Halo", new Vector3(0, 0.07f, 0));
        halo.LocalScale = new Vector3(0.15f);
        halo.Add(new SpriteVisual { Sprite = Sheet.Load("shared")["spark"], Color = Palette.Flame.WithAlpha(0.3f) });
        halo.Add(new FaceCamera());
        halo.Add(new ColorBoost());
    }

    private static void BuildLantern(Entity lantern, Finishes finishes)
    {
        lantern.Show(new Model { { finishes.Iron, Shape.Box(0.14f, 0.02f, 0.14f).At(0, 0.01f, 0), Shape.Lathe("M0 .18H.09L.015 .24H0") } });
        lantern.NewChild("Mantle", Glowing(Palette.Linen), Shape.Lathe("M0 .02H.012V.07Q.035 .11 0 .14"))
            .Add(new FlickerEmissionOnEnable { emissionColor = Palette.Flame * 2 });
        lantern.Add(new PanelOptimalisation
        {
            FrontPanel = Side("Front", 90),
            BackPanel = Side("Back", 270),
            LeftPanel = Side("Left", 180),
            RightPanel = Side("Right", 0),
        });

        // The frame is moved 0.06 out from the axis before it is turned, so the angles 0, 90, 180
        // and 270 make the four sides of a box. They stand just within the base, which reaches
        // 0.07.
        Entity Side(string name, float angle) =>
            lantern.NewChild(name, finishes.Brass, Shape.Frame(0.12f, 0.16f, 0.01f, 0.006f).At(0, 0.1f, 0.06f).Turned(0, angle, 0));
    }

    private static void BuildLenses(Entity rack, Finishes finishes)
    {
        // The stem is 0.05 long and centred at 0.03, so it ends at 0.055, where the ring begins
        // (0.09 - 0.035).
        var holder = Shape.Ring(LensRadius, 0.004f).Facing().At(0, 0.09f, 0) + Shape.Cylinder(0.003f, 0.05f).At(0, 0.03f, 0);
        rack.Show(new Model
        {
            { finishes.DarkOak, Shape.Box(0.46f, 0.016f, 0.06f).At(0, 0.008f, 0) },
            { finishes.Brass, holder.Row(5, 0.09f, 0, 0) },
        });
        var socket = MeshLens(-2);
        socket.AddHitBox();
        var loose = new Item("Lens", Sheet.Load("symbols")["ring"], Term.Empty);
        // Taking the name from the item itself keeps the socket and the loose lens matched if the
        // item is renamed.
        socket.Add(new PlaceInteractable { Id = "lens-socket", ObjectName = loose.Name });
        rack.NewChild("Loose lens", finishes.Brass, Shape.Ring(LensRadius, 0.004f), new Vector3(0, 0.004f, -0.08f)).AsPickUp(loose);
        socket.Add(new MeshLensAlpha());
        MeshLens(-1).Add(new LensAlpha1());
        var coated = MeshLens(0);
        // This replaces the single fading material from MeshLens with two, glass first.
        coated.Require<MeshVisual>().SharedMaterials = [finishes.Glass, new Material { Surface = Surface.Fade, Color = Palette.Wallpaper }];
        coated.Add(new MeshLensAlphaComputer());
        SpriteLens(1).Add(new LensAlpha { descending = true });
        SpriteLens(2).Add(new LensAlpha2());

        // Places run from -2 to 2 and names from Lens 1 to Lens 5. Each lens gets its own
        // material, so fading one leaves the others as they are.
        Entity MeshLens(int place) => rack.NewChild(
            $"Lens {place + 3}", new Material { Surface = Surface.Fade }, Shape.Flat(Outline.Circle(LensRadius)), Place(place));

        Entity SpriteLens(int place)
        {
            var disc = Sheet.Load("shared")["bubble"];
            var lens = rack.NewChild($"Lens {place + 3}", Place(place));
            // Scales the sprite by its own width to 0.07 across, the size of the mesh lenses: a
            // disc 1 wide gets a scale of 0.07.
            lens.LocalScale = new Vector3(2 * LensRadius / disc.Bounds.Size.X);
            return lens.Add(new SpriteVisual { Sprite = disc }).Entity;
        }

        // The step of 0.09 and the height of 0.09 must match the row of holders above, or the
        // lenses leave their rings.
        static Vector3 Place(int place) => new(place * 0.09f, 0.09f, 0);
    }

    private static void BuildRecorder(Entity recorder, Finishes finishes, InteractableBase key)
    {
        var papers = Sheet.Load("workbench/papers");
        // The three sheets start with this one material, which the loader also holds as its bee
        // paper; only the note is in the loader's list of swaps.
        var bee = new Material { Name = "Bee", Texture = papers["bee-paper"] };
        recorder.Show(new Model { { finishes.Enamel, Shape.Box(0.36f, 0.02f, 0.18f, 0.006f).At(0, 0.01f, 0) } });
        recorder.Add(new PaperModeLoader
        {
            sharedMaterialBee = bee,
            sharedMaterialButterfly = new Material { Name = "Butterfly", Texture = papers["butterfly-paper"] },
            materialSwaps = [Paper("Note", -0.115f).Require<MeshVisual>()],
        });
        Paper("Roll", 0).Add(new MaterialScroll { interactable = key, speedY = 0.2f, maxXValue = 1, maxYValue = 1 });
        Paper("Blotter", 0.115f).Add(new PanMaterial());

        var flex = Shape.Tube(0.004f, new(0, 0, 0), new(0.02f, 0.06f, 0), new(0, 0.11f, 0.03f));
        var cable = recorder.NewChild("Cable", finishes.Wine, flex, new Vector3(0.17f, 0.02f, 0.07f));
        // The tube starts at the cable's own origin, so the turn tips it over its foot. The clip
        // is added switched off and handed to CableAnimation, whose FallCable is called when the
        // key's interaction completes.
        var fall = cable.Animate(new Clip(0.6f).Turn(cable, (0, 0), (0.6f, -95, Ease.OutBounce)), enabled: false);
        var dropper = cable.Add(new CableAnimation { cableAnim = fall });
        cable.Add(new SetRotPos { target = recorder });
        key.onInteractableComplete += (_, _) => dropper.FallCable();

        // The enamel's top is at 0.02, so 0.021 keeps the paper just above it and the two surfaces
        // do not fight for the same depth.
        Entity Paper(string name, float x) => recorder.NewChild(name, bee, Shape.Decal(0.1f, 0.135f).Lying(), new Vector3(x, 0.021f, 0));
    }
}
