using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Scenes.Level1_2D.Coffin;

namespace Boxwick.Scenes.Level1_2D;

/// <summary>The coffin wall, the body, and the Vorrow wherever it goes.</summary>
internal sealed class CoffinArea
{
    private readonly TobrelCoinPuzzle coins;

    public CoffinArea(House house)
    {
        var wall = house.CoffinWall.Place("past/coffin/wall");
        BeeKeys = KeyRack.Hang(wall["hooks"], "bee-keys", Chapter1.Clues.Bee);
        ButterflyKeys = KeyRack.Hang(wall["hooks"], "butterfly-keys", Chapter1.Clues.Butterfly);
        ButterflyKeys.Active = false;
        foreach (var flame in wall.All("flame-"))
            flame.Entity.Animate(new Clip(1.7f).Turn(flame, (0, 0), (0.4f, 5), (0.9f, -4), (1.3f, 2), (1.7f, 0)).Looping());
        wall.Entity.AddAmbience(Sounds.CryptAir).HeardOnlyHere();

        house.Coffin.Place("past/coffin/coffin");
        house.Face.Place("past/coffin/face");
        house.CoffinWall.WayTo(house.Coffin, wall["coffin"]);
        house.Coffin.WayTo(house.Face, "face");
        CoffinLid.Build(house);
        BreastPocket.Build(house);
        Relics.Build(house);
        ChessBoard.Build(house);
        coins = Waking.Build(house);
    }

    /// <summary>Drawings that several of the area's views share.</summary>
    public static Sheet Parts => Sheet.Load("past/coffin/parts");

    /// <summary>The keys on the rack, for each token.</summary>
    public Entity BeeKeys { get; }

    /// <inheritdoc cref="BeeKeys"/>
    public Entity ButterflyKeys { get; }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(ParlourArea parlour, StoveArea stove)
    {
        parlour.Clock.vorrowOld = coins.vorrowCoffin.Entity;
        coins.oldHeaterStuff.AddRange(stove.RedFlames);
        coins.newHeaterStuff.AddRange(stove.BlueFlames);
    }
}
