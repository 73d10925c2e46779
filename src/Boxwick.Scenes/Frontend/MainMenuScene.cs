/*
 * Puts together the title screen on one canvas and wires its parts to each other. Build is the
 * entry point: it sets up services, awards and music, then adds the wood, the animals, the snow,
 * the logo, the how-to-play guide and the new-game dialogue. The guide is the hub, since it holds
 * the dialogue, the buttons and the cover, and its methods answer the presses. Order matters twice
 * over: later siblings lie above earlier ones, and handlers can be bound only once the guide
 * exists.
 */
using Boxwick.Game.Frontend.NewGame;
using Boxwick.Game.Frontend.Scenery;
using Boxwick.Scenes.Loading;

namespace Boxwick.Scenes.Frontend;

/// <summary>The title in the winter wood, the how-to-play, and the new-game dialogue.</summary>
internal static class MainMenuScene
{
    /// <summary>
    /// Enlarges the guide's panel with all that is in it, so measures inside the panel are
    /// multiplied on the canvas: its 800 by 440 becomes 1160 by 638.
    /// </summary>
    private const float GuideScale = 1.45f;

    public static void Build()
    {
        GameServices.Build();
        AwardPopup.Build();
        SceneMusic.Build().WithTracks(Tracks.Menu);
        var shell = new MenuShell();
        var canvas = Forest.NewCanvas("Title", CanvasOrder.Hud);
        var wood = Forest.Build(canvas);
        var animals = canvas.Entity.Add(new BeeButterflyMainMenu
        {
            bee = Forest.AddAnimal(wood, bee: true),
            butterfly = Forest.AddAnimal(wood, bee: false),
        });
        TitleArt.AddSnow(canvas);

        var logo = AddLogo(canvas);
        var guide = AddGuide(canvas);
        guide.beeButterflyAnim = animals;
        guide.intro = NewGameDialogue.Build(canvas, logo, shell.Controller);
        // The dialogue takes presses from the start of the how-to-play, so it lies beneath that.
        guide.intro.Entity.SiblingIndex = guide.Entity.SiblingIndex;
        // The logo is built before the guide, yet its buttons come only now, because their
        // handlers are methods of the guide.
        guide.playButton = logo.AddButton("play", At.Centre(0, -205, 340, 60), Term.Of("title.play"), guide.StartNewGame);
        guide.continueButton = logo.AddButton("continue", At.Centre(0, -278, 340, 60), Term.Of("title.continue"), guide.LoadAutoSave);
        guide.continueButton.Entity.Active = false;
        guide.newGameLocalized = Term.Of("title.new-game");
        logo.AddIconButton("achievements", At.TopRight(-52, -52, 60, 60), MenuLook.Art["tab-achievements"], shell.Controller.OpenAchievements);

        // Added last, so that the cover lies above the logo, the guide and the dialogue.
        guide.fadeImg = canvas.AddGroup("Cover", At.Fill(), shown: false);
        guide.fadeImg.AddImage("Black", At.Fill(), Color.Black);
        shell.Controller.instructionMenu = guide;
        // Handlers run in the order they are added, so the continue button is dealt with before
        // the guide starts the new game.
        shell.StartOver.Clicked += guide.RemoveContinue;
        shell.StartOver.Clicked += () => guide.Activate(startedNewGame: true);
    }

    private static UiGroup AddLogo(UiCanvas canvas)
    {
        var logo = canvas.AddGroup("Logo", At.Fill());
        logo.AddImage("Shade", At.Centre(0, -70, 1150, 330), Forest.Art["shade"], ImageFit.Stretch);
        var emblem = logo.AddRect("Emblem", At.Centre(0, 196, 0, 0));
        emblem.Entity.LocalScale = new Vector3(0.82f);
        TitleArt.AddMark(TitleArt.AddClock(emblem, y: 0, face: "dial"), y: 0, lit: true);
        var title = TitleArt.AddTitle(logo, y: -42, width: 470, Term.Of("credits.title.heading"));
        (title.FontSize, title.Size) = (108, new Vector2(470, 150));
        TitleArt.AddAside(logo, "Tagline", At.Centre(0, -122, 800, 40), Term.Of("splash.two-players"), size: 28)
            .Effect = TextEffect.Shadow(Color.Black);
        return logo;
    }

    private static InstructionMenu AddGuide(UiCanvas canvas)
    {
        var owner = canvas.AddGroup("Guide", At.Fill(), shown: false);
        var background = owner.AddGroup("Background", At.Centre(0, 0, 0, 0), shown: false);
        // Lets the shade keep its own opacity while the guide around it fades.
        background.IgnoresParentAlpha = true;
        background.AddImage("Shade", At.Centre(0, 0, 900, 500), Forest.Art["shade"], ImageFit.Stretch);
        var panel = owner.AddPanel(At.Centre(0, -8, 800, 440), Term.Of("menu.tab.guide"));
        panel.Entity.LocalScale = new Vector3(GuideScale);
        var room = panel.AddRect("Room", At.Centre(0, -36, 740, 310));
        var guide = HowToPlayPages.Build(owner, room);
        (guide.nonMenuInstructions, guide.background, guide.forestTrack) = (true, background, Sounds.ForestAir.clips[0]);
        // Placed in the room's own units: its right edge is at 280 + 60 = 340, inside the room's
        // half-width of 370.
        guide.forwardBtn = room.AddTextButton("skip", At.Centre(280, -128, 120, 36), Term.Of("guide.skip"), guide.LoadForest, size: 19);
        guide.forwardBtn.Entity.Active = false;
        return guide;
    }
}
