namespace Boxwick.Game.Services.Transitions;

/// <summary>A loop that plays on from an ending into the outro, until the credits' music. The main menu puts an end to it.</summary>
public sealed class CarriedSound : Component
{
    public static void Carry(Entity sound)
    {
        sound.SurviveSceneChanges();
        sound.Add(new CarriedSound());
    }

    public static void FadeAll(float seconds) =>
        Find.All<CarriedSound>().ForEach(sound => sound.Entity.Get<SoundSource>()?.FadeTo(0, seconds));

    public static void EndAll() => Find.All<CarriedSound>(includeInactive: true).ForEach(sound => sound.Entity.Destroy());
}
