using Boxwick.Scenes.Level2_2D;
using Boxwick.Scenes.Level2_2D.Bench;
using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Scenes.Level2_2D.Lab;
using Boxwick.Scenes.Level2_2D.Lockers;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Scenes.Level2_2D.Vermin;

using Boxwick.Game.Levels.Level2_2D.Tobrel;

namespace Boxwick.Scenes.Workbench.Levels;

/// <summary>
/// The cellar with its machine, the feeders' tooth hatch and blood pump, the mice, the insect and the ear computer, before the
/// schoolboard that hands them their hammer and takes their chalk: here those lie ready on the board. The lockers, the lab, the coffee
/// machine and the fountain are the cellar's own.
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
        var (switchboard, machine) = CellarScene.BuildMachine(rig, cellar);
        ToothHatch.Build(cellar.Feeders, cellar.ToothHatch);
        BloodPump.Build(cellar);
        Vermin.Build(cellar);
        var (scalpel, wheel) = LockerRow.Build(cellar);
        ComputerCorner.Build(cellar, scalpel);
        LabBench.Build(cellar, BenchItems.WaterGlass, BenchItems.Coffee);
        CoffeeCorner.Build(cellar, wheel);

        var items = Sheet.Load("cellar/feeders/items");
        items.Place("chalk", cellar.Schoolboard.Art).AsTarget(FeederItems.Chalk, appears: true);
        var hammer = items.Place("hammer", cellar.Schoolboard.Art);
        hammer.Entity.LocalPosition += new Vector3(2, 0, 0);
        hammer.AsPickUp(FeederItems.Hammer);

        // The mask box's key lies ready on the board too, so that Tobrel's masks can be tried.
        var key = items.Place("round-key", cellar.Schoolboard.Art);
        key.Entity.LocalPosition = hammer.Entity.LocalPosition with { X = 2.5f, Y = -1.5f };
        var opener = key.AsPickUp(BoxKey);
        CellarScene.BuildTobrel(cellar, switchboard, machine, (BoxKey, opener));
        // Taking the board's key sends Tobrel out of the locker.
        opener.onInteractableComplete += (_, _) => Find.First<TobrelTalkPuzzle>()?.ReadyToMove();
    }

    /// <summary>A round key that stands in for the board's own key to the mask box.</summary>
    public static readonly Item BoxKey = new(nameof(BoxKey), Sheet.Load("cellar/feeders/items")["round-key"], Term.Of("cellar.item.round-key"));
}
