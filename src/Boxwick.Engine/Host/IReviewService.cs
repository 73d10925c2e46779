namespace Boxwick.Engine.Host;

/// <summary>A store's own dialogue for rating the game without leaving it. Both calls are routines that end when the store answers.</summary>
public interface IReviewService
{
    /// <summary>Asks for leave to show the dialogue. After an error no ticket is granted.</summary>
    IEnumerable<Wait> Request(Action<object> granted);

    IEnumerable<Wait> Launch(object ticket);
}
