namespace Boxwick.Game.Services;

/// <summary>The clock that limits play in a demonstration build.</summary>
public interface IDemoTimer
{
    /// <summary>Calling it again changes nothing.</summary>
    void StartTimer();
}
