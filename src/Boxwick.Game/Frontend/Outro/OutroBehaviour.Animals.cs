/*
 * Flies the player's animal about while the dialogue runs and brings it to rest at the end.
 * ReleaseAnimal wakes the bee or the butterfly, as HasBee says, and its loop goes on while
 * animalMoving is true. LastBeeMove and LastButterflyMove do the landing, and each calls
 * StartCredits only once its animal is down.
 */
using Boxwick.Game.Frontend.Scenery;

namespace Boxwick.Game.Frontend.Outro;

// The token's animal flies about during the dialogue and settles under the finished tree, which starts the credits.
public sealed partial class OutroBehaviour
{
    /// <summary>Where the butterfly waits, above the screen, while the tree grows.</summary>
    public const float ButterflyAwayHeight = 800;

    public const float ButterflyLandingSeconds = 8;

    private const float ButterflyRange = 50;
    private const float BuzzFadeSeconds = 0.2f;

    public static readonly Vector2 Perch = new(46, -1.555962f);

    public required Entity Bee;
    public required Entity Butterfly;

    /// <summary>
    /// The loops look at this between legs, so a leg already begun is flown to its end.
    /// </summary>
    private bool animalMoving = true;

    private void ReleaseAnimal()
    {
        (HasBee ? Bee : Butterfly).Active = true;
        Run(HasBee ? MoveBee() : MoveButterfly());
        if (HasBee)
            Run(Flights.Bounce(Bee, () => animalMoving));
    }

    private IEnumerable<Wait> MoveBee()
    {
        // The heading flips between 1 and -1, so the bee crosses from one side to the other and
        // back.
        for (var heading = 1; animalMoving; heading = -heading)
            yield return Flights.Fly(Bee, heading, new Vector2(heading * Flights.BeeReach, Flights.AnyHeight), Flights.BeeSeconds);
    }

    private IEnumerable<Wait> MoveButterfly()
    {
        var body = Flights.BodyOf(Butterfly);
        // Read once, before the loop, so that each new size is 0.7 to 1.3 times the first one and
        // the changes do not pile up.
        var size = body.LocalScale.X;
        while (animalMoving)
        {
            var seconds = Dice.Whole(6, 12);
            body.LocalRotateTo(new Vector3(Dice.Between(-30, 30), 0, 0), seconds);
            body.ScaleTo(size * Dice.Between(0.7f, 1.3f), seconds);
            body.LocalMoveTo(ButterflyRange * new Vector3(Dice.Between(-1, 1), Dice.Between(-1, 1), 0), seconds);
            // Turn, size and place all take the same time, so the next set starts just as this one
            // ends.
            yield return Wait.Seconds(seconds);
        }
    }

    private IEnumerable<Wait> LastBeeMove()
    {
        var buzz = Flights.VoiceOf(Bee);
        buzz.FadeTo(0.7f, BuzzFadeSeconds);
        Bee.KillTweens();
        // Puts the bee at the positive end of its range, wherever it was, so the last flight
        // always heads the same way.
        Bee.LocalPosition = new Vector3(Flights.BeeReach, 0, 0);
        Bee.SiblingIndex = 0;
        yield return Flights.Fly(Bee, heading: -1, Perch, Dice.Between(6, 7));
        buzz.FadeTo(0, BuzzFadeSeconds);
        StartCredits(colorResetSeconds: 3);
    }

    // The butterfly's own animation takes over from its body's, and brings it down.
    private IEnumerable<Wait> LastButterflyMove()
    {
        var body = Flights.BodyOf(Butterfly);
        var wingBeat = body.Require<AnimationMachine>();
        (wingBeat.Speed, wingBeat.Enabled) = (0.7f, false);
        Butterfly.Require<AnimationMachine>().Enabled = true;
        body.KillTweens();
        // Any offset or tilt left from the flight would be added to the descent. The size stays as
        // the last flight left it.
        body.LocalPosition = body.LocalEuler = Vector3.Zero;
        Butterfly.LocalRotateTo(8, 5);
        Butterfly.SiblingIndex = 0;
        // The landing is timed, not observed, so the constant has to last as long as the
        // animation's descent.
        yield return Wait.Seconds(ButterflyLandingSeconds);
        wingBeat.Speed = 0;
        StartCredits(colorResetSeconds: 1.5f);
    }
}
