using Boxwick.Game.Levels.Level2_2D.Board;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Feeders;

namespace Boxwick.Scenes.Level2_2D.Board;

/// <summary>
/// The schoolboard: its close-up with the eighteen pictures under their cover, the rings, the hammer, the key and the scroll that come
/// off it, and the small copy of it all on its wall.
/// </summary>
internal static class Schoolboard
{
    /// <summary>The cover over the board's drawing.</summary>
    public const int CoverMask = 11;

    private const float RingSeconds = 0.3f;

    public static SchoolboardPuzzle Build(Cellar cellar)
    {
        var near = cellar.Schoolboard.Place("cellar/board/schoolboard");
        var frame = Unscaled.Of(cellar.Schoolboard);
        var farSheet = Sheet.Load("cellar/board/board-far");
        Piece Far(string group) => Unscaled.InFront(farSheet.Place(group, cellar.Board.Art), cellar.Board);
        var farDrawing = Far("far-drawing");
        var (farHammer, farKey, farScroll) = (Far("far-dropped-hammer"), Far("far-dropped-key"), Far("far-dropped-scroll"));

        // Chalked in plain capitals, as every printer code is: in a running hand Z and 2 look alike, and both are buttons.
        foreach (var code in new[] { near["board-code"], farDrawing["far-code"] })
            code.Inscribe(Clues.Board.ToString(), Font.Mono).With(label => (label.Color, label.Style) = (Palette.Chalk, TextStyle.Bold));
        var stencil = near["cover"].AsStencil(CoverMask);
        stencil.AlphaCutoff = 0;
        near["drawing"].Masked(Masking.Outside, CoverMask);
        var cover = frame.Take(near["cover"], new Vector2(SchoolboardPuzzle.MaskCoveringX, Unscaled.FromPixels(800, 375).Y));

        Piece[] pictures = [.. Enumerable.Range(0, SchoolboardPuzzle.Slots).Select(slot => slot switch
        {
            SchoolboardPuzzle.KeySlot => near["key"],
            SchoolboardPuzzle.ScrollSlot => near["scroll"],
            SchoolboardPuzzle.HammerSlot => near["hammer"],
            _ => near[$"picture-{slot}"],
        })];
        List<InteractableBase> places = [.. pictures.Select(picture => Ringable(picture))];
        places.Add(near["board"].AsTarget(FeederItems.Chalk, keep: true));
        foreach (var (freed, hint) in (ReadOnlySpan<(Piece, string)>)[(near["hammer"], SchoolboardPuzzle.HammerHint),
            (near["key"], SchoolboardPuzzle.KeyHint), (near["scroll"], SchoolboardPuzzle.ScrollHint)])
        {
            freed.As(new ButtonInteractable { Enabled = false, Id = $"{freed.Entity.Path}/off-the-board" });
            cellar.Rig.Hints.Press(hint, Term.Of("cellar.hint.loose"), freed.Entity);
        }
        List<ButtonInteractable> removers = [.. Enumerable.Range(0, SchoolboardPuzzle.Slots).Select(slot =>
            near[$"remover-{slot}"].AsButton().With(remover => remover.Enabled = false))];

        var dropHammer = Dropped(near["drop-hammer"], piece => piece.AsPickUp(FeederItems.Hammer, available: false), farHammer);
        var dropKey = Dropped(near["drop-key"], piece => piece.AsPickUp(BoardItems.ChalkKey, available: false), farKey);
        var dropScroll = Dropped(near["drop-scroll"], piece => piece.As(new PickupScrollInteractable { myInteractAudio = Sounds.PaperRustle }), farScroll);

        // The wall's small board rings the same pictures, and loses a ring as the close-up's fades.
        farDrawing.Echoes(tinted: true, [.. pictures.Index().Select(picture => ($"far-ring-{picture.Index}", picture.Item["ring"]))]);
        foreach (var ring in farDrawing.All("far-ring-"))
            ring.Visual.Enabled = false;

        var board = cellar.Schoolboard.Entity.NewChild("Schoolboard");
        board.NewChild("chalk").Add(new SoundSource());
        return board.Add(new SchoolboardPuzzle
        {
            Id = nameof(SchoolboardPuzzle),
            interactables = places,
            mask = cover,
            maskStencil = stencil,
            otherBoard = farDrawing,
            removers = removers,
            circles = [.. pictures.Select(picture => Ring(picture["ring"]))],
            hammer = near["hammer"],
            hammerSmall = farDrawing["far-hammer"],
            droppedHammer = farHammer,
            dropHammer = dropHammer,
            key = near["key"],
            keyLook = near["key-look"].Visual,
            keySmall = farDrawing["far-key"],
            dropKeySmall = farKey,
            dropKey = dropKey,
            keySprites = [.. near["key-look"].Frames],
            scroll = near["scroll"],
            scrollSmall = farDrawing["far-scroll"],
            droppedScroll = farScroll,
            dropScroll = dropScroll,
            drawBoard = Sounds.ChalkBoard,
            drawCircle = Sounds.ChalkCircle,
            removeCircle = Sounds.ChalkWipe,
            vibrateSymbol = Sounds.SymbolRattle,
            hammerFall = Sounds.HammerFall,
            keyFall = Sounds.KeyFall,
        });

        // A place for the chalk, over and over, which waits for the board to be revealed. The chalk stays in hand from ring to ring.
        static PlaceInteractable Ringable(Piece picture)
        {
            var place = picture.AsTarget(FeederItems.Chalk, keep: true);
            (place.DisableColliderOnPlace, place.KeepSelected, place.myInteractAudio, place.Enabled) = (false, true, null, false);
            return place;
        }

        // Hidden where it is drawn on the board until it falls from there; its small copy on the wall goes with it.
        T Dropped<T>(Piece thing, Func<Piece, T> kind, Piece farCopy) where T : CollectableInteractable
        {
            var pickUp = kind(thing);
            thing.Visual.Enabled = false;
            pickUp.RenderersToDisable.Add(farCopy.Visual);
            frame.Take(thing);
            return pickUp;
        }
    }

    /// <summary>A ring, drawn with a flick: it swells into place as it appears.</summary>
    private static FlipBook Ring(Piece ring)
    {
        var look = ring.Visual;
        look.Enabled = false;
        return ring.Add(new FlipBook(new Clip(RingSeconds)
            .Swell(ring, (0, 0.8f), (RingSeconds, 1, Ease.OutBack))
            .Fade(look, (0, 0.2f), (RingSeconds / 2, 1)))
        { Tinted = [look], Enabled = false });
    }
}
