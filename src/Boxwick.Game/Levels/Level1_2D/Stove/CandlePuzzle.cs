using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>
/// Five candles, the middle one with a key in it, which melts when all burn. It lists the two empty holders and then the five wicks;
/// entries 4 and 5 are the wicks of the holders' candles. Lit wicks are not saved.
/// </summary>
public sealed class CandlePuzzle : PuzzleBase
{
    private const int FirstOnly = 1, SecondOnly = 2, BothPlaced = 3, Melted = 4, KeyTaken = 5;
    private const int Holders = 2, HolderToWick = 4;

    public const float MeltedScale = -0.2308652f;

    public required Entity oldCandle, oldFlame, newCandle;

    /// <summary>As seen from the wall. The melted one's first child is the key.</summary>
    public required Entity middleCandle, otherMeltedCandle;
    public required PickUpInteractable key;
    public required AudioEvent meltCandle;

    /// <summary>The wick of the candle with the key, and what is said while it burns before the others do.</summary>
    public InteractableBase? middleWick;
    public Term? meltText;

    private int count;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var entry = interactables.IndexOf(interactable);
        if (entry < Holders)
        {
            CurrentPuzzleStep = CurrentPuzzleStep == 0 ? FirstOnly + entry : BothPlaced;
            Fill(entry);
            interactable.Entity.DropIntoPlace();
            return;
        }

        // The match is never used up, and must not count a wick twice.
        interactable.Enabled = false;
        Find.First<MatchSound>()?.Light();
        if (++count < interactables.Count)
        {
            ExplainMelting();
            return;
        }
        CurrentPuzzleStep = Melted;
        PlaySound(meltCandle);
        Melt(0.5f);
    }

    // The fat candle burns on without a change, and a player waits for it; said until it has been read.
    private void ExplainMelting()
    {
        if (middleWick is { Enabled: false } && meltText is { } line && UISpaceText.IfPresent is { textShowing: null } caption
            && !caption.WasRead(line.Text))
            caption.ShowText(line.Text);
    }

    protected override void OnStart()
    {
        SetSteps(() => FillAt(FirstOnly, 0), () => FillAt(SecondOnly, 1), LoadStep3, LoadStep4, LoadStep5);
        base.OnStart();
    }

    private void Fill(int holder)
    {
        count++;
        ((PlaceInteractable)interactables[holder]).ShowAsPlaced();
        EnableAndHear(interactables[holder + HolderToWick]);
    }

    private void FillAt(int step, int holder)
    {
        if (CurrentPuzzleStep == step)
            Fill(holder);
    }

    private void Melt(float seconds)
    {
        oldCandle.Active = oldFlame.Active = middleCandle.Active = false;
        newCandle.Active = otherMeltedCandle.Active = true;
        newCandle.ScaleYTo(MeltedScale, seconds);
        key.Enabled = key.Entity.Require<SpriteVisual>().Enabled = true;
        key.onInteractableComplete += KeyPicked;
    }

    private void KeyPicked(bool picked, InteractableBase taken) => CurrentPuzzleStep = KeyTaken;

    private void LoadStep3()
    {
        for (var holder = 0; holder < Holders; holder++)
            FillAt(BothPlaced, holder);
    }

    private void LoadStep4()
    {
        foreach (var target in interactables.Cast<PlaceInteractable>())
            target.ShowAsPlaced();
        Melt(0.01f);
    }

    private void LoadStep5()
    {
        key.HideAsCollected();
        otherMeltedCandle.Children[0].Active = false;
    }
}
