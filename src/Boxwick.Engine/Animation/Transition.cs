namespace Boxwick.Engine.Animation;

/// <summary>A way to the state named <paramref name="To"/>, open while its parameter (if any) is as wanted.</summary>
internal sealed record Transition(string To, string? Parameter, bool Wanted, bool WaitsForEnd);
