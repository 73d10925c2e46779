/*
 * Counts taps on the rose once Activate has been called, and on the last one sends out the insect
 * that suits the player's token. InteractableCompleted either runs a RoseBounce or calls Release,
 * which sets wasActivated so that later taps do nothing.
 */
namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>The rose, in which the insect hides after leaving the sill. The third tap drives it out. Nothing is saved.</summary>
public sealed class VaseButterflyPuzzle : PuzzleBase
{
    private const int BouncesNeeded = 2;

    /// <summary>The butterfly and the bee.</summary>
    public required AnimationMachine myAnim, beeAnim;
    public required SimpleAudioEvent beeSound, butterflySound;

    /// <summary>The insect has left the vase.</summary>
    public bool wasActivated;

    private bool activated;
    private int count;
    private Routine? bounceRose;

    public void Activate() => activated = true;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (!activated || wasActivated)
            return;
        // Two taps bounce the rose and raise count from 0 to 2; the third releases. A tap during a
        // bounce is not counted, but the releasing tap is tested first and need not wait.
        if (count == BouncesNeeded)
        {
            Release();
        }
        else if (bounceRose is not { IsDone: false })
        {
            bounceRose = Run(RoseBounce(interactable.Entity));
            count++;
        }
    }

    private static IEnumerable<Wait> RoseBounce(Entity rose)
    {
        // The jump ends where it began. It takes 0.7 of the 1 second waited, so the next bounce
        // never reads a displaced position as its rest.
        rose.LocalJumpTo(rose.LocalPosition, -0.05f, jumps: 1, 0.7f);
        yield return Wait.Seconds(1);
    }

    private static IEnumerable<Wait> FlyOff(Entity insect)
    {
        insect.FlyBy(0, -0.5f, 1, Ease.OutSine);
        yield return Wait.Seconds(0.2f);
        insect.FlyBy(5, -1, 3, Ease.InSine);
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(insect.Bob(moves: 7, upFirst: true));
    }

    private void Release()
    {
        wasActivated = true;
        var (insect, other, sound, loudness) =
            GameTokenManager.Choose(bee: (beeAnim, myAnim, beeSound, 1 / 3f), butterfly: (myAnim, beeAnim, butterflySound, 1 / 5f));
        other.Entity.Active = false;
        insect.TakeOff(sound, loudness);
        Run(FlyOff(insect.Entity));
    }
}
