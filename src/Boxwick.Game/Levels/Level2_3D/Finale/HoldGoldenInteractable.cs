namespace Boxwick.Game.Levels.Level2_3D.Finale;

/// <summary>
/// The golden cube at the end of the cabinet. Short taps show its four lines in turn, with their voices; held for more than five
/// seconds it shakes the room and starts the way to the end scene, into which its rising sound is carried over.
/// </summary>
public sealed class HoldGoldenInteractable : InteractableBase
{
    private const float HoldSeconds = 5;

    /// <summary>The line, a while after the cube can be held, that says to hold it down; it goes when the hold takes.</summary>
    public const string HoldHint = "GoldenCubeHold";

    public required Term text1, text2, text3, text4;

    /// <summary>The looping sound that goes on into the end scene.</summary>
    public required Entity drosteSoundEffect;

    public required AudioEvent suffer;
    public required SpriteVisual codeRenderer;
    public required Sprite butterflySprite;
    public required SoundClip voiceOver1, voiceOver2, voiceOver3, voiceOver4;

    public float timeOnClick = float.PositiveInfinity;
    public bool started, holding, shaking;
    public int count;

    private List<SoundSource> sources = null!;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        timeOnClick = Clock.SinceSceneLoad;
        holding = true;
        myInteractAudio?.Play(sources[0], 0);
        sources[0].Volume = 0;
        if (!shaking && InputProcessor.IfPresent is { } input)
        {
            input.onClickRelease -= PlayText;
            input.onClickRelease += PlayText;
        }
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (started)
            return;
        holding = shaking = false;
        sources[0].FadeTo(0, 1).OnComplete(TurnOffAudio);
    }

    public void TurnOffAudio() => sources[0].Stop();

    protected override void OnStart()
    {
        base.OnStart();
        sources = Entity.GetAll<SoundSource>();
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
            codeRenderer.Sprite = butterflySprite;
    }

    protected override void OnEnabled() => suffer.Play(Entity.GetAll<SoundSource>()[1], 2);

    protected override void OnFrame()
    {
        if (Clock.SinceSceneLoad - timeOnClick <= HoldSeconds || started || !holding)
            return;
        shaking = true;
        TutorialManager.IfPresent?.DeactivateHint(HoldHint);
        CameraShake.IfPresent?.TraumaOverTime(0.3f, 0.1f, 5);
        UISpaceText.IfPresent?.ShowText("");
        started = true;
        Run(StartLoop());
        InputProcessor.IfPresent?.onClickRelease -= PlayText;
        sources[0].FadeTo(1, 0.2f);
    }

    private void PlayText(Vector2 screenPoint, float duration, float distance)
    {
        if (started)
            return;
        InputProcessor.IfPresent?.onClickRelease -= PlayText;
        if (UISpaceText.IfPresent is not { } screen)
            return;
        if (screen.textShowing is { IsDone: false })
        {
            screen.ShowText("");
            return;
        }
        var (line, voice) = count switch
        {
            0 => (text1, voiceOver1),
            1 => (text2, voiceOver2),
            2 => (text3, voiceOver3),
            _ => (text4, voiceOver4),
        };
        sources[2].PlayOneShot(voice);
        screen.ShowText(line.Text);
        count = (count + 1) % 4;
    }

    private IEnumerable<Wait> StartLoop()
    {
        started = true;
        yield return Wait.Seconds(0.2f);
        InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.Interacting, false);
        InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.ZoomLocked, false);
        if (FadeImage.IfPresent is { } fade)
            Run(fade.FlashBlack());
        Find.First<DissolveCube>()?.StartTransition();
        yield return Wait.Seconds(2.4f);
        drosteSoundEffect.Active = true;
        drosteSoundEffect.SurviveSceneChanges();
    }
}
