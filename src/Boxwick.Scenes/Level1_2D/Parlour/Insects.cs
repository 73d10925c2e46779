/*
 * Supplies the bee and the butterfly, in flying and resting form, to the puzzles on the sill, in
 * the rose and at the lantern. Every stop gets both kinds, and the puzzle component there holds
 * the references to them. Fliers are animated entities whose picture sits on a child, while stills
 * are plain sprites, used at a smaller scale for the distant copies on the walls. All the drawings
 * come from ParlourArea.Things, looked up by the two kind names.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Scenes.Level1_2D.Parlour;

/// <summary>The token's insect at its three stops: the sill, the rose and the lantern.</summary>
internal static class Insects
{
    /// <summary>
    /// These are keys into the shared sheet as well as entity names, so they must match the sheet's
    /// entries.
    /// </summary>
    private const string Bee = "bee", Butterfly = "butterfly";
    private const float FarScale = 0.4f;
    private const float FlightSeconds = 3;

    /// <summary>
    /// Looks up the sill on both the window and the desk wall, so both views must hold that piece
    /// before this runs.
    /// </summary>
    public static void OnSill(House house)
    {
        var sill = house.Window["sill"].Entity;
        var butterfly = Flier(sill.NewChild("butterfly-perch"), Butterfly, seen: true);
        var restingBee = Still(sill.NewChild("bee-perch"), Bee, scale: 1);
        // The butterfly that is touched is itself the flier. The bee is touched in its resting
        // form, and a separate, unseen flier hangs beneath it, so that flier starts from the same
        // spot.
        house.Window.Entity.Add(new ButterflyFlyPuzzle
        {
            Id = nameof(ButterflyFlyPuzzle),
            interactables = [Touchable(butterfly.Entity, Butterfly), Touchable(restingBee.Entity, Bee)],
            myAnim = butterfly,
            beeAnim = Flier(restingBee.Entity, "flying-bee", Bee, seen: false),
            oldBee = restingBee,
            otherButterfly = Still(house.DeskWall["sill"].Entity.NewChild("far-butterfly-perch"), Butterfly, FarScale),
            otherBee = Still(house.DeskWall["sill"].Entity.NewChild("far-bee-perch"), Bee, FarScale),
            beeSound = Sounds.BeeFlight,
            butterflySound = Sounds.ButterflyFlight,
        });
    }

    public static void InRose(House house)
    {
        var view = house.Vase.Place("past/parlour/vase");
        view["vase"].AsRemark(Term.Of("house.remark.vase"));
        view.Add(new VaseButterflyPuzzle
        {
            Id = nameof(VaseButterflyPuzzle),
            interactables = [view["rose"].AsButton(Sounds.PaperRustle.Scaled(0.5f))],
            myAnim = Flier(view["hiding-place"], Butterfly, seen: false),
            beeAnim = Flier(view["hiding-place"], Bee, seen: false),
            beeSound = Sounds.BeeFlight,
            butterflySound = Sounds.ButterflyFlight,
        });
    }

    /// <param name="near">Where it settles in the lantern's close-up.</param>
    /// <param name="far">The same spot on the wall.</param>
    public static void AtLantern(Entity near, Entity far)
    {
        // The fliers are made with their bodies seen, then switched off as whole entities below.
        // Activating one is therefore enough to show its insect, with no need to reach into the
        // body.
        var puzzle = near.Add(new ButterflyLanternPuzzle
        {
            Id = nameof(ButterflyLanternPuzzle),
            bee = Touchable(Flier(near, Bee, seen: true).Entity, Bee).Entity,
            butterfly = Touchable(Flier(near, Butterfly, seen: true).Entity, Butterfly).Entity,
            beeSmall = Still(far, Bee, FarScale).Entity,
            butterflySmall = Still(far, Butterfly, FarScale).Entity,
            beeSound = Sounds.BeeFlight,
            butterflySound = Sounds.ButterflyFlight,
        });
        // Mirrors the bee from left to right. The flip is on the flier and the wing beat scales
        // only the wings, so the two do not overwrite each other.
        puzzle.bee.LocalScale = new Vector3(-1, 1, 1);
        puzzle.bee.Active = puzzle.butterfly.Active = puzzle.beeSmall.Active = puzzle.butterflySmall.Active = false;
    }

    private static SpriteVisual Still(Entity perch, string kind, float scale) =>
        perch.NewChild(kind).Add(new SpriteVisual { Sprite = ParlourArea.Things[kind], Stretch = new(scale) });

    /// <summary>
    /// The box is sized from the sheet's drawing, so it serves a flier, whose picture is on a
    /// child, as well as a resting insect, which carries its own.
    /// </summary>
    private static ButtonInteractable Touchable(Entity insect, string kind)
    {
        insect.Add(HitBox.Of(ParlourArea.Things[kind].Bounds));
        return insect.AsButton();
    }

    private static AnimationMachine Flier(Entity perch, string kind, bool seen) => Flier(perch, kind, kind, seen);

    // Its animation beats the wings for the length of a flight and then hides it, wherever it has got to.
    private static AnimationMachine Flier(Entity perch, string name, string kind, bool seen)
    {
        var flier = perch.NewChild(name);
        flier.Add(new SoundSource());
        // The body, not the flier, is shown or hidden, which leaves the flier's sound source and
        // animation machine on an entity that stays active.
        var body = ParlourArea.Things.Place(kind, flier);
        (body.Entity.Name, body.Entity.LocalPosition, body.Entity.Active) = ("body", Vector3.Zero, seen);
        Entity wings = body["wings"];
        // The bee's wings shrink in height and the butterfly's in width, each between full size
        // and a quarter. The absolute sine repeats every pi / pace seconds, which gives about 12.7
        // beats a second for the bee and 3.5 for the butterfly.
        var (fold, pace) = kind == Bee ? (Vector3.UnitY, 40) : (Vector3.UnitX, 11);
        // The extra tenth of a second puts the key that hides the body, at 3 s, inside the clip
        // rather than on its very end.
        var flight = new Clip(FlightSeconds + 0.1f)
            .Drive(time => wings.LocalScale = Vector3.One - fold * 0.75f * MathF.Abs(MathF.Sin(time * pace)))
            .Show(body, (0, true), (FlightSeconds, false));
        return flier.Animate(flight, enabled: false);
    }
}
