namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>Collects the book's six answers and shuts it once all are right. <see cref="AltarPuzzleFlesh"/> saves that.</summary>
public sealed class BookPuzzle : PuzzleBase
{
    private const float Hop = 0.3f;

    private readonly bool[] answers = new bool[6];

    /// <summary>The way to the open book.</summary>
    public required ChangeCameraView2D link;

    /// <summary>The open book with its pages, and the shut one.</summary>
    public required Entity bookVisual, bookVisualDone;
    public required Entity bookOpenSmall, bookClosedSmall, bookOpenMedium, bookClosedMedium;
    public required AudioEvent closeBookEvent;

    private bool completed;

    public static BookPuzzle instance => Sole<BookPuzzle>.Required;

    /// <summary>True for the answer that completes the book.</summary>
    public bool Answer(int index, bool answer)
    {
        if (completed)
            return false;
        answers[index] = answer;
        if (answers.Contains(false))
            return false;
        completed = true;
        Find.First<AltarPuzzleFlesh>()?.BookDone();
        RunAfter(0.2f, () => Complete(playAudio: true));
        return true;
    }

    public void Complete(bool playAudio)
    {
        if (playAudio)
            PlaySound(closeBookEvent);
        completed = true;
        Find.First<AltarPuzzle>()?.OpenThirdDoor(playAudio);
        link.Enabled = bookVisual.Active = bookOpenSmall.Active = bookOpenMedium.Active = false;
        bookVisualDone.Active = bookClosedSmall.Active = bookClosedMedium.Active = true;
        bookVisualDone.LocalPosition += Vector3.UnitY * Hop;
        bookVisualDone.LocalMoveBy(-Vector3.UnitY * Hop, 0.5f, Ease.OutBounce);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<BookPuzzle>.IfPresent = this;
    }
}
