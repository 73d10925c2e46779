namespace Boxwick.Scenes.Chapter1;

/// <summary>What the parlour's frames can show.</summary>
internal enum Painting
{
    House,
    Butterfly,
    Crow,
    UpsideDownTree,
    Person,
}
