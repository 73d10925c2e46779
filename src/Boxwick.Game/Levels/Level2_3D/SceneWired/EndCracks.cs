namespace Boxwick.Game.Levels.Level2_3D.SceneWired;

/// <summary>
/// Cracks that spread over a wall piece by piece with light through them, a last large crack, falling rubble and a heavy shake,
/// then black and a closing text. Nothing is saved.
/// </summary>
public sealed class EndCracks : Component
{
    private const float PieceWait = 0.3f;

    public List<Entity> crack1 = [];
    public List<Entity> crack2 = [];
    public List<Entity> crack3 = [];
    public List<Entity> crack4 = [];
    public int crack1Index;
    public int crack2Index;
    public int crack3Index;
    public int crack4Index;
    public required Entity finalCrack;
    public required UiImage fadeImg;
    public required Entity fadeText;
    public required Entity rubble;

    public void ShowCracks() => Run(CrackSequence());

    /// <summary>Advances one crack, 0 to 3, by one piece; the last piece of a crack starts the next, and of the fourth the final crack.</summary>
    public void IncreaseCrack(int crackIndex)
    {
        if (crackIndex is < 0 or > 3)
            return;
        var pieces = ((List<Entity>[])[crack1, crack2, crack3, crack4])[crackIndex];
        var index = crackIndex switch { 0 => crack1Index, 1 => crack2Index, 2 => crack3Index, _ => crack4Index };
        // A crack already at its last piece has no further one to reach.
        if (index + 1 >= pieces.Count)
            return;
        CameraShake.instance.AddTrauma(3, false);
        if (pieces[index].Get<HitShape>() is { } collider)
        {
            collider.Enabled = false;
            Light(pieces[index]);
        }
        index++;
        pieces[index].Active = true;
        _ = crackIndex switch { 0 => crack1Index = index, 1 => crack2Index = index, 2 => crack3Index = index, _ => crack4Index = index };
        if (index < pieces.Count - 1)
            return;
        if (crackIndex < 3)
            ((List<Entity>[])[crack2, crack3, crack4])[crackIndex].FirstOrDefault()?.Active = true;
        else
            FinalCrack();
    }

    public IEnumerable<Wait> WallAnimation()
    {
        CameraShake.instance.AddTrauma(10, false);
        yield return Wait.Seconds(2);
        yield return Wait.Frame;
    }

    private static void Light(Entity piece) => piece.Get<BeamVisual>()?.Enabled = true;

    private IEnumerable<Wait> CrackSequence()
    {
        CameraShake.instance.TraumaOverTime(1, 6, 2.9f);
        foreach (var piece in crack4.Concat(crack1).Concat(crack2))
        {
            Light(piece);
            piece.Active = true;
            yield return Wait.Seconds(PieceWait);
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
        yield return Wait.Seconds(1);
        rubble.Active = true;
        CameraShake.instance.AddTrauma(10, false);
        yield return Wait.Seconds(2);
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            fadeImg.Color = Color.Black.WithAlpha(elapsed);
            yield return Wait.EndOfFrame;
        }
        fadeImg.Color = Color.Black;
        fadeText.Active = true;
        yield return Wait.Seconds(5);
    }
}
