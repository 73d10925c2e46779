using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Level2_2D.Feeders;

/// <summary>The pictures of the pump's beasts; the insect is the butterfly here, and the pump shows the bee for the bee token.</summary>
internal static class Animals
{
    public static Sprite Of(Animal animal) => animal == Animal.Insect
        ? Sheet.Load("symbols")["butterfly"]
        : Sheet.Load("cellar/feeders/animals")[animal.ToString().ToLowerInvariant()];
}
