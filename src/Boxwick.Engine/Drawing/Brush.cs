namespace Boxwick.Engine.Drawing;

/// <summary>Everything that flat triangles must share to be drawn in one call.</summary>
/// <param name="MaskCutoff">Above 0, the triangles are a mask that covers where their alpha reaches this.</param>
/// <param name="Brightness">Of the brightest colour, and at least 1.</param>
public readonly record struct Brush(
    Texture? Texture,
    Blend Blend,
    Masking Masking,
    int MaskChannel,
    float MaskCutoff,
    float DistanceEdge,
    float DistanceSoftness,
    bool Repeats,
    float Brightness);
