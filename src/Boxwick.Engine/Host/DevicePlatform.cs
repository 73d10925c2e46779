/*
 * Names the operating systems an IDevice can report as its Platform.
 */
namespace Boxwick.Engine.Host;

public enum DevicePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
