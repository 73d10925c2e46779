/*
 * Sets up the girl's close-up and her smaller figure on the door wall, and gives both to
 * NelkaMaskPuzzle. Both figures breathe from the start and get the same code signs, but only the
 * close-up's writing has a clip that makes it bleed in. That clip waits disabled in the puzzle's
 * animator field.
 */
using Boxwick.Game.Levels.Level1_2D.Stove;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Stove;

/// <summary>Nelka beside the inner door, and the code that her brooch bleeds onto her pinafore.</summary>
internal static class Nelka
{
    /// <summary>
    /// Index into PrinterCodes, counted from zero, so the third code. The bee and butterfly clues
    /// are both read at this place.
    /// </summary>
    private const int PinaforeCode = 2;

    private static readonly Color Blood = Color.Hex(0x8c1018);

    public static void Build(House house, Piece wall)
    {
        house.DoorWall.WayTo(house.Nelka, wall["nelka-way"]);
        var view = house.Nelka.Place("past/stove/nelka");
        var (near, far) = (view["nelka"].DrawnAt(0, 0), wall["nelka"]);
        // The wall's figure sinks less than half as far as the close-up's.
        Breathe(near, depth: 0.025f);
        Breathe(far, depth: 0.011f);
        near["mask"].Entity.Active = far["mask"].Entity.Active = view["flash"].Entity.Active = true;
        // The flash's entity is active but its picture is off, so enabling the visual is enough to
        // show it.
        view["flash"].Visual.Enabled = false;
        // Kept in a variable because the bleeding clip and codeRenderer must work on the same
        // visuals.
        var signs = Signs(near);

        view.Add(new SoundSource());
        view.Add(new NelkaMaskPuzzle
        {
            Id = nameof(NelkaMaskPuzzle),
            interactables =
            [
                near["mask"].AsTarget(HouseItems.Mask, appears: true).AlsoShowing(far["mask"])
                    .With(face => face.myInteractAudio = Sounds.Flash),
                near["brooch"].AsButton(Sounds.NelkaGasp).With(brooch => brooch.Enabled = false),
                view["herself"].AsButton(Sounds.Cloth),
            ],
            WhiteFlash = view["flash"].Visual,
            animator = near["writing"].Entity.Animate(Bleeding(near, signs), enabled: false),
            otherCode = [near["writing"], far["writing"]],
            head = near["head"].Visual,
            noBlink = near["head"].Frames[0],
            blink = near["head"].Frames[1],
            textMe = Term.Of("house.nelka"),
            wakeText = Term.Of("house.nelka.masked"),
            codeRenderer = signs,
            codeRendererSmall = Signs(far),
            altCode = [.. Clues.Butterfly.PrinterCodes[PinaforeCode].Select(sign => Symbols.Of(sign))],
            bloodEvent = Sounds.BloodTrickle,
            murmur = Sounds.NelkaMurmur,
            view = house.Nelka,
            nelka = near,
            crow = view["crow"],
        });
    }

    /// <summary>
    /// Sinks by depth over two seconds and is back at zero at 4.4, where the loop restarts. The
    /// lids show from 3.1 to 3.24, one short blink in each round.
    /// </summary>
    private static void Breathe(Piece figure, float depth) => figure["poise"].Entity.Animate(new Clip(4.4f)
        .ShiftY(figure["poise"], (0, 0), (2, -depth), (4.4f, 0))
        .Show(figure["lids"], (0, false), (3.1f, true), (3.24f, false))
        .Looping());

    /// <summary>
    /// Zip stops at the shorter list, so a mark without a sign, or a sign without a mark, is passed
    /// over silently.
    /// </summary>
    private static List<SpriteVisual> Signs(Piece figure) =>
        [.. figure.All("sign-").Zip(Clues.Bee.PrinterCodes[PinaforeCode], (mark, sign) => mark.ShowSign(sign).With(ink => ink.Color = Blood))];

    private static Clip Bleeding(Piece figure, List<SpriteVisual> signs)
    {
        var clip = new Clip(2.9f)
            .Scale(figure["trickle"], (0, new Vector3(1, 0, 1)), (1.2f, Vector3.One))
            .Fade(figure["numeral"].Visual, (0.2f, 0), (0.8f, 1))
            .Fade(figure["drips"].Visual, (2.2f, 0), (2.8f, 1));
        // Each sign starts a quarter second after the one before: the first fades in from 1 to
        // 1.4, the fourth from 1.75 to 2.15. A seventh would end at 2.9, just as the clip does.
        // What Fade returns is dropped, so the loop relies on it changing the clip itself.
        foreach (var (index, sign) in signs.Index())
            clip.Fade(sign, (1 + index * 0.25f, 0), (1.4f + index * 0.25f, 1));
        return clip;
    }
}
