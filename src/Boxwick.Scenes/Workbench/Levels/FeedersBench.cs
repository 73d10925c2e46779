using Boxwick.Scenes.Level2_2D;
using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Scenes.Level2_2D.Lab;
using Boxwick.Scenes.Level2_2D.Lockers;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Scenes.Level2_2D.Vermin;

namespace Boxwick.Scenes.Workbench.Levels;

/// <summary>
/// The cellar with its machine, the feeders' tooth hatch and blood pump, the mice, the insect and the ear computer, before the
/// schoolboard and the lab that hand them their hammer and take their chalk and flesh: here those lie ready on the board, and the glass and
/// the cup wait by the fountain and the coffee machine. The lockers are the cellar's own.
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
        ToothHatch.Build(cellar.Feeders, cellar.ToothHatch);
        BloodPump.Build(cellar);
        Vermin.Build(cellar);
        var (scalpel, _) = LockerRow.Build(cellar);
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
    }
}
