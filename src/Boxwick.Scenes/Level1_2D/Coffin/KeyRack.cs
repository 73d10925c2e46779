using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Coffin;

/// <summary>The six hooks by the coffin. Their keys tell the partner which switches to put down.</summary>
internal static class KeyRack
{
    private const int Hooks = 6;

    public static Entity Hang(Piece hooks, string name, Clues clues)
    {
        var keys = hooks.Entity.NewChild(name);
        foreach (var hook in clues.FloppySwitches)
        {
            var key = CoffinArea.Parts.Place("rack-key", keys).Entity;
            key.LocalPosition = Vector3.UnitX * ((hook - 0.5f) / Hooks - 0.5f) * hooks.Size.X;
        }
        return keys;
    }
}
