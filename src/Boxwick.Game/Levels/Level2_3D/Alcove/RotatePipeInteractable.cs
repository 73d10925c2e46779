namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>A valve of the pipe maze: each press turns it between flat and upright, and each release reports.</summary>
public sealed class RotatePipeInteractable : InteractableBase
{
    private const float Follow = 8;

    public Vector3 initialPostion, rotatedPosition;

    /// <summary>0 flat, 1 upright.</summary>
    public float lerpValue;

    private float currentValue;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        lerpValue = lerpValue == 0 ? 1 : 0;
        PlaySound(myInteractAudio);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        CompleteInteractable(false, this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        currentValue += (lerpValue - currentValue) * Clock.Delta * Follow;
        Entity.LocalEuler = initialPostion + (rotatedPosition - initialPostion) * currentValue;
    }
}
