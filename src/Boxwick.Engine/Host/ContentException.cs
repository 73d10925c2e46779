namespace Boxwick.Engine.Host;

/// <summary>A shipped file is missing or broken. The message reads "content/{path} {problem}."</summary>
public sealed class ContentException(string path, string problem, Exception? cause = null) : Exception($"content/{path} {problem}.", cause);
