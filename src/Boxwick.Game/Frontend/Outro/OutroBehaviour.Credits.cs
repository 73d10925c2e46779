/*
 * Rolls the credits, changes the music and ends on the last page. PrepareCredits sets the screen
 * factor, StartCredits shows the page and starts the scroll, and OnAfterFrame moves it each frame
 * until ShowLastPage stops it. The music has its own path, from DelayCredits through Credits to
 * DelayCreditRoll.
 */
namespace Boxwick.Game.Frontend.Outro;

// The credits, their music, and the last page.
public sealed partial class OutroBehaviour
{
    /// <summary>How far the credits scroll on the smallest screen. On a larger one they go further, and more slowly.</summary>
    public const float CreditsTravel = 3050;

    private const float ScrollSpeed = 100;
    private const float HeldScrollSpeed = 300;
    private const float MusicFadeSeconds = 1;
    private const float MusicPauseSeconds = 4;
    private const float ReviewAfterSeconds = 10;

    public required UiRect creditsHolder;
    public required SoundSource musicSource;
    public required SoundClip creditMusic;
    public UiGroup lastPage = null!;
    public Entity reviewButton = null!;
    public required Term leaveAReview;
    public required Term tellWhatYouThink;

    private float creditSpeed;
    private bool isScrollingCredits;
    private bool showingLastPage;

    /// <summary>
    /// The last page takes no input while the settings are open. ShowLastPage subscribes this.
    /// </summary>
    public void SettingsOpened(bool open) => lastPage.SetLive(!open);

    public IEnumerable<Wait> DelayCredits()
    {
        yield return Wait.Seconds(2);
        Credits();
    }

    protected override void OnAfterFrame()
    {
        if (!isScrollingCredits || showingLastPage)
            return;
        // Distance grows with the root of the factor and speed falls with the factor itself. At 1
        // the roll covers 3050 at 100 a second, about 30 seconds; at 4 it covers 6100 at 25, about
        // 244.
        if (creditsHolder.AnchoredPosition.Y >= CreditsTravel * MathF.Sqrt(creditSpeed))
        {
            ShowLastPage();
            return;
        }
        // Any press held down triples the speed.
        var speed = InputProcessor.instance.GetClickInputs().Count > 0 ? HeldScrollSpeed : ScrollSpeed;
        creditsHolder.AnchoredPosition += new Vector2(0, speed / creditSpeed * Clock.Delta);
    }

    private static IEnumerable<Wait> ShowReview()
    {
        yield return Wait.Seconds(ReviewAfterSeconds);
        // Only an Android device with a review service goes on from here.
        if (World.Current.Device is not { Platform: DevicePlatform.Android, Reviews: { } reviews })
            yield break;
        object? ticket = null;
        yield return Wait.For(reviews.Request(granted => ticket = granted));
        // The ticket stays null unless the request hands one over, and then nothing is launched.
        if (ticket is not null)
            yield return Wait.For(reviews.Launch(ticket));
    }

    private void PrepareCredits()
    {
        // Has to be set before the scroll starts: at 0 the travel would be 0 and the step a
        // division by zero.
        creditSpeed = DPIScaler.FactorFor(DPIScaler.MenuGrowth);
        reviewButton.Children[0].Require<Label>().Term = World.Current.Device.IsHandheld ? leaveAReview : tellWhatYouThink;
    }

    private void StartCredits(float colorResetSeconds)
    {
        isScrollingCredits = true;
        MoodEnhancer2D.instance.DisableColor(colorResetSeconds);
        MoodEnhancer2D.instance.DisableVignette(colorResetSeconds);
        ShowCreditsPage(seconds: 1);
    }

    private void Credits()
    {
        if (!ready)
            return;
        ShowCreditsPage(seconds: 3);
        Run(DelayCreditRoll());
    }

    private void ShowCreditsPage(float seconds)
    {
        var page = this[Pages.Credits].Group;
        // An earlier page change, or an earlier call of this, reaches its end before the new fade
        // begins.
        mySequence?.Complete();
        mySequence = new Sequence().Append(page.FadeTo(1, seconds));
        page.SetLive(true);
    }

    private IEnumerable<Wait> DelayCreditRoll()
    {
        musicSource.FadeTo(0, MusicFadeSeconds);
        CarriedSound.FadeAll(MusicPauseSeconds);
        // The music is silent after one second, but the carried sounds take all four, so the new
        // clip starts once both have gone.
        yield return Wait.Seconds(MusicPauseSeconds);
        musicSource.Clip = creditMusic;
        musicSource.Play();
        musicSource.FadeTo(0.5f, MusicFadeSeconds);
    }

    private void ShowLastPage()
    {
        // IsPast can also be null, and then neither achievement is given.
        if (IsPast is true)
            AchievementManager.IfPresent?.Level23DAchievement3();
        else if (IsPast is false)
            AchievementManager.IfPresent?.Level22DAchievement3();
        // Stops OnAfterFrame from coming here again, so the page, the subscription and the review
        // request are started once.
        showingLastPage = true;
        lastPage.FadeTo(1, 0.5f);
        lastPage.SetLive(true);
        Overlay?.onSettingsOpened += SettingsOpened;
        Run(ShowReview());
    }
}
