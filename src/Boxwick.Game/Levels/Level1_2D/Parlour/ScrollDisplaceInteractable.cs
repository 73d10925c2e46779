namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>
/// The roll of a paper, which thins as it is dragged open, lets a coin slip on the way, and locks at the end. It never reports.
/// </summary>
public sealed class ScrollDisplaceInteractable : PathSliderInteractable
{
    /// <summary>The closed roll's scale, at which its picture must look right.</summary>
    public static readonly Vector2 ClosedScale = new(0.948742f, -0.90488f);

    /// <summary>The local y to which the coin slips.</summary>
    public const float CoinY = -0.2f;

    private const float Thinning = 0.7f;
    private const float CoinSlipsAt = 0.2f;
    private const float OpenAt = 0.98f;

    // A roll let go half open hides half of what is written on it, and looks as if it opened no further.
    private const float RunsOnFrom = 0.5f;
    private const float LoudnessPerSpeed = 100;
    private const float EndY = 0.01781974f;

    private static readonly (float Closed, float Open)[] EndXs = [(-0.3735837f, -0.11f), (0.3533914f, 0.1f)];

    /// <summary>Moves with the roll; its two children are the roll's edges.</summary>
    public required Entity copyPosition;
    public required Entity coin;

    /// <summary>The mask of the whole paper.</summary>
    public required Entity totalMask;

    private bool movingCoin;

    public void SetCurrentValue(float value)
    {
        lerpValue = currentValue = value;
        LayOut();
    }

    public void Complete()
    {
        Entity.LocalPosition = maximumDisplacement;
        totalMask.Active = true;
        foreach (var part in copyPosition.Children.Take(EndXs.Length).Concat(Entity.Children.Take(1)).Append(Entity))
            part.Get<SpriteVisual>()?.Enabled = false;
        myAudio?.Stop();
        Enabled = false;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (lerpValue >= RunsOnFrom)
            lerpValue = 1;
        myAudio?.Loop = false;
        myAudio?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        coin.SetHittable(false);
    }

    protected override void Advance()
    {
        DragToValue();
        FollowValue();
        SetDragVolume(Lag * FollowRate * Clock.Delta * LoudnessPerSpeed);
        LayOut();
        if (!movingCoin && lerpValue > CoinSlipsAt)
        {
            movingCoin = true;
            coin.LocalMoveYTo(CoinY, 0.5f);
            coin.SetHittable(true);
        }
        if (currentValue > OpenAt)
            Complete();
    }

    private void LayOut()
    {
        Entity.LocalPosition = copyPosition.LocalPosition = ShownPoint;
        Entity.LocalScale = new Vector3(ClosedScale.X * (1 - Thinning * lerpValue), ClosedScale.Y, 1);
        for (var end = 0; end < EndXs.Length; end++)
        {
            var edge = copyPosition.Children[end];
            edge.LocalPosition = edge.LocalPosition with { X = Maths.Blend(EndXs[end].Closed, EndXs[end].Open, lerpValue), Y = EndY };
        }
    }
}
