namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>The Vorrow at a place where it has something to say. Entry 0 is its button, which the coin puzzle hears too.</summary>
public abstract class TalkingVorrow : PuzzleBase
{
    public required SimpleAudioEvent VorrowGeneral, VorrowDuck;
    public required SoundClip voiceOver1;

    protected InteractableBase Button => interactables[0];

    /// <summary>Plays its breathing and its ducking.</summary>
    protected abstract SoundSource Presence { get; }

    protected abstract SoundSource Voice { get; }

    protected override void OnStart()
    {
        // It may have been reset, and begun to listen, in the frame in which it appeared.
        Button.onInteractableComplete -= InteractableCompleted;
        base.OnStart();
        Breathe();
    }

    protected void Breathe()
    {
        Presence.Loop = true;
        VorrowGeneral.Play(Presence, 0);
    }

    protected void PlayDuck()
    {
        Presence.Loop = false;
        VorrowDuck.Play(Presence, 0);
    }

    protected void Say(Term line)
    {
        UISpaceText.instance.ShowText(line.Text);
        Voice.PlayOneShot(voiceOver1);
        CameraManager2D.instance.onViewChanged += StopVoiceOver;
    }

    private void StopVoiceOver(Camera2DView view)
    {
        CameraManager2D.instance.onViewChanged -= StopVoiceOver;
        Voice.Stop();
    }
}
