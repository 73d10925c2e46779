using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Game.Levels.Level2_3D.Lens;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The end: the lens door that lets the insect out to the window, the gems in its sockets, and the golden cube held.</summary>
internal sealed class FinaleMoves(Player player) : CabinetMoves(player)
{
    /// <summary>Leaving the printer after the end code sets the lens door shaking, and from the north it blows open.</summary>
    public IEnumerable<Move> LetTheInsectOut() =>
    [
        new("Lens door: leave the printer and tap the shaking door", () =>
        {
            if (Player.Where() == "Printer")
                Player.StepBack();
            Player.GoTo("Room");
            Player.LookFrom(Side.North);
            var door = Find.First<LensDoor>() ?? throw new StuckException("The cabinet has no lens door.");
            Player.WaitFor("the lens door to shake", () => door.IsShaking, patience: 4);
            Player.GoTo("LensDoor");
            Player.Tap(door.Entity);
            Player.WaitFor("the lens door to blow open", () => !door.IsShaking, patience: 4);
        }),
        new("Window: tap the insect", () =>
        {
            Player.GoTo("Window");
            Player.WaitFor("the insect at the window", () => Player.CanReach("Insect"), patience: 20);
            Player.Tap("Insect");
            Player.WaitFor("the window's shutters", () => Find.First<StainedGlassPuzzle>()?.CurrentPuzzleStep >= 1, patience: 12);
        }),
    ];

    /// <summary>Each gem into the door that the mask box's lid names for it.</summary>
    public IEnumerable<Move> SeatTheGems() =>
    [
        .. Clues.Gems.Select(pair => In("Window", $"Window: seat the {CabinetItems.Gems[(int)pair.Value].Name}", () =>
        {
            var gem = CabinetItems.Gems[(int)pair.Value];
            Player.Use(gem, on: $"door-{pair.Key.ToString().ToLowerInvariant()}/socket/seat-{gem.Name}");
            Player.Pass(1);
        })),
    ];

    /// <summary>The finale lifts the golden cube; held for more than five seconds, it leads to the end.</summary>
    public IEnumerable<Move> HoldTheGoldenCube() =>
    [
        new("Finale: hold the golden cube", () =>
        {
            Player.WaitFor("the golden cube", () => Player.Where() == "Finale" && Player.The("golden-cube").Require<HoldGoldenInteractable>().canBeInteractedWith,
                patience: 40);
            Player.Hold("golden-cube", seconds: 5.5f);
            Player.WaitForScene(SceneIds.End, patience: 30);
        }),
    ];
}
