namespace Boxwick.Engine.Host;

/// <summary>Turns wall-clock time into whole steps and says when a picture is due.</summary>
public sealed class StepPacer
{
    /// <summary>After a longer stall the game carries on from where it was instead of racing to catch up.</summary>
    public const int MostStepsAtOnce = 10;

    private const double Step = 1.0 / Clock.StepsPerSecond;

    // A display at about the step rate would otherwise drift between no step and two steps a picture.
    private const double Slack = Step / 8;

    private double owed;
    private int pictureCredit;

    public double SecondsToNextStep => Math.Max(0, Step - owed);

    public int StepsAfter(double elapsedSeconds)
    {
        owed = Math.Min(owed + elapsedSeconds, MostStepsAtOnce * Step);
        var steps = (int)((owed + Slack) / Step);
        owed -= steps * Step;
        return steps;
    }

    /// <summary>Whether to draw after these steps, so as to stay within <paramref name="framesPerSecond"/>.</summary>
    public bool PictureIsDue(int steps, int framesPerSecond)
    {
        pictureCredit += steps * framesPerSecond;
        if (pictureCredit < Clock.StepsPerSecond)
            return false;
        pictureCredit %= Clock.StepsPerSecond;
        return true;
    }
}
