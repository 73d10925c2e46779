namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>Three tasks that may be done in any order, stored as eight consecutive steps: none, each one, each pair, all.</summary>
public readonly struct ThreeTasks(int firstStep)
{
    public const int Count = 3;

    /// <summary>For each step, a bit for each task that is done.</summary>
    private static readonly int[] DoneAt = [0b000, 0b001, 0b010, 0b100, 0b011, 0b101, 0b110, 0b111];

    public bool IsDone(int task, int step) =>
        step >= firstStep && (DoneAt[Math.Min(step - firstStep, DoneAt.Length - 1)] & (1 << task)) != 0;

    /// <summary>The step once that task is done too. A step outside the eight stays as it is.</summary>
    public int After(int task, int step) => step < firstStep || step >= firstStep + DoneAt.Length
        ? step
        : firstStep + Array.IndexOf(DoneAt, DoneAt[step - firstStep] | (1 << task));
}
