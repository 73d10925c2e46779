namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Makes every speck below it drift and breathe, each on two loops of random length, for snow falling past a flat view.</summary>
public sealed class Snow2DEffect : Component
{
    private const float Drift = 0.25f;
    private const float Breath = 1 / 5f;
    private const float Shortest = 2.5f;
    private const float Longest = 4.5f;

    protected override void OnStart()
    {
        foreach (var speck in Specks(Entity).Where(static speck => speck.Active))
        {
            Run(MoveLittle(speck));
            Run(ScaleLittle(speck));
        }
    }

    private static IEnumerable<Entity> Specks(Entity under) =>
        under.Children.Where(static child => child.Active).SelectMany(child => Specks(child).Prepend(child));

    // The drift and the breath flatten the speck onto its parent's plane, as drawn specks are.
    private static IEnumerable<Wait> MoveLittle(Entity speck)
    {
        var start = speck.LocalPosition;
        while (true)
        {
            var seconds = Dice.Between(Shortest, Longest);
            var by = Dice.InCircle() * Drift;
            speck.LocalMoveTo(new Vector3(start.X + by.X, start.Y + by.Y, 0), seconds);
            yield return Wait.Seconds(seconds);
        }
    }

    private static IEnumerable<Wait> ScaleLittle(Entity speck)
    {
        var start = speck.LocalScale;
        while (true)
        {
            var seconds = Dice.Between(Shortest, Longest);
            var by = Dice.InCircle() * Breath;
            speck.ScaleTo(new Vector3(start.X + by.X, start.Y + by.Y, 0), seconds);
            yield return Wait.Seconds(seconds);
        }
    }
}
