/*
 * Assembles the close-up of a paper roll that is dragged sideways to uncover text and a coin.
 * Stencils limit where the sheet is drawn, the roll's ScrollDisplaceInteractable holds the range
 * of the drag, and ScrollPuzzle ties that handle to the coin and the two texts. The handle has to
 * be built before the puzzle that refers to it.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Parlour;

/// <summary>The roll that the sender drops, with the first coin, the year to unseal and the key to hold.</summary>
internal static class SendersPaper
{
    private const float Travel = 8.1f;
    private const float CoinSlip = 0.4f;

    /// <summary>Hands back the picture of the terminal's keys: its frames are the bee's and the butterfly's.</summary>
    public static Piece Build(House house)
    {
        var view = house.Paper.Place("past/parlour/paper");
        view["sheet"].Masked(Masking.Inside);
        view["mask"].AsStencil();
        // A stencil like the other, but handed over hidden as totalMask, so at the start it is not
        // the one uncovering the sheet.
        view["whole-mask"].AsStencil();
        var year = view["year"].Inscribe(Clues.PaperYear).With(label => label.Style = TextStyle.Bold);
        var words = view["words"].Inscribe(Term.Of("house.paper.words"), Font.Mono, lines: 7).With(label => label.Align = TextAlign.Left);
        words.Style = TextStyle.Bold;

        var coin = view["coin"].DrawnAt(0, ScrollDisplaceInteractable.CoinY);
        // Added to the position that DrawnAt leaves, so the coin starts 0.4 above it.
        coin.Entity.LocalPosition += Vector3.UnitY * CoinSlip;
        var roll = view["roll"].DrawnAtScale(ScrollDisplaceInteractable.ClosedScale.X, ScrollDisplaceInteractable.ClosedScale.Y);
        // Read once, after the roll is scaled, and used for the minimum, the current place and the
        // base of the maximum, so the paper starts fully shut and can move 8.1 units to the right.
        var closed = roll.Entity.LocalPosition;
        var handle = roll.As(new ScrollDisplaceInteractable
        {
            minimalDisplacement = closed,
            currentDisplacement = closed,
            maximumDisplacement = closed + Vector3.UnitX * Travel,
            copyPosition = view["roll-edges"],
            coin = coin,
            totalMask = view["whole-mask"].Hidden(),
            myInteractAudio = Sounds.DragPaper,
        }).DraggedBy(new Vector2(Travel * Sheet.PixelsPerUnit / 1600, 0));

        view.Add(new ScrollPuzzle
        {
            Id = nameof(ScrollPuzzle),
            interactables = [coin.AsPickUp(HouseItems.Coin).With(pickUp => pickUp.myInteractAudio = Sounds.CoinPlace)],
            scrollInteractable = handle,
            textRenderers = [words, year],
        });
        return view["keys"];
    }
}
