using Boxwick.Game.Levels.Level1_2D.Stove;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Stove;

/// <summary>The box on the stool, with its four bands of symbols.</summary>
internal static class SymbolBox
{
    // A band slides by a fixed pitch, so its window is enlarged to make the symbols readable.
    private const float WindowScale = 2.5f, SymbolSize = 0.37f;

    // Symbols repeated beyond either end, which show while a band wraps round.
    private const int Overlap = 2;
    private const float ParkedDrop = 12;

    private static readonly BandSymbol[] Strip = Enum.GetValues<BandSymbol>();

    /// <returns>The coal.</returns>
    public static PickUpInteractable Build(House house, Piece wall)
    {
        house.StoveWall.WayTo(house.SymbolBox, wall["box-way"]);
        var view = house.SymbolBox.Place("past/stove/symbol-box");
        view["left-windows"].AsStencil(ChannelOf(0));
        view["right-windows"].AsStencil(ChannelOf(1));

        Entity open = view["open-box"].DrawnAt(SymbolBoxPuzzle.OpenBoxPosition);
        open.LocalPosition -= Vector3.UnitY * ParkedDrop;
        open.Active = true;
        var coal = view["coal"].AsPickUp(HouseItems.Coal, available: false);

        view.Add(new SoundSource());
        view.Add(new SymbolBoxPuzzle
        {
            Id = nameof(SymbolBoxPuzzle),
            interactables = [.. view["buttons"].Parts.Select(button => button.AsButton(Sounds.IndexClick))],
            symbolBandTL = Band(view, 0),
            symbolBandTR = Band(view, 1),
            symbolBandBL = Band(view, 2),
            symbolBandBR = Band(view, 3),
            options = Strip.Length,
            oldBox = view["shut-box"],
            newBox = open,
            oldBoxSmall = wall["shut-box"],
            newBoxSmall = wall["open-box"],
            openEvent = Sounds.BoxOpen,
            myView = house.SymbolBox,
            scroll2 = view["scroll"].As(new PickupScrollInteractable { demoMode = true, myInteractAudio = Sounds.PaperRustle }),
            openPlates = [.. Plates(view["open-box"]), .. Plates(wall["open-box"])],
            bandSymbols = [.. Strip.Select(symbol => Symbols.Of(symbol))],
        });
        house.Rig.Hints.Press(SymbolBoxPuzzle.BandsHint, Term.Of("house.hint.symbol"), view["right-0"]);
        return coal;
    }

    // The open box keeps what its bands were set to on the shutters that fall over their windows.
    private static IEnumerable<SpriteVisual> Plates(Piece box) =>
        Enumerable.Range(0, 4).Select(band => box[$"plate-{band}"].ShowSign(Strip[0]));

    // A strip is long enough to reach the window beside its own, so each column has its own mask.
    private static int ChannelOf(int band) => 1 + band % 2;

    private static Entity Band(Piece view, int index)
    {
        Entity window = view[$"band-{index}"];
        window.LocalScale = new Vector3(WindowScale, WindowScale, 1);
        var band = window.NewChild("strip");
        for (var place = -Overlap; place < Strip.Length + Overlap; place++)
        {
            var picture = Symbols.Of(Strip[(place + Strip.Length) % Strip.Length]);
            band.NewChild($"symbol{place}", Vector3.UnitX * SymbolBoxPuzzle.Pitch * place).Add(new SpriteVisual
            {
                Sprite = picture,
                Color = Palette.Ink,
                Stretch = new(SymbolSize / picture.Bounds.Size.X),
                Masking = Masking.Inside,
                MaskChannel = ChannelOf(index),
            });
        }
        return band;
    }
}
