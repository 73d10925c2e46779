/*
 * Plays the 2D house level through a scripted walkthrough and checks what the player would meet. A
 * Walk plays either to the end or up to a named move, which is left unplayed, and the test then
 * acts through the player it gets back. Results are read from the game's shared instances, such as
 * the inventory, the camera, the achievements and the caption, so they belong to the game played
 * last. Time passes only as the test steps it.
 */
using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;

namespace Boxwick.Tests.Scenes.Level1_2D;

public class HouseWalkTests
{
    [Theory]
    [InlineData(Token.Bee, false)]
    [InlineData(Token.Bee, true)]
    [InlineData(Token.Butterfly, false)]
    [InlineData(Token.Butterfly, true)]
    internal void TheHouseCanBePlayedToItsEnd(Token token, bool continueEachMove)
    {
        new Walk(new HouseWalkthrough(), token) { ContinueEachMove = continueEachMove }.ToEnd();

        // Sorting the names makes the result independent of the order in which things were picked
        // up, so the expected names must stand in sorted order too.
        Assert.Equal(
            [HouseItems.Matchbox.Name, HouseItems.Pencil.Name],
            InventorySystem.instance.interactables.Select(item => item.Name).Order());
        // The plain route earns the first two achievements. Index 3 needs the insect followed to
        // the lantern, as tested below.
        Assert.Equal([true, true, false, false, false, false], AchievementManager.instance.GetLevel12DAchievements());
    }

    // A view's side and back arrows swell now and then once the player has stood there a while, until that way has been taken from it.
    [Fact]
    public void AnArrowNotYetTakenFromAViewSwellsAfterAWhile()
    {
        var player = new Walk(new HouseWalkthrough(), Token.Bee).UpTo("Take the pot");
        var camera = CameraManager2D.instance;
        player.GoTo("DeskWall");
        player.Pass(12);
        player.TapAt(camera.rightArrow.Entity.Position.XY());
        Assert.Equal("StoveWall", player.Where());
        // A scale of 1 is an arrow at rest. Nothing swells in the first 11 seconds. The next 7,
        // which make 18 in all, bring out the right arrow.
        Assert.Equal((1, 1), Swells(seconds: 11));
        // The way back to the desk is known from here.
        var (left, right) = Swells(seconds: 7);
        Assert.Equal(1, left);
        Assert.True(right > 1.15f, $"The right arrow swelled to {right}.");

        player.TapAt(camera.rightArrow.Entity.Position.XY());
        player.Pass(1);
        player.TapAt(camera.leftArrow.Entity.Position.XY());
        Assert.Equal("StoveWall", player.Where());
        // Both ways have now been taken from this view, so even 20 seconds, longer than the 18
        // that sufficed before, stir neither arrow.
        Assert.Equal((1, 1), Swells(seconds: 20));

        player.GoTo("Candles");
        Assert.True(Most(18, camera.DownArrow)[0] > 1.15f);
        player.StepBack();
        player.GoTo("Candles");
        Assert.Equal(1, Most(18, camera.DownArrow)[0]);

        (float Left, float Right) Swells(float seconds) => Most(seconds, camera.leftArrow, camera.rightArrow) is [var onLeft, var onRight] ? (onLeft, onRight) : default;

        // Steps the game and keeps the greatest X scale seen for each arrow, in the order given.
        // Scales of 1.05, 1.2 and 1.1 give 1.2.
        float[] Most(float seconds, params UiImage[] arrows)
        {
            // Starting from the resting scale means that an arrow which only shrinks is still
            // reported as 1.
            var most = arrows.Select(_ => 1f).ToArray();
            for (var step = 0; step < Clock.StepsIn(seconds); step++, player.Step())
            {
                for (var arrow = 0; arrow < arrows.Length; arrow++)
                    most[arrow] = MathF.Max(most[arrow], arrows[arrow].Entity.LocalScale.X);
            }
            return most;
        }
    }

    [Theory]
    [InlineData(Token.Bee, "bee")]
    [InlineData(Token.Butterfly, "butterfly")]
    internal void TheInsectCanBeFollowedToTheLanternThoughTheGameIsContinuedOnTheWay(Token token, string insect)
    {
        var walk = new Walk(new HouseWalkthrough(), token);
        var player = walk.UpTo("Set the clock for the vase");
        player.GoTo("Window");
        player.Tap($"{insect}-perch/{insect}");
        // The insect has left its perch by now, and the continued game must remember that for the
        // lantern to count.
        player.QuitAndContinue();

        player.GoTo("Vase");
        for (var tap = 0; tap < 3; tap++)
        {
            // Checked before each of the three taps, so neither of the first two may set off the
            // vase.
            Assert.False(Find.First<VaseButterflyPuzzle>()!.wasActivated);
            player.Tap("vase/rose");
            player.Pass(1);
        }
        walk.Play(new ParlourMoves(player).BreakTheVase());
        player.GoTo("Lantern");
        player.Tap(Find.First<ButterflyLanternPuzzle>()!.Entity.FindChild(insect)!);

        Assert.True(AchievementManager.instance.GetLevel12DAchievements()[3]);
    }

    [Theory]
    [InlineData("Pull the ribbon off the letter", "Letter", StartLetterScript.RibbonHint)]
    [InlineData("Slide the lid off and take the seal", "Coffin", TobrelLetterPuzzle.LidHint)]
    internal void WhatMustBeDraggedOrPushedOnceItIsFreeIsPointedOutUntilItIsDone(string move, string view, string hint)
    {
        var player = new Walk(new HouseWalkthrough(), Token.Bee).UpTo(move);
        Assert.True(HintMarkers.IsOutOnVisiting(player, view, hint));

        // The moves are built anew for the same player. Single throws if the name is missing or
        // occurs twice, so a renamed move fails here.
        new HouseWalkthrough().Moves(player).Single(found => found.Name == move).Play();
        player.Pass(1);
        Assert.False(HintMarkers.IsOut(hint));
    }

    [Theory]
    [InlineData("Take the pot", "Window/sampler", "house.remark.sampler")]
    [InlineData("Take the pot", "Soup/knife", "house.remark.knife")]
    [InlineData("Take the pot", "Vase/vase", "house.remark.vase")]
    [InlineData("Spell the word on the coffin", "Chess/reset", "house.chess.not-set-up")]
    internal void WhatOnlyLooksAsIfItWantedDoingSaysSoWhenPressed(string move, string thing, string line)
    {
        var player = new Walk(new HouseWalkthrough(), Token.Bee).UpTo(move);
        // The part before the slash is the view to stand in: "Soup/knife" is tapped from "Soup".
        player.GoTo(thing.Split('/')[0]);
        player.Tap(thing);
        player.Pass(0.5f);

        Assert.Equal((Term.Of(line).Text, true), (UISpaceText.instance.talkText.Text, UISpaceText.instance.textShowing is not null));
    }
}
