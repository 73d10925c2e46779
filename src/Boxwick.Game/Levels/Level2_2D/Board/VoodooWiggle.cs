namespace Boxwick.Game.Levels.Level2_2D.Board;

/// <summary>The rag doll on its nail: a tap makes it wiggle for a second, this way or that, harder or softer.</summary>
public sealed class VoodooWiggle : Component
{
    private const float Seconds = 1, Weakest = 2, Strongest = 4;

    /// <summary>The wiggle's angle, as a share of its strength, over its second.</summary>
    public required Curve animCurve;
    public AudioEvent? voodooProd;

    private Routine? wiggling;

    protected override void OnStart() => Entity.Require<InteractableBase>().onInteractableComplete += Wiggle;

    protected override void OnDestroyed()
    {
        if (Entity.Get<InteractableBase>() is { } tap)
            tap.onInteractableComplete -= Wiggle;
    }

    private void Wiggle(bool isFinished, InteractableBase interactable)
    {
        if (wiggling is null || wiggling.IsDone)
            wiggling = Run(WiggleDoll());
    }

    private IEnumerable<Wait> WiggleDoll()
    {
        if (voodooProd is not null && Entity.Get<SoundSource>() is { } source)
            voodooProd.Play(source, 0);
        var direction = Dice.Whole(0, 2) == 0 ? -1 : 1;
        var intensity = Dice.Between(Weakest, Strongest);
        for (var t = 0f; t < Seconds; t += Clock.Delta)
        {
            Entity.LocalEuler = new Vector3(0, 0, animCurve.At(t) * direction * intensity);
            yield return Wait.Frame;
        }
        Entity.LocalEuler = new Vector3(0, 0, animCurve.At(Seconds) * direction * intensity);
        wiggling = null;
    }
}
