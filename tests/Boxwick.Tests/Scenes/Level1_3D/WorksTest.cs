using Boxwick.Scenes.Chapter1;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>A test that follows the workshop's walkthrough and leaves it here and there to try something of its own.</summary>
public abstract class WorksTest
{
    private Walk walk = null!;
    private MovesAhead ahead = null!;

    private protected Player Player => walk.Player;

    private protected Clues Own => Clues.For((int)Player.Token);

    /// <summary>The codes of the token that is not being played.</summary>
    private protected Clues Other => Clues.For(1 - (int)Player.Token);

    private protected SouthMoves South => new(Player);

    private protected EastMoves East => new(Player);

    private protected TableMoves Table => new(Player);

    protected static List<bool> Achievements => AchievementManager.instance.GetLevel13DAchievements();

    protected static T The<T>() where T : Component => Find.First<T>(includeInactive: true)!;

    private protected void Begin(Token token = Token.Bee)
    {
        var walkthrough = new WorksWalkthrough();
        walk = new Walk(walkthrough, token);
        ahead = new MovesAhead(walk, walkthrough.Moves(Player));
    }

    private protected void BeginAt(string move, Token token = Token.Bee)
    {
        Begin(token);
        WalkUpTo(move);
    }

    protected void WalkUpTo(string move) => ahead.UpTo(move);

    protected void WalkThrough(string move) => ahead.Through(move);

    /// <summary>Leaves out every move up to and including this one.</summary>
    protected void Skip(string move) => ahead.Skip(move);

    /// <summary>Drags the item from the bar to the target, whether or not it belongs there.</summary>
    private protected void Drop(Item item, string on) => Drop(item, Camera.Main!.WorldToScreen(Player.The(on).Position).XY());

    private protected void Drop(Item item, Vector2 point)
    {
        Player.DropAt(item, point);
        Player.Pass(1);
    }

}
