using Boxwick.Game.Prototypes.Mechanisms;

namespace Boxwick.Tools.Playing;

/// <summary>Sliding and turning things to where they should be. Each verb works out the drag from the thing's own settings.</summary>
internal static class DragVerbs
{
    private const float SlideSeconds = 0.6f;
    private const float SettleSeconds = 0.7f;

    // Slower than any knob follows.
    private const float DegreesPerSecond = 200;
    private const float CirclingRadius = 80;
    private const float RailPixelsPerStep = 4;

    /// <summary>Takes a slider, lid or lever to a value between 0 and 1, and lets go.</summary>
    public static void SlideTo(this Player player, string target, float value)
    {
        var (slider, point) = player.Reach<ValueSliderInteractable>(target);
        var gain = new Vector2(slider.ValueOfDrag(Vector2.UnitX), slider.ValueOfDrag(Vector2.UnitY));
        player.Pull(point, gain / gain.LengthSquared() * (value - slider.lerpValue));
    }

    public static void SlideToNotch(this Player player, string target, int notch)
    {
        var (slider, _) = player.Reach<IndexSliderInteractable>(target);
        player.SlideTo(target, (float)notch / (slider.options - 1));
        Check(slider.CurrentIndex == notch, $"\"{target}\" stopped at notch {slider.CurrentIndex}, not {notch}.");
    }

    /// <summary>Takes something that slides freely to a local position.</summary>
    public static void SlideTo(this Player player, string target, Vector2 localPosition)
    {
        var (slider, point) = player.Reach<AreaDisplaceInteractable>(target);
        player.Pull(point, (localPosition - slider.Entity.LocalPosition.XY()) * AreaDisplaceInteractable.PixelsPerUnit);
    }

    /// <summary>Drags a piece of a rail maze from node to node, without letting go in between.</summary>
    public static void SlideAlong(this Player player, string target, params string[] nodes)
    {
        var (piece, point) = player.Reach<RailSlideInteractable>(target);
        player.PressAt(point);
        foreach (var node in nodes.Select(name => player.The(name).Require<RailNode>()))
        {
            var way = (OnScreen(node.Entity) - OnScreen(piece.currentRailNode!.Entity)).Direction();
            for (var left = Screen.Width / RailPixelsPerStep; piece.currentRailNode != node; left--)
            {
                Check(left > 0, $"\"{target}\" will not go to {node.Entity.Name}.");
                player.MoveTo(Pointer.Position + way * RailPixelsPerStep);
            }
        }
        player.Release();
    }

    /// <summary>Circles a knob, handle or crank until it shows this angle, counting whole turns, and lets go.</summary>
    public static void TurnTo(this Player player, string target, float angle)
    {
        var (knob, _) = player.Reach<TurningInteractable>(target);
        var turn = angle - knob.GetCurrentRotation();
        player.Circle(knob.Entity, knob.ScreenPivot, knob.rotationIsInverted ? -turn : turn);
    }

    /// <summary>Turns a notched pointer, or rolls a drum, to one of its notches.</summary>
    public static void TurnToNotch(this Player player, string target, int notch)
    {
        var (dial, point) = player.Reach<NotchedInteractable>(target);
        if (dial is DrumInteractable drum)
        {
            var turn = Maths.AngleBetween(drum.GetCurrentRotation(), notch * drum.Step);
            player.Pull(point, drum.DragDirection * Screen.Size * turn / DrumInteractable.DegreesPerScreen);
            Check(drum.currentIndex == notch, $"\"{target}\" stopped at notch {drum.currentIndex}, not {notch}.");
        }
        else if (dial is ChimneyRotateInteractable lever)
        {
            var turn = Maths.AngleBetween(lever.GetCurrentRotation(), notch * lever.Step);
            player.Pull(point, -Vector2.UnitX * Screen.Width * turn / ChimneyRotateInteractable.DegreesPerScreen);
            Check(lever.currentIndex == notch, $"\"{target}\" stopped at notch {lever.currentIndex}, not {notch}.");
        }
        else if (dial is RotateSnapInteractable pointer)
        {
            player.TurnTo(target, pointer.AngleOf(notch));
            Check(pointer.currentIndex == notch, $"\"{target}\" stopped at notch {pointer.currentIndex}, not {notch}.");
        }
    }

    /// <summary>Takes hold of anything off its centre and circles it on the screen, anticlockwise for a positive angle.</summary>
    /// <param name="quickly">A hurried hand: the turn takes this long, and the button comes up at once, the part still catching up.</param>
    public static void Circle(this Player player, string target, float degrees, float? quickly = null)
    {
        var (part, _) = player.Reach<InteractableBase>(target);
        player.Circle(part.Entity, OnScreen(part.Entity), degrees, quickly);
    }

    private static void Circle(this Player player, Entity part, Vector2 pivot, float degrees, float? quickly = null)
    {
        var grip = GripOn(part, pivot, player.Aim(part));
        var arm = (grip - pivot).Direction() * MathF.Max(CirclingRadius, Vector2.Distance(grip, pivot));
        player.PressAt(grip);
        player.MoveTo(pivot + arm, 0.1f);
        player.Trace(t => pivot + Rotations.Euler(0, 0, degrees * t).Turn(arm.WithZ(0)).XY(), quickly ?? MathF.Abs(degrees) / DegreesPerSecond);
        if (quickly is null)
            player.Pass(SettleSeconds);
        player.Release();
    }

    // At the pivot itself the finger has no angle, and at the very edge it misses when the camera trembles.
    private static Vector2 GripOn(Entity part, Vector2 pivot, Vector2 aim) =>
        Enumerable.Range(0, 8)
            .Select(eighth => Rotations.Euler(0, 0, 45 * eighth).Turn(Vector3.UnitX * 8).XY())
            .Where(offset => CameraRaycast.instance.CheckInteractable(aim + 1.5f * offset)?.Entity == part)
            .Select(offset => aim + offset)
            .Append(aim)
            .MaxBy(point => Vector2.Distance(point, pivot));

    private static void Pull(this Player player, Vector2 from, Vector2 by)
    {
        player.PressAt(from);
        player.MoveTo(from + by, SlideSeconds);
        player.Pass(SettleSeconds);
        player.Release();
    }

    private static (T Kind, Vector2 Point) Reach<T>(this Player player, string target) where T : InteractableBase
    {
        var point = player.Aim(target);
        return CameraRaycast.instance.CheckInteractable(point) is T kind
            ? (kind, point)
            : throw new StuckException($"\"{target}\" is no {typeof(T).Name}.");
    }

    private static Vector2 OnScreen(Entity entity) => Camera.Main!.WorldToScreen(entity.Position).XY();

    private static void Check(bool holds, string complaint)
    {
        if (!holds)
            throw new StuckException(complaint);
    }
}
