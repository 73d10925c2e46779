using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes;

/// <summary>The moves of a walkthrough still to be played, for a test that follows it and leaves it here and there to try something.</summary>
internal sealed class MovesAhead(Walk walk, IEnumerable<Move> moves)
{
    private List<Move> ahead = [.. moves];

    /// <summary>Plays the moves before this one.</summary>
    public void UpTo(string move) => walk.Play(Take(IndexOf(move)));

    /// <summary>Plays the moves up to and including this one.</summary>
    public void Through(string move) => walk.Play(Take(IndexOf(move) + 1));

    /// <summary>Leaves out every move up to and including this one.</summary>
    public void Skip(string move) => Take(IndexOf(move) + 1);

    private int IndexOf(string name) =>
        ahead.FindIndex(move => move.Name == name) is >= 0 and var index ? index : throw new StuckException($"No move \"{name}\" lies ahead.");

    private List<Move> Take(int count)
    {
        (var taken, ahead) = (ahead[..count], ahead[count..]);
        return taken;
    }
}
