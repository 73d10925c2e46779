namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>A decorated compartment that opens with its "OpenDeco" animation and leads the camera inside. It never reports.</summary>
public sealed class CompartmentOpenInteractable : InteractableBase
{
    public const string OpenState = "OpenDeco";

    public required CameraNode zoomNode;

    /// <summary>The one that the player opens by hand; the others open from code.</summary>
    public bool firstOne;
    public bool opened;

    public void Activate()
    {
        Entity.Get<HitBox>()?.Enabled = true;
        opened = true;
        PlayOpening();
        zoomNode.Entity.Active = true;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (firstOne && !opened)
            Run(SwitchCamera());
        if (opened)
            CameraManager3D.instance.SetCameraNode(zoomNode);
    }

    private void PlayOpening()
    {
        if (Entity.Get<AnimationMachine>() is not { } animator)
            return;
        animator.Enabled = true;
        animator.Play(OpenState, 0);
    }

    private IEnumerable<Wait> SwitchCamera()
    {
        opened = true;
        yield return Wait.Seconds(0.1f);
        PlayOpening();
        yield return Wait.Seconds(0.2f);
        zoomNode.Entity.Active = true;
        CameraManager3D.instance.SetCameraNode(zoomNode);
    }
}
