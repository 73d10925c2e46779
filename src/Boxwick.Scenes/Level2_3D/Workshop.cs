using Boxwick.Scenes.Level2_3D.Room;

namespace Boxwick.Scenes.Level2_3D;

/// <summary>
/// The room, the alcove and the cabinet, with a module at every mounting place and the camera nodes that look at them. The
/// floor under the cabinet's middle is the origin; north is +z.
/// </summary>
internal sealed class Workshop
{
    private readonly Dictionary<string, Module> modules = [];

    public Workshop()
    {
        Rig = new Rig3D(centre: new Vector3(0, 1.08f, 0), distance: 2.2f, from: Side.South, pitch: 8);
        Rig.Camera.Near = 0.005f;
        Rig.Music.WithTracks(Tracks.Cabinet, Tracks.CabinetWindow);
        Panelling.Build(Room);
        Furniture.Build(Room);
        Lamps = new Lamplight(Rig, Room);
        foreach (var bay in Mounts.All)
            modules.Add(bay.Name, new Module(Rig, Machine, bay));
        Nodes = new CabinetNodes(Rig, this);
    }

    public Rig3D Rig { get; }

    /// <summary>The parent of the walls and the furniture, in world coordinates.</summary>
    public Entity Room { get; } = new("Tobrel's workshop");

    /// <summary>The parent of the cabinet's body and of every module, in world coordinates.</summary>
    public Entity Machine { get; } = new("Cabinet");

    public Lamplight Lamps { get; }

    public CabinetNodes Nodes { get; }

    /// <summary>The empty entity that a mechanism is built under, by the name of its mounting place in <see cref="Mounts"/>.</summary>
    public Module this[Bay mount] => modules[mount.Name];

    /// <summary>Comes last, when the modules have said where they need openings.</summary>
    public void CloseCabinet() => CabinetBody.Build(Machine, [.. modules.Values]);
}
