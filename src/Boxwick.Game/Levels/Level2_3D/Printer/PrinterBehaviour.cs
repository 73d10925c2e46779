namespace Boxwick.Game.Levels.Level2_3D.Printer;

/// <summary>
/// The cabinet's printer: a strip of paper that rises out of the machine and stops with one page in view. What a page shows is a
/// small set of texts and pictures far from the room, which a camera draws into the texture of <see cref="textMaterial"/>; the paper
/// and that texture scroll together. It keeps no queue: a print started while another rises sets up its page at once, and the
/// page that shows is the one set up last.
/// </summary>
public sealed class PrinterBehaviour : Component
{
    /// <summary>The paper moves one texture height in this many seconds.</summary>
    public const float ScrollSeconds = 1.5f;

    private const float BurstSeconds = 0.05f;

    public required Material textMaterial, paperMaterial;
    public required Label paperText, paperCaption, labTextTitel, labText1, labText2, labText3, introText1, introText2, introText3, introText4;

    /// <summary>The picture area, shown on every page.</summary>
    public required SpriteVisual paperImage;

    /// <summary>What the picture area shows on a page without a picture of its own.</summary>
    public required Sprite emptyFrame;

    /// <summary>Shown only on the intro page, and only on the lab intro page.</summary>
    public required Entity squareIntro, labIntroComplete;

    /// <summary>The three symbols of each of the lab lines, line by line.</summary>
    public required IReadOnlyList<SpriteVisual> labSymbols;

    public required IReadOnlyList<Sprite> elements;

    /// <summary>The symbol rows of lab pages 2, 3 and 4: nine entries of <see cref="elements"/> each.</summary>
    public required int[] solution1, solution2, solution3;

    /// <summary>The greeting printed at scene start.</summary>
    public required Term initialText;

    /// <summary>Draws the page into the texture of <see cref="textMaterial"/>; switched on by the first print.</summary>
    public required Camera renderTexCam;

    public Vector2 materialOffset;
    public bool hasScrollCentered;
    public bool isPrinting;

    public IEnumerable<Wait> SetupText(Term textToShow) => Print(() =>
    {
        Show(paperText, textToShow);
        paperImage.Sprite = emptyFrame;
    });

    /// <summary>A picture page, headed by <paramref name="caption"/> unless that is empty.</summary>
    public IEnumerable<Wait> SetupImage(Sprite imageToShow, Term caption = default) => Print(() =>
    {
        paperImage.Sprite = imageToShow;
        if (!caption.IsEmpty)
            Show(paperCaption, caption);
    });

    public IEnumerable<Wait> SetupIntro(Sprite? imageToShow, Term text1, Term text2, Term text3, Term text4) => Print(() =>
    {
        squareIntro.Active = true;
        foreach (var (line, text) in ((Label, Term)[])[(introText1, text1), (introText2, text2), (introText3, text3), (introText4, text4)])
            Show(line, text);
        paperImage.Sprite = imageToShow ?? emptyFrame;
    });

    public IEnumerable<Wait> SetupLabIntro(Term introText) => Print(() =>
    {
        labIntroComplete.Active = true;
        Show(paperText, introText);
        paperImage.Sprite = emptyFrame;
    });

    public IEnumerable<Wait> SetupLab(Term text1, Term text2, Term text3, Term introTitle, int step) => Print(() =>
    {
        foreach (var (line, text) in ((Label, Term)[])[(labTextTitel, introTitle), (labText1, text1), (labText2, text2), (labText3, text3)])
            Show(line, text);
        paperImage.Sprite = emptyFrame;
        // A step without a row of symbols leaves the lines without them.
        if ((step switch { 2 => solution1, 3 => solution2, 4 => solution3, _ => null }) is not { } row)
            return;
        foreach (var (symbol, entry) in labSymbols.Zip(row))
        {
            symbol.Sprite = elements[entry];
            symbol.Entity.Active = true;
        }
    });

    protected override void OnStart() => Run(Greet());

    // A continued game has printed the page of its step by now, which the greeting would cover.
    private IEnumerable<Wait> Greet()
    {
        yield return Wait.Frame;
        if (!isPrinting && !hasScrollCentered)
            Run(SetupText(initialText));
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> Print(Action setUp)
    {
        isPrinting = true;
        if (hasScrollCentered)
            foreach (var wait in EndScroll())
                yield return wait;
        HideAll();
        setUp();
        Run(CenterScroll());
    }

    private void HideAll()
    {
        foreach (var label in (Label[])[paperText, paperCaption, labTextTitel, labText1, labText2, labText3, introText1, introText2, introText3, introText4])
            label.Entity.Active = false;
        foreach (var symbol in labSymbols)
            symbol.Entity.Active = false;
        squareIntro.Active = labIntroComplete.Active = false;
    }

    private static void Show(Label line, Term text)
    {
        line.Term = text;
        line.Entity.Active = true;
    }

    private IEnumerable<Wait> CenterScroll()
    {
        renderTexCam.Enabled = true;
        materialOffset = Vector2.Zero;
        while (materialOffset.Y < 1)
            foreach (var wait in ScrollStep())
                yield return wait;
        // The camera stays on: one that sees only texts and pictures draws nothing again while they stand still.
        hasScrollCentered = true;
        isPrinting = false;
    }

    private IEnumerable<Wait> EndScroll()
    {
        renderTexCam.Enabled = true;
        while (materialOffset.Y < 2)
            foreach (var wait in ScrollStep())
                yield return wait;
        hasScrollCentered = false;
    }

    private IEnumerable<Wait> ScrollStep()
    {
        for (var start = Clock.Time; Clock.Time - start < BurstSeconds;)
        {
            materialOffset += new Vector2(0, Clock.Delta / ScrollSeconds);
            paperMaterial.TextureOffset = materialOffset;
            textMaterial.TextureOffset = materialOffset - Vector2.UnitY;
            yield return Wait.Frame;
        }
    }
}
