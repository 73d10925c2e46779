namespace Boxwick.Game.Levels.Level2_3D.Room;

/// <summary>Hangs the paintings of the chosen token: Tobrel and Nelka among bees, or among butterflies.</summary>
public sealed class SwapPainting3B : Component
{
    public required Entity beePaintings, butterflyPaintings;

    protected override void OnStart()
    {
        var bee = (GameTokenManager.IfPresent?.id ?? GameTokenManager.Bee) == GameTokenManager.Bee;
        beePaintings.Active = bee;
        butterflyPaintings.Active = !bee;
    }
}
