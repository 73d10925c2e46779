namespace Boxwick.Game.Levels.Level1_3D.Boombox;

/// <summary>A beat of the boombox, for its animation to call.</summary>
public static class SubwooferShake
{
    public static void TinyShake() => CameraShake.instance.AddTrauma(0.4f, reset: true);
}
