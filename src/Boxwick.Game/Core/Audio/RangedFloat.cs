namespace Boxwick.Game.Core.Audio;

/// <summary>A range to draw values from, both ends included.</summary>
public readonly record struct RangedFloat(float minValue, float maxValue)
{
    public RangedFloat(float value) : this(value, value) { }

    public float Draw() => Dice.Between(minValue, maxValue);
}
