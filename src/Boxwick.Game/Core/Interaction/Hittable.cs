namespace Boxwick.Game.Core.Interaction;

/// <summary>Switches an object's collider, if it has one.</summary>
public static class Hittable
{
    public static void SetHittable(this Entity entity, bool hittable) => entity.Get<HitShape>()?.Enabled = hittable;

    /// <summary>
    /// An interactable only says whether it wants the collider: its entity's collider is on while any running interactable on it wants
    /// it, so that two that share one do not switch each other off.
    /// </summary>
    public static void SetHittable(this Component component, bool hittable)
    {
        if (component is InteractableBase interactable)
            interactable.WantCollider(hittable);
        else
            component.Entity.SetHittable(hittable);
    }
}
