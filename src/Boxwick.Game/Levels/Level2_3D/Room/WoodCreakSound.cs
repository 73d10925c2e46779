namespace Boxwick.Game.Levels.Level2_3D.Room;

/// <summary>
/// Where the doors and panels of the cabinet ask for their creak while they move. The cabinet's wood is quiet: each door plays its
/// own sound, so the request is heard and changes nothing.
/// </summary>
public sealed class WoodCreakSound : Singleton<WoodCreakSound>
{
    /// <param name="time">How long the movement lasts, in seconds.</param>
    public void StartWoodSound(float time) { }
}
