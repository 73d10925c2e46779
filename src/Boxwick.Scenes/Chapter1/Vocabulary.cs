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

/// <summary>What the parlour's frames can show.</summary>
internal enum Painting
{
    House,
    Butterfly,
    Crow,
    UpsideDownTree,
    Person,
}

/// <summary>The panes round the inner door's eye, clockwise from the top, by the symbol cut beside each.</summary>
internal enum Pane
{
    Sun,
    Leaf,
    Drop,
    Bell,
    Fish,
    Crown,
}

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
