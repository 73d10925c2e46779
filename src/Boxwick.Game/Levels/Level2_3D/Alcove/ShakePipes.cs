namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>The alcove's pipe groups: bursts that run along a line of sections, and the co-op groups switched on and off.</summary>
public sealed class ShakePipes : Singleton<ShakePipes>
{
    private const float OnEach = 0.2f;
    private const float Held = 1;
    private const float OffEach = 0.1f;

    public List<PipeAnim> mazeShakers = [], bottleShakers = [];
    public List<PipeAnim> coopPipe1 = [], coopPipe2 = [], coopPipe3 = [], coopPipe4 = [], coopPipe5 = [], coopPipe6 = [];

    /// <summary>The pipes from the bottle to the maze door, one after another; for the caller to run.</summary>
    public IEnumerable<Wait> ShakeThePipes() => Burst(bottleShakers);

    public IEnumerable<Wait> ShakeMaze() => Burst(mazeShakers);

    /// <summary>Sets co-op group <paramref name="index"/>, from 0, trembling or still. Any other index does nothing.</summary>
    public void ShakeCoopPipe(int index, bool toShake)
    {
        List<PipeAnim>[] groups = [coopPipe1, coopPipe2, coopPipe3, coopPipe4, coopPipe5, coopPipe6];
        if (index >= 0 && index < groups.Length)
            groups[index].ForEach(pipe => pipe.Enabled = toShake);
    }

    private static IEnumerable<Wait> Burst(List<PipeAnim> pipes)
    {
        foreach (var pipe in pipes)
        {
            pipe.Enabled = true;
            yield return Wait.Seconds(OnEach);
        }
        yield return Wait.Seconds(Held);
        foreach (var pipe in pipes)
        {
            pipe.Enabled = false;
            yield return Wait.Seconds(OffEach);
        }
    }
}
