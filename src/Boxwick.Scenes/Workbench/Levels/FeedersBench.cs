using Boxwick.Scenes.Level2_2D;
using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Scenes.Level2_2D.Ending;
using Boxwick.Scenes.Level2_2D.Lab;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Scenes.Level2_2D.Vermin;

namespace Boxwick.Scenes.Workbench.Levels;

/// <summary>
/// The cellar with its machine, the feeders' tooth hatch and blood pump, the mice, the insect and the ear computer, before the
/// schoolboard, the lockers and the lab that hand them their hammer, wheel and scalpel and take their chalk, keys and flesh: here those
/// lie ready on the board, in the lockers and in the jacket, and the glass and the cup wait by the fountain and the coffee machine.
/// </summary>
internal static class FeedersBench
{
    public const string Name = nameof(FeedersBench);

    public static void Build()
    {
        CellarScene.Prepare();
        var rig = new Rig2D();
        var cellar = new Cellar(rig);
        rig.StartAt(cellar.Feeders);
        CellarScene.BuildMachine(rig, cellar);
        TobrelsHands.Build(cellar);
        ToothHatch.Build(cellar.Feeders, cellar.ToothHatch);
        BloodPump.Build(cellar);
        Vermin.Build(cellar);
        var scalpel = Sheet.Load("cellar/computer/items").Place("scalpel", cellar.Jacket.Art).AsPickUp(ComputerCorner.Scalpel);
        ComputerCorner.Build(cellar, scalpel);
        var lab = Sheet.Load("cellar/lab/lab");
        var water = new Item("WaterGlass", lab["water"], Term.Of("cellar.item.water-glass"));
        var coffee = new Item("Coffee", lab["coffee"], Term.Of("cellar.item.coffee"));
        LabBench.Build(cellar, water, coffee);
        foreach (var (name, view, item) in new[] { ("water", cellar.Fountain, water), ("coffee", cellar.Coffee, coffee) })
        {
            var given = lab.Place(name, view.Art);
            given.Entity.Active = true;
            given.AsPickUp(item);
        }

        var items = Sheet.Load("cellar/feeders/items");
        items.Place("chalk", cellar.Schoolboard.Art).AsTarget(FeederItems.Chalk, appears: true);
        var hammer = items.Place("hammer", cellar.Schoolboard.Art);
        hammer.Entity.LocalPosition += new Vector3(2, 0, 0);
        hammer.AsPickUp(FeederItems.Hammer);
        items.Place("valve-wheel", cellar.RightInside.Art).AsPickUp(FeederItems.ValveWheel);
        // Each locker opens on its key: the jacket hangs in the left one, the wheel waits in the right one.
        var jacketShows = items.Place("round-key", cellar.LeftLock.Art).AsTarget(FeederItems.RoundKey, appears: true);
        var locker = cellar.Walls[cellar.Lockers]["left-locker"];
        jacketShows.onInteractableComplete += (_, _) =>
        {
            (locker["left-door"].Entity.Active, locker["left-open"].Entity.Active) = (false, true);
            cellar.Walls[cellar.Lockers]["jacket"].Entity.Active = true;
        };
        var lockerOpens = items.Place("square-key", cellar.RightLock.Art).AsTarget(FeederItems.SquareKey, appears: true);
        var inside = cellar.Walls[cellar.Lockers]["right-inside"].Entity;
        lockerOpens.onInteractableComplete += (_, _) => inside.Active = true;
    }
}
