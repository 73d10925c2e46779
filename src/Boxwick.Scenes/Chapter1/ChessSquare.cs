namespace Boxwick.Scenes.Chapter1;

/// <summary>A square of the 6 x 6 boards, counted from 0: files A to F from the left, ranks 1 to 6 from the player's edge.</summary>
internal readonly record struct ChessSquare(int File, int Rank)
{
    public static implicit operator ChessSquare(string name) => new(name[0] - 'A', name[1] - '1');

    public override string ToString() => $"{(char)('A' + File)}{Rank + 1}";
}
