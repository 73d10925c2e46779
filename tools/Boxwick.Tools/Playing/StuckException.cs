namespace Boxwick.Tools.Playing;

/// <summary>The scripted player cannot do what it was told to.</summary>
internal sealed class StuckException(string message, Exception? cause = null) : Exception(message, cause);
