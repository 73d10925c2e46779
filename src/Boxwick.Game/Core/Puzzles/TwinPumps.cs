namespace Boxwick.Game.Core.Puzzles;

/// <summary>
/// The pumps of the two sides are worked by telling each other one shape or beast at a time, against their clocks. A run lost after
/// right presses, by a slip or by the clock, is followed by a line with a ring on the switch: what the pair has learnt still holds, so
/// they can learn the order a step at a time, however slowly they talk.
/// </summary>
public static class TwinPumps
{
    public const string SlipHint = "PumpSlip";

    private const float SlipHintDelay = 1.5f;

    public static void RunLost(int rightPresses)
    {
        if (rightPresses > 0)
            TutorialManager.IfPresent?.AskAgain(SlipHint, SlipHintDelay);
    }

    /// <summary>Switched on again, or turned from the pump: the line goes until a run is lost again.</summary>
    public static void Withdraw() => TutorialManager.IfPresent?.DeactivateHint(SlipHint);
}
