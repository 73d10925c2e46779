/*
 * Moves one smoke entity from view to view by giving it a new parent whenever the camera enters a
 * listed view. OnStart subscribes to the view changes and DisableSmoke ends that, while the puffs
 * swell and turn in endless routines of their own, begun in OnEnabled.
 */
namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>The smoke under the ceiling, whose children are its puffs. It follows the player, and its first sight arms the clock.</summary>
public sealed class SmokeBehaviour : Component
{
    private const float SlowSeconds = 5;

    public required List<Camera2DView> views;
    public required SimpleAudioEvent smokeFillsRoom;

    private bool firstView = true;
    private Vector3 startPos;

    /// <summary>It stays where it is, and is gone once its sound has faded.</summary>
    public void DisableSmoke()
    {
        // Without this, a later view change would drop the smoke into place again while its sound
        // is still fading.
        CameraManager2D.instance.onViewChanged -= ViewChanged;
        Entity.Require<SoundSource>().FadeTo(0, SlowSeconds).OnComplete(() => Entity.Active = false);
    }

    protected override void OnStart()
    {
        CameraManager2D.instance.onViewChanged += ViewChanged;
        smokeFillsRoom.Play(Entity.Require<SoundSource>(), 1);
        startPos = Entity.LocalPosition;
    }

    protected override void OnEnabled()
    {
        foreach (var puff in Entity.Children)
        {
            Run(ChangeScale(puff));
            Run(ChangeRotation(puff, 90));
        }
    }

    private static IEnumerable<Wait> ChangeScale(Entity puff)
    {
        while (true)
            yield return puff.ScaleTo(Dice.Between(1, 1.3f), Dice.Between(1.67f, 2.3f), Ease.InOutSine);
    }

    private static IEnumerable<Wait> ChangeRotation(Entity puff, float turn)
    {
        while (true)
        {
            // The turn drifts by up to 5 degrees a round from its start at 90, so the puffs soon
            // fall out of step.
            turn += Dice.Between(-5f, 5f);
            yield return puff.LocalRotateBy(turn, Dice.Between(1.91f, 2.1f), Ease.InOutSine);
        }
    }

    private void ViewChanged(Camera2DView newView)
    {
        if (!views.Contains(newView))
            return;
        if (firstView)
            ClockTimePuzzle.instance.CanPlayFirstEffect();
        // The first time, the smoke sinks from 2 units above its place over 5 seconds; afterwards
        // from 0.3 above in 0.3 seconds.
        var (drop, seconds) = firstView ? (2, SlowSeconds) : (0.3f, 0.3f);
        firstView = false;

        // A descent still under way would go on moving the smoke under its new parent.
        Entity.KillTweens();
        Entity.SetParent(newView.Entity, keepWorldPose: false);
        Entity.LocalPosition = startPos + Vector3.UnitY * drop;
        Entity.LocalMoveYTo(startPos.Y, seconds, Ease.OutCirc);
    }
}
