/*
 * Moves the listed tweens by the clock's delta on each Animate, then drops those that have ended.
 * Tweens add themselves when made or restarted, and removal waits for that sweep, so callbacks may
 * start or kill tweens during the loop.
 */
namespace Boxwick.Engine.Tweens;

/// <summary>Steps a world's tweens, oldest first, so that the later of two on one property wins.</summary>
internal sealed class TweenRunner : Service
{
    private readonly List<Tween> tweens = [];

    public static TweenRunner Current => World.Current.Get<TweenRunner>();

    public void Add(Tween tween)
    {
        tween.IsHeld = true;
        tweens.Add(tween);
    }

    public void ForEachOf(object target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (ReferenceEquals(tweens[i].Target, target))
                action(tweens[i]);
        }
    }

    protected internal override void Animate()
    {
        var seconds = Clock.Delta;

        // Tweens that a callback starts wait for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            // Its sequence keeps its time; advancing it here as well would move it twice.
            if (tween.Owner is not null)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception fault)
            {
                // Ends it, so that the sweep below removes it and the fault does not recur every
                // step.
                tween.Kill();
                Log.Fault($"A tween of {tween.Target} failed.", fault);
            }
        }

        tweens.RemoveAll(static tween =>
        {
            if (!tween.IsDone)
                return false;
            // Lets Restart list it again; until now it refuses, which prevents a double entry.
            tween.IsHeld = false;
            return true;
        });
    }
}
