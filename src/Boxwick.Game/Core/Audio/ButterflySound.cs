namespace Boxwick.Game.Core.Audio;

/// <summary>Sounds a butterfly's wing beats, cued by its animation.</summary>
public sealed class ButterflySound : Component
{
    public required SimpleAudioEvent butterflyFlap;

    private SoundSource myAudio = null!;

    public void FlapWings() => butterflyFlap.Play(myAudio, 0);

    protected override void OnStart() => myAudio = Entity.Require<SoundSource>();
}
