/*
 * Puts the terminal together in its bay and exposes the parts that the scene's other areas are
 * wired to. The constructor's order follows the dependencies: the monitor comes first, the camera
 * node and power switch next, then the puzzle that needs all three, and the hints last.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Level1_3D.Terminal;

namespace Boxwick.Scenes.Level1_3D;

/// <summary>The power switch, the screen with its keys, and the cassette drawer.</summary>
internal sealed class TerminalArea
{
    public TerminalArea(Works works)
    {
        var module = works.Fit(Bays.Terminal);
        Monitor = new TerminalMonitor(module.Entity);
        // The keys have to clear the back arrow, and the open drawer has to be in the picture.
        Node = works.Rig.Node("Terminal", module.Entity, distance: 0.6f, pitch: 3, at: new Vector3(0, -0.055f, -TerminalMonitor.Depth))
            .Target(Bays.Terminal.Width, 0.6f, shift: Vector3.UnitY * 0.075f).Look(sideways: 6, upAndDown: 4).CloseUp();
        // Takes the monitor's Tube, so the monitor has to be built before it.
        Power = new PowerSwitch(works, Monitor.Tube);
        Computer = Script.Build(works, Monitor, Node, Power, new CassetteDrawer(works));

        // The servo has an entity and sound source of its own, apart from the four on the puzzle's
        // entity.
        var servo = works.Machine.NewChild("servo");
        servo.Add(new SoundSource());
        servo.Add(new ServoSound
        {
            cutsceneScreen = Sounds.TerminalPicture,
            cutsceneCards = Sounds.MechanismRun,
            cutsceneStartCards = Sounds.MechanismSolve,
        });
        AddHints(works.Rig);
    }

    public ComputerPuzzle Computer { get; }

    public Node3D Node { get; }

    public TerminalMonitor Monitor { get; }

    public PowerSwitch Power { get; }

    /// <summary>
    /// Reads Power, Node and Monitor, so it can run only once the constructor has set them. Keys
    /// are found by their TerminalKey value, which must match their place in Monitor.Keys.
    /// </summary>
    private void AddHints(Rig3D rig)
    {
        rig.Hints.LookAt("StartZoom", Term.Of("terminal.hint.find-power"), Power.Node, ringWidth: 0.3f);
        rig.Hints.Press("StartInteract", Term.Of("terminal.hint.power"), Power.Switch.Entity, Power.Node);
        rig.Hints.LookAt("StartScreen", Term.Of("terminal.hint.screen"), Node, ringWidth: 0.4f);
        rig.Hints.Press("EnterButton", Term.Of("terminal.hint.enter"), Monitor.Keys[(int)TerminalKey.Enter].Entity, Node);
        rig.Hints.Press("UpButton", Term.Of("terminal.hint.digits"), Monitor.Keys[(int)TerminalKey.Up].Entity, Node);
        rig.Hints.OnScreen("BackArrow", Term.Of("hint.back-arrow"), rig.BackArrow.Entity);
    }
}
