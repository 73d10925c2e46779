using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Telescope;
using Boxwick.Scenes;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Telescope;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The telescope on the cabinet's top, with the cap handle laid beside it: fitting, unfolding, its sights and the end code.</summary>
public sealed class TelescopeTests
{
    // The drum turns a quarter of a degree for each pixel that the finger moves up or down.
    private const float DragPerQuarter = SearchLightRotateInteractable.Quarter / 0.25f;

    private Player player = null!;

    private static SearchLightPuzzle Telescope => SearchLightPuzzle.instance!;

    private static PrinterCodeBehaviour Hub => Find.First<PrinterCodeBehaviour>()!;

    private static SearchLightRotateInteractable Drum => (SearchLightRotateInteractable)Telescope.interactables[0];

    [Fact]
    public void TheFittedAndTurnedCapUnfoldsTheTelescopeOpensItsEyepieceAndReadiesTheEndCode()
    {
        Unfold(Token.Bee);
        Assert.Equal(2, Telescope.CurrentPuzzleStep);
        Assert.True(Hub.endReady);
        Assert.Equal(10, Hub.CurrentPuzzleStep);

        player.GoTo("TelescopeEye");
        Assert.Equal(Clues.TelescopeStart, Drum.currentIndex);
        Assert.True(Telescope.telescopeCam.Active);
    }

    // Players fitted the handle and then tapped, held and dragged it, or circled it a little wide of the small cap and pressed beside it.
    [Fact]
    public void ATapOnTheFittedCapShowsHowToTurnItAndACircleRoundItAsWideAsTheHandsTurnsIt()
    {
        player = new Walk(new CabinetWalkthrough(), Token.Bee).UpTo("Telescope: turn the cap");
        player.GoTo("Telescope");
        var cap = player.The("cap").Require<TurningInteractable>();
        player.Tap(cap.Entity);
        player.WaitFor("the hand", () => HintMarkers.IsOut(TelescopeModule.CapTurnHint));

        var arm = new Vector3(45, 0, 0);
        player.PressAt(cap.ScreenPivot + arm.XY());
        player.Trace(t => cap.ScreenPivot + Rotations.Euler(0, 0, -290 * t).Turn(arm).XY(), seconds: 3);
        player.Release();
        player.WaitFor("the telescope to unfold", () => Telescope.CurrentPuzzleStep >= 2);
    }

    /// <summary>Each quarter of the drum shows its own grid to the front and points the barrel at its own sight.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachQuarterOfTheDrumShowsItsSightsGridAndAimsThere(bool butterfly)
    {
        var token = butterfly ? Token.Butterfly : Token.Bee;
        Unfold(token);
        player.GoTo("TelescopeEye");
        var clues = token == Token.Bee ? Clues.Bee : Clues.Butterfly;
        var grids = player.The(token == Token.Bee ? "bee-grids" : "butterfly-grids");
        Assert.True(grids.Active);
        Assert.False(player.The(token == Token.Bee ? "butterfly-grids" : "bee-grids").Active);
        var aims = new List<Vector3>();
        foreach (var sight in new[] { 0, 1, 2, 3 })
        {
            TurnDrumTo(sight);
            Assert.Equal(sight, Drum.currentIndex);
            // The face towards the eye is the one that carries this sight's grid.
            var front = grids.Children.MaxBy(face => Vector3.Dot(face.Rotation.Turn(-Vector3.UnitZ), -Camera.Main!.Entity.Forward))!;
            Assert.Equal($"face-{sight}", front.Name);
            Assert.Equal(clues.Sights[sight].Rows, SquaresOn(front.FindChild("legend")!.Require<SpriteVisual>().Sprite!));
            player.Pass(4);
            aims.Add(player.The("camera").Forward);
            Assert.True(clues.Sights[sight].On.Length > 0);
        }
        Assert.Equal(4, aims.Distinct().Count());
    }

    /// <summary>
    /// The window stands on the top's west half in front of the telescope, and the rose and the clock lie beyond it. Wherever the
    /// barrel aims, its far end must stay behind the window's front, or it shows through the doors' glass for the rest of the game, and
    /// the objective must not come out through the shutters folded back beside them. The objective runs from 0.15 to 0.19 along the
    /// draw tube, its glass at 0.185.
    /// </summary>
    [Theory]
    [InlineData("the doors' glass", 0.185f, 0.45f, 0.25f, 0.012f)]
    [InlineData("the shutters", 0.17f, float.PositiveInfinity, float.PositiveInfinity, -0.03f)]
    public void AimedAtEverySightTheObjectiveStaysBehindTheWindow(
        string through, float along, float halfWidth, float halfHeight, float front)
    {
        Unfold(Token.Bee);
        player.GoTo("TelescopeEye");
        var window = player.The("window");
        foreach (var sight in new[] { 0, 1, 2, 3 })
        {
            TurnDrumTo(sight);
            player.Pass(4);
            var point = window.ToLocal(player.The("objective").ToWorld(new Vector3(along, 0, 0)));
            var overIt = MathF.Abs(point.X) < halfWidth && MathF.Abs(point.Y) < halfHeight;
            Assert.False(overIt && point.Z < front, $"Aimed at sight {sight}, the objective comes out through {through} at {point}.");
        }
    }

    // Players found the top facing the window's doors, with the telescope behind them, and were thrown back out of the telescope's
    // view by every tap that missed a thing on it.
    [Fact]
    public void TheTopOpensOnTheTelescopeAndATapThatMissesInItsViewStaysThere()
    {
        player = Arrivals.Visit(SceneIds.PastLevel2, Token.Bee);
        player.GoTo("Top");
        var telescope = Find.All<CameraNode>(includeInactive: true).Single(node => node.Entity.Name == "Telescope");
        Assert.NotNull(Sight.Of(telescope.Entity).Point);

        player.GoTo("Telescope");
        var top = Find.All<CameraNode>().Single(node => node.Entity.Name == "Top").Entity;
        var missed = 0;
        for (var x = 100; x < Screen.Width; x += 100)
        {
            for (var y = 100; y < Screen.Height; y += 100)
            {
                var (point, eye) = (new Vector2(x, y), Camera.Main!);
                var onTheTop = Rays.Nearest(eye.RayThrough(point), Layers.Only(CameraRaycast.NavigationLayer))?.Entity == top;
                if (!onTheTop || Sight.WouldInteract(point) || UiPointer.TopAt(point) is not null)
                    continue;
                missed++;
                player.TapAt(new Vector2(x, y));
                player.Pass(0.5f);
                Assert.Equal("Telescope", player.Where());
            }
        }
        Assert.True(missed > 5, $"Only {missed} taps fell on the top.");
    }

    /// <summary>
    /// Players let the handle go on the barrel, or on its cap, from the top's first view and from its other sides, and it was refused
    /// everywhere but on the socket itself, seen end on.
    /// </summary>
    [Fact]
    public void TheHandleIsTakenOnTheBarrelAndItsCapFromEverySideThatTheTopIsSeenFrom()
    {
        player = Arrivals.Visit(SceneIds.PastLevel2, Token.Bee);
        InventorySystem.instance.AddInteractable(SpareHandle());
        var socket = player.The("cap-socket");
        var target = socket.Require<PlaceInteractable>();
        var barrel = player.The("barrel");
        var middle = barrel.ToWorld(barrel.Require<MeshVisual>().LocalBounds.Centre);
        foreach (var (node, side) in new (string, float?)[] { ("Top", null), ("Top", Side.North), ("Top", Side.West), ("Telescope", null) })
        {
            player.GoTo(node);
            if (side is { } from)
                player.LookFrom(from);
            player.Pass(1);
            foreach (var (part, point) in new[] { ("middle", middle), ("socket", socket.Position) })
            {
                var onScreen = Camera.Main!.WorldToScreen(point).XY();
                Assert.True(CameraRaycast.instance.CheckPlacable(onScreen).Contains(target), $"From {node} {side}, the barrel's {part} refuses the handle.");
            }
        }

        player.GoTo("Top");
        player.Pass(1);
        player.DropAt(CabinetItems.CapHandle, Camera.Main!.WorldToScreen(middle).XY());
        Assert.Equal(1, Telescope.CurrentPuzzleStep);
    }

    // Two players carried the handle round the cabinet for half an hour, trying it everywhere but on the telescope.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWhileAfterTheHandleIsTakenARingShowsWhereItGoesUntilItIsFitted(bool continued)
    {
        player = new Walk(new CabinetWalkthrough(), Token.Butterfly).UpTo("Telescope: fit the cap handle");
        if (continued)
            player.QuitAndContinue();
        player.GoTo("Room");
        player.Pass(SearchLightPuzzle.HandleHintDelay - 10);
        Assert.False(HintMarkers.IsOut(SearchLightPuzzle.HandleFarHint));
        player.Pass(12);
        Assert.True(HintMarkers.IsOut(SearchLightPuzzle.HandleFarHint));

        player.GoTo("Top");
        player.Pass(4);
        Assert.Equal((true, false), (HintMarkers.IsOut(SearchLightPuzzle.HandleNearHint), HintMarkers.IsOut(SearchLightPuzzle.HandleFarHint)));
        player.Use(CabinetItems.CapHandle, "cap-socket");
        player.GoTo("Room");
        player.Pass(5);
        Assert.Equal((false, false), (HintMarkers.IsOut(SearchLightPuzzle.HandleNearHint), HintMarkers.IsOut(SearchLightPuzzle.HandleFarHint)));
    }

    // Players clicked the drum under the viewer and, seeing nothing move, took it for a fixed box.
    [Fact]
    public void ATapOnTheDrumBringsTheDraggingHandAndATurnTakesItDown()
    {
        Unfold(Token.Butterfly);
        player.GoTo("TelescopeEye");
        player.Tap(Drum.Entity);
        player.WaitFor("the dragging hand", () => HintMarkers.IsOut(SearchLightPuzzle.DrumTapHint));

        // Taking the tap's hand down on leaving leaves the visits' hand due.
        player.GoTo("Telescope");
        Assert.False(HintMarkers.IsOut(SearchLightPuzzle.DrumTapHint));
        Assert.True(HintMarkers.IsOutOnVisiting(player, "TelescopeEye", SearchLightPuzzle.DrumHint));

        TurnDrumOnceTo(0);
        Assert.False(HintMarkers.IsOut(SearchLightPuzzle.DrumHint) || HintMarkers.IsOut(SearchLightPuzzle.DrumTapHint));
    }

    /// <summary>
    /// Players read the grid on the drum's front and took the drum for a fixed plate. At the eyepiece a hand drags it on each visit
    /// until it has turned to another sight; a drag that settles back where it was is not yet a turn.
    /// </summary>
    [Fact]
    public void TheEyepieceShowsHowTheDrumTurnsUntilItHasTurnedToAnotherSight()
    {
        Unfold(Token.Butterfly);
        Assert.True(HintMarkers.IsOutOnVisiting(player, "TelescopeEye", SearchLightPuzzle.DrumHint));
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Telescope", SearchLightPuzzle.DrumHint));
        Assert.True(HintMarkers.IsOutOnVisiting(player, "TelescopeEye", SearchLightPuzzle.DrumHint));

        player.Drag(Drum.Entity, new Vector2(0, 60), 0.4f);
        player.Pass(0.6f);
        Assert.True(HintMarkers.IsOut(SearchLightPuzzle.DrumHint));
        TurnDrumOnceTo((Drum.currentIndex + 1) % SearchLightRotateInteractable.Positions);
        Assert.False(HintMarkers.IsOut(SearchLightPuzzle.DrumHint));
        player.GoTo("Telescope");
        Assert.False(HintMarkers.IsOutOnVisiting(player, "TelescopeEye", SearchLightPuzzle.DrumHint));
    }

    [Fact]
    public void TheEndCodeShutsTheTelescopeAndAContinuedGameKeepsItShut()
    {
        Unfold(Token.Bee);
        Telescope.End();
        Assert.False(Telescope.zoomedNode.Entity.Active || Telescope.moreZoomedNode.Entity.Active);

        // A continued game replays the unfolding; the end code's replay comes before it has finished.
        Telescope.Initialize();
        player.Pass(SearchLightPuzzle.UnfoldSeconds + 1);
        Assert.False(Telescope.zoomedNode.Entity.Active || Telescope.moreZoomedNode.Entity.Active || Telescope.telescopeCam.Active);

        Telescope.ReverseTelescope();
        Assert.True(Telescope.telescopeAnimator.Enabled);
    }

    /// <summary>From the rose's quarter on round the drum and back, one quarter a turn, with every chance taken or none.</summary>
    [Theory]
    [InlineData(0f, "coffin chess-to-clock", "fade-out fade-in walk-by")]
    [InlineData(0.99f, "", "fade-out fade-in walk-by")]
    public void TheSoulWalksOnlyForItsOwnMovesOnceEachAndLeavesAfterMoreThanThreeChanges(float roll, string walks, string leaving)
    {
        Unfold(Token.Bee);
        var soul = new Watcher();
        (Telescope.soul, Telescope.chance) = (soul, () => roll);
        player.GoTo("TelescopeEye");
        foreach (var sight in new[] { 2, 3, 0, 1, 2, 1, 2, 3 })
            TurnDrumOnceTo(sight);
        Assert.Equal(walks, string.Join(' ', soul.Calls));
        Assert.Equal(8, Telescope.amountChanged);

        soul.Calls.Clear();
        player.StepBack();
        player.Pass(3);
        player.GoTo("TelescopeEye");
        player.StepBack();
        player.Pass(3);
        Assert.Equal(leaving, string.Join(' ', soul.Calls));
    }

    [Fact]
    public void ThreeChangesOfSightAreNotEnoughForTheSoulToLeave()
    {
        Unfold(Token.Bee);
        var soul = new Watcher();
        (Telescope.soul, Telescope.chance) = (soul, () => 0.99f);
        player.GoTo("TelescopeEye");
        foreach (var sight in new[] { 2, 3, 2 })
            TurnDrumOnceTo(sight);
        // A turn that settles back where it was changes nothing.
        player.Drag(Drum.Entity, new Vector2(0, 60), 0.4f);
        player.Pass(0.6f);
        Assert.Equal((2, 3), (Drum.currentIndex, Telescope.amountChanged));
        player.StepBack();
        player.Pass(3);
        Assert.Empty(soul.Calls);
        Assert.False(Drum.Enabled);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(44, 0)]
    [InlineData(45, 0)]
    [InlineData(135, 2)]
    [InlineData(225, 2)]
    [InlineData(315, 0)]
    [InlineData(270, 3)]
    [InlineData(-90, 3)]
    [InlineData(405, 0)]
    public void TheDrumSnapsToTheNearestQuarterAndHalvesGoToTheEvenOne(float degrees, int index) =>
        Assert.Equal(index, SearchLightRotateInteractable.IndexAt(degrees));

    private void Unfold(Token token)
    {
        player = Arrivals.Visit(SceneIds.PastLevel2, token);
        SpareHandle();
        player.GoTo("Telescope");
        player.Take(CabinetItems.CapHandle);
        player.Use(CabinetItems.CapHandle, "cap-socket");
        Assert.Equal(1, Telescope.CurrentPuzzleStep);
        player.TurnTo("cap", 270);
        player.Pass(SearchLightPuzzle.UnfoldSeconds + 1);
    }

    /// <summary>A cap handle laid beside the telescope, to take, since the carousel that gives it is far on in the walk.</summary>
    private PickUpInteractable SpareHandle()
    {
        var spare = player.The("telescope").NewChild("spare-handle", CabinetItems.CapHandleModel(), new Vector3(0.2f, 0.05f, -0.05f));
        spare.Add(new HitBox { Size = new Vector3(0.08f, 0.04f, 0.04f) });
        return spare.AsPickUp(CabinetItems.CapHandle);
    }

    private void TurnDrumOnceTo(int sight)
    {
        var quarters = ((sight - Drum.currentIndex + 6) % 4) - 2;
        Assert.True(Math.Abs(quarters) == 1, $"From {Drum.currentIndex} to {sight} is not one quarter.");
        player.Drag(Drum.Entity, new Vector2(0, DragPerQuarter * quarters), 0.8f);
        player.Pass(0.4f);
        Assert.Equal(sight, Drum.currentIndex);
    }

    private void TurnDrumTo(int sight)
    {
        for (var turns = 0; turns < SearchLightRotateInteractable.Positions && Drum.currentIndex != sight; turns++)
        {
            player.Drag(Drum.Entity, new Vector2(0, DragPerQuarter), 0.8f);
            player.Pass(0.4f);
        }
    }

    private sealed class Watcher : ISoulSightings
    {
        public List<string> Calls { get; } = [];

        public void ClimbDownCoffin() => Calls.Add("coffin");

        public void WalkChessToClock() => Calls.Add("chess-to-clock");

        public void FadeOutCS() => Calls.Add("fade-out");

        public void FadeInCS() => Calls.Add("fade-in");

        public void CloseWalkBy() => Calls.Add("walk-by");
    }

    /// <summary>A grid's nine squares as a player reads them, top row first: '#' where the middle of a square is inked.</summary>
    private static string SquaresOn(Sprite picture)
    {
        var pixels = picture.Paint(100, 100);
        return string.Join(' ', Enumerable.Range(0, 3).Select(row => string.Concat(Enumerable.Range(0, 3).Select(column =>
            pixels.Data.Span[((18 + row * 32) * pixels.Width + 18 + column * 32) * 4 + 3] > 128 ? '#' : '.'))));
    }
}
