using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The moves in the house's altar area.</summary>
internal sealed class AltarMoves(Player player) : HouseMoves(player)
{
    public IEnumerable<Move> OpenTheAltar() => [];

    public IEnumerable<Move> TakeTheSpreader() => [];

    public IEnumerable<Move> AnswerTheBook() => [];

    public IEnumerable<Move> TradeTheGemForTheBottle() => [];

    public IEnumerable<Move> FeedTheDevice() => [];

    public IEnumerable<Move> SendTheCube() => [];
}
