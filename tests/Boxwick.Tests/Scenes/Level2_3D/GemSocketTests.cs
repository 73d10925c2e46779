/*
 * Plays the cabinet's walkthrough up to the gem step, then seats and removes gems through the
 * player and checks what the sockets report. Most tests call Start first, which sets the player
 * and subscribes to the sockets, and then Seat, whose results gather in the shared list of
 * reports. The continued-game test skips Start and sets a socket's saved step by hand.
 */
using Boxwick.Game.Levels.Level2_3D.Window;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The three gem sockets on the cabinet's workbench: what they tell the window, the gems they give back, and a continued game.</summary>
public sealed class GemSocketTests
{
    /// <summary>
    /// Must match a step title of the walkthrough; play stops before that step, with the gems still
    /// to be seated.
    /// </summary>
    private const string Seating = "Gems: seat the WhiteGem";

    /// <summary>
    /// Filled in order of arrival by the handlers Start adds; xUnit builds a new instance for each
    /// test, so it begins empty.
    /// </summary>
    private readonly List<(bool Correct, int Door)> reports = [];
    private Player player = null!;

    /// <summary>
    /// Sorted by index, so that Sockets[0] is the socket with the lowest one, whatever order the
    /// search returns.
    /// </summary>
    private static List<GemPuzzle> Sockets => [.. Find.All<GemPuzzle>().OrderBy(socket => socket.index)];

    [Theory]
    [InlineData("RedGem", 1, true)]
    [InlineData("RedGem", 0, false)]
    [InlineData("WhiteGem", 2, false)]
    public void ASocketReportsWhetherItHoldsItsOwnGem(string gem, int door, bool correct)
    {
        Start();
        Seat(gem, door);
        Assert.Equal([(correct, door)], reports);
    }

    [Fact]
    public void InsertionsSoundInTheOrderOfGemsSeatedAnywhere()
    {
        Start();
        var heard = new List<SoundClip>();
        // Listening begins after Start, so sounds from the walkthrough are not counted.
        Mixer.Current.VoiceStarted += voice => heard.Add(voice.Clip);
        Seat("RedGem", 2);
        Seat("WhiteGem", 0);
        Seat("OrangeGem", 1);
        // Red goes in socket 2 first, yet the first clip must sound: the order follows the count
        // of seatings, not the gem or socket.
        Assert.Equal(Sounds.FuseInsert.clips, heard.Where(Sounds.FuseInsert.clips.Contains));
    }

    [Fact]
    public void ARightGemTakenOutCountsAsWrongComesBackAndTheSocketTakesAnotherAFrameLater()
    {
        Start();
        Seat("RedGem", 1);
        player.Tap("socket-1/seated-gem");
        player.Pass(0.5f);

        // Taking the right gem out sends a second report for the same door, now false.
        Assert.Equal([(true, 1), (false, 1)], reports);
        Assert.True(player.Holds(CabinetItems.RedGem));
        Assert.False(player.The("socket-1/seat-RedGem").Require<MeshVisual>().Enabled);
        Seat("WhiteGem", 1);
        Assert.Equal((false, 1), reports[^1]);
    }

    [Fact]
    public void DeactivatedSocketsCanNoLongerBeTouched()
    {
        Start();
        Seat("OrangeGem", 2);
        Sockets.ForEach(static socket => socket.DeactivateGems());
        Assert.False(player.CanReach("socket-2/seated-gem"));
        Assert.False(player.CanReach("socket-0/seat-WhiteGem"));
        // The one report is from the seating; deactivating adds none.
        Assert.Single(reports);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "WhiteGem")]
    [InlineData(2, "RedGem")]
    public void AContinuedGameHandsBackOnlyTheGemLastSeatedAndTheSocketStartsEmpty(int step, string? handed)
    {
        player = Walk().UpTo("Gems: open the window and take the gems");
        var socket = Sockets[0];
        // The saved step picks the gem handed back: 0 none, 1 white, 2 red.
        socket.CurrentPuzzleStep = step;
        socket.Initialize();
        player.Pass(0.5f);

        // The red gem is in the bar already, from the ear box: handed back again, it is not doubled.
        Assert.Equal(handed == "WhiteGem", player.Holds(CabinetItems.WhiteGem));
        Assert.Equal(1, player.Count(CabinetItems.RedGem));
        Assert.False(socket.isPlaced);
    }

    [Fact]
    public void RepeatedSolutionGlowsEndAtFourTimesTheColourWithoutFlickeringBack()
    {
        Start();
        Seat("WhiteGem", 0);
        player.Pass(1);
        var gem = player.The("socket-0/seat-WhiteGem").Require<HighlightGem>();
        var glows = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            // Asking again on each of 30 frames must neither dim the glow nor multiply the colour
            // further.
            gem.DoSolutionHighlight();
            player.Step();
            glows.Add(gem.Entity.Require<MeshVisual>().Material.Emission.R);
        }
        player.Pass(1);
        Assert.All(glows.Zip(glows.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 1e-4f));
        Assert.Equal(gem.highlightColor * 4, gem.Entity.Require<MeshVisual>().Material.Emission);
    }

    private static Walk Walk() => new(Walkthrough.Of(CabinetBench.Name)!, Token.Bee);

    private void Start()
    {
        player = Walk().UpTo(Seating);
        // The bench has no use for what the carousel gave; out of the bar, it leaves room for the gems.
        var inventory = InventorySystem.instance;
        // ToList copies the matches first, since the loop removes items from the list being
        // filtered.
        foreach (var spare in inventory.interactables.Where(item => !CabinetItems.Gems.Any(gem => gem.Name == item.Name)).ToList())
            inventory.RemoveInteractable(spare);
        player.Pass(0.5f);
        Sockets.ForEach(socket => socket.onGemReport += (correct, door) => reports.Add((correct, door)));
    }

    private void Seat(string gem, int door)
    {
        // The seat is named after both socket and gem, so a wrong gem can be seated too.
        player.Use(CabinetItems.Gems.First(item => item.Name == gem), on: $"socket-{door}/seat-{gem}");
        player.Pass(0.2f);
    }
}
