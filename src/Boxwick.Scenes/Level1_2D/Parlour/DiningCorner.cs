/*
 * Sets up two close-ups off the desk wall, the dining table with its pot and soup and the mirror
 * with its strip of signs, and opens the ways to them. Each helper gets its own view and the wall
 * as well, because the wall shows the same things from afar: the far pot is hidden along with the
 * pot, and the far pane goes to the mirror's puzzle. The two puzzles are linked through
 * HouseItems, since the soup bowl takes the spoon that the mirror gives.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Parlour;

/// <summary>The dining table and the mirror above it.</summary>
internal static class DiningCorner
{
    private const int PaneChannel = 6;
    private const float StripSlide = 0.9f;

    // The strip comes to rest high in the niche, so that the spoon shows below it.
    private const float StripRise = 0.42f;

    // The last of the printer's codes, which is the same for both tokens.
    private const int StripCode = 3;

    public static void Build(House house)
    {
        var wall = house.DeskWall.Place("past/parlour/dining-corner");
        house.DeskWall.WayTo(house.Soup, wall["dining-table"]);
        house.DeskWall.WayTo(house.Mirror, wall["mirror"]);
        Table(house.Soup.Place("past/parlour/soup"), wall);
        Mirror(house, house.Mirror.Place("past/parlour/mirror"), wall);
    }

    private static void Table(Piece view, Piece wall)
    {
        view["knife"].AsRemark(Term.Of("house.remark.knife"));
        var pot = view["cold-pot"].AsPickUp(HouseItems.Pot).With(pickUp => pickUp.myInteractAudio = Sounds.PotPlace).AlsoHiding(wall["far-pot"]);
        view.Add(new SoupPickupPuzzle { Id = "Pot", interactables = [pot] });

        var (soup, bubbles, dregs) = (view["broth"], view["bubbles"], view["dregs"]);
        soup.DrawnAtScale(SoupPuzzle.FullScale.X, SoupPuzzle.FullScale.Y);
        // All three start unseen. Flickering, just below, drives the fade of the bubbles and not
        // Enabled, so it doesn't bring them back.
        soup.Visual.Enabled = bubbles.Visual.Enabled = dregs.Visual.Enabled = false;
        bubbles.Flickering();
        view.Add(new SoupPuzzle
        {
            Id = nameof(SoupPuzzle),
            interactables =
            [
                view["Bowl1"].AsTarget(HouseItems.Spoon).With(target => (target.Enabled, target.myInteractAudio) = (false, Sounds.Slurp)),
                view["Bowl"].AsTarget(HouseItems.Soup).With(target => target.myInteractAudio = Sounds.Pour),
            ],
            soup = soup.Visual,
            soupBubbles = bubbles.Visual,
            soupPieces = dregs.Visual,
            diamond = view["gem"].AsPickUp(HouseItems.Gem),
            diamondAlt = view["oval-gem"].AsPickUp(HouseItems.OvalGem),
        });
    }

    private static void Mirror(House house, Piece view, Piece wall)
    {
        view.ShowSigns(Clues.Bee.PrinterCodes[StripCode]);
        var strip = view["strip"].DrawnAt(SpoonPuzzle.ScrollOutX, 0);
        strip.Entity.LocalPosition += Vector3.UnitY * StripRise;
        // The drag is measured from the strip's resting place, before the shift to the right
        // further down. Measured after it, the x part would come out 0.9 less and the strip would
        // end too far left.
        var aside = (SpoonPuzzle.ScrollAside - strip.Entity.LocalPosition).XY();
        var slider = strip.AsSlider(by: aside, Sounds.DragPaper);
        // The hint shows only 0.4 of the full drag, multiplied by ArtScale.
        house.Rig.Hints.Drag(SpoonPuzzle.StripHint, Term.Of("house.hint.strip"), strip, by: aside * (0.4f * View2D.ArtScale));
        slider.Enabled = false;
        // The strip starts 0.9 to the right of its resting place, with its slider off until
        // something enables it.
        strip.Entity.LocalPosition += Vector3.UnitX * StripSlide;
        view["pane-mask"].AsStencil(PaneChannel);

        view.Add(new SpoonPuzzle
        {
            Id = nameof(SpoonPuzzle),
            corner = view["corner"].AsButton(Sounds.GlassCrack),
            scroll = slider,
            square = view["pane"],
            blue = view["pane"].Visual.With(glass => glass.MaskChannel = PaneChannel),
            mirrorCode = view["boxes"].Visual,
            mirrorCode2 = wall["far-pane"].Visual,
            spoon = view["spoon"].AsPickUp(HouseItems.Spoon, available: false).With(spoon => spoon.myInteractAudio = Sounds.SpoonClink),
            thisView = house.Mirror,
        });
    }
}
