namespace Boxwick.Engine.Drawing;

/// <summary>Something drawn flat on the screen, in screen pixels from the bottom left and in the order of its calls.</summary>
public abstract class Overlay : Component
{
    /// <summary>Higher orders cover lower ones.</summary>
    public int Order { get; set; }

    /// <summary>
    /// None: drawn over everything, after the post effects. Otherwise it is part of that camera's picture,
    /// and measured in the pixels of the camera's render target if there is one.
    /// </summary>
    public Camera? Camera { get; set; }

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnabled() => Roster<Overlay>.Members.Add(this);

    protected override void OnDisabled() => Roster<Overlay>.Members.Remove(this);
}
