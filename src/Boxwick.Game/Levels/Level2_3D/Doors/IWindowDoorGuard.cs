namespace Boxwick.Game.Levels.Level2_3D.Doors;

/// <summary>
/// A puzzle that guards one door of the stained-glass window: solving it lights that door. The window hears the light come on in play
/// and reads <see cref="DoorLit"/> after a restore, when the guards have replayed their steps.
/// </summary>
public interface IWindowDoorGuard
{
    /// <summary>0 the tooth door, 1 the pump, 2 the ear panel; the socket on that door bears the same number.</summary>
    int DoorIndex { get; }

    bool DoorLit { get; }

    /// <summary>Raised with <see cref="DoorIndex"/> when the door lights, in play and in a replay.</summary>
    event Action<int>? onDoorLit;
}
