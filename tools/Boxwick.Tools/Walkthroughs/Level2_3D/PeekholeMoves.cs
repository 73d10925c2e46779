using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The peekhole device: the hands set to the hours that the Future reads out, a tap on what the eyepiece shows, and the carousel's item.</summary>
internal sealed class PeekholeMoves(Player player) : CabinetMoves(player)
{
    /// <summary>What a tap adds inside the eyepiece at each opening: the murky glass first, then the figure.</summary>
    private static string Inside(int peekhole) => peekhole == 1 ? "murk" : "soul";

    /// <summary>The opening is stored as the camera is drawn in, with the layer and the carousel's turn, so the three go in one move.</summary>
    public IEnumerable<Move> OpenPeekhole(int peekhole, Item item) =>
    [
        new($"Peekhole: open peekhole {peekhole}", () =>
        {
            CabinetBenchWalkthrough.EnterCode(Player, peekhole);
            Player.Pass(0.5f);
            Player.Tap(Inside(peekhole));
            CabinetBenchWalkthrough.ComeOut(Player);
        }),
        In("Carousel", $"Take the {item.Name} from the carousel", () => Player.Take(item)),
    ];
}
