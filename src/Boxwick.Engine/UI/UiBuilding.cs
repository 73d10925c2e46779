namespace Boxwick.Engine.UI;

/// <summary>Builds a canvas in few words. Each <c>Add</c> makes a child of the entity that the given component is on.</summary>
public static class UiBuilding
{
    public static UiRect AddRect(this Component parent, string name, Placement at)
    {
        var rect = parent.Entity.NewChild(name).Add(new UiRect());
        rect.Place(at);
        return rect;
    }

    /// <summary>A group that is hidden is also not live.</summary>
    public static UiGroup AddGroup(this Component parent, string name, Placement at, bool shown = true) =>
        parent.AddRect(name, at).Entity.Add(new UiGroup { Alpha = shown ? 1 : 0, Interactable = shown, CatchesPresses = shown });

    public static UiImage AddImage(this Component parent, string name, Placement at, Sprite? sprite, ImageFit fit = ImageFit.Contain) =>
        parent.AddRect(name, at).Entity.Add(new UiImage { Sprite = sprite, Fit = fit });

    /// <summary>A rectangle of plain colour.</summary>
    public static UiImage AddImage(this Component parent, string name, Placement at, Color color) =>
        parent.AddRect(name, at).Entity.Add(new UiImage { Color = color });

    /// <summary>A nine-sliced image, whose edges keep their thickness at any size.</summary>
    public static UiImage AddFrame(this Component parent, string name, Placement at, Sprite sprite, float border) =>
        parent.AddRect(name, at).Entity.Add(new UiImage { Sprite = sprite, Border = border });

    /// <summary>A clipped rectangle that lays out and scrolls its children; between them it catches presses, for dragging.</summary>
    public static UiGrid AddGrid(this Component parent, string name, Placement at, Vector2 cell, int columns = 1)
    {
        var area = parent.AddImage(name, at, Color.Clear).CatchingPresses();
        area.Entity.Add(new UiClip());
        return area.Entity.Add(new UiGrid { Cell = cell, Columns = columns });
    }

    /// <summary>A framed line of typed text; the frame's sprite may be none, for plain colour.</summary>
    public static UiTextField AddTextField(this Component parent, string name, Placement at, Label words, Color caret)
    {
        var box = parent.AddImage(name, at, Color.Clear).CatchingPresses();
        words.Align = TextAlign.Left;
        words.Wrap = false;
        var shown = box.AddLabel("Words", At.Fill(10, 2), words);
        var mark = shown.AddImage("Caret", At.Left(0, 0, 2, words.FontSize), caret);
        box.Entity.Add(new UiClip());
        return box.Entity.Add(new UiTextField { Words = shown, Caret = mark });
    }

    public static Label AddLabel(this Component parent, string name, Placement at, Label label) =>
        parent.AddRect(name, at).Entity.Add(label);

    /// <summary>Makes the graphic stop presses, and be found by the ray cast.</summary>
    public static T CatchingPresses<T>(this T graphic) where T : Graphic
    {
        graphic.RayTarget = true;
        return graphic;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static UiButton AsButton(this Graphic graphic, Action? clicked = null, ControlLooks? looks = null)
    {
        var button = graphic.CatchingPresses().Entity.Add(new UiButton { Looks = looks ?? ControlLooks.Standard });
        button.Clicked += clicked;
        return button;
    }
}
