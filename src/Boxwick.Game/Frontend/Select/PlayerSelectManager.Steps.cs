namespace Boxwick.Game.Frontend.Select;

// The script. A step has the number of its line, and does nothing while the line before is being typed.
public sealed partial class PlayerSelectManager
{
    private const int TokenCheckLine = 9;

    /// <summary>
    /// Indexed by line number, up to 14.
    /// </summary>
    public required List<Term> localisedStrings;

    /// <summary>Stands in for the line that asks about the butterfly.</summary>
    public required Term beeChosen;

    public int currentProgress { get; private set; }

    public void LoadNelkaImage()
    {
        if (Say(2, then: ProgressTrust))
            Run(FadeAlpha(nelkaReveal, from: 0, to: 1, FadeSeconds));
    }

    public void ProgressNelka() => Say(3, then: ProgressTrust);

    public void ProgressHear() => Ask(4, yes: ProgressTrust, no: ProgressTrust, node: 2);

    public void ProgressMakeSureHear() => Say(5, then: ProgressTrust);

    public void ProgressTrust() => Ask(6, yes: MakeSureTrust, no: MakeSureTrust, node: 3);

    public void MakeSureTrust() => Say(7, then: SelectItem);

    public void SelectItem()
    {
        if (Begin(8, node: 4))
            OfferTokens();
    }

    /// <summary>
    /// Bypasses Begin, so currentProgress stays at 8 and the camera where it is. No leads back to
    /// the choice.
    /// </summary>
    public void ItemSelect(int itemIndex)
    {
        if (!canContinue)
            return;
        // Comes before Choose, which picks the line by the current token.
        TakeToken(itemIndex);
        (onYes, onNo) = (ProgressReadyHelp, SelectItem);
        Run(TypeText(GameTokenManager.Choose(beeChosen, localisedStrings[TokenCheckLine]), yesButton, noButton));
    }

    public void ProgressDevice() => Say(10, then: ProgressReadyHelp);

    public void ProgressReadyHelp() => Ask(11, yes: StartScene, no: WaitPersonMemory, node: 5);

    public void ProgressPlayerPastReady() => Ask(12, yes: StartScene, no: WaitPersonMemory);

    public void WaitPersonMemory() => Say(13, then: ProgressReadyHelp);

    public void StartScene() => Say(14, then: EndSequence);

    private bool Say(int line, Action then)
    {
        // A refused step must leave onContinue alone, as it still belongs to the line being typed.
        if (!Begin(line, node: null, continueButton))
            return false;
        onContinue = then;
        return true;
    }

    private void Ask(int line, Action yes, Action no, int? node = null)
    {
        if (Begin(line, node, yesButton, noButton))
            (onYes, onNo) = (yes, no);
    }

    private bool Begin(int line, int? node, params UiButton[] answers)
    {
        if (!canContinue)
            return false;
        WithdrawAnswers();
        currentProgress = line;
        // Without a node the camera keeps its place.
        if (node is { } index)
            FlyTo(cameraPositions[index]);
        Run(TypeText(localisedStrings[line], answers));
        return true;
    }
}
