namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>The insect's last stop, once the vase it left has broken. Sending it off earns an achievement. Nothing is saved.</summary>
public sealed class ButterflyLanternPuzzle : PuzzleBase
{
    /// <summary>Inactive at first. Each has a button, an animation and a sound source.</summary>
    public required Entity bee, butterfly;

    /// <summary>As the room shows them.</summary>
    public required Entity beeSmall, butterflySmall;
    public required SimpleAudioEvent beeSound, butterflySound;

    public void Activate()
    {
        var (insect, small) = GameTokenManager.Choose((bee, beeSmall), (butterfly, butterflySmall));
        insect.Active = small.Active = true;
        EnableAndHear(insect.Require<ButtonInteractable>());
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        AchievementManager.IfPresent?.Level12DAchievement4();
        beeSmall.Active = butterflySmall.Active = false;
        if (interactable.Entity == bee)
        {
            bee.LocalScale *= new Vector3(-1, 1, 1);
            bee.Require<AnimationMachine>().TakeOff(beeSound);
            FlyOff(bee, rise: 0.4f, climb: 0.4f);
            Run(bee.Bob(moves: 8, upFirst: false));
        }
        else
        {
            butterfly.Require<AnimationMachine>().TakeOff(butterflySound, loudness: 1 / 5f);
            FlyOff(butterfly, rise: 1.15f, climb: 1);
        }
    }

    private static void FlyOff(Entity insect, float rise, float climb)
    {
        insect.FlyBy(0, rise, 1, Ease.OutSine);
        insect.FlyBy(5, climb, 3, Ease.InSine);
    }
}
