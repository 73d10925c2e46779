/*
 * Sets up the closing scene on two main canvases: the scenery, which the camera draws, and the one
 * with the words. Build makes the scenery first, from the back to the front, then an
 * OutroBehaviour that receives the figures, pictures, lines and sounds it will animate. The pages
 * come last, because their buttons call that behaviour. A third canvas holds the black picture for
 * fading.
 */
using Boxwick.Game.Frontend.Outro;
using Boxwick.Scenes.Loading;

namespace Boxwick.Scenes.Frontend.Outro;

/// <summary>The end of the story, back in the winter wood.</summary>
internal static class OutroScene
{
    public static Sheet Art => Sheet.Load("outro/clearing");

    public static void Build()
    {
        GameServices.Build();
        AwardPopup.Build();
        new Entity("Input").Add(new InputProcessor());
        var shell = new MenuShell();
        var scenery = BuildScenery();
        // The order from here on is the order of depth: dusk over the wood, then Tobrel, then the
        // tableau, with the snow in front of them all.
        var dusk = scenery.AddImage("Dusk", At.Fill(), Art["dusk"], ImageFit.Stretch);
        var tobrel = AddTobrel(scenery);
        var tableau = new Tableau(scenery);
        TitleArt.AddSnow(scenery);

        var canvas = Forest.NewCanvas("Outro", CanvasOrder.Hud);
        var black = UiCanvas.On(new Entity("Fade"), CanvasOrder.Fade).AddImage("Black", At.Fill(), Color.Clear);
        // Clear and disabled at first, so the black picture neither shows nor is drawn until a
        // fade turns it on.
        black.Enabled = false;
        // The initialiser also builds the credits on the canvas, so they come before the pages
        // group and lie beneath it.
        var outro = canvas.Entity.Add(new OutroBehaviour
        {
            fadeIMG = black,
            backgroundImage = dusk,
            nelka = tableau.Nelka,
            oldNelka = tableau.OldNelka,
            tobrel = tobrel,
            treeAnimator = tableau.Growth,
            treeEvent = Sounds.TreeGrow,
            flowers = tableau.Blossoms,
            // The last of the list is never picked.
            flowerSprites = [Art["blossom"], Art["double-blossom"], Art["sprig"], Art["blossom"]],
            flowerBunch = tableau.LeftBunch,
            flowerBunch2 = tableau.RightBunch,
            quibb = tableau.Quibb,
            Bee = tableau.Bee,
            Butterfly = tableau.Butterfly,

            hintPast = Term.Of("outro.hint.for-past"),
            hintFuture = Term.Of("outro.hint.for-future"),
            hintPeekholeButterfly = LastClues.Hours(GameTokenManager.Butterfly),
            hintSliderButterfly = LastClues.Sliders(GameTokenManager.Butterfly),
            CodeEndButterfly = LastClues.Switches(GameTokenManager.Butterfly),
            endText2FutureButterfly = Term.Of("outro.bee.past"),
            endText2FutureBee = Term.Of("outro.butterfly.past"),
            butterflyEndText = Term.Of("outro.bee.future"),
            beeEndText = Term.Of("outro.butterfly.future"),

            creditsHolder = OutroPages.AddCredits(canvas),
            // The end loop's music is still playing, so until the credits there is only the wind.
            musicSource = canvas.Entity.Add(new SoundSource
            {
                Clip = Sounds.ForestAir.clips[0],
                Volume = Tracks.UsualVolume,
                Loop = true,
                AutoPlay = true,
                Group = SoundGroup.Music,
            }),
            creditMusic = Tracks.Credits,
            leaveAReview = Term.Of("menu.about.review"),
            tellWhatYouThink = Term.Of("outro.tell-us"),
        });
        // Needs the finished behaviour, whose methods the buttons call and whose content list and
        // label fields are filled here.
        OutroPages.Build(canvas, outro, shell.Controller);
    }

    // It is part of the camera's picture, so that the blur and the scene colour reach it and spare the words.
    private static UiCanvas BuildScenery()
    {
        var camera = new Entity("Camera").Add(new Camera { Orthographic = true });
        camera.Entity.Add(new SoundListener());
        var effects = new Entity("Effects").Add(new PostEffects());
        effects.Entity.Add(new RuntimeImageEffects { volumeComponent = effects });
        // The mood layers are built for the effects, but their flicker picture is switched off in
        // this scene.
        MoodLayers.Build(effects).flickerImg.Enabled = false;

        var scenery = Forest.NewCanvas("Scenery", CanvasOrder.Mood);
        scenery.Camera = camera;
        Forest.Build(scenery);
        return scenery;
    }

    // A glimmer between the trees, until he comes forward as a shadow against it.
    private static UiImage AddTobrel(UiCanvas scenery)
    {
        // Figure and cube are nested in the glimmer, so they move and grow with it. At a scale of
        // 0.25 its 380 units measure 95.
        var glimmer = scenery.AddImage("Tobrel", At.Centre(-510, -170, 380, 380), Art["glimmer"]);
        glimmer.Entity.LocalScale = new Vector3(0.25f);
        // Tinted hands back the picture it tints, so the cube becomes a child of the figure. Both
        // start clear, and each needs its own colour raised to be seen.
        glimmer.AddImage("Figure", At.Fill(), Art["tobrel"]).Tinted(Color.Clear)
            .AddImage("Cube", At.Fill(), Art["tobrels-cube"]).Tinted(Color.Clear);
        return glimmer;
    }
}
