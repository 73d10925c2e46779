/*
 * Turns a one-finger drag into a pending change to the left or right view. The action event sets
 * isDragging, and while it is set OnFrame calls FollowSwipe, which starts the change once the
 * finger has gone far enough and abandons it when the finger comes back. The release completes it
 * through EndViewChange.
 */
using static Boxwick.Game.Core.Cameras.E_ViewDirection;

namespace Boxwick.Game.Core.Cameras;

// Sideways swipes. The view follows the finger like a sheet of paper: moving it to the right reveals the left view.
public sealed partial class CameraManager2D
{
    private const int SwipesPerScreen = 4;

    private bool isDragging;

    private void ActionDetermined(E_Action action, InteractableBase? interactable) => isDragging = action == E_Action.Rotate;

    private void OnClickRelease(Vector2 clickPosition, float duration, float distance) => isDragging = false;

    private void FollowSwipe()
    {
        var input = InputProcessor.instance;
        // No press, several presses or one without a finger abandon a pending change, unless its
        // dip has begun.
        if (input.GetClickInputs() is not [{ FingerId: not InputProcessor.NoFinger } press])
        {
            ResetTransition();
            return;
        }

        var travel = input.currentFramePointerPosition - press.StartPosition;
        var needed = new Vector2(Screen.Width / SwipesPerScreen, Screen.Height / SwipesPerScreen);
        if (isTransitioning)
        {
            if (IsTakenBack(travel, needed, input.GetDeltaPosition().X))
                ResetTransition();
        }
        else if (PlayerMayNavigate && MathF.Abs(travel.X) > needed.X && MathF.Abs(travel.X) >= MathF.Abs(travel.Y))
        {
            var direction = travel.X > 0 ? Left : Right;
            if (currentView.Neighbour(direction) is not null)
                StartViewChange(direction, null, immediately: false);
        }
    }

    /// <summary>
    /// Left and Right need the finger both short of the threshold and moving back now, so one
    /// resting just under it keeps the change.
    /// </summary>
    private bool IsTakenBack(Vector2 travel, Vector2 needed, float movedNow) => viewDirection switch
    {
        Up => travel.Y > -needed.Y,
        Down => travel.Y > needed.Y,
        Left => travel.X < needed.X && movedNow < 0,
        Right => travel.X > -needed.X && movedNow > 0,
        _ => false,
    };
}
