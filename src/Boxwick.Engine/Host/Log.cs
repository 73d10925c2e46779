namespace Boxwick.Engine.Host;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Record(new LogLine(LogLevel.Info, message));

    public static void Warning(string message) => World.Current.Record(new LogLine(LogLevel.Warning, message));

    public static void Fault(string message, Exception? cause = null) => World.Current.Record(new LogLine(LogLevel.Fault, message, cause));

    /// <summary>Makes a call whose failure is logged and ends only that call.</summary>
    public static void Guard(Action call) => Guard(static action => action(), call);

    public static void Guard<T>(Action<T> call, T subject)
    {
        try
        {
            call(subject);
        }
        catch (Exception fault)
        {
            Fault($"A call to {subject} failed.", fault);
        }
    }
}
