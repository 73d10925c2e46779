using Boxwick.Scenes.Level2_3D.Gears;
using Boxwick.Tools.Playing;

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
}
