namespace Boxwick.Game.Core.Inventory;

/// <summary>Something that a press takes out of the scene: it shrinks away where it stands and then reports finished.</summary>
public abstract class CollectableInteractable : InteractableBase
{
    private const float ShrinkSeconds = 0.2f;

    /// <summary>Drop targets accept it by this name.</summary>
    public string Name = "";
    public Sprite? PickUpSprite;
    public Curve? pickUpCurve;

    /// <summary>Can be collected from the start. Otherwise it switches itself off until a puzzle or a drop target switches it on.</summary>
    public bool demoMode;

    /// <summary>The size of its icon in the bar.</summary>
    public Vector2 newDimensions = new(45);
    public Term localisedDescription;

    /// <summary>Stops the nearest animation above it, which might otherwise keep showing it.</summary>
    public bool deactivateAnimator = true;

    /// <summary>Further parts that vanish with it.</summary>
    public List<Visual> RenderersToDisable = [];

    public Vector2 GetDimensions() => newDimensions;

    public string GetLocalised() => localisedDescription.IsEmpty ? Name : localisedDescription.Text;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PickUp();
    }

    /// <summary>Works while the component is switched off, too.</summary>
    public virtual void PickUp()
    {
        InteractablesManager.IfPresent?.RemoveInteractable(this);
        if (deactivateAnimator)
            Entity.InParents<AnimationMachine>()?.Enabled = false;
        MoveTowardsCamera();
        PlaySound(myInteractAudio);
    }

    /// <summary>Leaves the scene as it is once this has been collected, without a report. For replaying a step.</summary>
    public void HideAsCollected()
    {
        HideVisuals();
        Enabled = false;
    }

    /// <summary>Shows one that the scene begins with hidden. It still has to be switched on.</summary>
    public void ShowVisuals()
    {
        Entity.Get<Visual>()?.Enabled = true;
        RenderersToDisable.ForEach(static visual => visual.Enabled = true);
    }

    protected override void OnCreate()
    {
        if (!demoMode)
            Enabled = false;
        base.OnCreate();
    }

    /// <summary>It has vanished and reported.</summary>
    protected virtual void OnCollected() { }

    private void MoveTowardsCamera()
    {
        this.SetHittable(false);
        Entity.ScaleTo(Vector3.Zero, ShrinkSeconds, Ease.InOutBack);
        Delivery.After(this, ShrinkSeconds, () =>
        {
            CompleteInteractable(true, this);
            HideVisuals();
            OnCollected();
            Enabled = false;
        });
    }

    private void HideVisuals()
    {
        Entity.Get<Visual>()?.Enabled = false;
        foreach (var visual in RenderersToDisable)
        {
            visual.Enabled = false;
            visual.SetHittable(false);
        }
    }
}
