using Boxwick.Game.Levels.Level2_2D.Ending;
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Masks;
using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Game.Levels.Level2_2D.Tobrel;
using Boxwick.Scenes.Level2_2D.Bench;
using Boxwick.Scenes.Level2_2D.Board;
using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Scenes.Level2_2D.Door;
using Boxwick.Scenes.Level2_2D.Ending;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Scenes.Level2_2D.Lab;
using Boxwick.Scenes.Level2_2D.Lockers;
using Boxwick.Scenes.Level2_2D.Machine;
using Boxwick.Scenes.Level2_2D.Masks;
using Boxwick.Scenes.Level2_2D.Opening;
using Boxwick.Scenes.Level2_2D.Radio;
using Boxwick.Scenes.Level2_2D.Switchboard;
using Boxwick.Scenes.Level2_2D.Tobrel;

namespace Boxwick.Scenes.Level2_2D;

/// <summary>Chapter 2 for the Future player: the laboratory in the cellar of the house, sixty years on.</summary>
internal static class CellarScene
{
    /// <summary>Begun as soon as the level is asked for; <see cref="Build"/> waits for what is left of it.</summary>
    public static void Prepare() => Sheet.Preload("cellar");

    public static void Build()
    {
        Prepare();
        var rig = new Rig2D();
        var cellar = new Cellar(rig);
        rig.StartAt(cellar.Box);

        var (switchboard, machine) = BuildMachine(cellar);
        ToothHatch.Build(cellar);
        var board = Schoolboard.Build(cellar);
        switchboard.onTankBroken += board.ActivateKey;
        var radio = RadioCorner.Build(cellar);
        switchboard.onRadioSilenced += radio.DisableMixer;
        var (talk, masks) = BuildTobrel(cellar, switchboard, machine, BoardItems.ChalkKey, board.dropKey);
        board.onKeyTaken += talk.ReadyToMove;
        masks.onBoardWiped += board.HideAllSprites;
        masks.onFamilyTuneOnly += radio.OnlyFamilyTune;
        BloodPump.Build(cellar);
        Vermin.Vermin.Build(cellar);
        var (scalpel, wheel) = LockerRow.Build(cellar);
        ComputerCorner.Build(cellar, scalpel);
        LabBench.Build(cellar, BenchItems.WaterGlass, BenchItems.Coffee);
        CoffeeCorner.Build(cellar, wheel);
        RagDoll.Build(cellar);
        Peephole.Build(cellar);
        rig.Music.WithTracks(Tracks.CellarAlarm, Tracks.Cellar);

        var air = rig.Managers.NewChild("CellarSounds");
        air.AddAmbience(Sounds.CellarAir);
    }

    /// <summary>The opening's box, the switchboard and the soul machine, and what each tells the others.</summary>
    public static (PowerCubePuzzle Switchboard, SoulMachinePuzzle Machine) BuildMachine(Cellar cellar)
    {
        var opening = BoxOnTheTable.Build(cellar);
        var switchboard = new SwitchboardArea(cellar, opening);
        var machine = SoulMachine.Build(cellar, tankAt: new Vector2(800, 413),
            grownWhile: (switchboard.Puzzle.soulSmall, switchboard.Puzzle.soulBig));
        // Powered first: the hints follow the player only while the lever waits.
        switchboard.Puzzle.onPowered += () =>
        {
            machine.Activate();
            machine.ActivateTutorial();
        };
        // The machine's own room answers its pulls by itself; the opening's box and the switchboard are told here.
        machine.onStagePulled += stage =>
        {
            if (stage == MachineStage.Tooth)
                opening.ActivateExplode();
            else if (stage == MachineStage.Blood)
                switchboard.Puzzle.Reactivate();
        };
        return (switchboard.Puzzle, machine);
    }

    /// <summary>
    /// Tobrel in the locker and before it, his hands, the mask box that opens on <paramref name="key"/> (which is <paramref name="opener"/>
    /// where it lies) and his masks; and what they hear from the switchboard, the machine and the ending, and tell them.
    /// </summary>
    private static (TobrelTalkPuzzle Talk, TobrelMaskPuzzle Masks) BuildTobrel(
        Cellar cellar, PowerCubePuzzle switchboard, SoulMachinePuzzle machine, Item key, PickUpInteractable opener)
    {
        var ending = TobrelsHands.Build(cellar);
        var talk = TobrelInTheLocker.Build(cellar);
        switchboard.onHidInLocker += talk.HidInLocker;
        switchboard.onCabinetOpened += talk.Listen;
        var masks = TobrelsMasks.Build(cellar, MaskBox.Build(cellar, key, opener), machine);
        switchboard.onCubeTaken += masks.Deactivate;
        machine.onStagePulled += stage =>
        {
            if (stage == MachineStage.Final)
                masks.CodeUpdated();
        };
        ending.onCubePlaced += masks.PrepareLastTexts;
        return (talk, masks);
    }
}
