using Boxwick.Game.Levels.Level2_2D.Board;

namespace Boxwick.Scenes.Level2_2D.Board;

/// <summary>The rag doll on its nail by the schoolboard, which swings when it is poked.</summary>
internal static class RagDoll
{
    /// <summary>
    /// A swing that dies away and leaves the doll hanging straight. A poke gives it a few degrees, which its feet hardly show on a
    /// doll this small: the swing carries them to a dozen, so that a player without sound sees the poke answered.
    /// </summary>
    private static readonly Curve Swing = new((0, 0), (0.15f, 3), (0.35f, -2.4f), (0.55f, 1.5f), (0.75f, -0.75f), (1, 0));

    public static void Build(Cellar cellar)
    {
        var doll = cellar.Walls[cellar.Board]["doll"];
        doll.AsButton();
        doll.Add(new VoodooWiggle { animCurve = Swing, voodooProd = Sounds.DollProd });
    }
}
