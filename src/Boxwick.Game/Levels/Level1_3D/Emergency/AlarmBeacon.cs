namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>
/// The lamp on top of the receiver. It burns whenever the room's lamp is red, and reddens the light beside the player too.
/// </summary>
public sealed class AlarmBeacon : Component
{
    private static readonly Color Reddened = new(1, 0.6f, 0.52f);

    public required Light roomLamp;
    public required Light lantern;
    public required Material glass;

    private Color usual;

    protected override void OnStart() => usual = lantern.Color;

    protected override void OnFrame()
    {
        glass.EmissionOn = roomLamp.Color.G == 0;
        lantern.Color = glass.EmissionOn ? Reddened : usual;
    }
}
