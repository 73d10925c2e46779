/*
 * Sets up two close-ups reached from the clock wall, a row of paintings and a portrait that
 * breaks, and wires each to its puzzle component. The paintings exist twice, large in their own
 * view and small on the wall, and both rows get the same mover and matching tears. Build makes the
 * ways into both views, and WallClock.Build later reads their WayIn, so ParlourArea has to run
 * this class first.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Parlour;

/// <summary>The four frames on the clock wall: three paintings with the crow among them, and Tobrel's portrait.</summary>
internal static class Gallery
{
    // The second of the printer's codes lies under the third painting.
    private const int HiddenCode = 1;

    public static void Build(House house, Piece wall)
    {
        house.ClockWall.WayTo(house.Paintings, wall["paintings"]);
        house.ClockWall.WayTo(house.Portrait, wall["portrait"]);
        // Hang attaches the movers to the near row and then to the wall's row before Crow receives
        // them both.
        Crow(Hang(house.Paintings.Place("past/parlour/paintings")["paintings"]), Hang(wall["paintings"]));
        Portrait(house, wall);
    }

    private static Piece Hang(Piece row)
    {
        row["tree"].DrawnAtScale(PaintingMover.TreeScale, PaintingMover.TreeScale);
        row.Add(new PaintingMover { housePainting = row["house"], treePainting = row["tree"], crowPainting = row["crow"] });
        return row;
    }

    private static void Crow(Piece near, Piece far)
    {
        near.Add(new SoundSource());
        // Only the near crow and tree are buttons; the far row just supplies the matching small
        // reveals. The crow's tears carry the bee's code and the tree's tears the butterfly's, so
        // swapping a pair would show the wrong insect's code.
        near.Add(new CrowPuzzle
        {
            Id = nameof(CrowPuzzle),
            interactables = [near["crow"].AsButton(), near["tree"].AsButton()],
            spriteScreech = near["crow"].Frames[1],
            firstCrowReveal = Torn(near["crow-torn-once"], Clues.Bee),
            secondCrowReveal = Torn(near["crow-torn-twice"], Clues.Bee),
            firstCrowRevealSmall = Torn(far["crow-torn-once"], Clues.Bee),
            secondCrowRevealSmall = Torn(far["crow-torn-twice"], Clues.Bee),
            firstTreeReveal = Torn(near["tree-torn-once"], Clues.Butterfly),
            secondTreeReveal = Torn(near["tree-torn-twice"], Clues.Butterfly),
            firstTreeRevealSmall = Torn(far["tree-torn-once"], Clues.Butterfly),
            secondTreeRevealSmall = Torn(far["tree-torn-twice"], Clues.Butterfly),
            crowTear1 = Sounds.CanvasTear,
            crowTear2 = Sounds.CanvasTear.Pitched(0.85f),
            crowScream = Sounds.CrowScream,
        });
    }

    /// <summary>
    /// Takes the code at index 1, so each clue set must hold at least two printer codes.
    /// </summary>
    private static Entity Torn(Piece hole, Clues clues) => hole.ShowSigns(clues.PrinterCodes[HiddenCode]);

    private static void Portrait(House house, Piece wall)
    {
        var view = house.Portrait.Place("past/parlour/portrait");
        var (frame, half) = (view["portrait"], view["loose-half"]);
        half.Hit();
        var key = view["square-key"].AsPickUp(HouseItems.SquareKey).With(pickUp => pickUp.myInteractAudio = Sounds.KeyPickUp).AlsoHiding(wall["far-key"]);
        // With a Rate of 0 nothing is shed until the breaking clip releases 24 splinters in one
        // burst.
        var splinters = view["splinters"].Add(new ParticleVisual
        {
            Picture = Sheet.Load("shared")["spark"],
            StartColor = Palette.Linen,
            Area = view["splinters"].Size.WithZ(0),
            Rate = 0,
            Scatter = new Vector3(0.8f, 0.8f, 0),
            Gravity = new Vector3(0, -5, 0),
            Spin = 300,
        });

        frame.Add(new SoundSource());
        var puzzle = frame.Add(new TobrelFrame
        {
            Id = nameof(TobrelFrame),
            interactables = [key],
            myView = house.Portrait,
            crackPicture = Sounds.WoodCrack,
        });
        // The frame sways from the start. At 0.4 s the crack sounds, the splinters fly and the
        // wall's copy of the half disappears, while the near half starts to swing. It drops 6
        // units between 0.9 and 1.5 s and is hidden on landing there. The puzzle and the splinters
        // must exist before the clip, which calls both, and the machine starts disabled, so
        // nothing moves until it is enabled.
        var breaking = new Clip(1.6f)
            .Turn(frame, (0, 0), (0.2f, 3), (0.45f, -3.5f), (0.9f, 1), (1.5f, -1.5f))
            .Turn(half, (0.4f, 0), (0.9f, -38, Ease.OutBack), (1.5f, -70))
            .ShiftY(half, (0.9f, 0), (1.5f, -6, Ease.InQuad))
            .Show(half, (0, true), (1.5f, false))
            .Show(wall["loose-half"], (0, true), (0.4f, false))
            .At(0.4f, puzzle.PlayDestroySound)
            .At(0.4f, () => splinters.Emit(24));
        frame.Entity.Animate(breaking, enabled: false);
    }
}
