/*
 * Builds the chute, the matchbox inside it and the match in its tray, then ties them to a
 * MatchPuzzle. The parts hang in a chain of chute, box, tray and match, so a movement of the box
 * carries its contents along. Animate gives the box its drop and its shaking as two states of one
 * machine, which is built disabled. The end of the drop calls back into the puzzle, so the puzzle
 * has to exist before the machine does.
 */
using Boxwick.Game.Levels.Level1_3D.Matchbox;

namespace Boxwick.Scenes.Level1_3D.Matchbox;

/// <summary>A barred chute beside the screen, down which the matchbox drops onto a ledge.</summary>
internal sealed class MatchChute
{
    /// <summary>
    /// The wooden shelf tops out 0.001 below this height and its lining 0.0005 below, so the landed
    /// box shares a plane with neither.
    /// </summary>
    private const float Ledge = -0.24f;
    private const float BoxWidth = 0.09f, BoxHeight = 0.038f, BoxLength = 0.13f;

    // A tray let go more than half open slides out the rest of the way.
    private const float TrayRunsOutWithin = 0.5f;

    /// <summary>
    /// Behind the bars: on its nose the box is 0.038 deep, from z -0.045 to -0.007, and the bars
    /// reach back to -0.051. A thicker box or a nearer place would touch them.
    /// </summary>
    private static readonly Vector3 Stowed = new(0, 0.215f, -0.026f);
    /// <summary>
    /// The box is placed by its middle, so half its height is added to the ledge: -0.24 + 0.019 =
    /// -0.221.
    /// </summary>
    private static readonly Vector3 Landed = new(0, Ledge + BoxHeight / 2, -0.078f);
    private static readonly Vector3 NoseDown = new(-90, 0, 0);

    public MatchChute(Works works)
    {
        var chute = works.Fit(Bays.Matchbox).Entity;
        // The enamel housing's front lies at z -0.029 - 0.029 = -0.058, so the legend at -0.06
        // stands just clear of it.
        chute.NewChild("chute", Chute()).AddLegend(Sheet.Load("future/prints")["small-flame"], 0.06f, new(0, 0.215f, -0.06f))
            .Color = Color.White;

        var box = chute.NewChild("box", Sleeve(), Stowed);
        box.LocalEuler = NoseDown;
        var tray = box.NewChild("match-tray", Tray());
        tray.AddHitBox(margin: 0.012f);
        // The opening distance is the puzzle's own constant, which keeps the tray's travel and the
        // puzzle's idea of open in step.
        var drawer = tray.AsSlider(MatchPuzzle.OpenPosition, drag: new(0.04f, -0.2f), Sounds.DragPaper)
            .With(slider => (slider.turnOffCollider, slider.runsOnWithin) = (true, TrayRunsOutWithin));
        var match = tray.NewChild("match", BrassMatch(), new(0, 0, -0.01f));
        match.LocalEuler = new Vector3(0, 12, 0);
        match.AddHitBox(margin: 0.014f);
        Match = match.AsPickUp(WorksItems.Match, available: false);

        // Aimed from Landed and not from the box itself, which is still stowed up in the chute
        // when the view is made.
        Node = works.Rig.Node("Matchbox", chute.ToWorld(Landed + new Vector3(0, 0.02f, -0.04f)), 0.33f, Side.West - 14, pitch: 36)
            .Target(0.2f, 0.24f, 0.24f);
        Node.Entity.Active = false;
        var puzzle = box.Add(new MatchPuzzle { Id = "matchbox", interactables = [drawer, Match], node = Node });
        Drop = Animate(box, puzzle);

        works.Rig.Hints.LookAt("Matches", Term.Of("works.hint.matchbox"), Node, ringWidth: 0.26f);
        works.Rig.Hints.Drag("MatchesAnimated", Term.Of("works.hint.open-matchbox"), tray, new(0.02f, -0.09f), Node);
    }

    /// <summary>Inactive until the terminal drops the box.</summary>
    public Node3D Node { get; }

    public AnimationMachine Drop { get; }

    public PickUpInteractable Match { get; }

    private static AnimationMachine Animate(Entity box, MatchPuzzle puzzle)
    {
        var source = box.Add(new SoundSource());
        // Key times are in seconds. Until 0.55 the box only falls, to y -0.16, where its upper end
        // at -0.16 + 0.065 = -0.095 is level with the bars' lower ends; then it comes forward and
        // bounces flat by 1.0. The puzzle hears of it at 1.2, when the clip ends. The shaking
        // begins and ends at Landed with no turn, so its loop has no visible seam.
        return box.Animate(new StateGraph()
            .State("Drop", new Clip(1.2f)
                .Move(box, (0, Stowed), (0.55f, Stowed with { Y = Ledge + 0.08f }, Ease.InQuad), (1, Landed, Ease.OutBounce))
                .Rotate(box, (0.5f, NoseDown), (1, Vector3.Zero, Ease.OutBounce))
                .At(0.55f, Rattle)
                .AtEnd(puzzle.AnimationDone)).On("MoveMatches", "Shaken")
            .State("Shaken", new Clip(0.24f)
                .Move(box, (0, Landed), (0.1f, Landed + new Vector3(0.004f, 0.012f, 0)), (0.24f, Landed, Ease.InQuad))
                .Rotate(box, (0, Vector3.Zero), (0.08f, new Vector3(4, 7, -3)), (0.16f, new Vector3(0, -5, 3)), (0.24f, Vector3.Zero))
                .Looping()), enabled: false);

        // A continued game runs through the drop at speed, and in silence.
        void Rattle()
        {
            // The machine is looked up when the clip plays, because it does not exist yet while
            // its own graph is being put together.
            if (box.Require<AnimationMachine>().Speed == 1)
                Sounds.MatchboxRattle.Play(source, 0);
        }
    }

    private static Model Chute() => new Model
    {
        {
            Materials.DarkOak,
            Shape.Box(0.14f, 0.59f, 0.012f).At(0, 0.005f, 0),
            Shape.Box(0.14f, 0.014f, 0.17f).At(0, Ledge - 0.008f, -0.085f)
        },
        {
            Materials.Wine,
            Shape.Plane(0.1f, 0.4f).At(0, -0.04f, -0.0065f),
            Shape.Plane(0.116f, 0.15f).Lying().At(0, Ledge - 0.0005f, -0.083f)
        },
        { Materials.CreamEnamel, Shape.Box(0.124f, 0.16f, 0.058f, 0.01f).At(0, 0.215f, -0.029f) },
        {
            Materials.Brass,
            Shape.Box(0.13f, 0.012f, 0.064f).Row(3, 0, 0.115f, 0).At(0, 0.02f, -0.03f),
            Shape.Cylinder(0.003f, 0.23f).Row(4, 0.036f, 0, 0).At(0, 0.02f, -0.054f),
            Shape.Pipe(0.004f, 0.02f, new(0.064f, -0.095f, -0.02f), new(0.064f, Ledge + 0.012f, -0.02f),
                new(0.064f, Ledge + 0.012f, -0.155f),
                new(0.064f, Ledge - 0.004f, -0.165f)).PairedX(),
            Shape.Extrude(Outline.Path("M0 0H.12Q.03 -.01 0 -.07Z"), 0.008f).Turned(0, 90, 0).At(0.045f, Ledge - 0.014f, 0).PairedX()
        },
    }.Add(Fittings.Screws(0.09f, 0.12f, -0.058f, 0.005f), shape => shape.At(0, 0.215f, 0));

    /// <summary>
    /// The frame is open at both ends of its length, which lets the tray through. The label lies a
    /// film's thickness above the top so that the two surfaces do not flicker.
    /// </summary>
    private static Model Sleeve() => new()
    {
        { Materials.Painted(0xdcb24c), Shape.Frame(BoxWidth, BoxHeight, 0.002f, BoxLength) },
        {
            new Material { Texture = Sheet.Load("future/prints")["match-label"], TextureRepeats = false },
            Shape.Decal(BoxWidth - 0.002f, BoxLength - 0.002f).Lying().At(0, BoxHeight / 2 + Fittings.Film, 0)
        },
        { Materials.Iron, Shape.Box(0.001f, BoxHeight * 0.7f, BoxLength * 0.9f).At(BoxWidth / 2, 0, 0).PairedX() },
    };

    /// <summary>
    /// Narrower than the sleeve by 0.005 and lower by 0.007, so it slides inside the walls; it is
    /// 0.004 longer, so 0.002 shows at either end when shut.
    /// </summary>
    private static Model Tray() => new()
    {
        { Materials.Ivory, Shape.Frame(BoxWidth - 0.005f, BoxLength + 0.004f, 0.002f, BoxHeight - 0.007f).Lying() },
        { Materials.BlueEnamel, Shape.Box(BoxWidth - 0.007f, 0.003f, BoxLength).At(0, -0.013f, 0) },
        {
            Materials.Wine,
            Shape.Extrude(Outline.Path("M-.011 0H.011V-.026L0 -.019L-.011 -.026Z"), 0.002f).Lying().At(0, 0.004f, -BoxLength / 2)
        },
    };

    private static Model BrassMatch() => new()
    {
        { Materials.Brass, Shape.Box(0.008f, 0.008f, 0.08f).At(0, -0.006f, 0.022f) },
        { Materials.RedEnamel, Shape.Lathe("M0 .012H.006C.009 .02 .014 .024 .014 .034Q.013 .048 0 .049").Facing() },
    };
}
