/*
 * Builds a chain of four corner compartments, a door with a prize behind it, and the stand for the
 * crystal ball. Build goes round the corners once, collecting a camera view, a compartment and a
 * button for each, then adds the door's view and hands the lists to the chain puzzle. Position in
 * those lists is what ties the parts together, so they must be filled in the order of Places.
 * Compartment makes one box with its lid, inner view and button; Stand adds the ball's own puzzle
 * and the loose ball to pick up.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A console with the crystal ball's stand in the middle, under a serve hatch, and a carved compartment in each corner. The ball slides
/// the hatch down on the figure and wakes the first compartment; each button found inside opens the next, and the fourth lowers the
/// door below the stand.
/// </summary>
internal static class CornersStation
{
    public const string Node = "Corners";
    public const string DoorNode = "CornerDoor";

    /// <summary>
    /// The order of the chain: upper left, upper right, lower right, lower left. It also sets the
    /// numbers in the entity and node names, from 1 to 4.
    /// </summary>
    private static readonly Vector3[] Places = [new(-0.43f, 0.12f, 0), new(0.43f, 0.12f, 0), new(0.43f, -0.14f, 0), new(-0.43f, -0.14f, 0)];

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.proto.corners"), Materials.Painted(0x55402f));
        var face = console.Face;
        face.AddPlate("corners-caption", new Vector3(0.12f, 0.255f, 0), Term.Of("bench.proto.corners.caption"), width: 0.56f, height: 0.035f);

        var compartments = new List<InteractableBase>();
        var buttons = new List<InteractableBase>();
        var views = new List<CameraNode>();
        // The views lead back to rig[Node], so the console has to be made before this loop.
        foreach (var (index, at) in Places.Index())
        {
            var view = rig.Node($"Corner-{index + 1}", face, distance: 0.36f, at: at).Target(0.2f, 0.2f, 0.1f, shift: Vector3.Zero).BackTo(rig[Node]);
            // The chain switches on the first; the others are flown to from code.
            view.Entity.Active = index > 0;
            views.Add(view);
            var (compartment, button) = Compartment(rig, face, index, at, view);
            compartments.Add(compartment);
            buttons.Add(button);
        }

        // The slot holds the offset, so the door starts at local position 0 and its travel can be
        // read from there. Its face is nearer to the viewer than the prize built next at the same
        // spot, which it hides until it moves.
        var door = face.NewChild("corner-door-slot", new Vector3(0, -0.09f, 0)).NewChild("corner-door", new Model
        {
            { Materials.Oak, Shape.Box(0.2f, 0.2f, 0.012f).At(0, 0, -0.02f) },
            { Materials.Brass, Shape.Frame(0.18f, 0.18f, 0.006f, 0.004f).At(0, 0, -0.028f) },
        });
        face.NewChild("corner-prize", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.03f, 0.006f).Facing().At(0, 0, -0.006f) },
            { Materials.RedEnamel, Shape.Box(0.02f, 0.04f, 0.002f).At(0, 0.045f, -0.004f) },
        }, new Vector3(0, -0.09f, 0));
        // Added after the four corners, so it is entry 4 of the views. It gets no Target, unlike
        // the corner views.
        var doorView = rig.Node(DoorNode, face, distance: 0.45f, at: new Vector3(0, -0.12f, 0)).BackTo(rig[Node]);
        views.Add(doorView);
        // Entries 0 to 3 are the compartments and 4 to 7 their buttons, so the button of
        // compartment n is entry n + 4. Adding a corner shifts the buttons and the door's view.
        face.NewChild("corner-chain").Add(new CornerDecorationPuzzle
        {
            Id = "corners",
            interactables = [.. compartments, .. buttons],
            cutsceneNodes = views,
            door = door,
        });
        Stand(face, new Vector3(0, 0.12f, 0));
    }

    /// <summary>A carved box whose lid swings up; a button sits low inside it, below the lid's catch.</summary>
    private static (CompartmentOpenInteractable Compartment, ButtonInteractable Button) Compartment(Rig3D rig, Entity face, int index, Vector3 at, Node3D view)
    {
        var box = face.NewChild($"corner-{index + 1}", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.14f, 0.14f, 0.012f, 0.06f, corner: 0.01f).At(0, 0, -0.03f) },
            { Materials.Wine, Shape.Plane(0.12f, 0.12f).At(0, 0, -0.001f) },
        }, at);
        // Placed on the box's upper edge, in front of it; the lid hangs 0.14 down from here, so
        // turning the hinge lifts the lid by its lower edge.
        var hinge = box.NewChild($"corner-{index + 1}-hinge", new Vector3(0, 0.07f, -0.062f));
        hinge.NewChild($"corner-{index + 1}-lid", new Model
        {
            { Materials.Oak, Shape.Box(0.14f, 0.14f, 0.01f).At(0, -0.07f, 0) },
            { Materials.Brass, Shape.Frame(0.12f, 0.12f, 0.006f, 0.004f).At(0, -0.07f, -0.006f), Shape.Sphere(0.007f).At(0, -0.125f, -0.008f) },
        });
        // Runs from 0 to -120 degrees over 0.6 seconds, the full length of the clip. The state
        // takes its name from CompartmentOpenInteractable, so that the two cannot drift apart; the
        // animation is created switched off.
        var opening = new Clip(0.6f).Turn(hinge, Vector3.UnitX, (0, 0), (0.6f, -120, Ease.OutCubic));
        box.Animate(new StateGraph().State("Closed").State(CompartmentOpenInteractable.OpenState, opening), enabled: false);
        // Only the lid's catch: the button below it must stay within reach once the lid is up.
        box.Add(new HitBox { Size = new Vector3(0.14f, 0.035f, 0.02f), Centre = new Vector3(0, 0.05f, -0.07f) });
        // The inner view leads back to the corner's view and that one to the console, so leaving
        // takes two steps. It starts inactive and is passed to the compartment as its zoom node.
        var inside = rig.Node($"Corner-{index + 1}-inside", box, distance: 0.22f).BackTo(view);
        inside.Entity.Active = false;
        var compartment = box.As(new CompartmentOpenInteractable { zoomNode = inside, firstOne = index == 0 });
        // The first is woken by the crystal ball.
        compartment.Enabled = index > 0;
        // The odd offsets of holder and cap cancel out: together they put the button at (0, -0.02,
        // -0.03) in the box. Its hit box then spans heights -0.04 to 0, clear of the lid's catch,
        // which begins at 0.0325. Change one offset only together with the other.
        var holder = box.NewChild($"corner-{index + 1}-holder", new Vector3(-0.04071497f, -0.06071497f, 0.0362812f - 0.022f));
        var cap = holder.NewChild($"corner-button-{index + 1}", new Model
        {
            { Materials.RedEnamel, Shape.Lathe("M.016 0V.014Q.016 .02 .01 .02H0").Facing() },
        }, new Vector3(0.04071497f, 0.04071497f, -0.0362812f - 0.008f));
        // Sits on the cap next to the button behaviour; the caller receives what AsButton returns,
        // and that is what goes into the chain's list.
        cap.Add(new CompartmentButtonInteractable());
        cap.Add(new HitBox { Size = new Vector3(0.04f, 0.04f, 0.03f) });
        return (compartment, cap.AsButton(Sounds.Click));
    }

    /// <summary>The ball's stand under a serve hatch that slides down on a painted figure; its sign turns from shut to open.</summary>
    private static void Stand(Entity face, Vector3 at)
    {
        // The figure is attached to the frame, not to the hatch, so it stays in place while the
        // hatch slides.
        var (frame, hatch) = ServeFrame.Build(face, "serve", at, Materials.Painted(0x2c2430));
        var figure = frame.NewChild("stand-figure", new Model
        {
            { Materials.Painted(0xb08a6a), Shape.Lathe("M0 0H.03Q.022 .04 .016 .06Q.024 .075 .02 .09Q.016 .105 0 .105").At(0, 0.02f, -0.02f) },
            { Materials.Bakelite, Shape.Sphere(0.004f).At(0.007f, 0.105f, -0.035f).PairedX() },
        });
        figure.Active = false;
        var shut = face.NewChild("serve-shut", Materials.RedEnamel, Shape.Cylinder(0.014f, 0.006f).Facing().At(0, 0, -0.006f), at + new Vector3(0.14f, 0.05f, 0));
        // Shares its place with the shut sign but lies 0.001 nearer the viewer, so it covers that
        // one when shown. Only its mesh is switched off and the entity stays active, so showing it
        // means enabling the mesh.
        var open = face.NewChild("serve-open", Materials.Lamp(Color.Hex(0x6ab04c), lit: true), Shape.Cylinder(0.014f, 0.006f).Facing().At(0, 0, -0.007f), at + new Vector3(0.14f, 0.05f, 0));
        open.Require<MeshVisual>().Enabled = false;
        var stand = face.NewChild("ball-stand", new Model
        {
            { Materials.DarkOak, Shape.Lathe("M0 0H.03L.02 .012H0").Turned(-90, 0, 0).At(0, 0, -0.01f) },
        }, at + new Vector3(0.14f, -0.04f, 0));
        // A second ball, fixed to the stand and hidden; the one that is picked up is a separate
        // entity built below.
        var ball = stand.NewChild("placed-ball", new Model { { Materials.Glass, Shape.Sphere(0.022f).At(0, 0, -0.035f) } });
        ball.Active = false;
        stand.Add(new HitBox { Size = new Vector3(0.07f, 0.07f, 0.05f), Centre = new Vector3(0, 0, -0.03f) });
        var target = stand.AsTarget(ProtoItems.CrystalBall);
        face.NewChild("serve-puzzle").Add(new CrystalBallPlacePuzzle
        {
            Id = "corners/ball",
            interactables = [target],
            serveHatch = hatch,
            plane1 = shut,
            plane2 = open,
            tobrel = figure,
        });
        // Hung on the face's parent, so its position is measured from there and not from the face
        // like the rest. The model's origin is at the foot of its small base, which makes the
        // height given the one it rests at.
        var loose = face.Parent!.NewChild("crystal-ball", new Model
        {
            { Materials.Glass, Shape.Sphere(0.025f).At(0, 0.028f, 0) },
            { Materials.DarkOak, Shape.Cylinder(0.02f, 0.006f).At(0, 0.003f, 0) },
        }, new Vector3(0.3f, 0.875f, -0.14f));
        loose.AddHitBox(margin: 0.01f);
        loose.AsPickUp(ProtoItems.CrystalBall);
    }
}
