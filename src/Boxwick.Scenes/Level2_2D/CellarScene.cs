using Boxwick.Scenes.Level2_2D.Machine;
using Boxwick.Scenes.Level2_2D.Opening;
using Boxwick.Scenes.Level2_2D.Switchboard;

namespace Boxwick.Scenes.Level2_2D;

/// <summary>Chapter 2 for the Future player: the laboratory in the cellar of the house, sixty years on.</summary>
internal static class CellarScene
{
    /// <summary>Begun as soon as the level is asked for; <see cref="Build"/> waits for what is left of it.</summary>
    public static void Prepare() => Sheet.Preload("cellar");

    public static void Build()
    {
        Prepare();
        var rig = new Rig2D();
        var cellar = new Cellar(rig);
        rig.StartAt(cellar.Box);

        var opening = BoxOnTheTable.Build(cellar);
        _ = new SwitchboardArea(cellar, opening);
        SoulMachine.Build(rig, cellar.Machine, cellar.Controls, tankAt: new Vector2(800, 413));
        rig.Music.WithTracks(Tracks.Alarm, Tracks.Workshop);

        var air = rig.Managers.NewChild("CellarSounds");
        air.AddAmbience(Sounds.CryptAir);
    }
}
