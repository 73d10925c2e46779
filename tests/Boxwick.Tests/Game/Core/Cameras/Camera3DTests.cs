/*
 * Tests the camera that flies between nodes in a 3D bench scene, through the simulated player's
 * taps, drags and wheel. A flight runs over many steps, during which the manager is in transition
 * and the interaction mode holds back input, so tests wait or pass time before they check where
 * the camera rests. The interaction manager decides whether input counts, and the camera manager
 * holds the current node. Nodes are looked up by name under "Nodes".
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Core.Cameras;

public class Camera3DTests
{
    private readonly Player player = Arrivals.NewGame(KindsBench3D.Name);

    private static CameraManager3D Manager => CameraManager3D.instance;

    private static E_InteractionMode Mode => InteractionManager.instance.GetInteractionMode();

    [Fact]
    public void AFlightTakesLongerTheFurtherItGoesAndHandsControlBackJustBeforeItEnds()
    {
        var node = Node("Dials");
        // The time grows with the square root of the distance: at a speed factor of 1, 4 units
        // take 3.2 seconds and 1 unit takes 1.6.
        var seconds = 1.6f * MathF.Sqrt(Vector3.Distance(Manager.Entity.Position, node.RestPosition)) / node.speedFactor;
        Manager.SetCameraNode(node);

        // Not while the view still turns enough to move a control out from under the pointer.
        player.Pass(seconds * 0.9f);
        Assert.Equal(E_InteractionMode.NotInteracting, Mode);
        while (!Manager.PointerHandedBack)
            player.Step();
        // Both must hold at once: the player has control again while the last part of the flight
        // is still under way.
        Assert.True(Manager.isTransitioning && Mode == E_InteractionMode.Interacting);
        player.Pass(seconds * 0.1f);
        AssertRestsAt(node);
    }

    /// <summary>
    /// Two near misses come first: a press held still for 0.3 seconds is too long, and a quick one
    /// that slides 60 pixels is a drag. Neither may leave the room.
    /// </summary>
    [Fact]
    public void OnlyAQuickStillTapFliesToAZoomTarget()
    {
        var point = player.Aim("Nodes/Table");
        player.PressAt(point);
        player.Pass(0.3f);
        player.Release();
        player.DragFrom(point, new Vector2(60, 0), seconds: 0.03f);
        Assert.Equal("Room", player.Where());

        player.Tap("Nodes/Table");
        Assert.Equal("Table", player.Where());
    }

    [Fact]
    public void ATapDuringAFlightDoesNotSendTheCameraElsewhere()
    {
        // The point is taken before the flight, because the dials move on the screen as soon as
        // the camera does.
        var dials = player.Aim("Nodes/Dials");
        player.Tap("Nodes/Table");
        player.Pass(0.2f);
        Assert.True(Manager.isTransitioning);
        // A tap takes time itself, so the loop ends with the flight; a tap after landing could
        // rightly start another.
        for (var tap = 0; tap < 3 && Manager.isTransitioning; tap++)
        {
            player.TapAt(dials);
            Assert.Equal(Node("Table"), Manager.currentNode);
        }
        player.Pass(3);
        AssertRestsAt(Node("Table"));
    }

    /// <summary>
    /// The room has no limit and turns the full 200 degrees from where it starts, which puts the
    /// levers out of reach. The table asks for 25 and is held at 10.
    /// </summary>
    [Fact]
    public void LookingAroundStopsAtTheNodesLimitAndGoesAllTheWayRoundTheRoom()
    {
        player.LookAround(200);
        Assert.Equal(Side.South - Side.East + 200, Node("Room").rotationChild.LocalEuler.Y, 4f);
        Assert.False(player.CanReach("Nodes/Levers"));

        player.GoTo("Table");
        player.LookAround(25);
        Assert.Equal(10, Node("Table").rotationChild.LocalEuler.Y, 0.1f);
    }

    /// <summary>
    /// The same 400 pixels arrive in a single step or spread over 20, and must turn the room alike.
    /// rotationSpeed is in degrees per pixel, and the extra 20 degrees leave room for turning on
    /// after the release.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void ADragLetGoAtOnceTurnsTheRoomByAboutItsLengthHoweverFewStepsBroughtIt(int steps)
    {
        var room = Node("Room");
        var (before, start) = (room.rotationChild.LocalEuler.Y, new Vector2(Screen.Width * 0.2f, Screen.Height * 0.95f));
        player.PressAt(start);
        player.Step();
        player.MoveTo(start + new Vector2(400, 0), seconds: steps / 60f);
        player.Release();
        player.Pass(3);
        // The angle is measured the short way round, so passing from 359 to 0 does not look like a
        // whole turn.
        Assert.InRange(MathF.Abs(Maths.AngleBetween(before, room.rotationChild.LocalEuler.Y)), 400 * room.rotationSpeed, 400 * room.rotationSpeed + 20);
    }

    [Fact]
    public void TheWheelStepsBackUnlessTheMenuIsOpenAndSlidingOffTheArrowCancelsIt()
    {
        player.GoTo("Table");
        player.Drag("BackArrow", new Vector2(0, 200));
        player.Pass(5);
        InteractionManager.instance.SetMenuActive(true);
        player.TurnWheelDown();
        // This one check covers both the arrow that was slid off and the wheel turned under the
        // open menu.
        AssertRestsAt(Node("Table"));

        InteractionManager.instance.SetMenuActive(false);
        player.TurnWheelDown();
        Assert.Equal("Room", player.Where());
    }

    [Fact]
    public void ContinuePutsTheCameraAtItsTurnedNodeWithTheBackArrowOffered()
    {
        player.GoTo("Dials");
        player.QuitAndContinue();
        AssertRestsAt(Node("Dials"));
        Assert.True(player.CanReach("BackArrow"));
    }

    [Fact]
    public void WithoutAPreviousNodeTheCameraFliesStraight()
    {
        // A two-stepped flight is asked for with no node to leave from, so it must still reach its
        // target by going straight there.
        Manager.currentNode = null;
        Manager.SetCameraNode(Node("Levers"), overrideCheck: true, twoStepped: true);
        player.Pass(5);
        AssertRestsAt(Node("Levers"));
    }

    [Fact]
    public void ACutsceneHoldsTheCameraAndAShakeLeavesItAtRest()
    {
        player.GoTo("Pedestal");
        player.Tap("gong");
        // The wheel is turned once the gong has been struck, and must not pull the camera away:
        // the cutscene takes it to the lamp and then to the room.
        player.TurnWheelDown();
        player.WaitFor("the shake", () => CameraShake.instance.Entity.LocalPosition != Vector3.Zero);
        Assert.Equal(("Lamp", E_InteractionMode.Cutscene), (player.Where(), Mode));

        player.Pass(5);
        Assert.Equal(("Room", E_InteractionMode.NotInteracting), (player.Where(), Mode));
        Assert.Equal(Vector3.Zero, CameraShake.instance.Entity.LocalPosition);
    }

    [Theory]
    [InlineData(1024, 768, 83.6f)]
    [InlineData(1920, 1080, 70)]
    public void TheFieldOfViewFollowsTheWindow(int width, int height, float expected)
    {
        Screen.FitWindow(width, height);
        player.Step();
        Assert.Equal(expected, Camera.Main!.FieldOfView, 0.1f);
    }

    /// <summary>
    /// Checks for a finished flight: the manager is free to move again, and place and heading match
    /// the node. RestDirection points opposite to the way the camera looks, hence the minus.
    /// </summary>
    private static void AssertRestsAt(CameraNode node)
    {
        Assert.True(Manager.CanMove() && Manager.currentNode == node);
        Assert.True(Vector3.Distance(Manager.Entity.Position, node.RestPosition) < 1e-3f);
        Assert.True(Vector3.Distance(Manager.Entity.Forward, -node.RestDirection) < 1e-3f);
    }

    private CameraNode Node(string name) => player.The($"Nodes/{name}").Require<CameraNode>();
}
