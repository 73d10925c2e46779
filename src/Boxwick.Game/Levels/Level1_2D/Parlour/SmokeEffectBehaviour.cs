/*
 * Drives the wind from Activate until Deactivate. Activate raises the sound and starts a routine
 * for each swinging item and one for the skirt, all of which loop while activated is set. The wisp
 * is separate: ChangedView starts or stops it, so it first appears at a view change that comes
 * after Activate. Deactivate ends the routines and puts the items and the skirt upright again.
 */
namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>The wind in the parlour: things swing, a skirt flutters, and its own picture, a wisp, crosses the view.</summary>
public sealed class SmokeEffectBehaviour : Singleton<SmokeEffectBehaviour>
{
    private const float WispStartX = -5.6f, WispEndX = 6, WispDepth = 3.4f, WispSpeed = 2.5f;
    private const int MovingSegments = 9;

    public required List<Camera2DView> availableViews;

    /// <summary>The last swings the other way.</summary>
    public required List<Entity> effectedTransforms;

    /// <summary>Its children are the segments, from the waist down.</summary>
    public Entity? skirtTransform;

    public bool activated;

    private Routine? smoke;

    // The gale's own level, as the scene set it on the source, which it rises to each time it begins.
    private float? loudness;

    private IEnumerable<Entity> SkirtSegments => skirtTransform?.Children ?? [];

    public void Activate()
    {
        activated = true;
        var source = Entity.Require<SoundSource>();
        // Read only once and before the volume is zeroed, since a later call could otherwise take
        // a half-risen fade for the full level.
        loudness ??= source.Volume;
        source.Volume = 0;
        source.Play();
        source.FadeTo(loudness.Value, 1);
        foreach (var item in effectedTransforms)
            Run(MoveItem(item, reverse: item == effectedTransforms[^1]));
        Run(MoveSkirt());
    }

    public void Deactivate()
    {
        activated = false;
        // The routines stop first so that none begins a new swing, and the tweens are killed
        // before the angles are reset, or they would turn the items away from zero again.
        StopRoutines();
        Entity.Require<SoundSource>().Stop();
        foreach (var item in effectedTransforms.Concat(SkirtSegments))
        {
            item.KillTweens();
            item.LocalEuler = Vector3.Zero;
        }
    }

    protected override void OnStart() => CameraManager2D.instance.onViewChanged += ChangedView;

    private static float Gust() => Dice.Between(0.5f, 0.8f);

    private void ChangedView(Camera2DView view)
    {
        // Stopping the old routine first keeps two from moving the wisp at once when one listed
        // view follows another.
        smoke?.Stop();
        var blowsHere = activated && availableViews.Contains(view);
        Entity.Require<SpriteVisual>().Enabled = blowsHere;
        if (blowsHere)
            smoke = Run(MoveSmoke());
    }

    private IEnumerable<Wait> MoveSmoke()
    {
        while (true)
        {
            Entity.LocalPosition = new Vector3(WispStartX, Dice.Between(-1f, 2f), WispDepth);
            // A crossing covers 11.6 units at 2.5 a second, about 4.6 seconds, and then starts
            // over at a new height.
            while (Entity.LocalPosition.X < WispEndX)
            {
                Entity.LocalPosition += Vector3.UnitX * WispSpeed * Clock.Delta;
                yield return Wait.Frame;
            }
        }
    }

    private IEnumerable<Wait> MoveItem(Entity item, bool reverse)
    {
        if (item.LocalEuler.Z == 0)
            item.LocalEuler = new Vector3(0, 0, -10);
        // Each goal lies on the same side, 8 to 12 degrees or, reversed, -8 to -12, so after the
        // first swing the item hangs aslant and wavers there.
        while (activated)
            yield return item.LocalRotateTo(Dice.Between(8f, 12f) * (reverse ? -1 : 1), Gust(), Ease.OutCubic);
    }

    private IEnumerable<Wait> MoveSkirt()
    {
        while (activated)
        {
            yield return SwingSkirt(Dice.Between(12f, 16f));
            yield return SwingSkirt(Dice.Between(2f, 4f));
        }
    }

    /// <summary>
    /// Bends the skirt more towards the hem: for 16 degrees, the first segment goes to 0, the fifth
    /// to 8 and the ninth to 16. The returned wait lasts as long as the swing, so the next one
    /// starts when this ends. Without a skirt only the wait remains.
    /// </summary>
    private Wait SwingSkirt(float degrees)
    {
        var seconds = Gust();
        foreach (var (index, segment) in SkirtSegments.Take(MovingSegments).Index())
            segment.LocalRotateTo(degrees * index / (MovingSegments - 1), seconds, Ease.OutCubic);
        return Wait.Seconds(seconds);
    }
}
