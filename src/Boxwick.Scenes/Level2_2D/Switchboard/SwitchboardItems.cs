namespace Boxwick.Scenes.Level2_2D.Switchboard;

/// <summary>What the switchboard gives back.</summary>
internal static class SwitchboardItems
{
    /// <summary>The black cube, charged by the golden cube's pattern.</summary>
    public static readonly Item ChargedCube =
        new(nameof(ChargedCube), Sheet.Load("cellar/machine/switchboard")["charged-cube"], Term.Of("cellar.item.charged-cube"));
}
