namespace Boxwick.Scenes.Level1_2D;

/// <summary>The coffin wall, the body, and the Vorrow wherever it goes.</summary>
internal sealed class CoffinArea
{
    public CoffinArea(House house)
    {
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(ParlourArea parlour, StoveArea stove, AltarArea altar)
    {
    }
}
