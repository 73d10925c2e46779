namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>A gear that turns a whole turn a second about its own forward, whatever else happens; a tap only lights it.</summary>
public sealed class GearAutoRotate : InteractableBase
{
    private const float DegreesPerSecond = 360;

    protected override void OnFrame()
    {
        base.OnFrame();
        Entity.LocalEuler += Entity.Forward * DegreesPerSecond * Clock.Delta;
    }
}
