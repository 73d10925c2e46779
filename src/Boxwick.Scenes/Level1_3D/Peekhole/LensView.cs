using Boxwick.Game.Levels.Level1_3D.Peekhole;

namespace Boxwick.Scenes.Level1_3D.Peekhole;

/// <summary>The layered picture in the peekhole's lens.</summary>
internal sealed class LensView
{
    private const int MaskChannel = 6;

    // Below everything else that is see-through, so that the pointers' glow and the room's dust lie over it.
    private const int FirstOrder = -100;

    public LensView(Entity barrel)
    {
        // Squashed flat: the camera is close enough to see the steps between a sheet's layers.
        var holder = barrel.NewChild("lens", new Vector3(0, 0, 0.002f));
        holder.LocalScale = new Vector3(1, 1, 0.001f);
        Page = Art.Place(holder);
        Page["nelka"].Entity.LocalScale = PeekholeDoorPuzzle.NelkaScale;
        Nelka = Page["nelka"].Add(new SpriteVisual
        {
            Sprite = Art["nelka-far"],
            Alternatives = [NelkaClose],
            Stretch = Vector2.One / PeekholeDoorPuzzle.NelkaScale.XY(),
        });

        Page.Masked(Masking.Inside, MaskChannel);
        foreach (var (index, layer) in holder.AllInChildren<Visual>(includeInactive: true).Index())
            layer.SortingOrder = FirstOrder + index;
        Page["field"].Entity.Active = true;
        Page["field"].AsStencil(MaskChannel);

        var target = barrel.NewChild("lens-glass");
        target.Add(new HitBox { Size = new Vector3(0.1f, 0.1f, 0) });
        TapTarget = target.As(new ButtonInteractable { Enabled = false, myInteractAudio = Sounds.GlassTap });
    }

    public static Sheet Art => Sheet.Load("future/lens");

    public static Sprite NelkaClose => Art["nelka-close"];

    public Piece Page { get; }

    public SpriteVisual Nelka { get; }

    public ButtonInteractable TapTarget { get; }

    public Piece Glass => Page["glass"];

    public SpriteVisual Room => Page["room"].Visual;

    public List<SpriteVisual> Panes => [.. Page.All("pane-").Select(pane => pane.Visual)];

}
