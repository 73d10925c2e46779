/*
 * Feeds a running game random input. Play picks each act, takes its points from the finders at the
 * end, and steps the game between acts. Nearly every choice draws on one seeded generator, so
 * adding, removing or reordering a draw changes all that follows for a given seed.
 */
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>
/// A player with no plan and no patience. The same seed gives the same taps, drags, wheel turns, Escapes and items dropped,
/// mostly on the wrong things.
/// </summary>
internal sealed class Fidget(Player player, int seed)
{
    private readonly Random random = new(seed);

    public void Play(int acts)
    {
        var level = Stage.Active.BuildIndex;
        // An act may lead to another scene, which ends the burst early.
        for (var act = 0; act < acts && Stage.Active.BuildIndex == level; act++)
        {
            // Of 24 equal chances, 13 reach the default tap (8 to 19, and 23), and three (3 to 5)
            // the aimless drag.
            switch (random.Next(24))
            {
                case 20: Drag(Slot(), DropTarget()); break;
                case 21: Tap(Slot()); Tap(DropTarget()); break;
                case 22: Tap(BarArrow() ?? Somewhere()); break;
                case 0: player.World.Input.TurnWheel(random.Next(-2, 2)); break;
                case 1: OpenAndCloseTheMenu(); break;
                case 2: player.Pass(2 * random.NextSingle()); break;
                case < 6: Drag(Somewhere(), Somewhere()); break;
                case < 8: Drag(Slot(), Somewhere()); break;
                default: Tap(Somewhere()); break;
            }
            player.Step(random.Next(1, 20));
        }
    }

    private void OpenAndCloseTheMenu()
    {
        player.PressEscape();
        player.Step(random.Next(40));
        // The condition itself presses Escape while the menu is open, so the wait does not hang on
        // a single press being enough.
        player.WaitFor("the menu to close", () =>
        {
            if (InteractionManager.MenuIsOpen)
                player.PressEscape();
            return !InteractionManager.MenuIsOpen;
        });
    }

    private void Tap(Vector2 point)
    {
        player.PressAt(point);
        player.Step(random.Next(4));
        player.World.Input.Release(point);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        player.PressAt(from);
        player.MoveTo(to, 0.05f + 0.4f * random.NextSingle());
        // One drag in ten has the menu opened and closed while the button is still held.
        if (random.Next(10) == 0)
            OpenAndCloseTheMenu();
        player.World.Input.Release(to);
    }

    /// <summary>
    /// Falls back to any point when no slot is filled or the chosen one has no point in sight.
    /// </summary>
    private Vector2 Slot() =>
        InventorySystem.instance.visualiser.inventoryRenderers.FindAll(slot => slot.myInteractable is not null) is [_, ..] filled
        && Sight.Of(filled[random.Next(filled.Count)].Entity).Point is { } point ? point : Somewhere();

    private static Vector2? BarArrow() =>
        InventorySystem.instance.visualiser.showArrow is { } arrow ? Sight.Of(arrow.Entity).Point : null;

    // Where an item could go, if it were the right one.
    private Vector2 DropTarget()
    {
        // A point that clamping would change lies off the screen and is left out.
        var onScreen = Camera.Main is not { } camera ? [] : Find.All<PlaceInteractable>()
            .Select(target => camera.WorldToScreen(target.Entity.Position).XY())
            .Where(point => point == Vector2.Clamp(point, Vector2.Zero, Screen.Size))
            .ToList();
        return onScreen.Count > 0 ? onScreen[random.Next(onScreen.Count)] : Somewhere();
    }

    // Mostly on something that reacts: few points of the screen do.
    private Vector2 Somewhere()
    {
        // Starts at 0, 20, 40 or 60. At 0 the first point is taken unseen; at 20, up to 20 points
        // are tested and the 21st is taken regardless, so the loop must end.
        for (var tries = random.Next(4) * 20; ; tries--)
        {
            var point = new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
            // Closed before the point is judged, so that it is tested against the game without its
            // menu.
            if (InteractionManager.MenuIsOpen)
                OpenAndCloseTheMenu();
            if (tries == 0 || Sight.WouldInteract(point))
                return point;
        }
    }
}
