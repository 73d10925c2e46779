/*
 * A cut reports completion, then hides the stitch and clears canBeInteractedWith, so that a later
 * call ends right after the base one.
 */
namespace Boxwick.Game.Levels.Level2_3D.Spares;

/// <summary>One stitch of the sewn doll: a tap cuts it, once.</summary>
public sealed class StitchInteractable : InteractableBase
{
    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        PlaySound(myInteractAudio);
        CompleteInteractable(true, this);
        Entity.Get<Visual>()?.Enabled = false;
        // Hides the first child only; a stitch without children skips this.
        if (Entity.Children is [var thread, ..])
            thread.Get<Visual>()?.Enabled = false;
        canBeInteractedWith = false;
        this.SetHittable(false);
    }
}
