namespace Boxwick.Engine.Host;

/// <summary>Ends a test or a walkthrough in which a fault was logged.</summary>
public sealed class GameFaultException(LogLine fault) : Exception($"{fault.Message} {fault.Cause?.Message}".Trim(), fault.Cause);
