namespace Boxwick.Game.Levels.Level2_3D.Spares;

/// <summary>
/// An ending: cracks spread over a wall piece by piece with light shining through them, a last great crack opens, rubble falls with
/// a heavy shake, and the screen goes black on a closing text. <see cref="ShowCracks"/> runs it all; <see cref="IncreaseCrack"/> lets
/// a scene lengthen one crack by a piece at a time. Nothing is saved.
/// </summary>
public sealed class EndCracks : Component
{
    private const float PieceSeconds = 0.3f;
    private const float RubbleAfter = 1;
    private const float RubbleSeconds = 2;
    private const float FadeSeconds = 1;
    private const float TextSeconds = 5;
    private const float Heavy = 10;
    private const float StepShake = 3;

    /// <summary>The pieces of the four cracks, in the order they appear. A piece may carry a collider, and a light beam on it or below it.</summary>
    public required List<Entity> crack1, crack2, crack3, crack4;

    public int crack1Index, crack2Index, crack3Index, crack4Index;

    public required Entity finalCrack;

    /// <summary>Covers the screen; its colour is faded to black.</summary>
    public required UiImage fadeImg;

    /// <summary>Shown once the screen is black.</summary>
    public required Entity fadeText;

    public required Entity rubble;

    /// <summary>Whether the closing text has come and gone.</summary>
    public bool IsOver { get; private set; }

    public void ShowCracks() => Run(CrackSequence());

    /// <summary>Lengthens crack <paramref name="crackIndex"/> (0 for the first to 3 for the fourth) by one piece; any other does nothing.</summary>
    public void IncreaseCrack(int crackIndex)
    {
        if (crackIndex is < 0 or > 3)
            return;
        var crack = Cracks[crackIndex];
        ref var index = ref IndexOf(crackIndex);
        // A crack that has reached its last piece stays as it is.
        if (index >= crack.Count - 1)
            return;
        CameraShake.IfPresent?.AddTrauma(StepShake, reset: false);
        if (crack[index].Get<HitShape>() is { } collider)
        {
            collider.Enabled = false;
            Beam(crack[index])?.Enabled = true;
        }
        index++;
        crack[index].Active = true;
        if (index < crack.Count - 1)
            return;
        if (crackIndex < 3)
        {
            if (Cracks[crackIndex + 1] is [var next, ..])
                next.Active = true;
        }
        else
            FinalCrack();
    }

    /// <summary>Cued by a wall's animation: a heavy jolt.</summary>
    public IEnumerable<Wait> WallAnimation()
    {
        CameraShake.IfPresent?.AddTrauma(Heavy, reset: false);
        yield return Wait.Seconds(2);
        yield return Wait.Frame;
    }

    private List<Entity>[] Cracks => [crack1, crack2, crack3, crack4];

    // On the piece, or on a child of its own that aims it.
    private static BeamVisual? Beam(Entity piece) => piece.InChildren<BeamVisual>(includeInactive: true);

    private ref int IndexOf(int crack)
    {
        switch (crack)
        {
            case 0: return ref crack1Index;
            case 1: return ref crack2Index;
            case 2: return ref crack3Index;
            default: return ref crack4Index;
        }
    }

    private IEnumerable<Wait> CrackSequence()
    {
        CameraShake.IfPresent?.TraumaOverTime(1, 6, 2.9f);
        foreach (var piece in crack4.Concat(crack1).Concat(crack2))
        {
            Beam(piece)?.Enabled = true;
            piece.Active = true;
            yield return Wait.Seconds(PieceSeconds);
        }
        FinalCrack();
    }

    private void FinalCrack()
    {
        finalCrack.Active = true;
        Run(Fade());
    }

    private IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(RubbleAfter);
        rubble.Active = true;
        CameraShake.IfPresent?.AddTrauma(Heavy, reset: false);
        yield return Wait.Seconds(RubbleSeconds);
        for (var t = 0f; t < FadeSeconds; t += Clock.Delta)
        {
            fadeImg.Color = Color.Black.WithAlpha(t / FadeSeconds);
            yield return Wait.EndOfFrame;
        }
        fadeImg.Color = Color.Black;
        fadeText.Active = true;
        yield return Wait.Seconds(TextSeconds);
        IsOver = true;
    }
}

/// <summary>Pairs a wall's cracks with the number of one of them, for the scene's own wiring.</summary>
public sealed class CrackTrigger : Component
{
    public required EndCracks endCracks;
    public int myIndex;
}
