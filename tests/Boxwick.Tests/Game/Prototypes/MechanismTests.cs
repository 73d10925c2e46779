/*
 * Runs single mechanisms in a small test world with no level around them. A test builds its
 * entities inside TestWorld.With, which hands back what the lambda returns, and then calls the
 * mechanism directly in place of a player's input. Step and Pass let frames or seconds go by,
 * after which the test reads the mechanism's state or the reports it collected from
 * onInteractableComplete. The two computer tests share the rig that Computer builds, and the chain
 * test looks into the event itself through CountOfChainListeners.
 */
using Boxwick.Game.Prototypes.Mechanisms;

namespace Boxwick.Tests.Game.Prototypes;

public class MechanismTests
{
    /// <summary>
    /// The chain arms four links at most, so the case of five shows that the fifth stays off.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void EachLinkOfTheChainArmsTheNextOnceAndTheLastArmsNothing(int links)
    {
        var (chain, buttons) = TestWorld.With(() =>
        {
            var buttons = Enumerable.Range(0, links).Select(index => new Entity($"link-{index}").Add(new ButtonInteractable { Id = $"link-{index}" })).ToList();
            // Only the first button starts enabled, so a later one that is on at the end was armed
            // by the chain.
            buttons.Skip(1).ToList().ForEach(button => button.Enabled = false);
            var chain = new Entity("chain").Add(new LetterStartSequence { Id = "chain", interactables = [.. buttons] });
            return (chain, buttons);
        });
        var heard = new int[links];
        for (var index = 0; index < links; index++)
        {
            // Each handler needs its own copy of the index: the loop variable is shared by the
            // lambdas and would equal links by the time they ran.
            var link = index;
            buttons[index].onInteractableComplete += (_, _) => heard[link]++;
        }

        for (var index = 0; index < links; index++)
        {
            // Completing a link twice shows whether the repeat arms the next one a second time.
            buttons[index].CompleteInteractable(false, buttons[index]);
            buttons[index].CompleteInteractable(false, buttons[index]);
        }

        Assert.Equal([.. buttons.Select((_, index) => index < 4)], buttons.Select(button => button.Enabled));
        // A link armed twice looks the same in Enabled, so the chain's own listeners on the second
        // to fourth links are counted: one each.
        Assert.Equal(chain.interactables.Take(4).Skip(1).Select(_ => 1), chain.interactables.Take(4).Skip(1).Select(CountOfChainListeners));
    }

    [Fact]
    public void TheComputerStepsAScreenOnceAPressHoweverOftenItIsSwitchedOnAndABurstStopsOnlyItsOwnScreen()
    {
        var computer = TestWorld.With(() => Computer());
        computer.Activate();
        // Were the second Activate to subscribe to the buttons again, one press would step a
        // screen by two and the indexes below would be 2, 2, 0.
        computer.Activate();
        var (first, second) = (computer.interactables[0], computer.interactables[1]);

        first.CompleteInteractable(false, first);
        // The presses are one frame apart, so the second screen's burst starts right after the
        // first's and must not keep the first from reaching its painting.
        TestWorld.Step();
        second.CompleteInteractable(false, second);
        TestWorld.Pass(0.5f);

        Assert.Equal([1, 1, 0], computer.currentIndexes);
        Assert.Equal(computer.paintings[1], computer.paintingRenderers[0].Sprite);
        Assert.Equal(computer.paintings[1], computer.paintingRenderers[1].Sprite);
        Assert.Equal(computer.paintings[0], computer.paintingRenderers[2].Sprite);
    }

    [Fact]
    public void TheComputerOpensOnTwoPressesOfTheFirstButtonAndFiveOfTheThird()
    {
        var computer = TestWorld.With(() => Computer());
        computer.Activate();
        // Each press moves its own screen on by one, so the screens end at 2, 0 and 5, the last
        // being the end of the six paintings.
        foreach (var button in (int[])[0, 0, 2, 2, 2, 2, 2])
            computer.interactables[button].CompleteInteractable(false, computer.interactables[button]);
        // The plate swings over time, so its angle is read only after this wait.
        TestWorld.Pass(1.2f);

        Assert.True(computer.GetIsFinished());
        Assert.True(computer.battery.Enabled);
        Assert.All(computer.interactables, button => Assert.False(button.Enabled));
        Assert.Equal(0, Maths.AngleBetween(SymbolComputerPuzzle.PlateSwing, computer.plate.LocalEuler.X), 2);
    }

    [Fact]
    public void AFinishedCodeDialReportsNothingMoreWhenLetGo()
    {
        var dial = TestWorld.With(() => new Entity("dial").Add(new CodeRotateInteractable { Id = "dial", rotationAxis = Vector3.UnitZ, codePanel = new Entity("panel") }));
        var reports = new List<bool>();
        dial.onInteractableComplete += (finished, _) => reports.Add(finished);
        // The listener is already attached here, so the empty list shows that neither CompleteThis
        // nor the letting go reports.
        dial.CompleteThis();

        dial.StopInteraction(Vector2.Zero);
        TestWorld.Step(2);

        Assert.Empty(reports);
        Assert.True(dial.GetIsFinished());
    }

    [Fact]
    public void TheStaticShowsItsPicturesInTurnEverySecondFrameFaintly()
    {
        var noise = Enumerable.Range(1, 3).Select(index => Sheet.Load("rigs/static")[$"noise-{index}"]).ToList();
        var veil = TestWorld.With(() => new Entity("veil").Add(new SpriteVisual()));
        veil.Entity.Add(new SwitchStatic { staticSprites = noise });
        var shown = new List<Sprite?>();
        for (var step = 0; step < 12; step++)
        {
            TestWorld.Step();
            shown.Add(veil.Sprite);
        }

        // Each picture stays for two frames.
        var first = shown.FindIndex(sprite => sprite is not null);
        // Counting starts at the first frame with a picture, as the veil begins with none. The
        // turn opens on the second picture, and eight frames cover a whole round of six and the
        // return to its start.
        Assert.Equal([noise[1], noise[1], noise[2], noise[2], noise[0], noise[0], noise[1], noise[1]], shown.Skip(first).Take(8).ToList());
        Assert.InRange(veil.Color.A, 2 / 255f, 5 / 255f);
    }

    [Fact]
    public void TheRoomsEventFiresOnceInTheFirstFrameAfterItsTime()
    {
        var timer = TestWorld.With(() => new Entity("timer").Add(new RandomEventManager { timeSinceStartEvent = 0.5f }));
        // 0.45 seconds is just short of the 0.5 set above, and the next 0.1 goes past it.
        TestWorld.Pass(0.45f);
        Assert.False(timer.eventStarted);
        TestWorld.Pass(0.1f);
        Assert.True(timer.eventStarted);
    }

    [Fact]
    public void SnowSpecksDriftAndBreatheFlatOntoTheirPlaneAndStayNearWhereTheyWere()
    {
        var snow = TestWorld.With(() =>
        {
            var snow = new Entity("snow");
            // Both specks start off the plane, at 0.5 and 0.3, and one is the child of the other,
            // so the effect has to reach deeper than the direct children.
            snow.NewChild("speck", new Vector3(1, 2, 0.5f)).NewChild("inner", new Vector3(0, 0, 0.3f));
            snow.Add(new Snow2DEffect());
            return snow;
        });
        TestWorld.Pass(5);

        foreach (var speck in (Entity[])[snow.Children[0], snow.Children[0].Children[0]])
        {
            Assert.Equal(0, speck.LocalPosition.Z);
            Assert.Equal(0, speck.LocalScale.Z);
            Assert.InRange(speck.LocalScale.X, 0.8f, 1.2f);
        }
        Assert.InRange(Vector2.Distance(new Vector2(1, 2), new Vector2(snow.Children[0].LocalPosition.X, snow.Children[0].LocalPosition.Y)), 0, 0.25f);
        // The entity that carries the effect is not a speck and keeps its scale.
        Assert.Equal(Vector3.One, snow.LocalScale);
    }

    /// <summary>
    /// The rests are at 50 degrees on either side, inside the limits of 70. Upright counts as the
    /// positive side, and with freeRotation the same -10 that would go to -50 goes to 50.
    /// </summary>
    [Theory]
    [InlineData(0, false, 50, false)]
    [InlineData(-10, false, -50, true)]
    [InlineData(30, false, 50, false)]
    [InlineData(-10, true, 50, false)]
    public void ALeverLetGoFlipsToTheRestOnItsSideAndReportsUnfinished(float at, bool free, float rest, bool active)
    {
        var lever = TestWorld.With(() => new Entity("lever").Add(new LeverToggleInteractable
        {
            Id = "lever",
            rotationAxis = Vector3.UnitZ,
            initialRotation = Vector3.UnitZ * at,
            minimalRotation = Vector3.UnitZ * -70,
            maximumRotation = Vector3.UnitZ * 70,
            freeRotation = free,
        }));
        var reports = new List<bool>();
        lever.onInteractableComplete += (finished, _) => reports.Add(finished);

        lever.StopInteraction(Vector2.Zero);
        TestWorld.Pass(1);

        Assert.Equal(active, lever.isActive);
        // Measured from 0 the angle has a sign, so a lever at -50 does not come out as 310.
        Assert.Equal(rest, Maths.AngleBetween(0, lever.GetCurrentRotation()), 1);
        Assert.Equal([false], reports);
    }

    /// <summary>
    /// An event can be read only inside its own class, but the compiler keeps its delegates in a
    /// private field of the same name, which reflection reaches. The field is null while nobody
    /// listens, which counts as 0. The test's own handlers are left out, as their target is not the
    /// chain.
    /// </summary>
    private static int CountOfChainListeners(InteractableBase link) =>
        typeof(InteractableBase).GetField("onInteractableComplete", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .GetValue(link) is Delegate listeners ? listeners.GetInvocationList().Count(listener => listener.Target is LetterStartSequence) : 0;

    /// <summary>
    /// Screens and buttons are paired by index and start disabled, with each screen on painting 0.
    /// Call it inside TestWorld.With, as the tests do, so that the entities are made in that world.
    /// </summary>
    private static SymbolComputerPuzzle Computer()
    {
        var pictures = Enumerable.Range(0, 6).Select(index => Sheet.Load("workbench/mechanisms")[$"painting-{index}"]).ToList();
        var noise = Enumerable.Range(1, 4).Select(index => Sheet.Load("rigs/static")[$"noise-{index}"]).ToList();
        var screens = Enumerable.Range(0, 3).Select(index => new Entity($"screen-{index}").Add(new SpriteVisual { Sprite = pictures[0], Enabled = false })).ToList();
        var buttons = Enumerable.Range(0, 3).Select(index => (InteractableBase)new Entity($"button-{index}").Add(new ButtonInteractable { Id = $"button-{index}", Enabled = false })).ToList();
        var battery = new Entity("battery").Add(new PickUpInteractable { Id = "battery", Name = "battery" });
        return new Entity("computer").Add(new SymbolComputerPuzzle
        {
            Id = "computer",
            interactables = buttons,
            paintingRenderers = screens,
            paintings = pictures,
            staticImages = noise,
            plate = new Entity("plate"),
            curve = Curve.Linear,
            battery = battery,
        });
    }
}
