using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Tools;

/// <summary>A clue counts as shown only if a person could read it off the screen.</summary>
public class ReadingTests
{
    private static readonly Dictionary<string, (Action<Entity> Hinder, string Complaint)> Hindrances = new()
    {
        ["moved aside"] = (sign => sign.Position += sign.Right * 50, "off screen"),
        ["faded out"] = (sign => sign.Require<Visual>().Color = Color.Clear, "invisible"),
        ["shrunk"] = (sign => sign.LocalScale *= 0.005f, "too small"),
        ["covered"] = (Cover, "covered"),
        ["covered by a shutter seen through its window"] = (CoverThroughAWindow, "covered"),
        ["drawn only inside a mask that is not there"] = (sign => sign.Require<Visual>().Masking = Masking.Inside, "covered"),
        ["switched off"] = (sign => sign.Active = false, "not there"),
    };

    public static TheoryData<string, string> Cases =>
        [.. from scene in new[] { KindsBench2D.Name, KindsBench3D.Name } from hindrance in Hindrances.Keys select (scene, hindrance)];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASignIsReadOnlyWhenNothingKeepsItFromTheEye(string scene, string hindrance)
    {
        var player = new Walk(Walkthrough.Of(scene)!, Token.Bee).Player;
        var eye = Camera.Main!.Entity;
        var sign = new Entity("sign") { Position = eye.Position + eye.Forward * 3, Rotation = eye.Rotation };
        sign.Add(new SpriteVisual { Sprite = Sheet.Load("icon").Picture });
        player.Step();
        Assert.True(Reading.Of(sign).Legible, Reading.Of(sign).Complaint);

        var (hinder, complaint) = Hindrances[hindrance];
        hinder(sign);
        player.Step();

        Assert.StartsWith(complaint, Reading.Of(sign).Complaint);
    }

    // A flat scene is covered by a picture painted over the sign, a deep one by a solid thing in front of it.
    private static void Cover(Entity sign) => Board(sign, "board");

    // The same, where the flat scene's picture is drawn only inside a window's mask, which lies over the sign.
    private static void CoverThroughAWindow(Entity sign)
    {
        const int channel = 5;
        var shutter = Board(sign, "shutter");
        if (shutter.Get<SpriteVisual>() is not { } picture)
            return;
        (picture.Masking, picture.MaskChannel) = (Masking.Inside, channel);
        new Entity("window") { Position = shutter.Position, Rotation = shutter.Rotation, LocalScale = shutter.LocalScale }
            .Add(new SpriteStencil { Sprite = picture.Sprite, MaskChannel = channel });
    }

    private static Entity Board(Entity sign, string name)
    {
        var eye = Camera.Main!.Entity;
        var board = new Entity(name) { Position = sign.Position - eye.Forward, Rotation = eye.Rotation, LocalScale = new Vector3(4, 4, 1) };
        if (Camera.Main.Orthographic)
            board.Add(new SpriteVisual { Sprite = Sheet.Load("icon").Picture, SortingOrder = 100 });
        else
            board.Add(new HitBox { Size = new Vector3(1, 1, 0.01f) });
        return board;
    }
}
