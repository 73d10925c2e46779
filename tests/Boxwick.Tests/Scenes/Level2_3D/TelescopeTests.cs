using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Telescope;
using Boxwick.Scenes;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The telescope on the cabinet's top, with the cap handle laid beside it: fitting, unfolding, its sights and the end code.</summary>
public sealed class TelescopeTests
{
    private Player player = null!;

    private static SearchLightPuzzle Telescope => SearchLightPuzzle.instance!;

    private static PrinterCodeBehaviour Hub => Find.First<PrinterCodeBehaviour>()!;

    private static SearchLightRotateInteractable Drum => (SearchLightRotateInteractable)Telescope.interactables[0];

    [Fact]
    public void TheFittedAndTurnedCapUnfoldsTheTelescopeOpensItsEyepieceAndReadiesTheEndCode()
    {
        Unfold(Token.Bee);
        Assert.Equal(2, Telescope.CurrentPuzzleStep);
        Assert.True(Hub.endReady);
        Assert.Equal(10, Hub.CurrentPuzzleStep);

        player.GoTo("TelescopeEye");
        Assert.Equal(Clues.TelescopeStart, Drum.currentIndex);
        Assert.True(player.The("view").Active);
    }

    /// <summary>Each quarter of the drum shows its own grid to the front and points the barrel at its own sight.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachQuarterOfTheDrumShowsItsSightsGridAndAimsThere(bool butterfly)
    {
        var token = butterfly ? Token.Butterfly : Token.Bee;
        Unfold(token);
        player.GoTo("TelescopeEye");
        var clues = token == Token.Bee ? Clues.Bee : Clues.Butterfly;
        var grids = player.The(token == Token.Bee ? "bee-grids" : "butterfly-grids");
        Assert.True(grids.Active);
        Assert.False(player.The(token == Token.Bee ? "butterfly-grids" : "bee-grids").Active);
        var aims = new List<Vector3>();
        foreach (var sight in new[] { 0, 1, 2, 3 })
        {
            TurnDrumTo(sight);
            Assert.Equal(sight, Drum.currentIndex);
            // The face towards the eye is the one that carries this sight's grid.
            var front = grids.Children.MaxBy(face => Vector3.Dot(face.Rotation.Turn(-Vector3.UnitZ), -Camera.Main!.Entity.Forward))!;
            Assert.Equal($"face-{sight}", front.Name);
            player.Pass(4);
            aims.Add(player.The("camera").Forward);
            Assert.True(clues.Sights[sight].On.Length > 0);
        }
        Assert.Equal(4, aims.Distinct().Count());
    }

    [Fact]
    public void TheEndCodeShutsTheTelescopeAndAContinuedGameKeepsItShut()
    {
        Unfold(Token.Bee);
        Telescope.End();
        Assert.False(Telescope.zoomedNode.Entity.Active || Telescope.moreZoomedNode.Entity.Active);

        // A continued game replays the unfolding; the end code's replay comes before it has finished.
        Telescope.Initialize();
        player.Pass(SearchLightPuzzle.UnfoldSeconds + 1);
        Assert.False(Telescope.zoomedNode.Entity.Active || Telescope.moreZoomedNode.Entity.Active);

        Telescope.ReverseTelescope();
        Assert.True(Telescope.telescopeAnimator.Enabled);
    }

    private void Unfold(Token token)
    {
        player = Arrivals.Visit(SceneIds.PastLevel2, token);
        var spare = player.The("telescope").NewChild("spare-handle", CabinetItems.CapHandleModel(), new Vector3(0.2f, 0.05f, -0.05f));
        spare.Add(new HitBox { Size = new Vector3(0.08f, 0.04f, 0.04f) });
        spare.AsPickUp(CabinetItems.CapHandle);
        // From the west the window hides it.
        player.GoTo("Top");
        player.LookFrom(Side.East);
        player.GoTo("Telescope");
        player.Take(CabinetItems.CapHandle);
        player.Use(CabinetItems.CapHandle, "cap-socket");
        Assert.Equal(1, Telescope.CurrentPuzzleStep);
        player.TurnTo("cap", 270);
        player.Pass(SearchLightPuzzle.UnfoldSeconds + 1);
    }

    private void TurnDrumTo(int sight)
    {
        for (var turns = 0; turns < SearchLightRotateInteractable.Positions && Drum.currentIndex != sight; turns++)
        {
            player.Drag(Drum.Entity, new Vector2(0, SearchLightRotateInteractable.Quarter / 0.25f), 0.8f);
            player.Pass(0.4f);
        }
    }
}
