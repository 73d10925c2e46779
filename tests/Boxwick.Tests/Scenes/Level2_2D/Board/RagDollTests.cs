using Boxwick.Game.Levels.Level2_2D.Board;
using static Boxwick.Tests.Scenes.Level2_2D.Parts;

namespace Boxwick.Tests.Scenes.Level2_2D.Board;

public class RagDollTests
{
    [Fact]
    public void APokeSwingsTheDollForASecondAndPokesMeanwhileAreIgnored()
    {
        var player = CellarBench.Start(rig =>
        {
            var (walls, _) = CellarBench.Views(rig, ["Board", "Door"]);
            var doll = Button(walls[0].Art, "doll");
            doll.Entity.Add(new VoodooWiggle { animCurve = new Curve((0, 0), (0.5f, 1), (1, 0)), voodooProd = Sound });
        });
        var doll = Find.First<VoodooWiggle>()!.Entity;
        float Tilt() => MathF.Abs(Maths.AngleBetween(0, doll.LocalEuler.Z));

        player.Tap("doll");
        player.Pass(0.4f);
        Assert.InRange(Tilt(), 1.5f, 4);
        player.Tap("doll");
        player.Pass(0.7f);
        Assert.Equal(0, Tilt(), 0.01f);
        player.Tap("doll");
        player.Pass(0.4f);
        Assert.InRange(Tilt(), 1.5f, 4);
    }
}
