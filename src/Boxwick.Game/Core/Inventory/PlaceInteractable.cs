namespace Boxwick.Game.Core.Inventory;

/// <summary>
/// A place that takes an item from the bar, shows what it was told to, and reports (not finished). It can take another item
/// afterwards, so a target for one use needs <see cref="DisableColliderOnPlace"/>.
/// </summary>
public class PlaceInteractable : InteractableBase
{
    /// <summary>The <see cref="CollectableInteractable.Name"/> that it accepts.</summary>
    public required string ObjectName;
    public List<InteractableBase> InteractablesToEnable = [];
    public List<Visual> RenderersToEnable = [];
    public bool TakeOverSprite;
    public bool DisableColliderOnPlace;

    /// <summary>Plays a push along <see cref="placeVector"/> that ends where it began.</summary>
    public bool isAnimated;
    public Curve placeCurve = new((0, 0), (0.5f, 1), (1, 0));
    public Vector3 placeVector;
    public float placeTimer;

    /// <summary>The item stays in the inventory.</summary>
    public bool reuse;
    public bool KeepSelected;

    /// <summary>Where the camera goes after a placement.</summary>
    public CameraNode? zoomedNode;

    /// <summary>
    /// The world direction it faces; its own -z if left unset. In 3D it takes items only while it is seen roughly from there.
    /// </summary>
    public Vector3 FacingVector;

    /// <summary>Takes items from whichever side it is seen, as a thing that stands free and is looked at from all round.</summary>
    public bool FromAnySide;

    /// <summary>
    /// How far, as the distance between the two unit directions, the camera may look askew at it and still have it take an item; unset,
    /// about 47 degrees. A ring that stands proud of its face is still plainly seen, and aimed at, from further round.
    /// </summary>
    public float? FacingTolerance;

    /// <summary>Said when the place is pressed without its item, to tell what it wants; without one, such a press means nothing here.</summary>
    public Term? remark;

    public override PressRole Role => remark is null ? PressRole.DropTarget : PressRole.Ordinary;

    public override void Interact(Vector2 position)
    {
        if (remark is { } line && Enabled && UISpaceText.IfPresent is { textShowing: null } caption)
            caption.ShowText(line.Text);
    }

    public virtual void PlaceObject(InteractableBase interactable)
    {
        if (IsFinished || !Enabled)
            return;
        if (placeTimer == 0)
            PlaySound(myInteractAudio);
        // Only until the report below, which clears it again.
        IsFinished = true;
        if (interactable is PickUpInteractable item && !reuse)
            InventorySystem.instance.RemoveInteractable(item);
        (interactable as InsidePickUpInteractable)?.PlacedObject();
        CompleteInteractable(false, this);
        Reveal(interactable);
        if (isAnimated)
            Run(AnimatePlacement());
        if (zoomedNode is not null && CameraManager.instance.currentNode != zoomedNode)
            ZoomIn(zoomedNode);
    }

    /// <summary>Leaves the scene as it is once this holds its item, without a report, and takes nothing more. For replaying a step.</summary>
    public void ShowAsPlaced()
    {
        InteractablesToEnable.ForEach(static part => part.Enabled = true);
        RenderersToEnable.ForEach(static visual => visual.Enabled = true);
        Enabled = false;
    }

    public IEnumerable<Wait> AnimatePlacement()
    {
        PlaySound(myInteractAudio);
        var start = Entity.LocalPosition;
        for (var timer = 0f; timer < placeTimer; timer += Clock.Delta)
        {
            Entity.LocalPosition = start + placeCurve.At(timer / placeTimer) * placeVector;
            yield return Wait.Frame;
        }
        Entity.LocalPosition = start;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (FacingVector == Vector3.Zero)
            FacingVector = -Entity.Forward;
    }

    private static void ZoomIn(CameraNode node)
    {
        CameraManager.instance.SetCameraNode(node, overrideCheck: true, twoStepped: false, instant: false);
        InteractionManager.IfPresent?.SetInteractable(null);
        InteractionManager.IfPresent?.ResetAction();
    }

    private void Reveal(InteractableBase placed)
    {
        if (Entity.Get<Visual>() is { } own)
        {
            own.Enabled = true;
            if (own.SharedMaterial is { Color.A: < 1 })
                own.Material.Color = own.Material.Color.WithAlpha(1);
        }
        InteractablesToEnable.ForEach(static part => part.Enabled = true);
        RenderersToEnable.ForEach(static visual => visual.Enabled = true);
        if (DisableColliderOnPlace)
            this.SetHittable(false);
        if (TakeOverSprite && placed is PickUpInteractable item)
            Entity.Get<SpriteVisual>()?.Sprite = item.PickUpSprite;
    }
}
