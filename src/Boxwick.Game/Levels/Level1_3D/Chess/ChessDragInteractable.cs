namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>The king, which floats over the tiles under the pointer while held. It never finishes; it only tells when it is let go.</summary>
public sealed class ChessDragInteractable : DragInteractable
{
    public const int TileLayer = 12;
    public const float RestingZ = -0.025f;

    private const float HeldZ = -0.045f;

    public required AudioEvent lift, moveStartEnd;

    private Vector3? targetPosition;

    public delegate void ChessDragged(bool isFinished, InteractableBase interactable);

    public event ChessDragged? onChessDragged;

    /// <summary>For clicks, apart from the first source's sliding.</summary>
    private SoundSource Clicks => Entity.GetAll<SoundSource>()[^1];

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        StartDragLoop();
        lift.Play(Clicks, 0);
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
        onChessDragged?.Invoke(true, this);
    }

    /// <summary>Sets it down, with a click, where it has been slid to.</summary>
    public void Reset(Vector3 worldPosition)
    {
        targetPosition = Entity.Parent!.ToLocal(worldPosition).WithZ(RestingZ);
        moveStartEnd.Play(Clicks, 0);
    }

    protected override void Advance()
    {
        if (IsInteracting && Camera.Main is { } camera && Rays.Nearest(camera.RayThrough(PointerPosition), Layers.Only(TileLayer)) is { } hit)
            targetPosition = Entity.Parent!.ToLocal(hit.Point).WithZ(HeldZ);
        var step = (targetPosition - Entity.LocalPosition ?? Vector3.Zero) * (IsInteracting ? 18 : 12) * Clock.Delta;
        if (Maths.Near(step, Vector3.Zero))
            return;
        Entity.LocalPosition += step;
        SetDragVolume(step.Length() * 250);
    }
}
