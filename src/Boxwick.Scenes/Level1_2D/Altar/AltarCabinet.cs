/*
 * Builds the altar twice over, as a small one on the wall and a close-up, and keeps the pair in
 * step by giving the puzzles both versions of a part. Interactables that several puzzles use are
 * made once, held in locals and passed to each. AltarPuzzle covers the doors, slider and sockets,
 * and smaller puzzles beside it cover the tooth, the blood, the book and the flesh. The book's own
 * view is built last, by QuestionBook, which needs both altars.
 */
using Boxwick.Game.Levels.Level1_2D.Altar;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D.Parlour;

namespace Boxwick.Scenes.Level1_2D.Altar;

/// <summary>The altar, its three compartments and the lectern before it.</summary>
internal static class AltarCabinet
{
    /// <summary>
    /// The left door starts this far along X from AltarPuzzle.LeftDoorOpenX, which is the distance
    /// it has to slide to stand open.
    /// </summary>
    private const float DoorTravel = 3.2f;
    /// <summary>
    /// Turns a distance in the close-up into one on the wall: a slider travel of 1 there is 0.6
    /// here.
    /// </summary>
    private const float FarScale = 0.6f;

    /// <param name="lyingBook">The book where it is found.</param>
    public static void Build(House house, Piece lyingBook)
    {
        var far = house.AltarWall.Place("past/altar/altar-wall");
        var near = house.Altar.Place("past/altar/altar");
        house.AltarWall.WayTo(house.Altar, far["way-in"]);
        var motto = near["motto"].Inscribe(Term.Of("house.altar.motto"), Font.Italic);
        motto.Color = Palette.Linen;
        far["candlelight"].Flickering();
        foreach (var cover in near.All("flap-").Concat([near["left-door"], near["right-door"]]))
            cover.Hit();

        // AltarPuzzle and AltarPuzzleTooth both receive this same slider, as AltarPuzzle and
        // AltarPuzzleBlood both receive the gem socket below.
        var slider = near["slider"].AsSlider(by: new(0, -AltarPuzzle.SliderTravel), Sounds.DragMetal);
        var gemSocket = near["gem-socket"].AsTarget(HouseItems.Gem).With(socket =>
        {
            (socket.Enabled, socket.myInteractAudio) = (false, Sounds.StonePlace);
            // Four pictures, a red and a green one in each view. They are switched off next, so
            // that the socket looks empty at the start.
            socket.RenderersToEnable = [.. Both("set-red").Concat(Both("set-green")).Select(gem => gem.Require<SpriteVisual>())];
            socket.RenderersToEnable.ForEach(gem => gem.Enabled = false);
        });
        var seal = near["seal"].AsTarget(HouseItems.Seal, appears: true).With(socket => socket.myInteractAudio = Sounds.MetalPlace);
        var (bottle, swab) = (Content("bottle", HouseItems.Bottle), Content("swab", HouseItems.Swab));

        near.Add(new SoundSource());
        near.Add(new AltarPuzzle
        {
            Id = nameof(AltarPuzzle),
            interactables = [seal, slider, gemSocket],
            leftDoor = near["left-door"].DrawnAt(AltarPuzzle.LeftDoorOpenX + DoorTravel, 0),
            rightDoor = near["right-door"],
            otherDoors = [far["shut-doors"]],
            otherDoorsNew = [far["open-doors"]],
            doors = [.. near.All("flap-"), .. far.All("flap-")],
            doordown1 = Both("down-1"),
            doordown2 = Both("down-2"),
            doordown3 = Both("down-3"),
            displaceOther = far["slider"],
            smallTravel = AltarPuzzle.SliderTravel * FarScale,
            bottle = bottle,
            swab = swab,
            code = [Receipt(near["bee-code"], Clues.Bee), Receipt(far["bee-code"], Clues.Bee)],
            altCode = [Receipt(near["butterfly-code"], Clues.Butterfly), Receipt(far["butterfly-code"], Clues.Butterfly)],
            redGem = Both("red-gem"),
            greenGem = Both("green-gem"),
            motto = motto,
            doorOpens = Sounds.HeavyDoorSlide,
            hatchOpens = Sounds.FlapOpen,
            sealView = house.CoffinWall,
            altarView = house.AltarWall,
        });
        house.Rig.Hints.OnScreen(AltarPuzzle.SealHint, Term.Of("house.hint.seal"), house.Rig.CameraManager.leftArrow.Entity);
        var spreader = Content("spreader", HouseItems.Spreader);
        near.Add(new AltarPuzzleTooth { Id = nameof(AltarPuzzleTooth), interactables = [slider, spreader] });
        near.Add(new AltarPuzzleBlood { Id = nameof(AltarPuzzleBlood), interactables = [gemSocket, bottle, swab] });

        // Both lecterns take the book, and the same two objects go to BookInitPuzzle and
        // AltarPuzzleFlesh. Calling Lectern again for the second puzzle would make new targets
        // instead of sharing these.
        InteractableBase[] lecterns = [Lectern(near), Lectern(far)];
        near.Add(new BookInitPuzzle
        {
            Id = nameof(BookInitPuzzle),
            interactables = [lyingBook.AsPickUp(HouseItems.Book), .. lecterns],
            parents = Both("on-lectern"),
        });
        near.Add(new AltarPuzzleFlesh
        {
            Id = nameof(AltarPuzzleFlesh),
            interactables = [.. lecterns, Content("shears", HouseItems.Shears)],
            book = QuestionBook.Build(house, near, far),
        });

        // The close-up's part comes first and the wall's second. A part asked for here must exist
        // under the same name in both pictures.
        List<Entity> Both(string part) => [near[part], far[part]];

        // An item lies in both views, so taking the near one also hides its picture on the wall.
        PickUpInteractable Content(string part, Item item) =>
            near[part].AsPickUp(item).With(pickUp => pickUp.RenderersToDisable.Add(far[part].Visual));
    }

    /// <summary>
    /// The target starts disabled, so the book cannot be laid on it until something sets Enabled.
    /// </summary>
    private static PlaceInteractable Lectern(Piece view) =>
        view["book-rest"].AsTarget(HouseItems.Book).With(target => (target.Enabled, target.myInteractAudio) = (false, Sounds.BookOpen));

    /// <summary>
    /// Shows the first printer code alone, so the clues must hold at least one.
    /// </summary>
    private static Entity Receipt(Piece row, Clues clues) => row.ShowSigns(clues.PrinterCodes[0]);
}
