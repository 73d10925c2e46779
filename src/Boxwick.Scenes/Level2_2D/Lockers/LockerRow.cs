using Boxwick.Game.Levels.Level2_2D.Lockers;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Scenes.Level2_2D.Feeders;

namespace Boxwick.Scenes.Level2_2D.Lockers;

/// <summary>
/// The two lockers by the cabinet: the left one opens on the round key and shows the lab jacket with a scalpel in its pocket, the right
/// one on the square key and shows the shelf with the valve wheel and the three cards for the alcove pinned round it. The square key
/// also goes in from the room, on the door itself.
/// </summary>
internal static class LockerRow
{
    /// <summary>A quarter turn clockwise unlocks either door.</summary>
    private const float KeyTurn = -90;

    /// <summary>Units from the key's middle to where the teaching hand goes round it: about its bow.</summary>
    private const float KeyCircle = 0.8f;

    private const float WheelOnShelf = 2.2f, ScalpelInPocket = 1.8f, ScalpelTilt = 40;

    public static (PickUp2DInteractable Scalpel, PickUp2DInteractable Wheel) Build(Cellar cellar)
    {
        var wall = cellar.Walls[cellar.Lockers];

        var left = cellar.LeftLock.Place("cellar/lockers/left-lock");
        var (leftLock, leftKey) = Lock(cellar, left, FeederItems.RoundKey);
        NewOwner(cellar.Lockers, "LeftLocker").Add(new OpenLeftDoorPuzzle
        {
            Id = nameof(OpenLeftDoorPuzzle),
            interactables = [leftLock, leftKey],
            backView = cellar.Lockers,
            oldDoor = wall["left-door"],
            oldDoorWay = cellar.LeftLock.WayIn,
            newDoor = wall["left-open"],
            jacket = wall["clothing"],
            lockerUnlock = Sounds.LockerOpen,
            lastKeySound = Sounds.KeyTurn,
        });

        // The way to the jacket hangs with it behind the door, whose own way stands in front until it opens.
        var jacketWay = wall["jacket"].Entity;
        jacketWay.SetParent(wall["clothing"], keepWorldPose: true);
        jacketWay.Active = true;

        var right = cellar.RightLock.Place("cellar/lockers/right-lock");
        var (rightLock, rightKey) = Lock(cellar, right, FeederItems.SquareKey);
        var opened = wall["right-open"];
        var inside = wall["right-inside"].Entity;
        inside.SetParent(opened, keepWorldPose: true);
        inside.Active = true;
        NewOwner(cellar.Lockers, "RightLocker").Add(new OpenRightDoorPuzzle
        {
            Id = nameof(OpenRightDoorPuzzle),
            interactables = [rightLock, rightKey],
            thisView = cellar.RightLock,
            backView = cellar.Lockers,
            oldDoor = wall["right-door"],
            keyoldDoor = wall["right-keyhole"],
            oldDoorWay = cellar.RightLock.WayIn,
            newDoor = opened,
            zoomedOutInteractable = wall["right-door"].AsTarget(FeederItems.SquareKey).With(place => place.myInteractAudio = Sounds.KeyInsert),
            openEvent = Sounds.LockerOpen,
            lastKeySound = Sounds.KeyTurn,
        });

        var jacket = cellar.Jacket.Place("cellar/lockers/jacket");
        var scalpel = Standing(Sheet.Load("cellar/computer/items").Place("scalpel", cellar.Jacket.Art), cellar.Jacket, jacket["pocket-mouth"]);
        scalpel.Entity.LocalScale = new Vector3(ScalpelInPocket, ScalpelInPocket, 1);
        scalpel.Entity.LocalEuler = new Vector3(0, 0, ScalpelTilt);
        Unscaled.InFront(jacket["pocket-front"], cellar.Jacket);

        var shelf = cellar.RightInside.Place("cellar/lockers/right-inside");
        shelf["scrap-numeral"].Inscribe("IV", Font.Serif).With(label => label.Color = Palette.Ink);
        shelf["scrap-notes"].Inscribe(string.Join(' ', Clues.ScrollScraps[3].ToCharArray()), Font.Serif).With(label => label.Color = Palette.Ink);
        AlcoveCards.Build(shelf);
        var wheel = Standing(Sheet.Load("cellar/feeders/items").Place("valve-wheel", cellar.RightInside.Art), cellar.RightInside, shelf["wheel-place"]);
        wheel.Entity.LocalScale = new Vector3(WheelOnShelf, WheelOnShelf, 1);
        // The wall shows each of them too, until it is taken.
        return (scalpel.AsPickUp(ComputerCorner.Scalpel).AlsoHiding(wall["scalpel-far"]),
            wheel.AsPickUp(FeederItems.ValveWheel).AlsoHiding(wall["wheel-far"]));
    }

    /// <summary>
    /// The lock takes the key, which then shows in it and waits to be turned. A press that barely turns it brings the circling hand,
    /// as every control worked by circling it does: a click alone does nothing.
    /// </summary>
    private static (PlaceInteractable Lock, RotateInteractable Key) Lock(Cellar cellar, Piece closeUp, Item key)
    {
        var turned = closeUp["key"];
        var shown = turned.Entity.AllInChildren<Visual>();
        shown.ForEach(visual => visual.Enabled = false);
        var target = closeUp["lock"].AsTarget(key).With(place => (place.RenderersToEnable, place.myInteractAudio) = (shown, Sounds.KeyInsert));
        var knob = turned.AsKnob(KeyTurn, Sounds.DragCreak);
        // The last click of the key plays on its own source once the turn has stopped.
        turned.Entity.Require<SoundSource>().Loop = false;
        knob.Enabled = false;
        cellar.Rig.Hints.TeachTurning($"{key.Name}Turn", Term.Of("hint.circle.key"), knob, KeyCircle, -KeyTurn);
        return (target, knob);
    }

    /// <summary>An item drawn elsewhere, brought to its place in this close-up and in front of it.</summary>
    private static Piece Standing(Piece item, View2D view, Piece place)
    {
        var at = place.Entity.Position;
        item.Entity.Position = item.Entity.Position with { X = at.X, Y = at.Y };
        return Unscaled.InFront(item, view);
    }

    /// <summary>On the wall, where the camera goes once a door is open: the jacket's wobble runs there.</summary>
    private static Entity NewOwner(View2D view, string name)
    {
        var owner = view.Entity.NewChild(name);
        owner.NewChild("door-sound").Add(new SoundSource());
        return owner;
    }
}
