namespace Boxwick.Game.Services.Hints;

/// <summary>Chooses between "tap" and "click".</summary>
public static class DeviceWording
{
    public static Term Choose(Term handheld, Term desktop) => World.Current.Device.IsHandheld || desktop.IsEmpty ? handheld : desktop;
}
