namespace Boxwick.Scenes.Chapter2;

/// <summary>The computer's four arrow buttons.</summary>
internal enum Arrow
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>The eighteen chalk pictures of the schoolboard, slots 0 to 17 row by row, six to a row.</summary>
internal enum Picture
{
    Moon,
    Fish,
    Boot,
    Key,
    Egg,
    Tree,
    Ladder,
    Bell,
    Snail,
    House,
    Umbrella,
    Eye,
    Boat,
    Scroll,
    Apple,
    Spoon,
    Star,
    Hammer,
}

/// <summary>The nine carved panels round the foot of the cabinet, three to a side: south, west, east.</summary>
internal enum Carving
{
    Acorn,
    Shell,
    Thistle,
    Wheat,
    Anchor,
    Horseshoe,
    Harp,
    Feather,
    Crown,
}

/// <summary>The shapes on the cabinet's paper roll and on the cellar pump's outlets, 0 to 7.</summary>
internal enum Shape
{
    Circle,
    Triangle,
    Square,
    Cross,
    Wave,
    Spiral,
    Hourglass,
    Heart,
}

/// <summary>The animals in the cellar pump's window and on the cabinet pump's buttons, 0 to 7. The insect is the token's.</summary>
internal enum Animal
{
    Cat,
    Insect,
    Owl,
    Frog,
    Crab,
    Hare,
    Snake,
    Spider,
}

/// <summary>The three gems, by their cut.</summary>
internal enum Gem
{
    Round,
    ThreeCornered,
    Square,
}

/// <summary>The stained-glass window's doors, left to right; a door's socket has the same number.</summary>
internal enum GemDoor
{
    Tooth,
    Drop,
    Ear,
}

/// <summary>The lab's flasks by their <c>id</c>. A pour's code is the flask's number, plus 3 when it is heated first.</summary>
internal enum Flask
{
    Ball,
    Cone,
    Tube,
}

/// <summary>A lever's rest inside its compass rose: n eighths of a turn clockwise from north.</summary>
internal enum Compass
{
    North,
    NorthEast,
    East,
    SouthEast,
    South,
    SouthWest,
    West,
    NorthWest,
}

/// <summary>One round of the twin pumps: the shape that the cabinet's roll shows, and the animal that the cellar's window answers.</summary>
internal readonly record struct PumpRound(Shape Shape, Animal Animal);
