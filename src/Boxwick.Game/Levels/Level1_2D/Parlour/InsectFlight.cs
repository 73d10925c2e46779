namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>What the flights of the bee and the butterfly have in common. All moves add to one another.</summary>
internal static class InsectFlight
{
    private const float BobHeight = 0.15f;
    private const float BobSeconds = 0.4f;

    /// <summary>Sets the wings going, with a sound at that share of its volume.</summary>
    public static void TakeOff(this AnimationMachine insect, AudioEvent sound, float loudness = 1)
    {
        insect.Enabled = true;
        var source = insect.Entity.Require<SoundSource>();
        sound.Play(source, 0);
        source.Volume *= loudness;
    }

    public static void FlyBy(this Entity insect, float right, float up, float seconds, Ease ease) =>
        insect.MoveBy(new Vector3(right, up, 0), seconds, ease);

    public static IEnumerable<Wait> Bob(this Entity insect, int moves, bool upFirst)
    {
        for (var move = 0; move < moves; move++)
        {
            insect.FlyBy(0, move % 2 == 0 == upFirst ? BobHeight : -BobHeight, BobSeconds, Ease.InOutSine);
            yield return Wait.Seconds(BobSeconds);
        }
    }
}
