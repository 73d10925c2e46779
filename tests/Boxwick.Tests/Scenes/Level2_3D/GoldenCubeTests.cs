using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Tools.Playing;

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
        Assert.True(Find.First<DissolveCube>()!.goldenCubeCode.Enabled);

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
