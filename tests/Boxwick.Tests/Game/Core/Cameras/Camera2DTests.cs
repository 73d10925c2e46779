/*
 * Tests the flat camera's changes of view, and the mood effects over the picture, by playing a
 * bench scene as a player would. The simulated player swipes, taps and turns the wheel, then lets
 * time pass, because a change of view takes a while to arrive. The bench starts at "Shelves", with
 * "Cabinet" as its left view, so the name of the current view tells whether a change went through.
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Core.Cameras;

public class Camera2DTests
{
    private static readonly Vector2 BareWall = new(200, 30);

    private readonly Player player = Arrivals.NewGame(KindsBench2D.Name);

    private static CameraManager2D Manager => CameraManager2D.instance;

    /// <summary>
    /// A quarter of the 1280 pixels is 320, so 320 stays and 321 changes. The third swipe is long
    /// enough across but goes further up than sideways, so it does not count. Dragging to the right
    /// brings in the left view.
    /// </summary>
    [Theory]
    [InlineData(320, 0, "Shelves")]
    [InlineData(321, 0, "Cabinet")]
    [InlineData(400, 450, "Shelves")]
    public void ASwipeChangesTheViewOnceItPassesAQuarterOfTheWidth(float right, float up, string expected)
    {
        player.DragFrom(BareWall, new Vector2(right, up));
        player.Pass(1);
        Assert.Equal(expected, player.Where());
    }

    [Fact]
    public void SwipingBackOrSlidingOffAnArrowAbandonsTheChange()
    {
        player.PressAt(BareWall);
        player.MoveTo(BareWall + new Vector2(400, 0), 0.3f);
        // The change begins while the pointer is still down, which is why moving back before the
        // release can call it off.
        Assert.True(Manager.isTransitioning);
        player.MoveTo(BareWall, 0.3f);
        player.Release();
        player.Drag("LeftArrow", new Vector2(200, 0));
        player.Pass(1);
        Assert.Equal("Shelves", player.Where());
    }

    [Fact]
    public void OnceTheScreenIsGoingDarkTheChangeCannotBeCancelled()
    {
        var arrivals = new List<string>();
        Manager.onViewChanged += view => arrivals.Add(view.Entity.Name);
        Manager.StartViewChange(E_ViewDirection.Left, null, immediately: true);
        player.Step(3);
        // Three steps into an immediate change, neither the reset nor a request for the other side
        // has an effect, so a single arrival is recorded.
        Manager.ResetTransition();
        Manager.StartViewChange(E_ViewDirection.Right, null, immediately: true);
        player.Pass(1);
        Assert.Equal(["Cabinet"], arrivals);
    }

    [Theory]
    [InlineData(E_InteractionMode.Interacting, false, "Cabinet")]
    [InlineData(E_InteractionMode.Interacting, true, "Shelves")]
    [InlineData(E_InteractionMode.Cutscene, false, "Shelves")]
    [InlineData(E_InteractionMode.Paused, false, "Shelves")]
    public void TheWheelAndWaysInThePictureWorkOnlyWhileThePlayerIsInControl(E_InteractionMode mode, bool menuOpen, string expected)
    {
        // Both ways out are made to lead to the same view: the wheel follows backView, and the tap
        // hits a box on the navigation layer that covers the bare wall.
        var (here, there) = (Manager.GetCurrentView(), Manager.GetCurrentView().leftView!);
        here.backView = there;
        var area = here.Entity.NewChild("way", new Vector3(0, 0, 3));
        area.Layer = CameraRaycast.NavigationLayer;
        area.Add(new HitBox { Size = new Vector3(9, 9, 0) }).Entity.Add(new ChangeCameraView2D { view = there });
        InteractionManager.instance.SetInteractionMode(mode, overrideMode: true);
        InteractionManager.instance.SetMenuActive(menuOpen);

        foreach (var act in new Action[] { player.TurnWheelDown, () => player.TapAt(BareWall) })
        {
            act();
            player.Pass(1);
            Assert.Equal(expected, player.Where());
            // Return to the first view, or the second act would start where the first one ended.
            Manager.SetCameraNode(here, E_ViewDirection.Forward, immediately: true);
            player.Pass(1);
        }
    }

    /// <summary>
    /// The size is half the height shown, so the width is 2 * size * width / height: about 7.77
    /// units for both windows, the narrower one showing more above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 2.184375f)]
    [InlineData(1024, 768, 2.9125f)]
    public void EveryWindowShowsTheSameWidthOfAView(int width, int height, float size)
    {
        Screen.FitWindow(width, height);
        player.Step();
        Assert.Equal(size, Camera.Main!.OrthographicSize, 1e-4f);
    }

    [Fact]
    public void MoodFadesReplaceEachOtherAndABounceEndsTheFlicker()
    {
        var mood = MoodEnhancer2D.instance;
        var usual = mood.vignette.Color;
        mood.LerpVignette(new Color(1, 0, 0), 1);
        player.Pass(0.5f);
        // The fade to red is half done here. By the check below the fade back has had its full
        // second, and an older fade still running would have left its red behind.
        mood.DisableVignette(1);
        mood.BounceLight();
        player.Pass(0.125f);
        Assert.Equal(0.4f, mood.flickerImg.Color.A, 0.05f);

        player.Pass(1);
        Assert.Equal(usual, mood.vignette.Color);
        Assert.False(player.WaitWhile(() => mood.flickerImg.Color.A == 0, patience: 30));
    }
}
