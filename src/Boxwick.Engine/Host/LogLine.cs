/*
 * Carries one log entry, whose text includes the whole cause, if any.
 */
namespace Boxwick.Engine.Host;

public sealed record LogLine(LogLevel Level, string Message, Exception? Cause = null)
{
    public override string ToString() => Cause is null ? $"{Level}: {Message}" : $"{Level}: {Message} {Cause}";
}
