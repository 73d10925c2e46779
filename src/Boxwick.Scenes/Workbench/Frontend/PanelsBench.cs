/*
 * Sets up a camera, input, the game services and one canvas, then puts two independent settings
 * panels on it. Each panel is driven by a component that the buttons call: InGameSettings for the
 * sliding one, SettingsMenu for the dipping one. The components need their panel when they are
 * created, and the buttons need the component's methods, so each helper builds panel, component
 * and buttons in that order.
 */
namespace Boxwick.Scenes.Workbench.Frontend;

/// <summary>The two plain settings panels, which a scene can carry instead of the menu shell.</summary>
internal static class PanelsBench
{
    public const string Name = "PanelsBench";

    public static void Build()
    {
        new Entity("Camera").Add(new Camera { Orthographic = true });
        new Entity("Interaction").Add(new InteractionManager());
        GameServices.Build();
        var canvas = MenuLook.NewCanvas("Panels", CanvasOrder.Menu);
        canvas.AddImage("Tree", At.Fill(), Sheet.Load("menu/tree").Picture, ImageFit.Cover);
        canvas.AddImage("Vignette", At.Centre(0, 0, 860, 604), Sheet.Load("rigs/vignette").Picture, ImageFit.Stretch)
            .Tinted(Color.Black.WithAlpha(0.6f)).Entity.Add(new VignetteBehaviourMenu());
        AddSlidingPanel(canvas);
        AddDippingPanel(canvas);
    }

    private static void AddSlidingPanel(UiCanvas canvas)
    {
        // The icon's -44 lies below the top edge, so 210 lies above it: the panel starts out of
        // view until the settings component brings it in.
        var panel = canvas.AddPanel(At.TopRight(-250, 210, 340, 140));
        var settings = panel.Entity.Add(new InGameSettings { settingsHolder = panel.Rect });
        (string Name, Action Clicked)[] actions =
            [("restart", settings.RestartLevel), ("home", settings.GoToHome), ("save", settings.Save), ("load", settings.Load)];
        // Lays the buttons out two by two: the remainder picks x -66 or 66 and the quotient picks
        // y 21 or -21, so "load", at index 3, lands at (66, -21). The name also completes the key
        // of the caption, so a renamed button needs a matching term.
        foreach (var (i, (name, clicked)) in actions.Index())
            panel.AddButton(name, At.Centre(i % 2 * 132 - 66, 21 - i / 2 * 42, 128, 40), Term.Of($"panels.{name}"), clicked);
        canvas.AddIconButton("slide", At.TopRight(-44, -44, 52, 52), MenuLook.Art["tab-settings"], settings.ToggleSettings);
    }

    private static void AddDippingPanel(UiCanvas canvas)
    {
        var panel = canvas.AddPanel(At.Centre(0, -30, 600, 300), Term.Of("menu.option.quality"));
        // No handler yet, because the menu that handles the press needs the panel and the black
        // image first. It is attached below.
        var gear = canvas.AddIconButton("open", At.TopLeft(44, -44, 48, 48), MenuLook.Art["gear"], clicked: null);
        var black = canvas.AddImage("Black", At.Fill(), Color.Black).CatchingPresses();
        panel.Entity.Active = black.Entity.Active = false;
        // The component sits on the canvas's entity and not on the panel, since the panel starts
        // inactive and has to be activated from outside.
        var menu = canvas.Entity.Add(new SettingsMenu { fadeBlackImage = black, holder = panel.Entity });
        gear.Clicked += menu.ActivateMenu;
        panel.AddButton("low", At.Centre(-170, 8, 160, 44), Term.Of("menu.quality.low"), menu.SetQualityLow);
        panel.AddButton("medium", At.Centre(0, 8, 160, 44), Term.Of("panels.medium"), menu.SetQualityMedium);
        panel.AddButton("high", At.Centre(170, 8, 160, 44), Term.Of("menu.quality.high"), menu.SetQualityHigh);
        panel.AddTextButton("main-menu", At.Bottom(-120, 72, 220, 40), Term.Of("panels.main-menu"), menu.MainMenu);
        panel.AddTextButton("back", At.Bottom(120, 72, 220, 40), Term.Of("panels.back"), menu.DeactivateMenu);
    }
}
