namespace Boxwick.Game.Core.Input;

/// <summary>Told directly of a press or a release over its entity's collider, whatever the interaction mode.</summary>
public interface IPressedDirectly
{
    void OnColliderPressed();

    void OnColliderReleased();
}

/// <summary>
/// Hands each press and release of the poller straight to the components under the pointer that take them, past the interaction
/// framework and in every mode: a figure that reacts to being touched while the camera is held, say.
/// </summary>
public sealed class ColliderPresses : Component
{
    public override int Rank => Ranks.Poller + 1;

    protected override void OnStart()
    {
        if (InputProcessor.IfPresent is not { } input)
            return;
        input.onProcessClick += Pressed;
        input.onClickRelease += Released;
    }

    protected override void OnDestroyed()
    {
        if (InputProcessor.IfPresent is not { } input)
            return;
        input.onProcessClick -= Pressed;
        input.onClickRelease -= Released;
    }

    private static void Pressed(Vector2 screenPoint)
    {
        foreach (var taker in Under(screenPoint))
            taker.OnColliderPressed();
    }

    private static void Released(Vector2 screenPoint, float duration, float distance)
    {
        foreach (var taker in Under(screenPoint))
            taker.OnColliderReleased();
    }

    private static List<IPressedDirectly> Under(Vector2 screenPoint) =>
        Camera.Main is { } eye && Rays.Nearest(eye.RayThrough(screenPoint), Layers.All) is { } hit
            ? [.. hit.Entity.GetAll<IPressedDirectly>().Where(taker => taker is Component { IsRunning: true, Enabled: true })]
            : [];
}
