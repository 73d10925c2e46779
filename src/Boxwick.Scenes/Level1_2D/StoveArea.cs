namespace Boxwick.Scenes.Level1_2D;

/// <summary>The stove wall and the door wall.</summary>
internal sealed class StoveArea
{
    public StoveArea(House house)
    {
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(ParlourArea parlour, AltarArea altar, CoffinArea coffin)
    {
    }
}
