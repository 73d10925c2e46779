/*
 * Builds the range twice, as a close-up and as a smaller copy on the stove wall, and joins the two
 * through one HeaterPuzzle. Coal, matchbox and pot each have a target in the close-up, and the
 * puzzle holds the fire, guard and leaking smoke of both copies. Each copy also has red and blue
 * flame jets for the bee and for the butterfly, with heights computed from the clues. Other code
 * reaches the result through Puzzle and Flames.
 */
using Boxwick.Game.Levels.Level1_2D.Stove;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_2D.Parlour;

namespace Boxwick.Scenes.Level1_2D.Stove;

/// <summary>The kitchen range, near and far, with the three flames that the partner's sliders must match.</summary>
internal sealed class Cooker
{
    /// <summary>
    /// FarScale shrinks the effects made in code for the copy on the wall; GuardLift is how far the
    /// guard starts above its lowered position, at close-up size.
    /// </summary>
    private const float FarScale = 0.56f, GuardLift = 0.36f;

    // In the drawing's pixels: the flame pictures' height, the height at mark 0, and the gap between marks.
    private const float FullFlame = 230, LowestFlame = 30, MarkGap = 50;

    /// <summary>
    /// Assigned early in the constructor, since the targets, the puzzle and later calls to Flames
    /// all read them.
    /// </summary>
    private readonly Piece near, far;

    public Cooker(House house, Piece wall, PickUpInteractable coal)
    {
        house.StoveWall.WayTo(house.Stove, wall["stove-way"]);
        (near, far) = (house.Stove.Place("past/stove/stove")["range"], wall["range"]);
        var grate = near["grate"].AsTarget(HouseItems.Coal, appears: true).AlsoShowing(far["grate"])
            .With(target => target.remark = Term.Of("house.stove.empty"));
        var kindling = near["kindling"].AsTarget(HouseItems.Matchbox, keep: true);
        var hob = near["hob"].AsTarget(HouseItems.Pot, appears: true).AlsoShowing(far["pot"]);
        (grate.myInteractAudio, kindling.myInteractAudio, hob.myInteractAudio) = (Sounds.CoalDrop, null, Sounds.PotPlace);
        // The kindling cannot be used at the start, unlike the grate and the hob. Its sound was
        // set to null just above, so it has none of its own when the matchbox is applied.
        kindling.Enabled = false;
        // Makes the steam a child of the pot, so it moves with the pot. This is done before the
        // puzzle receives either of them.
        near["steam"].Entity.SetParent(near["pot"]);

        near.Add(new SoundSource());
        Puzzle = near.Add(new HeaterPuzzle
        {
            Id = nameof(HeaterPuzzle),
            interactables = [grate, kindling, hob],
            fire = Fire(near),
            fireSmall = Fire(far),
            heatGuard = Guard(near, HeaterPuzzle.GuardY, 1),
            heatGuardZoomedOut = Guard(far, HeaterPuzzle.FarGuardY, FarScale),
            smokeStove = Plume(near["leak"], Color.Grey(0.3f, 0.6f), 1),
            smokeStoveBig = Plume(far["leak"], Color.Grey(0.3f, 0.6f), FarScale),
            smoke = Steam(near["steam"]),
            potWarm = near["pot"].AsPickUp(HouseItems.Soup, available: false).AlsoHiding(far["pot"]),
            soupHeating = Sounds.SoupLoop,
            stove = Sounds.FireIgnite,
            creepyStove = Sounds.Whispers,
            otherheaterSource = far.Add(new SoundSource { Range = Rig2D.Earshot }),
            myView = house.Stove,
            coalPickup = coal,
            redBeeFlames = Jets(near, "red", Clues.Bee, 1),
            blueBeeFlames = Jets(near, "blue", Clues.Bee, 1),
            redButFlames = Jets(near, "red", Clues.Butterfly, 1),
            blueButFlames = Jets(near, "blue", Clues.Butterfly, 1),
            redBeeFlamesSmall = Jets(far, "red", Clues.Bee, FarScale),
            blueBeeFlamesSmall = Jets(far, "blue", Clues.Bee, FarScale),
            redButFlamesSmall = Jets(far, "red", Clues.Butterfly, FarScale),
            blueButFlamesSmall = Jets(far, "blue", Clues.Butterfly, FarScale),
        });
        hob.Entity.Require<SoundSource>().Range = Rig2D.Earshot;
        house.Rig.Hints.OnSlot(HeaterPuzzle.CoalHint, Term.Of("house.hint.coal"), coal);
    }

    public HeaterPuzzle Puzzle { get; }

    /// <summary>
    /// Takes "red" or "blue", the names of the pieces. Each returned entity is the parent of that
    /// colour's jets for both insects, so changing it affects them all.
    /// </summary>
    public List<Entity> Flames(string colour) => [near[colour], far[colour]];

    private static Piece Fire(Piece range)
    {
        foreach (var (colour, sound) in new[] { ("red", Sounds.FireLoop), ("blue", Sounds.GhostFireLoop) })
        {
            range[colour]["light"].Flickering();
            range[colour].Entity.AddAmbience(sound, Rig2D.Earshot);
            Entity blaze = range[colour]["blaze"];
            // A quarter of Tau holds exactly two cycles of the width's sine and three of the
            // height's, so the loop closes without a jump. The height stays between 0.8 and 1 and
            // the width within 3% of full. Changing a frequency means checking the length again.
            blaze.Animate(new Clip(MathF.Tau / 4)
                .Drive(time => blaze.LocalScale = new Vector3(1 + 0.03f * MathF.Sin(time * 8), 0.9f + 0.1f * MathF.Sin(time * 12), 1))
                .Looping());
        }
        return range["burning"];
    }

    /// <summary>
    /// Starts the guard above its lowered place by 0.36 in the close-up and by 0.36 * 0.56, about
    /// 0.2, on the wall.
    /// </summary>
    private static Entity Guard(Piece range, float loweredY, float scale)
    {
        Entity guard = range["guard"].DrawnAt(0, loweredY);
        guard.LocalPosition += Vector3.UnitY * GuardLift * scale;
        return guard;
    }

    // The flames waver only in width, so that their tips stay on the marks.
    private static Entity Jets(Piece range, string colour, Clues clues, float scale)
    {
        var jets = range[colour].Entity.NewChild(clues == Clues.Bee ? "bee" : "butterfly");
        var waver = new Clip(MathF.Tau / 3).Looping();
        // Red flames follow SmokeSliders and blue ones FuseSliders. The range must have a jet
        // piece for every index in those lists.
        foreach (var (index, mark) in (colour == "red" ? clues.SmokeSliders : clues.FuseSliders).Index())
        {
            var flame = jets.NewChild($"flame-{index}");
            // Copied in world space, because the flame hangs under the colour's group and not
            // under the jet it burns at.
            flame.Position = range[$"jet-{index}"].Entity.Position;
            flame.Add(new SpriteVisual { Sprite = Sheet.Load("past/stove/things")[$"{colour}-flame"] });
            // Mark 0 gives 30 / 230, about 0.13 of the full picture, and mark 4 gives 230 / 230,
            // exactly 1. The width grows with the square root, from about 0.5 to 0.95, so low
            // flames look squat instead of thin.
            var height = (LowestFlame + MarkGap * mark) / FullFlame;
            var width = 0.25f + 0.7f * MathF.Sqrt(height);
            // Each flame adds its own drive to the one shared clip, with a phase shifted by its
            // index so that they do not waver together. Tau / 3 holds three whole cycles of this
            // sine, so the loop is seamless.
            waver.Drive(time => flame.LocalScale = new(scale * width * (1 + 0.07f * MathF.Sin(time * 9 + index * 2)), scale * height, 1));
        }
        jets.Animate(waver);
        // The bee's flames are the ones active at first; the butterfly's are built but left
        // inactive.
        jets.Active = clues == Clues.Bee;
        return jets;
    }

    /// <summary>
    /// Emits from an area as large as the source piece and returns that piece hidden, so the plume
    /// appears only once it is activated. The scale shrinks the puffs, their rise and their
    /// sideways scatter for the far copy.
    /// </summary>
    private static Entity Plume(Piece source, Color colour, float scale)
    {
        source.Add(new ParticleVisual
        {
            Picture = Sheet.Load("shared")["puff"],
            Area = source.Size.WithZ(0),
            Rate = 3,
            Lifetime = 2.4f,
            StartSize = 0.22f * scale,
            Growth = 3.5f,
            StartColor = colour,
            Velocity = new Vector3(0, 0.4f * scale, 0),
            Scatter = new Vector3(0.1f * scale, 0.05f, 0),
        });
        return source.Hidden();
    }

    /// <summary>
    /// Plume hides the source while the animation is being set up, so the sway is attached to an
    /// entity that is still hidden. The drift starts and ends at 0, so the four-second loop joins
    /// up.
    /// </summary>
    private static AnimationMachine Steam(Piece source) =>
        source.Entity.Animate(new Clip(4).ShiftX(Plume(source, Color.Grey(1, 0.5f), 0.7f), (0, 0), (1, 0.15f), (3, -0.15f), (4, 0)).Looping());
}
