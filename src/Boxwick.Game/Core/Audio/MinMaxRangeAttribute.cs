namespace Boxwick.Game.Core.Audio;

/// <summary>The bounds within which authors should keep a <see cref="RangedFloat"/>. It has no effect while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float min, float max) : Attribute
{
    public float Min => min;

    public float Max => max;
}
