namespace Boxwick.Game.Devtools.Tools;

/// <summary>Gives its object the opaque material at the start; <see cref="LerpMaterial"/> then fades that material to half opacity.</summary>
public sealed class BlackCubeSwap : Component
{
    public required Material opaqueMat;

    /// <summary>Kept for the scene; nothing puts it on.</summary>
    public Material? transparantMat;

    /// <summary>Progress of the fade per second.</summary>
    public float lerpSpeed = 3;

    private Visual? shown;

    /// <summary>Logs its progress each frame, from 0, and ends at half opacity.</summary>
    public IEnumerable<Wait> LerpMaterial()
    {
        var t = 0f;
        while (true)
        {
            Log.Info(t.ToString(System.Globalization.CultureInfo.InvariantCulture));
            t += lerpSpeed * Clock.Delta;
            if (shown is not null)
                shown.Material.Color = shown.Material.Color.WithAlpha(Maths.Blend(1, 0.5f, t));
            yield return Wait.EndOfFrame;
            if (t >= 1)
                yield break;
        }
    }

    protected override void OnStart()
    {
        shown = Entity.Get<Visual>();
        if (shown is not null)
            shown.SharedMaterial = opaqueMat;
    }
}
