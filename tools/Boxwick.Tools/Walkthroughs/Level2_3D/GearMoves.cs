using Boxwick.Game.Levels.Level2_3D.Gears;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Gears;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The gear chain: the bolted door, the gears from the compartments that the Future's computer names, the crank and the doll.</summary>
internal sealed class GearMoves(Player player) : CabinetMoves(player)
{
    public IEnumerable<Move> RunTheGears()
    {
        // A continued game has all four bolts in again until the last is out, so they come out in one sitting.
        yield return In("GearPanel", "Undo the gear panel's bolts", () =>
        {
            for (var bolt = 0; bolt < GearPanelDoorPuzzle.Bolts; bolt++)
            {
                Player.GoTo("GearPanel");
                GearBenchWalkthrough.Unbolt(Player, bolt);
            }
            Player.Pass(1.5f);
        });
        foreach (var carving in Scenes.Chapter2.Clues.GearCarvings.Select(Compartments.NameOf))
        {
            yield return In(char.ToUpperInvariant(carving[0]) + carving[1..], $"Take the gear behind the {carving}", () =>
            {
                Player.Tap(carving);
                Player.Pass(1);
                Player.Take(CabinetItems.Gear, from: $"{carving}-gear");
            });
        }
        yield return In("GearPanel", "Set the gears", () =>
        {
            // A peg that has its gear already no longer answers, and is passed over.
            for (var peg = 0; peg < 3; peg++)
            {
                if (Player.The(GearPanel.PegName(peg)).Get<HitShape>() is { IsRunning: true })
                    Player.Use(CabinetItems.Gear, on: GearPanel.PegName(peg));
            }
        });
        yield return In("GearPanel", "Turn the crank", () =>
        {
            Player.TurnTo("crank", FirstGearRotateInteractable.ReleaseTurn + 90);
            Player.WaitFor("the doll", () => Player.The("voodoo-doll").Active, patience: 8);
            Player.Pass(1);
        });
        yield return In("DollHanging", "Punch the doll until it falls", () =>
        {
            for (var punch = 0; punch < GearBenchWalkthrough.Punches; punch++)
            {
                Player.Tap("doll");
                Player.Pass(1.6f);
            }
        });
        yield return In("DollFallen", "Take the hooked ear", () => Player.Take(CabinetItems.HookedEar));
    }
}
