namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>A machine that plays its opening motion as soon as its scene starts: the door slides down, then the machine slides out.</summary>
public sealed class MachinePuzzle : Component
{
    public Curve curve = Curve.Smooth;
    public required Entity door;
    public required Entity machine;

    protected override void OnStart() => Run(MachineMotion.Open(door, machine, curve, MachineMotion.StandingDoorTop, null));
}
