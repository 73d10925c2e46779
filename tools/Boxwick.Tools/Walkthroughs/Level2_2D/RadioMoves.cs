using Boxwick.Game.Levels.Level2_2D.Radio;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The radio, tuned by its knob to the frequencies that the Past reads from the piano's paper, on the scale as it is printed.</summary>
internal sealed class RadioMoves(Player player) : CellarMoves(player)
{
    /// <summary>The longest stroke from the knob that stays on the screen, in pixels; a longer sweep takes several.</summary>
    private const float Stroke = 380;

    /// <summary>How far short of a frequency the last stroke starts: outside its station's window, wherever in it the frequency lies.</summary>
    private const float ApproachFrom = 0.12f;

    /// <summary>Each of the four stations in turn, waiting each time for its letters, which the Past plays on the piano.</summary>
    public IEnumerable<Move> HearTheStations() => Clues.Frequencies.Select((frequency, station) =>
        In("Radio", $"Tune the radio to station {station + 1}", () =>
        {
            TuneTo(frequency);
            Player.WaitFor($"the letters {Clues.Melodies[station]}", () => Radio.Floating == Clues.Melodies[station]);
        }));

    /// <summary>The crow's station, and a look at old Nelka's chair while it plays.</summary>
    public IEnumerable<Move> CallTheCrow() =>
    [
        In("Radio", $"Tune the radio to {Clues.QuibbFrequency:0.0}", () => TuneTo(Clues.QuibbFrequency)),
        In("Door", "See who sits by old Nelka", () => Player.Pass(1)),
    ];

    private static RadioInteractable Radio => Find.First<RadioInteractable>()!;

    /// <summary>
    /// Sweeps to just short of the station and then onto it in one stroke: a grip on the knob while a station plays stops its letters
    /// until the needle has left it and come back.
    /// </summary>
    public void TuneTo(float frequency)
    {
        var goal = RadioScale.Value(frequency);
        SweepTo(goal >= ApproachFrom ? goal - ApproachFrom : goal + ApproachFrom);
        SweepTo(goal);
    }

    private void SweepTo(float goal)
    {
        for (var stroke = 0; stroke < 8 && MathF.Abs(goal - Radio.currentValue) > 0.001f; stroke++)
        {
            var pixels = (goal - Radio.lerpValue) / Radio.openSpeed * Screen.Width;
            Player.PressAt(Player.Aim("radio/knob"));
            Player.MoveTo(Pointer.Position + new Vector2(Math.Clamp(pixels, -Stroke, Stroke), 0), 0.5f);
            Player.Pass(0.5f);
            Player.Release();
            Player.Pass(0.2f);
        }
    }
}
