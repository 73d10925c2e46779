/*
 * Tunes the radio in a bench scene that holds the radio corner, and checks what its stations play,
 * float as letters and bring about beside old Nelka. Start builds the scene for a token; Turn and
 * TurnTo then work the knob with pointer drags, and other tests drag the slide. Results are read
 * from Radio.Floating, from the letter entities on the walls and from the radio's sound sources,
 * of which the first is the music and the second the static. Time moves by player.Pass, so the
 * waits decide how old a letter or a line is when it is checked.
 */
using Boxwick.Game.Levels.Level2_2D.Radio;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D;
using Boxwick.Scenes.Level2_2D.Radio;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_2D.Radio;

/// <summary>The radio on the bench, old Nelka by the door, and the crow's station, played by pointer on the knob and the slide.</summary>
public class RadioTests
{
    private static RadioInteractable Radio => Find.First<RadioInteractable>()!;

    private static NelkaOldPuzzle Nelka => Find.First<NelkaOldPuzzle>()!;

    private static Player Start(Token token = Token.Bee) => CellarBench.Start(rig =>
    {
        // The cellar comes first, since it supplies the view to start at and the place where the
        // radio corner is built.
        var cellar = new Cellar(rig);
        rig.StartAt(cellar.Radio);
        RadioCorner.Build(cellar);
    }, token);

    /// <summary>Grips the knob, turns it by so much of the scale, holds it there a moment and lets go.</summary>
    private static void Turn(Player player, float by, bool letGo = true)
    {
        player.PressAt(player.Aim("radio/knob"));
        // Converts a distance on the scale to a share of the screen's width: with an openSpeed of
        // 2, a turn of 0.2 would drag a tenth of the width. A negative value drags left.
        player.MoveTo(Pointer.Position + new Vector2(by / Radio.openSpeed * Screen.Width, 0), 0.4f);
        // The knob is held still before the release, so the radio is checked at rest and not in
        // the middle of a drag.
        player.Pass(0.5f);
        if (letGo)
            player.Release();
        player.Pass(0.2f);
    }

    /// <summary>
    /// Turn takes a distance, so the target is measured from where the needle stands now: from 0.5,
    /// a target of 0.9 is a turn of 0.4.
    /// </summary>
    private static void TurnTo(Player player, float value) => Turn(player, value - Radio.lerpValue);

    /// <summary>
    /// Each row gives a token, a place on the scale and the letters expected there. The value 0.33
    /// gives EDEC to the bee and nothing to the butterfly, so the token moves the stations, while
    /// 0.6175 is Blank for both. The row at 0.5 plus Window checks that the edge itself lies
    /// outside.
    /// </summary>
    public static TheoryData<int, float, string> Tunings => new()
    {
        { (int)Token.Bee, RadioScale.Value(91.3f), "AGAB" },
        { (int)Token.Bee, 0.33f, "EDEC" },
        { (int)Token.Butterfly, 0.33f, "" },
        { (int)Token.Bee, 0.5f + RadioInteractable.Window, "" },
        { (int)Token.Butterfly, RadioScale.Value(118.3f), "CDEG" },
        { (int)Token.Bee, 0.6175f, RadioInteractable.Blank },
        { (int)Token.Butterfly, 0.6175f, RadioInteractable.Blank },
        { (int)Token.Bee, 0.63f, "" },
    };

    [Theory]
    [MemberData(nameof(Tunings))]
    public void EachStationsWindowIsOpenAndTheTokenPlacesIt(int token, float value, string letters)
    {
        var player = Start((Token)token);
        // Set outright: a drag lands only to within a pixel, and the edges are exact.
        Radio.lerpValue = Radio.currentValue = value;
        // No drag ends here to make the radio look for a station, so the check is called directly.
        Radio.CheckSong();
        player.Pass(0.5f);
        Assert.Equal(letters, Radio.Floating);
    }

    [Fact]
    public void EachStationsLettersFloatOutInOrderWhileItsTunePlaysUnderTheStatic()
    {
        var player = Start();
        TurnTo(player, RadioScale.Value(Clues.Bee.Frequencies[1]));
        player.Pass(1.8f);
        var letters = player.Every("letters/letter").Where(letter => letter.Active).ToList();
        // The order counts as well as the letters: a row floated out backwards would fail.
        Assert.Equal(["C", "D", "E", "G"], letters.Select(letter => letter.Require<Label>().Text));
        // Each rises as it goes: the first is highest.
        Assert.True(letters[0].Position.Y > letters[3].Position.Y);
        var (music, noise) = (Radio.Entity.GetAll<SoundSource>()[0], Radio.Entity.GetAll<SoundSource>()[1]);
        Assert.True(music.IsPlaying);
        Assert.Equal(Tracks.Workshop, music.Clip);
        Assert.InRange(noise.Volume, 0, 0.05f);
        player.Pass(5);
        // Five seconds on there are still exactly four, so a later row does not pile up on an
        // earlier one.
        Assert.Equal(4, player.Every("letters/letter").Count(letter => letter.Active));
    }

    /// <summary>A player copies the letters down: each must stand on the screen, whole and legible, until it goes.</summary>
    [Fact]
    public void TheLettersStayLegibleOnTheScreenForTheirWholeLife()
    {
        var player = Start();
        TurnTo(player, RadioScale.Value(Clues.Bee.Frequencies[1]));
        player.Pass(1.2f);
        var letters = player.Every("letters/letter").Where(letter => letter.Active).ToList();
        Assert.Equal(4, letters.Count);
        var first = letters[0].Position;
        // The first is nearly five seconds old.
        player.Pass(2.5f);
        Assert.All(letters, letter => Assert.Null(Reading.Of(letter).Complaint));
        // The lower bound proves that the letter drifts, the upper one that it stays near where
        // the player began to read it.
        Assert.InRange(Vector3.Distance(first, letters[0].Position), 0.1f, 1.2f);
    }

    /// <summary>Letters that stay long enough to be copied must not stand among the next station's: tuning away clears them.</summary>
    [Fact]
    public void AnotherStationsLettersTakeThePlaceOfTheOnesBefore()
    {
        var player = Start();
        TurnTo(player, RadioScale.Value(Clues.Bee.Frequencies[2]));
        player.Pass(2);
        TurnTo(player, RadioScale.Value(Clues.Bee.Frequencies[1]));
        player.Pass(1.8f);
        // The list must match exactly, so a single letter left over from the EDEC station would
        // fail it.
        Assert.Equal(["C", "D", "E", "G"], player.Every("letters/letter").Where(letter => letter.Active).Select(letter => letter.Require<Label>().Text));
    }

    [Fact]
    public void AGripInsideTheStationStopsItsLettersUntilTheNeedleLeavesAndComesBack()
    {
        var player = Start();
        var station = RadioScale.Value(Clues.Bee.Frequencies[0]);
        TurnTo(player, station);
        // A turn of 0.01 stays inside the station's window: the letters stop, but the tune plays
        // on.
        Turn(player, 0.01f);
        Assert.Equal("", Radio.Floating);
        Assert.True(Radio.Entity.GetAll<SoundSource>()[0].IsPlaying);
        // Leaves the window altogether, which lets the station float its letters again on the
        // return.
        Turn(player, 0.2f);
        TurnTo(player, station);
        Assert.Equal("AGAB", Radio.Floating);
    }

    [Fact]
    public void TheSlideTunesTheKnobAndFollowsIt()
    {
        var player = Start();
        var slide = Find.First<RadioSlideInteractable>()!;
        var goal = RadioScale.Value(Clues.Bee.Frequencies[2]);
        // The drag covers the goal's full value, so it counts on the slide starting at zero.
        player.Drag("radio/slide", new Vector2(goal / slide.openSpeed * Screen.Width, 0), 0.5f);
        player.Pass(0.5f);
        Assert.Equal("EDEC", Radio.Floating);
        TurnTo(player, 0.9f);
        player.Pass(0.5f);
        // The knob was turned this time, and the slide must have moved along with it.
        Assert.Equal(0.9f, slide.currentValue, 0.005f);
    }

    [Fact]
    public void TheMusicMaskSilencesTheRadioAndFloatsTheFamilyTuneSmallOnItsWallToo()
    {
        var player = Start();
        TurnTo(player, RadioScale.Value(Clues.Bee.Frequencies[0]));
        Radio.OnlyFamilyTune(true);
        player.Pass(2);
        Assert.Equal(Clues.FamilyTune, Radio.Floating);
        Assert.False(Radio.Entity.GetAll<SoundSource>()[0].IsPlaying);
        // With the mask's mode on, a drag on the knob must not move the needle; the value checked
        // below is still the first station's.
        Turn(player, -0.3f);
        Assert.Equal(Clues.FamilyTune, Radio.Floating);
        Assert.Equal(RadioScale.Value(Clues.Bee.Frequencies[0]), Radio.lerpValue, 0.001f);
        Assert.Contains(player.Every("small-letters/letter"), letter => letter.Active);

        Radio.OnlyFamilyTune(false);
        // Gives the small letters already afloat time to go once the mode is off.
        player.Pass(6);
        Assert.DoesNotContain(player.Every("small-letters/letter"), letter => letter.Active);
        TurnTo(player, RadioScale.Value(Clues.Bee.Frequencies[3]));
        Assert.Equal("BAGA", Radio.Floating);
    }

    /// <summary>The family tune comes round sooner than its letters float away: each row clears the one before, so none stands over another.</summary>
    [Fact]
    public void TheFamilyTunesRowsNeverStandOneOverTheOther()
    {
        var player = Start();
        Radio.OnlyFamilyTune(true);
        // Eight looks, half a second apart, cover four seconds of the tune. Letters at half alpha
        // or less are passed over as fading. A letter seen twice means two rows at once, which
        // holds only while the tune repeats none of its own.
        for (var look = 0; look < 8; look++, player.Pass(0.5f))
        {
            var shown = player.Every("letters/letter").Where(letter => letter.Active && letter.Require<Label>().Alpha > 0.5f)
                .Select(letter => letter.Require<Label>().Text).ToList();
            Assert.Equal(shown.Distinct(), shown);
        }
    }

    [Fact]
    public void TheCrowComesForHisStationAndIsSeenOnceBesideOldNelka()
    {
        var player = Start();
        // Her place before the crow comes, kept to show that she moves back to it later.
        var seat = Nelka.nelka.LocalPosition.X;
        TurnTo(player, RadioScale.Value(Clues.QuibbFrequency));
        Assert.True(Nelka.quibb.Active);
        Assert.Equal(NelkaOldPuzzle.ShiftedX, Nelka.nelka.LocalPosition.X, 0.001f);
        // Seeing him from the door is what earns the achievement and uses up his visit.
        player.GoTo("Door");
        player.Pass(0.5f);
        Assert.True(AchievementManager.instance.GetLevel22DAchievements()[5]);

        player.GoTo("Radio");
        player.Pass(0.5f);
        Assert.False(Nelka.quibb.Active);
        Assert.Equal(seat, Nelka.nelka.LocalPosition.X, 0.001f);
        // Leaves the station and tunes it again: it is still recognised, but the crow does not
        // come twice.
        Turn(player, 0.2f);
        TurnTo(player, RadioScale.Value(Clues.QuibbFrequency));
        Assert.True(Radio.IsOnHiddenStation);
        Assert.False(Nelka.quibb.Active);
    }

    [Fact]
    public void LettingGoOffTheCrowsStationSendsHimAwayButTheSlideDoesNot()
    {
        var player = Start();
        TurnTo(player, RadioScale.Value(Clues.QuibbFrequency));
        // Nobody has looked from the door yet, so he can still return when the station is tuned
        // again below.
        Turn(player, 0.02f);
        Assert.False(Nelka.quibb.Active);

        TurnTo(player, RadioScale.Value(Clues.QuibbFrequency));
        var slide = Find.First<RadioSlideInteractable>()!;
        // Takes the needle 0.1 off the station without touching the knob; he stays, although the
        // radio is no longer on his station.
        player.Drag("radio/slide", new Vector2(0.1f / slide.openSpeed * Screen.Width, 0), 0.4f);
        player.Pass(0.5f);
        Assert.False(Radio.IsOnHiddenStation);
        Assert.True(Nelka.quibb.Active);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0.4f)]
    public void TheRadiosViewSilencesTheLevelsMusicUntilTheTankBreaks(float? stored)
    {
        var player = Start();
        if (stored is { } volume)
            Serializer.instance.ChangeSetting(SettingKeys.MusicVolume, volume);
        player.GoTo("Bench");
        // The level outside the radio's view, first checked against the stored or default setting,
        // then used as the measure for the restored volume.
        var elsewhere = Mixer.Current.MusicVolume;
        Assert.Equal(Volumes.MusicDecibels(stored ?? Volumes.DefaultMusic), elsewhere, 0.5f);
        player.GoTo("Radio");
        Assert.Equal(Decibels.Silence, Mixer.Current.MusicVolume, 0.5f);
        player.GoTo("Bench");
        Assert.Equal(elsewhere, Mixer.Current.MusicVolume, 0.5f);
        // From here on the radio's view no longer mutes the music, so the same visit leaves the
        // level as it was.
        Radio.DisableMixer();
        player.GoTo("Radio");
        Assert.Equal(elsewhere, Mixer.Current.MusicVolume, 0.5f);
    }

    /// <summary>Her line is not said once only: a player who missed it asks her again, once it has gone.</summary>
    [Fact]
    public void OldNelkaSaysHerLineWheneverNoneStandsAndBlinksAtEveryTap()
    {
        var player = Start();
        var talk = Find.First<OldNelkaTalk>()!;
        player.GoTo("Door");
        player.Tap("old-nelka");
        player.Pass(0.1f);
        Assert.Equal(Term.Of("cellar.nelka.line").Text, UISpaceText.instance.talkText.Text);
        Assert.Equal(talk.eyesClosed, talk.eyes.Sprite);
        Assert.Equal(talk.mouthOpen, talk.mouth!.Sprite);
        // The blink is over within 0.7 seconds of the tap, well before the mouth shuts.
        player.Pass(0.6f);
        Assert.Equal(talk.eyesOpen, talk.eyes.Sprite);
        // A tap while it stands leaves it standing, and brings only the blink.
        var shown = UISpaceText.instance.textShowing;
        player.Tap("old-nelka");
        player.Pass(0.1f);
        // The same object, not merely the same words: a line started afresh would fail here.
        Assert.Same(shown, UISpaceText.instance.textShowing);
        Assert.Equal(talk.eyesClosed, talk.eyes.Sprite);
        player.Pass(3);
        Assert.Equal(talk.mouthShut, talk.mouth.Sprite);
        // A change of view leaves her line to be read; back again once it has gone, a tap brings it again.
        player.GoTo("Machine");
        Assert.Equal(Term.Of("cellar.nelka.line").Text, UISpaceText.instance.talkText.Text);
        // The text alone would not show that the line still stands; textShowing turns null once it
        // has gone, as checked below.
        Assert.NotNull(UISpaceText.instance.textShowing);
        player.Pass(8);
        Assert.Null(UISpaceText.instance.textShowing);
        player.GoTo("Door");
        player.Tap("old-nelka");
        player.Pass(0.1f);
        Assert.Equal(talk.eyesClosed, talk.eyes.Sprite);
        Assert.Equal(Term.Of("cellar.nelka.line").Text, UISpaceText.instance.talkText.Text);
        Assert.NotNull(UISpaceText.instance.textShowing);
    }
}
