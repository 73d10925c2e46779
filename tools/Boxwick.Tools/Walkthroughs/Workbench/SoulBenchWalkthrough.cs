using Boxwick.Game.Levels.Level2_3D.Spares;
using Boxwick.Scenes.Level2_3D.Spares;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Works the toy theatre to its hook, runs the wall's first three cracks to their ends and lets the soul take the room.</summary>
internal sealed class SoulBenchWalkthrough : ChoreWalkthrough
{
    /// <summary>A little past its end, so that the crank is held there.</summary>
    public const float Winding = RotateBackTheaterInteractable.Wound + 30;

    public override string Scene => SoulBench.Name;

    public override IEnumerable<Move> Moves(Player player) => [.. TheatreMoves(player), .. WallMoves(player)];

    /// <summary>Taps each crack's lit end until it has run to its last piece, for the first <paramref name="cracks"/> cracks.</summary>
    public static void RunCracks(Player player, int cracks)
    {
        var wall = Find.First<EndCracks>()!;
        (List<Entity> Pieces, Func<int> Reached)[] all =
            [(wall.crack1, () => wall.crack1Index), (wall.crack2, () => wall.crack2Index), (wall.crack3, () => wall.crack3Index), (wall.crack4, () => wall.crack4Index)];
        for (var crack = 0; crack < cracks; crack++)
        {
            while (all[crack].Reached() < all[crack].Pieces.Count - 1)
            {
                player.Tap(CrackedWall.PieceName(crack, all[crack].Reached()));
                player.Pass(0.3f);
            }
        }
    }

    private IEnumerable<Move> TheatreMoves(Player player)
    {
        yield return Do(player, "Theatre", "theatre-spare-cog", cog => player.Take(Oddments.Cog, from: cog));
        yield return Do(player, "ToyTheatre", "theatre-cog", place => player.Use(Oddments.Cog, on: place));
        yield return Do(player, "ToyTheatre", "theatre-crank", crank => player.TurnTo(crank, Winding));
        yield return Do(player, "ToyTheatre", "theatre-knob", knob => player.TurnTo(knob, 125));
        yield return Do(player, "ToyTheatre", "theatre-wheel", wheel => player.TurnTo(wheel, 95));
        yield return Do(player, "Theatre", "hook-peg", peg =>
        {
            player.GoTo("ToyTheatre");
            player.Take(Oddments.Hook, from: "theatre-hook");
            player.GoTo("Theatre");
            player.Use(Oddments.Hook, on: peg);
        });
    }

    private IEnumerable<Move> WallMoves(Player player)
    {
        // The cracks keep nothing, so they are run in one sitting.
        yield return Do(player, "CrackedWall", CrackedWall.PieceName(2, 1), _ => RunCracks(player, 3));
        yield return Do(player, "Wall", "soul-lever", lever =>
        {
            player.SlideTo(lever, 0);
            player.WaitFor("the wall to give way", () => Find.First<EndCracks>()!.IsOver, patience: 30);
        });
    }
}
