namespace Boxwick.Scenes.Level1_2D;

/// <summary>The altar wall and the device wall, and the dining table and mirror in the parlour.</summary>
internal sealed class AltarArea
{
    public AltarArea(House house)
    {
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(ParlourArea parlour, StoveArea stove, CoffinArea coffin)
    {
    }
}
