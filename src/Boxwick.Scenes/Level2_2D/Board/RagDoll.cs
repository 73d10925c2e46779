using Boxwick.Game.Levels.Level2_2D.Board;

namespace Boxwick.Scenes.Level2_2D.Board;

/// <summary>The rag doll on its nail by the schoolboard, which swings when it is poked.</summary>
internal static class RagDoll
{
    /// <summary>A swing that dies away and leaves the doll hanging straight.</summary>
    private static readonly Curve Swing = new((0, 0), (0.15f, 1), (0.35f, -0.8f), (0.55f, 0.5f), (0.75f, -0.25f), (1, 0));

    public static void Build(Cellar cellar)
    {
        var doll = cellar.Walls[cellar.Board]["doll"];
        doll.AsButton();
        doll.Add(new VoodooWiggle { animCurve = Swing, voodooProd = Sounds.DollProd });
    }
}
