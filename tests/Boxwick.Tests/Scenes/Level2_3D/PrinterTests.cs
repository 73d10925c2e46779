using Boxwick.Game.Levels.Level2_3D.Lens;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D.Printer;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The cabinet's printer and the hub behind its six buttons, played by pointer at the printer's node.</summary>
public class PrinterTests
{
    private const float PrintSeconds = 2 * PrinterBehaviour.ScrollSeconds + 0.6f;

    private static PrinterCodeBehaviour Hub => Find.First<PrinterCodeBehaviour>()!;

    private static PrinterBehaviour Paper => Find.First<PrinterBehaviour>()!;

    private static List<PrinterPressButtonInteractable> Keys => [.. Hub.interactables.Cast<PrinterPressButtonInteractable>()];

    /// <summary>The texts on the page now, in reading order.</summary>
    private static string[] Page => [.. Paper.paperText.Entity.Parent!.AllInChildren<Label>(includeInactive: true)
        .Where(label => label.Entity.IsActiveInScene && label.Text != "").OrderByDescending(label => label.Entity.Position.Y).Select(label => label.Text)];

    private static Player AtThePrinter(Token token = Token.Bee)
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel2, token);
        player.GoTo("Printer");
        player.Pass(PrintSeconds);
        return player;
    }

    private static void Press(Player player, string labels)
    {
        foreach (var label in labels)
            player.Tap(PrinterModule.KeyName(PrinterCode.Labels.IndexOf(label, StringComparison.Ordinal)));
    }

    private static void Enter(Player player, PrinterCode code, float wait = PrintSeconds)
    {
        foreach (var button in code.Buttons)
            player.Tap(PrinterModule.KeyName(button));
        player.Pass(wait);
    }

    /// <summary>
    /// Keyed from the overview, seen askew from a corner or square on, a code is taken key by key where each was pressed, and the
    /// camera stays: a first press that flew to the printer sent the next ones, aimed at the picture before, onto other keys.
    /// </summary>
    [Theory]
    [InlineData(Side.South - 45)]
    [InlineData(Side.South)]
    [InlineData(Side.South + 45)]
    public void ACodeKeyedFromTheOverviewIsTakenWhereEachKeyWasPressed(float heading)
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel2, Token.Bee);
        player.LookFrom(heading);
        player.Pass(1);
        Enter(player, Clues.Greeting);
        Assert.Equal(("Room", 1), (player.Where(), Hub.CurrentPuzzleStep));
    }

    [Fact]
    public void TheGreetingComesFirstAndEachCodePrintsItsPageAndRaisesTheStep()
    {
        var player = AtThePrinter();
        Assert.Equal(["LINE TO THE FUTURE: OPEN.\nSomeone there holds six signs.\nAsk for them. Press them in order."], Page);
        var opened = 0;
        Hub.LineOpened += () => opened++;

        Enter(player, Clues.Greeting);
        Assert.Equal((1, 1), (Hub.CurrentPuzzleStep, opened));
        Assert.Equal(["Tell the Future:", "Seat the black cube and set the switches so.", "Then pull the lever and read me three hands.",
            "Set the same hours round the eyepiece."], Page);

        Enter(player, Clues.LabCodes[2]);
        Assert.Equal(6, Hub.CurrentPuzzleStep);
        Assert.Equal(["TEST 3\nAsk what has grown.", "One eye:", "A mouth:", "A finger:"], Page);
        Assert.Equal([.. Clues.LaterPours[1].SelectMany(row => row).Select(pour => PrinterPages.Elements[pour])],
            Paper.labSymbols.Select(symbol => symbol.Sprite));

        // An earlier code reprints its page and leaves the step alone, and the first-time effects stay done.
        Enter(player, Clues.Greeting);
        Assert.Equal((6, 1), (Hub.CurrentPuzzleStep, opened));
        Assert.Equal("Tell the Future:", Page[0]);
        Assert.All(Hub.interactables.Cast<PrinterPressButtonInteractable>(), button => Assert.False(button.currentState));
    }

    // Six presses that opened nothing once came up as quietly as a right code, with nothing printed: players took the code for
    // right and the printer for slow. A key pressed again is the player's own fresh start, and is not refused.
    [Theory]
    [InlineData("213XYZ", true)]
    [InlineData("2Y1Y", false)]
    public void AnEntryThatOpensNothingPrintsNothingAndTheButtonsComeUpAFullOneRefused(string presses, bool refused)
    {
        var player = AtThePrinter();
        Press(player, presses);
        player.Pass(1);
        Assert.Equal(0, Hub.CurrentPuzzleStep);
        Assert.StartsWith("LINE TO THE FUTURE", Page[0]);
        Assert.All(Keys, button => Assert.False(button.currentState));
        Assert.Equal(refused, Hub.Entity.Require<SoundSource>().Clip?.Path.Contains("refused", StringComparison.Ordinal) == true);
        Enter(player, Clues.Greeting);
        Assert.Equal(1, Hub.CurrentPuzzleStep);
    }

    // A half-entry left from an earlier visit took the first keys of the next code, and the code opened nothing.
    [Fact]
    public void AHalfEntryLeftAloneComesUpByItselfButAPauseBetweenKeysKeepsIt()
    {
        var player = AtThePrinter();
        Press(player, "2Y1");
        player.Pass(PrinterCodeBehaviour.HalfEntryForgottenAfter - 2);
        Assert.Equal(3, Keys.Count(key => key.currentState));
        player.Pass(3);
        Assert.All(Keys, key => Assert.False(key.currentState));

        foreach (var button in Clues.Greeting.Buttons)
        {
            player.Tap(PrinterModule.KeyName(button));
            player.Pass(PrinterCodeBehaviour.HalfEntryForgottenAfter - 2);
        }
        Assert.Equal(1, Hub.CurrentPuzzleStep);
    }

    // Keys a shade darker when down left players unsure which they had pressed, and a second press on a key that is down starts the
    // code again: a key that is down must stand out in colour, and every key comes back once the entry is over.
    [Fact]
    public void AKeyThatIsDownStandsOutInColourUntilTheEntryIsOver()
    {
        var player = AtThePrinter();
        var keys = Keys;
        static bool Lit(PrinterPressButtonInteractable key) => key.Entity.Require<Visual>().Color is var tint && tint.R - tint.B > 0.4f;

        Press(player, "2Y1");
        Assert.Equal([.. keys.Select(key => key.currentState)], keys.Select(Lit));
        Assert.Equal(3, keys.Count(Lit));

        Press(player, "XZ3");
        player.Pass(1);
        Assert.DoesNotContain(keys, Lit);
    }

    [Fact]
    public void TheEndCodeCountsOnlyOnceTheTelescopeIsUnfoldedAndItsEffectsHappenOnce()
    {
        var player = AtThePrinter(Token.Butterfly);
        var (accepted, left) = (0, 0);
        Hub.EndCodeAccepted += () => accepted++;
        Hub.LeftAfterEndCode += () => left++;
        Enter(player, Clues.End);
        Assert.Equal((0, 0), (Hub.CurrentPuzzleStep, accepted));

        Hub.EndReady();
        Enter(player, Clues.End);
        Assert.Equal((11, 1, 0), (Hub.CurrentPuzzleStep, accepted, left));
        Assert.StartsWith("An EYE looks up from a BOAT.", Page[0]);
        Assert.True(player.The("LensDoor").IsActiveInScene);
        player.StepBack();
        Assert.Equal(1, left);

        // The lapel's copy of the code, entered again after the door has blown open, only reprints the text.
        Hub.BeeEscaped();
        player.GoTo("Printer");
        Enter(player, Clues.End);
        player.StepBack();
        Assert.Equal((12, 1, 1), (Hub.CurrentPuzzleStep, accepted, left));
    }

    [Theory]
    [InlineData(3, "cabinet.printer.maze")]
    [InlineData(5, "cabinet.printer.look.blisters")]
    [InlineData(11, "cabinet.printer.end")]
    public void AContinuedGameShowsThePageOfItsStepAndNotTheGreeting(int step, string key)
    {
        var player = AtThePrinter();
        Enter(player, Clues.Greeting);
        PrinterCode[] codes = [Clues.Board, Clues.MazeCode, .. Clues.LabCodes, Clues.LabDone];
        foreach (var code in codes.Take(step - 1))
            Enter(player, code);
        if (step == 11)
        {
            Hub.EndReady();
            Enter(player, Clues.End);
        }
        Assert.Equal(step, Hub.CurrentPuzzleStep);

        player.QuitAndContinue();
        player.Pass(PrintSeconds);
        Assert.Contains(Term.Of(key).Text, Page);
        Assert.DoesNotContain(Page, line => line.StartsWith("LINE TO THE FUTURE", StringComparison.Ordinal));
        Assert.True(Hub.tutCompleted);
    }

    /// <summary>
    /// The telescope readies the end code and raises the step past the end code's page. A game continued there once printed that page,
    /// the answer to a code nobody had entered yet; it shows the lab's last page, as it was left.
    /// </summary>
    [Fact]
    public void AContinuedGameWithTheEndReadyButNotEnteredDoesNotPrintTheEndPage()
    {
        var player = AtThePrinter();
        Enter(player, Clues.Greeting);
        foreach (var code in (PrinterCode[])[Clues.Board, Clues.MazeCode, .. Clues.LabCodes, Clues.LabDone])
            Enter(player, code);
        var labDone = Page;
        Hub.EndReady();
        Assert.Equal(10, Hub.CurrentPuzzleStep);

        player.QuitAndContinue();
        player.Pass(PrintSeconds);
        Assert.DoesNotContain(Term.Of("cabinet.printer.end").Text, Page);
        Assert.Equal(labDone, Page);
        Enter(player, Clues.End);
        Assert.Contains(Term.Of("cabinet.printer.end").Text, Page);
    }

    /// <summary>Continued after the end code but before the door was left for, the lens door shakes as it did and still blows open.</summary>
    [Fact]
    public void AContinuedGameAfterTheEndCodeShakesTheLensDoorAgain()
    {
        var player = AtThePrinter();
        Enter(player, Clues.Greeting);
        Hub.EndReady();
        Enter(player, Clues.End);

        player.QuitAndContinue();
        player.Pass(1);
        var door = Find.First<LensDoor>()!;
        Assert.True(door.IsShaking);
        player.GoTo("LensDoor");
        player.Tap(door.Entity);
        player.Pass(1);
        Assert.Equal((false, 12), (door.IsShaking, Hub.CurrentPuzzleStep));
    }

    [Fact]
    public void APrintWhileAPageIsShownScrollsItOutBeforeTheNewOneRises()
    {
        var player = AtThePrinter();
        Enter(player, Clues.Greeting, wait: 0);
        Assert.True(Paper.isPrinting);
        Assert.InRange(Paper.materialOffset.Y, 1, 2);
        Assert.StartsWith("LINE TO THE FUTURE", Page[0]);
        player.WaitFor("the intro to rise", () => Paper.materialOffset.Y < 1, patience: PrinterBehaviour.ScrollSeconds);
        Assert.Equal(("Tell the Future:", true), (Page[0], Paper.isPrinting));
        player.Pass(PrinterBehaviour.ScrollSeconds + 0.1f);
        Assert.Equal((false, true, 1f), (Paper.isPrinting, Paper.hasScrollCentered, MathF.Round(Paper.materialOffset.Y, 1)));
        Assert.Equal(Paper.materialOffset - Vector2.UnitY, Paper.textMaterial.TextureOffset);
    }
}
