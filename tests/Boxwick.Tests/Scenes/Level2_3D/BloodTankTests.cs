/*
 * Checks how the tank turns a level asked for into the fill amount its material draws, and how a
 * change of level disturbs the surface. SetFill sets a target and the drawn amount follows over
 * time, so the tests let time pass before reading where it settles. The fill amount runs against
 * the level: Full is the smaller number and Empty the larger.
 */
using Boxwick.Game.Levels.Level2_3D.Pump;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The pump's blood tank, on the cabinet's workbench: its level and the sway of its surface.</summary>
public sealed class BloodTankTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts from its own walk up to this move.
    /// </summary>
    private readonly Player player = new Walk(Walkthrough.Of(CabinetBench.Name)!, Token.Bee).UpTo("Gems: lay the spares in the tray");

    private static SetFillAmount Tank => Find.First<SetFillAmount>()!;

    private static Wobble Surface => Find.First<Wobble>()!;

    /// <summary>
    /// What is drawn at this moment, which lags behind TargetValue while the level is moving.
    /// </summary>
    private static float Shown => Tank.Entity.Require<MeshVisual>().Material.FillAmount;

    [Theory]
    [InlineData(1, SetFillAmount.Full)]
    [InlineData(0, SetFillAmount.Empty)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2, SetFillAmount.Full)]
    [InlineData(-1, SetFillAmount.Empty)]
    public void ALevelAskedForIsHeldWithinTheTank(float level, float value)
    {
        Tank.SetFill(level);
        player.Pass(3);
        Assert.Equal(value, Tank.TargetValue, 0.0001f);
        Assert.Equal(value, Shown, 0.003f);
    }

    [Fact]
    public void ALevelSetAsTheSceneBeginsIsNotCoveredByAFullTank()
    {
        var tank = TestWorld.With(() =>
        {
            var blood = new Entity("tank").NewChild("blood", new Material { Effect = MaterialEffect.Liquid }, Shape.Cylinder(0.05f, 0.2f));
            return blood.Add(new SetFillAmount { wobbleFX = blood.Add(new Wobble()) });
        });
        Assert.Equal(SetFillAmount.Full, tank.Entity.Require<MeshVisual>().Material.FillAmount);
        // Asked for before the test lets any time pass, so a tank that filled itself on its first
        // steps would overwrite it.
        tank.SetFill(0);
        TestWorld.Pass(2);
        Assert.Equal(SetFillAmount.Empty, tank.Entity.Require<MeshVisual>().Material.FillAmount, 0.003f);
    }

    [Fact]
    public void ANewLevelWhileTheOldIsStillComingHeadsThereWithoutAJump()
    {
        Tank.SetFill(0);
        player.Pass(0.1f);
        var midway = Shown;
        Tank.SetFill(1);
        var before = Shown;
        player.Step();
        // Turning back may not jump by itself, nor may the next step: each may cover at most 8/60
        // of the span from Full to Empty, about 13%.
        Assert.True(MathF.Abs(before - midway) <= (SetFillAmount.Empty - SetFillAmount.Full) * 8 / 60 + 1e-4f);
        Assert.True(MathF.Abs(Shown - before) <= (SetFillAmount.Empty - SetFillAmount.Full) * 8 / 60 + 1e-4f);
        player.Pass(3);
        Assert.Equal(SetFillAmount.Full, Shown, 0.003f);
    }

    [Fact]
    public void AskingForTheLevelShownLeavesTheSurfaceAloneAndAMoveEndsItsIdleSwayForGood()
    {
        // The walk leaves the tank full, so this asks for no change and the idle sway must go on.
        Tank.SetFill(1);
        player.Pass(0.5f);
        Assert.True(Surface.active);

        Tank.SetFill(0.5f);
        player.Pass(0.2f);
        Assert.False(Surface.active);
        // Only the idle sway has ended; the move itself still rocks the surface, and that dies
        // away to nearly zero within the next 20 seconds.
        Assert.NotEqual(0, Tank.Entity.Require<MeshVisual>().Material.WobbleX);
        player.Pass(20);
        Assert.False(Surface.active);
        Assert.Equal(0, Tank.Entity.Require<MeshVisual>().Material.WobbleX, 0.002f);
    }
}
