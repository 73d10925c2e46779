using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The soul machine's desk: a stage's switch, then the lever.</summary>
internal sealed class MachineMoves(Player player) : CellarMoves(player)
{
    public Move PullTheSoul() => In("Controls", "Pull the soul in", Pull);

    /// <summary>Throws the switch of the stage whose ingredient has come, and pulls.</summary>
    public Move PullIn(string stage) => In("Controls", $"Pull the {stage} in", () =>
    {
        Player.Tap($"switch-{stage}");
        Player.Pass(0.6f);
        Pull();
    });

    private void Pull()
    {
        Player.Tap("lever-at/lever");
        Player.Pass(1);
    }
}
