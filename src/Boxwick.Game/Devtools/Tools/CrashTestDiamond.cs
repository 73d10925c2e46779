namespace Boxwick.Game.Devtools.Tools;

/// <summary>
/// Hammers a scene's puzzles: takes its items at the start, then a second later, and every step from then on for as long as the
/// scene runs, reports one of the first three of a list of drop targets or of buttons as finished.
/// </summary>
public sealed class CrashTestDiamond : Component
{
    private const int Candidates = 3;

    public List<PickUpInteractable> diamonds = [];
    public List<PlaceInteractable> cilinderPuzzles = [];
    public List<ButtonInteractable> buttonCilinderPuzzles = [];

    /// <summary>How many reports it has made.</summary>
    public int Reports { get; private set; }

    public IEnumerable<Wait> ClickDiamonds()
    {
        while (true)
        {
            var index = Dice.Index(Candidates);
            InteractableBase? item = Dice.Index(2) == 0 ? At(cilinderPuzzles, index) : At(buttonCilinderPuzzles, index);
            if (item.Exists())
            {
                item.CompleteInteractable(true, item);
                Reports++;
            }
            yield return Wait.Seconds(0.01f);
        }
    }

    protected override void OnStart() => Run(Begin());

    // A list shorter than three gives nothing for the places it lacks, rather than ending the run.
    private static T? At<T>(List<T> list, int index) where T : class => index < list.Count ? list[index] : null;

    private IEnumerable<Wait> Begin()
    {
        foreach (var diamond in diamonds)
            diamond.PickUp();
        yield return Wait.Seconds(1);
        Run(ClickDiamonds());
    }
}
