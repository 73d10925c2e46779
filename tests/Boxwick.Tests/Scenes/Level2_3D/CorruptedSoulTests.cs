/*
 * Puts the soul through its moves in a newly started cabinet room and judges it by its animators,
 * position, colliders and alpha. Each test gets its game from Room, sets the soul going by its own
 * methods, by taps or by the printer's moves, and lets game time pass before it looks.
 * CSMoveAnimator tells which path the soul is on and CSAnimator which pose it holds, so the two
 * are often asserted together. After a Continue the soul has to be read through the Soul property
 * again, not from a variable filled earlier.
 */
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Soul;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The corrupted soul in the cabinet's room: its walks, its peek at the cabinet and its fading.</summary>
public class CorruptedSoulTests
{
    private static CorruptedSoulAnims Soul => CorruptedSoulAnims.instance;

    /// <summary>
    /// The entity that carries the soul's collider; its HitShape tells whether a tap can land
    /// there.
    /// </summary>
    private static Entity Face => Soul.collider.Entity;

    private static (Player, CorruptedSoulAnims) Room()
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel2, Token.Bee);
        player.Pass(1);
        return (player, Soul);
    }

    [Fact]
    public void ItLeavesItsPeekWhenLetGoOfOnlyOnceItIsTouchableAndOnlyIfItPeeks()
    {
        var (player, soul) = Room();
        // Called with no peek under way, this must change nothing: the soul still waits, idle.
        soul.StopPeekGrabTable();
        player.Pass(0.5f);
        Assert.Equal(("Waiting", "Idle"), (soul.CSMoveAnimator.StateName, soul.CSAnimator.StateName));

        soul.PeekGrabTable();
        player.Pass(6);
        // Six seconds on, the soul is at its peek but its hit shape is still off, so it can't be
        // touched yet. The moves below have to bring it to that point before they can send it
        // away.
        Assert.Equal(("Move6", "PeekCube", false), (soul.CSMoveAnimator.StateName, soul.CSAnimator.StateName, Face.Get<HitShape>()!.Enabled));

        foreach (var move in new SoulMoves(player).SendThePeekingSoulAway())
            move.Play();
        Assert.False(soul.isPeekingTable || soul.collider.Enabled);
        // The leaving pose comes first, and only within the next two seconds does it pass into
        // Idle.
        Assert.Equal("StopPeekCube", soul.CSAnimator.StateName);
        player.Pass(2);
        Assert.Equal("Idle", soul.CSAnimator.StateName);
    }

    /// <summary>A game continued with the end ready finds the soul peeking again; once the end code is in, it does not come back.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AContinuedGamePeeksOnlyUntilTheEndCode(bool endCode, bool peeks)
    {
        var (player, _) = Room();
        var printer = new PrinterMoves(player);
        foreach (var move in printer.OpenTheLine())
            move.Play();
        // Called directly to bring the end about without playing the puzzles before it; only the
        // printer's line is opened first.
        Find.First<PrinterCodeBehaviour>()!.EndReady();
        // Without the end code no move is played, so that case continues with the end ready but
        // not printed.
        foreach (var move in endCode ? printer.PrintTheEnd() : [])
            move.Play();
        player.Pass(1);

        player.QuitAndContinue();
        player.Pass(6);
        // Read through the property, as the soul found before the Continue belongs to the earlier
        // game.
        Assert.Equal(peeks, Soul.isPeekingTable);
        Assert.Equal(peeks, Soul.CSMoveAnimator.StateName == "Move6");
    }

    [Fact]
    public void TappedFromTheRoomItSpeaksItsLinesInTurn()
    {
        var (player, soul) = Room();
        // From the front the cabinet stands before the soul, so the tap is made from the east.
        player.LookFrom(Side.East);
        var torso = soul.Entity.FindChild("hips/torso")!;
        player.Tap(torso);
        player.Pass(4);
        Assert.Equal("You came to finish him. I was finished long ago.", DialogueManager.instance.messageText.Text);
        Assert.Equal("Room", player.Where());
    }

    /// <summary>
    /// From the front its bubble stands over the cabinet's top. A press on the bubble moves the lines on, and one that comes as the
    /// panel slides away by itself is still its own; only a while after it has gone does a press there reach the top.
    /// </summary>
    [Fact]
    public void APressOnItsSpeechWorksNothingBehindIt()
    {
        var (player, soul) = Room();
        var dialogue = DialogueManager.instance;
        // Started without a tap on the soul, which leaves the view at the front, where the bubble
        // lies over the cabinet's top.
        dialogue.ShowMessage(soul.Entity.FindChild("hips/torso")!.Require<CorruptedSoulInteractable>().talk);
        player.Pass(1.5f);
        var bubble = dialogue.messageText.Entity.Parent!.Require<UiRect>().ScreenArea;
        // One point serves for each press below, so only the state of the bubble decides what the
        // press reaches.
        var point = new Vector2(bubble.Centre.X - 100, bubble.Min.Y + 12);
        player.TapAt(point);
        player.Pass(1);
        player.TapAt(point);
        player.Pass(4);
        Assert.Equal(("Leave the cube where it is. It is all that is left of us.", "Room"), (dialogue.messageText.Text, player.Where()));

        // Steps until the panel is inactive or at its hidden position; the cap of 900 steps keeps
        // a panel that stays out from hanging the test.
        for (var wait = 0; wait < 900 && dialogue.holderTransform.Entity.Active && dialogue.holderTransform.AnchoredPosition != DialogueManager.HiddenPosition; wait++)
            player.Step();
        player.Pass(0.2f);
        // About 0.2 seconds after the panel has gone the press must still be swallowed, and the
        // view stays on the room. The same press two seconds later goes through to the top.
        player.TapAt(point);
        player.Pass(1);
        Assert.Equal("Room", player.Where());

        player.Pass(1);
        player.TapAt(point);
        player.Pass(2);
        Assert.Equal("Top", player.Where());
    }

    /// <summary>
    /// Seen whole for a while from the room, once the printer's hints have gone, it is ringed until it is first tapped, and not again
    /// after a Continue. From the front the cabinet hides it, and no ring comes.
    /// </summary>
    [Fact]
    public void OnceSeenItIsRingedUntilItsFirstTap()
    {
        var (player, soul) = Room();
        // The printer's own hints have to be over before the soul's ring can come, so its line is
        // opened first.
        foreach (var move in new PrinterMoves(player).OpenTheLine())
            move.Play();
        player.GoTo("Room");
        player.LookFrom(Side.South);
        // Waits four seconds longer than the soul has to be seen, so that a missing ring means it
        // is withheld and not merely still to come.
        player.Pass(CorruptedSoulInteractable.SeenSeconds + 4);
        Assert.False(HintMarkers.IsOut(CorruptedSoulInteractable.Hint));

        player.LookFrom(Side.East + 10);
        player.WaitFor("the ring round the soul", () => HintMarkers.IsOut(CorruptedSoulInteractable.Hint), patience: 30);
        player.Tap(soul.Entity.FindChild("hips/torso")!);
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(CorruptedSoulInteractable.Hint));

        player.QuitAndContinue();
        player.LookFrom(Side.East + 10);
        // The same view and more than the time needed, yet no ring: the first tap has to outlast
        // the Continue.
        player.Pass(CorruptedSoulInteractable.SeenSeconds + 4);
        Assert.False(HintMarkers.IsOut(CorruptedSoulInteractable.Hint));
    }

    [Fact]
    public void AfterFadingOutItShowsWholeAtOnceWhileItsShadowsStayGone()
    {
        var (player, soul) = Room();
        soul.FadeOutCS();
        player.Pass(0.5f);
        Assert.All(soul.soulRenderer, mesh => Assert.Equal(0, mesh.MaterialOf(0).Color.A));

        soul.FadeInCS();
        // No time passes after FadeInCS, so the material and its alpha must be right in the same
        // frame.
        Assert.All(soul.soulRenderer, mesh => Assert.Same(soul.csMat, mesh.MaterialOf(1)));
        Assert.Equal(0.9f, soul.csMat.Color.A, 1e-3);
        Assert.Equal((0f, 0f), (soul.shadow.Alpha, soul.lyingShadow.Alpha));

        // The first table puts back the linen and the seams it was made with.
        soul.MoveToTable1();
        // Slots 0 and 1 must hold different materials again, not one shared by both.
        Assert.All(soul.soulRenderer, mesh => Assert.NotSame(mesh.MaterialOf(0), mesh.MaterialOf(1)));
        player.Pass(2.5f);
        Assert.Equal(("EndMove1", 1f), (soul.CSMoveAnimator.StateName, soul.CSRoom.Alpha));
    }

    [Theory]
    [InlineData(nameof(CorruptedSoulAnims.CloseWalkBy), "Move1", "SneakWalk")]
    [InlineData(nameof(CorruptedSoulAnims.ClimbWall), "Move2", "Climb")]
    [InlineData(nameof(CorruptedSoulAnims.StandInCorner), "Move3", "Idle")]
    [InlineData(nameof(CorruptedSoulAnims.WalkChessToClock), "Move5", "Crawl")]
    [InlineData(nameof(CorruptedSoulAnims.ClimbWallInNiche), "Move9", "Climb")]
    [InlineData(nameof(CorruptedSoulAnims.ClimbDownCoffin), "Move10", "Climb")]
    public void EachMoveTakesItSomewhereElseInTheRoomAndStaysThere(string move, string path, string pose)
    {
        var (player, soul) = Room();
        var start = soul.Entity.Position;
        // Found by name, so each move must stay public, without parameters or overloads; GetMethod
        // doesn't find a private one.
        typeof(CorruptedSoulAnims).GetMethod(move)!.Invoke(soul, null);
        player.Pass(2.5f);
        Assert.True(Vector3.Distance(start, soul.Entity.Position) > 0.4f, $"{soul.Entity.Position}");
        player.Pass(10);
        // By now 12.5 seconds have passed since the call, and the soul must still be on the path
        // it was given. ClimbWall and WalkChessToClock go on to other paths only later, as the
        // next test shows.
        Assert.Equal((path, pose), (soul.CSMoveAnimator.StateName, soul.CSAnimator.StateName));
        // Bounds of the room around its origin: at most 2.5 to either side, and from -3.3 to 2.5
        // in depth.
        Assert.InRange(MathF.Abs(soul.Entity.Position.X), 0, 2.5f);
        Assert.InRange(soul.Entity.Position.Z, -3.3f, 2.5f);
    }

    [Theory]
    [InlineData(nameof(CorruptedSoulAnims.ClimbWall), new[] { "Move2", "Move7" }, new[] { "Climb", "SneakWalk" })]
    [InlineData(nameof(CorruptedSoulAnims.WalkChessToClock), new[] { "Move5", "Move4", "Move8" }, new[] { "Crawl", "Idle", "Idle" })]
    public void SomeWalksGoOnByThemselvesAndEndWhereItWaits(string move, string[] paths, string[] poses)
    {
        var (player, soul) = Room();
        var waiting = soul.Entity.Position;
        typeof(CorruptedSoulAnims).GetMethod(move)!.Invoke(soul, null);
        // Zip stops at the shorter array, so a row needs as many poses as paths or its last
        // entries go unchecked.
        foreach (var (path, pose) in paths.Zip(poses))
        {
            player.WaitFor(path, () => soul.CSMoveAnimator.StateName == path, patience: 30);
            // Checked as soon as the path begins, so pose and path have to change together.
            Assert.Equal(pose, soul.CSAnimator.StateName);
        }
        player.Pass(8);
        // The last path must bring the soul back to within 0.01 of where it first waited.
        Assert.True(Vector3.Distance(waiting, soul.Entity.Position) < 0.01f, $"{soul.Entity.Position}");
    }
}
