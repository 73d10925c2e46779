using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The moves in the workshop's terminal area.</summary>
internal sealed class TerminalMoves(Player player) : WorksMoves(player)
{
    public IEnumerable<Move> SwitchOnAndEnterTheYear() => [];

    public IEnumerable<Move> EnterTheLetters() => [];

    public IEnumerable<Move> ChooseBone() => [];

    public IEnumerable<Move> ConfirmBoneAndChooseFlesh() => [];

    public IEnumerable<Move> ConfirmFleshAndChooseBlood() => [];

    public IEnumerable<Move> ConfirmBloodAndUnseal() => [];

    public IEnumerable<Move> RaiseTheAlarm() => [];

    public IEnumerable<Move> HoldTheLastKey() => [];
}
