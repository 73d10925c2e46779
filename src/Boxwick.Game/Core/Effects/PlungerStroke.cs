namespace Boxwick.Game.Core.Effects;

/// <summary>A pump's rod pushed home and sprung back: the same stroke on the pumps of both sides.</summary>
public static class PlungerStroke
{
    /// <summary>The routine's name, so that a new stroke can stop one still running and the two never pull the rod apart.</summary>
    public const string Name = "PlungerStroke";

    /// <summary>Down in 0.2 s, back with a bounce in 0.5 s; the rod stands straight while it moves.</summary>
    public static IEnumerable<Wait> Of(Entity rod, Vector3 pressed, Vector3 rest)
    {
        rod.KillTweens();
        rod.LocalRotation = Quaternion.Identity;
        rod.LocalMoveTo(pressed, 0.2f, Ease.OutCirc);
        yield return Wait.Seconds(0.2f);
        rod.LocalMoveTo(rest, 0.5f, Ease.OutBounce);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Starts a stroke as a routine of <paramref name="owner"/>, in place of one it may still be running.</summary>
    public static void Run(Component owner, Entity rod, Vector3 pressed, Vector3 rest)
    {
        owner.StopRoutines(Name);
        owner.Run(Of(rod, pressed, rest), Name);
    }
}
