/*
 * Plays the outro from its first question to the credits and the return to the menu, for each side
 * and token. Arrive stores the side and token before the scene opens, since the scene takes its
 * clues and ending from them, and OutroTour.Pages then leads the player on as it is enumerated.
 * The clue pictures are painted to pixels and read back by SquaresOn, StopsOn and HoursOn, so they
 * are compared with the puzzle answers in Clues by what a player would see. Awards are collected
 * through the achievement manager's event, which shows when they come and how often.
 */
using Boxwick.Game.Frontend.Outro;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Photos;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Frontend;

public class OutroTests
{
    private static OutroBehaviour Outro => Find.First<OutroBehaviour>()!;

    [Theory]
    [InlineData(true, 0, "bee", "Level23DAch3")]
    [InlineData(true, 1, "butterfly", "Level23DAch3")]
    [InlineData(false, 0, "bee", "Level22DAch3")]
    [InlineData(false, 1, "butterfly", "Level22DAch3")]
    public void EachSideAndTokenGetsItsCluesEndingAndAwardAndReturnsToTheMenu(bool past, int token, string animal, string award)
    {
        var player = Arrive(past, (Token)token);
        Find.First<MainMenu>()!.SetLanguage(Languages.All[token]);
        var outro = Outro;
        List<string> awards = [], help = [];
        AchievementManager.instance.onAwarded += awards.Add;
        foreach (var page in OutroTour.Pages(player))
        {
            Assert.Empty(player.ShownLabels().Where(label => label.Overflows).Select(label => label.PlainText));
            // The award must come with the last page and not before it, and the list would show a
            // second one.
            Assert.Equal(page == "last page" ? [award] : [], awards);
            if (page == "extra help")
                help = player.Reads();
        }

        // The clues are meant for the partner, so a player of the past is given the text and
        // picture for the future, and the other way round.
        Assert.Equal(Term.Of(past ? "outro.hint.for-future" : "outro.hint.for-past"), outro.hintText.Term);
        Assert.Equal(Term.Of($"outro.{animal}.{(past ? "past" : "future")}"), outro.beeButterflyEndText.Term);
        Assert.Equal((past, !past), (outro.hintImageFuture.Active, outro.hintImagePast.Active));
        var clues = Clues.For(token);
        // The last peekhole entry names the hours by hand, spear first, while the picture shows
        // its dials as crescent, fork, spear.
        var (spear, crescent, fork) = clues.Peekholes[^1];
        Assert.Equal(clues.Final.Rows, SquaresOn(outro.hintImageFuture.Require<UiImage>().Sprite!));
        Assert.Equal([crescent, fork, spear], HoursOn(outro.peekholeHintRenderer.Sprite!));
        Assert.Equal(clues.BloodSliders, StopsOn(outro.sliderHintRenderer.Sprite!));
        // Only the future side gets the tune among its extra help, written with two spaces between
        // the notes.
        Assert.Equal(!past, help.Contains(string.Join("  ", Clues.FamilyTune.ToCharArray())));
        Assert.Equal(0, outro.quibb.Alpha);

        // The first escape takes the last page away and the second brings it back, as the menu
        // button is tapped next.
        player.Escape();
        Assert.False(outro.lastPage.Interactable);
        player.Escape();
        var menuButton = player.Aim("main-menu");
        player.TapAt(menuButton);
        // A second tap on the same spot must not start the return twice or earn the award again.
        player.TapAt(menuButton);
        player.WaitForScene(SceneIds.MainMenu);
        player.WaitFor("the title", () => player.CanReach("Logo/play"));
        // The playthrough is over, so no save is left to continue.
        Assert.False(player.CanReach("Logo/continue"));
        Assert.Equal([award], awards);
    }

    /// <summary>
    /// With no side stored the texts fall back to one wording, but both clue pictures stay hidden
    /// and no award is given, as either would presume a side.
    /// </summary>
    [Fact]
    public void APlayerWithNoSideStoredIsShownNoCluesAndWinsNothing()
    {
        var player = Arrive(past: null, Token.Bee);
        List<string> awards = [];
        AchievementManager.instance.onAwarded += awards.Add;
        foreach (var page in OutroTour.Pages(player))
        {
            if (page == "extra help")
                Assert.False(Outro.hintImagePast.Active || Outro.hintImageFuture.Active);
        }
        Assert.Equal(Term.Of("outro.hint.for-past"), Outro.hintText.Term);
        Assert.Equal(Term.Of("outro.bee.future"), Outro.beeButterflyEndText.Term);
        Assert.Empty(awards);
    }

    [Fact]
    public void TheEndLoopLeadsHereAndArrivingEndsThePlaythroughAndBringsTheSoundBack()
    {
        var player = new Player().Open(SceneIds.End);
        // Held from the first scene, so its volume can still be read when the outro has taken
        // over.
        var loopMusic = Find.First<EndLoop>()!.drosteMusic.Require<SoundSource>();
        player.Pass(1);
        Assert.NotNull(AutoSaves.HighestIndex);
        // The end loop runs to its finish by itself, without input, hence the long patience.
        player.WaitForScene(SceneIds.Outro, patience: 120);
        Assert.Null(AutoSaves.HighestIndex);
        Assert.True(ShellPlayer.Settings.Flag(SettingKeys.CompletedPlaythrough));
        Assert.Equal(0, Mixer.Current.MasterVolume);

        // The loop's music must have faded to 0 by the time the credits play their own.
        new OutroTour().GoToBusiest(player);
        Assert.Equal((0, Outro.creditMusic), (loopMusic.Volume, Outro.musicSource.Clip));
    }

    /// <summary>
    /// An answer takes a press as soon as it shows, while the rest of its page comes in. Until the last had faded in, a click on one
    /// already drawn went for nothing, and a player had to click "We are both here" twice.
    /// </summary>
    [Theory]
    [InlineData("not-yet", 1)]
    [InlineData("both-here", 2)]
    public void AnAnswerTakesAPressAsSoonAsItShows(string answer, int page)
    {
        var player = Arrive(past: true, Token.Bee);
        var shown = player.The(answer).Require<Graphic>();
        player.WaitFor("the first page", () => Outro.content[0].Group.Interactable, patience: 20);
        // At an alpha of 0.35 the answer is visible but still fading in, which is the moment under
        // test.
        player.WaitFor($"\"{answer}\" to show", () => shown.Color.A >= 0.35f, patience: 20);
        player.Tap(answer);
        player.Pass(0.5f);
        // "not-yet" leads to page 1, the hint, and "both-here" to page 2.
        Assert.True(Outro.content[page].Group.Interactable, $"The press on \"{answer}\" as it came in went for nothing.");
    }

    [Fact]
    public void QuibbComesForAPlayerWithEveryAchievement()
    {
        // Arrive opens the outro before the awards are set, so it is opened a second time below to
        // take account of them.
        var player = Arrive(past: true, Token.Bee);
        foreach (var key in AchievementKeys.All)
            ShellPlayer.Settings.Set(key, true);
        new OutroTour().GoToBusiest(player.Open(SceneIds.Outro));
        Assert.Equal(0.5f, Outro.quibb.Alpha);
    }

    [Fact]
    public void SkippingTheOpeningLeavesNoBlurAndTheHintPageLeadsBothWays()
    {
        var player = new Player(setup: new WorldSetup { Scenes = [new("Skipped", BuildSkipped)] }).Open("Skipped");
        Assert.False(RuntimeImageEffects.imageEffectSettings.IsOverridden(PostEffect.Blur));
        // The hint page is entered twice, left once by its way back and once by its way on, so
        // page 2 alone must be visible at the end.
        foreach (var answer in (string[])["not-yet", "hint/Panel/back", "not-yet", "hint/Panel/here-now"])
        {
            player.Pass(5);
            player.Tap(answer);
        }
        player.Pass(5);
        Assert.Equal([0, 0, 1], Outro.content.Take(3).Select(page => page.Group.Alpha));

        static void BuildSkipped()
        {
            // The outro has to be built before the Skipper is added, because the Skipper looks it
            // up as soon as it is created.
            Boxwick.Scenes.SceneList.Shipped.Single(scene => scene.Name == SceneIds.Outro).Build();
            new Entity("Skipper").Add(new Skipper());
        }
    }

    // The credits rise beside the grown tree, and at the end the last page stands there: the tree must be seen whole beside them.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheCreditsLeaveTheWholeTreeInSight(int width, int height)
    {
        var player = Arrive(past: false, Token.Bee);
        Screen.FitWindow(width, height);
        new OutroTour().GoToBusiest(player);
        // Each blossom leaves the list of those to come as it opens.
        var crown = Find.All<UiImage>().Where(image => image.Entity.Name == "Blossom").Select(blossom => blossom.Entity.Require<UiRect>().ScreenArea).ToList();
        // The left edge of the leftmost credit, which every blossom has to stay clear of.
        var column = Outro.creditsHolder.Entity.Children.Select(part => part.Require<UiRect>().ScreenArea.Min.X).Min();
        Assert.InRange(crown.Min(area => area.Min.X), 0, column);
        Assert.InRange(crown.Max(area => area.Max.X), 0, column);
    }

    /// <summary>
    /// The credits rise 100 units a second by themselves and 300 while a finger is down. A review
    /// is launched only on Android and only when the request is granted; the iPhone row is granted
    /// one and still launches none.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, true, 1)]
    [InlineData(DevicePlatform.Android, false, 0)]
    [InlineData(DevicePlatform.IPhone, true, 0)]
    public void APhoneScrollsThriceAsFastUnderAFingerAndOnlyAndroidAsksForAReview(DevicePlatform platform, bool granted, int reviews)
    {
        var store = new Store(granted);
        var player = Arrive(past: true, Token.Bee, new SimulatedDevice { Platform = platform, Dpi = 250, Reviews = store });
        new OutroTour().GoToBusiest(player);
        Assert.Equal(100, ScrolledInASecond(), 0.5);
        // The press is not released, so the finger is down during the second measurement.
        player.PressAt(Screen.Size / 2);
        Assert.Equal(300, ScrolledInASecond(), 5.0);
        player.Pass(20);
        Assert.Equal(reviews, store.Launched);

        float ScrolledInASecond()
        {
            var before = Outro.creditsHolder.AnchoredPosition.Y;
            player.Pass(1);
            return Outro.creditsHolder.AnchoredPosition.Y - before;
        }
    }

    // The clue pictures, read off as a player reads them, one sheet pixel to a unit about their middle.

    /// <summary>The golden cube's nine squares, by whether each is solid: an inked middle, where an empty one shows the lit ground.</summary>
    private static string SquaresOn(Sprite picture)
    {
        // In a picture of 320 pixels the middle is 160 and the squares lie 80 apart, so the
        // samples are at 80, 160 and 240. Red below 0.4 counts as ink, and a row with only its
        // middle filled reads ".#.".
        var pixels = picture.Paint(320, 320);
        return string.Join(' ', Enumerable.Range(0, 3).Select(row => string.Concat(Enumerable.Range(0, 3).Select(column =>
            Colour(pixels, 160 + (column - 1) * 80, 160 + (row - 1) * 80).X < 0.4f ? '#' : '.'))));
    }

    /// <summary>The stop, 0 at the foot to 4 at the top, where each of the three tracks has its red handle.</summary>
    private static int[] StopsOn(Sprite picture)
    {
        // The middle is at 145, 110 and rows run downwards, so stop 0 is sampled at 190 and stop 4
        // at 190 - 4 * 34 = 54. Single throws if a track shows no red handle, or two.
        var pixels = picture.Paint(290, 220);
        return [.. ((int[])[-46, 26, 98]).Select(track => Enumerable.Range(0, 5).Single(stop =>
            Colour(pixels, 145 + track, 110 + 80 - stop * 34) is var colour && colour.X > 0.45f && colour.Y < 0.35f))];
    }

    /// <summary>The hour of the hand on each of the three dials, left to right, from where it crosses a ring round the hub.</summary>
    private static int[] HoursOn(Sprite picture)
    {
        var pixels = picture.Paint(540, 220);
        return [.. ((int[])[-172, 0, 172]).Select(dial =>
        {
            // Sums the directions of the ring points that lie on the hand. A wide hand covers
            // several degrees, and their sum points along its middle.
            var across = Vector2.Zero;
            for (var degree = 0; degree < 360; degree++)
            {
                // Degree 0 is straight up and degrees run clockwise, which is why sine goes with x
                // and cosine is taken off y.
                var (sin, cos) = MathF.SinCos(degree * MathF.PI / 180);
                var colour = Colour(pixels, 270 + dial + (int)MathF.Round(24 * sin), 110 - (int)MathF.Round(24 * cos));
                // The face is a pale cream; a hand, or the dark outline of the white one, is not.
                if (Vector3.Distance(colour, new Vector3(0.92f, 0.89f, 0.78f)) > 0.25f)
                    across += new Vector2(sin, cos);
            }
            var clockwise = MathF.Atan2(across.X, across.Y) * 180 / MathF.PI;
            // Each hour is 30 degrees. Adding 11 before the remainder turns 0 into 12 and keeps
            // negative angles in range: 90 gives (3 + 11) % 12 + 1 = 3, and -30 gives (-1 + 11) %
            // 12 + 1 = 11.
            return ((int)MathF.Round(clockwise / 30) + 11) % 12 + 1;
        })];
    }

    /// <summary>
    /// Reads three of a pixel's four bytes, leaving out alpha, and scales them to between 0 and 1.
    /// Here y counts from the top row.
    /// </summary>
    private static Vector3 Colour(Pixels pixels, int x, int y)
    {
        var at = pixels.Data.Span.Slice((y * pixels.Width + x) * 4, 3);
        return new Vector3(at[0], at[1], at[2]) / 255;
    }

    /// <summary>
    /// A null past leaves the side unset, which differs from storing 0 for the future. The settings
    /// are written before Open so that the outro finds them when it is built.
    /// </summary>
    private static Player Arrive(bool? past, Token token, SimulatedDevice? device = null)
    {
        var player = new Player(token, new WorldSetup { Scenes = Boxwick.Scenes.SceneList.All, Device = device ?? new SimulatedDevice() });
        ShellPlayer.Settings.Set(SettingKeys.Token, (int)token);
        if (past is { } side)
            ShellPlayer.Settings.Set(SettingKeys.IsPast, side ? 1 : 0);
        return player.Open(SceneIds.Outro);
    }

    /// <summary>
    /// Sets the skip flag on creation, after the outro has been built but before its opening has
    /// played.
    /// </summary>
    private sealed class Skipper : Component
    {
        protected override void OnCreate() => Outro.skipIntroEffect = true;
    }

    /// <summary>
    /// Stands for the platform's review service. It passes itself as the ticket when granted and
    /// stays silent otherwise, so a refusal shows up only as a callback that never comes.
    /// </summary>
    private sealed class Store(bool grants) : IReviewService
    {
        public int Launched { get; private set; }

        public IEnumerable<Wait> Request(Action<object> granted)
        {
            yield return Wait.Seconds(0.5f);
            if (grants)
                granted(this);
        }

        public IEnumerable<Wait> Launch(object ticket)
        {
            // An iterator's body runs only when it is enumerated, so this counts launches that
            // were really carried out and not mere calls.
            Launched++;
            yield return Wait.Frame;
        }
    }
}
