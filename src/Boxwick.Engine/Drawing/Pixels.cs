namespace Boxwick.Engine.Drawing;

/// <summary>A painted picture: tightly packed rows, the top one first.</summary>
public readonly record struct Pixels(int Width, int Height, ReadOnlyMemory<byte> Data, PixelLayout Layout = PixelLayout.Rgba);
