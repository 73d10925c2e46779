/*
 * Places the device wall, then fills both walls. The sender is built before the alcove, whose
 * ghost puzzle takes the sender's puzzle as an argument.
 */
using Boxwick.Scenes.Level1_2D.Altar;

namespace Boxwick.Scenes.Level1_2D;

/// <summary>The altar wall and the device wall.</summary>
internal static class AltarArea
{
    public static void Build(House house, ParlourArea parlour)
    {
        var deviceWall = house.DeviceWall.Place("past/altar/device-wall");
        AltarCabinet.Build(house, deviceWall["lying-book"]);
        Alcove.Build(house, deviceWall, Sender.Build(house, deviceWall, parlour.KeysOnPaper));
    }
}
