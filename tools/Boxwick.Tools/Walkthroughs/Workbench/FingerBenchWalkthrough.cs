/*
 * Plays the finger bench in three moves: the crank arm goes on, the spindle it serves is turned
 * until the figure shows, and the run of fingers is answered. The answer is not fixed here: it is
 * read from the live puzzle once the run has begun. The moves must keep their order.
 */
using Boxwick.Game.Levels.Level2_3D.Spares;
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Opens the door with the crank arm, stops one run, then answers a whole run from the card.</summary>
internal sealed class FingerBenchWalkthrough : Walkthrough
{
    public override string Scene => FingerBench.Name;

    public override IEnumerable<Move> Moves(Player player) =>
    [
        new("Fingers: mount the crank arm", () =>
        {
            player.GoTo(FingerBench.Node);
            player.Take(ProtoItems.CrankArm);
            player.Use(ProtoItems.CrankArm, on: "crank-arm-place");
        }),
        new("Fingers: open the door", () =>
        {
            player.GoTo(FingerBench.Node);
            player.TurnTo("spindle", 270);
            player.WaitFor("the figure", () => player.The("soul").Active);
        }),
        new("Fingers: answer the run", () =>
        {
            player.GoTo(FingerBench.Node);
            player.Tap("finger-start");
            player.Pass(0.5f);
            // This tap stops the run begun half a second earlier, and the next one starts the run
            // to be answered, so the fingers are read after both.
            player.Tap("finger-start");
            player.Tap("finger-start");
            player.Pass(0.3f);
            var puzzle = Find.First<TobrelFingerPuzzle>()!;
            // The first finger out names the card's row.
            var row = puzzle.fingers.FindIndex(finger => finger.Require<FingerBehaviour>().isActivated) + 1;
            // With the third finger out, FindIndex gives 2, row is 3 and index 2 picks
            // imageSequence3. With no finger out the index would be -1 and throw, hence the short
            // pass beforehand.
            var pictures = ((int[][])[puzzle.imageSequence1, puzzle.imageSequence2, puzzle.imageSequence3, puzzle.imageSequence4,
                puzzle.imageSequence5, puzzle.imageSequence6, puzzle.imageSequence7, puzzle.imageSequence8])[row - 1];
            foreach (var picture in pictures.Take(8))
            {
                player.Tap($"image-{picture}");
                player.Pass(0.2f);
            }
            player.WaitFor("the words in the dark", () => IsAtEnd(player), patience: 12);
        }),
    ];

    public override bool IsAtEnd(Player player) => Find.First<TobrelFingerPuzzle>()!.IsSolved && Find.First<EndCracks>()!.fadeText.Active;
}
