using Boxwick.Game.Levels.Level2_3D.Window;

namespace Boxwick.Scenes.Level2_3D.Window;

/// <summary>
/// A gem socket, to be set into a door of the stained-glass window: a brass cup that takes any of the three gems and shows the one seated.
/// Built about its middle, its front facing -z.
/// </summary>
internal static class GemSocket
{
    public const float Radius = 0.032f;

    // About 74 degrees: the cup stands proud of its door, and is seen whole so far round.
    private const float RingFacing = 1.2f;

    /// <summary>The three sockets, their gems shared: the window hears each socket's reports.</summary>
    public static List<GemPuzzle> BuildAll(IReadOnlyList<Entity> places, PickUpInteractable[] gems)
    {
        var sockets = places.Select((place, index) => Build(place, index, gems)).ToList();
        sockets.ForEach(socket => socket.allPuzzles = sockets);
        return sockets;
    }

    private static GemPuzzle Build(Entity place, int index, PickUpInteractable[] gems)
    {
        place.NewChild("cup", new Model
        {
            { Materials.Brass, Shape.Lathe("M.032 0V.006Q.03 .012 .024 .012Q.02 .011 .02 .006V.004").Facing() },
            { Materials.Soot, Shape.Cylinder(0.02f, 0.004f).Facing().At(0, 0, 0.002f) },
        });
        var targets = CabinetItems.Gems.Select(gem =>
        {
            var seated = place.NewChild($"seat-{gem.Name}", CabinetItems.GemModel(gem), new Vector3(0, 0, -0.006f));
            seated.Add(new HitBox { Size = new Vector3(0.05f, 0.05f, 0.02f) });
            // From the cabinet's top, swung round to the window's front, players aim at the rings well askew.
            var target = seated.AsTarget(gem, appears: true).With(place => (place.myInteractAudio, place.FacingTolerance) = (null, RingFacing));
            seated.Add(new HighlightGem { highlightColor = Color.Hex(0xfff0c0) * 1.5f });
            return target;
        }).ToList();
        var taken = place.NewChild("seated-gem");
        taken.Add(new HitBox { Size = new Vector3(0.05f, 0.05f, 0.024f), Centre = new Vector3(0, 0, -0.008f) });
        var button = taken.As(new ButtonInteractable { Id = $"gem-socket-{index}-take", myInteractAudio = Sounds.PickUp, Enabled = false });
        place.Add(new SoundSource());
        return place.Add(new GemPuzzle
        {
            Id = $"gem-socket-{index}",
            index = index,
            interactables = [.. targets, button],
            whiteGem = gems[0],
            redGem = gems[1],
            orangeGem = gems[2],
            insert = Sounds.FuseInsert,
        });
    }
}
