namespace Boxwick.Engine.UI;

/// <summary>Fades and locks everything on and below its entity.</summary>
public sealed class UiGroup : Component, IFaded
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false its controls do nothing, though they still stop presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the ray cast passes through all of it.</summary>
    public bool CatchesPresses { get; set; } = true;

    /// <summary>Stays visible while the groups above it fade.</summary>
    public bool IgnoresParentAlpha { get; set; }

    public UiRect Rect => Entity.Require<UiRect>();

    /// <summary>Sets <see cref="Interactable"/> and <see cref="CatchesPresses"/> together.</summary>
    public void SetLive(bool live) => Interactable = CatchesPresses = live;
}
