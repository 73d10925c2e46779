/*
 * Strings the groups of the four area classes into one full run of the level, and tells when that
 * run is over. The order follows the items: a group that uses something stands after the one that
 * yields it, as the coffin's seal opens the altar and the altar's spreader opens the mouth.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>Chapter 1 in the Past, from the letter to the golden cube.</summary>
internal sealed class HouseWalkthrough : Walkthrough
{
    public override string Scene => SceneIds.PastLevel1;

    /// <summary>
    /// The areas share nothing but the player. The list is built at once and the lengths of the
    /// codes are read while building, so the player's Token must be settled before this is called.
    /// </summary>
    public override IEnumerable<Move> Moves(Player player)
    {
        var parlour = new ParlourMoves(player);
        var stove = new StoveMoves(player);
        var altar = new AltarMoves(player);
        var coffin = new CoffinMoves(player);
        return
        [
            .. parlour.OpenTheLetterAndBox(),
            .. stove.OpenTheSymbolBox(),
            .. parlour.TakeThePot(),
            .. stove.CookTheSoup(),
            .. parlour.RaiseTheWind(),
            .. stove.FindTheMask(),
            .. stove.OpenTheInnerDoor(),
            .. coffin.OpenTheCoffin(),
            .. altar.OpenTheAltar(),
            .. altar.TakeTheSpreader(),
            .. coffin.PullTheTooth(),
            .. altar.AnswerTheBook(),
            .. coffin.CutTheEar(),
            .. parlour.TearThePainting(),
            .. stove.PressTheBrooch(),
            .. parlour.FindTheSpoon(),
            .. parlour.EatTheSoup(),
            .. altar.TradeTheGemForTheBottle(),
            .. coffin.CatchTheBlood(),
            .. altar.FeedTheDevice(),
            .. parlour.ReadThePaper(),
            .. parlour.BreakTheVase(),
            .. stove.EmptyTheCloverDrawer(),
            .. coffin.WinAtChess(),
            .. coffin.FollowTheVorrow(),
            .. parlour.CallTheLightning(),
            .. altar.SendTheCube(),
        ];
    }

    /// <summary>
    /// The run ends when the next level is the one set to load, not when the last move has been
    /// played.
    /// </summary>
    public override bool IsAtEnd(Player player) => ChapterLoadHelper.instance.levelToLoad == SceneIds.PastLevel2;
}
