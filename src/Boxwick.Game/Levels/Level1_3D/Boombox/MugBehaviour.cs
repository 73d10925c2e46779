namespace Boxwick.Game.Levels.Level1_3D.Boombox;

/// <summary>Lets the screwdriver fall once the mug has tipped.</summary>
public sealed class MugBehaviour : Component
{
    public required AnimationMachine screwDriver;

    public void DoneAnimating() => screwDriver.Enabled = true;
}
