using Boxwick.Game.Levels.Level2_3D.Telescope;
using Boxwick.Scenes.Level2_3D.Room;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using SwitchGrid = Boxwick.Scenes.Chapter2.SwitchGrid;

namespace Boxwick.Scenes.Level2_3D.Telescope;

/// <summary>
/// The brass telescope on the east half of the top. Folded, its barrel lies low on a short pillar, a cap on its near end with an empty
/// square socket. The cap handle fitted and turned, the pillar rises and the draw tubes slide out; beside it, a little viewer on its own
/// stand shows what the barrel sees, and below the viewer a drum with a switch grid on each face: the face under the view belongs to
/// the sight in the view. Sights 0 to 3: the candle, the chessman, the clock, the rose.
/// </summary>
internal static class TelescopeModule
{
    public const string CapTurnHint = "TelescopeCapTurn";
    public const float Unfolded = 0.42f;
    public static readonly Vector3 Viewer = new(-0.2f, 0.3f, -0.03f);

    private const float Folded = 0.14f;
    // How far the draw tubes slide out: aimed at the rose, a longer barrel would reach through the window's doors beside it.
    private const float OuterTubeOut = 0.06f;
    private const float InnerTubeOut = 0.05f;
    private const float BarrelRadius = 0.032f;
    private const float DrumSide = 0.075f;
    // The grid's picture is 100 across and its squares 92 of that: so they stand 6.2 cm across on a face.
    private const float GridSize = 0.0674f;
    private const float DrumWidth = 0.1f;
    private static readonly Vector3 Pillar = new(0.08f, 0.04f, 0.04f);
    private static readonly Vector3 DrumAt = new(0, -0.1f, -0.008f);

    /// <summary>Each sight, where it stands in the room and how far short of it the camera stops.</summary>
    private static readonly (Vector3 At, float Short)[] Sights =
    [
        (Furniture.Candle + new Vector3(0, 1.38f, 0), 0.5f),
        (Furniture.ChessTable + new Vector3(0, 0.8f, 0), 0.6f),
        (Furniture.TallClock + new Vector3(0, 1.78f, -0.3f), 0.8f),
        (Furniture.Coffin + new Vector3(0.01f, 0.97f, 0.18f), 0.35f),
    ];

    public static SearchLightPuzzle Build(Workshop workshop)
    {
        var module = workshop[Mounts.Telescope].Entity;
        var nodes = workshop.Nodes;
        module.NewChild("plinth", new Model
        {
            { Materials.DarkOak, Shape.Box(0.5f, 0.03f, 0.22f, 0.008f).At(-0.06f, 0.015f, 0.01f) },
            { Materials.Brass, Shape.Frame(0.5f, 0.22f, 0.006f, 0.01f, corner: 0.006f).Lying().At(-0.06f, 0.032f, 0.01f) },
            { Materials.Brass, Shape.Lathe("M0 0H.05Q.05 .012 .03 .016L.02 .03V.1H0", sides: 16).At(Pillar.X, Pillar.Y - 0.01f, Pillar.Z) },
        });
        var pillar = module.NewChild("pillar", Materials.Brass, Shape.Cylinder(0.014f, 0.36f).At(0, -0.18f, 0), Pillar + new Vector3(0, Folded, 0));
        var mount = pillar.NewChild("mount");
        mount.NewChild("yoke", new Model
        {
            { Materials.Brass, Shape.Box(0.012f, 0.05f, 0.08f, 0.003f).At(0, -0.01f, BarrelRadius + 0.008f).PairedZ(), Shape.Box(0.03f, 0.012f, 0.09f).At(0, -0.04f, 0) },
            { Materials.Iron, Shape.Cylinder(0.008f, 0.1f).Turned(90, 0, 0) },
        });
        var barrel = mount.NewChild("barrel", new Model
        {
            { Materials.Brass, Shape.Cylinder(BarrelRadius, 0.26f).Turned(0, 0, 90).At(0.02f, 0, 0), Shape.Ring(BarrelRadius + 0.002f, 0.004f).Turned(0, 0, 90).Row(3, 0.12f, 0, 0).At(-0.1f, 0, 0) },
            { Materials.Painted(0x203a2c), Shape.Cylinder(BarrelRadius + 0.002f, 0.08f).Turned(0, 0, 90).At(0.02f, 0, 0) },
        });
        var tubes = new[] { 0.026f, 0.021f }.Select((radius, index) => barrel.NewChild($"draw-tube-{index + 1}", new Model
        {
            { Materials.Brass, Shape.Cylinder(radius, 0.22f).Turned(0, 0, 90).At(0.04f, 0, 0), Shape.Ring(radius + 0.001f, 0.003f).Turned(0, 0, 90).At(0.15f, 0, 0) },
        })).ToArray();
        tubes[0].NewChild("objective", new Model
        {
            { Materials.Brass, Shape.Lathe("M.02 0H.03V.04H.026V.006H.02Z", sides: 20).Turned(0, 0, -90).At(0.15f, 0, 0) },
            { Materials.Glass, Shape.Cylinder(0.024f, 0.002f).Turned(0, 0, 90).At(0.185f, 0, 0) },
        });
        var eye = mount.NewChild("camera", new Vector3(10.58f, 0, 0));
        eye.LocalEuler = new Vector3(0, 90, 0);
        var picture = new RenderTarget(384, 384);
        eye.Add(new Camera { Target = picture, FieldOfView = 22, Near = 0.05f, Far = 12, Background = Color.Grey(0.05f) });
        // It draws only once the telescope unfolds; until then its picture is clear, and the viewer's glass dark.
        eye.Active = false;

        var (cap, place) = BuildCap(barrel);
        var drum = BuildViewer(module, picture);
        // A tap on the drum only takes it; it turns by a drag up or down, and a quarter turn is a long drag. The hand is offered at
        // the eyepiece until the drum has turned once, and comes again after a press that did not turn it.
        var drag = new Vector2(0, 0.13f);
        var hints = workshop.Rig.Hints;
        hints.Drag(SearchLightPuzzle.DrumHint, Term.Of("cabinet.hint.drum"), drum.Handle.Entity, drag, nodes.TelescopeEye);
        hints.TeachDragging(SearchLightPuzzle.DrumTapHint, Term.Of("cabinet.hint.drum"), drum.Handle, drag, nodes.TelescopeEye);
        hints.Press(SearchLightPuzzle.HandleFarHint, Term.Of("cabinet.hint.telescope"), cap.Entity);
        hints.Press(SearchLightPuzzle.HandleNearHint, Term.Of("cabinet.hint.telescope-handle"), cap.Entity, nodes.Telescope);
        // Players fitted the handle and then tapped, held and dragged it: the cap is small from here, and a circle round it pressed beside
        // it. Its box grows once the rings above are sized on the cap: wide enough for a circle as wide as the hand's, whichever way the
        // telescope has turned since it was built.
        cap.Entity.Require<HitBox>().Size = new Vector3(0.04f, 0.2f, 0.2f);
        hints.TeachTurning(CapTurnHint, Term.Of("hint.circle.handle"), cap, radius: 0.06f, degrees: 270, nodes.Telescope);

        var unfold = new Clip(SearchLightPuzzle.UnfoldSeconds)
            .ShiftY(pillar, (0, 0), (0.8f, 0), (4.5f, Unfolded - Folded, Ease.InOutSine))
            .ShiftX(tubes[0], (0, 0), (4.2f, 0), (6.4f, OuterTubeOut, Ease.OutCubic))
            .ShiftX(tubes[1], (0, 0), (5.6f, 0), (SearchLightPuzzle.UnfoldSeconds, InnerTubeOut, Ease.OutCubic));
        var fold = new Clip(3)
            .ShiftY(pillar, (0, Unfolded - Folded), (1.5f, Unfolded - Folded), (3, 0, Ease.InOutSine))
            .ShiftX(tubes[0], (0, OuterTubeOut), (1.2f, 0, Ease.InCubic))
            .ShiftX(tubes[1], (0, InnerTubeOut), (0.8f, 0, Ease.InCubic));
        var machine = module.Animate(new StateGraph().State("Unfold", unfold).On(SearchLightPuzzle.FoldTrigger, "Fold").State("Fold", fold), enabled: false);

        // The eyepiece opens when the telescope has unfolded; until then it is not there to tap.
        nodes.TelescopeEye.Zoom.Enabled = true;
        nodes.TelescopeEye.Entity.Active = false;
        barrel.Add(new SoundSource());
        var puzzle = barrel.Add(new SearchLightPuzzle
        {
            Id = "telescope",
            interactables = [drum.Handle, place, cap],
            cameraNodes = [nodes.TelescopeEye],
            rotations = [.. Sights.Select(sight => Preset(module, Pillar + new Vector3(0, Unfolded, 0), sight.At, sight.Short))],
            telescopeAnimator = machine,
            cameraObject = eye,
            telescopeCam = eye,
            zoomedNode = nodes.Telescope,
            moreZoomedNode = nodes.TelescopeEye,
            topNode = nodes.Top,
            revealTelescope = Sounds.Clockwork,
            capSound = Sounds.MetalTick,
            faces = drum.BeeFaces,
            altFaces = drum.ButterflyFaces,
        });
        return puzzle;
    }

    /// <summary>The mount's angles that aim the barrel's +x from its pivot at a point of the room, and how far the camera runs out.</summary>
    private static Vector3 Preset(Entity module, Vector3 pivot, Vector3 sight, float stopShort)
    {
        var local = Quaternion.Inverse(module.Rotation).Turn(sight - module.ToWorld(pivot));
        var length = local.Length();
        var yaw = MathF.Atan2(-local.Z, local.X) * Maths.ToDegrees;
        var pitch = MathF.Asin(local.Y / length) * Maths.ToDegrees;
        return new Vector3(length - stopShort, yaw, pitch);
    }

    // A brass cap on the near end of the barrel, turned about the barrel by the handle fitted into its square socket.
    private static (RotateInteractable Cap, PlaceInteractable Place) BuildCap(Entity barrel)
    {
        var capEntity = barrel.NewChild("cap", new Model
        {
            { Materials.Brass, Shape.Lathe("M0 0H.036V.018H.03V.006H0Z", sides: 24).Turned(0, 0, 90).At(-0.1f, 0, 0) },
            { Materials.Soot, Shape.Box(0.004f, 0.014f, 0.014f).At(-0.121f, 0, 0) },
            { Materials.Iron, Shape.Box(0.003f, 0.02f, 0.004f).At(-0.119f, 0.022f, 0).PairedY() },
        });
        capEntity.Add(new HitBox { Centre = new Vector3(-0.12f, 0, 0), Size = new Vector3(0.04f, 0.09f, 0.09f) });
        var cap = capEntity.As(new RotateInteractable
        {
            rotationAxis = Vector3.UnitX,
            rotationIsInverted = true,
            maximumRotation = new Vector3(270, 0, 0),
            targetRotation = new Vector3(270, 0, 0),
            myInteractAudio = Sounds.DragCreak,
            Enabled = false,
        });
        capEntity.Require<SoundSource>().Loop = true;

        var handle = barrel.NewChild("cap-socket", new Vector3(-0.13f, 0, 0));
        var fitted = handle.NewChild("cap-handle", CabinetItems.CapHandleModel(), new Vector3(0, 0, 0));
        fitted.LocalEuler = new Vector3(0, 90, 90);
        fitted.Require<MeshVisual>().Enabled = false;
        // The handle goes into the socket wherever on the barrel it is let go, from every side that the top is seen from.
        var barrelAndCap = barrel.Require<MeshVisual>().LocalBounds.Including(capEntity.Require<MeshVisual>().LocalBounds);
        handle.Add(new HitBox { Centre = barrelAndCap.Centre - handle.LocalPosition, Size = barrelAndCap.Size + new Vector3(0.02f) });
        var place = handle.AsTarget(CabinetItems.CapHandle)
            .With(target => (target.myInteractAudio, target.DisableColliderOnPlace, target.FromAnySide) = (Sounds.MetalPlace, true, true));
        place.RenderersToEnable = [fitted.Require<MeshVisual>()];
        place.InteractablesToEnable = [cap];
        return (cap, place);
    }

    private sealed record Drum(SearchLightRotateInteractable Handle, Entity BeeFaces, Entity ButterflyFaces);

    // The viewer on its own stand: a round glass that shows the barrel's picture, and below it the drum of grids.
    private static Drum BuildViewer(Entity module, RenderTarget picture)
    {
        var stand = module.NewChild("viewer", Viewer);
        stand.Show(new Model
        {
            { Materials.Brass, Shape.Ring(0.053f, 0.006f).Facing().At(0, 0, -0.004f), Shape.Cylinder(0.012f, Viewer.Y - 0.16f).At(0, -0.155f - (Viewer.Y - 0.16f) / 2, 0.02f) },
            { Materials.DarkOak, Shape.Box(0.13f, 0.13f, 0.03f, 0.008f).At(0, 0, 0.018f) },
            { Materials.Soot, Shape.Cylinder(0.05f, 0.002f).Facing().At(0, 0, -0.002f) },
            { Materials.Glass, Shape.Cylinder(0.05f, 0.001f).Facing().At(0, 0, -0.0035f) },
            { Materials.Brass, Shape.Box(0.012f, DrumSide + 0.02f, 0.02f).At(DrumWidth / 2 + 0.01f, DrumAt.Y, 0.004f).PairedX() },
        });
        stand.AddPlate("telescope-title", new Vector3(0, 0.085f, -0.004f), Term.Of("cabinet.telescope.title"), width: 0.13f, height: 0.03f);
        stand.NewChild("view", new Material { Texture = picture, TextureRepeats = false, Unlit = true, Surface = Surface.Fade, Color = Color.Grey(0.95f) },
            Shape.Flat(Outline.Circle(0.048f)).Pictured().At(0, 0, -0.005f));

        var drum = stand.NewChild("drum", new Model
        {
            { Materials.Brass, Shape.Box(DrumWidth, DrumSide, DrumSide, 0.006f), Shape.Cylinder(0.008f, DrumWidth + 0.02f).Turned(0, 0, 90) },
        }, DrumAt);
        // The unfolded telescope looks first at its last sight.
        drum.LocalRotation = Rotations.About(Vector3.UnitX, Clues.TelescopeStart * SearchLightRotateInteractable.Quarter);
        drum.Add(new HitBox { Size = new Vector3(DrumWidth, DrumSide, DrumSide) });
        drum.Add(new SoundSource());
        var bee = Faces(drum, "bee-grids", Clues.Bee.Sights);
        var butterfly = Faces(drum, "butterfly-grids", Clues.Butterfly.Sights);
        var handle = drum.As(new SearchLightRotateInteractable
        {
            rotationAxis = Vector3.UnitX,
            telescopeTurn = Sounds.DragRatchet,
            telescopeSnap = Sounds.IndexClick,
            Enabled = false,
        });
        return new Drum(handle, bee, butterfly);
    }

    /// <summary>
    /// One grid on each face of the drum: face k comes to the front when the drum has turned k quarters. Solid squares are switches
    /// on, empty ones off, top row first.
    /// </summary>
    private static Entity Faces(Entity drum, string name, IReadOnlyList<SwitchGrid> sights)
    {
        var faces = drum.NewChild(name);
        for (var face = 0; face < sights.Count; face++)
        {
            var plate = faces.NewChild($"face-{face}", Materials.CreamEnamel, Shape.Box(DrumSide - 0.012f, DrumSide - 0.012f, 0.002f).At(0, 0, -DrumSide / 2 - 0.001f));
            plate.LocalEuler = new Vector3(-SearchLightRotateInteractable.Quarter * face, 0, 0);
            plate.AddLegend(sights[face].Picture("cabinet", $"{name}-{face}", "#ffffff"), GridSize, new Vector3(0, 0, -DrumSide / 2 - 0.0025f));
        }
        return faces;
    }
}
