using Boxwick.Scenes.Loading;

namespace Boxwick.Scenes.Workbench.Select;

/// <summary>What the select screens share.</summary>
internal static class SelectLook
{
    public static Sheet Art => Sheet.Load("workbench/select");

    /// <summary>The camera, services and canvas of a screen that has nothing behind it.</summary>
    public static UiCanvas NewScreen()
    {
        new Entity("Camera").Add(new Camera { Orthographic = true, Background = TitleArt.Dark }).Entity.Add(new SoundListener());
        GameServices.Build();
        return NewCanvas();
    }

    public static UiCanvas NewCanvas() => UiCanvas.On(new Entity("Screen"), CanvasOrder.Captions);

    /// <summary>Darkens the foot of the screen, so that words can be read over a picture.</summary>
    public static UiImage AddShade(this Component parent, float height) =>
        parent.AddImage("Shade", At.Bottom(0, height / 2, 2000, height), Art["shade"], ImageFit.Stretch);

    /// <summary>A small panel with a name on it, and a line under that.</summary>
    public static UiImage AddNameplate(this Component parent, string name, Placement at, Term heading, Term line)
    {
        var plate = parent.AddFrame(name, at, MenuLook.Art["button"], border: 14);
        plate.AddLabel("Name", At.Centre(0, 16, plate.Size.X - 40, 42), MenuLook.Heading(heading, 30));
        plate.AddLabel("Line", At.Centre(0, -20, plate.Size.X - 40, 30), MenuLook.Aside(line, 21));
        return plate;
    }
}
