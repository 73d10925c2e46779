namespace Boxwick.Game.Core.Audio;

/// <summary>Sounds a figure's steps, cued by its animation, until that animation has played through once.</summary>
public sealed class PlayFootsteps : Component
{
    public required SimpleAudioEvent CSFootsteps;
    public AnimationMachine main = null!;

    private SoundSource myAudio = null!;

    public void PlayFootstep()
    {
        if (main.NormalisedTime < 1)
            CSFootsteps.Play(myAudio, 0);
    }

    protected override void OnStart() => myAudio = Entity.Require<SoundSource>();
}
