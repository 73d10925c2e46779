using Boxwick.Scenes.Level1_3D.Room;

namespace Boxwick.Scenes.Level1_3D;

/// <summary>
/// The room, the table and the receiver's cabinet, into which the areas fit their mechanisms. The cabinet's middle is the origin.
/// </summary>
internal sealed class Works
{
    public const float Floor = -1.4f;
    public const float TableTop = -0.56f;
    public const float CabinetTop = 0.55f;

    /// <summary>How far each of the cabinet's four faces is from its middle.</summary>
    public const float Face = 0.6f;

    private readonly List<Module> modules = [];

    public Works()
    {
        Rig = new Rig3D(centre: new Vector3(0, -0.08f, 0), distance: 2.05f, from: Side.West - 22, pitch: 14);
        Rig.Camera.Near = 0.01f;
        // Squared up to the face that was left, the room put the chess board where the back arrow had been, and the next click went there.
        Rig.CameraManager.StepsBackAsLeft = true;
        Rig.Music.WithTracks(Tracks.Workshop, Tracks.DanceTape, Tracks.Alarm);
        Hall.Build(Room);
        WorkTable.Build(Room);
        Trimmings.Scatter(Room);
        Lamps = new Lamps(Rig, Room);
    }

    public Rig3D Rig { get; }

    /// <summary>The parent of the building and its furniture, in world coordinates.</summary>
    public Entity Room { get; } = new("Workshop");

    /// <summary>The parent of every module, in world coordinates.</summary>
    public Entity Machine { get; } = new("Receiver");

    public Lamps Lamps { get; }

    /// <summary>Makes the empty entity that a mechanism is built under.</summary>
    public Module Fit(Bay bay)
    {
        var module = new Module(Rig, Machine, bay);
        modules.Add(module);
        return module;
    }

    /// <summary>Comes last, when the modules have said where they need openings.</summary>
    public void CloseCabinet() => Cabinet.Build(Machine, modules);
}
