namespace Boxwick.Game.Levels.Level2_2D.Feeders;

/// <summary>The drip into the jug. It plays once, so nothing has to remember to stop it.</summary>
public sealed class BloodDripSound : Component
{
    public required AudioEvent bloodDrip;

    private SoundSource myAudio => Entity.Require<SoundSource>();

    public void PlayBloodSound()
    {
        myAudio.Loop = false;
        bloodDrip.Play(myAudio, 0);
    }

    public void StopAudio() => myAudio.Stop();
}
