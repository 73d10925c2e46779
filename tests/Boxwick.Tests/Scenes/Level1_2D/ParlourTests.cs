using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;

namespace Boxwick.Tests.Scenes.Level1_2D;

public class ParlourTests
{
    private static ClockTimePuzzle HallClock => ClockTimePuzzle.instance;

    private static Player Before(string move, Token token = Token.Bee) => new Walk(new HouseWalkthrough(), token).UpTo(move);

    private static Player InParlour(Token token = Token.Bee) => Before("Step back from the desk", token);

    private static Clues CluesOf(Token token) => Clues.For((int)token);

    private static Clues OtherClues(Token token) => Clues.For(1 - (int)token);

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void The_other_tokens_pattern_opens_nothing_and_warns_unless_a_switch_is_touched_in_time(Token token)
    {
        var player = Before("Set the box's switches", token);
        var moves = new ParlourMoves(player);

        moves.FlipSwitches([.. OtherClues(token).BoxSwitches, 0]);
        player.Pass(3);
        Assert.False(player.CanReach("IncorrectModePopup/no"));

        moves.FlipSwitches([0]);
        player.Pass(3);
        Assert.True(player.CanReach("IncorrectModePopup/no"));
        Assert.False(player.The("letter/open-box").Active);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void A_ribbon_let_go_more_than_half_its_way_off_slips_off_and_the_letter_opens(float share, bool opens)
    {
        var player = Before("Pull the ribbon off the letter");
        player.SlideTo("closed-letter/ribbon", share);
        player.Pass(1);
        Assert.Equal(opens, player.The("letter/open-letter").Active);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void A_paper_let_go_more_than_half_unrolled_unrolls_the_rest_of_the_way(float share, bool opens)
    {
        var player = Before("Unroll the paper and take its coin");
        player.GoTo("Paper");
        player.SlideTo("Paper/Art/paper/roll", share);
        player.Pass(2);
        Assert.Equal(opens, !player.The("Paper/Art/paper/roll").Require<ScrollDisplaceInteractable>().Enabled);
    }

    [Fact]
    public void The_strip_behind_the_mirror_is_pointed_out_from_the_next_visit_on_until_it_is_moved()
    {
        var player = Before("Drag the strip aside");
        player.Pass(6);
        Assert.False(HintMarkers.IsOut(SpoonPuzzle.StripHint));

        player.QuitAndContinue();
        player.GoTo("Mirror");
        player.Pass(6);
        Assert.True(HintMarkers.IsOut(SpoonPuzzle.StripHint));
        player.StepBack();
        Assert.False(HintMarkers.IsOut(SpoonPuzzle.StripHint));

        player.GoTo("Mirror");
        player.SlideTo("strip-holder/strip", 1);
        player.StepBack();
        player.GoTo("Mirror");
        player.Pass(6);
        Assert.False(HintMarkers.IsOut(SpoonPuzzle.StripHint));
        Assert.True(player.CanReach("mirror/spoon"));
    }

    [Fact]
    public void The_ribbon_pulled_after_the_box_is_emptied_does_not_shut_it_again()
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel1);
        var opening = new ParlourMoves(player).OpenTheLetterAndBox().ToList();
        Assert.False(player.CanReach("shut-box/switch-4"));

        foreach (var move in new[] { opening[0], opening[2], opening[3], opening[1] })
        {
            move.Play();
            player.Pass(1);
        }
        player.QuitAndContinue();

        Assert.False(player.CanReach("open-box/matchbox"));
        Assert.Equal(1, player.Count(HouseItems.Matchbox));
        player.StepBack();
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void An_effect_needs_its_arming_and_its_own_time_and_fires_only_once(Token token)
    {
        var player = InParlour(token);
        var moves = new ParlourMoves(player);
        var time = CluesOf(token).Times[2];

        moves.SetClock(time);
        Assert.Equal(0, HallClock.CurrentPuzzleStep);

        HallClock.CanPlayThirdEffect();
        moves.SetClock(OtherClues(token).Times[2]);
        moves.SetClock(time with { Hour = time.Hour + 1 });
        Assert.True(HallClock.thirdEffectReady);

        moves.SetClock(time);
        var fired = HallClock.CurrentPuzzleStep;
        HallClock.CanPlayFirstEffect();
        HallClock.CanPlaySecondEffect();
        HallClock.CanPlayThirdEffect();
        HallClock.WindDone();

        Assert.Equal((10, 10), (fired, HallClock.CurrentPuzzleStep));
        Assert.False(HallClock.firstEffectReady || HallClock.secondEffectReady || HallClock.thirdEffectReady);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0.6f, 1)]
    [InlineData(0.3f, 2)]
    internal void A_turn_of_the_minute_hand_moves_the_clock_on_an_hour_however_quickly_it_is_turned(float seconds, int hours)
    {
        var player = InParlour();
        player.GoTo("Clock");
        var hand = Find.First<ClockRotateInteractable>()!;
        player.Circle(hand.Entity.Path, -360 * hours, quickly: seconds);
        player.Pass(3);
        Assert.Equal((hours, 0), (hand.hourAmount, hand.minuteAmount));
        Assert.Equal(0, MathF.IEEERemainder(hand.GetCurrentRotation() + 360 * hours, 12 * 360), 1);
    }

    [Theory]
    [InlineData(Token.Bee, "Knock the vase over", 1)]
    [InlineData(Token.Butterfly, "Knock the vase over", 1)]
    [InlineData(Token.Bee, "Take the square key", 0)]
    internal void A_continued_game_shows_the_clock_at_the_time_of_the_last_effect_it_fired(Token token, string move, int effect)
    {
        var player = Before(move, token);
        player.QuitAndContinue();
        player.Pass(1);

        var time = CluesOf(token).Times[effect];
        var hand = Find.First<ClockRotateInteractable>()!;
        Assert.Equal(0, MathF.IEEERemainder(hand.GetCurrentRotation() + time.Hour * 360 + time.Minute * 6, 12 * 360), 0.5f);
        Assert.Equal((time.Hour, time.Minute / 5), (hand.hourAmount, hand.minuteAmount));
    }

    [Fact]
    public void The_key_behind_the_portrait_is_out_of_reach_until_the_wind_has_blown()
    {
        var player = InParlour();
        player.GoTo("Portrait");
        player.Pass(3);
        Assert.False(player.CanReach("portrait/square-key"));

        Find.First<TobrelFrame>()!.Activate();
        player.StepBack();
        player.GoTo("Portrait");
        player.Take(HouseItems.SquareKey);
        player.QuitAndContinue();
        player.Pass(3);

        Assert.False(player.CanReach("portrait/square-key"));
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void A_late_symbol_box_does_not_mend_the_painting_which_bares_the_tokens_code(Token token)
    {
        var player = InParlour(token);
        var tears = new ParlourMoves(player).TearThePainting().ToList();
        tears[0].Play();
        Assert.Equal(0, Find.First<CrowPuzzle>()!.CurrentPuzzleStep);

        Find.First<CrowPuzzle>()!.Activate();
        tears[0].Play();
        Find.First<CrowPuzzle>()!.DisableScreech();
        player.QuitAndContinue();
        tears[1].Play();

        var crow = Find.First<CrowPuzzle>()!;
        var inFront = crow.secondCrowReveal.Active ? crow.secondCrowReveal : crow.secondTreeReveal;
        Assert.Equal(
            CluesOf(token).PrinterCodes[1].Select(sign => Symbols.Of(sign)),
            inFront.AllInChildren<SpriteVisual>().Skip(1).Select(sign => sign.Sprite));
    }
}
