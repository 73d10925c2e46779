/*
 * Checks the simulated player itself. One test hinders a button in several ways and expects the
 * walk to stop with a message naming the move and the cause, and the other plays a whole bench
 * twice and compares the results.
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Tools;

/// <summary>A walkthrough proves something only if its player cannot press what a person could not.</summary>
public class PlayerTests
{
    /// <summary>
    /// Each key is both the test case and the wording expected at the end of the message, so an
    /// entry added here becomes a new case through Complaints.
    /// </summary>
    private static readonly Dictionary<string, Action<Entity>> Hindrances = new()
    {
        ["off screen"] = target => target.Position += new Vector3(50, 0, 0),
        ["invisible"] = target => target.Require<Visual>().Color = Color.Clear,
        ["covered by board"] = target => InFrontOf(target, "board").Add(new HitBox()),
        ["covered by curtain"] = target => InFrontOf(target, "curtain").Add(new SpriteVisual { Sprite = Sheet.Load("icon").Picture }),
        ["not there"] = target => target.Active = false,
    };

    public static TheoryData<string> Complaints => [.. Hindrances.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AWalkFailsNamingTheMoveAndWhatWasInTheWay(string complaint)
    {
        var walk = new Walk(Walkthrough.Of(KindsBench2D.Name)!, Token.Bee);
        var target = new Entity("bell-push") { Position = Camera.Main!.Entity.Position + Vector3.UnitZ * 3 };
        target.Add(new SpriteVisual { Sprite = Sheet.Load("icon").Picture });
        target.Add(new HitBox { Size = new Vector3(0.5f, 0.5f, 0) });
        Move[] moves = [new("Ring", () => walk.Player.Tap("bell-push"))];
        // Played once unhindered, to show that the button can be pressed and that the later
        // failure comes from the hindrance.
        walk.Play(moves);

        Hindrances[complaint](target);
        Assert.Equal($"Move 1, \"Ring\": \"bell-push\" is {complaint}.", Assert.Throws<StuckException>(() => walk.Play(moves)).Message);
    }

    [Fact]
    public void TheSameInputGivesTheSameGame()
    {
        Assert.Equal(PlayThrough(), PlayThrough());

        static List<(string, Vector3, Quaternion)> PlayThrough()
        {
            new Walk(Walkthrough.Of(KindsBench3D.Name)!, Token.Bee).ToEnd();
            // Inactive entities are included, and the lists are compared in order, so a changed
            // order of creation can fail too.
            return [.. Find.Entities(includeInactive: true).Select(entity => (entity.Name, entity.Position, entity.Rotation))];
        }
    }

    /// <summary>
    /// The target is 3 units ahead of the camera, so this stands at 2, between them and twice as
    /// large.
    /// </summary>
    private static Entity InFrontOf(Entity target, string name) =>
        new(name) { Position = target.Position - Vector3.UnitZ, LocalScale = new Vector3(2, 2, 1) };
}
