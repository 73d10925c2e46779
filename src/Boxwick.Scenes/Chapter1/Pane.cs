namespace Boxwick.Scenes.Chapter1;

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
