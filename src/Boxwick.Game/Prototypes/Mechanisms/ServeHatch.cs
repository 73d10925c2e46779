namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>The serve hatch's slide from its top down to its bottom over 0.75 s, shaped by a curve.</summary>
public static class ServeHatch
{
    private const float Seconds = 0.75f;
    private const float Top = 0.07247425f;
    private const float Drop = 0.1385432f;
    private const float Depth = 0.01022209f;

    /// <param name="eachFrame">Runs before each pose.</param>
    public static IEnumerable<Wait> Slide(Entity hatch, Curve curve, Action? eachFrame = null)
    {
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Clock.Delta)
        {
            eachFrame?.Invoke();
            hatch.LocalPosition = new Vector3(0, Top - Drop * curve.At(elapsed / Seconds), Depth);
            yield return Wait.Frame;
        }
        hatch.LocalPosition = new Vector3(0, -0.066068955f, Depth);
    }
}
