/*
 * A press starts a routine that moves the piece and fades its sound in and out over the same
 * second. The routine's handle is kept, so presses during a move start nothing new.
 */
namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A piece of furniture that each tap shoves to the other of two places, scraping as it goes.</summary>
public class FurnitureInteractable : InteractableBase
{
    private const float MoveSeconds = 1;
    private const float AttackSeconds = 0.02f;

    public required Vector3 startPos;
    public required Vector3 movePos;
    public float duration;
    public float maxVol = 1;

    private bool isStartPosition = true;
    private Routine? moveRoutine;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        // True when no move was ever started or the last one is done.
        if (moveRoutine is not { IsDone: false })
            moveRoutine = Run(Move());
    }

    private IEnumerable<Wait> Move()
    {
        PlaySound(myInteractAudio);
        myAudio?.Volume = 0;
        myAudio?.FadeTo(maxVol, AttackSeconds);
        Entity.LocalMoveTo(isStartPosition ? movePos : startPos, MoveSeconds);
        // Flipped once the goal is chosen, so the next press heads back.
        isStartPosition = !isStartPosition;
        yield return Wait.Seconds(MoveSeconds / 2);
        myAudio?.FadeTo(0, MoveSeconds / 2);
        yield return Wait.Seconds(MoveSeconds / 2);
        myAudio?.Stop();
    }
}
