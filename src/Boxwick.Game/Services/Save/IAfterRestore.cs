namespace Boxwick.Game.Services.Save;

/// <summary>For a component whose state follows from several puzzles, and so cannot be rebuilt by the replay of any one.</summary>
public interface IAfterRestore
{
    /// <summary>
    /// Called once per restore on every started component: when the items are back and every puzzle has replayed,
    /// those that a replay woke included. Like a replay, it causes no save.
    /// </summary>
    void AfterRestore();
}
