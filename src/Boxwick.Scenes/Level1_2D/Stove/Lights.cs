/*
 * Builds two close-ups off the stove wall and ties each to its small picture there. BuildCandles
 * makes the holders and wicks into targets and passes them to CandlePuzzle; BuildLantern does the
 * same for the catch and the candle inside, and also shows the candlestick next to the lantern.
 * Near and far pieces are paired by name, so a renamed piece must be renamed in both. Flicker
 * serves the flames of all three candlesticks.
 */
using Boxwick.Game.Levels.Level1_2D.Stove;
using Boxwick.Scenes.Level1_2D.Parlour;

namespace Boxwick.Scenes.Level1_2D.Stove;

/// <summary>The candlestick on its shelf, and the lantern that holds one of its candles.</summary>
internal static class Lights
{
    public static void BuildCandles(House house, Piece wall)
    {
        house.StoveWall.WayTo(house.Candles, wall["candles-way"]);
        var (near, far) = (house.Candles.Place("past/stove/candles")["candlestick"], wall["candlestick"]);
        // Target changes the pieces it is given, so ToList runs it once for each holder; a lazy
        // query would repeat it whenever it was read.
        var holders = near.All("holder-").Select(holder => Target(holder, HouseItems.Candle, keep: false)).ToList();
        var wicks = near.All("wick-").Select(wick => Target(wick, HouseItems.Matchbox, keep: true)).ToList();
        wicks.ForEach(wick => wick.myInteractAudio = Sounds.CandleLight);
        // These two wicks cannot be lit at first. The indices follow the order of All and need at
        // least four wicks.
        wicks[2].Enabled = wicks[3].Enabled = false;
        Flicker(near.All("wick-").Concat(far.All("wick-")));

        // The stump starts out as tall as the candle that it replaces.
        var stump = near["stump"].DrawnAtScale(1, CandlePuzzle.MeltedScale).Hidden();
        // The negative y turns the stump's picture upside down.
        stump.Entity.LocalScale = new Vector3(1, -1, 1);
        near["remains"].Entity.Active = true;
        near["key"].Visual.Enabled = false;
        // As a child of the candle, the flame follows when the candle moves or changes size.
        far["wick-1"].Entity.SetParent(far["fat-candle"]);

        near.Add(new SoundSource());
        // The middle wick is found by name, not by index, and is the piece that is also given as
        // oldFlame. Find would give null if no wick had that name.
        near.Add(new CandlePuzzle
        {
            Id = nameof(CandlePuzzle),
            interactables = [.. holders, .. wicks],
            oldCandle = near["fat-candle"],
            oldFlame = near["wick-1"],
            newCandle = stump,
            middleCandle = far["fat-candle"],
            otherMeltedCandle = far["remains"],
            key = near["key"].AsPickUp(HouseItems.RoundKey, available: false).AlsoHiding(far["key"])
                .With(key => key.myInteractAudio = Sounds.KeyPickUp),
            meltCandle = Sounds.CandleMelt,
            middleWick = wicks.Find(wick => wick.Entity.Name == "wick-1"),
            meltText = Term.Of("house.candles.one-flame"),
        });

        // Looks up the wall's piece by the near one's name, hides it, and lets it appear together
        // with the near one.
        PlaceInteractable Target(Piece piece, Item item, bool keep) =>
            piece.AsTarget(item, keep, appears: true).AlsoShowing(far[piece.Entity.Name]);
    }

    public static void BuildLantern(House house, Piece wall)
    {
        house.StoveWall.WayTo(house.Lantern, wall["lantern-way"]);
        var view = house.Lantern.Place("past/stove/lantern");
        var (near, far) = (view["lantern"], wall["lantern"]);
        // The catch switches the close-up and the wall at once, as both the shut and the open
        // lists hold a near and a far piece.
        view.Add(new LanternPuzzle
        {
            Id = nameof(LanternPuzzle),
            interactables = [near["candle"].AsPickUp(HouseItems.Candle).AlsoHiding(far["candle"])],
            candleHolder = view["catch"].As(new ToggleActive
            {
                initialStateObjects = [near["shut"], far["shut"]],
                initialStateColliders = [view["catch"].Hit()],
                newStateObjects = [near["open"], far["open"]],
                myInteractAudio = Sounds.HingeCreak,
            }),
        });
        Insects.AtLantern(near["insect"], far["insect"]);

        // The candlestick beside it, as the wall shows it whatever the candles' state. Its cups are in reach only from its own close
        // view, so a press or a dropped candle on it goes there.
        var (candlestick, shown) = (view["candlestick"], wall["candlestick"]);
        house.Lantern.WayTo(house.Candles, candlestick);
        // BuildCandles hangs the wall's wick the same way, so the candlestick and the one it
        // echoes are built alike.
        candlestick["wick-1"].Entity.SetParent(candlestick["fat-candle"]);
        candlestick.Echoes(shown);
        Flicker(candlestick.All("wick-"));
    }

    private static void Flicker(IEnumerable<Piece> flames)
    {
        foreach (var (index, flame) in flames.Index())
        {
            // Periods run 1.1, 1.27, 1.44, 1.61 and 1.78 seconds, then repeat from the sixth
            // flame, so neighbours do not sway in step.
            var seconds = 1.1f + index % 5 * 0.17f;
            // Ends at the angle it began with, so the loop has no jump.
            flame.Entity.Animate(new Clip(seconds).Turn(flame, (0, 0), (seconds * 0.3f, 4), (seconds * 0.7f, -3), (seconds, 0)).Looping());
        }
    }
}
