/*
 * Sets three stations in one room, each built by its own method and independent of the others: a
 * console of buttons and sockets, a table with a charge and blocks, and an easel with a portrait.
 * Each method builds the props first, collects the interactive parts in lists, and then hands them
 * to the test script under trial, which does the work from there. Gems ties the console's columns
 * together, and Pixel ties the portrait's eyes to its picture.
 */
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Devtools;

/// <summary>
/// The test scripts in one room: a console whose button fades a black cube, whose buttons and sockets a stress test hammers and
/// whose little door leaves for the Past's house; a table of blocks that the C key blows apart; and a sleeping portrait that drops
/// once both its eyes are open.
/// </summary>
public static class TrialsBench
{
    public const string Name = "TrialsBench";

    /// <summary>
    /// Each entry makes one column on the console, with a button, a socket and a loose gem that
    /// share its index. A longer list widens the row to the right, towards the hatch.
    /// </summary>
    public static readonly Item[] Gems = [Oddments.Coin, Oddments.Cog, Oddments.Watch];

    /// <summary>
    /// Edge of a block, from which its height in the pile, its spacing and its resting floor are
    /// all worked out.
    /// </summary>
    private const float Block = 0.09f;

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1, 0), distance: 2.1f, pitch: 16);
        var room = BenchRoom.Build(lampAt: new Vector3(-1, 3, -2.4f), spotAngle: 85);
        Console(rig, room.AddStation(new Vector3(-0.95f, 0, 0.5f), turn: -18));
        Blocks(rig, room.AddStation(new Vector3(0.95f, 0, 0.5f), turn: 18));
        Portrait(rig, room.AddStation(new Vector3(0, 0, 1.2f), turn: 0));
    }

    private static void Console(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, "Trials", Term.Of("bench.trials"), Materials.BlueEnamel);
        var face = console.Face;

        var cube = face.NewChild("black-cube", new Model { { Materials.Soot, Shape.Box(0.16f, 0.16f, 0.16f, bevel: 0.01f) } }, new Vector3(-0.32f, 0.5f, 0.14f));
        // The cube's new material has a fading surface, although the field it goes into is named
        // opaqueMat.
        var swap = cube.Add(new BlackCubeSwap
        {
            opaqueMat = new Material { Name = "black-lacquer", Color = Color.Hex(0x15110f), Roughness = 0.25f, Surface = Surface.Fade },
        });
        var fade = face.AddButton("fade", new Vector3(-0.38f, 0.06f, 0), Materials.Ivory).AsButton(Sounds.SmallBell);
        // The button only starts the routine; the swap component on the cube runs it.
        fade.onInteractableComplete += (_, _) => swap.Run(swap.LerpMaterial());
        console.Watch(Chore.For(fade));

        var stress = face.NewChild("stress");
        var buttons = new List<ButtonInteractable>();
        var sockets = new List<PlaceInteractable>();
        var diamonds = new List<PickUpInteractable>();
        for (var i = 0; i < Gems.Length; i++)
        {
            // Three gems give x = -0.12, 0 and 0.12, with the button above, the socket in the
            // middle and the loose gem below.
            var x = -0.12f + (i * 0.12f);
            var button = face.AddButton($"stress-{i}", new Vector3(x, 0.1f, 0)).AsButton(Sounds.SmallBell);
            console.Watch(Chore.For(button));
            buttons.Add(button);

            var socket = face.NewChild($"socket-{i}", new Model
            {
                { Materials.Brass, Shape.Ring(0.03f, 0.006f).Facing() },
                { Materials.Soot, Shape.Cylinder(0.026f, 0.004f).Facing().At(0, 0, 0.002f) },
            }, new Vector3(x, -0.08f, 0));
            // The slot has the same model as the loose gem, so what appears in the socket matches
            // what was put there.
            var held = socket.NewChild($"slot-{i}", GemModel(Gems[i]), new Vector3(0, 0, -0.012f));
            // The hit box belongs on the slot and not on the ring around it, since the slot is
            // what becomes the target.
            held.Add(new HitBox { Size = new Vector3(0.07f, 0.07f, 0.04f) });
            var target = held.AsTarget(Gems[i], appears: true);
            console.Watch(Chore.ToFill(target));
            sockets.Add(target);

            diamonds.Add(face.NewChild($"gem-{Gems[i].Name}", GemModel(Gems[i]), new Vector3(x, -0.22f, -0.02f)).AsPickUp(Gems[i]));
        }
        // Added after the loop, when the three lists are full; entry i in each of them belongs to
        // Gems[i].
        stress.Add(new CrashTestDiamond { diamonds = diamonds, cilinderPuzzles = sockets, buttonCilinderPuzzles = buttons });

        var door = face.AddHatch("way-out", new Vector3(0.3f, 0.02f, 0), width: 0.2f, height: 0.22f, depth: 0.05f);
        // The clip is created disabled so that the door stays shut until the interactable it is
        // handed to makes use of it. Half way, at t = 0.5, the door stands at -55 degrees, and the
        // clamp keeps it from turning past -110.
        var opening = door.Animate(new Clip(seconds: 1).Drive(t => door.LocalEuler = new Vector3(0, -110 * Maths.Clamp01(t), 0)), enabled: false);
        door.As(new LoadNextLevelInteractable { endAnimation = opening, myInteractAudio = Sounds.DragCreak });
    }

    /// <summary>
    /// Anything that is neither the cog nor the coin gets the watch's shape, so a new entry in Gems
    /// needs its own branch here to look different.
    /// </summary>
    private static Model GemModel(Item gem) => gem == Oddments.Cog
        ? Dials.CogWheel(teeth: 12, Materials.Copper)
        : gem == Oddments.Coin
            ? new Model { { Materials.Steel, Shape.Cylinder(0.022f, 0.005f).Facing() } }
            : new Model
            {
                { Materials.Brass, Shape.Cylinder(0.022f, 0.008f).Facing(), Shape.Ring(0.008f, 0.002f).At(0, 0.027f, 0) },
                { Materials.Ivory, Shape.Cylinder(0.018f, 0.002f).Facing().At(0, 0, -0.0045f) },
            };

    private static void Blocks(Rig3D rig, Entity place)
    {
        var top = TableStation.AddTable(place, "blast-table");
        rig.Node("Blocks", top, distance: 0.7f, pitch: 40).Target(1.1f, 0.5f, 0.66f);

        // The charge is made before the blocks because each block's body is added to its list as
        // the pile goes up.
        var blast = top.NewChild("charge", new Model
        {
            { Materials.RedEnamel, Shape.Cylinder(0.025f, 0.08f).At(0, 0.04f, 0) },
            { Materials.Soot, Shape.Pipe(0.003f, 0, new Vector3(0, 0.08f, 0), new Vector3(0.03f, 0.11f, -0.02f)) },
        }, new Vector3(0, 0, 0.05f)).Add(new ExplosionTest());
        // The legend names the key to press and is turned by 90 degrees to lie flat on the table,
        // a hair above the wood.
        var key = top.AddLegend("C", 0.06f, new Vector3(-0.4f, 0.002f, -0.2f));
        (key.Color, key.Entity.LocalEuler) = (Palette.Brass, new Vector3(90, 0, 0));
        // Six blocks share four materials, so the index wraps round: blocks 4 and 5 are oak and
        // red again.
        Material[] woods = [Materials.Oak, Materials.RedEnamel, Materials.CreamEnamel, Materials.BlueEnamel];
        (int Column, int Row)[] pile = [(-1, 0), (0, 0), (1, 0), (-1, 1), (1, 1), (0, 2)];
        foreach (var (index, (column, row)) in pile.Index())
        {
            // A block's origin is its centre, so row 0 sits at half an edge, 0.045, and rows 1 and
            // 2 at 0.135 and 0.225. Columns are 0.11 apart, and row 1 stands at z = 0.1 while the
            // others are at 0. The body's floor is the same half edge, the height at which a block
            // rests on the table.
            var block = top.NewChild($"block-{index}", new Model { { woods[index % woods.Length], Shape.Box(Block, Block, Block, bevel: 0.008f) } },
                new Vector3(column * (Block + 0.01f) * 1.1f, (Block / 2) + (row * Block), (row == 1 ? 0 : -0.1f) + 0.1f));
            // Heavy, so that the blast sends them over the table and not through the walls.
            blast.bodiesToMove.Add(block.Add(new Body { IsHeld = true, Mass = 40, Floor = Block / 2, Drag = 0.5f }));
        }
    }

    private static void Portrait(Rig3D rig, Entity place)
    {
        var art = Sheet.Load("workbench/portrait");
        var easel = place.NewChild("easel", new Model
        {
            { Materials.Oak, Shape.Box(0.04f, 1.7f, 0.04f).Turned(-8, 0, 10).At(-0.28f, 0.82f, 0.05f), Shape.Box(0.04f, 1.7f, 0.04f).Turned(-8, 0, -10).At(0.28f, 0.82f, 0.05f) },
            { Materials.DarkOak, Shape.Box(0.04f, 1.6f, 0.04f).Turned(20, 0, 0).At(0, 0.78f, 0.3f), Shape.Box(0.7f, 0.04f, 0.08f).At(0, 0.78f, 0.02f) },
        });
        // The mount leans back by the same 8 degrees as the easel's front legs, and the painting
        // hung from it takes on that tilt.
        var mount = easel.NewChild("painting-mount", new Vector3(0, 1.12f, -0.02f));
        mount.LocalEuler = new Vector3(-8, 0, 0);
        var hanging = mount.NewChild("hanging-painting");
        Painting(hanging, art);
        var dropped = place.NewChild("dropped-painting", new Vector3(0.05f, 0.02f, -0.35f));
        dropped.LocalEuler = new Vector3(-84, 12, 0);
        Painting(dropped, art);
        // The fallen painting and the matches are built in place but inactive, and the puzzle
        // receives both along with the hanging one.
        dropped.Active = false;
        var matches = place.NewChild("matches", new Model
        {
            { Materials.Painted(0xc9a24a), Shape.Box(0.09f, 0.02f, 0.055f, bevel: 0.003f).At(0, 0.01f, 0) },
            { Materials.Wine, Shape.Plane(0.07f, 0.04f).Lying().At(0, 0.0205f, 0) },
        }, new Vector3(-0.25f, 0, -0.3f));
        matches.Active = false;

        var eyes = new List<InteractableBase>();
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("left", -30), ("right", 30)])
        {
            // The eyes are placed in picture pixels from the middle: 30 across and 16 up come to
            // 0.048 and 0.0256. The slight negative z puts them in front of the canvas.
            var lid = hanging.NewChild($"eye-{side}", new Vector3(x * Pixel, 16 * Pixel, -0.004f));
            lid.Add(new HitBox { Size = new Vector3(0.05f, 0.035f, 0.02f) });
            var open = lid.NewChild("open", new Vector3(0, 0, -0.001f)).Add(new SpriteVisual { Sprite = art["eye-open"] });
            // The open eye is scaled to 40 picture pixels, 0.064 wide, whatever the size of its
            // own sprite.
            open.Entity.LocalScale = new Vector3(40 * Pixel / art["eye-open"].Bounds.Size.X);
            // Both eyes start closed; the interactable holds this visual as the one to show.
            open.Enabled = false;
            eyes.Add(lid.As(new TobrelEyeInteractable { eye = open, myInteractAudio = Sounds.PickUp }));
        }
        // The puzzle sits on the mount, above the hanging painting, so its own entity stays active
        // even if that painting is switched off.
        mount.Add(new TobrelEyePuzzle { Id = "portrait", interactables = eyes, hangingPainting = hanging, droppedPainting = dropped, matches = matches });
        rig.Node("Portrait", hanging, distance: 0.7f).Target(0.5f, 0.62f);
    }

    /// <summary>
    /// Size of one picture pixel in the room. It scales the canvas and the eyes alike, so changing
    /// it keeps the eyes on the face.
    /// </summary>
    private const float Pixel = 0.0016f;

    /// <summary>
    /// Called for both the hanging and the dropped painting, so that the two look the same.
    /// </summary>
    private static void Painting(Entity holder, Sheet art)
    {
        var width = 280 * Pixel;
        var height = 370 * Pixel;
        holder.NewChild("frame", new Model
        {
            { Materials.Brass, Shape.Frame(width + 0.08f, height + 0.08f, 0.045f, 0.03f, corner: 0.01f).At(0, 0, 0.01f) },
            { Materials.DarkOak, Shape.Box(width + 0.02f, height + 0.02f, 0.015f).At(0, 0, 0.02f) },
        });
        var canvas = holder.NewChild("canvas", new Vector3(0, 0, 0.011f)).Add(new SpriteVisual { Sprite = art["portrait"] });
        // Only the width is fitted, and the height follows from the sprite's proportions; the
        // frame expects 280 by 370, which comes to 0.448 by 0.592.
        canvas.Entity.LocalScale = new Vector3(width / art["portrait"].Bounds.Size.X);
    }
}
