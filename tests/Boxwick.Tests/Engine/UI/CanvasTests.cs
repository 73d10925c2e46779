/*
 * Checks the layout, hit testing, input and fading of UI on a canvas designed at 640 by 360.
 * Elements are placed in canvas units, while ScreenArea, clicks and entity positions are in screen
 * pixels, two to a unit at the starting size. Click feeds the input and steps the world, after
 * which the tests read the state of the elements.
 */
namespace Boxwick.Tests.Engine.UI;

public class CanvasTests
{
    private readonly UiCanvas canvas = TestWorld.With(() => UiCanvas.On(new Entity("canvas"), order: 0, 640, 360));

    /// <summary>
    /// Without a second point the release lands where the press did; with one, the pointer is
    /// dragged there first.
    /// </summary>
    private static void Click(Vector2 from, Vector2? to = null)
    {
        World.Current.Input.Press(from);
        World.Current.Input.Move(to ?? from);
        World.Current.Input.Release(to ?? from);
        TestWorld.Step(4);
    }

    /// <summary>
    /// The image is fully transparent yet must still catch presses, so targets need not be visible.
    /// </summary>
    private static UiImage Target(Component parent, string name, Placement at) => parent.AddImage(name, at, Color.Clear).CatchingPresses();

    [Fact]
    public void AnchorsHoldWhenTheScreenChangesShape()
    {
        var sheet = canvas.AddRect("sheet", At.Fill(20, 10));
        var corner = sheet.AddRect("corner", At.TopRight(-10, -5, 20, 10));
        // The sheet's right edge is 640 - 20 = 620 and the corner's centre 10 further in, so it
        // spans 600 to 620 units, or 1200 to 1240 pixels.
        Assert.Equal(new Rectangle(new(1200, 680), new(1240, 700)), corner.ScreenArea);

        Screen.FitWindow(640, 480);
        TestWorld.Step();
        // The scale is now 1 and the canvas 480 units high, so the corner moves up with the top
        // edge.
        Assert.Equal(new Rectangle(new(600, 460), new(620, 470)), corner.ScreenArea);
        Assert.Equal(new Vector2(-10, -5), corner.AnchoredPosition);

        corner.Entity.Position += new Vector3(-30, 0, 0);
        Assert.Equal(new Vector2(-40, -5), corner.AnchoredPosition);
    }

    [Fact]
    public void TheRayCastListsTargetsTopFirstAndRespectsGroupsClipsAndScale()
    {
        var whole = At.Fill();
        var under = Target(canvas, "under", whole);
        var over = Target(under, "over", whole);
        canvas.AddImage("no target", whole, Color.White);
        Target(canvas.AddGroup("hidden", whole, shown: false), "in a hidden group", whole);
        Target(canvas, "scaled away", whole).Entity.LocalScale = Vector3.Zero;
        // The child is far larger than the screen, but its clip is a small window at the left edge
        // that does not reach the middle.
        Target(canvas.AddRect("window", At.Left(0, 0, 20, 20)).Entity.Add(new UiClip()), "clipped", At.Centre(0, 0, 2000, 2000));
        // A child lies above its parent, so "over" comes first although "under" was made before
        // it.
        Assert.Equal([over, under], canvas.Raycast(Screen.Size / 2));
        canvas.Enabled = false;
        Assert.Empty(canvas.Raycast(Screen.Size / 2));
    }

    [Fact]
    public void AButtonAnswersOnlyAWholeClickWhileItIsUsableAndUncovered()
    {
        var clicks = 0;
        var group = canvas.AddGroup("group", At.Fill());
        var button = Target(group, "button", At.Centre(0, 0, 100, 40)).AsButton(() => clicks++);
        // The caption also catches presses and covers the middle, so a click on a child has to
        // count for the button.
        Target(button, "caption", At.Fill(10, 10));
        var middle = Screen.Size / 2;
        Click(middle);
        Assert.Equal((1, true), (clicks, button.IsHovered));

        // A press and a release must both land on the button; this drag off it and the next one
        // onto it do nothing.
        Click(middle, to: Vector2.Zero);
        Assert.False(button.IsHovered);
        Click(Vector2.Zero, to: middle);
        group.Interactable = false;
        Click(middle);
        (group.Interactable, button.Interactable) = (true, false);
        Click(middle);
        // The button is made usable again, so the cover on the higher canvas is the sole reason
        // the last click fails.
        button.Interactable = true;
        Target(UiCanvas.On(new Entity("higher"), order: 1), "cover", At.Fill());
        Click(middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEnds()
    {
        var bar = Target(canvas, "bar", At.Centre(0, 0, 100, 10));
        var slider = bar.Entity.Add(new UiSlider { Bar = bar, Knob = bar.AddRect("knob", At.Centre(0, 0, 10, 10)), Max = 2 });
        Click(new(690, 360));
        // The bar spans 540 to 740 pixels, so 690 is three quarters along, and 0.75 * 2 = 1.5.
        Assert.Equal((1.5f, 690), (slider.Value, slider.Knob.Entity.Position.X));
        Click(new(690, 360), to: new(0, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void AlphasMultiplyAndANewCrossFadeReplacesTheOld()
    {
        var outer = canvas.AddGroup("outer", At.Fill());
        var image = outer.AddGroup("inner", At.Fill()).AddImage("image", At.Fill(), Color.Grey(1, 0.5f));
        outer.Alpha = 0.5f;
        image.CrossFadeAlpha(0, 2);
        image.CrossFadeAlpha(0.5f, 0.25f);
        // Killing the image's tweens must leave the cross-fade running, or its alpha would never
        // reach 0.5.
        image.KillTweens();
        TestWorld.Pass(3);
        // The colour's 0.5, the outer group's 0.5 and the fade's 0.5 multiply to 0.125. The
        // replaced fade would have ended at 0.
        Assert.Equal([(image, 0.125f)], canvas.Visible());
    }
}
