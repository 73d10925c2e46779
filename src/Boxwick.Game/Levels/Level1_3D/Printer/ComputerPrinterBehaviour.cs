using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Printer;

/// <summary>
/// The printer behind the blood hatch. Its interactables are the six keys. Four codes, found in order, each print a receipt;
/// step 1 is the unlocked hatch and steps 2 to 5 are the receipts.
/// </summary>
public sealed class ComputerPrinterBehaviour : PuzzleBase
{
    private const int BloodDoor = 2;
    private const float MostSideways = 0.4f;
    private const float LeastOffset = 0.25f;
    private const float PrintSeconds = 4.25f;

    /// <summary>Each token's four codes, as indexes of the keys.</summary>
    public required IReadOnlyList<int[]> beeCodes, butterflyCodes;

    public required PrinterPaperBehaviour receiptScript;
    public required Entity door;
    public required AnimationMachine DoorAnimator;

    /// <summary>Slides the printer out.</summary>
    public required AnimationMachine myAnimator;

    /// <summary>Draws what is printed on the strip.</summary>
    public required Camera renderTexCam;

    public required AudioEvent hatchUnlocked, printDoor, printExtend, printA, printB;

    /// <summary>Says that a full set of keys opened nothing.</summary>
    public required AudioEvent refused;

    private readonly List<int> currentCode = [];
    private Routine? clearing;
    private bool isPrinting;
    private bool canOpen;
    private bool opened;

    public static ComputerPrinterBehaviour instance => Sole<ComputerPrinterBehaviour>.Required;

    private int doneAmount => Math.Max(0, CurrentPuzzleStep - 1);

    private IEnumerable<PrinterPressButtonInteractable> Keys => interactables.Cast<PrinterPressButtonInteractable>();

    /// <summary>Unlocks the hatch, which opens when the player comes round to look at it.</summary>
    public void Open()
    {
        if (canOpen || opened)
            return;
        ReachStep(1);
        PlaySound(hatchUnlocked);
        door.Active = canOpen = true;
    }

    public void OpenPrinter()
    {
        PlaySound(printDoor);
        Uncover(extendAfter: 3.5f);
    }

    public void Activate() => interactables.ForEach(EnableAndHear);

    public void Deactivate() => interactables.ForEach(key =>
    {
        key.Enabled = false;
        key.onInteractableComplete -= InteractableCompleted;
    });

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var key = interactables.IndexOf(interactable);
        var repeated = currentCode.Contains(key);
        currentCode.Add(key);
        if (!repeated && currentCode.Count != interactables.Count)
            return;

        var found = GameTokenManager.Choose(beeCodes, butterflyCodes).Take(doneAmount + 1).ToList().FindIndex(currentCode.SequenceEqual);
        if (found >= 0)
            PrintLine(found);
        if (clearing is not { IsDone: false })
            clearing = Run(found >= 0 ? ClearCode() : Keys.Refuse(currentCode, () => PlaySound(refused)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<ComputerPrinterBehaviour>.IfPresent = this;
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, () => Reprint(0), () => Reprint(1), () => Reprint(2), () => Reprint(3));
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (canOpen && !opened && Camera.Main?.Entity is { } eye && IsSeenFromTheFront(eye))
            OpenPrinter();
    }

    /// <summary>
    /// The camera stands in front of the hatch and looks at it rather than along it: from its close-up as well as from afar. Both
    /// are measured across the hatch's own face, whichever way the machine turns it.
    /// </summary>
    private bool IsSeenFromTheFront(Entity eye) =>
        MathF.Abs(Vector3.Dot(eye.Forward, door.Right)) < MostSideways && Vector3.Dot(eye.Position - door.Position, -door.Forward) > LeastOffset;

    private void Uncover(float extendAfter)
    {
        opened = DoorAnimator.Enabled = renderTexCam.Enabled = true;
        RunAfter(extendAfter, () =>
        {
            PlaySound(printExtend);
            myAnimator.Enabled = true;
        });
    }

    private void PrintLine(int index)
    {
        Keys.Lock(true);
        isPrinting = true;
        PlaySound(doneAmount == 0 ? printA : printB);
        ReachStep(index + 2);
        receiptScript.SpawnPrintable(index);
        RunAfter(PrintSeconds, () => isPrinting = false);
    }

    private IEnumerable<Wait> ClearCode()
    {
        yield return Wait.Until(() => !isPrinting);
        yield return Wait.Seconds(0.1f);
        // A key pressed meanwhile would stay down with nothing entered.
        Keys.Lock(true);
        foreach (var key in Keys)
        {
            if (key.currentState)
                yield return Wait.Seconds(0.05f);
            key.DetermineButtonState(false);
        }
        currentCode.Clear();
        Keys.Lock(false);
    }

    private void LoadStep1()
    {
        Uncover(extendAfter: 0.5f);
        DoorAnimator.Speed = 5;
        ComputerPuzzle.instance.doorsDoneList[BloodDoor] = true;
    }

    private void Reprint(int index) => receiptScript.SpawnPrintableInstant(index);
}
