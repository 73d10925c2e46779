namespace Boxwick.Engine.Graph;

/// <summary>Holds destruction back until the end of a step, when nobody is walking the tree.</summary>
internal sealed class Graveyard
{
    private readonly List<(IAlive Victim, int Frame)> pending = [];

    public void Add(IAlive victim, float afterSeconds = 0) =>
        pending.Add((victim, Clock.Frame + (afterSeconds > 0 ? Clock.StepsIn(afterSeconds) : 0)));

    /// <summary>Destroys what is due, and says whether there was anything.</summary>
    public bool Bury()
    {
        var any = false;
        for (var i = 0; i < pending.Count; i++)
        {
            var (victim, frame) = pending[i];
            if (frame > Clock.Frame)
                continue;
            pending.RemoveAt(i--);
            any = true;
            if (victim is Entity entity)
            {
                Entity.DestroyNow([entity]);
            }
            else if (victim is Component component)
            {
                component.Die();
                component.Entity.Detach(component);
            }
        }
        return any;
    }
}
