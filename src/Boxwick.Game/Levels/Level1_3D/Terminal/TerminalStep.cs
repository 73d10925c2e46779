namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>The terminal's saved steps. Those of the doors and the fuses in between are counted by <see cref="ThreeTasks"/>.</summary>
public static class TerminalStep
{
    public const int PowerOn = 1;
    public const int YearAsked = 2;
    public const int PatternShown = 3;
    public const int ChapterTwo = 4;
    public const int KnobTurned = 5;
    public const int PanelSolved = 6;
    public const int SmokeSolved = 7;
    public const int FanMounted = 8;
    public const int PeekholeSolved = 9;
    public const int FirstFloppy = 10;
    public const int DoorMenu = 11;
    public const int AllDoors = 18;
    public const int Unsealed = 19;
    public const int CassetteTaken = 20;
    public const int SecondFloppy = 21;
    public const int Alarm = 22;
    public const int AllFuses = 29;
    public const int FusesIn = 30;
    public const int LeverPulled = 31;
}
