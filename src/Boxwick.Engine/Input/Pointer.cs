namespace Boxwick.Engine.Input;

/// <summary>The pointer as it is in this step. Positions are <see cref="Screen"/> pixels from the bottom left.</summary>
public static class Pointer
{
    /// <summary>Follows the mouse whether or not the button is down.</summary>
    public static Vector2 Position => World.Current.Input.Position;

    /// <summary>
    /// Where the pointer was before this step and every place that it passed through in it, ending at <see cref="Position"/>. A slow
    /// game takes several moves of the mouse in one step, and the path between them tells how the hand went.
    /// </summary>
    public static IReadOnlyList<Vector2> Trail => World.Current.Input.Trail;

    /// <summary>None while the button is up, except in the step of its release.</summary>
    public static Touch? Touch => World.Current.Input.Touch;

    public static bool WasPressed => Touch is { Phase: TouchPhase.Began };

    public static bool IsDown => Touch is { Phase: not TouchPhase.Ended };

    public static bool WasReleased => Touch is { Phase: TouchPhase.Ended };

    /// <summary>-1 in a step in which the wheel went down a notch, 1 for up, else 0.</summary>
    public static int Wheel => World.Current.Input.Wheel;
}
