/*
 * Puts the menu shell on a plain camera background and lays a demo timer over it. Build creates
 * the camera, input and services first, then the award popup and the shell, and last the timer on
 * a canvas of its own. The shell is built by its constructor, so the instance is not kept.
 */
using Boxwick.Scenes.Rigs.Shell;

namespace Boxwick.Scenes.Workbench.Frontend;

/// <summary>The menu shell over an otherwise bare scene, with the timer of a demonstration build.</summary>
internal static class ShellBench
{
    public const string Name = "MenuShellBench";

    public static void Build()
    {
        new Entity("Camera").Add(new Camera { Orthographic = true, Background = Palette.Wallpaper });
        new Entity("Interaction").Add(new InteractionManager());
        GameServices.Build();
        AwardPopup.Build();
        _ = new MenuShell();
        AddDemoTimer();
    }

    private static void AddDemoTimer()
    {
        // One above the menu order, so the timer's shade and question cover canvases at that
        // order.
        var canvas = MenuLook.NewCanvas("DemoTimer", CanvasOrder.Menu + 1);
        var indicator = canvas.AddImage("Overtime", At.BottomLeft(36, 36, 40, 40), MenuLook.Art["hourglass"]).Entity;
        indicator.Active = false;
        var group = canvas.AddGroup("DemoPopup", At.Fill(), shown: false);
        group.AddImage("Shade", At.Fill(), Color.Black.WithAlpha(0.6f)).CatchingPresses();
        // Created before the question, whose two answers are methods of this component.
        var timer = canvas.Entity.Add(new DemoPopup { canvasGrp = group, timerIndicator = indicator });
        var question = Question.Add(group, "Question", "demo", "hourglass", timer.ContinuePlaying, timer.Restart).Popup;
        // The question is made opaque and live at once. The group round it is still hidden, so
        // showing the group is enough to bring the question up.
        question.Alpha = 1;
        question.SetLive(true);
    }
}
