/*
 * Checks ButterflyManager's insect from the stirring vent, through the chase past the door and the
 * board, to the square key under the fallen cabinet. Start builds a small cellar of bare walls and
 * close-ups around one manager, and Release plays it up to the insect's escape, so that a test can
 * begin from there. The tests move a player about and compare CurrentPuzzleStep with what can be
 * seen, heard or reached. The two that need the real cabinet and key walk the whole cellar with
 * CellarWalkthrough instead.
 */
using Boxwick.Game.Levels.Level2_2D.Vermin;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;
using static Boxwick.Tests.Scenes.Level2_2D.Parts;

namespace Boxwick.Tests.Scenes.Level2_2D.Vermin;

public class InsectTests
{
    /// <summary>
    /// One item gives the small cellar's key its sprite and its description, and is also what the
    /// tests take, in the full cellar as well.
    /// </summary>
    private static readonly Item SquareKey = new(nameof(SquareKey), Sheet.Load("symbols")["square"], Term.Empty);

    /// <summary>
    /// Looked up at each use, so that after a Continue a test reads the manager that is in the
    /// scene then, not one held from before.
    /// </summary>
    private static ButterflyManager Insect => Find.First<ButterflyManager>()!;

    private static Player Start(Token token = Token.Bee) => CellarBench.Start(rig =>
    {
        // The order of the names fixes the indexes below: closeUps[0] is behind the locker,
        // closeUps[1] holds the key and closeUps[2] is the drawer.
        var (walls, closeUps) = CellarBench.Views(rig, ["Door", "Machine", "Board", "Lockers"], "RightLock", "UnderCabinet", "Drawer");
        var (door, machine, board, lockers) = (walls[0], walls[1], walls[2], walls[3]);
        // Starts out deaf to taps, so a test can reach it only once the manager has turned it on.
        var vent = Button(door.Art, "vent", y: 2, enabled: false);
        Thing(vent.Entity, "grille");
        rig.Hints.Press(ButterflyManager.VentHint, Term.Of("cellar.hint.vent"), vent.Entity);
        // This ring belongs to a spot on the lockers' wall, not to the key itself, which lies in
        // the close-up and is not seen from there.
        rig.Hints.Press(ButterflyManager.KeyHint, Term.Of("cellar.hint.under-cabinet"), Thing(lockers.Art, "under-cabinet"));
        var table = board.Art.NewChild("table");
        var smashed = Hidden(Thing(board.Art, "smashed"));
        Thing(smashed, "leg");
        var sitting = Button(lockers.Art, "resting-bee", x: 2);
        var resting = Button(lockers.Art, "resting-butterfly", x: 3);
        var flier = lockers.Art.NewChild("flier");
        var key = closeUps[1].Art.NewChild("square-key");
        key.Add(new SpriteVisual { Sprite = SquareKey.Icon });
        key.Add(new HitBox { Size = new Vector3(0.5f, 0.5f, 0) });
        var blink = Thing(closeUps[1].Art, "blink");
        // Visual and animation both start off, so a glint shows only if the manager turns them on.
        blink.Get<Visual>()!.Enabled = false;
        // The arrays butterflies and views run side by side in the order door, board, lockers, so
        // butterflies[1] is the insect at the board. The machine's wall only hears the rumble and
        // has no insect. The way under the cabinet starts disabled, and the manager has to open it
        // before the key can be reached.
        var manager = door.Entity.NewChild("Insect").Add(new ButterflyManager
        {
            Id = "insect",
            interactables = [key.Add(SquareKey.Describe(new PickUp2DInteractable { Id = "square-key", demoMode = true }))],
            vent = vent,
            ventBee = Sheet.Load("symbols")["bee"],
            ventButterfly = Sheet.Load("symbols")["butterfly"],
            ventDrop = Sheet.Load("symbols")["drop"],
            emptyVent = Sheet.Load("symbols")["circle"],
            ventSound = Sound,
            rumbleAudio = Sound,
            mouseSqueek = Sound,
            tableDestroyEvent = Sound,
            lockerFall = Sound,
            rumbleViews = [door, machine, board],
            rumbleSource = door.Art.Add(new SoundSource()),
            mouseBee = Hidden(Thing(door.Art, "fleeing-mouse")),
            butterflies = [.. new[] { door, board, lockers }.Select((view, index) => Insects(view, index))],
            views = [door, board, lockers],
            curve = Curve.Linear,
            mouseClick0 = Hidden(Button(door.Art, "chaser-0", x: -2, y: -1.5f)),
            mouseClick1 = Hidden(Button(board.Art, "chaser-1", x: -2, y: -1.5f)),
            oldTable = table,
            newTable = smashed,
            oldCabinet = lockers.Art.NewChild("cabinet"),
            newCabinet = Hidden(Thing(lockers.Art, "fallen")),
            drawer = Way(lockers, closeUps[2], x: -1, y: -1),
            locker = Way(lockers, closeUps[0], x: 1, y: -1),
            mouseInteractable = Disabled(Way(lockers, closeUps[1], x: 0, y: -1.8f)),
            chair = Touchable(lockers.Art, "chair", new FurnitureInteractable { startPos = Vector3.Zero, movePos = Vector3.UnitX }, x: -3),
            beeInteractable = sitting,
            butterflyInteractable = resting,
            beeSitting = Thing(sitting.Entity, "sitting"),
            beeFlyingAway = Hidden(Thing(flier, "bee-flying")),
            holderSittingButterfly = Thing(resting.Entity, "holder"),
            animatingButterfly = Hidden(Thing(flier, "butterfly-flying")),
            butterflyShadow = Thing(resting.Entity, "shadow"),
            blinkAnim = blink.Animate(new Clip(1), enabled: false),
            key = key.Require<PickUp2DInteractable>(),
        });
    }, token);

    /// <summary>
    /// Only the parent is hidden. The butterfly and the bee under it stay active themselves, so
    /// showing the parent is enough to bring them into the scene.
    /// </summary>
    private static Entity Insects(View2D view, int index)
    {
        var insect = Hidden(view.Art.NewChild($"insect-{index}"));
        Thing(insect, "butterfly");
        Thing(insect, "bee");
        return insect;
    }

    /// <summary>
    /// Takes a component, whose entity is switched off, or an entity itself; anything else fails at
    /// the cast. The same object is returned, so the call can stand inside an initialiser.
    /// </summary>
    private static T Hidden<T>(T thing) where T : class
    {
        ((thing as Component)?.Entity ?? (Entity)(object)thing).Active = false;
        return thing;
    }

    /// <summary>
    /// Switches off the way's component alone; unlike Hidden, it leaves the entity active.
    /// </summary>
    private static ChangeCameraView2D Disabled(ChangeCameraView2D way)
    {
        way.Enabled = false;
        return way;
    }

    /// <summary>
    /// Leaves the player at the door with the insect out. The first tap opens the vent, which then
    /// takes no tap for about a second, so the second waits 1.1 seconds. Some tests have called
    /// Activate before, so a repeated call must do no harm.
    /// </summary>
    private static void Release(Player player)
    {
        Insect.Activate();
        player.GoTo("Door");
        player.Tap("vent");
        player.Pass(1.1f);
        player.Tap("vent");
        player.Pass(2);
    }

    [Fact]
    public void TheThirdLookAtTheVentOpensItAndOnlyTheNextTapAfterASecondLetsTheInsectOut()
    {
        var player = Start();
        Insect.Activate();
        // Each round leaves the door and comes back, which makes three fresh looks without a
        // single tap.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            player.GoTo("Machine");
            player.GoTo("Door");
        }
        Assert.Equal(ButterflyManager.Rumbling, Insect.CurrentPuzzleStep);
        Assert.False(player.CanReach("vent"));
        player.Pass(1.1f);
        player.Tap("vent");
        Assert.Equal(ButterflyManager.Released, Insect.CurrentPuzzleStep);
    }

    [Fact]
    public void AStirringVentIsRingedAtItsOwnWallOnlyAndUntilTheInsectIsOut()
    {
        var player = Start();
        player.GoTo("Door");
        Insect.Activate();
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Door", ButterflyManager.VentHint));
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Machine", ButterflyManager.VentHint));
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Door", ButterflyManager.VentHint));

        Release(player);
        Assert.Equal(ButterflyManager.Released, Insect.CurrentPuzzleStep);
        player.GoTo("Machine");
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Door", ButterflyManager.VentHint));
    }

    [Fact]
    public void TheVentIsHeardFromTheNextWallForAsLongAsItStirs()
    {
        var player = Start();
        player.GoTo("Door");
        Insect.Activate();
        // Waits five seconds longer than the clip lasts, so a rumble that played only once would
        // be silent by now.
        player.Pass(Sound.clips[0].Seconds + 5);
        player.GoTo("Machine");
        Assert.True(Insect.rumbleSource.IsPlaying);
        Assert.Equal(0.2f, Insect.rumbleSource.Volume);

        Release(player);
        Assert.False(Insect.rumbleSource.IsPlaying);
    }

    [Fact]
    public void SeeingTheFirstWallAgainNeverSendsTheInsectBack()
    {
        var player = Start();
        Release(player);
        // Another look at the door after the release, where looks had earlier counted towards
        // opening the vent.
        player.GoTo("Machine");
        player.GoTo("Door");
        player.GoTo("Board");
        Assert.True(Insect.butterflies[1].Active);
        // The board's chaser goes before the door's here, the reverse of the next test, and the
        // cabinet must still fall.
        player.Tap("chaser-1");
        player.GoTo("Door");
        player.Tap("chaser-0");
        player.GoTo("Lockers");
        Assert.True(Insect.newCabinet.Active);
        Assert.False(Insect.locker.canBeInteractedWith);
    }

    [Theory]
    [InlineData(Token.Bee, "resting-bee", "resting-butterfly")]
    [InlineData(Token.Butterfly, "resting-butterfly", "resting-bee")]
    internal void OnlyTheTokensOwnInsectFliesOffAndTheLockerOpensOnceTheKeyIsTakenAlsoAfterAContinue(Token token, string own, string other)
    {
        var player = Start(token);
        Release(player);
        player.Tap("chaser-0");
        player.GoTo("Board");
        player.Tap("chaser-1");
        player.GoTo("Lockers");
        // The wrong insect is tapped first: it must neither move the step on nor stop the right
        // one from flying off afterwards.
        player.Tap(other);
        Assert.Equal(ButterflyManager.Released, Insect.CurrentPuzzleStep);
        player.Tap(own);
        Assert.Equal(ButterflyManager.FlownOff, Insect.CurrentPuzzleStep);
        player.Pass(1);

        player.QuitAndContinue();
        // Only its blink, small and low, shows where the key went: a ring there until it is taken.
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Lockers", ButterflyManager.KeyHint));
        Assert.False(Insect.locker.canBeInteractedWith);
        Assert.False(player.CanReach("to-Drawer"));
        // The way was built disabled, so getting through it shows that the continued game opened
        // it again.
        player.GoTo("UnderCabinet");
        player.Take(SquareKey);
        Assert.True(Insect.locker.canBeInteractedWith);
        Assert.Equal(ButterflyManager.KeyTaken, Insect.CurrentPuzzleStep);
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Lockers", ButterflyManager.KeyHint));
    }

    [Fact]
    public void TheCabinetIsHeardWhenItStrikesTheDeskNotAsItStartsToTip()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Chase the insect by the door and the board to the lockers");
        // Both walls have a chaser of the same name, so the path starts from the wall to tell them
        // apart.
        player.Tap("Door/Unscaled/chaser-at/chaser");
        player.GoTo("Board");
        player.Tap("Board/Unscaled/chaser-at/chaser");
        player.Pass(1);
        player.Tap(CameraManager2D.instance.leftArrow.Entity);
        var cabinet = Insect.newCabinet;
        player.WaitFor("the cabinet to tip", () => cabinet.Active, patience: 2);
        player.WaitFor("the thud", () => cabinet.Require<SoundSource>().IsPlaying, patience: 2);
        // Read as soon as the thud is first found playing: an angle of 45, with the cabinet still
        // tipping, would fail.
        Assert.InRange(cabinet.LocalEuler.Z, -10, 10);
    }

    // Two players went round the cellar for twenty minutes with the key under the fallen cabinet: the glint it was to give never showed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InTheCellarTheKeyGlintsAndShowsItsBowUnderTheFallenCabinetUntilItIsTaken(bool continued)
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Take the square key");
        if (continued)
            player.QuitAndContinue();
        player.GoTo("Lockers");
        var blink = Insect.blinkAnim.Entity;
        // The entity, its visual and its animation can each be off separately, and any one of them
        // would hide the glint.
        Assert.True(blink.IsActiveInScene && blink.Require<Visual>().Enabled && Insect.blinkAnim.Enabled);
        // A glint alone was taken for a shard of the glass: the key's bow shows under the cabinet too.
        var bow = Assert.Single(Insect.key.RenderersToDisable);
        Assert.True(bow.Entity.IsActiveInScene && bow.Enabled);

        player.GoTo("UnderCabinet");
        player.Take(SquareKey);
        Assert.False(blink.IsActiveInScene);
        player.GoTo("Lockers");
        // Back at the wall, the renderer's own switch is read, so the bow counts as gone only if
        // taking the key turned it off.
        Assert.False(bow.Enabled);
    }
}
