using System.Globalization;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D.Finale;

namespace Boxwick.Scenes.Frontend.Outro;

/// <summary>
/// The clues that a partner who is still playing needs last, drawn from the chapter's table as the cellar and the cabinet show them:
/// for the Past, the hours of the machine's last pull and the blood on the board; for the Future, the pattern on the golden cube.
/// </summary>
internal static class LastClues
{
    private const string Grounds = "outro/hints.svg";
    private const string Desk = "cellar/machine/controls.svg";

    /// <summary>Left to right as the desk has them, each hand where the desk rests it.</summary>
    private static readonly (string Hand, Vector2 Pivot)[] DeskHands =
        [("pointer-black", new(1060, 230)), ("pointer-white", new(1260, 230)), ("pointer-red", new(1460, 230))];

    private const float DialSpacing = 172;
    private const float DialScale = 0.8f;

    private static readonly float[] TrackX = [-46, 26, 98];
    private const float LowestStop = 80;
    private const float StopSpacing = 34;

    private const float SquaresScale = 2.5f;

    /// <summary>The last hours on the cellar's dials, which open the last peekhole.</summary>
    public static Sprite Hours(int token)
    {
        var (red, black, white) = Clues.For(token).Peekholes[^1].MachineAngles;
        var dials = string.Concat(((int[])[black, white, red]).Select((angle, dial) =>
            Invariant($"""
                <g transform="translate({(dial - 1) * DialSpacing} 0) scale({DialScale})"><use href="{Desk}#face"/>
                <use href="{Desk}#{DeskHands[dial].Hand}" transform="rotate({-angle}) translate({-DeskHands[dial].Pivot.X} {-DeskHands[dial].Pivot.Y})"/></g>
                """)));
        return Compose($"hours-{Name(token)}", "hours-ground", new(540, 220), dials);
    }

    /// <summary>The ear's sliders as the blood on the wiped board sets them.</summary>
    public static Sprite Sliders(int token) => Compose($"sliders-{Name(token)}", "sliders-ground", new(290, 220), string.Concat(
        Clues.For(token).BloodSliders.Select((stop, track) =>
            Invariant($"""<use href="{Grounds}#slider-handle" x="{TrackX[track]}" y="{LowestStop - stop * StopSpacing}"/>"""))));

    /// <summary>The pattern that flickers on the golden cube, which charges the black one.</summary>
    public static Sprite Switches(int token) => Compose($"switches-{Name(token)}", "cube-face", new(320, 320),
        Invariant($"""<g transform="scale({SquaresScale})">{SwitchGrid.Ground(GoldenCube.Glow)}{Clues.For(token).Final.Squares(Palette.InkSvg)}</g>"""));

    private static string Name(int token) => token == 0 ? "bee" : "butterfly";

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>The marks on their ground, in a picture of the ground's size about the origin.</summary>
    private static Sprite Compose(string name, string ground, Vector2 size, string marks) => Sheet.Parse($"outro/{name}", Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1240 700">
          <defs><g id="{name}"><use href="{Grounds}#{ground}"/>{marks}
          <rect class="crop" x="{-size.X / 2}" y="{-size.Y / 2}" width="{size.X}" height="{size.Y}"/></g></defs>
        </svg>
        """))[name];
}
