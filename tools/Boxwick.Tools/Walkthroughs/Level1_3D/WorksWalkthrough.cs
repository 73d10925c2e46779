/*
 * Joins the moves of the workshop's five areas into one run, in the order in which they are
 * played. Each area object works the same player, and later lists lean on earlier ones:
 * ConfirmBloodAndUnseal takes the cassette that PlayTheCassette needs, which in turn yields the
 * screwdriver for WinAtChess. WorksOrders and WorksDetours build their variants on this sequence.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>Chapter 1 in the Future, from the power switch to the lightning.</summary>
internal sealed class WorksWalkthrough : Walkthrough
{
    public override string Scene => SceneIds.FutureLevel1;

    public override IEnumerable<Move> Moves(Player player)
    {
        var terminal = new TerminalMoves(player);
        var south = new SouthMoves(player);
        var east = new EastMoves(player);
        var table = new TableMoves(player);
        var emergency = new EmergencyMoves(player);
        // A door's own moves stand between its choice and its confirmation, as ShowTheSlides does
        // between choosing and confirming FLESH.
        return
        [
            .. terminal.SwitchOnAndEnterTheYear(),
            .. south.SetThePaintings(),
            .. south.StartTheFan(),
            .. east.OpenThePeekhole(),
            .. east.ReleaseTheYellowFloppy(),
            .. table.PushInTheYellowFloppy(),
            .. terminal.EnterTheLetters(),
            .. terminal.ChooseBone(),
            .. south.PressTheTeeth(),
            .. terminal.ConfirmBoneAndChooseFlesh(),
            .. east.ShowTheSlides(),
            .. terminal.ConfirmFleshAndChooseBlood(),
            .. table.PrintTheReceipts(),
            .. terminal.ConfirmBloodAndUnseal(),
            .. table.PlayTheCassette(),
            .. table.WinAtChess(),
            .. table.SwapTheFloppies(),
            .. terminal.RaiseTheAlarm(),
            .. south.TakeTheFuse(),
            .. east.TakeTheFuses(),
            .. emergency.FitTheFuses(),
            .. emergency.PullTheLever(),
            .. terminal.HoldTheLastKey(),
        ];
    }

    public override bool IsAtEnd(Player player) => ChapterLoadHelper.instance.levelToLoad == SceneIds.FutureLevel2;
}
