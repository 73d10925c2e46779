/*
 * Drives levels into states that no planned play reaches, then lets random input loose on them.
 * One test plays a level through while copying the disk at random steps, then starts a new player
 * on ten of the copies; the other plays part of a walkthrough and goes on at random from there.
 * Seeds are fixed, so a failure comes back on the next run.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>Every level under treatment that no walkthrough gives them. Whatever fault the game logs is thrown, and fails the test.</summary>
public sealed class RoughPlayTests
{
    private const int Kills = 10;
    private const int Interruptions = 4;

    [Theory]
    [InlineData(SceneIds.PastLevel1, Token.Bee)]
    [InlineData(SceneIds.FutureLevel1, Token.Butterfly)]
    [InlineData(SceneIds.PastLevel2, Token.Butterfly)]
    [InlineData(SceneIds.FutureLevel2, Token.Bee)]
    internal void AGameKilledInTheMiddleOfAMoveCanBeContinued(string scene, Token token)
    {
        var walk = new Walk(Walkthrough.Of(scene)!, token);
        var disks = new List<IDisk>();
        var random = new Random(1);
        walk.Player.Stepper = world =>
        {
            // The step comes first, so a copy shows the disk as that step left it, perhaps halfway
            // through a move.
            world.Step();
            if (random.Next(100) == 0 && AutoSaves.HighestIndex is not null)
                disks.Add(Disks.Copy(walk.Player.Setup.Disk));
        };
        walk.ToEnd();

        foreach (var kill in Enumerable.Range(0, Kills))
        {
            // Takes one disk from each tenth of the playing: with 200 copies, kill 3 and a draw of
            // 0.5 give index 70.
            var player = new Player(token, walk.Player.Setup with { Disk = disks[(int)((kill + random.NextSingle()) * disks.Count / Kills)] });
            player.Continue();
            Assert.Equal(scene, Stage.Active.Name);
            Assert.DoesNotContain(player.Lines, line => line.Level != LogLevel.Info);
            new Fidget(player, seed: kill).Play(acts: 40);
        }
    }

    [Theory]
    [InlineData(SceneIds.PastLevel1, Token.Butterfly)]
    [InlineData(SceneIds.FutureLevel1, Token.Bee)]
    [InlineData(SceneIds.PastLevel2, Token.Bee)]
    [InlineData(SceneIds.FutureLevel2, Token.Butterfly)]
    internal void RandomInputRaisesNoFault(string scene, Token token)
    {
        var walkthrough = Walkthrough.Of(scene)!;
        foreach (var seed in Enumerable.Range(1, Interruptions))
        {
            var walk = new Walk(walkthrough, token);
            var moves = walkthrough.Moves(walk.Player).ToList();
            // Stops after one to four fifths of the moves: of 12 moves, 2, 4, 7 and 9.
            walk.Play(moves[..(moves.Count * seed / (Interruptions + 1))]);
            new Fidget(walk.Player, seed).Play(acts: 300);
        }
    }
}
