namespace Boxwick.Game.Levels.Level2_3D.Printer;

/// <summary>
/// The hub of the cabinet: the six printer buttons take codes that the Future reads out, and each accepted code prints a page and
/// raises the step. Steps: 1 intro, 2 the insect's text, 3 maze, 4 lab intro, 5 to 7 lab pages, 8 lab picture, 9 end text, 10 the end
/// code allowed (the telescope unfolded), 11 the end code accepted, 12 the lens door blown open, 13 the insect at the window. The step
/// never goes down. What the codes start elsewhere is told through the events below, each once, so that a code entered again only
/// reprints its page.
/// </summary>
public sealed class PrinterCodeBehaviour : PuzzleBase
{
    private const int CodeLength = 6;
    private const int EndCode = 8;

    /// <summary>
    /// Seconds after its last press that an unfinished entry comes up by itself. A half-entry left from an earlier visit swallowed the
    /// first keys of the next code, which then opened nothing.
    /// </summary>
    public const float HalfEntryForgottenAfter = 10;

    public required int[] code0, code1, code2, codeLab1, codeLab2, codeLab3, codeLab4, codeLab5, codeEnd;

    public required AudioEvent printerAudio;

    /// <summary>The sound of the very first print of a fresh game.</summary>
    public required AudioEvent initialPrint;

    /// <summary>Says that a full entry opened nothing.</summary>
    public required AudioEvent refused;

    public required PrinterBehaviour printBehaviour;

    /// <summary>The printer's node.</summary>
    public required CameraNode zoomedNode;

    public required Sprite mazeSprite, mazeSpriteAlt;

    /// <summary>The picture that the last lab code prints.</summary>
    public required Sprite labPicture;

    public required Term whiteboardText, endText, mazeCaption, introText1, introText2, introText3, introText4;

    /// <summary>Each page's three lines, then its title.</summary>
    public required IReadOnlyList<Term> lab1Texts, lab2Texts, lab3Texts, lab3TextsAlt;

    /// <summary>The insect's object, sent on its first flight when the player leaves the printer after the insect's text.</summary>
    public Entity? bee;

    /// <summary>Switched on when the end code is accepted.</summary>
    public required Entity lensNode;

    public bool tutCompleted, hasBee, labCSTriggered, endReady;
    public int idVersion;
    public int printCount;

    private readonly List<int[]> codes = [];
    private readonly List<int> currentCode = [];
    private Routine? forgetting;

    /// <summary>The first code opened the line: the peekhole device unlocks its first peekhole.</summary>
    public event Action? LineOpened;

    /// <summary>
    /// The end code was accepted for the first time: the telescope closes, the pump is told, the fifth peekhole unlocks, the ear panel's and
    /// the piano's gems are readied and the corrupted soul leaves its table.
    /// </summary>
    public event Action? EndCodeAccepted;

    /// <summary>The telescope has readied the end code, in play: the corrupted soul creeps up to peek at the cabinet.</summary>
    public event Action? EndReadied;

    /// <summary>A continued game at step 11 or later, before the end code's effects are rebuilt; true while the lens door has still to shake.</summary>
    public event Action<bool>? EndRestored;

    /// <summary>The player has left the node where the end code was entered: the lens door starts to shake.</summary>
    public event Action? LeftAfterEndCode;

    /// <summary>The player has left the node where the last lab page was printed: the corrupted soul climbs into its niche.</summary>
    public event Action? LeftAfterLastLabPage;

    /// <summary>A continued game at step 12 or later: the lens door is open, and true if it is to blow open again as in play.</summary>
    public event Action<bool>? DoorRestored;

    /// <summary>The player has left the node where the insect's text was printed: the insect, switched on, sets off on its first flight.</summary>
    public event Action? InsectSent;

    /// <summary>A full entry while the insect rested on the printer: it takes off for its next stop.</summary>
    public event Action? BeeNudged;

    /// <summary>Whether the peekhole device's hands have been set once; the hint to look there stops then.</summary>
    public Func<bool> peekholeSet = static () => false;

    private IEnumerable<PrinterPressButtonInteractable> Buttons => interactables.Cast<PrinterPressButtonInteractable>();

    public void EndReady()
    {
        endReady = true;
        ReachStep(10);
        EndReadied?.Invoke();
    }

    public void BeeEscaped() => ReachStep(12);

    public void BeeDone() => ReachStep(13);

    public void BeeLanded() => hasBee = true;

    public void BeeDeparted() => hasBee = false;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (!tutCompleted)
            TutorialManager.IfPresent?.DeactivateHint("PrinterButton");
        var button = interactables.IndexOf(interactable);
        forgetting?.Stop();
        if (currentCode.Contains(button))
        {
            Run(ClearCode());
            return;
        }
        currentCode.Add(button);
        if (currentCode.Count < CodeLength)
        {
            forgetting = RunAfter(HalfEntryForgottenAfter, () => Run(ClearCode()));
            return;
        }

        if (hasBee)
        {
            hasBee = false;
            BeeNudged?.Invoke();
        }
        var accepted = false;
        foreach (var (position, code) in codes.Index())
            if (code.Take(CodeLength).SequenceEqual(currentCode))
                accepted |= Accept(position);
        Run(accepted ? ClearCode() : Buttons.Refuse(currentCode, () => PlaySound(refused)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<PrinterCodeBehaviour>.IfPresent = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        idVersion = GameTokenManager.Current;
        SetSteps(LoadStep1, () => Reprint(2), () => Reprint(3), () => Reprint(4), () => Reprint(5), () => Reprint(6), () => Reprint(7),
            LoadStep8, LoadStep9, LoadStep10, LoadStep11, LoadStep12, static () => { });
        codes.AddRange([code0, code1, code2, codeLab1, codeLab2, codeLab3, codeLab4, codeLab5, codeEnd]);
        zoomedNode.onNodeSelected += TurnOffTutorial;
        Run(DelayTutorial());
    }

    /// <summary>False for the end code before the telescope has readied it, which counts as wrong.</summary>
    private bool Accept(int position)
    {
        if (position == EndCode && !endReady)
            return false;
        switch (position)
        {
            case 0 when !tutCompleted:
                tutCompleted = true;
                LineOpened?.Invoke();
                TutorialManager.IfPresent?.ActivateHint("BackArrow", 35);
                ReachStep(1);
                break;
            case 1:
                OnceOnLeaving(_ => SendBee());
                break;
            case 6 when !labCSTriggered:
                OnceOnLeaving(selected =>
                {
                    if (selected)
                        return;
                    labCSTriggered = true;
                    LeftAfterLastLabPage?.Invoke();
                });
                break;
            case EndCode when CurrentPuzzleStep < 11:
                ReachStep(11);
                OnceOnLeaving(_ => LeftAfterEndCode?.Invoke());
                EndCodeAccepted?.Invoke();
                lensNode.Active = true;
                break;
        }
        if (position is > 0 and < EndCode)
            ReachStep(position + 1);
        Print(position);
        PlayPrintSound();
        return true;
    }

    private void SendBee()
    {
        bee?.Active = true;
        InsectSent?.Invoke();
    }

    private void Print(int position) => Run(position switch
    {
        0 => printBehaviour.SetupIntro(null, introText1, introText2, introText3, introText4),
        1 => printBehaviour.SetupText(whiteboardText),
        2 => printBehaviour.SetupImage(idVersion != 0 ? mazeSpriteAlt : mazeSprite, mazeCaption),
        3 => printBehaviour.SetupLabIntro(Term.Empty),
        4 => LabPage(lab1Texts, 2),
        5 => LabPage(lab2Texts, 3),
        6 => LabPage(idVersion != 0 ? lab3TextsAlt : lab3Texts, 4),
        7 => printBehaviour.SetupImage(labPicture),
        _ => printBehaviour.SetupText(endText),
    });

    private IEnumerable<Wait> LabPage(IReadOnlyList<Term> texts, int step) => printBehaviour.SetupLab(texts[0], texts[1], texts[2], texts[3], step);

    private void PlayPrintSound()
    {
        if (Entity.Get<SoundSource>() is not { } source)
            return;
        (printCount != 0 ? printerAudio : initialPrint).Play(source, 0);
        printCount = 1;
    }

    /// <summary>Runs once, at the next change of selection of the node the camera is at now, which is normally the printer's.</summary>
    private void OnceOnLeaving(Action<bool> action)
    {
        if (CameraManager3D.IfPresent?.currentNode is not { } node)
            return;
        void Once(bool selected, CameraNode from)
        {
            from.onNodeSelected -= Once;
            action(selected);
        }
        node.onNodeSelected += Once;
    }

    private IEnumerable<Wait> ClearCode()
    {
        Buttons.Lock(true);
        yield return Wait.Until(() => !printBehaviour.isPrinting);
        yield return Wait.Seconds(0.1f);
        foreach (var button in Buttons)
        {
            button.DetermineButtonState(false);
            yield return Wait.Seconds(0.03f);
        }
        currentCode.Clear();
        Buttons.Lock(false);
    }

    private IEnumerable<Wait> DelayTutorial()
    {
        yield return Wait.Frame;
        TutorialManager.IfPresent?.ActivateHint("Printer", 8);
    }

    private void TurnOffTutorial(bool isSelected, CameraNode node)
    {
        if (TutorialManager.IfPresent is not { } hints)
            return;
        if (isSelected)
        {
            if (tutCompleted)
                return;
            hints.DeactivateHint("Printer");
            hints.AskAgain("PrinterButton", 20);
        }
        else if (!tutCompleted)
        {
            hints.DeactivateHint("PrinterButton");
            hints.RemoveIdentifier("PrinterButton");
            hints.AskAgain("Printer", 12);
        }
        else
        {
            hints.DeactivateHint("BackArrow");
            if (!peekholeSet())
                hints.ActivateHint("Peekhole", 30);
        }
    }

    private void LoadStep1()
    {
        zoomedNode.onNodeSelected -= TurnOffTutorial;
        (tutCompleted, printCount) = (true, 1);
        foreach (var hint in (string[])["Printer", "PrinterButton", "BackArrow"])
            TutorialManager.IfPresent?.DeactivateHint(hint);
        Print(0);
    }

    /// <summary>Only the page of the saved step is printed again.</summary>
    private void Reprint(int step)
    {
        if (CurrentPuzzleStep == step)
            Print(step - 1);
    }

    // The telescope raises the step to 10 with no page of its own, and the end code's page comes only with the end code (which goes on to
    // 11 at once). A game continued with the telescope up shows the lab's last page, as it was left, and not the answer to a code
    // that has not been entered yet.
    private void LoadStep8()
    {
        if (CurrentPuzzleStep is 8 or 10)
            Print(7);
    }

    private void LoadStep9()
    {
        if (CurrentPuzzleStep != 10)
            Print(EndCode);
    }

    // A game continued before the end code finds the end ready as it was left, the soul peeking at the cabinet included.
    private void LoadStep10()
    {
        endReady = true;
        if (CurrentPuzzleStep == 10)
            EndReadied?.Invoke();
    }

    // The lens door's view opens with the end code, in play and in a continued game.
    private void LoadStep11()
    {
        lensNode.Active = true;
        EndRestored?.Invoke(CurrentPuzzleStep <= 11);
    }

    private void LoadStep12() => DoorRestored?.Invoke(CurrentPuzzleStep == 12);
}
