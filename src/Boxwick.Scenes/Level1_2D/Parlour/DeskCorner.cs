/*
 * Places the desk wall and the window close-up, opens the ways from the wall to the letter and the
 * window, and adds the small motions of lamplight, smoke and snow. Both views go through
 * DressWindow, so the far and the near window are dressed alike and differ there only in nearness.
 * Build returns the wall's piece to its caller.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Scenes.Level1_2D.Parlour;

/// <summary>The desk wall and its window.</summary>
internal static class DeskCorner
{
    private const int PaneChannel = 7;

    public static Piece Build(House house)
    {
        var wall = house.DeskWall.Place("past/parlour/desk-wall");
        house.DeskWall.WayTo(house.Letter, wall["desk"]);
        house.DeskWall.WayTo(house.Window, wall["window"]);
        wall["lamplight"].Flickering();
        LampSmoke(wall["chimney"]);

        DressWindow(wall, nearness: 1);
        var window = house.Window.Place("past/parlour/window");
        DressWindow(window, nearness: 2.2f);
        window["sampler"].AsRemark(Term.Of("house.remark.sampler"));
        return wall;
    }

    /// <summary>Makes a pool of light waver like its flame.</summary>
    public static void Flickering(this Piece glow) =>
        glow.Entity.Animate(
            new Clip(2.3f).Fade(glow.Visual, (0, 1), (0.4f, 0.84f), (0.7f, 0.97f), (1.3f, 0.8f), (1.6f, 0.94f), (2.3f, 1)).Looping());

    private static void DressWindow(Piece view, float nearness)
    {
        view["motto"].Inscribe(Term.Of("house.sampler"), Font.Italic, lines: 4).Color = Palette.Wine;
        view["pane"].AsStencil(PaneChannel);
        // Size, fall and sway grow with nearness, but the rate doesn't: at 2.2 a flake has size
        // 0.132 and falls 0.55 a second. At 5 flakes a second, each living 9 seconds, about 45 are
        // in the air in either view.
        view["snowfall"].Add(new ParticleVisual
        {
            Picture = ParlourArea.Things["flake"],
            Area = view["snowfall"].Size.WithZ(0),
            Rate = 5,
            Lifetime = 9,
            Prewarm = true,
            StartSize = 0.06f * nearness,
            Velocity = new Vector3(0, -0.25f * nearness, 0),
            Sway = new Vector3(0.05f * nearness, 0, 0),
            Fade = (0.02f, 0.05f),
            Masking = Masking.Inside,
            MaskChannel = PaneChannel,
        });
    }

    private static void LampSmoke(Piece chimney)
    {
        var puff = chimney.Entity.NewChild("puff");
        var picture = puff.Add(new SpriteVisual { Sprite = Sheet.Load("shared")["puff"], Stretch = new(0.35f) });
        var vary = puff.Add(new SmokeRandomise());
        // The puff has faded to 0 when Randomise runs and when the loop drops it back to the
        // bottom, so neither change is seen.
        puff.Animate(
            new Clip(3).ShiftY(puff, (0, 0), (3, 0.7f)).Fade(picture, (0, 0), (0.8f, 0.3f), (3, 0)).AtEnd(vary.Randomise).Looping());
    }
}
