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

    /// <summary>
    /// The archway to the alcove takes a tap from each view of the overview that shows it, the askew ones by the back of the cabinet
    /// included: players saw it there, found it dead and lost minutes looking for the way in.
    /// </summary>
    [Fact]
    public void TheArchwayLeadsIntoTheAlcoveFromEveryViewThatShowsIt()
    {
        var player = Arrivals.Visit(SceneIds.PastLevel2);
        var alcove = Find.All<CameraNode>(includeInactive: true).Find(node => node.Entity.Name == "Alcove")!.Entity;
        // The way in opens as the blood is drained from the jar.
        player.The("blood-ways").Active = true;
        var shown = 0;
        foreach (var side in new[] { 0f, 45, 90, 135, 180, 225, 270, 315 })
        {
            player.LookFrom(side);
            player.Pass(1);
            var arch = Camera.Main!.WorldToScreen(alcove.ToWorld(alcove.Require<HitBox>().Centre));
            if (arch.Z <= 0 || arch.X is < 40 or > 1240 || arch.Y is < 40 or > 680)
                continue;
            shown++;
            Assert.True(Sight.Of(alcove).Point is not null, $"From {side} degrees the archway shows but takes no tap: {Sight.Of(alcove).Complaint}.");
            player.Tap(alcove);
            player.WaitFor("the alcove", () => player.Where() == "Alcove", patience: 5);
            player.StepBack();
            player.Pass(1);
        }
        Assert.True(shown >= 3, $"The archway showed from only {shown} views.");
    }

    /// <summary>
    /// A player walked past the open archway for two sittings. A while after the alcove opens, and once no other hint is up, a ring
    /// round the archway shows the way in; a tap in it goes there, and a player who has been in is never asked again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWhileAfterTheAlcoveOpensARingRoundTheArchwayShowsTheWayInUnlessThePlayerHasBeen(bool goneIn)
    {
        var player = Arrivals.Visit(SceneIds.PastLevel2);
        var hints = TutorialManager.instance;
        player.Pass(10);
        Assert.True(HintMarkers.IsOut("Printer"));
        player.The("blood-ways").Active = true;
        var opened = Clock.SinceSceneLoad;
        if (goneIn)
        {
            player.GoTo("Alcove");
            player.StepBack();
        }
        player.Pass(CabinetScene.AlcoveHintDelay + 5 - (Clock.SinceSceneLoad - opened));
        Assert.False(HintMarkers.IsOut(CabinetScene.AlcoveHint));

        hints.DeactivateHint("Printer");
        player.Pass(2);
        Assert.Equal(!goneIn, HintMarkers.IsOut(CabinetScene.AlcoveHint));
        if (goneIn)
        {
            Assert.True(hints.IsDismissed(CabinetScene.AlcoveHint));
            return;
        }
        var ring = Find.All<TutorialObject>().Single(marker => marker.identifier == CabinetScene.AlcoveHint).Entity;
        player.LookFrom(45);
        player.Pass(1);
        player.TapAt(Camera.Main!.WorldToScreen(ring.Position).XY());
        player.WaitFor("the alcove", () => player.Where() == "Alcove", patience: 5);
        Assert.Equal((false, true), (HintMarkers.IsOut(CabinetScene.AlcoveHint), hints.IsDismissed(CabinetScene.AlcoveHint)));
    }

    /// <summary>
    /// Players clicked a close-up's controls as soon as the pointer came back after the flight, and saw them slide away from it as the
    /// view went on turning: by then what lies under the pointer has all but stopped.
    /// </summary>
    [Theory]
    [InlineData("ToothDoor")]
    [InlineData("Piano")]
    [InlineData("Peekhole")]
    public void AFlightHandsThePointerBackOnlyOnceTheViewHasAllButStopped(string close)
    {
        var player = Arrivals.Visit(SceneIds.PastLevel2);
        var (manager, node) = (CameraManager3D.instance, Find.All<CameraNode>().Single(node => node.Entity.Name == close));
        manager.SetCameraNode(node);
        while (!manager.PointerHandedBack)
            player.Step();
        var eye = Camera.Main!;
        Vector2[] pointers = [new(Screen.Width / 2f, Screen.Height / 2f), new(Screen.Width * 0.2f, Screen.Height * 0.25f), new(Screen.Width * 0.8f, Screen.Height * 0.75f)];
        var under = pointers.Select(pointer => eye.RayThrough(pointer).At(Vector3.Distance(eye.Entity.Position, node.rotationChild.Position))).ToArray();
        player.WaitFor("the flight's end", () => !manager.isTransitioning);
        var moved = under.Zip(pointers, (point, pointer) => Vector2.Distance(eye.WorldToScreen(point).XY(), pointer)).Max();
        Assert.True(moved < 0.012f * Screen.Width, $"What was under the pointer moved {moved} px after it was handed back.");
    }

    // A player in the alcove clicked its front wall's dials and the figure in the room behind the wall answered.
    [Fact]
    public void FromTheAlcoveNoPressReachesThroughItsFrontWallIntoTheRoom()
    {
        var player = Arrivals.Visit(SceneIds.PastLevel2);
        player.The("blood-ways").Active = true;
        player.GoTo("Alcove");
        player.Pass(1);
        // Something to touch in the room, just inside its south wall, west of the archway.
        var behind = new Entity("behind the wall") { Position = new Vector3(-0.45f, 1.2f, -Panelling.Half + 0.1f) };
        behind.Add(new HitBox { Size = new Vector3(1.9f, 2.4f, 0.05f) });
        var (eye, reached) = (Camera.Main!, 0);
        for (var x = 0; x < Screen.Width; x += 20)
        {
            for (var y = 0; y < Screen.Height; y += 20)
                reached += Rays.Nearest(eye.RayThrough(new Vector2(x, y)), Layers.AllBut(CameraRaycast.NavigationLayer))?.Entity == behind ? 1 : 0;
        }
        Assert.Equal(0, reached);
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
