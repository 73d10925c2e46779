namespace Boxwick.Game.Levels.Level2_3D.Peekhole;

/// <summary>
/// The blood that runs into the figure. Its animation, on its own entity, plays when the device switches it on or a tap does, and
/// ends in <see cref="SwitchTobrel"/>, which shows the figure with blood in place of the one before.
/// </summary>
public sealed class BloodAnimationInteractable : InteractableBase
{
    /// <summary>The figure with blood.</summary>
    public required SpriteVisual Tobrel;

    /// <summary>The figure before the blood.</summary>
    public required Entity oldTobrel;

    /// <summary>The animation holds the camera in the eyepiece until it ends; not so when a continued game plays it.</summary>
    public bool holdsCamera;

    private AnimationMachine Animation => Entity.Require<AnimationMachine>();

    public void Play(bool holdingCamera)
    {
        holdsCamera = holdingCamera;
        Animation.Enabled = true;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        Animation.Enabled = true;
        canBeInteractedWith = false;
    }

    /// <summary>The end of the blood's animation.</summary>
    public void SwitchTobrel()
    {
        if (holdsCamera)
            PeekholeUnlockPuzzle.GiveBackCamera(showArrow: false);
        holdsCamera = false;
        oldTobrel.Active = false;
        Tobrel.Enabled = true;
    }

    // No press tint: the blood keeps the colours that its animation gives it.
    protected override void OnFrame() { }
}
