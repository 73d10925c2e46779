namespace Boxwick.Game.Levels.Level1_3D.Boombox;

/// <summary>The sounds of the tipping mug, for its animation to call.</summary>
public sealed class MugContainer : Component
{
    public required SimpleAudioEvent dropGlass;

    public static void GlassTipped() => Find.First<KnobPuzzle>()?.PlayScrewdriverSound();

    public void GlassDropped() => dropGlass.Play(Entity.Require<SoundSource>(), 0);
}
