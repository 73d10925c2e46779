/*
 * Drives text fields and scrolling grids on a 640 by 360 canvas with queued pointer, text and key
 * input. xUnit builds a new instance of the class for each test case, so the canvas is set up
 * afresh each time. The helpers queue input into the current world and then step it, since an
 * assertion made before a step would see the state from before the input. Expected positions mix
 * two units: pointer positions and screen areas are in screen pixels, while scroll offsets and
 * cell sizes are in canvas units, half as many.
 */
namespace Boxwick.Tests.Engine.UI;

public class FieldAndGridTests
{
    private readonly UiCanvas canvas = TestWorld.With(() => UiCanvas.On(new Entity("canvas"), order: 0, 640, 360));

    private static InputQueue Input => World.Current.Input;

    /// <summary>
    /// The press and the release are both queued before the first step runs, so a control gets the
    /// whole click from the queue.
    /// </summary>
    private static void Click(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        TestWorld.Step(3);
    }

    private static void Type(string text)
    {
        Input.Type(text);
        TestWorld.Step();
    }

    private static void Press(Key key)
    {
        Input.PressKey(key);
        TestWorld.Step();
    }

    /// <summary>
    /// The counter on the canvas shows whether a key press gets past the field: Q counts without
    /// the focus, not with it, and again once a click elsewhere has taken the focus away.
    /// </summary>
    [Fact]
    public void AFieldTypesOnlyWithTheFocusAndHoldsTheKeysWhileItHasIt()
    {
        var field = canvas.AddTextField("name", At.Centre(0, 0, 300, 40), new Label { FontSize = 20 }, Color.White);
        var quKeys = 0;
        canvas.Entity.Add(new KeyCounter(Key.Q, () => quKeys++));
        TestWorld.Step();

        Type("lost");
        Press(Key.Q);
        Assert.Equal(("", 1), (field.Text, quKeys));

        Click(field.Rect.ScreenArea.Centre);
        // The control character is dropped, leaving "slot one" with the caret at 8. Three steps
        // left put it at 5, Backspace removes the space before it, and the underscore goes in at
        // 4, which leaves the caret at 5.
        Type("slot\u0007 one");
        Press(Key.Q);
        Press(Key.Left);
        Press(Key.Left);
        Press(Key.Left);
        Press(Key.Backspace);
        Type("_");
        Assert.Equal(("slot_one", 5, 1), (field.Text, field.CaretIndex, quKeys));

        Click(new Vector2(20, 20));
        Press(Key.Q);
        Assert.Equal((false, 2), (field.HasFocus, quKeys));
        Assert.False(Keyboard.WantsText(World.Current));
    }

    [Fact]
    public void EnterHandsTheTextOnAndTypingStopsAtTheLongestText()
    {
        var field = canvas.AddTextField("name", At.Centre(0, 0, 300, 40), new Label(), Color.White);
        var shortField = field;
        shortField.MaxLength = 4;
        var submitted = new List<string>();
        shortField.Submitted += submitted.Add;
        TestWorld.Step();
        shortField.Focus();
        Type("abcdef");
        Press(Key.Enter);
        Type("g");
        Assert.Equal(["abcd"], submitted);
        Assert.Equal("abcd", shortField.Text);
    }

    [Fact]
    public void AGridLaysOutCopiesAndScrollsWithinItsBounds()
    {
        var grid = canvas.AddGrid("list", At.Centre(0, 0, 220, 100), cell: new Vector2(100, 30), columns: 2);
        var template = canvas.AddImage("template", At.Centre(0, 0, 10, 10), Color.White).CatchingPresses();
        var clicked = new List<int>();
        // Switched off, the template itself is not there to be seen or clicked; the copies made
        // from it still answer clicks.
        template.Entity.Active = false;
        TestWorld.Step();
        for (var i = 0; i < 7; i++)
        {
            // The handler needs a variable of its own for each pass, because a for loop shares its
            // counter and the handlers would otherwise all add 7.
            var index = i;
            grid.AddCopy(template.Entity).Get<UiImage>()!.AsButton(() => clicked.Add(index));
        }
        TestWorld.Step();

        var cells = grid.Entity.Children.Select(child => child.Require<UiRect>().ScreenArea).ToList();
        Assert.Equal(cells[0].Min.Y, cells[1].Min.Y);
        Assert.Equal(cells[0].Min.X, cells[2].Min.X);
        // A row takes 30 for the cell and 8 for the gap, so 38 canvas units, which are 76 pixels
        // on the screen.
        Assert.Equal(2 * 38, cells[0].Min.Y - cells[2].Min.Y, 0.01f);
        // Seven cells in two columns make four rows: 8 + 120 + 24 + 8 = 160 units of content in a
        // window of 100, so 60 to scroll.
        Assert.Equal(8 + (4 * 30) + (3 * 8) + 8 - 100, grid.MaxScroll, 0.01f);

        // The seventh cell is alone in the fourth row, below the window at first, so a click at
        // its place must not reach it until it is revealed.
        var last = grid.Entity.Children[6];
        Click(last.Require<UiRect>().ScreenArea.Centre);
        Assert.Empty(clicked);

        grid.Reveal(last);
        TestWorld.Step();
        Click(last.Require<UiRect>().ScreenArea.Centre);
        Assert.Equal([6], clicked);
        Assert.Equal(grid.MaxScroll, grid.Scroll);

        Input.Move(grid.Rect.ScreenArea.Centre);
        Input.TurnWheel(1);
        TestWorld.Step(2);
        // One notch of the wheel moves one row, from 60 to 22.
        Assert.Equal(grid.MaxScroll - 38, grid.Scroll, 0.01f);

        // Between the cells a drag moves the rows with the pointer, in the canvas's units: it is scaled by two here.
        grid.ScrollTo(0);
        var gap = grid.Rect.ScreenArea.Min + new Vector2(4, 4);
        Input.Press(gap);
        TestWorld.Step();
        Input.Move(gap + new Vector2(0, 30));
        TestWorld.Step();
        Input.Move(gap + new Vector2(0, 60));
        Input.Release(gap + new Vector2(0, 60));
        TestWorld.Step(3);
        Assert.Equal(30, grid.Scroll, 0.01f);
        // Scrolling past the start is held at 0.
        grid.ScrollBy(-1000);
        Assert.Equal(0, grid.Scroll);
    }

    private sealed class KeyCounter(Key key, Action pressed) : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.WasPressed(key))
                pressed();
        }
    }
}
