/*
 * Plays the terminal's share of the level, from the power switch to the last key. The waiting is
 * done in TerminalVerbs: EnterAt, TypeIn, Answer and the door verbs first wait for their screen to
 * be up and interactable, so a step never presses keys on a screen that is not ready. The door
 * methods each end one door and start the next, which leaves room between them for the other
 * areas' moves that the door calls for.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;
using static Boxwick.Game.Levels.Level1_3D.Terminal.TerminalScreen;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's terminal area.</summary>
internal sealed class TerminalMoves(Player player) : WorksMoves(player)
{
    private const int Bone = 0;
    private const int Flesh = 1;
    private const int Blood = 2;
    /// <summary>
    /// Only an entry of the door menu, not a door with a node: DoorNodes stops at index 2, so this
    /// must go to ChooseDoor and not to Open.
    /// </summary>
    private const int Unseal = 3;

    /// <summary>
    /// Indexed by Bone, Flesh and Blood, so the order must match theirs: Open(Blood) goes to
    /// "Printer".
    /// </summary>
    private static readonly string[] DoorNodes = ["Teeth", "Projector", "Printer"];

    public IEnumerable<Move> SwitchOnAndEnterTheYear() =>
    [
        In("Power", "Switch the power on", () =>
        {
            Player.Tap("plate/switch-mount/switch");
            Player.Read(BootText);
        }),
        AtTerminal("Read the intro", () =>
        {
            Player.EnterAt(BootText);
            Player.EnterAt(Cube);
            Player.EnterAt(Intro);
            Player.Read(FirstYear);
        }),
        AtTerminal("Enter the letter's year", () =>
        {
            // TypeIn takes the shorter way for each digit: from 0 to 8 is 8 up or 2 down, so it
            // presses Down twice.
            Player.TypeIn(FirstYear, Scenes.Chapter1.Clues.LetterYear);
            Player.Read(Pattern);
        }),
        AtTerminal("Say that the box is open", () =>
        {
            Player.EnterAt(Pattern);
            Player.Answer(Question, yes: true);
            // The camera leaves the terminal by itself here, and the move lasts until it is back
            // at its base node.
            Player.WaitFor("the camera to step back", () => CameraManager3D.instance.IsAtBaseNode, patience: 12);
            Player.Pass(3);
        }),
    ];

    public IEnumerable<Move> EnterTheLetters() =>
    [
        AtTerminal("Enter the four letters", () =>
        {
            Player.EnterAt(Coffin);
            Player.TypeIn(Coffin, Clues.PocketLetters);
            Player.Read(DoorMenu);
        }),
    ];

    public IEnumerable<Move> ChooseBone() => [Open(Bone, "Choose BONE")];

    public IEnumerable<Move> ConfirmBoneAndChooseFlesh() => [Confirm(Bone, "Confirm BONE"), Open(Flesh, "Choose FLESH")];

    public IEnumerable<Move> ConfirmFleshAndChooseBlood() => [Confirm(Flesh, "Confirm FLESH"), Open(Blood, "Choose BLOOD")];

    public IEnumerable<Move> ConfirmBloodAndUnseal() =>
    [
        Confirm(Blood, "Confirm BLOOD"),
        AtTerminal("Enter the paper's year", () =>
        {
            Player.ChooseDoor(Unseal);
            Player.TypeIn(LastYear, Scenes.Chapter1.Clues.PaperYear);
            Player.Pass(5.5f);
        }),
        AtTerminal("Take the cassette", () => Player.Take(WorksItems.Cassette)),
    ];

    public IEnumerable<Move> RaiseTheAlarm() =>
    [
        AtTerminal("Raise the alarm", () =>
        {
            Player.EnterAt(SurgePrompt);
            Player.EnterAt(AlarmPrompt);
            Player.Pass(2.5f);
        }),
    ];

    public IEnumerable<Move> HoldTheLastKey() =>
    [
        AtTerminal("Hold the last key", () =>
        {
            Player.Answer(Question, yes: true);
            // The same screen value asks twice in a row, so both answers are needed before
            // FinalTask comes up.
            Player.Answer(Question, yes: true);
            Player.Read(FinalTask);
            Player.Hold(Clues.LastKeyIsUp ? "keys/up" : "keys/down", seconds: 5.5f);
            // The same condition as WorksWalkthrough.IsAtEnd, so the run is at its end when this
            // move returns.
            Player.WaitFor("the lightning", () => ChapterLoadHelper.instance.levelToLoad == SceneIds.FutureLevel2);
        }),
    ];

    private Move AtTerminal(string name, Action play) => In("Terminal", name, play);

    /// <summary>A door opens, and is saved as open, only once it is looked at.</summary>
    private Move Open(int door, string name) => AtTerminal(name, () =>
    {
        Player.ChooseDoor(door);
        Player.Read(DoorMenu);
        // Looking at the door's node is part of the move; stopping at the menu would leave the
        // door shut.
        Player.GoTo(DoorNodes[door]);
        Player.Pass(2);
    });

    /// <summary>
    /// ConfirmDoor chooses the door again if its hint is no longer up, so other moves may come
    /// between Open and this.
    /// </summary>
    private Move Confirm(int door, string name) => AtTerminal(name, () => Player.ConfirmDoor(door));
}
