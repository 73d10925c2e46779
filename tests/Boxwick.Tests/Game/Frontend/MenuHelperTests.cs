/*
 * Covers the small helpers that menus are built from: hover and press feedback, scaling to the
 * screen, shared text sizes, links, the demo timer and the plain panels. Most tests build one
 * widget with OnACanvas, which puts it on a fresh canvas inside a running shell and returns it
 * with the player. They then move a simulated pointer and let time pass, so that fades and swells
 * finish before the state is read. Tests of whole panels build PanelsBench instead.
 */
using Boxwick.Scenes.Workbench.Frontend;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Game.Frontend.ShellPlayer;

namespace Boxwick.Tests.Game.Frontend;

public class MenuHelperTests
{
    /// <summary>
    /// The centre of a 1280 by 720 window, where the tests put their widgets.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// The build callback runs while In sets up the level, so built has its value by the time In
    /// returns; default! only quiets the compiler until then.
    /// </summary>
    private static (Player Player, T Built) OnACanvas<T>(Func<UiCanvas, T> build, SimulatedDevice? device = null)
    {
        T built = default!;
        var player = In(device: device, level: () => built = build(UiCanvas.On(new Entity("canvas"), 0)));
        return (player, built);
    }

    /// <summary>
    /// The label must catch presses, or the taps aimed at its characters would not reach the
    /// components added to it.
    /// </summary>
    private static Label AddWords(UiCanvas canvas, string text, float width = 1000) =>
        canvas.AddLabel("words", At.Centre(0, 0, width, 40), new Label { Text = text, Font = Font.Mono, FontSize = 20 }).CatchingPresses();

    /// <summary>
    /// The index counts shown characters, without tags. The character's place is relative to the
    /// label's middle, so this works only for a label at the centre of a 1280 by 720 window.
    /// </summary>
    private static Vector2 PointOf(Label label, int index) => Middle + label.CharacterRect(index).Centre;

    /// <summary>
    /// The two platforms are mirror images: with a mouse the button is at 1.2 under the pointer and
    /// drops to 1 when pressed, with a finger it rests at 1 and grows to 1.2.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Linux, 1.2f, 1)]
    [InlineData(DevicePlatform.Android, 1, 1.2f)]
    public void AButtonSwellsUnderAMouseButUnderAFingerOnlyWhenPressed(DevicePlatform platform, float hovered, float pressed)
    {
        var (player, button) = OnACanvas(
            canvas => canvas.AddTextButton("back", At.Centre(0, 0, 200, 50), Term.Of("panels.back"), null), new() { Platform = platform });
        var label = (Label)button.Graphic;
        player.MoveTo(Middle);
        player.Pass(0.3f);
        Assert.Equal(hovered, button.Entity.LocalScale.X, 0.001f);
        player.PressAt(Middle);
        player.Pass(0.3f);
        Assert.Equal(pressed, button.Entity.LocalScale.X, 0.001f);
        Assert.NotNull(label.Effect);
        // The pointer leaves with the press still held, and that alone must restore the size, the
        // dimmed label and the lack of an effect.
        player.MoveTo(Vector2.One);
        player.Pass(0.3f);
        Assert.Equal((1, 0.7f, null), (button.Entity.LocalScale.X, label.Color.A, label.Effect));
    }

    [Fact]
    public void APictureButtonEnabledUnderThePointerLightsAtOnceAndMayStayLitUntilReleased()
    {
        var (player, button) = OnACanvas(canvas => canvas.AddIconButton("gear", At.Centre(0, 0, 50, 50), MenuLook.Art["gear"], null));
        // The feedback is off while the pointer arrives, so it sees no entry. On being enabled it
        // has to find out for itself that the pointer is already there.
        var feedback = button.Entity.Require<ButtonImageBehaviour>();
        (feedback.Enabled, feedback.dontDehighlightOnRelease) = (false, true);
        player.MoveTo(Middle);
        feedback.Enabled = true;
        player.Pass(0.3f);
        Assert.Equal((true, Color.White), (feedback.pointerOnObj, button.Graphic.Color));

        player.PressAt(Middle);
        // With dontDehighlightOnRelease set, leaving the button while it is held must not dim it;
        // the fade begins at the release.
        player.MoveTo(Vector2.One, 0.5f);
        Assert.Equal(Color.White, button.Graphic.Color);
        player.Release();
        player.Pass(0.3f);
        Assert.Equal(feedback.fadeOutColor.R, button.Graphic.Color.R, 0.001f);
    }

    /// <summary>
    /// The menu grows its reference size and the chapter scales its rectangles, and both shrink
    /// what is drawn. A factor of 1.548 makes the canvas about 1981 units wide in place of 1280,
    /// and 2.097 scales the title to about 0.477. The Android screen of 400 dpi keeps the original
    /// size.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Linux, 96, 1920, 1080, 1.548f, 2.097f)]
    [InlineData(DevicePlatform.Android, 400, 1920, 1080, 1, 1)]
    [InlineData(DevicePlatform.Android, 264, 2048, 1536, 1.125f, 1.748f)]
    public void InterfacesShrinkOnLargeScreensFromTheirOriginalSize(
        DevicePlatform platform, float dpi, int width, int height, float menu, float chapter)
    {
        var (player, (canvas, title)) = OnACanvas(
            canvas =>
            {
                var title = canvas.AddRect("title", At.Fill());
                canvas.Entity.Add(new DPIScaler { dpiCanvasScalers = [canvas] });
                canvas.Entity.Add(new DPIScalerChapter { dpiRectScalers = [title] });
                return (canvas, title);
            },
            new() { Platform = platform, Dpi = dpi });
        Screen.FitWindow(width, height);
        player.Step();
        Assert.Equal(menu, canvas.ReferenceSize.X / 1280, 0.002f);
        Assert.Equal(chapter, 1 / title.Entity.LocalScale.X, 0.002f);
    }

    /// <summary>
    /// The camera keeps the width it sees: 2.184 * 16 / 9 and 2.9125 * 4 / 3 both come to about
    /// 3.88, so a squarer window needs a larger orthographic size.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 2.184f)]
    [InlineData(1024, 768, 2.9125f)]
    public void TheMenuVignetteAndCameraFollowAResize(int width, int height, float cameraSize)
    {
        var player = In(level: PanelsBench.Build);
        Screen.FitWindow(width, height);
        player.Step();
        Assert.Equal(cameraSize, Camera.Main!.OrthographicSize, 0.001f);
        var screen = new Rectangle(Vector2.Zero, Screen.Size);
        var vignette = player.The("Vignette").Require<UiRect>().ScreenArea;
        // The part of the vignette inside the screen equals the screen, so no edge is left bare.
        // The width check then keeps it from being over a tenth too wide.
        Assert.Equal(screen, vignette.Within(screen));
        Assert.InRange(vignette.Width, width, width * 1.1f);
    }

    [Fact]
    public void TextsShareTheSizeThatTheLongestNeedsAndGrowBack()
    {
        var (player, (brief, wordy)) = OnACanvas(canvas => (AddWords(canvas, "yes", 60), AddWords(canvas, "absolutely", 60)));
        var sizes = brief.Entity.Add(new FontAutoSizePair { textA = brief, textB = wordy, texts = [brief, wordy] });
        sizes.AutoSizePair();
        // Ten letters of the fixed-width font need size 10 to fit in 60 units. "yes" would fit at
        // 20 but takes the smaller size too.
        Assert.Equal(10, brief.FittedSize, 0.1f);
        // With the long word gone both texts fit at their full size, so the shared size must rise
        // again and not only shrink.
        wordy.Text = "no";
        sizes.AutoSizeList();
        player.Step();
        Assert.Equal((20, 20), (brief.FittedSize, wordy.FittedSize));
    }

    [Fact]
    public void APressedLinkGrowsOnAndroidAndOnlyASafeOneOpens()
    {
        const string text = "<b>Go</b> <link=https://a.example/>here</link> <link=http://b.example/>there</link>";
        var device = new SimulatedDevice { Platform = DevicePlatform.Android };
        var (player, label) = OnACanvas(canvas => AddWords(canvas, text), device);
        label.Entity.Add(new LinkOpener());
        // The shown text is "Go here there", so character 4 is in the first link, 0 is in the
        // plain word and 10 is in the second link.
        player.PressAt(PointOf(label, 4));
        Assert.Equal(text.Replace(">here<", "><size=110%>here</size><"), label.Text);
        player.Release();
        // The size tags are there only while the finger is down; the release puts the exact text
        // back and opens the link.
        Assert.Equal(text, label.Text);
        player.TapAt(PointOf(label, 0));
        player.TapAt(PointOf(label, 10));
        // Three presses were made, but the plain word and the http link open nothing, which leaves
        // the https link alone.
        Assert.Equal("a.example", Assert.Single(device.OpenedLinks).Host);
    }

    /// <summary>
    /// Character 3 is the first letter of the second word in each text. A tap 127 pixels to its
    /// right still opens the invitation and one at 129 doesn't.
    /// </summary>
    [Theory]
    [InlineData("<color=white><b>On</b></color> Discord", 127, true)]
    [InlineData("<color=white><b>On</b></color> Discord", 129, false)]
    [InlineData("My <u>server</u>", 0, true)]
    [InlineData("Mi <u>servidor</u>", 0, false)]
    public void TheChatInvitationOpensNearItsWord(string text, float distance, bool opens)
    {
        var device = new SimulatedDevice();
        var (player, label) = OnACanvas(canvas => AddWords(canvas, text), device);
        label.AsButton(label.Entity.Add(new OpenHyperlinks { text = label, invitation = "https://chat.example/" }).OnPointerClick);
        player.TapAt(PointOf(label, 3) + new Vector2(distance, 0));
        Assert.Equal(opens, device.OpenedLinks.Count == 1);
    }

    [Fact]
    public void TheDemoTimerPausesAfterItsTimeAndBothAnswersStartANewCount()
    {
        var player = In();
        var timer = DemoPopup.instance;
        // A tenth of a minute is 6 seconds. The 10 seconds before StartTimer must not count: 5.9
        // after it the game still runs, and at 7.9 it is paused.
        timer.popupTimeInMinutes = 0.1f;
        player.Pass(10);
        timer.StartTimer();
        player.Pass(5.9f);
        Assert.NotEqual(E_InteractionMode.Paused, InteractionManager.instance.currentInteractionMode);
        player.Pass(2);
        Assert.Equal(E_InteractionMode.Paused, InteractionManager.instance.currentInteractionMode);

        player.Choose("Question/yes");
        Assert.Equal(
            (E_InteractionMode.Interacting, true), (InteractionManager.instance.currentInteractionMode, timer.timerIndicator.Active));

        // The count goes on where there is no interaction manager.
        InteractionManager.instance.Entity.Destroy();
        // The question has to come back by itself for each of these answers, which shows that the
        // count restarts without the manager.
        player.Choose("Question/yes", "Question/no");
        // The timer must outlive the change of scene, as the same instance is expected in the main
        // menu, with no question left over the options.
        Assert.Equal((SceneIds.MainMenu, timer), (Stage.Active.Name, DemoPopup.instance));
        Assert.Contains("Music", player.Choose("Gear").Reads());
        Assert.DoesNotContain("Time is up", player.Reads());
    }

    /// <summary>
    /// Opening the panel locks zooming and going back frees it. After that neither button may be
    /// reachable, so a closed panel can't take presses.
    /// </summary>
    [Fact]
    public void ThePlainPanelsHoldTheCameraSetQualityAndSaveOnTheWayHome()
    {
        var player = In(level: PanelsBench.Build).Choose("open", "medium");
        Assert.Equal((E_InteractionMode.ZoomLocked, Quality.Medium), (InteractionManager.instance.currentInteractionMode, Screen.Quality));
        player.Choose("back");
        Assert.Equal(E_InteractionMode.Interacting, InteractionManager.instance.currentInteractionMode);
        Assert.False(player.CanReach("medium") || player.CanReach("home"));

        player.Choose("slide", "home");
        Assert.Equal(SceneIds.MainMenu, Stage.Active.Name);
        // Going home has to write a save before the scene changes, as no other step here asks for
        // one.
        Assert.NotEmpty(player.World.Disk.Folders("Serialization/SaveFiles/2DTest"));
    }
}
