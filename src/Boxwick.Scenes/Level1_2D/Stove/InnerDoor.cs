/*
 * Sets up the eye lock's close-up and the door on the wall, and hands the parts of both to one
 * DoorInsidePuzzle. Build places the close-up and marks out the doorway, then fills in the puzzle.
 * Pointers and Bolt change the pieces they are given and return them, so filling in the fields
 * also puts both pictures in their starting state. Solutions and Results turn the bee and
 * butterfly clues into arrays for the same puzzle.
 */
using Boxwick.Game.Levels.Level1_2D.Stove;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Stove;

/// <summary>The sliding door to the back room, its eye lock, and the dial on its lintel.</summary>
internal static class InnerDoor
{
    /// <summary>
    /// The doorway's stencil and both door halves must use the same channel, or the halves are not
    /// cut off at its edges.
    /// </summary>
    private const int DoorwayChannel = 1;

    /// <summary>
    /// Starting colour of the eye's centre, in the close-up and on the wall alike.
    /// </summary>
    private static readonly Color Asleep = Color.Grey(0.3f);

    public static void Build(House house, Piece wall)
    {
        var view = house.EyeLock.Place("past/stove/eye-lock");
        wall["doorway"].AsStencil(DoorwayChannel);
        // Used for both the buttons and doorRenderers, so a given index means the same pane in
        // each.
        var panes = view.All("pane-");

        view.Add(new SoundSource());
        // Two ways share the wall's door-way: the one to the eye lock, and the one to the coffin
        // wall, which starts disabled.
        view.Add(new DoorInsidePuzzle
        {
            Id = nameof(DoorInsidePuzzle),
            interactables =
            [
                .. panes.Select(pane => pane.AsButton()),
                view["reset"].AsButton(),
                view["door"].AsButton().With(door => door.Enabled = false),
            ],
            doorRenderers = [.. panes.Select(pane => pane.Visual)],
            solutions = Solutions(Clues.Bee),
            solutionsAlt = Solutions(Clues.Butterfly),
            solutionResults = Results(Clues.Bee),
            solutionResultsAlt = Results(Clues.Butterfly),
            pointers = [.. Pointers(view).Select(pointer => pointer.Entity)],
            pointersCopy = [.. Pointers(wall).Select(pointer => pointer.Entity)],
            doorLeft = wall["right-half"].Masked(Masking.Inside, DoorwayChannel),
            doorRight = wall["left-half"].Masked(Masking.Inside, DoorwayChannel),
            topLock = Bolt(view["top-bolt"], DoorInsidePuzzle.TopBoltShut),
            botLock = Bolt(view["bottom-bolt"], DoorInsidePuzzle.BottomBoltShut),
            topLockOther = Bolt(wall["top-bolt"], DoorInsidePuzzle.TopBoltShut),
            botLockOther = Bolt(wall["bottom-bolt"], DoorInsidePuzzle.BottomBoltShut),
            eyeCentre = view["eye-centre"].Visual.With(eye => eye.Color = Asleep),
            eyeCentreSmall = wall["eye-centre"].Visual.With(eye => eye.Color = Asleep),
            thisView = house.EyeLock,
            zoomedOutView = house.DoorWall,
            oldView = house.DoorWall.WayTo(house.EyeLock, wall["door-way"]),
            newViews = [house.DoorWall.WayTo(house.CoffinWall, wall["door-way"]).With(way => way.Enabled = false)],
            glassSelect = Sounds.GlassNotes,
            glassDeselect = Sounds.GlassOff,
            glassReset = Sounds.GlassReset,
            clockChanged = Sounds.Clockwork,
            screwTurn = Sounds.BoltsTurning,
            doorOpen = Sounds.HeavyDoorSlide,
            doorAudio = Tracks.InnerDoor,
            normalTrack = Tracks.Parlour,
            asleepText = Term.Of("house.door.asleep"),
        });
    }

    /// <summary>
    /// One inner array per stage, in the clues' order, with each pane cast to its number.
    /// </summary>
    private static int[][] Solutions(Clues clues) => [.. clues.Panes.Select(stage => Array.ConvertAll(stage, pane => (int)pane))];

    private static int[][] Results(Clues clues) => [.. clues.DoorDials.Select(dial => dial.Hours)];

    // Mirrored, so that a growing angle runs clockwise like the hours. Until the door wakes they are not there: stacked at twelve,
    // they were read as one hand and an hour.
    private static Piece[] Pointers(Piece page)
    {
        page["hands"].Entity.LocalScale = new Vector3(-1, 1, 1);
        var pointers = page.All("pointer-");
        foreach (var pointer in pointers)
        {
            // Only the alpha is cleared; the pieces stay in place, so raising it is enough to show
            // them.
            pointer["glow"].Visual.Alpha = 0;
            pointer["arm"].Visual.Alpha = 0;
        }
        return pointers;
    }

    /// <summary>
    /// Replaces the bolt's whole rotation with a turn about z. Close-up and wall get the same
    /// constant, so they start at the same angle.
    /// </summary>
    private static Entity Bolt(Entity bolt, float shutAngle)
    {
        bolt.LocalEuler = Vector3.UnitZ * shutAngle;
        return bolt;
    }
}
