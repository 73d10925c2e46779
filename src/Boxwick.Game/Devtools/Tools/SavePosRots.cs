namespace Boxwick.Game.Devtools.Tools;

/// <summary>Samples its object's turn and place from the start, and can play them back, more slowly than they were taken.</summary>
public sealed class SavePosRots : Component
{
    private const float SampleSeconds = 0.01f;
    private const float PlaybackSeconds = 0.05f;

    public List<Quaternion> rotations = [];
    public List<Vector3> positions = [];
    public Routine? savePosition;

    public bool IsReplaying { get; private set; }

    public IEnumerable<Wait> SavePosRot()
    {
        rotations.Clear();
        positions.Clear();
        while (true)
        {
            rotations.Add(Entity.Rotation);
            positions.Add(Entity.LocalPosition);
            yield return Wait.Seconds(SampleSeconds);
        }
    }

    /// <summary>Stops the sampling first, or the lists would grow under the playback and it would never end.</summary>
    public IEnumerable<Wait> Replay()
    {
        savePosition?.Stop();
        savePosition = null;
        if (Entity.Get<Body>() is { } body)
            body.IsHeld = true;
        IsReplaying = true;
        for (var i = 0; i < rotations.Count && i < positions.Count; i++)
        {
            (Entity.Rotation, Entity.LocalPosition) = (rotations[i], positions[i]);
            yield return Wait.Seconds(PlaybackSeconds);
        }
        IsReplaying = false;
    }

    protected override void OnStart() => savePosition = Run(SavePosRot());
}
