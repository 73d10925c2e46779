using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Game.Levels.Level2_3D.Pump;
using Boxwick.Game.Levels.Level2_3D.Window;
using Boxwick.Game.Levels.Level2_3D.Soul;
using Boxwick.Scenes.Level2_3D.Finale;
using Boxwick.Scenes.Level2_3D.Microscope;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The cabinet all the way round from the overview, and then each of its camera nodes, as a new game finds them.</summary>
internal sealed class CabinetTour : Tour
{
    private const float SettlingSeconds = 2;

    public override string Scene => SceneIds.PastLevel2;

    public override IReadOnlySet<string> ByToken { get; } = new HashSet<string> { "DollFallen", "TelescopeEye" };

    /// <summary>The whole cabinet from the side it is first seen from, with the room behind it.</summary>
    public override void GoToBusiest(Player player)
    {
        player.Pass(SettlingSeconds);
        player.LookFrom(Side.South);
    }

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(SettlingSeconds);
        foreach (var stop in AllRound(player, from: Side.South))
            yield return stop;
        var camera = Camera.Main!.Entity;
        var (position, rotation) = (camera.LocalPosition, camera.LocalRotation);
        yield return CloseToTheSoul(camera);
        (camera.LocalPosition, camera.LocalRotation) = (position, rotation);
        foreach (var stop in EveryNode(player))
        {
            // The eyepiece is reached only once the microscope has risen out of its foot, so it is drawn risen.
            var lower = stop == "MicroscopeEye" ? Raised(player) : null;
            yield return stop;
            lower?.Invoke();
            if (Opened.TryGetValue(stop, out var open))
            {
                var shut = open(player);
                yield return $"{stop} open";
                shut();
            }
        }
    }

    /// <summary>The views whose doors open on what a player works next, drawn a second time with the door open.</summary>
    private static readonly Dictionary<string, Func<Player, Action>> Opened = new()
    {
        // The pump's door swung up on a column of blood, half drained.
        ["TimedPump"] = player => Staged(player, ("pump-door-hinge", new Vector3(-130, 0, 0), null), ("pump-blood", null, new Vector3(1, 0.5f, 1))),
        // The valve's door dropped forward on the lever.
        ["PumpValve"] = player => Staged(player, ("valve-door-hinge", new Vector3(EndPumpPuzzle.ValveDoorAngle, 0, 0), null)),
        // The shutters folded back on the three doors, each lit and holding its own gem, as the finale finds them.
        ["Window"] = Finished,
        // The doll let down on its rope, as the gear train leaves it.
        ["DollHanging"] = player => Shown(player, "voodoo-doll"),
    };

    private static Action Shown(Player player, string part)
    {
        var entity = player.The(part);
        var was = entity.Active;
        entity.Active = true;
        player.Pass(0.1f);
        return () => entity.Active = was;
    }

    private static Action Finished(Player player)
    {
        var shut = Staged(player, ("left-shutter", new Vector3(0, StainedGlassWindow.ShutterOpen, 0), null),
            ("right-shutter", new Vector3(0, -StainedGlassWindow.ShutterOpen, 0), null));
        var window = StainedGlassPuzzle.instance;
        // The doors' glass goes unseen behind shut shutters; the puzzle shows it as they open, and staged open they are not.
        var behindShutters = window.doors.SelectMany(door => door.AllInChildren<Facade>()).Where(facade => facade.Enabled).ToList();
        behindShutters.ForEach(facade => facade.Enabled = false);
        var glows = window.doorGlass.Select(glass => (glass, glass.EmissionOn, glass.Emission)).ToList();
        var gems = Find.All<GemPuzzle>().SelectMany(socket => socket.interactables.OfType<PlaceInteractable>()
            .Where((_, gem) => gem == socket.index).SelectMany(target => target.RenderersToEnable)).ToList();
        foreach (var index in Enumerable.Range(0, window.doors.Count))
            window.LightDoor(index);
        gems.ForEach(gem => gem.Enabled = true);
        player.Pass(0.1f);
        return () =>
        {
            gems.ForEach(gem => gem.Enabled = false);
            glows.ForEach(glow => (glow.glass.EmissionOn, glow.glass.Emission) = (glow.EmissionOn, glow.Emission));
            shut();
            behindShutters.ForEach(facade => facade.Enabled = true);
        };
    }

    private static Action Staged(Player player, params (string Part, Vector3? Euler, Vector3? Scale)[] changes)
    {
        var undo = changes.Select(change =>
        {
            var part = player.The(change.Part);
            var (euler, scale) = (part.LocalEuler, part.LocalScale);
            part.LocalEuler = change.Euler ?? euler;
            part.LocalScale = change.Scale ?? scale;
            return (Action)(() => (part.LocalEuler, part.LocalScale) = (euler, scale));
        }).ToList();
        player.Pass(0.1f);
        return () => undo.ForEach(action => action());
    }

    private static Action Raised(Player player)
    {
        var head = player.The("microscope-head");
        var rest = head.LocalPosition;
        head.LocalPosition = rest + Vector3.UnitY * MicroscopeStation.Raise;
        player.Pass(0.1f);
        return () => head.LocalPosition = rest;
    }

    /// <summary>The corrupted soul where it waits by the west wall, from a step in front of it.</summary>
    private static string CloseToTheSoul(Entity camera)
    {
        var soul = Find.First<CorruptedSoulAnims>()!.Entity;
        var chest = soul.Position + Vector3.UnitY * 1.05f;
        camera.Position = chest + soul.Forward * 1.35f + Vector3.UnitY * 0.1f;
        camera.LookAt(chest);
        return "The corrupted soul";
    }
}
