namespace Boxwick.Scenes.Level2_3D;

/// <summary>Chapter 2 for the Past player: Tobrel's cabinet, in the middle of his panelled workshop of 1926.</summary>
internal static class CabinetScene
{
    /// <summary>Begun as soon as the level is asked for; <see cref="Build"/> waits for what is left of it.</summary>
    public static void Prepare() => Sheet.Preload("cabinet");

    public static void Build()
    {
        Prepare();
        var workshop = new Workshop();
        var hub = Printer.PrinterModule.Build(workshop);
        Highlights.FirstHighlights.Build(workshop, hub);
        var insect = Characters.Insect.Build(workshop, hub);
        _ = new Gears.GearChain(workshop, hub, insect);
        _ = new Alcove.Apparatus(workshop);
        var window = Finale.StainedGlassWindow.Build(workshop, insect);
        var telescope = Telescope.TelescopeModule.Build(workshop);
        hub.EndCodeAccepted += telescope.End;
        hub.EndRestored += _ => telescope.End();
        window.TelescopeFolded += telescope.ReverseTelescope;
        var cube = Finale.GoldenCube.Build(workshop, window);
        Soul.CorruptedSoul.Build(workshop, hub, insect, window, cube, telescope);
        Characters.CandleInsect.Build();
        workshop.CloseCabinet();
    }
}
