/*
 * Plays the two lockers of the cellar level by simulated pointer and checks how they open, which
 * steps their puzzles reach and what a continued game restores. Most tests run on a small bench
 * built by Start: the lockers' wall, a close-up of each lock, and a shelf with both keys. There
 * TakeKeys has to come first, because a lock only takes a key that the player holds. The hint test
 * and the card test play the real cellar walkthrough up to a named move instead.
 */
using Boxwick.Game.Levels.Level2_2D.Lockers;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;
using static Boxwick.Tests.Scenes.Level2_2D.Parts;

namespace Boxwick.Tests.Scenes.Level2_2D.Lockers;

public class LockerTests
{
    /// <summary>
    /// The field's own name becomes the item's name, which Key uses for the entity and its Id, and
    /// Lock for the ObjectName that the lock accepts. Renaming the field therefore changes all of
    /// these together.
    /// </summary>
    private static readonly Item RoundKey = new(nameof(RoundKey), Sheet.Load("symbols")["ring"], Term.Empty);
    private static readonly Item SquareKey = new(nameof(SquareKey), Sheet.Load("symbols")["square"], Term.Empty);

    /// <summary>
    /// Searched for at each read, so that after QuitAndContinue it gives the puzzle of the rebuilt
    /// scene and not the one played before.
    /// </summary>
    private static OpenLeftDoorPuzzle Left => Find.First<OpenLeftDoorPuzzle>()!;

    private static OpenRightDoorPuzzle Right => Find.First<OpenRightDoorPuzzle>()!;

    private static string CurrentView => CameraManager2D.instance.GetCurrentView().Entity.Name;

    /// <summary>A locker's key turns by circling it: a click that barely turns it brings the circling hand, and the turn ends it.</summary>
    [Fact]
    public void AClickOnALockersKeyBringsTheCirclingHandAndTheTurnTakesItAway()
    {
        var walkthrough = new CellarWalkthrough();
        var walk = new Walk(walkthrough, Token.Bee);
        // Lets the test stop just short of a named move, act by hand there, and then have the
        // walkthrough play that same move.
        var ahead = new MovesAhead(walk, walkthrough.Moves(walk.Player));
        ahead.UpTo("Turn the round key");
        var player = walk.Player;
        player.GoTo("LeftLock");
        Assert.False(HintMarkers.IsOut("RoundKeyTurn"));
        player.Tap("LeftLock/Art/key");
        player.WaitFor("the circling hand", () => HintMarkers.IsOut("RoundKeyTurn"));
        ahead.Through("Turn the round key");
        Assert.False(HintMarkers.IsOut("RoundKeyTurn"));
    }

    /// <summary>The lockers' wall with both doors and their close-ups, and a shelf behind it on which the two keys lie.</summary>
    private static Player Start() => CellarBench.Start(rig =>
    {
        // Walls and close-ups come back in the order in which they are named, and the indices on
        // the next line rely on it: closeUps[2] is the shelf only while "Shelf" is the third
        // close-up.
        var (walls, closeUps) = CellarBench.Views(rig, ["Lockers", "Board"], "LeftLock", "RightLock", "Shelf");
        var (lockers, leftLock, rightLock, shelf) = (walls[0], closeUps[0], closeUps[1], closeUps[2]);
        Way(lockers, shelf, x: 0, y: -1.8f);
        Key(shelf.Art, RoundKey, x: -1);
        Key(shelf.Art, SquareKey, x: 1);

        var leftDoor = Thing(lockers.Art, "left-door", x: -2);
        var leftWay = Way(lockers, leftLock, x: -2);
        // As a child of the shut door, the way into the lock goes when the door is swapped out.
        // Keeping the world pose stops the door's own offset of -2 from being added to it.
        leftWay.Entity.SetParent(leftDoor, keepWorldPose: true);
        var leftOpen = Thing(lockers.Art, "left-open", x: -2.5f);
        leftOpen.Active = false;
        var (lockL, keyL) = Lock(leftLock, RoundKey);
        // The jacket's wobble runs on the wall, where the camera goes.
        var leftOwner = lockers.Entity.NewChild("LeftLocker");
        leftOwner.NewChild("door-sound").Add(new SoundSource());
        // The lock comes first in interactables and the key second. The tests read them by index,
        // so the order has to stay.
        leftOwner.Add(new OpenLeftDoorPuzzle
        {
            Id = "left",
            interactables = [lockL, keyL],
            backView = lockers,
            oldDoor = leftDoor,
            oldDoorWay = leftWay,
            newDoor = leftOpen,
            jacket = Thing(lockers.Art, "jacket", x: -2, y: 1).Add(new SwingMeter()).Entity,
            lockerUnlock = Sound,
            lastKeySound = Sound,
        });

        // Unlike the left door, this one accepts its key on the wall itself, so the square key has
        // two targets: the door here and the lock in the close-up.
        var rightDoor = Touchable(lockers.Art, "right-door", new PlaceInteractable { ObjectName = SquareKey.Name }, x: 2);
        var rightWay = Way(lockers, rightLock, x: 2, y: 1);
        var rightOpen = Thing(lockers.Art, "right-open", x: 2.5f);
        rightOpen.Active = false;
        var (lockR, keyR) = Lock(rightLock, SquareKey);
        var rightOwner = lockers.Entity.NewChild("RightLocker");
        rightOwner.NewChild("door-sound").Add(new SoundSource());
        rightOwner.Add(new OpenRightDoorPuzzle
        {
            Id = "right",
            interactables = [lockR, keyR],
            thisView = rightLock,
            backView = lockers,
            oldDoor = rightDoor.Entity,
            keyoldDoor = Thing(lockers.Art, "keyhole", x: 2.2f),
            oldDoorWay = rightWay,
            newDoor = rightOpen,
            zoomedOutInteractable = rightDoor,
            openEvent = Sound,
            lastKeySound = Sound,
        });
    });

    /// <summary>
    /// Each key can be tapped within a quarter unit of its centre. At x -1 and 1 the boxes span
    /// -1.25 to -0.75 and 0.75 to 1.25, so a tap on one key cannot take the other.
    /// </summary>
    private static void Key(Entity parent, Item item, float x)
    {
        var key = parent.NewChild(item.Name, new Vector3(x, 0, 0));
        key.Add(new SpriteVisual { Sprite = item.Icon });
        key.Add(new HitBox { Size = new Vector3(0.5f, 0.5f, 0) });
        key.Add(item.Describe(new PickUp2DInteractable { Id = item.Name, demoMode = true }));
    }

    /// <summary>The lock takes the key, which then shows in it, ready for a quarter turn.</summary>
    private static (PlaceInteractable Lock, RotateInteractable Key) Lock(View2D view, Item item)
    {
        // Limit and target are both -90, so the turn is complete just where the key stops. It
        // starts disabled, since an empty lock must not be turnable.
        var key = Touchable(view.Art, "key", new RotateInteractable
        {
            rotationAxis = Vector3.UnitZ,
            maximumRotation = Vector3.UnitZ * -90,
            targetRotation = Vector3.UnitZ * -90,
            Enabled = false,
        }, y: 1);
        var shown = key.Entity.Require<SpriteVisual>();
        // The key's sprite stays hidden until the lock, which lists it in RenderersToEnable,
        // accepts the item.
        shown.Enabled = false;
        var target = Touchable(view.Art, "lock", new PlaceInteractable { ObjectName = item.Name, RenderersToEnable = [shown], DisableColliderOnPlace = true }, y: -1);
        return (target, key);
    }

    /// <summary>
    /// How far an entity leans from upright in degrees, whichever way: 1.5 and -1.5 both give 1.5.
    /// </summary>
    private static float Tilt(Entity entity) => MathF.Abs(Maths.AngleBetween(0, entity.LocalEuler.Z));

    /// <summary>Keeps the furthest that its entity has swung, frame by frame, since the scene began.</summary>
    private sealed class SwingMeter : Component
    {
        /// <summary>
        /// Only grows, so a swing that has already died down can still be measured. A rebuilt scene
        /// has a new meter that starts from zero.
        /// </summary>
        public float Largest { get; private set; }

        protected override void OnAfterFrame() => Largest = MathF.Max(Largest, Tilt(Entity));
    }

    /// <summary>
    /// Leaves the player at the shelf, so a test has to go to a locker's view before using a key.
    /// </summary>
    private static void TakeKeys(Player player)
    {
        player.GoTo("Shelf");
        player.Take(RoundKey);
        player.Take(SquareKey);
    }

    /// <summary>
    /// Needs the round key in hand. The step is checked between placing and turning, so a failure
    /// shows which half went wrong, and the short wait at the end lets the puzzle answer the turn.
    /// </summary>
    private static void OpenLeft(Player player)
    {
        player.GoTo("LeftLock");
        player.Use(RoundKey, on: "LeftLock/Art/lock");
        Assert.Equal(LockerPuzzle.KeyPlaced, Left.CurrentPuzzleStep);
        player.TurnTo("LeftLock/Art/key", -90);
        player.Pass(0.1f);
    }

    [Fact]
    public void TheLeftKeyTurnsTheDoorOpenWithAWobbleAndABlockedLockerComesBackShut()
    {
        var player = Start();
        TakeKeys(player);
        OpenLeft(player);
        Assert.Equal(LockerPuzzle.Open, Left.CurrentPuzzleStep);
        Assert.Equal("Lockers", CurrentView);
        Assert.False(Left.oldDoor.Active);
        Assert.True(Left.newDoor.Active);
        player.Pass(1.5f);
        // The meter gives the peak of the wobble, about 1.5 degrees, while the next line reads the
        // jacket as it hangs now: back at rest within the same 1.5 seconds.
        Assert.InRange(Left.jacket.Require<SwingMeter>().Largest, 1.4f, 1.6f);
        Assert.Equal(0, Tilt(Left.jacket), 0.001f);

        player.QuitAndContinue();
        Assert.Equal(LockerPuzzle.Open, Left.CurrentPuzzleStep);
        Assert.True(Left.newDoor.Active);
        player.Pass(1.5f);
        // The new meter has seen no swing at all, so a locker restored as open does not play its
        // wobble again.
        Assert.Equal(0, Left.jacket.Require<SwingMeter>().Largest, 0.001f);

        // Blocking leaves the open door in view for the moment. The shut one is back only after
        // the Continue below.
        Left.BlockedDoor();
        Assert.True(Left.newDoor.Active);
        player.QuitAndContinue();
        Assert.Equal(OpenLeftDoorPuzzle.Blocked, Left.CurrentPuzzleStep);
        player.GoTo("Lockers");
        Assert.True(Left.oldDoor.Active);
        Assert.False(Left.newDoor.Active);
        // The shut door is active again, yet its way in, which is its child, must stay out of
        // reach, so a blocked locker cannot be entered a second time.
        Assert.False(player.CanReach("to-LeftLock"));
    }

    [Fact]
    public void TheSquareKeyOnTheDoorGoesToTheLockAndATurnOpensItForGood()
    {
        var player = Start();
        TakeKeys(player);
        player.GoTo("Lockers");
        // Using the key on the wall does two things at once: it moves the camera to the close-up
        // and places the key in the lock there.
        player.Use(SquareKey, on: "right-door");
        Assert.Equal("RightLock", CurrentView);
        Assert.Equal(LockerPuzzle.KeyPlaced, Right.CurrentPuzzleStep);
        Assert.False(Right.interactables[0].Enabled);
        Assert.True(Right.interactables[1].Entity.Require<SpriteVisual>().Enabled);

        // Continues between placing and turning, to show that the placed key is kept and can still
        // be turned.
        player.QuitAndContinue();
        player.GoTo("RightLock");
        player.TurnTo("RightLock/Art/key", -90);
        player.Pass(0.1f);
        Assert.Equal(LockerPuzzle.Open, Right.CurrentPuzzleStep);
        Assert.Equal("Lockers", CurrentView);

        player.QuitAndContinue();
        player.GoTo("Lockers");
        Assert.True(Right.newDoor.Active);
        Assert.False(Right.oldDoor.Active);
        Assert.False(Right.keyoldDoor.Active);
        Assert.False(player.CanReach("to-RightLock"));
    }

    [Fact]
    public void TheSquareKeyInTheCloseUpTakesTheDoorsTargetAway()
    {
        var player = Start();
        TakeKeys(player);
        player.GoTo("RightLock");
        player.Use(SquareKey, on: "RightLock/Art/lock");
        Assert.Equal(LockerPuzzle.KeyPlaced, Right.CurrentPuzzleStep);
        // The key is already in the lock, so the door on the wall must stop asking for it.
        Assert.False(Right.zoomedOutInteractable.Enabled);
        Assert.Equal("RightLock", CurrentView);
    }

    /// <summary>The three cards for the alcove, headed in the player's language, can be read in the open locker, and again after a Continue.</summary>
    [Fact]
    public void TheCardsForTheAlcoveCanBeReadInTheOpenRightLockerAndAfterAContinue()
    {
        // By this move the walkthrough has the right locker open, which the view inside it needs.
        var player = new Walk(new CellarWalkthrough(), Token.Butterfly).UpTo("Take the valve wheel");
        AssertCards(player, "For the alcove");
        // The language changes before the Continue, so the same cards are checked again in a scene
        // built with the new setting.
        Serializer.instance.ChangeSetting(SettingKeys.Language, Languages.Spanish);
        player.QuitAndContinue();
        AssertCards(player, "Para el nicho");

        // Goes to the view by itself, so it works wherever the player stands, also straight after
        // a Continue.
        static void AssertCards(Player player, string heading)
        {
            player.GoTo("RightInside");
            player.Pass(1);
            foreach (var card in new[] { "alcove-glasses", "alcove-controls", "alcove-vanes" })
            {
                // The heading must match word for word, while the card below it is only checked
                // for being legible.
                Assert.Equal(heading, player.The($"{card}-heading").Require<Label>().Text);
                foreach (var part in new[] { $"{card}-heading", card })
                    Assert.True(Reading.Of(player.The(part)).Legible, $"{part}: {Reading.Of(player.The(part)).Complaint}");
            }
        }
    }
}
