namespace Boxwick.Scenes.Level1_3D;

/// <summary>Chapter 1 for the Future player: the receiver, in a workshop of the shuttered works.</summary>
internal static class WorksScene
{
    /// <summary>Begun as soon as the level is asked for; <see cref="Build"/> waits for what is left of it.</summary>
    public static void Prepare() => Sheet.Preload("future");

    public static void Build()
    {
        Prepare();
        var works = new Works();

        var terminal = new TerminalArea(works);
        var south = new SouthArea(works);
        var east = new EastArea(works);
        var table = new TableArea(works);
        var emergency = new EmergencyArea(works);
        _ = new Mouse.WorkshopMouse(works);

        south.Wire(terminal, emergency);
        emergency.Wire(terminal, east, table);

        works.CloseCabinet();
    }
}
