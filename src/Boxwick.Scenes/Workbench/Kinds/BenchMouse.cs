namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>A mouse that hops along the skirting when it is tapped.</summary>
internal sealed class BenchMouse : Component, IMouseFigure
{
    public void ClickNewMouse(bool manualClick)
    {
        Sounds.MouseSqueak.Play(Entity.Require<SoundSource>(), 0);
        Entity.LocalMoveXTo(Entity.LocalPosition.X + 0.8f, 0.5f);
    }
}
