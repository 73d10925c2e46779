namespace Boxwick.Engine.Host;

/// <summary>The one way out to the browser.</summary>
public static class Links
{
    public static bool CanOpen(string? address) => Parse(address) is not null;

    /// <summary>Opens an absolute https address and ignores anything else.</summary>
    public static void Open(string? address)
    {
        if (Parse(address) is { } link)
            World.Current.Device.OpenInBrowser(link);
    }

    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps && link.Host != "" ? link : null;
}
