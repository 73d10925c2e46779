namespace Boxwick.Game.Levels.Level1_3D.Sliders;

/// <summary>The parlour stove's smoke, leaving the receiver's pipe in rounds of four puffs for as long as this is active.</summary>
public sealed class SmokeCode : Component
{
    private const float Rate = 10;
    private const int PuffSize = 20;
    private const float PuffSeconds = 2, RestSeconds = 3;

    private static readonly Color[] Puffs = [Color.White, Color.Grey(0.5f), Color.White, Color.Black];

    public required ParticleVisual smokeFX;

    private Routine? smoke;

    protected override void OnEnabled()
    {
        smoke?.Stop();
        smoke = Run(SmokeSequence());
    }

    private IEnumerable<Wait> SmokeSequence()
    {
        while (true)
        {
            smokeFX.Rate = Rate;
            foreach (var color in Puffs)
            {
                smokeFX.StartColor = color;
                smokeFX.Emit(PuffSize);
                yield return Wait.Seconds(PuffSeconds);
            }
            smokeFX.Rate = 0;
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
