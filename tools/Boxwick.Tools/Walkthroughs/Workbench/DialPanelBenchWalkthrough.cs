using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Presses the panel's order, with a false start, and steps back into the black.</summary>
internal sealed class DialPanelBenchWalkthrough : Walkthrough
{
    public override string Scene => DialPanelBench.Name;

    public override IEnumerable<Move> Moves(Player player) =>
    [
        new("Dial panel: press the order", () =>
        {
            player.GoTo(DialPanelBench.Node);
            // A wrong second key starts the run over.
            foreach (var key in (int[])[5, 5, 5, 2, 6, 7, 1])
                player.Tap($"key-{key}");
            player.WaitFor("the fifth jewel", () => Find.First<Endpuzzle>()!.correct[^1].Enabled);
        }),
        new("Dial panel: step back", () =>
        {
            player.StepBack();
            player.WaitFor("the dark", () => IsAtEnd(player), patience: 4);
        }),
    ];

    public override bool IsAtEnd(Player player) =>
        FadeImage.instance.Entity.Require<UiImage>() is { Color.A: 1, RenderAlpha: > 0.99f };
}
