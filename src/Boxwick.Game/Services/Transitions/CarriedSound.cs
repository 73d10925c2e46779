namespace Boxwick.Game.Services.Transitions;

/// <summary>A loop that plays on from an ending through the outro. The main menu puts an end to it.</summary>
public sealed class CarriedSound : Component
{
    public static void Carry(Entity sound)
    {
        sound.SurviveSceneChanges();
        sound.Add(new CarriedSound());
    }

    public static void EndAll() => Find.All<CarriedSound>(includeInactive: true).ForEach(sound => sound.Entity.Destroy());
}
