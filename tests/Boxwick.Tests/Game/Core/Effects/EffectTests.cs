/*
 * Checks the visual effects where they stand on two bench scenes, one flat and one in 3D. Most
 * effects change over time and partly at random, so a test visits a bench, samples a value after
 * every step for some seconds through Watch, and then judges the whole run by its range, its
 * distinct values or its end. Others are set off directly and read once they have settled.
 */
using Boxwick.Scenes.Workbench.Effects;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Core.Effects;

public class EffectTests
{
    /// <summary>
    /// Effects are found by reflection, as the concrete components in the namespace of Flicker, so
    /// a new one fails this test until it is placed on a bench.
    /// </summary>
    [Fact]
    public void EveryEffectStandsOnABench()
    {
        // The query is lazy, so a bench is visited only as Except reads it, and its components are
        // listed before the next bench is loaded. Inactive ones count as placed.
        var placed = new[] { EffectsBench2D.Name, EffectsBench3D.Name }.SelectMany(bench =>
        {
            Arrivals.Visit(bench);
            return Find.All<Component>(includeInactive: true).Select(component => component.GetType());
        });
        var effects = typeof(Flicker).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Flicker).Namespace && type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        Assert.Empty(effects.Except(placed));
    }

    [Theory]
    [InlineData(Token.Bee, "Bee")]
    [InlineData(Token.Butterfly, "Butterfly")]
    internal void PapersAndWordsFollowTheToken(Token token, string expected)
    {
        Assert.Equal(expected, Arrivals.Visit(EffectsBench3D.Name, token).The("Recorder/Note").Require<MeshVisual>().SharedMaterial!.Name);
        Assert.Equal(expected, Arrivals.Visit(EffectsBench2D.Name, token).The("chart/Title").Require<Label>().Text);
    }

    [Fact]
    public void TheStormStrikesOneFarBoltAtATimeAndTheMothDriftsInItsPlane()
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        player.TapAt(CameraManager2D.instance.rightArrow.Entity.Position.XY());
        var (near, moth) = (player.The("Near bolt").Require<SpriteVisual>(), Find.First<RandomForce>()!.Entity);
        // The start is noted before watching, to compare with where the moth has drifted to.
        var (far, start) = (Find.First<EnableRandomFX>()!.lightningFX, moth.Position);
        var seen = Watch(player, 20, () =>
            (Near: near.Enabled, Far: far.Count(bolt => bolt.Active), moth.Require<TrailVisual>().StartColor.A));
        // The counts seen are exactly 0 and 1: the far bolts do strike, but two are never lit in
        // the same step.
        Assert.Equal([0, 1], seen.Select(moment => moment.Far).Distinct().Order());
        Assert.Equal(2, seen.Select(moment => moment.Near).Distinct().Count());
        // The moth's trail is fully clear at some moment and fully opaque at the last one.
        Assert.Equal((0, 1), (seen.Min(moment => moment.A), seen[^1].A));
        Assert.NotEqual(start.XY(), moth.Position.XY());
        Assert.Equal(start.Z, moth.Position.Z, 1e-4);

        // Restarted after a stop, a flicker marked with endFlicker must still run to its end and
        // leave its sprite invisible.
        var ghost = Find.All<FlickerSprite>().Single(flicker => flicker.endFlicker);
        ghost.StopFlicker();
        ghost.StartFlicker();
        player.Pass(3);
        Assert.Equal(0, ghost.renderersToFlicker[0].Alpha);
    }

    [Fact]
    public void AFlickerStaysInItsRangeAndRestsAtItsStartOnceForbidden()
    {
        var player = Arrivals.Visit(EffectsBench3D.Name);
        var flicker = player.The("Beacon/Bulb").Require<FlickerEmission>();
        var bulb = flicker.renderersToFlicker[0].Material;
        var seen = Watch(player, 20, () => bulb.Emission.R);
        // The resting level is not read from the component but taken as the level seen most often,
        // which relies on the bulb resting more than it flickers.
        var rest = seen.CountBy(level => level).MaxBy(count => count.Value).Key;
        Assert.True(seen.Distinct().Count() > 3);
        Assert.All(seen, level => Assert.InRange(level / rest, 0.8f, 1.1f));
        flicker.allowFlicker = false;
        // Half a second lets a flicker already under way finish; after that a single level may be
        // seen for 10 seconds.
        player.Pass(0.5f);
        Assert.Equal([rest], Watch(player, 10, () => bulb.Emission.R).Distinct());
    }

    [Fact]
    public void TheRollWrapsUntilItsKeyReports()
    {
        var player = Arrivals.Visit(EffectsBench3D.Name);
        var scroll = Find.First<MaterialScroll>()!;
        var roll = scroll.Entity.Require<MeshVisual>().Material;
        player.Pass(6);
        // The offset is read after 6 seconds of scrolling and has wrapped round to a small value
        // instead of growing on.
        Assert.Equal(0.2f, roll.TextureOffset.Y, 0.03);
        scroll.interactable.CompleteInteractable(false, scroll.interactable);
        player.Pass(1);
        Assert.Equal(scroll.endOffset, roll.TextureOffset);
    }

    [Theory]
    [InlineData("Lens 1", 0.1f, 0.8f)]
    [InlineData("Lens 2", 0.5f, 0.75f)]
    [InlineData("Lens 3", 0.05f, 0.1f)]
    [InlineData("Lens 4", 0.04f, 0.1f)]
    [InlineData("Lens 5", 0.7f, 0.5f)]
    public void LensesFollowTheCamerasDistance(string name, float distance, float alpha)
    {
        var player = Arrivals.Visit(EffectsBench3D.Name);
        var lens = player.The(name);
        // As a child of the camera the lens keeps its exact distance straight ahead, whatever the
        // camera does during the step.
        lens.SetParent(Camera.Main!.Entity);
        lens.LocalPosition = Vector3.UnitZ * distance;
        player.Step();
        // A lens is either a mesh, whose last material carries the fading colour, or a sprite with
        // an alpha of its own; the fallback is used when there is no mesh.
        Assert.Equal(alpha, lens.Get<MeshVisual>()?.SharedMaterials[^1].Color.A ?? lens.Require<SpriteVisual>().Alpha, 0.01);
    }

    /// <summary>
    /// Steps first and looks afterwards, so the state before the first step is not in the list. The
    /// readings are gathered at once, not when the list is later read, so the world has moved on by
    /// the full time when this returns.
    /// </summary>
    private static List<T> Watch<T>(Player player, float seconds, Func<T> look) =>
    [
        .. Enumerable.Range(0, Clock.StepsIn(seconds)).Select(_ =>
        {
            player.Step();
            return look();
        }),
    ];
}
