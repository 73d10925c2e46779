using Boxwick.Scenes.Level2_2D.Opening;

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
        rig.Music.WithTracks(Tracks.Workshop, Tracks.Alarm);
        var cellar = new Cellar(rig);
        rig.StartAt(cellar.Box);

        BoxOnTheTable.Build(cellar);

        var air = rig.Managers.NewChild("CellarSounds");
        air.AddAmbience(Sounds.CryptAir);
    }
}
