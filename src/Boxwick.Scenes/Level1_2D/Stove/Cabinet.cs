using Boxwick.Game.Levels.Level1_2D.Stove;

namespace Boxwick.Scenes.Level1_2D.Stove;

/// <summary>The three locked drawers.</summary>
internal static class Cabinet
{
    private const float Travel = 0.93f;

    // The lowest drawer stops short, so that pulled out it stays clear of the back arrow.
    private const float LowestTravel = 0.74f;

    // A lower drawer is drawn behind a higher one.
    private const int OrderStep = -15, TopOrder = 60;

    // Less than the gap between two pieces.
    private const float JustBehind = 0.0004f;

    public static Drawer2DPuzzle Build(House house, Piece wall)
    {
        house.DoorWall.WayTo(house.Cabinet, wall["cabinet-way"]);
        var view = house.Cabinet.Place("past/stove/cabinet");
        view["top"].Sorted(TopOrder).Hit();
        List<DrawerInteractable> drawers = [.. Enumerable.Range(0, 3).Select(slot => Drawer(view[$"drawer-{slot}"], slot))];
        Entity hint = view["drag-hint"];
        house.Rig.Hints.Drag("DrawerAnimated", Term.Of("house.hint.drawer"), hint, by: new Vector2(0, -Travel * View2D.ArtScale));

        return view.Add(new Drawer2DPuzzle
        {
            Id = nameof(Drawer2DPuzzle),
            interactables =
            [
                Keyhole(0, HouseItems.SquareKey), Content("candle", HouseItems.Candle),
                Keyhole(1, HouseItems.RoundKey), Content("mask", HouseItems.Mask),
                Keyhole(2, HouseItems.CloverKey), Content("king", HouseItems.King), Content("queen", HouseItems.Queen),
            ],
            drawers = drawers,
            farLocks = [.. Enumerable.Range(0, 3).Select(slot => wall[$"far-lock-{slot}"].Entity)],
            changeDrawerPosition = true,
            sortingOrderChangeAmount = OrderStep,
            dragTutorial = hint,
            yValue = hint.LocalPosition.Y + drawers[1].maxUpValue - drawers[0].maxUpValue,
        });

        // The room shows the key in its lock as the close-up does.
        PlaceInteractable Keyhole(int drawer, Item key) => view[$"keyhole-{drawer}"].AsTarget(key, appears: true)
            .AlsoShowing(wall[$"far-lock-{drawer}"]["key"])
            .With(keyhole => (keyhole.InteractablesToEnable, keyhole.myInteractAudio) = ([drawers[drawer]], Sounds.KeyTurn));

        PickUpInteractable Content(string name, Item item) => view[name].AsPickUp(item, available: false);
    }

    private static DrawerInteractable Drawer(Piece piece, int slot)
    {
        piece.Sorted(TopOrder + OrderStep * (slot + 1));
        // A locked drawer has no collider of its own, yet must rattle, and cover the tray below it.
        var locked = piece.Entity.NewChild("locked", Vector3.UnitZ * JustBehind);
        locked.Add(HitBox.Of(piece.Area));
        locked.AsButton(Sounds.DoorRattle);

        var shut = piece.Entity.LocalPosition.Y;
        var drawer = piece.As(new DrawerInteractable
        {
            Enabled = false,
            maxUpValue = shut,
            maxDownValue = shut - (slot == 2 ? LowestTravel : Travel),
            myInteractAudio = Sounds.DragWood,
            drawerEnd = Sounds.DrawerKnock,
        });
        piece.Add(new SoundSource());
        return drawer;
    }
}
