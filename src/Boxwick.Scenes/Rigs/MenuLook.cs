namespace Boxwick.Scenes.Rigs;

/// <summary>The look that all menus share: linen and brass on night blue. Its buttons click through the scene's menu controller.</summary>
public static class MenuLook
{
    /// <summary>Everything on a menu canvas must fit this area; on most screens the canvas is a good deal larger.</summary>
    public const float Width = 880, Height = 560;

    private const float PanelBorder = 54;
    private const float ButtonBorder = 14;
    private const float ButtonSwell = 1.04f;

    private static readonly ControlLooks DimWhenLocked = ControlLooks.None with { Disabled = ControlLooks.Standard.Disabled };

    public static Sheet Art => Sheet.Load("menu/shell");

    /// <summary>A menu canvas, which grows less than a physically large screen does.</summary>
    public static UiCanvas NewCanvas(string name, int order)
    {
        var canvas = UiCanvas.On(new Entity(name), order, Width, Height);
        canvas.Entity.Add(new DPIScaler { dpiCanvasScalers = [canvas] });
        return canvas;
    }

    public static Label Heading(Term term, float size = 32) =>
        new() { Term = term, FontSize = size, Color = Palette.Brass, LetterSpacing = 0.04f, Wrap = false, AutoSize = true };

    public static Label Body(Term term, float size = 20, TextAlign align = TextAlign.Centre) =>
        new() { Term = term, FontSize = size, Color = Palette.Linen, Align = align, LineSpacing = 1.3f };

    public static Label Aside(Term term, float size = 17) =>
        new() { Term = term, FontSize = size, Font = Font.Italic, Color = Palette.Linen.WithAlpha(0.75f) };

    /// <summary>A framed panel that stops presses. A heading, if it has one, takes the top 95 units.</summary>
    public static UiImage AddPanel(this Component parent, Placement at, Term heading = default)
    {
        var panel = parent.AddFrame("Panel", at, Art["panel"], PanelBorder).CatchingPresses();
        if (heading.IsEmpty)
            return panel;
        panel.AddLabel("Heading", At.Top(0, -50, panel.Size.X - 2 * PanelBorder, 44), Heading(heading));
        panel.AddFlourish(At.Top(0, -81, 260, 22));
        return panel;
    }

    public static UiImage AddFlourish(this Component parent, Placement at) => parent.AddImage("Flourish", at, Art["flourish"]);

    /// <summary>A plate with a caption, which is its child "Caption". A grave one, in red, is for what cannot be undone.</summary>
    public static UiButton AddButton(this Component parent, string name, Placement at, Term caption, Action? clicked, bool grave = false)
    {
        var plate = parent.AddFrame(name, at, Art[grave ? "button-grave" : "button"], ButtonBorder);
        plate.FadesChildren = true;
        if (!caption.IsEmpty)
            plate.AddLabel("Caption", At.Fill(ButtonBorder, 2), Caption(caption, Maths.Clamp(plate.Size.Y * 0.48f, 19, 26)));
        return WithFeedback(plate, clicked, Color.Grey(0.8f), ButtonSwell);
    }

    public static Label Caption(Term term, float size) =>
        new() { Term = term, FontSize = size, Color = Palette.Linen, Wrap = false, AutoSize = true };

    /// <summary>The label of a button made by <see cref="AddButton"/>.</summary>
    public static Label CaptionOf(UiButton button) => button.Entity.FindChild("Caption")!.Require<Label>();

    public static UiButton AddIconButton(this Component parent, string name, Placement at, Sprite icon, Action? clicked)
    {
        var image = parent.AddImage(name, at, icon);
        image.FadesChildren = true;
        return WithFeedback(image, clicked, Color.Grey(0.88f), swell: 1.15f);
    }

    /// <summary>Bare words that brighten under the pointer.</summary>
    public static UiButton AddTextButton(this Component parent, string name, Placement at, Term caption, Action? clicked, float size = 26)
    {
        var label = parent.AddLabel(name, at, Caption(caption, size)).Tinted(Palette.Linen.WithAlpha(0.7f));
        label.Entity.Add(new ButtonTextBehaviour { targetGraphic = label });
        return Clicking(label.AsButton(looks: DimWhenLocked), clicked);
    }

    public static UiSlider AddSlider(this Component parent, string name, Placement at, float value)
    {
        var padding = parent.AddImage(name, at, Color.Clear).CatchingPresses();
        padding.Entity.Add(new RaycastPaddingHelper());
        var track = At.Centre(0, 0, padding.Size.X - 24, 12);
        padding.AddFrame("Track", track, Art["bar"], border: 6).Tinted(Color.Hex(0x0a101e));
        return padding.Entity.Add(new UiSlider
        {
            Bar = padding.AddFrame("Bar", track, Art["bar"], border: 6).Tinted(Palette.Brass),
            Knob = padding.AddImage("Knob", At.Centre(0, 0, 26, 26), Art["knob"]).Rect,
            Value = value,
        });
    }

    /// <summary>A tick box with its words beside it.</summary>
    public static UiToggle AddToggle(this Component parent, string name, Placement at, Term caption)
    {
        var words = parent.AddLabel(name, at, Body(caption, 18)).CatchingPresses();
        var box = words.AddImage("Box", At.Centre(0, 0, 26, 26), Art["box"]);
        words.Translated += PlaceBox;
        PlaceBox();
        return words.Entity.Add(new UiToggle { Mark = box.AddImage("Tick", At.Fill(3, 3), Art["tick"]) });

        void PlaceBox() => box.Rect.AnchoredPosition = new Vector2(words.TextBounds.Min.X - 22, 0);
    }

    private static UiButton WithFeedback(UiImage image, Action? clicked, Color resting, float swell)
    {
        var button = Clicking(image.AsButton(looks: DimWhenLocked), clicked);
        image.Entity.Add(new ButtonImageBehaviour { targetGraphic = image, fadeOutColor = resting, highlightScale = swell });
        return button;
    }

    private static UiButton Clicking(UiButton button, Action? clicked)
    {
        button.Clicked += () => Find.First<MainMenu>()?.PlaySelectSound();
        button.Clicked += clicked;
        return button;
    }
}
