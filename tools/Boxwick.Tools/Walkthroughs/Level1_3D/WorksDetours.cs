using Boxwick.Game.Levels.Level1_3D.Mouse;
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Chapter1;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>The workshop with the ways aside that earn its secrets: the founding year's scroll and the mouse by the tank.</summary>
internal static class WorksDetours
{
    public static Detoured Awards { get; } = new(new WorksWalkthrough(), "every award and the scroll", player =>
    [
        // The year on the letter box's plate, before the letter's: the scroll waits behind the sliders, and BACK asks for the year again.
        ([
            new("Enter the founding year and take the scroll from the sliders' shelf", () =>
            {
                player.GoTo("Terminal");
                player.TypeIn(TerminalScreen.FirstYear, Clues.FoundingYear);
                player.Read(TerminalScreen.SecretScroll);
                player.GoTo("Sliders");
                new SouthMoves(player).SetSliders(Clues.ScrollSliders);
                player.Tap("shelf/scroll");
                player.Pass(2);
                player.GoTo("Terminal");
                player.Key(TerminalKey.Back);
            }),
        ], "Enter the letter's year"),
        ([
            new("Shoo the mouse from beside the tank", () =>
            {
                player.GoTo("Room");
                player.LookFrom(Side.South);
                player.WaitFor("the mouse by the tank", () => MouseAnimations.instance.currentAnim == MouseAnimations.ByTheTank);
                player.Tap("Mouse/mouse");
                player.WaitFor("the mouse to leave", () => !MouseAnimations.instance.figure.Active);
            }),
        ], "Eject the yellow floppy"),
    ]);
}
