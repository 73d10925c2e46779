namespace Boxwick.Tests.Game.Services;

/// <summary>A puzzle of three steps that notes what was replayed.</summary>
internal sealed class StepPuzzle : PuzzleBase, IAfterRestore
{
    public Action? FirstStep { get; set; }

    public Action? Restored { get; set; }

    public List<int> Replayed { get; } = [];

    public void AfterRestore() => Restored?.Invoke();

    protected override void OnStart() => SetSteps(() =>
    {
        Replayed.Add(1);
        FirstStep?.Invoke();
    }, () => Replayed.Add(2), () => Replayed.Add(3));
}
