/*
 * Sets up Tobrel's close-up before the locker and the effects that his masks have on other views.
 * Build prepares the mask places, face, blood writing, dial pulses, snow and wind, then hands them
 * to one TobrelMaskPuzzle, which does the switching. Much of it starts hidden or disabled and
 * waits for that puzzle. The mask box and the soul machine must be built first, because their
 * masks and pointers are used here. Deer, music, snow is the order shared by the places, sounds,
 * small copies and picked-up masks.
 */
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Masks;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Tobrel;

namespace Boxwick.Scenes.Level2_2D.Masks;

/// <summary>
/// Tobrel standing before the locker with the three places for masks on his face, and what each mask shows elsewhere: the blood code on
/// the wiped schoolboard, the pulsing hands over the machine's dials, the snow over every wall.
/// </summary>
internal static class TobrelsMasks
{
    /// <summary>
    /// Stops is the number of positions a knob has on its track, so stop 2 of 0 to 4 is the middle
    /// one.
    /// </summary>
    private const int Flakes = 70, Stops = 5;
    private const float WindVolume = 0.4f, WindRise = 1.5f;
    private const float TrackStep = 105, WallCopyScale = 0.28f;
    private const float DripFall = 4.2f, DripSeconds = 1.4f, NoteRise = 0.9f, NoteSeconds = 3.2f;

    // Where the board's copy of the blood code stands on the wall, in that sheet's pixels.
    private static readonly Vector2 WallBoard = new(360, 300);

    private static Sheet Marks => Sheet.Load("cellar/masks/marks");

    /// <summary>
    /// The box must carry its three masks in the order deer, music, snow, since they are assigned
    /// by index. The "cube-place" piece is expected to have its PlaceInteractable already, as
    /// nothing here adds one.
    /// </summary>
    public static TobrelMaskPuzzle Build(Cellar cellar, MaskBox box, SoulMachinePuzzle machine)
    {
        var stand = cellar.TobrelStand;
        var lockers = cellar.Walls[cellar.Lockers];
        var outside = lockers["tobrel-outside"];

        // One index picks the mask, its place and its sound, so PlaceNames and MaskSounds need an
        // entry for each item in MaskItems.All, in the same order.
        var places = MaskItems.All.Select((mask, index) => stand[PlaceNames[index]]
            .AsTarget(mask, appears: true)
            .With(place => place.myInteractAudio = MaskSounds[index])).ToList();
        var off = stand["mask-off"].AsButton(Sounds.Cloth).With(button => button.Enabled = false);
        var talk = stand["talk"].AsButton().With(button => button.Enabled = false);
        cellar.Rig.Hints.Press(TobrelMaskPuzzle.TalkHint, Term.Of("cellar.hint.tobrel-talk"), talk.Entity);
        cellar.Rig.Hints.Press(TobrelMaskPuzzle.MaskHint, Term.Of("cellar.hint.tobrel-masks"), outside.Entity);
        cellar.Rig.Hints.Press(TobrelMaskPuzzle.CubeCloseHint, Term.Of("cellar.hint.tobrel-cube-close"), cellar.Cube.WayIn.Entity);
        // Cutting the last three characters drops "-on", so "deer-on" finds "small-deer" on the
        // locker's wall.
        var small = PlaceNames.Select(name => outside[$"small-{name[..^3]}"].Visual).ToList();
        // The small masks on the wall start unseen, like the masks on the near face, which has
        // none on at first.
        small.ForEach(visual => visual.Enabled = false);

        TobrelFaces.Breathe(stand["figure"], depth: 0.02f);
        var face = stand["face"];
        var (eyes, mouth) = TobrelFaces.Dress(face["eyes"], face["mouth"], scale: 1.25f);
        // The near writing comes back already inactive and with the far copy as its child, so the
        // puzzle needs only the near one to show both.
        var (writing, copy) = BloodWriting(cellar);
        var drips = stand.All("drip-").Select(Drip).ToList();
        // Only the alpha is zeroed here, so the entity stays active, unlike the blood below it,
        // which is switched off whole.
        stand["blood-drip"].Visual.Alpha = 0;
        stand["blood"].Entity.Active = false;
        stand["blood"].Add(new SoundSource { Clip = Sounds.BloodTrickle.clips[0], Loop = true, Volume = 0.5f });
        var music = stand["music"];
        // The notes' loop is enabled from the start; whether it is seen depends on the music piece
        // that holds it.
        music.Entity.Animate(Floating(music), enabled: true);

        // The pulses lie over the machine's controls, not in Tobrel's view, so the mask's effect
        // is seen at the desk.
        var indicator = Unscaled.InFront(Marks.Place("indicator", cellar.Controls.Art), cellar.Controls);
        indicator.Entity.Active = false;
        // Each over the middle of its hand's dial: the crescent, the fork, the spear.
        foreach (var (pulse, hand) in new[] { ("pulse-crescent", machine.pointerBlack), ("pulse-fork", machine.pointerWhite), ("pulse-spear", machine.pointerRed) })
        {
            var shape = indicator[pulse].Entity;
            // The hand's world X and Y are copied once, at build time, so the shape does not
            // follow a hand that is moved later. Its own Z is kept, which leaves it at the depth
            // where the indicator was put.
            shape.Position = shape.Position with { X = hand.Position.X, Y = hand.Position.Y };
        }

        // The snow covers the ring's views and two close-ups, Tobrel's and the machine controls'.
        // A view left out of this list gets none.
        List<Camera2DView> walls = [.. cellar.Ring.Select(view => view.Component), cellar.Tobrel, cellar.Controls];
        var snow = Snowfall.Build(walls, Sheet.Load("services/titles")["flake"], Flakes);
        var wind = snow.Entity.Add(new SoundSource { Clip = Sounds.WindLoop.clips[0], Loop = true, Group = SoundGroup.Ambience });

        // The way to his hands opens after his last line.
        stand["cube"].Entity.Active = true;
        cellar.Cube.WayIn.Enabled = false;

        stand.Entity.Add(new SoundSource());
        // The same three masks fill both the mask and the pickup fields, and both follow the order
        // of box.Masks.
        var puzzle = stand.Entity.Add(new TobrelMaskPuzzle
        {
            Id = nameof(TobrelMaskPuzzle),
            interactables = [.. places, off],
            deerMask = box.Masks[0],
            musicMask = box.Masks[1],
            snowMask = box.Masks[2],
            deerMaskSmall = small[0],
            musicMaskSmall = small[1],
            snowMaskSmall = small[2],
            bloodMaskPickup = box.Masks[0],
            musicMaskPickup = box.Masks[1],
            snowMaskPickup = box.Masks[2],
            cubePlace = cellar.TobrelStand["cube-place"].Entity.Require<PlaceInteractable>(),
            oldBody = stand["figure"],
            normalStanding = stand["normal"],
            dancingStanding = stand["dancing"],
            openStanding = stand["open"],
            cubeStanding = stand["new-body"],
            myView = cellar.Tobrel,
            bloodView = cellar.Schoolboard,
            radioView = cellar.Radio,
            mouthAnimator = mouth,
            eyeRenderer = eyes,
            eyeOpen = TobrelFaces.EyesOpen,
            eyeClosed = TobrelFaces.EyesShut,
            music = music,
            blood = stand["blood"],
            codeSchool = writing,
            bloodDrip = stand["blood-drip"].Visual,
            bloodDripAnimators = drips,
            snow = snow,
            indicator = indicator,
            danceObjects = [outside, lockers["chair"], stand["notice"]],
            windSource = wind,
            normalMusic = Tracks.Workshop,
            totalDarkness = Tracks.ParlourDark,
            maskMusic = Tracks.DanceTape,
            snowMusic = Tracks.InnerDoor,
            VoiceOver1 = Voice(0),
            VoiceOver2 = Voice(1),
            VoiceOver3 = Voice(2),
            VoiceOver4 = Voice(0),
            VoiceOver5 = Voice(1),
            VoiceOver6 = Voice(2),
            VoiceOver7 = Voice(0),
            VoiceOver8 = Voice(1),
            VoiceOver9 = Voice(2),
            giveMask = Term.Of("cellar.tobrel.give-mask"),
            tobrelCube = Term.Of("cellar.tobrel.cube"),
            tobrelLook = Term.Of("cellar.tobrel.look"),
            endText1 = Term.Of("cellar.tobrel.closing-1"),
            endText2 = Term.Of("cellar.tobrel.closing-2"),
            endText3 = Term.Of("cellar.tobrel.closing-3"),
            endText4 = Term.Of("cellar.tobrel.closing-4"),
            endText5 = Term.Of("cellar.tobrel.closing-5"),
            endText6 = Term.Of("cellar.tobrel.closing-6"),
            tobrelButton = talk,
            holder = stand["slip"],
            cubeZoom = cellar.Cube.WayIn,
            codeRenderer = writing.FindChild("bee")!,
            codeRendererOther = copy.FindChild("bee")!,
            altCode = [writing.FindChild("butterfly")!, copy.FindChild("butterfly")!],
        });
        // The snow mask brings a wind, which the puzzle fades away when the mask comes off.
        puzzle.onMaskOn += index =>
        {
            // Index 2 is the snow mask, counting from zero; the deer and music masks bring no
            // wind.
            if (index != 2)
                return;
            // A fade left over from taking the mask off would pull against the new rise, so it is
            // stopped first. The volume then starts at 0 and climbs to 0.4 in 1.5 seconds, however
            // loud the wind still was.
            wind.KillTweens();
            wind.Volume = 0;
            wind.Play();
            wind.FadeTo(WindVolume, WindRise);
        };
        stand["slip-code"].Inscribe(Clues.End.ToString(), Font.Mono).With(label => (label.Style, label.Color) = (TextStyle.Bold, Palette.Ink));
        return puzzle;
    }

    /// <summary>
    /// Each name must end in "-on", because the small copies' names are made by cutting off three
    /// characters.
    /// </summary>
    private static readonly string[] PlaceNames = ["deer-on", "music-on", "snow-on"];

    private static SimpleAudioEvent[] MaskSounds => [Sounds.Squelch, Sounds.GlassNotes, Sounds.WindGust];

    /// <summary>
    /// Takes 0 to 2 are used in turn for the puzzle's nine voice lines, so the murmur needs at
    /// least three clips.
    /// </summary>
    private static SoundClip Voice(int take) => Sounds.GhostMurmur.clips[take];

    /// <summary>The blood code on the board, near, and its copy on the board's wall, far; each with the knobs of both tokens.</summary>
    private static (Entity Near, Entity Far) BloodWriting(Cellar cellar)
    {
        var near = Unscaled.InFront(Marks.Place("blood-writing", cellar.Schoolboard.Art), cellar.Schoolboard);
        var far = Unscaled.InFront(Marks.Place("blood-writing", cellar.Board.Art), cellar.Board);
        far.Entity.LocalScale = new Vector3(WallCopyScale, WallCopyScale, 1);
        // Turns sheet pixels, counted from the top left, into units from the middle at (800, 450),
        // with Y flipped. The point (360, 300) lies 440 pixels left of the middle and 150 above
        // it. Z is kept so that the copy stays in front of the wall.
        far.Entity.LocalPosition = new Vector3((WallBoard.X - 800) / Sheet.PixelsPerUnit, (450 - WallBoard.Y) / Sheet.PixelsPerUnit, far.Entity.LocalPosition.Z);
        foreach (var writing in new[] { near, far })
        {
            Knobs(writing, "bee", Clues.Bee.BloodSliders);
            // Both tokens' knobs are made at once, but only the bee's show at first; the puzzle
            // gets both sets so that it can change over.
            Knobs(writing, "butterfly", Clues.Butterfly.BloodSliders).Active = false;
        }
        // The far copy hangs on the near one, so that the two come and go together.
        far.Entity.SetParent(near, keepWorldPose: true);
        // Switching off the near writing hides the far copy too, as its child. This comes after
        // the copy was placed by its own wall and attached with its world pose kept.
        near.Entity.Active = false;
        return (near, far);
    }

    /// <summary>
    /// Adds one knob for each stop under a new child named after the token, so that a token's whole
    /// set can be switched as one. Each track needs a piece in the writing, numbered from
    /// "track-1".
    /// </summary>
    private static Entity Knobs(Piece writing, string token, int[] stops)
    {
        var knobs = writing.Entity.NewChild(token);
        foreach (var (track, stop) in stops.Index())
        {
            var mark = writing[$"track-{track + 1}"].Entity;
            var knob = Marks.Place("blood-knob", knobs).Entity;
            // The middle stop leaves the knob on its mark and each step moves it 105 pixels: stop
            // 0 is (0 - 2) * 105 = 210 pixels below, stop 4 the same distance above. The division
            // by 2f keeps the half step should Stops become even.
            knob.LocalPosition = mark.LocalPosition + new Vector3(0, (stop - (Stops - 1) / 2f) * TrackStep / Sheet.PixelsPerUnit, -0.002f);
        }
        return knobs;
    }

    /// <summary>A drop that falls from the blood at the top of the screen when its trigger comes.</summary>
    private static AnimationMachine Drip(Piece drop)
    {
        var entity = drop.Entity;
        // The starting place is read before any movement, because the clip's keys are full local
        // positions built from it.
        var top = entity.LocalPosition;
        // The drop speeds up over 4.2 units and stays solid until 1.12 seconds, four fifths of the
        // way, then fades out by 1.4.
        var fall = new Clip(DripSeconds)
            .Move(entity, (0, top), (DripSeconds, top - Vector3.UnitY * DripFall, Ease.InQuad))
            .Fade(drop.Visual, (0, 1), (DripSeconds * 0.8f, 1), (DripSeconds, 0));
        // Until the trigger comes no clip sets the alpha, so the drop has to be hidden by hand.
        drop.Visual.Alpha = 0;
        // After a fall the graph returns to "Still", so the trigger can start another. The machine
        // is built disabled and must be enabled before it runs.
        return entity.Animate(new StateGraph()
            .State("Still").On(TobrelMaskPuzzle.DripTrigger, TobrelMaskPuzzle.DripState)
            .State(TobrelMaskPuzzle.DripState, fall).Then("Still"), enabled: false);
    }

    /// <summary>Notes that bob round him, each against its neighbour, while the music mask is worn.</summary>
    private static Clip Floating(Piece music)
    {
        var clip = new Clip(NoteSeconds).Looping();
        foreach (var (index, note) in music.All("note-").Index())
        {
            // Even notes go up 0.9 and odd ones down 0.9, reaching the far point at 1.6 seconds.
            // They are back at 0 at 3.2, so the loop joins without a jump.
            var rise = index % 2 == 0 ? NoteRise : -NoteRise;
            clip.ShiftY(note.Entity, (0, 0), (NoteSeconds / 2, rise, Ease.InOutSine), (NoteSeconds, 0, Ease.InOutSine));
        }
        return clip;
    }
}
