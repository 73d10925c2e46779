namespace Boxwick.Game.Services.Settings;

/// <summary>The two volume sliders: where they stand until the player moves them, and what their values mean to the mixer.</summary>
public static class Volumes
{
    public const float DefaultMusic = 0.7f;
    public const float DefaultEffects = 0.5f;

    /// <summary>Effects sit this much above music at the same slider value.</summary>
    private const float EffectsAboveMusicDecibels = 5;

    public static float MusicDecibels(float slider) => Decibels.FromGain(slider);

    public static float EffectsDecibels(float slider) =>
        slider > 0 ? Decibels.FromGain(slider) + EffectsAboveMusicDecibels : Decibels.Silence;
}
