/*
 * Tests the coffee machine and the water fountain on a small bench that Start builds from plain
 * symbols. Start wires each puzzle to its touchable parts and leaves those that must wait
 * disabled, so the puzzles have to enable them as the player goes on. The tests act through the
 * Player and read the puzzles' steps and parts, across a Continue for the coffee and across
 * leaving the view for the fountain.
 */
using Boxwick.Game.Levels.Level2_2D.Bench;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Scenes.Level2_2D.Parts;

namespace Boxwick.Tests.Scenes.Level2_2D.Bench;

public class CoffeeAndFountainTests
{
    private const float BrewSeconds = 1;

    /// <summary>
    /// These items exist only for this bench. Their names matter: the holder and the stream accept
    /// an item by comparing ObjectName with it.
    /// </summary>
    private static readonly Item Filter = new(nameof(Filter), Sheet.Load("symbols")["circle"], Term.Empty);
    private static readonly Item Coffee = new(nameof(Coffee), Sheet.Load("symbols")["square"], Term.Empty);
    private static readonly Item EmptyGlass = new(nameof(EmptyGlass), Sheet.Load("symbols")["ring"], Term.Empty);
    private static readonly Item WaterGlass = new(nameof(WaterGlass), Sheet.Load("symbols")["moon"], Term.Empty);

    private static CoffeePuzzle Machine => Find.First<CoffeePuzzle>()!;

    private static WaterFountainPuzzle Fountain => Find.First<WaterFountainPuzzle>()!;

    /// <summary>
    /// The cast holds because Start gives the fountain a single interactable, the handle.
    /// </summary>
    private static WaterValveInteractable Handle => (WaterValveInteractable)Fountain.interactables[0];

    /// <summary>The bench's wall with the coffee machine, the fountain, and a shelf on which the filter and the empty glass lie.</summary>
    private static Player Start() => CellarBench.Start(rig =>
    {
        var (walls, closeUps) = CellarBench.Views(rig, ["Bench", "Lockers"], "Coffee", "Fountain", "Shelf");
        var (coffee, fountain, shelf) = (closeUps[0], closeUps[1], closeUps[2]);
        Way(walls[0], coffee, x: -2);
        Way(walls[0], fountain, x: 0);
        Way(walls[0], shelf, x: 2);
        Lying(shelf.Art, Filter, x: -1);
        Lying(shelf.Art, EmptyGlass, x: 1);

        var holder = Touchable(coffee.Art, "holder", new PlaceInteractable { ObjectName = Filter.Name }, y: 1);
        // Off until the filter is in the holder; the first test checks that it cannot be reached
        // before.
        var button = Button(coffee.Art, "button", enabled: false);
        var cup = Touchable(coffee.Art, "cup", Coffee.Describe(new PickUp2DInteractable { Enabled = false }), x: 1, y: -1);
        var (water, level) = (Thing(coffee.Art, "water", x: -2), Thing(coffee.Art, "coffee-level", x: 1));
        var small = Thing(coffee.Art, "coffee-small");
        small.Active = false;
        var machine = coffee.Entity.NewChild("Machine");
        var puzzle = machine.Add(new CoffeePuzzle
        {
            Id = "coffee",
            interactables = [holder, button, cup],
            filter = holder.Entity,
            water = water,
            coffeeWater = level,
            coffeeSmall = small,
            cofeeSource = machine.Add(new SoundSource()),
            coffee = Sound,
        });
        // Brewing is a clip of one second that starts switched off and calls CoffeeDone at its
        // end. The puzzle has to be created first, since the clip needs its method.
        machine.Animate(new Clip(BrewSeconds).AtEnd(puzzle.CoffeeDone), enabled: false);

        var stream = Touchable(fountain.Art, "stream", new PlaceInteractable { ObjectName = EmptyGlass.Name, Enabled = false }, y: -1);
        // The stream is hidden as well as disabled, so there is nowhere to hold the glass until
        // the handle has made its whole turn.
        stream.Entity.Active = false;
        // The full glass is a separate pickup in the view; it reaches the player when the empty
        // one is put under the stream.
        var filled = Thing(fountain.Art, "filled", x: 3).Add(WaterGlass.Describe(new PickUp2DInteractable { Enabled = false }));
        var owner = fountain.Entity.NewChild("Fountain");
        owner.NewChild("running").Add(new SoundSource());
        owner.Add(new WaterFountainPuzzle
        {
            Id = "fountain",
            interactables = [Touchable(fountain.Art, "handle", new WaterValveInteractable { faucetOpen = Sound }, y: 1)],
            water = stream.Entity,
            waterGlass = filled,
            myView = fountain,
            faucet = Sounds.FaucetRun,
            faucetClose = Sound,
        });
    });

    private static void Lying(Entity parent, Item item, float x)
    {
        var thing = parent.NewChild(item.Name, new Vector3(x, 0, 0));
        thing.Add(new SpriteVisual { Sprite = item.Icon });
        thing.Add(new HitBox { Size = new Vector3(0.5f, 0.5f, 0) });
        thing.Add(item.Describe(new PickUp2DInteractable { Id = item.Name, demoMode = true }));
    }

    [Fact]
    public void TheButtonBrewsOnlyWithTheFilterAndTheCupIsTakenOnlyOnceTheCoffeeIsIn()
    {
        var player = Start();
        player.GoTo("Shelf");
        player.Take(Filter);
        player.GoTo("Coffee");
        Assert.False(player.CanReach("Coffee/Art/button"));
        Assert.False(player.CanReach("Coffee/Art/cup"));

        player.Use(Filter, on: "Coffee/Art/holder");
        Assert.Equal(CoffeePuzzle.FilterPlaced, Machine.CurrentPuzzleStep);
        player.Tap("Coffee/Art/button");
        Assert.Equal(CoffeePuzzle.Brewed, Machine.CurrentPuzzleStep);
        Assert.True(Machine.coffeeSmall.Active);
        // The step is already Brewed at the tap, but the cup waits for the end of the clip. Code
        // that took the step alone as a sign that the cup is ready would offer it too soon.
        Assert.False(player.CanReach("Coffee/Art/cup"));

        player.Pass(BrewSeconds + 0.2f);
        player.Take(Coffee);
        Assert.Equal(CoffeePuzzle.Taken, Machine.CurrentPuzzleStep);
    }

    [Fact]
    public void AGameContinuedWhileTheCoffeeWaitsOffersTheCupAtOnceAtItsBrewedLevels()
    {
        var player = Start();
        player.GoTo("Shelf");
        player.Take(Filter);
        player.GoTo("Coffee");
        player.Use(Filter, on: "Coffee/Art/holder");
        player.Tap("Coffee/Art/button");

        // Quits straight after the tap, with the step saved as Brewed and the clip not yet
        // finished.
        player.QuitAndContinue();
        player.GoTo("Coffee");
        // Much shorter than the second a brew takes, so the levels and the cup must come from the
        // restored step and not from a clip played again.
        player.Pass(0.2f);
        Assert.Equal(CoffeePuzzle.WaterBrewedY, Machine.water.LocalPosition.Y, 0.001f);
        Assert.Equal(CoffeePuzzle.CoffeeBrewedY, Machine.coffeeWater.LocalPosition.Y, 0.001f);
        Assert.False(player.CanReach("Coffee/Art/button"));
        player.Take(Coffee);
        Assert.Equal(CoffeePuzzle.Taken, Machine.CurrentPuzzleStep);

        // A second Continue, now at Taken, must not hand out another cup.
        player.QuitAndContinue();
        player.GoTo("Coffee");
        Assert.False(player.CanReach("Coffee/Art/cup"));
    }

    [Fact]
    public void TheHandleKeepsAPartTurnRunsTheWaterOnAWholeOneAndClosesWhenThePlayerLeaves()
    {
        var player = Start();
        player.GoTo("Shelf");
        player.Take(EmptyGlass);
        player.GoTo("Fountain");
        player.Hold("Fountain/Art/handle", 0.25f);
        // A quarter of a second leaves the handle partway and the water off. The next 0.3 seconds
        // carry on from that angle and complete the turn.
        Assert.InRange(Handle.rotation, 90, 270);
        Assert.False(Fountain.water.Active);
        player.Hold("Fountain/Art/handle", 0.3f);
        Assert.Equal(WaterValveInteractable.FullTurn, Handle.rotation);
        Assert.True(Fountain.water.Active);

        player.Use(EmptyGlass, on: "Fountain/Art/stream");
        Assert.True(player.Holds(WaterGlass));
        // Filling the glass does not shut the tap; only leaving the view does, as the next step
        // shows.
        Assert.True(Fountain.water.Active);

        player.GoTo("Bench");
        Assert.False(Fountain.water.Active);
        Assert.Equal(0, Handle.rotation);
        player.GoTo("Fountain");
        // Leaving has set the handle back to 0, so a whole turn is needed again, and 0.6 seconds
        // in one hold are enough.
        player.Hold("Fountain/Art/handle", 0.6f);
        Assert.True(Fountain.water.Active);
    }
}
