using Boxwick.Scenes.Level1_2D.Altar;

namespace Boxwick.Scenes.Level1_2D;

/// <summary>The altar wall and the device wall.</summary>
internal sealed class AltarArea
{
    public AltarArea(House house)
    {
        AltarCabinet.Build(house, house.DeviceWall.Place("past/altar/bench")["lying-book"]);
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(ParlourArea parlour, StoveArea stove, CoffinArea coffin)
    {
    }
}
