namespace Boxwick.Scenes.Level1_2D;

/// <summary>The desk wall and the clock wall, and the weather that the clock lets in.</summary>
internal sealed class ParlourArea
{
    public ParlourArea(House house)
    {
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(StoveArea stove, AltarArea altar, CoffinArea coffin)
    {
    }
}
