/*
 * Places the ghost's close-up, joins it to the small copies on the device wall, and adds the two
 * puzzles played there. TobrelCubePuzzle works with the ghost and the golden cube;
 * CorruptedSoulEndPuzzle works with the soul. Build needs the finished GoldenCubePuzzle, because
 * the first puzzle holds a reference to it.
 */
using Boxwick.Game.Levels.Level1_2D.Altar;

namespace Boxwick.Scenes.Level1_2D.Altar;

/// <summary>The coil beside the sender, and the ghost that the lightning calls to it.</summary>
internal static class Alcove
{
    public static void Build(House house, Piece far, GoldenCubePuzzle sender)
    {
        var near = house.Ghost.Place("past/altar/ghost");
        house.DeviceWall.WayTo(house.Ghost, far["ghost"]);
        house.DeviceWall.WayTo(house.Ghost, far["soul"]);
        // The rise of 0.06 is back at 0 when the four seconds end, so the loop has no jump.
        foreach (var figure in (Entity[])[near["ghost"], near["soul"], far["ghost"], far["soul"]])
            figure.Animate(new Clip(4).ShiftY(figure, (0, 0), (2, 0.06f, Ease.InOutSine), (4, 0, Ease.InOutSine)).Looping());

        var cube = near["cube"];
        // Taking the cube here must also clear its small picture from the device wall, hence the
        // far visual in the list.
        cube.AsPickUp(HouseItems.GoldenCube, available: false).RenderersToDisable.Add(far["far-cube"].Visual);
        // The cube swells from nothing to 1.15 at 1.1 seconds and settles at 1 by 1.4, just as its
        // turn ends. The flip book made from this clip does not play when enabled, so the puzzle
        // has to start it.
        var forming = new Clip(1.5f).Swell(cube, (0, 0), (1.1f, 1.15f), (1.4f, 1)).Turn(cube, (0, -540), (1.4f, 0, Ease.OutCubic));
        far["far-arcs"].AddFlipBook(loops: true);

        near.Add(new SoundSource());
        house.Rig.Hints.Press(TobrelCubePuzzle.TalkHint, Term.Of("house.hint.ghost"), near["ghost"]);
        near.Add(new TobrelCubePuzzle
        {
            Id = nameof(TobrelCubePuzzle),
            talkHint = TobrelCubePuzzle.TalkHint,
            interactables = [Figure(near["ghost"])],
            fingers = [.. near.All("finger-")],
            controller = cube.Add(new FlipBook(forming) { PlaysWhenEnabled = false }),
            controllerLightning = near["arcs"].AddFlipBook(),
            oldVorrow = [near["ghost"], far["ghost"], far["storm"]],
            newVorrow = [near["soul"], far["soul"]],
            puzzle = sender,
            thunderSmall = far["far-arcs"],
            cubeSmall = far["far-cube"],
            scroll = near["ribbon"],
            scrollSmall = far["ribbon"],
            energyText = Term.Of("house.ghost.energy"),
            memoryText = Term.Of("house.ghost.memory"),
            goldenCubeText = Term.Of("house.ghost.cube"),
            voiceOver1 = Murmur(Sounds.GhostMurmur, 0),
            voiceOver2 = Murmur(Sounds.GhostMurmur, 1),
            voiceOver3 = Murmur(Sounds.GhostMurmur, 2),
            VorrowGeneral = Sounds.GhostPresence,
            goldenCubeForms = Sounds.CubeForms,
        });

        // A child entity keeps this puzzle and its sound source apart from the source that Figure
        // puts on the soul itself.
        var voice = near["soul"].Entity.NewChild("voice");
        voice.Add(new SoundSource());
        voice.Add(new CorruptedSoulEndPuzzle
        {
            Id = nameof(CorruptedSoulEndPuzzle),
            interactables = [Figure(near["soul"])],
            placeCubeString = Term.Of("house.soul.place"),
            findMeString = Term.Of("house.soul.find"),
            dotdotdotString = Term.Of("house.soul.silence"),
            voiceOver1 = Murmur(Sounds.SoulMurmur, 0),
            voiceOver2 = Murmur(Sounds.SoulMurmur, 1),
            VorrowGeneral = Sounds.SoulPresence,
        });
    }

    /// <summary>
    /// Call it once for a figure, as each call adds another sound source.
    /// </summary>
    private static ButtonInteractable Figure(Piece figure)
    {
        figure.Add(new SoundSource { Range = Rig2D.Earshot });
        return figure.AsButton();
    }

    private static SoundClip Murmur(SimpleAudioEvent takes, int line) => takes.clips[line % takes.clips.Length];
}
