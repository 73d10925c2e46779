using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>Chapter 2 in the Past, from the printer's greeting to the golden cube held into the end.</summary>
internal sealed class CabinetWalkthrough : Walkthrough
{
    public override string Scene => SceneIds.PastLevel2;

    public override IEnumerable<Move> Moves(Player player)
    {
        var (printer, peekhole, piano, tooth, gears, ear) =
            (new PrinterMoves(player), new PeekholeMoves(player), new PianoMoves(player), new ToothDoorMoves(player), new GearMoves(player), new EarMoves(player));
        var (pump, telescope, gems, finale) = (new PumpMoves(player), new TelescopeMoves(player), new GemMoves(player), new FinaleMoves(player));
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
            .. peekhole.OpenPeekhole(4, CabinetItems.CapHandle),
            .. telescope.UnfoldTheTelescope(),
            .. telescope.SightTheSymbols(),
            .. new SoulMoves(player).SendThePeekingSoulAway(),
            .. printer.PrintTheEnd(),
            .. finale.LetTheInsectOut(),
            .. gems.TakeTheRedGem(),
            .. gems.TakeTheOrangeGem(),
            .. peekhole.OpenTheLastPeekhole(),
            .. gems.TakeTheWhiteGem(),
            .. finale.SeatTheGemsAndHoldTheCube(),
        ];
    }

    public override bool IsAtEnd(Player player) => Stage.LoadedScene(SceneIds.End) is not null;
}
