using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using Picture = Boxwick.Scenes.Chapter2.Picture;

namespace Boxwick.Scenes.Level2_3D.Characters;

/// <summary>
/// The insect and its round of the cabinet. It waits inside the printer; then it rests, in turn, under the pollen beside the piano, on
/// the gear door, on the pump cabinet, on the rim of the slider panel, on the printer's keypad and inside the crown compartment; the lens door lets
/// it out at the end, and it flies up to the window. Where it first rests it leaves three patches of ringed pictures in pollen, in the
/// top of the piano's, the gear panel's and the pump's mounting places.
/// </summary>
internal static class Insect
{
    // Players lost it in the room at a smaller size.
    private const float Size = 2.3f;
    private const float PollenPicture = 0.07f;
    private static readonly string[] Bools = ["takeoff", "fly", "landing", "landingstatic", "flyinplace", "walk"];

    public static BeeAnimations Build(Workshop workshop, PrinterCodeBehaviour hub)
    {
        var insect = new Entity("Insect") { LocalScale = new Vector3(Size) };
        BeeAnimations bee = null!;
        var (beeBody, beeModel, beeGlow, beeWings) = InsectModels.Bee(insect);
        var (flyBody, flyModel, flyWings, flyGlow, wingGlow, flyHinges) = InsectModels.Butterfly(insect);
        var shadow = insect.NewChild("shadow", new Vector3(0, 0.0005f, 0));
        shadow.LocalEuler = new Vector3(90, 0, 0);
        shadow.LocalScale = new Vector3(0.05f / InsectModels.Art["shadow"].Bounds.Size.X);
        shadow.Add(new SpriteVisual { Sprite = InsectModels.Art["shadow"] });

        var flare = insect.NewChild("flare", new Vector3(0, 0.01f, -0.01f));
        flare.Active = false;
        var light = flare.Add(new SpriteVisual { Sprite = InsectModels.Art["flare"], Blend = Blend.Additive });
        var embers = insect.NewChild("embers", new Vector3(0, 0.01f, 0)).Add(new ParticleVisual
        {
            Blend = Blend.Additive,
            StartColor = new Color(1, 0.7f, 0.2f),
            StartSize = 0.004f,
            Lifetime = 1.6f,
            Rate = 0,
            Area = new Vector3(0.02f),
            Velocity = new Vector3(0, 0.08f, 0),
            Scatter = new Vector3(0.12f),
        });

        foreach (var source in Enumerable.Range(0, 3))
            insect.Add(new SoundSource { Loop = source == 0, Range = 3 });
        insect.Add(HitBox.Of(Bounds.Around(new Vector3(0, 0.01f, 0), new Vector3(0.045f))));
        insect.Get<HitBox>()!.Enabled = false;

        var pollen = Clues.PollenPatches.Select((pictures, index) => Pollen(workshop, PollenPlaces[index], pictures)).ToArray();
        var round = Round(insect, () => bee, pollen);
        bee = insect.Add(new BeeAnimations
        {
            Id = "insect",
            canBeInteractedWith = false,
            beeMovementAnimator = insect.Animate(round),
            beeAnimator = beeBody.Animate(Body(beeWings, rest: 8, beat: 55)),
            butterflyAnimator = flyBody.Animate(Body(flyHinges, rest: 62, beat: 70)),
            beeModel = beeModel,
            butterflyModel = flyModel,
            butterflyWings = flyWings,
            beeBody = beeGlow,
            butterflyBodyMaterial = flyGlow,
            butterflyWingMaterial = wingGlow,
            shadow = shadow,
            finalBeeLightUp = light,
            emberFX = embers,
            beeSound = Sounds.BeeLoop.Scaled(0.7f),
            butterflySound = Sounds.ButterflyLoop.Scaled(0.7f),
            beeSoundGlowing = Sounds.CubeHum,
            butterflySoundGlowing = Sounds.CubeHum.Pitched(1.2f),
            beeSoundStartGlowing = Sounds.Flash,
            butterflySoundStartGlowing = Sounds.Flash.Pitched(1.1f),
        });
        workshop.Rig.Hints.Press(BeeAnimations.GlassHint, Term.Of("cabinet.hint.insect-glass"), insect, workshop.Nodes.Window);
        hub.bee = insect;
        hub.InsectSent += () => bee.beeMovementAnimator.SetTrigger("Move1");
        hub.BeeNudged += bee.ClickBee;
        return bee;
    }

    /// <summary>
    /// Where the pollen patches lie: the top band of the gear panel's and the pump's mounting places, and beside the piano, where the
    /// piano's own view shows only the margin left of its board, a column down that margin.
    /// </summary>
    private static readonly (Bay Bay, float X, bool Column)[] PollenPlaces = [(Mounts.Piano, -0.1f, true), (Mounts.GearPanel, -0.18f, false), (Mounts.Pump, -0.2f, false)];

    private static float PollenY => Mounts.MiddleHeight / 2 - 0.045f;

    private const float PollenPitch = PollenPicture + 0.012f;

    /// <summary>A row or a column of ringed pictures in pollen on a face, hidden until the insect lands beside it.</summary>
    private static Entity Pollen(Workshop workshop, (Bay Bay, float X, bool Column) place, Picture[] pictures)
    {
        var y = place.Column ? PollenY - PollenPitch : PollenY;
        var patch = workshop[place.Bay].Entity.NewChild("pollen", new Vector3(place.X, y, -0.002f));
        foreach (var (index, picture) in pictures.Index())
        {
            var art = InsectModels.Art[$"pollen-{picture.ToString().ToLowerInvariant()}"];
            var dust = new Material { Texture = art, TextureRepeats = false, Cutoff = 0.3f, Emission = Color.Grey(0.35f), Roughness = 1 };
            var at = place.Column ? new Vector3(0, (1 - index) * PollenPitch, 0) : new Vector3((index - 1) * PollenPitch, 0, 0);
            patch.NewChild(picture.ToString(), dust, Shape.Decal(PollenPicture, PollenPicture).At(at.X, at.Y, 0))
                .Require<MeshVisual>().CastsShadows = false;
        }
        patch.Active = false;
        return patch;
    }

    /// <summary>A point in a mounting place's own space, where -z points out of the cabinet, as a place in the room.</summary>
    private static Vector3 Spot(Bay bay, float x, float y, float z) => bay.Position + Vector3.Transform(new Vector3(x, y, z), Rotations.Euler(0, bay.From - Side.South, 0));

    /// <summary>The heading at which it faces out of a side of the cabinet.</summary>
    private static float Facing(Bay bay) => bay.From - Side.South;

    /// <summary>The stops and the flights between them; each flight's clip says when it takes off and when it lands.</summary>
    private static StateGraph Round(Entity insect, Func<BeeAnimations> bee, Entity[] pollen)
    {
        // At the back of the paper's well, turned side on: facing out, its feelers came through the first page.
        var parked = Spot(Mounts.Printer, -0.13f, 0.03f, 0.065f);
        // Below the column of pollen, in the piano's own view: over the piano it was out of that view and could not be nudged.
        var besidePiano = Spot(Mounts.Piano, PollenPlaces[0].X, PollenY - 3 * PollenPitch - 0.01f, -0.008f);
        var gearDoor = Spot(Mounts.GearPanel, PollenPlaces[1].X + 0.15f, PollenY, -0.006f);
        var pump = Spot(Mounts.Pump, PollenPlaces[2].X + 0.12f, PollenY, -0.006f);
        var sliders = Spot(Mounts.EarSliders, 0, Mounts.UpperHeight / 2 + 0.026f, -0.015f);
        var keypad = Spot(Mounts.Printer, 0.255f, 0.19f, -0.016f);
        var compartment = Spot(Mounts.Crown, 0, -0.1f, 0.05f);
        var lensDoor = Spot(Mounts.LensDoor, 0, -0.05f, 0.04f);
        var window = Spot(Mounts.Window, 0, -0.2f, -0.06f);

        Clip Flight(float seconds, (float Time, Vector3 At, float Heading)[] path, bool landsStatic = false, Action? atStart = null, Action? atEnd = null,
            bool leavesAFace = false, bool clings = false)
        {
            // On a face it clings head up, its back to the room.
            Vector3 Pose(int point, float heading) =>
                (point == 0 && leavesAFace) || (point == path.Length - 1 && clings) ? new Vector3(90, heading, 180) : new Vector3(0, heading, 0);
            var clip = new Clip(seconds)
                .Move(insect, [.. path.Select(point => new Keyframe<Vector3>(point.Time, point.At, Ease.InOutSine))])
                .Vector((Vector3 euler) => insect.LocalEuler = euler, [.. path.Select((point, index) => new Keyframe<Vector3>(point.Time, Pose(index, point.Heading), Ease.InOutSine))])
                .At(0, () => bee().PlayFly())
                .At(seconds, () =>
                {
                    atEnd?.Invoke();
                    if (landsStatic)
                        bee().PlayLandingStatic();
                    else
                        bee().PlayLanding();
                });
            return atStart is null ? clip : clip.At(0, atStart);
        }

        var south = Facing(Mounts.Printer);
        var west = Facing(Mounts.Piano);
        var east = Facing(Mounts.GearPanel) + 360;
        var north = Facing(Mounts.Pump) + 360;

        // On a ledge it turns three quarters aside, so that its wings are seen.
        const float aside = -70;
        var toCompartment = (float[])[0, 1.6f, 2.8f, 3.6f];
        (float, Vector3, float)[] intoCompartment =
        [
            (toCompartment[0], keypad, 360 + aside), (toCompartment[1], new(0.55f, 0.75f, -0.85f), 330),
            (toCompartment[2], new(0.9f, 0.42f, -0.45f), east), (toCompartment[3], compartment, east),
        ];
        return new StateGraph()
            .State("Parked", new Clip(1).Move(insect, (0, parked)).Rotate(insect, (0, new Vector3(0, south + 90, 0))))
                .On("Move1", "Move1").On("Move4", "Move4")
            .State("Move1", Flight(3.6f, [(0, parked, south), (0.5f, Spot(Mounts.Printer, -0.13f, 0.21f, 0.005f), south),
                (1.5f, new(-0.4f, 1.15f, -0.85f), 30), (2.5f, new(-0.88f, 1.2f, -0.35f), west), (3.6f, besidePiano, west)], atEnd: () => pollen[0].Active = true, clings: true))
                .On("Move2", "Move2")
            .State("Move2", Flight(4.5f, [(0, besidePiano, west), (1.2f, new(-0.85f, 1.35f, 0.5f), 135), (2.4f, new(0, 1.45f, 0.95f), 180),
                (3.5f, new(0.88f, 1.2f, 0.45f), 240), (4.5f, gearDoor, east)], atEnd: () => pollen[1].Active = true, leavesAFace: true, clings: true))
                .On("Move3", "Move3")
            .State("Move3", Flight(3, [(0, gearDoor, east), (1.5f, new(0.85f, 1.05f, 0.7f), 225), (3, pump, north)], landsStatic: true,
                atEnd: () => pollen[2].Active = true, leavesAFace: true, clings: true))
                .On("Move4", "Move4")
            .State("Move4", Flight(3.5f, [(0, pump, north), (1.2f, new(0.72f, 1.35f, 0.8f), 225), (2.4f, new(0.85f, 1.65f, 0.35f), east), (3.5f, sliders, east + aside)],
                leavesAFace: true))
                .On("Move5", "Move5")
            .State("Move5", Flight(4.5f, [(0, sliders, east + aside), (1.3f, new(0.88f, 1.45f, -0.2f), 300), (2.6f, new(0.82f, 1.25f, -0.85f), 330),
                (3.6f, new(0.45f, 1.1f, -0.85f), 360), (4.5f, keypad, 360 + aside)], atEnd: () => bee().OnPrinter()))
                .On("Move6", "Move6").On("Move6_Butterfly", "Move6_Butterfly")
            .State("Move6", Flight(3.6f, intoCompartment, landsStatic: true, atStart: () => bee().AwayFromPrinter()))
            .State("Move6_Butterfly", Flight(3.6f, [.. intoCompartment[..3], (3.6f, compartment + new Vector3(0, 0.03f, 0), east)], landsStatic: true,
                atStart: () => bee().AwayFromPrinter()))
            .State("MoveToLensDoor", new Clip(1).Move(insect, (0, lensDoor)).Rotate(insect, (0, new Vector3(0, north, 0))))
                .FromAnyOn("MoveToLensDoor")
            .State("BeeEnd", new Clip(5)
                .Move(insect, (0, lensDoor), (0.8f, Spot(Mounts.LensDoor, 0, -0.02f, -0.14f), Ease.InOutSine), (2.2f, new(-0.2f, 1.98f, 0.78f), Ease.InOutSine),
                    (3.6f, new(-0.75f, 1.98f, 0.3f), Ease.InOutSine), (5, window, Ease.InOutSine))
                .Rotate(insect, (0, new Vector3(0, north, 0)), (2.2f, new Vector3(0, north - 45, 0), Ease.InOutSine), (5, new Vector3(0, west + 360, 0), Ease.InOutSine))
                .At(0, () => bee().PlayFly())
                .At(5, () => bee().BeeLandedStainedGlass()))
                .FromAnyOn("BeeEnd");
    }

    /// <summary>
    /// The body's rest, walk and flight. At rest the wings stand <paramref name="rest"/> degrees up and stir; the flight beats them
    /// <paramref name="beat"/> degrees either way.
    /// </summary>
    internal static StateGraph Body(Entity[] wings, float rest, float beat)
    {
        var (right, left) = (wings[0], wings[1]);
        var graph = new StateGraph();
        foreach (var name in Bools)
            graph.Bool(name);
        return graph.Bool("idle", true)
            .State("Rest", new Clip(2.4f).Looping()
                .Turn(right, Vector3.UnitZ, (0, rest), (1.2f, rest + 6, Ease.InOutSine), (2.4f, rest, Ease.InOutSine))
                .Turn(left, Vector3.UnitZ, (0, -rest), (1.2f, -rest - 6, Ease.InOutSine), (2.4f, -rest, Ease.InOutSine)))
                .When("takeoff", true, "Fly").When("walk", true, "Walk").On("startLensDoor", "Fly")
            .State("Walk", new Clip(0.5f).Looping().Turn(right.Parent!, Vector3.UnitY, (0, -6), (0.25f, 6), (0.5f, -6)))
                .When("takeoff", true, "Fly").On("startLensDoor", "Fly")
            .State("Fly", new Clip(0.12f).Looping()
                .Turn(right, Vector3.UnitZ, (0, beat), (0.06f, -beat * 0.4f), (0.12f, beat))
                .Turn(left, Vector3.UnitZ, (0, -beat), (0.06f, beat * 0.4f), (0.12f, -beat)))
                .When("landing", true, "Rest");
    }
}
