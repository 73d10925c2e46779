/*
 * Puts a title screen over the clockmaker's bench, and a row of buttons on a canvas of its own
 * that start the fades, sounds and scene changes. The components behind most buttons sit on one
 * Tools entity, while the flash runs on the screen fade and the ending on the title. Those are
 * built before the button table, whose actions capture them.
 */
using Boxwick.Scenes.Loading;
using Boxwick.Scenes.Rigs;
using Boxwick.Scenes.Workbench.Engine;

namespace Boxwick.Scenes.Workbench.Services;

/// <summary>A title screen over the clockmaker's bench, and a button for each fade and way out that no level uses.</summary>
public static class FadesBench
{
    public const string Name = "FadesBench";

    private const float SoundFadeSeconds = 2;

    public static void Build()
    {
        ClockmakersBench.Build();
        GameServices.Build();
        var fade = ScreenFade.Build();
        var title = BuildTitle();

        var tools = new Entity("Tools");
        tools.Add(new GameTokenManagerVisual());
        tools.Add(new SceneLoadAfterIntro());
        // One looping source serves both sound buttons, so hush fades the very sound that hum
        // started.
        var (audio, hum) = (tools.Add(new AudioManager()), tools.Add(new SoundSource { Loop = true }));
        (string Name, Action Act)[] buttons =
        [
            ("flash", () => fade.Run(fade.FlashWhite())),
            ("hum", () => audio.FadeIn(Sounds.MachineHum, hum, SoundFadeSeconds)),
            ("hush", () => audio.FadeOut(Sounds.MachineHum, hum, SoundFadeSeconds)),
            ("again", tools.Add(new ResetScene()).ResetSceneMethod),
            ("next", tools.Add(new LoadNextScene()).NextScene),
            ("ending", () => title.Run(title.EndSequence())),
        ];
        var canvas = UiCanvas.On(new Entity("Buttons"), CanvasOrder.Hud);
        // The 2.5 centres exactly six buttons, from -475 to 475, and has to change with their
        // number.
        foreach (var (index, (name, act)) in buttons.Index())
            canvas.AddButton(name, At.Bottom((index - 2.5f) * 190, 50, 176, 52), Term.Of($"bench.fades.{name}"), act);
    }

    /// <summary>
    /// The component goes on the black backdrop, which is the parent of the title and the prompt,
    /// so it can reach them all through one entity.
    /// </summary>
    private static FadeOnStart BuildTitle()
    {
        var dark = UiCanvas.On(new Entity("TitleScreen"), CanvasOrder.StartOverlay).AddImage("Dark", At.Fill(), Color.Black);
        var texts = dark.AddRect("Texts", At.Fill());
        TitleArt.AddTitle(texts, y: 30, width: 620, Term.Of("splash.maker"));
        TitleArt.AddPrompt(texts, TitleArt.ClickPrompt);
        return dark.Entity.Add(new FadeOnStart());
    }
}
