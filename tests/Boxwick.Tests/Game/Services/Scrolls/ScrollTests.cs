/*
 * Checks how a scroll's content is chosen from device and time zone, how its index is stored as
 * encoded text, and what the scroll then shows. The choice and the tables are tested without a
 * scene; the rest opens the shell bench for a live ScrollManager and goes through Show, which
 * plants a stored text and lets the manager read and display it.
 */
using Boxwick.Scenes.Workbench.Frontend;
using Boxwick.Tools.Playing;
using static Boxwick.Game.Services.Scrolls.ScrollTables;

namespace Boxwick.Tests.Game.Services.Scrolls;

public class ScrollTests
{
    private const string Key = "scroll1Index";

    private static ScrollManager Manager => ScrollManager.instance;

    /// <summary>
    /// Offsets of 5.5 and -3.5 are among the rows because time zones need not lie on whole hours.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "Phone", 1080, 1, 2, 137)]
    [InlineData(DevicePlatform.IPhone, "iPad8,1", 2048, 0, 1, 28)]
    [InlineData(DevicePlatform.MacOS, "Mac", 1920, 5.5, 1, 59)]
    [InlineData(DevicePlatform.Windows, "PC", 1920, -4, 1, 87)]
    [InlineData(DevicePlatform.Windows, "PC", 2560, -3.5, 1, 98)]
    [InlineData(DevicePlatform.Linux, "PC", 1920, 1, 4, 473)]
    public void DeviceAndTimeZoneChooseTheContent(DevicePlatform platform, string model, int width, double hours, int scroll, int expected)
    {
        var device = new SimulatedDevice { Platform = platform, Model = model, DisplaySize = (width, 1080), UtcOffset = TimeSpan.FromHours(hours) };
        Assert.Equal(expected, ScrollIndexes.For(scroll, device, isTablet: false));
    }

    [Fact]
    public void TheTablesKeepTheShapeThatStoredIndexesRelyOn()
    {
        // A stored index is a position in these tables, so inserting or moving a row would give
        // existing players other content. The counts and sampled entries catch such a shift; the
        // four kinds below add up to 480 rows.
        Assert.Equal((120, 95, 158), (whiteCubes.Count, blackCubes.Count, lineIcon.Count(icon => icon.Direction is not null)));
        Assert.Equal((130, 311, 39, 442), (whiteCubes[39], blackCubes[61], blackCubes[20], blackCubes[^1]));
        Assert.Equal([90, 91, 92, 133, 134, 135, 176, 177, 178], boxIcons[23]);
        Assert.Equal([42, 115, 100, 223], scrollIndexLinkComposite.CountBy(row => row.Type).OrderBy(kind => kind.Key).Select(kind => kind.Value));
    }

    [Fact]
    public void EveryIndexSurvivesItsStoredFormAndFillsOneLayout()
    {
        new Player().Open(ShellBench.Name);
        for (var index = 0; index < scrollIndexLinkComposite.Count; index++)
        {
            Show(Manager.EncodeIndex(index));
            Assert.Equal(index, Manager.DecodeIndex(Serializer.instance.Settings.Text(Key)!));
            // Single fails on no active holder as well as on two, so a layout left over from the
            // previous index is caught.
            Assert.Single(Holders(), holder => holder.Active);
        }

        Show(Manager.EncodeIndex(7));
        // Index 7 needs only the first picture of its layout, so the second must be fully
        // transparent.
        Assert.Equal((Manager.allIcons[105], 0), (Manager.type3Images[0].Sprite, Manager.type3Images[1].Color.A));
    }

    [Fact]
    public void APlainIndexIsReplacedButAnUnreadableOneShowsNothingAndStays()
    {
        new Player().Open(ShellBench.Name);
        var made = Serializer.instance.Settings.Text(Key);
        // Plain digits are not accepted as a stored form: the manager puts back the same text it
        // had made when the bench opened.
        Assert.Equal(made, Show("42"));
        Assert.Equal("not a cipher", Show("not a cipher"));
        Assert.DoesNotContain(Holders(), holder => holder.Active);
    }

    private static Entity[] Holders() => [Manager.popUp1Holder, Manager.popUp2Holder, Manager.popUp3Holder];

    private static string? Show(string stored)
    {
        Serializer.instance.Settings.Set(Key, stored);
        Manager.GetScrollIndexes();
        Manager.SetScroll(1);
        // Read again after the manager has run, because GetScrollIndexes may have replaced the
        // text planted above.
        return Serializer.instance.Settings.Text(Key);
    }
}
