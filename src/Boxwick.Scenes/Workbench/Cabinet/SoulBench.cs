using Boxwick.Scenes.Level2_3D.Soul;
using Boxwick.Scenes.Level2_3D.Spares;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Cabinet;

/// <summary>
/// What the cabinet's room could hold and does not: a toy theatre with its cog on the ledge below it, and a plastered wall whose
/// cracks run on when their lit ends are tapped. The corrupted soul waits beside the wall; the lever under it lets the soul take the
/// room, which ends in the wall giving way.
/// </summary>
internal static class SoulBench
{
    public const string Name = nameof(SoulBench);

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1.15f, 0.3f), distance: 2.4f, pitch: 8);
        var lampAt = new Vector3(0.4f, 3, -1.6f);
        var room = BenchRoom.Build(lampAt, spotAngle: 100, size: 5);
        var beam = room.NewChild("Lamp beam", lampAt).Add(new BeamVisual { Color = new Color(1, 0.87f, 0.7f), Intensity = 0.25f, Length = 2.2f, Angle = 40, StartRadius = 0.1f });
        beam.Entity.LookAt(new Vector3(0, 1, 0.2f));
        var (theatre, wall) = (
            new BenchConsole(rig, room.AddStation(new Vector3(0.75f, 0, 1.3f), turn: 0), "Theatre", Term.Of("bench.theatre"), Materials.Painted(0x5a3a3a)),
            new BenchConsole(rig, room.AddStation(new Vector3(-0.75f, 0, 1.3f), turn: 0), "Wall", Term.Of("bench.wall"), Materials.Painted(0x4a4a3e)));
        BuildTheatre(rig, theatre);

        // The soul's walks are laid out for the cabinet's room; here it only waits, beside the wall.
        var haunt = room.NewChild("haunt", new Vector3(0.15f, 0, 2.0f));
        var soul = CorruptedSoul.Build(haunt);
        BuildWall(rig, wall, room, beam, soul);
    }

    private static void BuildTheatre(Rig3D rig, BenchConsole console)
    {
        var stage = new ToyTheatre(console.Face, new Vector3(-0.05f, -0.02f, 0), Oddments.Cog, Oddments.Hook);
        rig.Node("ToyTheatre", stage.Root, distance: 0.55f, at: new Vector3(0, 0.04f, -0.1f)).Target(0.5f, 0.42f, shift: new Vector3(0, 0.04f, -0.1f)).BackTo(rig["Theatre"]);
        var cog = console.Face.Parent!.NewChild("theatre-spare-cog", new Model().Add(Dials.CogWheel(10, Materials.Copper), static shape => shape.Turned(90, 0, 0).At(0, 0.016f, 0)),
            new Vector3(0.35f, 0.875f, -0.13f));
        cog.Add(new HitBox { Size = new Vector3(0.07f, 0.03f, 0.07f), Centre = new Vector3(0, 0.015f, 0) });
        console.Watch(Chore.ToTake(cog.AsPickUp(Oddments.Cog)));

        var peg = console.Face.NewChild("hook-peg", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.004f, 0.03f).Facing().At(0, 0, -0.015f), Shape.Sphere(0.006f).At(0, 0, -0.03f) },
            { Materials.Iron, Shape.Cylinder(0.012f, 0.004f).Facing().At(0, 0, -0.002f) },
        }, new Vector3(0.4f, 0.1f, 0));
        peg.NewChild("hung-hook", Materials.Iron, Shape.Tube(0.0025f, new(0, 0.004f, -0.03f), new(0, -0.035f, -0.03f), new(0.01f, -0.046f, -0.03f), new(0.02f, -0.036f, -0.03f)));
        peg.Add(new HitBox { Size = new Vector3(0.06f, 0.08f, 0.05f), Centre = new Vector3(0, -0.02f, -0.025f) });
        var hang = peg.AsTarget(Oddments.Hook, appears: true);
        peg.Require<Visual>().Enabled = true;
        console.Watch(Chore.For(stage.Part));
        console.Watch(Chore.For(stage.Crank, () => stage.Puzzle.CurrentPuzzleStep >= 2));
        console.Watch(Chore.For(stage.Dial, () => stage.Puzzle.opened));
        console.Watch(Chore.For(stage.Wheel, () => stage.Puzzle.CurrentPuzzleStep >= 4 && stage.Bee.Active));
        console.Watch(Chore.ToFill(hang));
    }

    private static void BuildWall(Rig3D rig, BenchConsole console, Entity room, BeamVisual beam, Game.Levels.Level2_3D.Soul.CorruptedSoulAnims soul)
    {
        var wall = new CrackedWall(console.Face, new Vector3(-0.06f, -0.05f, 0));
        rig.Node("CrackedWall", wall.Root, distance: 0.9f).Target(CrackedWall.Width, CrackedWall.Height).BackTo(rig["Wall"]);
        var ending = new SoulEnding(rig, room, beam, wall, soul);
        var lever = console.Face.AddLever("soul-lever", new Vector3(0.5f, -0.18f, 0), scale: 0.6f).As(new LeverRotateInteractable
        {
            minimalDisplacement = -Lever,
            maximumDisplacement = Lever,
            currentDisplacement = Lever,
            onlyOnce = true,
            myInteractAudio = Sounds.DragCreak,
        }).DraggedBy(new Vector2(0, -0.2f));
        lever.onInteractableComplete += (_, _) => ending.Play.Enabled = true;
        // The third crack's end starts the fourth; the soul's ending runs the rest.
        console.Watch(Chore.For(wall.Ending.crack3[^2].Require<ButtonInteractable>(), () => wall.Ending.crack4[0].Active));
        console.Watch(Chore.For(lever, () => wall.Ending.IsOver));
    }

    private static readonly Vector3 Lever = new(Controls.Throw, 0, 0);
}
