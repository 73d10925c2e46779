/*
 * Builds a tray in a recess, with a holder inside it that carries the cassette, and one clip that
 * brings the cassette out. The cassette hangs under the holder and the holder under the tray, so
 * it follows both movements. Callers get the machine and the pickup, which start disabled and
 * unavailable.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Scenes.Level1_3D.Terminal;

/// <summary>A sealed drawer that slides out and holds up the cassette.</summary>
internal sealed class CassetteDrawer
{
    private const float Width = 0.24f;
    private const float Height = 0.09f;
    private const float Depth = 0.2f;
    private const float Travel = 0.13f;

    public CassetteDrawer(Works works)
    {
        var module = works.Fit(Bays.CassetteDrawer);
        module.Recess("bay", 0, 0, Width, Height, Depth);
        var drawer = module.Entity.NewChild("tray", Fittings.Screws(Width - 0.03f, Height - 0.03f, -0.01f, 0.004f)
            .Add(Materials.CreamEnamel, Shape.Box(Width - 0.004f, Height - 0.004f, 0.012f, 0.004f).At(0, 0, -0.004f))
            .Add(Materials.Oak, Shape.Frame(Width - 0.016f, Depth - 0.02f, 0.008f, 0.05f).Lying().At(0, -0.012f, Depth / 2 - 0.01f))
            .Add(Materials.Wine, Shape.Box(Width - 0.03f, 0.006f, Depth - 0.03f).At(0, -0.03f, Depth / 2 - 0.01f)));
        drawer.AddPlate("name", new Vector3(0, 0, -0.01f), Term.Of("terminal.drawer"), 0.16f, 0.04f);

        var holder = drawer.NewChild("holder", Materials.Brass, Shape.Box(0.13f, 0.008f, 0.022f), new Vector3(0, -0.018f, 0.03f));
        // Lays the holder over, so that the cassette starts flat and fits within the tray's
        // height.
        holder.LocalEuler = new Vector3(90, 0, 0);
        var cassette = holder.NewChild("cassette", ItemModels.Cassette(), new Vector3(0, 0.042f, 0));
        cassette.AddHitBox(margin: 0.015f);
        Cassette = cassette.AsPickUp(WorksItems.Cassette, available: false);

        // The tray comes out during the first 0.6 seconds. The holder starts turning at 0.5 but
        // rises only from 0.6, once the tray is fully out.
        var slideOut = new Clip(1.2f)
            .ShiftZ(drawer, (0, 0), (0.6f, -Travel))
            .Turn(holder, Vector3.UnitX, (0.5f, 0), (1.2f, -70))
            .ShiftY(holder, (0.6f, 0), (1.2f, 0.07f));
        drawer.Add(new SoundSource());
        // The state's name and speed parameter come from ComputerPuzzle, so the game code and this
        // graph use the same keys.
        var states = new StateGraph().State(ComputerPuzzle.DrawerState, slideOut).SpeedFrom(ComputerPuzzle.DrawerSpeed);
        Slide = drawer.Animate(states, enabled: false);
    }

    public AnimationMachine Slide { get; }

    public PickUpInteractable Cassette { get; }
}
