/*
 * Builds the new-game dialogue and the IntroBehaviour that runs it. Build creates the behaviour
 * first, with the lines for either side, because the choice buttons and the pages bind their
 * handlers to its methods. AddChoices then adds the four picture buttons, and AddPages the story
 * pages, handing back to the behaviour the labels and pages that it changes later. Control
 * afterwards runs through the handlers: an answer calls the behaviour, and most steps forward also
 * play a sound from the menu.
 */
using Boxwick.Game.Frontend.NewGame;

namespace Boxwick.Scenes.Frontend;

/// <summary>Builds the pages on which the player chooses a side and a token.</summary>
internal static class NewGameDialogue
{
    public static IntroBehaviour Build(UiCanvas canvas, UiGroup logo, MainMenu menu)
    {
        var owner = canvas.AddGroup("Dialogue", At.Fill());
        var pages = owner.AddGroup("Pages", At.Fill());
        // The whole group starts out not live, although the pages and buttons below are already
        // built in it.
        pages.SetLive(false);
        var cubeGroup = pages.AddGroup("Cube", At.Centre(0, -110, 0, 0), shown: false);
        var cube = cubeGroup.AddImage("Picture", At.Centre(0, 0, 440, 440), Forest.Figures["cube"]);
        // The last height equals the first, -9, so the loop closes without a jump: up 18 units in
        // two seconds and down again in two.
        cube.Entity.Animate(new Clip(seconds: 4).Looping().ShiftY(cube.Entity, (0, -9), (2, 9), (4, -9)));
        // The behaviour sits on the owner, outside the pages group, so hiding or stilling the
        // pages leaves it and its music source alone.
        var intro = owner.Entity.Add(new IntroBehaviour
        {
            fadeDelay = 0.4f,
            logoGroup = logo,
            intro = pages,
            CubeGroup = cubeGroup,
            cube = cube,
            myAudio = owner.Entity.Add(new SoundSource { Volume = Tracks.UsualVolume, Loop = true, Group = SoundGroup.Music }),
            forestTheme = Tracks.ForestTheme,
            introduction3A = Line("sure.past"),
            introduction3B = Line("sure.future"),
            introduction4A = Line("hearing.past"),
            introduction4B = Line("hearing.future"),
            introduction5A = Line("token.past"),
            introduction5B = Line("token.future"),
            introduction6A = Line("bee.past"),
            introduction6B = Line("bee.future"),
            introduction6C = Line("butterfly.past"),
            introduction6D = Line("butterfly.future"),
            introduction7A = Line("ready.past"),
            introduction7B = Line("ready.future"),
            introduction7BChoice = Line("waiting.past"),
            introduction7AChoice = Line("waiting.future"),
        });
        AddChoices(pages, intro);
        AddPages(pages, intro, menu);
        return intro;
    }

    private static Term Line(string key) => Term.Of($"dialogue.{key}");

    // They stand outside the pages, since each stays on for the page that confirms it.
    private static void AddChoices(UiGroup pages, IntroBehaviour intro)
    {
        // The side figures start with a clear colour and so cannot be seen, while the two animals
        // below start black.
        intro.PastButton = Choice("past", "young-nelka", Standing(-50), Line("side.past"), Color.Clear, intro.ChosePast);
        intro.FutureButton = Choice("future", "old-nelka", Standing(50), Line("side.future"), Color.Clear, intro.ChoseFuture);
        intro.BeeButton = Choice("bee", "bee", Flying(-1000), Term.Of("menu.token.bee"), Color.Black, intro.ChoseBee);
        intro.ButterflyButton = Choice("butterfly", "butterfly", Flying(1000), Term.Of("menu.token.butterfly"), Color.Black, intro.ChoseButterfly);

        // The pivot lies 0.24 × 360 = 86.4 units above the picture's foot, and a change of scale
        // leaves that point in place. With centres at -50 and 50 and a width of 200, the two
        // figures overlap by 100 units.
        static Placement Standing(float x) => At.Centre(x, -170, 200, 360).WithPivot(0.5f, 0.24f);

        static Placement Flying(float x) => At.Centre(x, -60, 200, 200);

        // Makes a button that is inert at first: it takes no press and its highlight is off. Both
        // have to be switched on before the player can choose.
        UiButton Choice(string name, string picture, Placement at, Term caption, Color color, Action chosen)
        {
            var button = pages.AddIconButton(name, at, Forest.Figures[picture], chosen);
            var feedback = button.Entity.Require<ButtonImageBehaviour>();
            (feedback.highlightScale, feedback.Enabled) = (1.06f, false);
            (button.Graphic.Color, button.Looks, button.Interactable) = (color, ControlLooks.None, false);
            // The plate hangs at the picture's lower edge, so it catches presses itself and the
            // caption is as good a target as the picture.
            button.AddFrame("Plate", At.Bottom(0, -24, 216, 48), MenuLook.Art["button"], border: 14).CatchingPresses();
            button.AddLabel("Caption", At.Bottom(0, -24, 196, 44), MenuLook.Caption(caption, 24));
            return button;
        }
    }

    /// <summary>
    /// The order of the calls fixes each page's place in intro.content, from "cube" at 0 and "side"
    /// at 1 to "last-check" at 7 and "loading" at 8. A page put in between moves all later ones
    /// along.
    /// </summary>
    private static void AddPages(UiGroup pages, IntroBehaviour intro, MainMenu menu)
    {
        // The cast gives the sum a delegate type, without which two method names could not be
        // added. Progress runs first, then the sound.
        Page("cube", Line("cube")).TurnedAnywhere(intro.Progress + (Action)menu.PlayIntroSound);
        Page("side", Line("side"));
        // The label starts empty and is handed to the behaviour, since the wording depends on the
        // side chosen. Refusals such as "other-side" are passed without Onward and so add no
        // forest sound.
        intro.timeChosenText = Page("sure-side", Term.Empty, ("other-side", intro.NotOtherTime), ("yes", Onward(intro.ProgressTime))).Words;
        intro.canHearText = Resting(Page("hearing", Term.Empty, ("not-yet", intro.CantHearTrust), ("we-hear", Onward(intro.ProgressCanHear)))).Words;
        intro.chooseAnimalText = Page("token", Term.Empty).Words;
        intro.sureAnimalText =
            Page("sure-token", Term.Empty, ("other-token", intro.AnimalCheckFailed), ("same-token", Onward(intro.AnimalCheckDone))).Words;
        intro.readyText = Resting(Page("ready", Term.Empty, ("not-yet", intro.NotReadyAtEnd), ("both-ready", Onward(intro.LastCheck)))).Words;
        Resting(Page("last-check", Line("last-check"), ("begin", intro.LoadLevel)));
        var loading = new StoryPage(pages, "loading", Term.Empty);
        loading.Panel.Entity.Active = false;
        loading.Content.AddImage("Dark", At.Fill(), Loading.TitleArt.Dark);
        // Added by hand, since this page is not made through Page. It must come after "last-check"
        // to keep its place at the end.
        intro.content.Add(loading.Content);

        // This page and the next stay out of intro.content and are reached through their own
        // fields. Their answer calls ProgressCanHear, just as "we-hear" does, so a late yes
        // rejoins the same path.
        intro.CantHear = Resting(new StoryPage(pages, "cant-hear", Line("silence.past"), ("now-we-hear", Onward(intro.ProgressCanHear)))).Content;
        intro.DontTrust = Resting(new StoryPage(pages, "dont-trust", Line("silence.future"), ("now-we-hear", Onward(intro.ProgressCanHear)))).Content;
        var waiting = Resting(new StoryPage(pages, "not-ready", Term.Empty, ("now-ready", Onward(intro.LastCheck))));
        (intro.NotReady, intro.notReadyText) = (waiting.Content, waiting.Words);

        // Runs the step itself first and the sound after it.
        Action Onward(Action turn) => turn + menu.PlayForestSound;

        // On the pages that only talk, the cube waits in the snow below the words, glowing, as it did when it was found.
        static StoryPage Resting(StoryPage page) => page.Showing(Forest.Figures["cube"], 250, bob: 5);

        StoryPage Page(string name, Term words, params (string, Action)[] answers)
        {
            var page = new StoryPage(pages, name, words, answers);
            intro.content.Add(page.Content);
            return page;
        }
    }
}
