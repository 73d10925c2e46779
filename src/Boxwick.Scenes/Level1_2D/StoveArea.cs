using Boxwick.Game.Levels.Level1_2D.Stove;
using Boxwick.Scenes.Level1_2D.Parlour;
using Boxwick.Scenes.Level1_2D.Stove;

namespace Boxwick.Scenes.Level1_2D;

/// <summary>The stove wall and the door wall.</summary>
internal sealed class StoveArea
{
    private readonly House house;
    private readonly Piece stoveWall, doorWall;
    private readonly Cooker range;
    private readonly Drawer2DPuzzle cabinet;

    public StoveArea(House house)
    {
        this.house = house;
        stoveWall = house.StoveWall.Place("past/stove/stove-wall");
        range = new Cooker(house, stoveWall, SymbolBox.Build(house, stoveWall));
        Lights.BuildCandles(house, stoveWall);
        Lights.BuildLantern(house, stoveWall);

        doorWall = house.DoorWall.Place("past/stove/door-wall");
        doorWall["lamplight"].Flickering();
        Nelka.Build(house, doorWall);
        InnerDoor.Build(house, doorWall);
        Peephole.Build(house, doorWall);
        cabinet = Cabinet.Build(house, doorWall);
    }

    /// <summary>The stove's flames, near and far, until the Vorrow comes.</summary>
    public List<Entity> RedFlames => range.Flames("red");

    /// <summary>Inactive until they take the red ones' place.</summary>
    public List<Entity> BlueFlames => range.Flames("blue");

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(ParlourArea parlour, CoffinArea coffin)
    {
        range.Puzzle.smokeRoom = parlour.Weather.Smoke;
        range.Puzzle.views = [house.Window.WayIn, house.Peephole.WayIn];
        parlour.Weather.Wind.effectedTransforms.InsertRange(0, [stoveWall["sage"], stoveWall["lavender"], stoveWall["lantern"]]);
        parlour.Weather.Wind.skirtTransform = doorWall["skirt"];
        (cabinet.hasKeys, cabinet.normalKeys, cabinet.altKeys) = (true, coffin.BeeKeys, coffin.ButterflyKeys);
    }
}
