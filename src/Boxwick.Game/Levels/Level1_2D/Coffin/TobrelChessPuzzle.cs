namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>The chess game for a coin. Entries 0 and 1 take the black and the white piece; entry 2 restarts the game.</summary>
public sealed class TobrelChessPuzzle : PuzzleBase
{
    /// <summary>The local x of the coin's tray when it is out.</summary>
    public const float TrayOut = 2.132f;

    private const int OnlyBlack = 1;
    private const int OnlyWhite = 2;
    private const int Playing = 3;
    private const int Won = 4;
    private const int CoinTaken = 5;
    private const float HatchDelay = 3;

    /// <summary>The hand that drags the queen, shown once both pieces stand: the queen goes by drag, while the pieces went on by tap.</summary>
    public const string DragHint = "ChessQueenDrag";

    /// <summary>Inactive until placed. The black one carries the <see cref="TobrelChessInteractable"/>.</summary>
    public required Entity blackPiece, whitePiece;

    /// <summary>The tray, with the coin among its children.</summary>
    public required Entity coinThingy;
    public required SimpleAudioEvent hatchOpen;

    /// <summary>Said when the knob is turned before both pieces stand, when it has no game to set back.</summary>
    public Term? notSetUpText;

    private bool blackDone;
    private bool whiteDone;

    private TobrelChessInteractable Queen => blackPiece.Require<TobrelChessInteractable>();

    private PickUpInteractable Coin => coinThingy.InChildren<PickUpInteractable>(includeInactive: true)!;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == interactables[2])
        {
            // Earlier the game could be won without white; later it could be won twice.
            if (CurrentPuzzleStep == Playing)
                BeginGame(immediate: false);
            else if (CurrentPuzzleStep < Playing && notSetUpText is { } line && UISpaceText.IfPresent is { textShowing: null } caption)
                caption.ShowText(line.Text);
            return;
        }
        var black = interactable == interactables[0];
        CurrentPuzzleStep = CurrentPuzzleStep != 0 ? Playing : black ? OnlyBlack : OnlyWhite;
        SetUp(black);
        if (!blackDone || !whiteDone)
            return;
        BeginGame(immediate: true);
        ViewHints.Offer(DragHint);
    }

    public IEnumerable<Wait> Complete()
    {
        CurrentPuzzleStep = Won;
        yield return Wait.Seconds(HatchDelay);
        PlaySound(hatchOpen);
        PushTrayOut(seconds: 0.4f);
        OfferCoin();
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5);
        base.OnStart();
    }

    private void SetUp(bool black)
    {
        (black ? blackPiece : whitePiece).Active = true;
        (black ? ref blackDone : ref whiteDone) = true;
    }

    private void Restore(bool black)
    {
        ((PlaceInteractable)interactables[black ? 0 : 1]).ShowAsPlaced();
        SetUp(black);
    }

    private void BeginGame(bool immediate)
    {
        Queen.activated = true;
        Queen.Reset(immediate);
    }

    private void PushTrayOut(float seconds)
    {
        coinThingy.Active = true;
        coinThingy.LocalMoveXTo(TrayOut, seconds);
    }

    private void OfferCoin()
    {
        Coin.Enabled = true;
        Coin.onInteractableComplete += CoinPickedUp;
    }

    private void CoinPickedUp(bool picked, InteractableBase coin) => CurrentPuzzleStep = CoinTaken;

    private void LoadStep1()
    {
        if (CurrentPuzzleStep != OnlyWhite)
            Restore(black: true);
    }

    private void LoadStep2() => Restore(black: false);

    // The first two steps have put both pieces on the board by now.
    private void LoadStep3()
    {
        if (CurrentPuzzleStep == Playing)
            BeginGame(immediate: true);
    }

    private void LoadStep4()
    {
        Queen.SetFinal();
        PushTrayOut(seconds: 0.1f);
        if (CurrentPuzzleStep == Won)
            OfferCoin();
    }

    private void LoadStep5() => Coin.HideAsCollected();
}
