using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D;

/// <summary>Fills the places that a sheet leaves for the house's clue signs.</summary>
internal static class Marks
{
    /// <summary>In ink, as wide as the mark.</summary>
    public static SpriteVisual ShowSign(this Piece mark, Enum sign)
    {
        var picture = Symbols.Of(sign);
        return mark.Add(new SpriteVisual { Sprite = picture, Color = Palette.Ink, Stretch = new(mark.Size.X / picture.Bounds.Size.X) });
    }

    /// <summary>Fills its marks "sign-0", "sign-1" and so on, as far as they go.</summary>
    public static Piece ShowSigns(this Piece row, PrinterSign[] code)
    {
        foreach (var (mark, sign) in row.All("sign-").Zip(code))
            mark.ShowSign(sign);
        return row;
    }
}
