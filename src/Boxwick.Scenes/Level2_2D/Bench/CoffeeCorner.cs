using Boxwick.Game.Levels.Level2_2D.Bench;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Opening;

namespace Boxwick.Scenes.Level2_2D.Bench;

/// <summary>
/// The coffee machine and the water fountain beside the lab, and the empty glass in the desk's drawer: they hand the lab its coffee and
/// its water.
/// </summary>
internal static class CoffeeCorner
{
    /// <summary>The tank's water and the cup's coffee, each seen only within its glass.</summary>
    public const int TankMask = 8, CupMask = 9;

    private const float BrewSeconds = 4;

    /// <summary>The scrap of music by the fountain is the third of four.</summary>
    private const int FountainScrap = 2;

    /// <summary>How far out the turning hand goes round the faucet handle, as a share of the handle's width.</summary>
    private const float HandHintReach = 0.3f;

    /// <summary>The glass is recorded together with the other pick-up that no puzzle of its own remembers.</summary>
    public static void Build(Cellar cellar, PickUp2DInteractable alsoRecorded)
    {
        BuildCoffee(cellar);
        var glass = cellar.Drawer.Place("cellar/bench/drawer")["glass-place"].AsPickUp(BenchItems.EmptyGlass);
        BuildFountain(cellar);
        cellar.Drawer.Entity.NewChild("Taken").Add(new PickUpPuzzle2D { Id = "glass-and-wheel", interactables = [glass, alsoRecorded] });
    }

    private static void BuildCoffee(Cellar cellar)
    {
        var view = cellar.Coffee.Place("cellar/bench/coffee");
        var frame = Unscaled.Of(cellar.Coffee);
        view["tank-glass"].AsStencil(TankMask);
        view["water"].Masked(Masking.Inside, TankMask);
        view["cup-inside"].AsStencil(CupMask);
        view["coffee-water"].Masked(Masking.Inside, CupMask);
        var water = frame.Take(view["water"], Unscaled.FromPixels(662, 260));
        var coffee = frame.Take(view["coffee-water"], Unscaled.FromPixels(880, 800));
        var holder = view["holder"];
        var filterIn = holder["filter-in"];
        var target = holder.AsTarget(OpeningItems.Filter);
        filterIn.Visual.Enabled = false;
        target.RenderersToEnable = [filterIn.Visual];
        target.DisableColliderOnPlace = true;
        // Pressed before the filter is in, it rattles the empty holder: a visible answer that shows where something goes.
        var button = view["button"].AsButton(Sounds.Click);
        var cup = view["cup"].AsPickUp(BenchItems.Coffee, available: false);
        cup.RenderersToDisable.Add(coffee.Require<Visual>());
        cup.Enabled = false;
        // The wall's small machine keeps its cup on the tray for as long as the close-up does.
        cellar.Walls[cellar.Bench]["coffee"].Echoes(tinted: false, ("far-machine-cup", view["cup"]));

        var machine = cellar.Coffee.Entity.NewChild("CoffeeMachine");
        var source = machine.NewChild("brew").Add(new SoundSource());
        var puzzle = machine.Add(new CoffeePuzzle
        {
            Id = nameof(CoffeePuzzle),
            interactables = [target, button, cup],
            filter = holder,
            water = water,
            coffeeWater = coffee,
            coffeeSmall = view["coffee-small"],
            cofeeSource = source,
            coffee = Sounds.CoffeeBrew,
        });
        var (waterFrom, coffeeFrom) = (water.LocalPosition.Y, coffee.LocalPosition.Y);
        machine.Animate(
            new Clip(BrewSeconds)
                .Float(y => water.LocalPosition = water.LocalPosition with { Y = y }, (0, waterFrom), (BrewSeconds, CoffeePuzzle.WaterBrewedY, Ease.InOutSine))
                .Float(y => coffee.LocalPosition = coffee.LocalPosition with { Y = y }, (0, coffeeFrom), (0.6f, coffeeFrom), (BrewSeconds, CoffeePuzzle.CoffeeBrewedY, Ease.OutQuad))
                .AtEnd(puzzle.CoffeeDone),
            enabled: false);
    }

    private static void BuildFountain(Cellar cellar)
    {
        var view = cellar.Fountain.Place("cellar/bench/fountain");
        view["scrap-numeral"].Inscribe("III", Font.Serif).With(label => label.Color = Palette.Ink);
        view["scrap-notes"].Inscribe(string.Join(' ', Clues.ScrollScraps[FountainScrap].ToCharArray()), Font.Serif).With(label => label.Color = Palette.Ink);

        var water = view["water"];
        water.AsTarget(BenchItems.EmptyGlass).Enabled = false;
        var turn = view["handle"].As(new WaterValveInteractable { faucetOpen = Sounds.FaucetOpen });
        // The turning hand of every key and crank, here round the handle's arms as the hold turns it.
        var arms = view["handle"].Size.X * HandHintReach * turn.Entity.WorldScale.X;
        cellar.Rig.Hints.Turn(WaterValveInteractable.HoldHint, Term.Of("cellar.hint.faucet"), turn.Entity, arms, WaterValveInteractable.FullTurn);
        // The glass comes back full straight into the bar: its pick-up is never seen.
        var filled = Sheet.Load("cellar/lab/lab").Place("water", view.Entity);
        (filled.Entity.Name, filled.Entity.Active, filled.Entity.LocalPosition) = ("filled-glass", true, water.Entity.LocalPosition);
        var glass = filled.AsPickUp(BenchItems.WaterGlass, available: false);
        filled.Visual.Enabled = false;

        var fountain = cellar.Fountain.Entity.NewChild("Fountain");
        fountain.NewChild("running").Add(new SoundSource());
        fountain.Add(new WaterFountainPuzzle
        {
            Id = nameof(WaterFountainPuzzle),
            interactables = [turn],
            water = water,
            waterGlass = glass,
            myView = cellar.Fountain,
            faucet = Sounds.FaucetRun,
            faucetClose = Sounds.FaucetClose,
        });
    }
}
