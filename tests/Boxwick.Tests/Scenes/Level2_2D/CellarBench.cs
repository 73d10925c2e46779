using Boxwick.Scenes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_2D;

/// <summary>A few of the cellar's views on a real 2D rig, with only the pieces under test staged in them; it continues as the cellar would.</summary>
internal static class CellarBench
{
    public static Player Start(Action<Rig2D> build, Token token = Token.Bee) =>
        new Player(token, new WorldSetup
        {
            Scenes = [new("Cellar", () => build(new Rig2D()), SceneIds.FutureLevel2Index), .. SceneList.Shipped],
        }).StartLevel("Cellar");

    /// <summary>Ringed walls, and close-ups behind the first of them.</summary>
    public static (View2D[] Walls, View2D[] CloseUps) Views(Rig2D rig, string[] walls, params string[] closeUps)
    {
        View2D[] ring = [.. walls.Select(name => rig.View(name))];
        if (ring.Length > 1)
            View2D.Ring(ring);
        return (ring, [.. closeUps.Select(name => rig.View(name).BackTo(ring[0]))]);
    }
}
