namespace Boxwick.Scenes.Rigs;

/// <summary>Turns a drawn piece or a modelled entity into something the player can touch, in one call.</summary>
public static partial class Touchable
{
    private const float ItemRise = 0.4f;

    /// <summary>
    /// Adds any kind of interactable with what it needs: a collider and a sound source unless the entity has them, and its path
    /// in the scene as its id unless it has one.
    /// </summary>
    public static T As<T>(this Entity entity, T kind) where T : InteractableBase
    {
        if (entity.Get<HitShape>() is null)
            entity.AddHitBox();
        if (entity.Get<SoundSource>() is null)
            entity.Add(new SoundSource());
        if (kind.Id == "")
            kind.Id = entity.Path;
        return entity.Add(kind);
    }

    /// <inheritdoc cref="As{T}(Entity, T)"/>
    public static T As<T>(this Piece piece, T kind) where T : InteractableBase => piece.Hittable().As(kind);

    /// <summary>Changes further fields of what a one-liner made, and hands it on.</summary>
    public static T With<T>(this T component, Action<T> change) where T : Component
    {
        change(component);
        return component;
    }

    /// <summary>Reports every press.</summary>
    public static ButtonInteractable AsButton(this Entity entity, AudioEvent? sound = null) =>
        entity.As(new ButtonInteractable { myInteractAudio = sound });

    /// <inheritdoc cref="AsButton(Entity, AudioEvent?)"/>
    public static ButtonInteractable AsButton(this Piece piece, AudioEvent? sound = null) => piece.Hittable().AsButton(sound);

    /// <summary>
    /// Something that only looks as if it wanted doing, or only furnishes the room: a tap says <paramref name="line"/>, and a drag
    /// that starts on it looks around.
    /// </summary>
    public static RemarkInteractable AsRemark(this Entity entity, Term line) => entity.As(new RemarkInteractable { line = line });

    /// <inheritdoc cref="AsRemark(Entity, Term)"/>
    public static RemarkInteractable AsRemark(this Piece piece, Term line) => piece.Hittable().AsRemark(line);

    /// <summary>A 3D item. One that is not <paramref name="available"/> waits for its puzzle to switch it on.</summary>
    public static PickUpInteractable AsPickUp(this Entity entity, Item item, bool available = true) =>
        entity.AsItem(item, new PickUpInteractable { demoMode = available });

    /// <summary>
    /// A 2D item, which floats up a little. One that is not <paramref name="available"/> waits for its puzzle to switch it on.
    /// </summary>
    public static PickUp2DInteractable AsPickUp(this Piece piece, Item item, bool available = true) =>
        piece.Hittable().AsItem(item, new PickUp2DInteractable { demoMode = available, animated = true, YValue = ItemRise });

    /// <summary>
    /// A drop target for one use. In 3D it takes the item from its front, -z, unless given a <c>FacingVector</c>.
    /// </summary>
    /// <param name="keep">The item stays in the bar.</param>
    /// <param name="appears">What it shows is the item in place, and is hidden until then.</param>
    public static PlaceInteractable AsTarget(this Entity entity, Item item, bool keep = false, bool appears = false)
    {
        var shown = appears ? entity.AllInChildren<Visual>() : [];
        shown.ForEach(visual => visual.Enabled = false);
        return entity.As(new PlaceInteractable
        {
            ObjectName = item.Name,
            reuse = keep,
            RenderersToEnable = shown,
            DisableColliderOnPlace = true,
            myInteractAudio = Sounds.Place,
        });
    }

    /// <inheritdoc cref="AsTarget(Entity, Item, bool, bool)"/>
    public static PlaceInteractable AsTarget(this Piece piece, Item item, bool keep = false, bool appears = false) =>
        piece.Hittable().AsTarget(item, keep, appears);

    private static T AsItem<T>(this Entity entity, Item item, T pickUp) where T : PickUpInteractable
    {
        pickUp.myInteractAudio = Sounds.PickUp;
        pickUp.RenderersToDisable = [.. entity.AllInChildren<Visual>().Where(visual => visual.Entity != entity)];
        return entity.As(item.Describe(pickUp));
    }

    private static Entity Hittable(this Piece piece)
    {
        if (piece.Entity.Get<HitShape>() is null)
            piece.Hit();
        return piece;
    }
}
