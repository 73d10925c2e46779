using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Tools.Playing;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using SwitchGrid = Boxwick.Scenes.Chapter2.SwitchGrid;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The last minute of the cabinet: the golden cube's lift, its lines, and the hold that leads to the end scene.</summary>
public class GoldenCubeTests
{
    private static HoldGoldenInteractable Cube => Find.First<HoldGoldenInteractable>(includeInactive: true)!;

    private static Player AtTheCube(Token token)
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel2, token);
        player.GoTo("Window");
        Find.First<BeeAnimations>(includeInactive: true)!.TriggerBeeToEnd();
        player.Pass(6);
        player.Tap(Find.First<BeeAnimations>()!.Entity);
        player.Pass(8);
        foreach (var socket in Enumerable.Range(0, 3))
            StainedGlassPuzzle.instance.GemCorrect(true, socket);
        player.WaitFor("the cube to be held", () => Cube.canBeInteractedWith && InteractionManager.instance.GetInteractionMode() == E_InteractionMode.Interacting, patience: 40);
        return player;
    }

    [Fact]
    public void TheFinaleLiftsTheCubeBeforeTheCameraWithItsCodeAndTapsShowItsLinesInTurn()
    {
        var player = AtTheCube(Token.Bee);
        Assert.Equal("Finale", player.Where());
        var eye = Camera.Main!.Entity.Position;
        Assert.True(Vector3.Distance(new Vector3(-0.5f, 1.845f, -0.01f), eye) < 0.02f, $"The camera is at {eye}.");
        Assert.Equal(1.068f, Cube.Entity.Parent!.LocalPosition.Y, tolerance: 0.001f);
        var code = Find.First<DissolveCube>()!.goldenCubeCode;
        Assert.True(code.Enabled);
        AssertTheSquaresOnAreInked(code.Sprite!, Clues.Bee.Final);

        string Shown() => UISpaceText.instance.talkText.Text;
        player.Tap(Cube.Entity);
        player.Pass(2);
        Assert.Equal("This is all I remember of myself.", Shown());
        player.Tap(Cube.Entity);
        player.WaitFor("the line to go", () => UISpaceText.instance.textShowing is not { IsDone: false }, patience: 8);
        Assert.Equal("This is all I remember of myself.", Shown());
        player.Tap(Cube.Entity);
        player.Pass(2);
        Assert.Equal("Tell the Future the pattern on the cube.", Shown());
    }

    /// <summary>
    /// The cube's grid is printed as the drum's, in ink on a lit ground: the middle of a square that is on is solid ink, and that of one
    /// that is off shows the ground.
    /// </summary>
    private static void AssertTheSquaresOnAreInked(Sprite picture, SwitchGrid grid)
    {
        var pixels = picture.Paint(100, 100);
        byte Red(int x, int y) => pixels.Data.Span[(y * pixels.Width + x) * 4];
        for (var number = 1; number <= 9; number++)
        {
            var (row, column) = Math.DivRem(number - 1, 3);
            var middle = Red(18 + column * 32, 18 + row * 32);
            Assert.True(grid.IsOn(number) ? middle < 80 : middle > 200, $"Square {number} is {(grid.IsOn(number) ? "on" : "off")}, and its middle {middle}.");
        }
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void HeldForMoreThanFiveSecondsItLeadsToTheEndSceneWithItsSoundAndNotBefore(Token token)
    {
        var player = AtTheCube(token);
        // Players who have read two of its lines and passed on the pattern wait for something to happen: a line then says to hold it.
        Assert.False(HintMarkers.IsOut(HoldGoldenInteractable.HoldHint));
        player.Pass(26);
        Assert.True(HintMarkers.IsOut(HoldGoldenInteractable.HoldHint), "No line says to hold the cube down.");
        player.Hold(Cube.Entity.Path, 4.8f);
        player.Pass(1.5f);
        Assert.False(Cube.started);
        Assert.False(Cube.Entity.GetAll<SoundSource>()[0].IsPlaying);

        player.Hold(Cube.Entity.Path, 5.5f);
        Assert.False(HintMarkers.IsOut(HoldGoldenInteractable.HoldHint));
        player.WaitForScene(SceneIds.End, patience: 10);
        var names = Find.All<Component>(includeInactive: true).Select(component => component.Entity).Distinct().ToList();
        Assert.Contains(names, entity => entity.Name == "Carried hold sound" && entity.IsActiveInScene && entity.Require<SoundSource>().IsPlaying);
        Assert.DoesNotContain(names, entity => entity.Name == EndLoop.OffsetMarker);
    }
}
