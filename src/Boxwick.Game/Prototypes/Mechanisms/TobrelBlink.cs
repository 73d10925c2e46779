/*
 * Two self-restarting routines drive the portrait: Blink runs from OnStart until the first tap,
 * when Interact stops it and starts Burn in its place, with isBurned keeping later taps from
 * starting another.
 */
namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>A portrait that blinks at random; the first tap stops the blinking and sets a burned overlay flickering for good.</summary>
public sealed class TobrelBlink : InteractableBase
{
    public required Sprite initial;
    public required Sprite blink;
    public required SpriteVisual burned;
    public bool isBurned;
    public SpriteVisual? renderer;

    public override void Interact(Vector2 position)
    {
        if (!isBurned)
        {
            isBurned = true;
            // This may catch Blink while the blink sprite shows, so the initial one is put back
            // below.
            StopRoutines();
            burned.Enabled = true;
            renderer?.Sprite = initial;
            Run(Burn());
        }
        base.Interact(position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        renderer = Entity.Get<SpriteVisual>();
        Run(Blink());
    }

    private IEnumerable<Wait> Blink()
    {
        yield return Wait.Between(1.2f, 2);
        renderer?.Sprite = blink;
        yield return Wait.Seconds(0.15f);
        renderer?.Sprite = initial;
        Run(Blink());
    }

    private IEnumerable<Wait> Burn()
    {
        // The tap has already lit the overlay, so the first pass keeps it lit through both waits,
        // 0.6 to 1.2 s.
        yield return Wait.Between(0.3f, 0.6f);
        burned.Enabled = true;
        yield return Wait.Between(0.3f, 0.6f);
        burned.Enabled = false;
        Run(Burn());
    }
}
