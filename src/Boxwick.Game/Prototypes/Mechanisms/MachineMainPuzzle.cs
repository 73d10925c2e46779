namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A machine with four symbol windows. It draws a symbol for each and turns them, through a fixed table, into the order in which the
/// panel's buttons must be pressed; a wrong press draws four new ones. Each report of its own interactables plays its opening motion.
/// </summary>
public sealed class MachineMainPuzzle : PuzzleBase
{
    public const int Symbols = 6;

    /// <summary>Window, then symbol: the button positions that it adds to the order.</summary>
    public static readonly int[][][] Table =
    [
        [[1, 4], [2, 7], [5, 6, 1], [2, 7], [3], [4, 2]],
        [[5, 2], [2, 5], [3, 1], [0], [7], [4, 6, 6]],
        [[0], [0, 3], [6, 5, 2], [2, 2, 5], [4, 2], [0]],
        [[6, 5, 3], [2, 2], [0, 2, 3], [1, 5], [4], [7, 7]],
    ];

    public List<Entity> sprites1 = [];
    public List<Entity> sprites2 = [];
    public List<Entity> sprites3 = [];
    public List<Entity> sprites4 = [];
    public List<int> buttonHints = [];
    public Curve curve = Curve.Smooth;
    public required Entity door;
    public required Entity machine;
    public AnimationMachine? symbolMachine;

    /// <summary>The last one created.</summary>
    public static MachineMainPuzzle? instance => Sole<MachineMainPuzzle>.IfPresent;

    /// <summary>The order of presses that four symbols ask for, window 1 first.</summary>
    public static List<int> Translate(IReadOnlyList<int> symbols) => [.. symbols.Index().SelectMany(entry => Table[entry.Index][entry.Item])];

    public void Reset()
    {
        buttonHints = [.. Enumerable.Range(0, 4).Select(_ => Dice.Whole(0, Symbols))];
        var order = ConvertHintToButtonIndexes();
        Find.First<ButtonMachinePuzzle>()?.indexes = order;
    }

    public List<int> ConvertHintToButtonIndexes()
    {
        var order = Translate(buttonHints);
        foreach (var (window, images) in ((List<Entity>[])[sprites1, sprites2, sprites3, sprites4]).Index())
            foreach (var (symbol, image) in images.Index())
                image.Active = symbol == buttonHints[window];
        return order;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        Run(MachineMotion.Open(door, machine, curve, MachineMotion.MainDoorTop, () => symbolMachine?.Enabled = true));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<MachineMainPuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Reset();
    }
}
