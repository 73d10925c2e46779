namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>
/// The screwdriver in one of the screws that hold down the chess board's lid: two turns back the screw out. Stirring the finger
/// round, as one turns a screwdriver, also backs it out: each degree that the finger's path bends is a degree of the screw's turn.
/// </summary>
public sealed class ChessRotateInteractable : ScrewdriverTurning
{
    public const float OutAngle = -719;

    // The path's heading is taken over pieces at least this long, so that a slow or shaky finger is not read as bending.
    private const float LeastPiece = 4;

    // A sharper bend is a drag that turned back, a scrub rather than a turn.
    private const float SharpestBend = 100;

    private Vector2 piece;
    private float? lastHeading;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        (piece, lastHeading) = (Vector2.Zero, null);
        StartDragLoop();
    }

    protected override void Advance()
    {
        if (IsDragFrame)
            goalAngle = ClampToLimits(goalAngle + PointerDelta.Y * direction + MathF.Sign(OutAngle) * BendAlongTrail());
        var turn = FollowGoal(Vector3.UnitY);

        var effort = Clock.Delta * MathF.Abs(turn) * 10;
        SetDragVolume(effort);
        myAudio?.Pitch = Maths.Clamp(effort, 0.9f, 1.1f);
        if (currentAngle >= OutAngle)
            return;
        myAudio?.Stop();
        this.SetHittable(false);
        CompleteInteractable(true, this);
    }

    // Move by move as the mouse went, since a slow game may take a whole turn of the hand in three or four steps.
    private float BendAlongTrail()
    {
        var (trail, bend) = (Pointer.Trail, 0f);
        for (var i = 1; i < trail.Count; i++)
            bend += Bend(trail[i] - trail[i - 1]);
        return bend;
    }

    /// <summary>How many degrees the finger's path has turned, either way round, with this move.</summary>
    private float Bend(Vector2 move)
    {
        piece += move;
        if (piece.Length() < LeastPiece)
            return 0;
        var (before, heading) = (lastHeading, MathF.Atan2(piece.Y, piece.X) * Maths.ToDegrees);
        (piece, lastHeading) = (Vector2.Zero, heading);
        if (before is not { } last)
            return 0;
        var bend = MathF.Abs(Maths.AngleBetween(last, heading));
        return bend <= SharpestBend ? bend : 0;
    }
}
