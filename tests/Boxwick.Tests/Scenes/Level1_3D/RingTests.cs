using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>The rings that point things out, which must leave what they point at in sight.</summary>
public sealed class RingTests : WorksTest
{
    // The ring's brass leaves this share of its picture's width clear in the middle.
    private const float ClearShare = 0.58f;

    // Players could not read the key's word through the ring that pointed at it, nor see the fuse holders.
    [Theory]
    [InlineData("Read the intro", "Terminal", "EnterButton", "keys/enter", 0)]
    [InlineData("Fit fuse 1", "Room", FusePuzzle.SlotsHint, "holder-0,holder-1,holder-2", Side.North + 20)]
    public void ARingGoesRoundWhatItPointsAt(string move, string place, string hint, string things, float side)
    {
        BeginAt(move);
        Player.GoTo(place);
        if (place == "Room")
            Player.LookFrom(side);
        Player.Pass(10);
        Assert.True(HintMarkers.IsOut(hint));

        var corners = things.Split(',').SelectMany(thing => Corners(Player.The(thing))).ToList();
        for (var frame = 0; frame < 90; frame++)
        {
            var (centre, radius) = ClearMiddle(hint);
            Assert.All(corners, corner => Assert.True(Vector2.Distance(centre, corner) < radius,
                $"A corner of {things} at {corner} is under the ring, whose clear middle is {radius:0} px about {centre}."));
            Player.Step();
        }
    }

    [Fact]
    public void TheRingOverTheFuseHoldersIsGoneAtTheirCloseUp()
    {
        BeginAt("Fit fuse 1");
        Player.GoTo("Fuses");
        Player.Pass(10);
        Assert.True(HintMarkers.IsOut(FusePuzzle.SlotsHint));
        Assert.Equal(0, Sprite(FusePuzzle.SlotsHint).Color.A);

        Player.GoTo("Room");
        Player.LookFrom(Side.North);
        Player.Pass(2);
        Assert.True(Sprite(FusePuzzle.SlotsHint).Color.A > 0.3f);
    }

    private static SpriteVisual Sprite(string hint) =>
        Find.All<TutorialObject>().Single(marker => marker.identifier == hint).Entity.InChildren<SpriteVisual>(includeInactive: true)!;

    private static (Vector2 Centre, float Radius) ClearMiddle(string hint)
    {
        var sprite = Sprite(hint);
        var bounds = sprite.LocalBounds;
        var (middle, edge) = (Vector3.Transform(bounds.Centre, sprite.Entity.LocalToWorld),
            Vector3.Transform(bounds.Centre + new Vector3(bounds.Size.X / 2 * ClearShare, 0, 0), sprite.Entity.LocalToWorld));
        var eye = Camera.Main!;
        var centre = eye.WorldToScreen(middle).XY();
        return (centre, Vector2.Distance(centre, eye.WorldToScreen(edge).XY()));
    }

    // The corners of the thing's picture on the screen.
    private static IEnumerable<Vector2> Corners(Entity thing)
    {
        var bounds = thing.Get<Visual>()!.LocalBounds;
        return Enumerable.Range(0, 8).Select(corner => Camera.Main!.WorldToScreen(thing.ToWorld(bounds.Corner(corner))).XY());
    }
}
