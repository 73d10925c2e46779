namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>The token's insect on the window sill, which a tap sends off to the vase. It lists the butterfly and then the bee.</summary>
public sealed class ButterflyFlyPuzzle : PuzzleBase
{
    /// <summary>The flying butterfly, whose parent holds all of it; and the flying bee, which is held two levels up.</summary>
    public required AnimationMachine myAnim, beeAnim;

    /// <summary>As the room shows them, each under a parent of its own.</summary>
    public required SpriteVisual otherButterfly, otherBee;
    public required SpriteVisual oldBee;
    public required SimpleAudioEvent beeSound, butterflySound;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == interactables[1])
            SendBee();
        else
            SendButterfly(interactable.Entity.Require<SoundSource>());
        StopAudio(interactable.Entity);
        interactable.Enabled = false;
        LeaveForVase();
        ReachStep(1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSteps(LoadStep1);
        var others =
            GameTokenManager.Choose<Entity[]>(bee: [myAnim.Entity, otherButterfly.Entity], butterfly: [beeAnim.Entity.Parent!, otherBee.Entity]);
        foreach (var other in others)
            other.Parent!.Active = false;
    }

    private static void StopAudio(Entity sounding) => sounding.Require<SoundSource>().FadeTo(0, 0.5f).Delayed(2.5f);

    private void SendBee()
    {
        oldBee.Enabled = false;
        beeAnim.TakeOff(beeSound);
        StopAudio(beeAnim.Entity);
        beeAnim.Entity.FlyBy(0.8f, 0, 2, Ease.InQuad);
        beeAnim.Entity.FlyBy(0, -1.1f, 3, Ease.InCirc);
    }

    private void SendButterfly(SoundSource source)
    {
        butterflySound.Play(source, 0);
        source.Volume /= 3;
        myAnim.Enabled = true;
        myAnim.Entity.LocalScale = Vector3.One;
        myAnim.Entity.FlyBy(12, 0, 3, Ease.InSine);
        myAnim.Entity.FlyBy(0, 4, 4, Ease.InSine);
    }

    private void LeaveForVase()
    {
        otherBee.Entity.Active = otherButterfly.Enabled = false;
        Find.First<VaseButterflyPuzzle>()?.Activate();
    }

    private void LoadStep1()
    {
        interactables.ForEach(static insect => insect.Entity.Active = false);
        LeaveForVase();
    }
}
