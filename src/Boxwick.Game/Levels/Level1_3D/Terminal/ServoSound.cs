namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>The one voice of the machine's insides, so that the sounds of its cutscenes never overlap.</summary>
public sealed class ServoSound : Singleton<ServoSound>
{
    public required AudioEvent cutsceneScreen, cutsceneCards, cutsceneStartCards;

    /// <summary>Silent on purpose: the cutscene sounds have their servos in them.</summary>
    public void StartServoSound(float time) { }

    public void StartScreenCutscene() => Play(cutsceneScreen);

    /// <summary>The panel has been solved.</summary>
    public void StartCardCutscene() => Play(cutsceneStartCards);

    /// <summary>The panel's knob has been turned.</summary>
    public void StartStartCardCutscene() => Play(cutsceneCards);

    private void Play(AudioEvent sound)
    {
        var myAudio = Entity.Require<SoundSource>();
        sound.Play(myAudio, 0);
        myAudio.Loop = false;
    }
}
