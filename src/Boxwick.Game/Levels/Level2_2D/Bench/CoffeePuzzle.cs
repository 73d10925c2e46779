namespace Boxwick.Game.Levels.Level2_2D.Bench;

/// <summary>
/// The coffee machine. The filter goes into its holder, the button brews, and when the brewing is over the cup can be taken. The cup
/// is switched off in the scene and heard only from the end of the brewing on, so it cannot be taken before there is coffee in it.
/// </summary>
public sealed class CoffeePuzzle : PuzzleBase
{
    public const int FilterPlaced = 1, Brewed = 2, Taken = 3;

    /// <summary>The levels of the water and the coffee once it has brewed.</summary>
    public const float WaterBrewedY = -7.82f, CoffeeBrewedY = -7.6f;

    private const float SettleSeconds = 0.1f, HolderLift = 0.5f, HolderBounce = 0.5f;

    public required Entity filter;
    public required Entity water;
    public required Entity coffeeWater;
    public required Entity coffeeSmall;
    public required SoundSource cofeeSource;
    public required AudioEvent coffee;

    private bool placed;
    private AnimationMachine? coffeeAnimator;
    private SoundSource? myAudio;

    private PlaceInteractable Holder => (PlaceInteractable)interactables[0];

    private InteractableBase Button => interactables[1];

    private PickUpInteractable Cup => (PickUpInteractable)interactables[2];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case PlaceInteractable:
                ReachStep(FilterPlaced);
                placed = true;
                var holder = Holder.Entity;
                var rest = holder.LocalPosition;
                holder.LocalPosition = rest + Vector3.UnitY * HolderLift;
                holder.LocalMoveTo(rest, HolderBounce, Ease.OutBounce);
                EnableAndHear(Button);
                break;
            case ButtonInteractable when placed:
                coffeeSmall.Active = true;
                ReachStep(Brewed);
                if (myAudio is not null)
                    coffee.Play(myAudio, 0);
                Button.Enabled = false;
                coffeeAnimator?.Enabled = true;
                break;
            case ButtonInteractable:
                // Without a filter the machine only rattles it.
                Tween.CompleteAll(filter);
                filter.LocalJumpTo(filter.LocalPosition, 0.1f, 1, 0.4f, Ease.OutBounce);
                break;
            case PickUpInteractable:
                ReachStep(Taken);
                break;
        }
    }

    /// <summary>The brewing has ended: the cup can be taken.</summary>
    public void CoffeeDone() => EnableAndHear(Cup);

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3);
        myAudio = cofeeSource;
        base.OnStart();
        coffeeAnimator = Entity.Get<AnimationMachine>();
    }

    private void LoadStep1()
    {
        Holder.ShowAsPlaced();
        placed = true;
        if (CurrentPuzzleStep == FilterPlaced)
            EnableAndHear(Button);
    }

    private void LoadStep2()
    {
        Button.Enabled = false;
        coffeeSmall.Active = true;
        coffeeAnimator?.Enabled = false;
        water.LocalMoveTo(water.LocalPosition with { Y = WaterBrewedY }, SettleSeconds);
        coffeeWater.LocalMoveTo(coffeeWater.LocalPosition with { Y = CoffeeBrewedY }, SettleSeconds);
        if (CurrentPuzzleStep == Brewed)
            EnableAndHear(Cup);
    }

    private void LoadStep3() => Cup.HideAsCollected();
}
