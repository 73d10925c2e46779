using Boxwick.Game.Levels.Level2_2D.Radio;
using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Level2_2D.Radio;

/// <summary>
/// The radio on the bench's shelf, close up: its knob, scale, slide and floating letters, and the second torn scrap of music; the small
/// letters over it on the bench's wall; and old Nelka in her chair by the door, where the crow comes for his station.
/// </summary>
internal static class RadioCorner
{
    /// <summary>The scale's travel, from 68 at value 0 to 120 at value 1, in the sheet's pixels.</summary>
    private const float ScalePixels = 420;

    /// <summary>A drag across the whole screen sweeps this share of the scale with the knob, which is fine enough to hold the crow's station.</summary>
    private const float KnobSpeed = 0.6f;

    /// <summary>The slide stays under the finger.</summary>
    private const float SlideSpeed = 1600 / ScalePixels;

    private const float KnobTurn = 300, LetterSize = 0.55f, NelkaShift = 0.35f;

    /// <summary>
    /// How far the letters rise for each unit that they drift: they climb slowly, in a row, and each stays on the screen for the
    /// whole of its five seconds, long enough to be read and written down.
    /// </summary>
    private const float LetterRise = 0.2f;

    /// <summary>As long as her murmur.</summary>
    private const float SpeakingSeconds = 2.8f;
    private const int RadioScrap = 1;

    /// <summary>Where the letters start out of the speaker, and over the radio on its wall: in the sheets' pixels.</summary>
    private static readonly Vector2 LettersAt = Unscaled.FromPixels(770, 400), SmallLettersAt = Unscaled.FromPixels(961, 311);

    public static RadioInteractable Build(Cellar cellar)
    {
        var view = cellar.Radio.Place("cellar/radio/radio");
        view["scrap-numeral"].Inscribe("II", Font.Serif).With(label => label.Color = Palette.Ink);
        view["scrap-notes"].Inscribe(string.Join(' ', Clues.ScrollScraps[RadioScrap].ToCharArray()), Font.Serif).With(label => label.Color = Palette.Ink);

        var needle = view["needle"].Entity;
        var travel = new Vector3(ScalePixels / Sheet.PixelsPerUnit, 0, 0);
        var slide = view["slide"].As(new RadioSlideInteractable
        {
            minimalDisplacement = view["slide"].Entity.LocalPosition,
            maximumDisplacement = view["slide"].Entity.LocalPosition + travel,
            openSpeed = SlideSpeed,
            draaiKnop = null!,
        });
        // Its music, and the static between stations: both effects, since the radio's view mutes the level's music.
        view["knob"].Add(new SoundSource { Group = SoundGroup.Effects });
        view["knob"].Add(new SoundSource { Group = SoundGroup.Effects });
        var radio = view["knob"].As(new RadioInteractable
        {
            visual = needle,
            minimalDisplacement = needle.LocalPosition,
            maximumDisplacement = needle.LocalPosition + travel,
            openSpeed = KnobSpeed,
            knob = view["knob-face"],
            knobTurn = KnobTurn,
            indicator = slide,
            smallRadio = Letters(cellar.Bench, "small-letters", SmallLettersAt),
            letterTemplate = Template(Letters(cellar.Radio, "letters", LettersAt)),
            myView = cellar.Radio,
            myInteractAudio = Sounds.RadioStatic,
            Housetrack = Tracks.Parlour,
            FamilyJazztune = Tracks.Workshop,
            AshlatchDiscoTrack = Tracks.DanceTape,
            PianoMainTheme = Tracks.Menu,
            quibbTheme = Tracks.Quibb,
        });
        slide.draaiKnop = radio;
        BuildNelka(cellar);
        return radio;
    }

    /// <summary>Old Nelka, who says her line and blinks when tapped and breathes meanwhile, and the crow beside her.</summary>
    private static void BuildNelka(Cellar cellar)
    {
        var sheet = Sheet.Load("cellar/door/nelka");
        var figure = Unscaled.InFront(sheet.Place("old-nelka", cellar.Door.Art), cellar.Door);
        var quibb = Unscaled.InFront(sheet.Place("quibb", cellar.Door.Art), cellar.Door);
        // He caws as he comes.
        quibb.Add(new SoundSource { Clip = Sounds.CrowCaw.clips[0], AutoPlay = true });
        var frame = Unscaled.Of(cellar.Door);
        var nelka = frame.Take(figure, new Vector2(NelkaOldPuzzle.ShiftedX + NelkaShift, Unscaled.FromPixels(1230, 590).Y));

        var (head, body) = (figure["nelka-head"], figure["nelka-body"]);
        figure.Entity.Animate(new Clip(4.5f)
            .Turn(head, (0, 0), (1.6f, 2.5f, Ease.InOutSine), (3.2f, -1, Ease.InOutSine), (4.5f, 0, Ease.InOutSine))
            .Swell(body, (0, 1), (2.2f, 1.012f, Ease.InOutSine), (4.5f, 1, Ease.InOutSine))
            .Looping());
        quibb.Entity.Animate(new Clip(3)
            .Turn(quibb["quibb-head"], (0, 0), (0.25f, -14), (1.4f, -14), (1.6f, 10), (2.6f, 10), (3, 0))
            .Looping());

        var (eyes, mouth) = (figure["nelka-eyes"], figure["nelka-mouth"]);
        var tap = figure.AsButton();
        nelka.Add(new NelkaOldPuzzle { view = cellar.Door, nelka = nelka, quibb = quibb });
        nelka.NewChild("Talk").Add(new OldNelkaTalk
        {
            Id = nameof(OldNelkaTalk),
            interactables = [tap],
            textMe = Term.Of("cellar.nelka.line"),
            eyes = eyes.Visual,
            eyesOpen = eyes.Frames[0],
            eyesClosed = eyes.Frames[1],
            voice = Sounds.OldNelkaMurmur,
            mouth = mouth.Visual,
            mouthShut = mouth.Frames[0],
            mouthOpen = mouth.Frames[1],
            speakingSeconds = SpeakingSeconds,
        });
    }

    /// <summary>Where letters float from: its y is turned over and shortened, so that they rise slowly as they drift.</summary>
    private static Entity Letters(View2D view, string name, Vector2 at)
    {
        var holder = Unscaled.Of(view).HolderInFront(view, name, at);
        holder.LocalScale = new Vector3(1, -LetterRise, 1);
        return holder;
    }

    /// <summary>One letter in warm ivory with a dark edge, the right way up and unsquashed inside its holder; copies of it float.</summary>
    private static Label Template(Entity holder)
    {
        var letter = holder.NewChild("letter");
        letter.LocalScale = new Vector3(1, 1 / holder.LocalScale.Y, 1);
        letter.Active = false;
        return letter.Add(new Label
        {
            Text = "A",
            Font = Font.Serif,
            FontSize = LetterSize,
            Size = new Vector2(LetterSize * 2),
            Color = Palette.Linen,
            Style = TextStyle.Bold,
            Effect = TextEffect.Outline(Palette.Ink, 0.06f),
        });
    }
}
