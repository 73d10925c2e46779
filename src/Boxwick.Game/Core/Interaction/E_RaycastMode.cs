namespace Boxwick.Game.Core.Interaction;

/// <summary>Which hit of a press is handed over.</summary>
public enum E_RaycastMode
{
    /// <summary>The nearest.</summary>
    Single = 0,

    /// <summary>None.</summary>
    Multiple = 1,

    /// <summary>The farthest that carries an interactable.</summary>
    All = 2,
}
