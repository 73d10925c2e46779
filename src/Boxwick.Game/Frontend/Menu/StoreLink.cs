namespace Boxwick.Game.Frontend.Menu;

/// <summary>One page, as each platform's store has it.</summary>
public sealed record StoreLink(string Android = "", string IPhone = "", string Desktop = "")
{
    public string ForThisDevice => World.Current.Device.Platform switch
    {
        DevicePlatform.Android => Android,
        DevicePlatform.IPhone => IPhone,
        _ => Desktop,
    };
}
