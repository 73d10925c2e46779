/*
 * Plays the workshop's walkthrough move by move and checks, at chosen moves, that a display shows
 * the right symbols, panes, pictures, times or text. After plays up to a move, runs a check, quits
 * and continues, then runs the same check again, so a check has to find its own way to the display
 * and must still hold when repeated. The moves have to stay in walkthrough order, since one call
 * starts from the game that the previous one left. A separate test takes the side path through the
 * founding year and returns to the main one.
 */
using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Game.Levels.Level1_3D.Printer;
using Boxwick.Game.Levels.Level1_3D.Projector;
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Chapter1;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>What the workshop shows for the partner in the house has to be there, and to be there again after a Continue.</summary>
public sealed class ClueTests : WorksTest
{
    /// <summary>
    /// Looked up anew at each use, so a check that runs again after a Continue reads the terminal
    /// of the reloaded game.
    /// </summary>
    private static ComputerPuzzle Terminal => ComputerPuzzle.instance;

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void EveryClueIsShownInItsTurnAndAgainAfterAContinue(Token token)
    {
        Begin(token);
        Assert.Empty(Times());
        Player.GoTo("Plate");
        var plate = Player.The("Nodes/Plate").Position;
        // Transparent sprites and those further than 0.15 from the plate are left out, so a stray
        // sign elsewhere can't disturb the comparison.
        var symbols = Find.All<SpriteVisual>().Where(sign => sign.Color.A > 0 && Vector3.Distance(sign.Entity.Position, plate) < 0.15f);
        Assert.Equal(Clues.ScrollBands.Select(symbol => Symbols.Of(symbol)), InReadingOrder(symbols).Select(sign => sign.Sprite));

        After("Enter the letter's year", () =>
        {
            Player.GoTo("Terminal");
            var pattern = token == Token.Bee ? Terminal.hintImageBee : Terminal.hintImageBut;
            Player.WaitFor("the box's pattern", () => Terminal.hint.IsRunning && Terminal.hint.Sprite == pattern);
            var lit = 0;
            // The pattern may be missing in up to 40 of the 240 steps: 200 lit steps pass, 199
            // fail.
            for (var step = 0; step < 240; step++, Player.Step())
                lit += Terminal.hint.IsRunning && Terminal.hint.Sprite == pattern ? 1 : 0;
            Assert.InRange(lit, 200, 240);
        });
        After("Mount the battery", () => AssertTimes(1));
        foreach (var (stage, panes) in Own.Panes.Index())
        {
            After($"Set the rings to code {stage + 1}", () =>
            {
                Player.GoTo("Lens");
                var door = The<PeekholeDoorPuzzle>();
                Assert.InRange(door.lensRenderer.Color.A, 0, 0.5f);
                // Compares whole sets, so a pane that clears without belonging to the code fails
                // too. The expected panes are sorted because GetValues returns them in ascending
                // order.
                Assert.Equal(panes.Order(), Enum.GetValues<Pane>().Where(pane => door.doorRenderers[(int)pane].Color.A < 0.1f));
            });
        }
        After("Push the yellow floppy in", () =>
        {
            var pattern = token == Token.Bee ? Terminal.coffinImages[^1] : Terminal.alternativeCoffin10Alt;
            Player.WaitFor("the lid's pattern", () => Terminal.coffinRenderer.IsRunning && Terminal.coffinRenderer.Sprite == pattern);
        });
        After("Watch the bone hatch open", () =>
        {
            Player.GoTo("Teeth");
            Player.WaitFor("the first tooth", () => Player.The($"upper-{Own.UpperTeeth[0]}").Require<PressButtonInteractable>().currentState);
        });
        After("Show slide 2", () =>
        {
            Player.GoTo("Projector");
            East.ShowFrame(1);
            Assert.True(Player.The("slide-holder").Require<Visual>().IsRunning);
            Assert.All(The<DiaPuzzle>().dias, frame => Assert.True(frame.Require<MeshVisual>().Material.EmissionOn));
        });
        After("Print receipt 4", () =>
        {
            var printer = ComputerPrinterBehaviour.instance;
            var pieces = printer.receiptScript.textContainer.Children;
            Assert.True(printer.renderTexCam.IsRunning && printer.receiptScript.paperText.IsRunning);
            Assert.Equal(["- I -", "- II -", "- III -", "- IV -"], pieces.Select(piece => piece.AllInChildren<Label>()[0].Text));
            Assert.Same(Sheet.Load("cast/paintings")[token == Token.Bee ? "crow" : "tree"], pieces[0].AllInChildren<SpriteVisual>()[0].Sprite);
            // The gem as the house draws it for this token: the bee's red triangle, the butterfly's green oval.
            Assert.Same(Sheet.Load("future/receipts")[token == Token.Bee ? "recipe" : "recipe-oval"], pieces[3].AllInChildren<SpriteVisual>()[0].Sprite);
            // The pieces printed earlier still exist, but only the newest may lie within 50 units
            // of the render camera's height.
            var inView = pieces.Where(piece => MathF.Abs(piece.Position.Y - printer.renderTexCam.Entity.Position.Y) < 50);
            Assert.Equal([pieces[^1]], inView);
        });
        After("Play the cassette", () => AssertTimes(2));
        After("Break the glass and pull the lever", () =>
        {
            AssertTimes(3);
            Player.GoTo("Terminal");
            Player.Read(TerminalScreen.Question);
            Assert.Contains(Own.Times[2].ToString(), Terminal.screenText.Text);
        });
    }

    [Fact]
    public void TheFoundingYearLeadsToTheScrollAndBackToTheFirstQuestion()
    {
        BeginAt("Enter the letter's year");
        Player.TypeIn(TerminalScreen.FirstYear, Clues.FoundingYear);
        Player.Read(TerminalScreen.SecretScroll);
        Assert.True(Terminal.fanImageScroll.IsRunning);
        Player.GoTo("Sliders");
        South.SetSliders(Clues.ScrollSliders);
        Player.Tap("shelf/scroll");
        Player.Pass(2);
        Assert.True(AchievementManager.instance.GetScrollValues()[0]);

        Player.GoTo("Terminal");
        // Leaves the scroll's screen, so that the walkthrough can show that the detour hasn't
        // blocked the main path.
        Player.Key(TerminalKey.Back);
        WalkThrough("Mount the battery");
    }

    /// <summary>
    /// Sorts by x - 4y, with y growing upwards, so higher rows come first and a row runs left to
    /// right. Signs at (100, 300), (400, 300) and (100, 200) score -1100, -800 and -700. This holds
    /// while four times the gap between rows exceeds the width of a row.
    /// </summary>
    private static IEnumerable<SpriteVisual> InReadingOrder(IEnumerable<SpriteVisual> signs) =>
        signs.OrderBy(sign => Vector2.Dot(Camera.Main!.WorldToScreen(sign.Entity.Position).XY(), new Vector2(1, -4)));

    /// <summary>
    /// Displays that aren't running are skipped. The texts are sorted because Find.All need not
    /// return the displays in the order in which their times appear.
    /// </summary>
    private static IEnumerable<string> Times() =>
        Find.All<TimeTurnOnInteractable>().Select(display => display.Entity.Require<Label>()).Where(digits => digits.IsRunning)
            .Select(digits => digits.Text).Order();

    /// <summary>
    /// Sorts after turning the times into text, as Times does, so both sides follow the same order.
    /// </summary>
    private void AssertTimes(int count) => Assert.Equal(Own.Times[..count].Select(time => time.ToString()).Order(), Times());

    /// <summary>
    /// The game stays continued afterwards, so the next move is played from the loaded save and not
    /// from the session that made it.
    /// </summary>
    private void After(string move, Action check)
    {
        WalkThrough(move);
        check();
        Player.QuitAndContinue();
        Player.Pass(2);
        check();
    }
}
