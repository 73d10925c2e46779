using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The three gems, each for one of the Future's masks: the blood on the board, the family's tune, and the fallen doll.</summary>
internal sealed class GemMoves(Player player) : CabinetMoves(player)
{
    public IEnumerable<Move> TakeTheRedGem() =>
    [
        new("Set the ear sliders to the blood on the board", () => CabinetBenchWalkthrough.SetSliders(Player, Clues.BloodSliders, at: "EarSliders")),
        // A game continued since the sliders were set may stand elsewhere, and a tap on the gem from afar only flies to it.
        In("EarSliders", "Take the red gem from the turning box", () =>
        {
            Player.Pass(2.5f);
            Player.Take(CabinetItems.RedGem);
        }),
    ];

    public IEnumerable<Move> TakeTheOrangeGem() =>
    [
        new("Play the family's tune", () => CabinetBenchWalkthrough.Play(Player, Scenes.Chapter2.Clues.FamilyTune)),
        In("Piano", "Take the orange gem", () =>
        {
            Player.Pass(1.2f);
            Player.Take(CabinetItems.OrangeGem);
        }),
    ];

    /// <summary>The diamond on the fallen doll's needle, pressed home, bursts it open round the white gem.</summary>
    public IEnumerable<Move> TakeTheWhiteGem() =>
    [
        In("DollFallen", "Set the diamond on the needle", () => Player.Use(CabinetItems.Diamond, on: "needle")),
        In("DollFallen", "Press the needle home", () =>
        {
            Player.Tap("press");
            Player.WaitFor("the burst", () => Player.The("open").Active, patience: 4);
        }),
        // The burst shakes the camera for a moment, and a tap then may miss the gem and take the camera back to the top.
        In("DollFallen", "Take the white gem", () =>
        {
            Player.Pass(1);
            Player.Take(CabinetItems.WhiteGem);
        }),
    ];
}
