using Boxwick.Game.Levels.Level2_3D.Lens;
using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Game.Levels.Level2_3D.Pump;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>Chapter 2 in the Past, from the printer's greeting onwards, as far as the cabinet is built.</summary>
internal sealed class CabinetWalkthrough : Walkthrough
{
    public override string Scene => SceneIds.PastLevel2;

    public override IEnumerable<Move> Moves(Player player)
    {
        var (printer, peekhole, piano, tooth, gears, ear) =
            (new PrinterMoves(player), new PeekholeMoves(player), new PianoMoves(player), new ToothDoorMoves(player), new GearMoves(player), new EarMoves(player));
        var pump = new PumpMoves(player);
        return
        [
            .. printer.OpenTheLine(),
            .. peekhole.OpenPeekhole(1, CabinetItems.WindingKey),
            .. piano.PlayTheMelodies(),
            .. tooth.OpenTheToothDoor(),
            .. printer.SendTheInsect(),
            .. peekhole.OpenPeekhole(2, CabinetItems.Screwdriver),
            .. gears.RunTheGears(),
            .. ear.HoistTheEar(),
            .. printer.PrintTheMaze(),
            .. printer.PrintTheLabPages(),
            .. peekhole.OpenPeekhole(3, CabinetItems.GlassStraw),
            .. new LensMoves(player).TakeTheLens(),
            .. pump.DrawTheBlood(),
            .. pump.RunThePump(),
            .. pump.LookThroughTheMicroscope(),
        ];
    }

    /// <summary>The furthest that the cabinet can be played so far: the pump drained with the Future, and the alcove's microscope looked through.</summary>
    public override bool IsAtEnd(Player player) =>
        Find.First<PeekholeUnlockPuzzle>()?.CurrentPuzzleStep >= 10 && Find.First<LensPuzzle>()?.CurrentPuzzleStep >= 3
        && EndPumpPuzzle.IfPresent?.DoorLit == true && player.Holds(CabinetItems.BloodGlass);
}
