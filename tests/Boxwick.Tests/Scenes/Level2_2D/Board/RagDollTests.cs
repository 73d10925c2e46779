/*
 * Pokes the voodoo doll and measures how far it tilts, first on a bare button with a simple curve
 * and then on the doll the cellar builds. Both tests let time pass between looks, because the
 * swing plays out over about a second.
 */
using Boxwick.Game.Levels.Level2_2D.Board;
using Boxwick.Scenes.Level2_2D;
using Boxwick.Scenes.Level2_2D.Board;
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
        // The size of the tilt, whichever side it is on and however the angle is written, so that
        // just under a full circle counts as a small one.
        float Tilt() => MathF.Abs(Maths.AngleBetween(0, doll.LocalEuler.Z));

        player.Tap("doll");
        player.Pass(0.4f);
        Assert.InRange(Tilt(), 1.5f, 4);
        // This poke comes 0.4 seconds into the swing. Had it started a new one, the doll would
        // still be moving 0.7 seconds later; instead the first has ended at 1.1 seconds.
        player.Tap("doll");
        player.Pass(0.7f);
        Assert.Equal(0, Tilt(), 0.01f);
        player.Tap("doll");
        player.Pass(0.4f);
        Assert.InRange(Tilt(), 1.5f, 4);
    }

    /// <summary>The cellar's own doll swings far enough on its nail for its feet to be seen to move, and comes to hang straight.</summary>
    [Fact]
    public void TheCellarsDollIsSeenToSwingWhenPoked()
    {
        var player = CellarBench.Start(rig =>
        {
            var cellar = new Cellar(rig);
            rig.StartAt(cellar.Board);
            RagDoll.Build(cellar);
        });
        var doll = Find.First<VoodooWiggle>()!.Entity;
        var widest = 0f;
        player.Tap("doll");
        // Twenty looks of 0.05 seconds cover one second and keep the widest tilt, so the test need
        // not know when the peak comes.
        for (var look = 0; look < 20; look++)
        {
            player.Pass(0.05f);
            widest = MathF.Max(widest, MathF.Abs(Maths.AngleBetween(0, doll.LocalEuler.Z)));
        }
        player.Pass(0.5f);
        Assert.InRange(widest, 6, 15);
        Assert.Equal(0, Maths.AngleBetween(0, doll.LocalEuler.Z), 0.01f);
    }
}
