namespace Boxwick.Game.Levels.Level2_3D.Spares;

/// <summary>
/// Cues of an ending in which the corrupted soul takes the room: the animation takes the camera over, the room shakes and darkens,
/// a flash, and the room floats.
/// </summary>
public sealed class SoulEndAnimation : Component
{
    public const string FloatRoom = "FloatRoom";

    private static readonly Color Mood = new(0.3764706f, 0.5556444f, 0.6588235f, 1);

    /// <summary>The camera, under the rig that carries the camera manager.</summary>
    public required Camera cam;

    /// <summary>What is done to the camera's picture.</summary>
    public required PostEffects volume;

    public required BeamVisual beam;
    public required UiImage flashImage;

    /// <summary>The room's animation, with the trigger <see cref="FloatRoom"/>.</summary>
    public required AnimationMachine roomAnim;

    /// <summary>The animation carries the camera from now on.</summary>
    public void StartShake()
    {
        var rig = cam.Entity.Parent;
        while (rig is not null && rig.Get<CameraManager3D>() is null)
            rig = rig.Parent;
        if (rig is null)
            return;
        rig.Require<CameraManager3D>().Enabled = false;
        rig.SetParent(Entity);
    }

    public void HandImpact() => CameraShake.IfPresent?.AddTrauma(3, reset: false);

    /// <summary>The picture grows grainy, and the beam turns the cold blue of the soul.</summary>
    public void ChangeSceneMood()
    {
        volume.Grain = 1;
        beam.Color = Mood;
    }

    public void VorrowImpact() { }

    public IEnumerable<Wait> VorrowSequence()
    {
        for (var timer = 0f; timer < 1; timer += Clock.Delta)
        {
            flashImage.Color = flashImage.Color.WithAlpha(1 - timer);
            yield return Wait.EndOfFrame;
        }
        yield return Wait.Seconds(2);
        roomAnim.SetTrigger(FloatRoom);
        yield return Wait.Seconds(2);
    }
}

/// <summary>Marks the place of the chess sight for the soul's animations; it does nothing itself.</summary>
public sealed class CSAnimations : Component
{
    public Entity? chessNode;
}
