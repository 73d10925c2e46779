using System.Globalization;

namespace Boxwick.Game.Devtools.Tools;

/// <summary>
/// The page of crash reports: one row a report, with its time and the buttons that log or remove it, and in a developer's game a
/// button that crashes the program on purpose. It reads the reports again whenever it is opened or a report is removed.
/// </summary>
public sealed class Crashes : Component
{
    public const string RowPrefix = "Crash: ";

    public required Entity page;
    public required UiGrid rows;

    /// <summary>Inactive; a row is a copy of it, with a label "When" and buttons "Log" and "Remove" among its children.</summary>
    public required Entity rowTemplate;

    /// <summary>Shown only where the program may be crashed on purpose.</summary>
    public required Entity forceButton;

    /// <summary>The reports that the rows stand for, in the same order.</summary>
    public List<CrashReport> reports = [];

    public void Open()
    {
        page.Active = true;
        Refresh();
    }

    public void Close() => page.Active = false;

    public void Refresh()
    {
        foreach (var row in rows.Entity.Children)
        {
            row.Active = false;
            row.Destroy();
        }
        forceButton.Active = CrashReports.CanForce;
        reports = [.. CrashReports.All(World.Current.Disk)];
        foreach (var report in reports)
            AddRow(report);
    }

    public void ForceCrash() => CrashReports.Force();

    private void AddRow(CrashReport report)
    {
        var row = rows.AddCopy(rowTemplate);
        row.Name = report.Name;
        row.FindChild("When")!.Require<Label>().Text = RowPrefix + report.Time.ToString(CultureInfo.CurrentCulture);
        row.FindChild("Log")!.Require<UiButton>().Clicked += () => Log.Info(report.Text);
        row.FindChild("Remove")!.Require<UiButton>().Clicked += () =>
        {
            CrashReports.Remove(World.Current.Disk, report);
            Refresh();
        };
    }
}
