namespace Boxwick.Tools.Playing;

// What the player does with the mouse. A target is an entity, or the end of its path, such as "bread-bin/lid".
internal sealed partial class Player
{
    private const int TapSteps = 3;

    // Longer than a double click.
    private const float PauseAfterAct = 0.25f;

    public void Tap(string target) => TapAt(Aim(target));

    public void Tap(Entity target) => TapAt(Aim(target));

    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Step(TapSteps);
        Release();
    }

    public void DoubleTapAt(Vector2 point)
    {
        PressAt(point);
        World.Input.Release(point);
        Step(TapSteps);
        TapAt(point);
    }

    public void Hold(string target, float seconds)
    {
        PressAt(Aim(target));
        Pass(seconds);
        Release();
    }

    /// <summary>Drags by a number of screen pixels; up is positive.</summary>
    public void Drag(string target, Vector2 by, float seconds = 0.5f) => DragFrom(Aim(target), by, seconds);

    public void Drag(Entity target, Vector2 by, float seconds = 0.5f) => DragFrom(Aim(target), by, seconds);

    public void DragFrom(Vector2 point, Vector2 by, float seconds = 0.5f)
    {
        PressAt(point);
        Step();
        MoveTo(point + by, seconds);
        Step(TapSteps);
        Release();
    }

    /// <summary>Moves there and presses, keeping the button down.</summary>
    public void PressAt(Vector2 point)
    {
        MoveTo(point);
        World.Input.Press(point);
        Step();
    }

    /// <summary>Moves the mouse in a straight line, whether the button is down or not.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        World.MakeCurrent();
        var from = Pointer.Position;
        Trace(t => Vector2.Lerp(from, point, t), seconds);
    }

    /// <summary>Moves the mouse along a path given from 0 to 1.</summary>
    public void Trace(Func<float, Vector2> path, float seconds)
    {
        var steps = Clock.StepsIn(seconds);
        for (var step = 1; step <= steps; step++)
        {
            World.Input.Move(path((float)step / steps));
            Step();
        }
    }

    /// <summary>
    /// Lets go and presses again there at once, as a slow game sees a quick hand: the release and the next press come in one batch,
    /// and the game steps only once between them.
    /// </summary>
    public void Regrip(Vector2 point)
    {
        World.MakeCurrent();
        World.Input.Release(Pointer.Position);
        World.Input.Move(point);
        World.Input.Press(point);
        Step(2);
    }

    public void Release()
    {
        World.MakeCurrent();
        World.Input.Release(Pointer.Position);
        Pass(PauseAfterAct);
    }

    public void TurnWheelDown()
    {
        World.Input.TurnWheel(-1);
        Pass(PauseAfterAct);
    }

    public void PressEscape() => PressKey(Key.Escape);

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Pass(PauseAfterAct);
    }

    /// <summary>Types the characters one at a time, as a hand on the keyboard does.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            World.Input.Type(character.ToString());
            Step();
        }
        Pass(PauseAfterAct);
    }
}
