/*
 * Assembles the switch module: a panel of numbered switches with lamps, a pocket that lifts out a
 * floppy, and a niche with a sliding door over a fuse. Build makes the pocket and the niche first,
 * because the puzzle on the panel is given their holder, door and items. The lamps need no help
 * from the puzzle, since each reads its own switch. Both items start unavailable.
 */
using Boxwick.Game.Levels.Level1_3D.Switches;
using Boxwick.Scenes.Level1_3D.Peekhole;

namespace Boxwick.Scenes.Level1_3D.Switches;

/// <summary>Six numbered switches, with the floppy's pocket on one side and a fuse door on the other.</summary>
internal static class SwitchBank
{
    private const int Count = 6;
    private const float Pitch = 0.068f;
    private const float FloppyRise = 0.095f;
    /// <summary>
    /// How far the fuse door slides, a little more than the niche's 0.066 width, so that the
    /// opening is cleared.
    /// </summary>
    private const float DoorTravel = 0.078f;

    public static FlickSwitchPuzzle Build(Works works)
    {
        var module = works.Fit(Bays.Switches);
        works.Rig.Node("Switches", module.Entity, distance: 0.4f, pitch: 4, at: new Vector3(0.025f, 0, 0)).Target(0.7f, 0.38f);
        var panel = module.Entity.AddPanel("bank", new Vector3(0.015f, 0, 0), 0.41f, 0.25f, Materials.CreamEnamel);
        var (holder, floppy) = BuildPocket(module.Entity);
        var (door, fuse) = BuildFuseNiche(module);

        panel.Add(new SoundSource());
        // The switches are handed over in number order, so index 0 is switch 1. The holder's
        // machine starts disabled. Offer raises it by FloppyRise in one second; Withdraw keeps it
        // up until 0.4 and then lowers it. Withdraw's first value has to equal Offer's last, or
        // the holder would jump.
        return panel.Add(new FlickSwitchPuzzle
        {
            Id = "switches",
            interactables = [.. Enumerable.Range(1, Count).Select(number => AddSwitch(panel, number))],
            floppy = floppy,
            floppyAnimator = holder.Animate(enabled: false, graph: new StateGraph()
                .State("Offer", new Clip(1).ShiftY(holder, (0, 0), (1, FloppyRise, Ease.OutBack))).On(FlickSwitchPuzzle.WithdrawTrigger, "Withdraw")
                .State("Withdraw", new Clip(1).ShiftY(holder, (0.4f, FloppyRise), (1, 0)))),
            fuse = fuse,
            keyDoor = door,
            floppyExtend = Sounds.FloppyEject,
            fuseReveal = Sounds.FuseReveal,
            up = Sounds.SwitchOff,
            down = Sounds.SwitchOn,
        });
    }

    private static FlickSwitchInteractable AddSwitch(Entity panel, int number)
    {
        // Centres the row on the panel: with six switches, number 1 gives (1 - 3.5) * 0.068 =
        // -0.17 and number 6 gives 0.17.
        var x = (number - (Count + 1) / 2f) * Pitch;
        panel.AddLegend($"{number}", 0.046f, new Vector3(x, 0.072f, -Fittings.Film));
        var lamp = panel.AddLamp($"switch-lamp-{number}", new Vector3(x, -0.084f, 0), Palette.Flame, scale: 0.6f).Material;
        var bat = panel.AddSwitch($"switch-{number}", new Vector3(x, -0.008f, 0), scale: 1.1f);
        var flick = bat.As(new FlickSwitchInteractable
        {
            onlyOnce = false,
            offRotation = new Vector3(Controls.Throw, 0, 0),
            onRotation = new Vector3(-Controls.Throw, 0, 0),
        });
        // A looping clip copies the switch's state to the lamp as it plays, so the lamp follows
        // whatever changes that state.
        bat.Parent!.Animate(new Clip(1).Looping().Drive(_ => lamp.EmissionOn = flick.CurrentState));
        return flick;
    }

    private static (Entity Holder, PickUpInteractable Floppy) BuildPocket(Entity module)
    {
        var pocket = module.NewChild("pocket", Fittings.Screws(0.09f, 0.1f, -0.03f, 0.004f)
            .Add(Materials.BlueEnamel, Shape.Box(0.116f, 0.125f, 0.03f, bevel: 0.005f).At(0, 0, -0.015f))
            .Add(Materials.Brass, Shape.Box(0.12f, 0.008f, 0.034f).At(0, 0.062f, -0.015f))
            .Add(Materials.Ivory, Shape.Flat(Outline.Of(Sheet.Load("symbols")["floppy"], 0.06f)).At(0, 0, -0.03f - Fittings.Film)),
            new Vector3(-0.285f, -0.07f, 0));
        var holder = pocket.NewChild("holder", Materials.Steel, Shape.Box(0.104f, 0.03f, 0.011f).At(0, -0.04f, 0), new Vector3(0, 0.008f, -0.016f));
        // A child of the holder, so it rides up and down with it.
        var floppy = holder.NewChild("yellow-floppy", ItemModels.Floppy(WorksItems.YellowFloppy)).AsPickUp(WorksItems.YellowFloppy, available: false);
        floppy.deactivateAnimator = false;
        return (holder, floppy);
    }

    // The door runs in behind the panel.
    private static (Entity Door, PickUpInteractable Fuse) BuildFuseNiche(Module module)
    {
        const float x = 0.3f;
        const float height = 0.124f;
        var niche = module.Recess("fuse-niche", x, 0, 0.066f, height, depth: 0.055f, Materials.Wine);
        var fuse = niche.NewChild("bank-fuse", ItemModels.Fuse(), new Vector3(0, 0, -0.022f)).AsPickUp(WorksItems.Fuse, available: false);
        // The door's local X when shut. The runner is set back by the same amount, so the shut
        // door lands at x = 0.3, over the niche. At a local X of OpenDoorX it stands 0.078 further
        // left, at 0.222.
        var shut = FlickSwitchPuzzle.OpenDoorX + DoorTravel;
        var runner = module.Entity.NewChild("door-runner", new Vector3(x - shut, -height / 2, 0.007f));
        return (runner.NewChild("fuse-door", FuseDoor.Model(0.068f, height), new Vector3(shut, 0, 0)), fuse);
    }
}
