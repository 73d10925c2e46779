namespace Boxwick.Scenes.Chapter1;

/// <summary>The printer's keys: two rows of three, in reading order.</summary>
internal enum PrinterSign
{
    Heart,
    Spade,
    Club,
    Diamond,
    Cross,
    Ring,
}
