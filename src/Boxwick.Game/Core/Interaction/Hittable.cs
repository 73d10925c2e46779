namespace Boxwick.Game.Core.Interaction;

/// <summary>Switches an object's collider, if it has one.</summary>
public static class Hittable
{
    public static void SetHittable(this Entity entity, bool hittable) => entity.Get<HitShape>()?.Enabled = hittable;

    public static void SetHittable(this Component component, bool hittable) => component.Entity.SetHittable(hittable);
}
