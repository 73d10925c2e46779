namespace Boxwick.Game.Levels.Level1_3D.Boombox;

/// <summary>The screwdriver hitting the table, for its animation to call.</summary>
public static class ScrewDriverBounce
{
    public static void PlayScreenShake() => CameraShake.instance.AddTrauma(2.5f, reset: true);
}
