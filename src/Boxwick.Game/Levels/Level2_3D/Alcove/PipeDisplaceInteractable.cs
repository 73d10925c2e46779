namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>A slide of the pipe maze, which rests at its ends or, three-parted, also at its middle stop. It reports every release.</summary>
public sealed class PipeDisplaceInteractable : PathSliderInteractable
{
    /// <summary>Where a three-parted slide rests in the middle: a little above half way.</summary>
    public const float MiddleStop = 0.56f;

    public bool is3Parted;

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        var rest = is3Parted ? Maths.Round(lerpValue * 2) / 2f : Maths.Round(lerpValue);
        lerpValue = rest == 0.5f ? MiddleStop : rest;
        PlaySound(myInteractAudio);
        CompleteInteractable(false, this);
    }

    protected override void Advance()
    {
        if (!canBeInteractedWith)
            return;
        DragToValue();
        FollowValue();
        Entity.LocalPosition = PointAt(Maths.Clamp01(currentValue));
    }
}
