/*
 * Starts a new game on the 3D bench for each case and checks how presses are heard, decided and
 * shown. Some tests feed InputProcessor directly, with their own times or a change of focus, and
 * read the event names gathered by Listen. Others hand a part to InteractionManager, or press
 * through the player and look at the feedback.
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;
using static Boxwick.Game.Core.Interaction.E_InteractionMode;

namespace Boxwick.Tests.Game.Core.Interaction;

public class PressTests
{
    private readonly Player player = Arrivals.NewGame(KindsBench3D.Name);

    [Theory]
    [InlineData(0.15f, "press release double press release")]
    [InlineData(0.25f, "press release press release")]
    public void ASecondPressIsDoubleOnlyWithinAFifthOfASecond(float gap, string expected)
    {
        var heard = Listen();
        // The gap runs from press to press, and each release follows 0.05 seconds after its press.
        // The times are passed in, so the result does not hang on how long a step takes.
        foreach (var time in new double[] { 1000, 1000 + gap })
        {
            player.World.Input.Press(new(5, 300), time);
            player.World.Input.Release(new(5, 300), time + 0.05);
        }
        player.Step(4);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void LosingFocusReleasesThePressOnceButGainingItSparesTheClickThatCausedIt()
    {
        var heard = Listen();
        player.World.Input.Press(new(5, 300));
        player.World.Input.ChangeFocus(true);
        player.Step(2);
        Assert.Equal(["press"], heard);

        // Losing focus already gives the release, so letting go afterwards must not add a second
        // one.
        player.World.Input.ChangeFocus(false);
        player.Step();
        player.Release();
        Assert.Equal(["press", "release"], heard);
    }

    [Theory]
    [InlineData(NotInteracting, "latch", E_Action.Rotate)]
    [InlineData(NotInteracting, "loose-coin", E_Action.Interact)]
    [InlineData(Cutscene, "latch", E_Action.Rotate)]
    [InlineData(Interacting, "latch", E_Action.Interact)]
    [InlineData(Interacting, "lock", E_Action.Rotate)]
    [InlineData(ZoomLocked, "latch", E_Action.Interact)]
    [InlineData(ZoomLocked, "Nodes/Table", E_Action.Rotate)]
    [InlineData(Paused, "loose-coin", null)]
    public void TheModeAndTheKindDecideWhatAPressDoes(E_InteractionMode mode, string touched, E_Action? expected)
    {
        // Stays null if no action is raised, which is what the Paused case expects.
        E_Action? decided = null;
        var manager = InteractionManager.instance;
        manager.SetInteractionMode(mode, overrideMode: true);
        manager.onActionDetermined += (action, _) => decided = action;
        // The part is handed over directly, with no ray or pointer, so only the mode and the kind
        // of part can change the outcome.
        manager.SetInteractable(player.The(touched).Require<InteractableBase>());
        Assert.Equal(expected, decided);
    }

    [Fact]
    public void APressBrightensTheThingAndLeavesTapFeedbackUntilItIsLetGo()
    {
        player.GoTo("Levers");
        var (lever, marker) = (player.The("main-lever").Require<Visual>(), player.The("TapFeedback/Marker").Require<UiImage>());
        // The point is kept because the marker must appear where the press was made, to within a
        // pixel.
        var point = player.Aim(lever.Entity);
        player.PressAt(point);
        player.Pass(0.5f);
        Assert.Equal(1.15f, lever.Highlight, 0.01f);
        Assert.True(marker.Color.A > 0.5f && Vector2.Distance(marker.Entity.Position.XY(), point) < 1);

        player.Release();
        player.Pass(0.5f);
        Assert.Equal((1, 0), (lever.Highlight, marker.Color.A));
    }

    /// <summary>
    /// Subscribes to the current InputProcessor, so the game must exist first; the player field
    /// sees to that. A double click is heard as "press" and then "double", before its release.
    /// </summary>
    private static List<string> Listen()
    {
        var heard = new List<string>();
        InputProcessor.instance.onProcessClick += _ => heard.Add("press");
        InputProcessor.instance.onDoubleClick += _ => heard.Add("double");
        InputProcessor.instance.onClickRelease += (_, _, _) => heard.Add("release");
        return heard;
    }
}
