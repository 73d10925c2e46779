/*
 * Lays out a strip of level cards, a row of pips and the brass link between them, and gives them
 * all to one LevelSelect component. The Cards table drives the cards, the pips and the completed
 * count, so their indexes agree. Neither cards nor pips get a click handler here.
 */
using Boxwick.Game.Frontend.Select;
using Boxwick.Scenes.Loading;

namespace Boxwick.Scenes.Workbench.Select;

/// <summary>The carousel of levels, with both of its cards unlocked.</summary>
internal static class CarouselBench
{
    public const string Name = nameof(CarouselBench);

    /// <summary>
    /// Also the width of the link, which therefore reaches from the middle of one pip to the middle
    /// of the next.
    /// </summary>
    private const float PipPitch = 130;

    // Cards load the build indexes from 2 up. A third would load the outro, which deletes the saves.
    private static readonly (string Face, string Side, string Chapter)[] Cards =
        [("future-1", "loader.future", "loader.chapter-1"), ("past-2", "loader.past", "loader.chapter-2")];

    public static void Build()
    {
        var canvas = SelectLook.NewScreen();
        TitleArt.AddNight(canvas);
        // The strip has no size of its own and sits at the screen's middle, so a card's offset is
        // measured from there.
        var strip = canvas.AddRect("Cards", At.Centre(0, 0, 0, 0));
        var link = canvas.AddImage("Link", At.Bottom(0, 100, PipPitch, 4), Palette.Brass);
        TitleArt.AddAside(canvas, "Prompt", At.Bottom(0, 52, 800, 34), Term.Of("select.carousel"), size: 23);
        var carousel = canvas.Entity.Add(new LevelSelect
        {
            levelsCompleted = Cards.Length - 1,
            levelSelectButtons = [.. Enumerable.Range(0, Cards.Length).Select(index => AddCard(strip, index))],
            levelSelectIndicatorButtons = [.. Enumerable.Range(0, Cards.Length).Select(index => AddPip(canvas, index))],
            levelLinkers = [link],
            levelSelectSprite = SelectLook.Art["lit-pip"],
            levelDeselectSprite = SelectLook.Art["pip"],
            levelPreview = strip,
            fadeImage = canvas.AddImage("Fade", At.Fill(), Color.Black),
        });
        // The fade is a black image over the whole screen, so it has to start transparent or it
        // would hide the carousel.
        carousel.fadeImage.RenderAlpha = 0;
    }

    private static UiButton AddCard(UiRect strip, int index)
    {
        // Card 0 is centred and card 1 stands one LevelSelect.CardPitch to its right. The pitch is
        // read from the component, so layout and code there share one number.
        var (face, side, chapter) = Cards[index];
        var at = At.Centre(index * LevelSelect.CardPitch, 50, 720, 540);
        var card = strip.AddFrame($"card-{index}", at, MenuLook.Art["panel"], border: 54);
        TitleArt.AddClock(card, y: 56, face).Entity.LocalScale = new Vector3(0.84f);
        TitleArt.AddTitle(card, y: -160, width: 300, Term.Of(side)).FontSize = 50;
        TitleArt.AddSubtitle(card, y: -212, Term.Of(chapter)).Size = new Vector2(600, 30);
        return card.AsButton();
    }

    /// <summary>
    /// Centres the row whatever the number of cards: with two, the pips stand at -65 and 65.
    /// </summary>
    private static UiButton AddPip(UiCanvas canvas, int index) => canvas.AddIconButton(
        $"pip-{index}", At.Bottom((index - (Cards.Length - 1) / 2f) * PipPitch, 100, 44, 44), SelectLook.Art["pip"], clicked: null);
}
