namespace Boxwick.Tests.Scenes.Level2_2D;

/// <summary>Bare things for the cellar's fixtures: buttons that can be pressed in a view, with the sources and pictures code asks for.</summary>
internal static class Parts
{
    public static SimpleAudioEvent Sound => Sounds.Click;

    public static Entity Thing(Entity parent, string name, float x = 0, float y = 0)
    {
        var thing = parent.NewChild(name, new Vector3(x, y, 0));
        thing.Add(new SpriteVisual { Sprite = Sheet.Load("symbols")["circle"] });
        thing.Add(new SoundSource());
        return thing;
    }

    public static T Touchable<T>(Entity parent, string name, T kind, float x = 0, float y = 0) where T : InteractableBase
    {
        var thing = Thing(parent, name, x, y);
        thing.Add(new HitBox { Size = new Vector3(0.3f, 0.3f, 0.01f) });
        kind.Id = name;
        return thing.Add(kind);
    }

    /// <summary>An area of the view that leads to another.</summary>
    public static ChangeCameraView2D Way(View2D from, View2D to, float x = 0, float y = 0)
    {
        var area = from.Entity.NewChild($"to-{to.Entity.Name}", new Vector3(x, y, 3));
        area.Layer = CameraRaycast.NavigationLayer;
        area.Add(new HitBox { Size = new Vector3(0.4f, 0.4f, 0) });
        return area.Add(new ChangeCameraView2D { Id = area.Path, view = to });
    }

    public static ButtonInteractable Button(Entity parent, string name, float x = 0, float y = 0, bool enabled = true) =>
        Touchable(parent, name, new ButtonInteractable { Enabled = enabled }, x, y);
}
