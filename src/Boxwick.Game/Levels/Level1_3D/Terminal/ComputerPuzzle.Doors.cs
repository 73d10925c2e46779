namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// The menu of three doors. Each is opened, explained, and ticked off on the player's word.
public sealed partial class ComputerPuzzle
{
    private const int Bone = 0;
    private const int Flesh = 1;
    private const int Blood = 2;
    private const int LastTask = 3;
    private const float HatchFrameSeconds = 0.3f;

    private static readonly ThreeTasks Doors = new(TerminalStep.DoorMenu);

    /// <summary>The menu: bone, flesh, blood and the last task. An entry's child is its icon, and the icon's its marker.</summary>
    public required Label[] step1001Texts;
    public required Sprite[] completedHintsIcon, completedHintsIconWhite;

    /// <summary>The picture under each door's hint.</summary>
    public required Entity[] hints;
    public required SpriteVisual hatchSpriteRenderer;

    /// <summary>Two frames for each door.</summary>
    public required Sprite[] hatchSprites;
    public required Label textStart;
    public required SpriteVisual loadingBarStart;
    public required Entity loadingFillStart;
    public required Term collectedBoneString, collectedFleshString, collectedBloodString;

    /// <summary>Shown in place of the bone door's instructions once the teeth are all named.</summary>
    public Term? teethNamedText;

    /// <summary>Which doors have been opened. A door that a restore finds open says so here.</summary>
    public readonly List<bool> doorsDoneList = [false, false, false];

    private int doorIndex;
    private bool hatchShowing;
    private bool firstTimeHatch = true;
    private bool firstHint = true;
    private Routine? blinkGreen;

    private bool doorsDone => CurrentPuzzleStep >= TerminalStep.AllDoors;

    private bool IsSelectedDoorDone => Doors.IsDone(doorIndex, CurrentPuzzleStep);

    private Entity MenuPanel => step1001Texts[0].Entity.Parent!;

    /// <summary>Ticks the bone door off without asking.</summary>
    public IEnumerable<Wait> TeethDone()
    {
        ReachStep(TerminalStep.DoorMenu);
        hints[Bone].Require<SpriteVisual>().Sprite = completedHintsIcon[Bone];
        SelectDoor(Bone);
        yield return Wait.For(HintDone(settingDone: true));
    }

    /// <summary>
    /// The teeth are all named. A screen still on the bone door's instructions says so, and how the door is ticked off: the
    /// relic itself is on the partner's side, so the question stays theirs to answer.
    /// </summary>
    public void TeethNamed()
    {
        if (currentProgress == TerminalScreen.DoorMenu && hintShowing && doorIndex == Bone && !IsSelectedDoorDone && teethNamedText is { } named)
            ShowText(named.Text, XtoReturnAndEnter, shortenText: true);
    }

    private static SpriteVisual IconOf(Label entry) => entry.Entity.Children[0].Require<SpriteVisual>();

    private static Entity MarkerOf(Label entry) => IconOf(entry).Entity.Children[0];

    /// <summary>Shows the menu, after ticking off the selected door if <paramref name="settingDone"/>.</summary>
    private IEnumerable<Wait> HintDone(bool settingDone)
    {
        ReachStep(settingDone ? Doors.After(doorIndex, CurrentPuzzleStep) : TerminalStep.DoorMenu);
        MarkFinishedDoors();
        HideHints();
        SetShown(yearTexts, false);
        CodePanel.Active = hintShowing = false;
        ShowTitle(5);
        ClearScreen();

        if (firstHint)
            yield return ShowText(TerminalMessage.DoorMenu);
        else
            SetScreenText(Message(TerminalMessage.DoorMenu).Text);
        firstHint = false;
        currentProgress = TerminalScreen.DoorMenu;
        MenuPanel.Active = true;
        OfferChoice();
        SelectDoor(doorIndex);
    }

    private void MarkFinishedDoors()
    {
        for (var door = 0; door < ThreeTasks.Count; door++)
        {
            if (!Doors.IsDone(door, CurrentPuzzleStep))
                continue;
            IconOf(step1001Texts[door]).Sprite = completedHintsIconWhite[door];
            MarkerOf(step1001Texts[door]).Require<Visual>().Enabled = false;
            doorsDoneList[door] = true;
        }
        step1001Texts[LastTask].Entity.Active = doorsDone;
    }

    private void SelectDoor(int index)
    {
        blinkGreen?.Stop();
        var left = step1001Texts[doorIndex];
        left.Color = IconOf(left).Color = Color.White;
        MarkerOf(left).Active = false;

        doorIndex = Wrapped(index, doorsDone ? step1001Texts.Length : ThreeTasks.Count);
        var entry = step1001Texts[doorIndex];
        MarkerOf(entry).Active = true;
        blinkGreen = Run(BlinkGreen(entry));
        Underline(entry);
    }

    private void HideHints()
    {
        foreach (var picture in hints)
            picture.Active = false;
    }

    private void ChooseDoor()
    {
        if (doorIndex == LastTask)
        {
            Run(ShowLastPuzzle());
        }
        else if (hintShowing)
        {
            if (!IsSelectedDoorDone)
                Run(CheckHintDone());
        }
        else
        {
            var isOpen = doorsDoneList[doorIndex];
            Run(isOpen ? ShowStep1001Hint() : UnlockHatch());
            // The teeth may be played again.
            if (!isOpen || doorIndex == Bone)
                OpenDoor(doorIndex);
            doorsDoneList[doorIndex] = true;
        }
    }

    private IEnumerable<Wait> UnlockHatch()
    {
        if (firstTimeHatch)
        {
            firstTimeHatch = false;
            Tutorial.AskAgain("BackArrow", delay: 20);
            CameraManager.baseNode!.onNodeSelected += CheckZoomHatch;
        }
        MenuPanel.Active = imageStart.Enabled = false;
        hatchShowing = hatchSpriteRenderer.Entity.Active = imageStart.Entity.Active = true;
        ClearScreen();

        var blink = Run(BlinkHatch());
        yield return ShowText(Message(TerminalMessage.Unlocking).Text, place: new TextPlace(textStart, loadingBarStart, loadingFillStart));
        blink.Stop();
        hatchShowing = hatchSpriteRenderer.Entity.Active = imageStart.Entity.Active = false;
        yield return Wait.For(ShowStep1001Hint());
    }

    private IEnumerable<Wait> BlinkHatch()
    {
        Sprite[] frames = [hatchSprites[2 * doorIndex], hatchSprites[2 * doorIndex + 1]];
        while (true)
            yield return Wait.For(ShowFrames(hatchSpriteRenderer, frames, HatchFrameSeconds));
    }

    private void CheckZoomHatch(bool isSelected, CameraNode node)
    {
        node.onNodeSelected -= CheckZoomHatch;
        Tutorial.DeactivateHint("BackArrow");
    }

    private IEnumerable<Wait> ShowStep1001Hint()
    {
        currentProgress = TerminalScreen.DoorMenu;
        MenuPanel.Active = false;
        hints[doorIndex].Active = hintShowing = true;
        yield return ShowText(TerminalMessage.BoneHint + doorIndex, IsSelectedDoorDone ? XtoReturn : XtoReturnAndEnter, shortenText: true);
    }

    private IEnumerable<Wait> CheckHintDone()
    {
        HideHints();
        currentProgress = TerminalScreen.DoorQuestion;
        yield return Wait.For(ShowHatchQuestion());
    }

    private IEnumerable<Wait> ShowHatchQuestion() => Ask(doorIndex switch
    {
        Bone => collectedBoneString,
        Flesh => collectedFleshString,
        _ => collectedBloodString,
    });
}
