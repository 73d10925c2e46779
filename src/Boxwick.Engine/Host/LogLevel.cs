namespace Boxwick.Engine.Host;

public enum LogLevel
{
    Info,

    /// <summary>Trouble from outside that the game has dealt with.</summary>
    Warning,

    /// <summary>A mistake in our own code or content. It fails tests and walkthroughs.</summary>
    Fault,
}
