namespace Boxwick.Game.Levels.Level1_2D.Parlour;

// The second effect: the Future's music shakes the room until the vase is knocked over.
public sealed partial class ClockTimePuzzle
{
    /// <summary>The local x of the vase's parent while it bounces.</summary>
    public const float BouncingVaseX = 0.64f;

    /// <summary>The local y at which the broken vase comes to rest.</summary>
    public const float BrokenVaseY = -3.04f;

    private const float SoundFade = 0.5f;

    /// <summary>
    /// It holds its own way in. Its parent has the button and the animation, both switched off, and hides child 0 at the break.
    /// </summary>
    public required Entity vase;
    public required Entity brokenVase, shadowBrokenVase;
    public required List<Entity> bounceObjects;

    /// <summary>Closed while the vase bounces.</summary>
    public required List<ChangeCameraView2D> zooms;
    public required SoundSource bounceAudioSource;
    public required AudioEvent vaseBreak;
    public required SoundClip normalMusic;

    private bool bounceDone;

    private Entity VaseHolder => vase.Parent!;

    private void ShakeVase()
    {
        StepBack();
        ReachStep(VaseBouncing);
        zooms.ForEach(static zoom => zoom.Enabled = false);
        ChangeMusic(null, 0.2f);
        SetVaseBouncing();
    }

    private void SetVaseBouncing()
    {
        secondEffectReady = false;
        Run(StartBounce());
        bounceAudioSource.Play();
        bounceAudioSource.FadeTo(1, SoundFade);
        vase.InChildren<ChangeCameraView2D>()!.Enabled = false;
        EnableAndHear(VaseHolder.Require<ButtonInteractable>());
        VaseHolder.Require<AnimationMachine>().Enabled = true;
        VaseHolder.LocalPosition = VaseHolder.LocalPosition with { X = BouncingVaseX };
    }

    private IEnumerable<Wait> StartBounce()
    {
        while (!bounceDone)
        {
            foreach (var thing in bounceObjects)
            {
                thing.LocalJumpTo(thing.LocalPosition, Dice.Between(0.06f, 0.1f), jumps: 1, Dice.Between(0.25f, 0.3f), Ease.OutBounce);
                thing.ShakeRotation(Dice.Between(0.25f, 0.3f), Vector3.UnitZ * 2, vibrato: 2);
            }
            MoodEnhancer2D.instance.BounceLight();
            yield return Wait.Seconds(1);
        }
    }

    private void BreakVase()
    {
        zooms.ForEach(static zoom => zoom.Enabled = true);
        ReachStep(VaseBroken);
        bounceAudioSource.FadeTo(0, SoundFade).OnComplete(bounceAudioSource.Stop);
        ChangeMusic(normalMusic, SoundFade);
        PlaySound(vaseBreak);
        if (Find.First<VaseButterflyPuzzle>() is { wasActivated: true })
            Find.First<ButterflyLanternPuzzle>()?.Activate();
        VaseHolder.Require<ButtonInteractable>().Enabled = false;
        VaseHolder.Require<AnimationMachine>().Enabled = false;
        ShowBrokenVase();
    }

    private void ShowBrokenVase()
    {
        bounceDone = true;
        VaseHolder.Children[0].Active = false;
        brokenVase.Active = shadowBrokenVase.Active = true;
        brokenVase.LocalMoveYTo(BrokenVaseY, 0.3f, Ease.OutBounce);
        EnableAndHear(Item);
        MoodEnhancer2D.instance.StartFlickerScene();
    }

    private void ChangeMusic(SoundClip? clip, float fade)
    {
        if (Find.First<MusicManager>() is { } music)
            Run(music.ChangeLevelMusic(clip, fade, fadeBackIn: clip is not null, tempMusic: true));
    }

    private void LoadStep6()
    {
        secondEffectReady = false;
        if (CurrentPuzzleStep <= VaseBouncing)
            SetVaseBouncing();
    }
}
