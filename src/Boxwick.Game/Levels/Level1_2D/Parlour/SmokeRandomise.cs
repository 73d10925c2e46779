namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>Called by a puff's own animation, so that no two of its rounds look alike.</summary>
public sealed class SmokeRandomise : Component
{
    private Vector3 startPosParent;

    public void Randomise()
    {
        Entity.Parent!.LocalPosition = startPosParent + Vector3.UnitX * Dice.Between(-0.05f, 0.05f);
        Entity.LocalScale = new Vector3(Dice.Between(0.8f, 1.2f));
        Entity.Require<AnimationMachine>().Speed = Dice.Between(0.8f, 1.2f);
    }

    protected override void OnStart() => startPosParent = Entity.Parent!.LocalPosition;
}
