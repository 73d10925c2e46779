namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>
/// Specks that hang in the air of some views, on a canvas of their own. Puzzles fade the group on this entity in and out.
/// </summary>
public sealed class SnowEffectBehaviour : Component
{
    private const float DriftRadius = 50;
    private const float Breath = 0.2f;

    public required List<Camera2DView> activeViews;

    protected override void OnStart()
    {
        CameraManager2D.instance.onViewChanged += CheckActiveView;
        foreach (var speck in Entity.AllInChildren<UiRect>().Where(rect => rect.Entity != Entity))
        {
            Run(MoveLittle(speck));
            Run(ScaleLittle(speck.Entity));
        }
    }

    private static float Round() => Dice.Between(2.5f, 4.5f);

    // Each speck keeps its two tweens and sends them on again: a view holds scores of specks, and they drift for as long as it is seen.
    private static IEnumerable<Wait> MoveLittle(UiRect speck)
    {
        var home = speck.AnchoredPosition;
        var drift = speck.SlideTo(home + Dice.InCircle() * DriftRadius, Round());
        while (true)
        {
            yield return drift;
            drift = drift.Again(home + Dice.InCircle() * DriftRadius, Round());
        }
    }

    private static IEnumerable<Wait> ScaleLittle(Entity speck)
    {
        var size = speck.LocalScale;
        var breath = speck.ScaleTo(size + (Dice.InCircle() * Breath).WithZ(0), Round());
        while (true)
        {
            yield return breath;
            breath = breath.Again(size + (Dice.InCircle() * Breath).WithZ(0), Round());
        }
    }

    private void CheckActiveView(Camera2DView newView) => Entity.InParents<UiCanvas>()!.Enabled = activeViews.Contains(newView);
}
