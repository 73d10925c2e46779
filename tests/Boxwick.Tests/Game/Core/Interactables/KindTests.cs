/*
 * Plays the workbench's parts through a Player and compares what they report and where they come
 * to rest. Most tests call At first, which opens the right scene, stores the player and returns
 * the part; Hear then collects the part's reports as letters while the test taps, slides or turns
 * it. The gear test needs no player and builds its own train in TestWorld.
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tests.Game.Core.Interactables;

/// <summary>What the workbenches' walkthroughs do not pin down: report polarities, half-way releases and rounding.</summary>
public class KindTests
{
    /// <summary>
    /// At sets this, so a test must call At before it uses the player.
    /// </summary>
    private Player player = null!;

    [Theory]
    [InlineData("Cabinet", "wall-candle", "TFT")]
    [InlineData("Cabinet", "cupboard", "FTF")]
    [InlineData("Cabinet", "pane-moon", "TTT")]
    [InlineData("Cabinet", "cord", "")]
    [InlineData("Levers", "latch", "FFF")]
    [InlineData("Levers", "hold", "TFTFTF")]
    public void ThreeTapsReport(string station, string part, string expected)
    {
        // Listening starts before the first tap, so the string holds every report in order:
        // "TFTFTF" is two for each of the three taps, and an empty one means that the part never
        // reported.
        var reports = Hear(At<InteractableBase>(station, part));
        for (var i = 0; i < 3; i++)
            player.Tap(part);
        Assert.Equal(expected, string.Concat(reports));
    }

    [Fact]
    public void AToggleForOneUseLocksAndCodeCanStillPutItBack()
    {
        var toggle = At<SpriteToggle>("Cabinet", "wall-candle").With(candle => candle.multipleToggle = false);
        var reports = Hear(toggle);
        player.Tap(toggle.Entity);
        player.Tap(toggle.Entity);
        Assert.Equal(['T'], reports);

        // The setter and the getter do not mirror each other: after SetCurrentState(false) the
        // getter answers true and the initial sprite is back. The lock that stopped the second tap
        // does not stop this call.
        toggle.SetCurrentState(false);
        Assert.True(toggle.GetCurrentState());
        Assert.Same(toggle.initialSprite, toggle.Entity.Require<SpriteVisual>().Sprite);
    }

    [Theory]
    [InlineData("slide", 0.6f, 0.6f, "")]
    [InlineData("plunger", 0.8f, 0, "")]
    [InlineData("plunger", 1, 0, "FF")]
    [InlineData("main-lever", 0.55f, 1, "")]
    [InlineData("main-lever", 0.45f, 0, "F")]
    [InlineData("notched", 0.4f, 0.5f, "FFFF")]
    public void ASliderTakenTwiceToAValueComesToRestAndReports(string part, float value, float rest, string expected)
    {
        // The second slide shows whether a report repeats: the plunger pushed to 1 gives one F
        // each time, while the main lever taken to 0.45 falls back to 0 and gives a single F for
        // both. The notched slider goes from 0.4 to its notch at 0.5.
        var slider = At<ValueSliderInteractable>("Levers", part);
        var reports = Hear(slider);
        player.SlideTo(part, value);
        player.SlideTo(part, value);
        player.Pass(1);

        Assert.Equal(rest, slider.GetCurrentValue(), 0.01f);
        Assert.Equal(expected, string.Concat(reports));
        // A looping sound must have ended once the slider rests; a one-shot may still be playing.
        Assert.False(slider.Entity.Require<SoundSource>() is { IsPlaying: true, Loop: true });
    }

    [Fact]
    public void ANotchedSliderIsSetSilentlyAndATapTakesItFromTheLastNotchToTheFirst()
    {
        var slider = At<IndexSliderInteractable>("Cabinet", "selector");
        var reports = Hear(slider);
        // Setting the index from code must add no report, so the one counted below can only come
        // from the tap, which wraps from notch 3 to notch 0.
        slider.SetIndex(3);
        player.Pass(1);
        Assert.Empty(reports);

        player.Tap("selector");
        Assert.Equal((0, 1), (slider.CurrentIndex, reports.Count));
    }

    [Theory]
    [InlineData("wheel", 200, 200)]
    [InlineData("wheel", -60, 0)]
    [InlineData("sprung-handle", -90, 0)]
    [InlineData("big-screw", 540, 540)]
    [InlineData("tuner", -30, 330)]
    [InlineData("dial", -62, -80)]
    [InlineData("dial", -58, -40)]
    public void AKnobLetGoShortOfItsGoalComesToRest(string part, float turnedTo, float rest)
    {
        // Rest depends on the part. The dial settles on steps of 40 degrees and divides at the
        // half-way point, so -62 goes on to -80 and -58 goes back to -40. The tuner reads -30 as
        // 330, while the big screw keeps 540, more than a full turn.
        var knob = At<TurningInteractable>("Dials", part);
        player.TurnTo(part, turnedTo);
        player.Pass(1);

        Assert.Equal(rest, knob.GetCurrentRotation(), 0.5f);
        Assert.False(knob.GetIsFinished());
    }

    [Fact]
    public void AFlickCarriesADrumOneDetentOn()
    {
        var drum = At<ScrollRotateInteractable>("Dials", "lying-drum");
        // With no duration the drag is a flick, and the drum ends one detent on, at 45 degrees.
        player.Drag("lying-drum", new Vector2(-Screen.Width / 2f, 0), seconds: 0);
        player.Pass(1);
        Assert.Equal(1, drum.currentIndex);
        Assert.Equal(45, drum.GetCurrentRotation(), 0.1f);
    }

    [Theory]
    [InlineData(0.4f, false, "stop-0")]
    [InlineData(0.62f, false, "stop-1")]
    [InlineData(0.9f, true, "stop-0")]
    public void ARailPieceSnapsToTheNearerNodeAndNeverToATakenOne(float share, bool taken, string rest)
    {
        var piece = At<RailSlideInteractable>("Table", "runner");
        var (from, to) = (player.The("stop-0").Require<RailNode>(), player.The("stop-1").Require<RailNode>());
        piece.Entity.Require<Visual>().Enabled = true;
        piece.EnableMovement(from, finishNode: null);
        // Any occupant makes stop-1 taken, so this one belongs to no entity. At a share of 0.9 the
        // piece is nearer to stop-1 and must still return to stop-0.
        if (taken)
            to.SetOccupant(new RailSlideInteractable { SnapSpeed = 1, RayCastLayerMask = Layers.All });

        var link = Camera.Main!.WorldToScreen(to.Entity.Position).X - Camera.Main.WorldToScreen(from.Entity.Position).X;
        // The drag is a share of the distance between the two nodes on the screen, so 0.4 stops
        // short of half-way and 0.62 passes it.
        player.Drag("runner", new Vector2(link * share, 0));
        player.Pass(1);

        Assert.Equal(rest, piece.currentRailNode!.Entity.Name);
        Assert.True(Vector3.Distance(piece.currentRailNode.RestingPoint, piece.Entity.Position) < 0.001f);
    }

    [Fact]
    public void ALiftedObjectThatATargetTakesVanishesInAPuff()
    {
        var weight = At<InsidePickUpInteractable>("Table", "weight");
        var rest = weight.Entity.Position;
        player.Tap("weight");
        Assert.True(weight.Entity.Position.Y > rest.Y);

        // The weight is handed over while it is lifted, so the puff has to appear at the lifted
        // position and not where the weight first lay.
        player.The("maze-start").Require<PlaceInteractable>().PlaceObject(weight);
        player.Step(2);
        var puff = player.The(InsidePickUpInteractable.EffectName);
        Assert.False(weight.Entity.Active);
        Assert.True(Maths.Near(weight.Entity.Position, puff.Position));
        Assert.True(puff.Require<AnimationMachine>().IsIn(InsidePickUpInteractable.EffectName));
    }

    [Theory]
    [InlineData(false, 90, -180, 22.5f)]
    [InlineData(true, 90, 180, -22.5f)]
    public void EachGearTurnsByItsOwnAndItsDriversSize(bool invert, float first, float second, float third)
    {
        // Beyond the first gear, the speed is 90 times the driver's size over the gear's own: 90 *
        // 2 / 1 = 180 for the second and 90 * 1 / 4 = 22.5 for the third, with the direction
        // changing at each step. The factors are not multiplied along the train. Invert flips the
        // driven gears but not the first.
        Gear[] train = TestWorld.With(() => new float[] { 2, 1, 4 }
            .Select(size => new Entity("gear").Add(new Gear { myRelativeSize = size })).ToArray());
        (train[0].ChildGears, train[1].ChildGears) = ([train[1]], [train[2]]);
        (train[0].FirstGear, train[0].Invert, train[0].rotation) = (true, invert, new Vector3(0, 0, 90));
        // Half a second takes the fastest gear only 90 degrees round, so the signed angle still
        // tells which way it went.
        TestWorld.Pass(0.5f);

        float[] perSecond = [first, second, third];
        Assert.All(train, (gear, i) => Assert.Equal(perSecond[i] / 2, Maths.AngleBetween(0, gear.Entity.LocalEuler.Z), 0.01f));
    }

    /// <summary>
    /// The list keeps filling after it is returned, but reports made before this call are missed.
    /// </summary>
    private static List<char> Hear(InteractableBase part)
    {
        var reports = new List<char>();
        part.onInteractableComplete += (finished, _) => reports.Add(finished ? 'T' : 'F');
        return reports;
    }

    /// <summary>
    /// Any station but the Cabinet is looked for in the 3D scene. Each call begins a new
    /// playthrough and replaces the player.
    /// </summary>
    private T At<T>(string station, string part) where T : InteractableBase
    {
        var scene = station == "Cabinet" ? KindsBench2D.Name : KindsBench3D.Name;
        var walkthrough = (ChoreWalkthrough)Walkthrough.Of(scene)!;
        player = walkthrough.Begin(Token.Bee);
        player.GoTo(station);
        return player.The(part).Require<T>();
    }
}
