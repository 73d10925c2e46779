namespace Boxwick.Scenes.Chapter1;

/// <summary>The symbols on the bands of the symbol box. Each is drawn under its lower-case name in the "symbols" sheet.</summary>
internal enum BandSymbol
{
    Anchor,
    Moon,
    Star,
    Hourglass,
    Eye,
    Ladder,
    Spiral,
}
