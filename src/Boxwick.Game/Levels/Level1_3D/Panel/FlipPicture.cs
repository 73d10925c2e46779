namespace Boxwick.Game.Levels.Level1_3D.Panel;

/// <summary>One picture of a split flap: its two halves, and the leaf that falls when the next picture takes its place.</summary>
public sealed record FlipPicture(Visual Lower, Visual Leaf, Visual Upper)
{
    public Visual[] Parts => [Lower, Leaf, Upper];
}
