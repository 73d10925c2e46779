using Boxwick.Scenes.Level2_3D.Gears;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The gear chain as it is fitted to the cabinet.</summary>
public class GearChainTests
{
    [Fact]
    public void EachBoltsCloseUpLooksInFromItsBoltOverTheDoorAndThePanelLeavesThePollenAboveItInSight()
    {
        var player = Arrivals.Visit(SceneIds.PastLevel2);
        var door = player.The("gear-panel/gear-panel").Position;
        for (var bolt = 0; bolt < 4; bolt++)
        {
            var node = Find.All<CameraNode>(includeInactive: true).Single(node => node.Entity.Name == $"Bolt{bolt + 1}");
            var at = player.The(GearPanel.BoltName(bolt)).Position;
            var target = node.Entity.ToWorld(node.Entity.Require<HitBox>().Centre);
            Assert.True(Vector3.Distance(target, at) < 0.01f, $"Bolt{bolt + 1}'s target is {Vector3.Distance(target, at)} m from its bolt.");
            // Looking in towards the door's middle, so that the door fills the view, with the bolt still well inside it.
            var shift = Vector3.Distance(node.Entity.Position, at);
            Assert.True(shift is > 0.03f and < 0.12f && Vector3.Distance(node.Entity.Position, door) < Vector3.Distance(at, door),
                $"Bolt{bolt + 1} looks {shift} m from its bolt.");
        }

        var panelTop = player.The("gear-panel/gear-panel").AllInChildren<Visual>(includeInactive: true).Max(visual => visual.WorldBounds.Max.Y);
        var pollenFoot = player.The("gear-panel/pollen").AllInChildren<Visual>(includeInactive: true).Min(visual => visual.WorldBounds.Min.Y);
        Assert.True(panelTop < pollenFoot, $"The panel reaches {panelTop}, over the pollen from {pollenFoot}.");
    }

    // The fall flew the camera to the fallen doll's close-up while that node still slept; it woke under the camera and swung it
    // up over the doll, which lay cut off at the foot of the screen.
    [Fact]
    public void TheFallLandsTheCameraLookingAtTheFallenDoll()
    {
        var player = new Walk(new CabinetWalkthrough(), Token.Bee).UpTo("Take the hooked ear");
        var node = Find.All<CameraNode>().Single(node => node.Entity.Name == "DollFallen");
        var camera = Camera.Main!.Entity;

        Assert.Equal("DollFallen", player.Where());
        Assert.True(Vector3.Distance(camera.Position, node.RestPosition) < 0.01f, $"The camera is {camera.Position}, not at {node.RestPosition}.");
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(node.Entity.Position - camera.Position)) > 0.999f, "The camera looks past the doll.");
    }

    // The doll itself took the tap and, away from its close-up, did nothing with it.
    [Fact]
    public void ATapOnTheHangingDollFromTheTopFindsItsCloseUpWhereTheFirstPunchAsksForMore()
    {
        var player = new Walk(new CabinetWalkthrough(), Token.Bee).UpTo("Punch the doll until it falls");
        player.GoTo("Top");
        player.Pass(2);
        var doll = Find.First<Boxwick.Game.Levels.Level2_3D.Doll.VoodooImpulse>()!.Entity;
        player.TapAt(Camera.Main!.WorldToScreen(doll.ToWorld(doll.Require<HitSphere>().Centre)).XY());
        player.Pass(2);
        Assert.Equal("DollHanging", player.Where());

        string punch = Boxwick.Game.Levels.Level2_3D.Doll.VoodooImpulse.PunchHint;
        Assert.False(HintMarkers.IsOut(punch));
        for (var blow = 0; blow < GearBenchWalkthrough.Punches; blow++)
        {
            player.Tap("doll");
            player.Pass(1.6f);
            Assert.Equal(blow < GearBenchWalkthrough.Punches - 1, HintMarkers.IsOut(punch));
        }
    }

    // A player tapped the carvings before the gear door was down, got nothing, and took them for ornaments from then on.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWhileAfterTheGearDoorIsDownARingOnTheCarvingsAsksForATapUntilOneOpens(bool continued)
    {
        var player = new Walk(new CabinetWalkthrough(), Token.Butterfly).UpTo("Take the gear behind the acorn");
        if (continued)
            player.QuitAndContinue();
        string carvings = Boxwick.Game.Levels.Level2_3D.Gears.GearPickUpPuzzle.CarvingsHint;
        player.GoTo("Room");
        player.Pass(5);
        Assert.False(HintMarkers.IsOut(carvings));
        player.WaitFor("the ring on the carvings", () => HintMarkers.IsOut(carvings), patience: 20);
        player.GoTo("Acorn");
        player.Tap("acorn");
        player.Pass(1);
        Assert.False(HintMarkers.IsOut(carvings));
    }
}
