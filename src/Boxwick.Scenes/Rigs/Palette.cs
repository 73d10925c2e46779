namespace Boxwick.Scenes.Rigs;

/// <summary>The game's colours. The drawings have the same ones as classes in content/art/shared.svg.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x241c1a);

    /// <summary><see cref="Ink"/>, for pictures drawn in code.</summary>
    public const string InkSvg = "#241c1a";
    public static readonly Color Wallpaper = Color.Hex(0x5d7468);
    public static readonly Color Oak = Color.Hex(0x7b4f30);
    public static readonly Color Wine = Color.Hex(0x8f3a34);
    public static readonly Color Night = Color.Hex(0x1c2a44);
    public static readonly Color Brass = Color.Hex(0xd8b46a);
    public static readonly Color Linen = Color.Hex(0xe6dcc0);
    public static readonly Color Flame = Color.Hex(0xec7a2b);
    public static readonly Color Chalk = Color.Hex(0xeef1e8);
}
