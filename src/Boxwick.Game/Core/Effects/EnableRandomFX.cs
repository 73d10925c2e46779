namespace Boxwick.Game.Core.Effects;

/// <summary>Keeps switching between effects at random, one at a time and sometimes none.</summary>
public sealed class EnableRandomFX : Component
{
    private const float PauseChance = 0.2f;

    public required List<Entity> lightningFX;
    public required float minDelay;
    public required float maxDelay;

    private Entity? previousLightning;

    /// <summary>Each call adds a switcher, so the effects change faster.</summary>
    public void StartRandomLightningFX() => Run(Switch());

    protected override void OnStart() => StartRandomLightningFX();

    private IEnumerable<Wait> Switch()
    {
        while (true)
        {
            previousLightning?.Active = false;
            if (Dice.Between(0, 1) > PauseChance)
            {
                previousLightning = Dice.Pick(lightningFX);
                previousLightning.Active = true;
            }
            yield return Wait.Between(minDelay, maxDelay);
        }
    }
}
