using Boxwick.Scenes.Level2_3D.Gears;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The gear chain as it is fitted to the cabinet.</summary>
public class GearChainTests
{
    [Fact]
    public void EachBoltsCloseUpLooksAtItsBoltAndThePanelLeavesThePollenAboveItInSight()
    {
        var player = Arrivals.Visit(SceneIds.PastLevel2);
        for (var bolt = 0; bolt < 4; bolt++)
        {
            var node = Find.All<CameraNode>(includeInactive: true).Single(node => node.Entity.Name == $"Bolt{bolt + 1}");
            var distance = Vector3.Distance(node.Entity.Position, player.The(GearPanel.BoltName(bolt)).Position);
            Assert.True(distance < 0.01f, $"Bolt{bolt + 1} looks {distance} m away from its bolt.");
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
}
