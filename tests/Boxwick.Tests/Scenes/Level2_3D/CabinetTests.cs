using Boxwick.Scenes;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Room;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_3D;

public class CabinetTests
{
    [Fact]
    public void ANewGameComesThroughTheLoaderToTheSouthSideWithControl()
    {
        Arrivals.NewGame(SceneIds.PastLevel2, Token.Butterfly);
        Assert.Equal((SceneIds.PastLevel2, E_InteractionMode.Interacting), (Stage.Active.Name, InteractionManager.instance.GetInteractionMode()));
        Assert.Equal("Room", CameraManager3D.instance.currentNode!.Entity.Name);
        Assert.True(Camera.Main!.Entity.Position.Z < -1, "The scene should start looking at the south side.");
        Assert.True(Find.First<MusicManager>()!.levelMusic.IsPlaying);
    }

    [Fact]
    public void InTheGameAsShippedTheHousesEndingStillLeadsToTheMainMenu()
    {
        var player = new Player(Token.Bee, new WorldSetup { Scenes = SceneList.Shipped }).Open(SceneIds.MainMenu);
        ChapterLoadHelper.instance.Load(SceneIds.PastLevel2);
        player.WaitFor("the main menu", () => Stage.Active.BuildIndex == SceneIds.MainMenuIndex && !Stage.Loaded.Any(scene => scene.Name == SceneIds.ChapterLoader));
    }

    [Fact]
    public void EveryNodeHoldsItsCameraInsideTheRoomOrTheAlcoveAndClearOfTheCabinet()
    {
        Arrivals.Visit(SceneIds.PastLevel2);
        const float margin = 0.05f;
        foreach (var node in Find.All<CameraNode>(includeInactive: true))
        {
            var at = node.RestPosition;
            var inRoom = MathF.Abs(at.X) < Panelling.Half - margin && MathF.Abs(at.Z) < Panelling.Half - margin && at.Y is > 0.1f and < Panelling.Height - margin;
            var inAlcove = at.X is > Panelling.AlcoveWest + margin and < Panelling.AlcoveEast - margin
                && at.Z is > Panelling.AlcoveBack + margin and < Panelling.AlcoveFront - margin && at.Y is > 0.1f and < Panelling.AlcoveHeight - margin;
            var inCabinet = MathF.Abs(at.X) < Mounts.Face + 0.06f && MathF.Abs(at.Z) < Mounts.Face + 0.06f && at.Y < Mounts.Top;
            Assert.True((inRoom || inAlcove) && !inCabinet, $"{node.Entity.Name} holds the camera at {at}.");
        }
    }
}
