namespace Boxwick.Game.Frontend.Scenery;

/// <summary>How the bee and the butterfly cross the forest. An animal's first child is its body, which faces right.</summary>
internal static class Flights
{
    public const float BeeReach = 1500;

    private const float Size = 40;
    private const float BounceHeight = 0.3f;
    private const float BounceSeconds = 0.5f;

    public static float AnyHeight => Dice.Between(-50, 50);

    public static float BeeSeconds => Dice.Between(10, 11);

    public static Entity BodyOf(Entity animal) => animal.Children[0];

    public static SoundSource VoiceOf(Entity animal) => BodyOf(animal).Require<SoundSource>();

    /// <summary>Turns the animal to the right (1) or the left (-1), flies it to a point, and waits for as long as that takes.</summary>
    public static Wait Fly(Entity animal, int heading, Vector2 to, float seconds)
    {
        animal.LocalScale = new Vector3(heading * Size, Size, Size);
        animal.LocalMoveTo(to.WithZ(0), seconds, Ease.InOutCubic);
        return Wait.Seconds(seconds);
    }

    public static IEnumerable<Wait> Bounce(Entity animal, Func<bool> goesOn)
    {
        while (goesOn())
        {
            yield return BodyOf(animal).LocalMoveYTo(BounceHeight, BounceSeconds, Ease.InOutSine);
            yield return BodyOf(animal).LocalMoveYTo(-BounceHeight, BounceSeconds, Ease.InOutSine);
        }
    }
}
