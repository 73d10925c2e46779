/*
 * Checks particles and trails by their count and world bounds, without drawing anything. Each test
 * adds one effect to a fresh entity, lets game time pass and compares the result with simple
 * arithmetic.
 */
namespace Boxwick.Tests.Engine.Effects;

public class EffectTests
{
    [Fact]
    public void ParticlesAreBornAtTheRateOutliveAStopAndStayWithinCapacity()
    {
        var smoke = TestWorld.With(() => new Entity("Pipe").Add(
            new ParticleVisual { Rate = 10, Lifetime = 2, Variety = 0, Capacity = 30 }));

        // Ten a second living 2 seconds make 20 at a time. One second after the stop half are
        // left, and a burst of 100 fills up only to the capacity of 30.
        TestWorld.Pass(5);
        Assert.InRange(smoke.Count, 19, 21);
        smoke.Stop();
        TestWorld.Pass(1);
        Assert.InRange(smoke.Count, 9, 11);
        smoke.Emit(100);
        Assert.Equal(30, smoke.Count);
        TestWorld.Pass(2.1f);
        Assert.Equal(0, smoke.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void OnlyAttachedParticlesFollowTheirEntity(bool attached, float x)
    {
        // With no rate there is just the emitted particle. Its height after a second is 3 - 0.5 ×
        // 2 = 2.
        var sparks = TestWorld.With(() => new Entity("Fuse").Add(
            new ParticleVisual { Rate = 0, Lifetime = 5, Attached = attached, Velocity = new(0, 3, 0), Gravity = new(0, -2, 0) }));

        sparks.Emit(1);
        sparks.Entity.Position = new Vector3(10, 0, 0);
        TestWorld.Pass(1);

        Assert.True(Vector3.Distance(new Vector3(x, 2, 0), sparks.WorldBounds.Centre) < 0.001f, $"{sparks.WorldBounds}");
    }

    [Fact]
    public void ATrailReachesBackForItsTimeAndForgetsWhileDisabled()
    {
        var trail = TestWorld.With(() => new Entity("Moth").Add(new TrailVisual { Seconds = 0.5f, StartWidth = 0 }));

        // The entity moves 2 a second, so half a second of trail is 1 long; the zero width keeps
        // the bounds to that length.
        trail.Entity.MoveXTo(4, seconds: 2, Ease.Linear);
        TestWorld.Pass(1);
        Assert.Equal(1, trail.WorldBounds.Size.X, 0.001f);
        trail.Enabled = false;
        // The entity moves on meanwhile, so a trail that kept its old points would not measure 0.
        TestWorld.Pass(0.2f);
        trail.Enabled = true;
        TestWorld.Step();
        Assert.Equal(0, trail.WorldBounds.Size.X);
    }
}
