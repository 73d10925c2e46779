namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>What the terminal shows, which decides what its keys do.</summary>
public enum TerminalScreen
{
    /// <summary>Before the boot, and after a restore at a step that only shows a message.</summary>
    Idle = -14,
    BootText = -12,
    CubeOpening = -11,
    Cube = -13,
    Intro = 0,
    FirstYear = 1,
    SecretScroll = -1616,
    Pattern = 2,

    /// <summary>Yes or no: about the partner's box, and at the very end about the clock and the cube.</summary>
    Question = 3,
    ChapterTwo = 4,
    PatternAgain = 678,
    ChapterTwoAgain = 679,
    PanelSolved = 123456,

    /// <summary>The coffin's picture while a hint is showing, and otherwise the four letters.</summary>
    Coffin = 6,
    DoorMenu = 1001,
    DoorQuestion = 1002,
    LastYear = 7,

    /// <summary>The cassette is on offer, or the fuses are in.</summary>
    Waiting = -10000,
    CorruptedSoul = 123321,
    SurgePrompt = 1111,
    AlarmPrompt = 1112,
    Alarm = 1113,
    FinalTask = 22,
}
