namespace Boxwick.Game.Core.Effects;

/// <summary>Lets a clip or a button drop a cable.</summary>
public sealed class CableAnimation : Component
{
    public required AnimationMachine cableAnim;
    public AnimationMachine? brokenCableAnim;

    public void FallCable() => cableAnim.Enabled = true;
}
