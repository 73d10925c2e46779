/*
 * Sends one animal at a time over the menu, with a random pause between flights. RandomAnim picks
 * the bee or the butterfly and waits while Cross flies it from one side to the other. The active
 * flag keeps the bee's bouncing and the butterfly's sway going; StopBeeButterflyAnim ends the
 * flights, fades both animals out and then clears it through DisableAnimals.
 */
namespace Boxwick.Game.Frontend.Scenery;

/// <summary>Now and then sends the bee or the butterfly across the idle main menu.</summary>
public sealed class BeeButterflyMainMenu : Component
{
    private const float FirstFlightSeconds = 3;
    private const float ButterflyReach = 1600;
    private const float FlightVolume = 0.2f;
    private const float LeaveSeconds = 0.5f;
    private const int NearestTrees = 10;

    public required Entity bee;
    public required Entity butterfly;

    private bool active;
    private Routine? beeButterflyAnim;

    public void StopBeeButterflyAnim()
    {
        beeButterflyAnim?.Stop();
        foreach (var animal in (Entity[])[bee, butterfly])
        {
            // One of the two is usually inactive, hence includeInactive. DisableAnimals runs after
            // either fade, and a repeat changes nothing.
            animal.InChildren<UiImage>(includeInactive: true)!.FadeTo(0, LeaveSeconds).OnComplete(DisableAnimals);
            Flights.VoiceOf(animal).FadeTo(0, LeaveSeconds);
        }
    }

    /// <summary>A slow sway, for a scene that wants one.</summary>
    public IEnumerable<Wait> BounceButterfly()
    {
        while (active)
            yield return Flights.BodyOf(butterfly).LocalRotateTo(new Vector3(Dice.Between(-10, 10), 0, 0), Dice.Whole(6, 12));
    }

    protected override void OnStart() => beeButterflyAnim = Run(RandomAnim());

    private static IEnumerable<Wait> Cross(Entity animal, float reach, float seconds)
    {
        var siblings = animal.Parent!.Children.Count;
        // Places the animal among the front siblings: of 30, it gets an index from 21 to 29. The
        // clamp covers short lists and a draw of 0.
        animal.SiblingIndex = Math.Clamp(siblings - Dice.Index(NearestTrees), 0, siblings - 1);
        // Turns 0 or 1 into -1 or 1. With 1 and a reach of 1500 the flight goes from x = -1500 to
        // 1500.
        var heading = Dice.Index(2) * 2 - 1;
        Flights.VoiceOf(animal).FadeTo(FlightVolume, 0.2f);
        animal.LocalPosition = new Vector3(-heading * reach, Flights.AnyHeight, 0);
        yield return Flights.Fly(animal, heading, new Vector2(heading * reach, Flights.AnyHeight), seconds);
        Flights.VoiceOf(animal).FadeTo(0, 1);
    }

    private IEnumerable<Wait> RandomAnim()
    {
        yield return Wait.Seconds(FirstFlightSeconds);
        // Must come before Bounce, which ends at once if the flag is down.
        active = true;
        while (true)
        {
            bee.Active = Dice.Index(2) == 0;
            butterfly.Active = !bee.Active;
            if (bee.Active)
                Run(Flights.Bounce(bee, () => active));
            yield return Wait.For(
                bee.Active ? Cross(bee, Flights.BeeReach, Flights.BeeSeconds) : Cross(butterfly, ButterflyReach, Dice.Between(20, 22)));
            yield return Wait.Between(5, 20);
        }
    }

    private void DisableAnimals() => bee.Active = butterfly.Active = active = false;
}
