using Boxwick.Scenes.Rigs;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>What only furnishes the workshop.</summary>
public sealed class RoomTests : WorksTest
{
    // Players who were waiting on their partner tried the furniture, and took its silence for a lock they had not found.
    [Theory]
    [InlineData("Switchboard", null, "works.remark.switchboard")]
    [InlineData("Chest", null, "works.remark.chest")]
    [InlineData("Tool rack", null, "works.remark.tools")]
    [InlineData("Lamp shelves", null, "works.remark.lamps")]
    [InlineData("mug-rim/mug", "Mug", "works.remark.mug")]
    [InlineData("lid", "ChessCover", "works.remark.chess-lid")]
    public void ATapOnAFurnishingSaysWhatItIsAndADragOnItStillLooksAround(string thing, string? place, string remark)
    {
        Begin();
        var caption = UISpaceText.instance;
        var heading = Camera.Main!.Entity.Forward;
        Player.DragFrom(ComeTo(thing, place), new Vector2(-250, 0), seconds: 0.6f);
        Player.Pass(1);
        Assert.Null(caption.textShowing);
        Assert.True(Vector3.Dot(heading, Camera.Main!.Entity.Forward) < 0.9999f, "The drag did not look around.");

        Player.TapAt(ComeTo(thing, place));
        Player.Pass(1);
        Assert.NotNull(caption.textShowing);
        Assert.Equal(Term.Of(remark).Text, caption.talkText.Text);
        Assert.Equal(place ?? "Room", Player.Where());
    }

    // Players dragged about a quarter of the screen, saw the machine turn a little, and did not find its other sides.
    [Fact]
    public void ADragOfAQuarterOfTheScreenTurnsTheRoomToTheNextSide()
    {
        Begin();
        var room = CameraManager3D.instance.baseNode!.rotationChild;
        var before = room.LocalEuler.Y;
        Player.DragFrom(new Vector2(Screen.Width * 0.3f, Screen.Height * 0.9f), new Vector2(Screen.Width / 4f, 0), seconds: 0.6f);
        Player.Pass(2);
        Assert.InRange(MathF.Abs(Maths.AngleBetween(before, room.LocalEuler.Y)), 80, 110);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChessLidSaysNothingOnceItHasFallen(bool continued)
    {
        BeginAt("Take the blue floppy");
        if (continued)
            Player.QuitAndContinue();
        foreach (var place in new[] { "ChessBoard", "Room" })
        {
            Player.GoTo(place);
            Player.Pass(2);
            Assert.False(Player.CanReach("lid"), $"The fallen lid takes presses from {place}.");
        }
    }

    // A point on the thing, from the close view or from a side of the overview where the machine is not in front of it.
    private Vector2 ComeTo(string thing, string? place)
    {
        if (place is not null)
        {
            Player.GoTo(place);
            return Player.Aim(thing);
        }
        foreach (var side in Enumerable.Range(0, 8).Select(eighth => Side.North + 45f * eighth))
        {
            Player.LookFrom(side);
            Player.Pass(1);
            if (Player.CanReach(thing) && Player.Aim(thing) is var point && CameraRaycast.ZoomTargetAt(point) is null)
                return point;
        }
        throw new StuckException($"No side of the overview shows {thing} clear of the machine.");
    }
}
