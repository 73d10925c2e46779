namespace Boxwick.Engine.Graph;

/// <summary>Everything a world takes from outside. The defaults suit a run without a window.</summary>
public sealed record WorldSetup
{
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public IDisk Disk { get; init; } = new MemoryDisk();

    public IDevice Device { get; init; } = new SimulatedDevice();

    public int Seed { get; init; } = 1;

    /// <summary>Hears every log line.</summary>
    public Action<LogLine>? Log { get; init; }

    /// <summary>When true, a step in which a fault was logged ends by throwing it. Only the shipped game plays on.</summary>
    public bool FaultsAreFatal { get; init; } = true;

    /// <summary>Ends the program on the spot, for a developer who wants a crash report. Left out, nothing can crash on purpose.</summary>
    public Action? ForcedCrash { get; init; }
}
