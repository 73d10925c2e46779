namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>The scene's one sound of a match being struck.</summary>
public sealed class MatchSound : Component
{
    public required AudioEvent matchAudio;

    public void Light() => matchAudio.Play(Entity.Require<SoundSource>(), 0);
}
