/*
 * Runs the closing sequence from a filled slot to the level's end. InteractableCompleted and
 * SetFinalPosition both lead to AwaitHold, which shuts the ways out of the view and enables the
 * button. A finished report from the button starts Hold, and an unfinished one stops it only until
 * inside is set. After that the sequence runs by itself: Hold schedules CloseEnvelope, whose
 * movement calls FinishLevel when it ends.
 */
using Boxwick.Game.Services.Transitions;

namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>
/// The way out of the house: the cube goes into the sender, and its button is held until nothing can stop the ending.
/// It lists the cube's slot and the button. <see cref="TobrelPartPuzzle"/> saves that the cube is in.
/// </summary>
public sealed class GoldenCubePuzzle : PuzzleBase
{
    /// <summary>The local y at which the button's parent encloses the cube.</summary>
    public const float EnvelopeShutY = 0.338f;

    /// <summary>
    /// All three count seconds from the press, so Hold subtracts CommittedAfter: the envelope
    /// starts 8 - 5 = 3 seconds after the commitment.
    /// </summary>
    private const float CommittedAfter = 5, EnvelopeAt = 8, DoneAt = 10;
    private const float Tremble = 0.01f;
    private const float GlowAlpha = 0.7f;

    public required SpriteVisual lightRenderer, lightRendererSmall;
    public required Sprite litupSprite, notLitUpSprite;

    /// <summary>The first two play on this entity's first sound source, the last on its second.</summary>
    public required SimpleAudioEvent intenseRumble, interrupt, envelop;
    public required SoundClip OrselMusic;
    public required Camera2DView myView;

    /// <summary>The view's other way out, which closes with its back link.</summary>
    public required ChangeCameraView2D scroll;

    private Routine? holding;
    private bool cubePlaced;
    private bool inside;

    private PlaceInteractable Slot => (PlaceInteractable)interactables[0];

    private InteractableBase Button => interactables[1];

    private SoundSource Rumble => Entity.Require<SoundSource>();

    /// <summary>Makes the slot beckon.</summary>
    public void Ready()
    {
        // With the cube in, the lights must stay off, for AwaitHold has already run and would not
        // end the flicker again.
        if (cubePlaced)
            return;
        lightRenderer.Enabled = lightRendererSmall.Enabled = true;
        Run(FlickerLight());
    }

    public void SetFinalPosition()
    {
        Slot.ShowAsPlaced();
        AwaitHold();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == Slot)
        {
            AwaitHold();
            Find.First<TobrelPartPuzzle>()?.LastCubePlaced();
            // Lowered by one unit at once, so that the bounce upwards ends where the slot stood.
            Slot.Entity.LocalPosition -= Vector3.UnitY;
            Slot.Entity.LocalMoveBy(Vector3.UnitY, 0.6f, Ease.OutBounce);
        }
        else if (isFinished)
        {
            ShowButton(litupSprite, intenseRumble, volume: 0);
            holding = Run(Hold());
        }
        else if (!inside)
        {
            // Stopping discards the time already held, so the next press waits the full five
            // seconds again.
            holding?.Stop();
            ShowButton(notLitUpSprite, interrupt, volume: 0.3f);
        }
    }

    private void AwaitHold()
    {
        cubePlaced = true;
        myView.backView = null;
        CameraManager2D.instance.CheckCameraView();
        scroll.Enabled = lightRenderer.Enabled = lightRendererSmall.Enabled = false;
        EnableAndHear(Button);
        Run(FlashAlpha());
    }

    private void ShowButton(Sprite look, AudioEvent sound, float volume)
    {
        Button.Entity.Require<SpriteVisual>().Sprite = look;
        sound.Play(Rumble, 0);
        Rumble.Volume = volume;
    }

    private IEnumerable<Wait> Hold()
    {
        yield return Wait.Seconds(CommittedAfter);

        // Set before the button goes off, so that an unfinished report from here on can no longer
        // stop Hold.
        inside = true;
        Button.Enabled = false;
        Rumble.FadeTo(1, 0.5f);
        RunAfter(EnvelopeAt - CommittedAfter, CloseEnvelope);
        var parentStartPos = Entity.LocalPosition;
        // Each offset is taken from the saved start, so the shaking does not drift.
        yield return Wait.Over(DoneAt - CommittedAfter, _ => Entity.LocalPosition = parentStartPos + (Dice.InCircle() * Tremble).WithZ(0));
    }

    private void CloseEnvelope()
    {
        // The move ends about 8.5 seconds after the press, so FinishLevel runs while Hold is still
        // shaking the entity.
        Button.Entity.Parent!.LocalMoveYTo(EnvelopeShutY, 0.5f, Ease.OutBounce).OnComplete(FinishLevel);
        envelop.Play(Entity.GetAll<SoundSource>()[1], 0);
    }

    private void FinishLevel()
    {
        if (Find.First<MusicManager>() is { } music)
            Run(music.ChangeLevelMusic(OrselMusic, 0.25f, fadeBackIn: true, tempMusic: true));
        Find.First<Transition2D3DIn>()?.StartTransition();
    }

    private IEnumerable<Wait> FlashAlpha()
    {
        var glow = Slot.Entity.Require<SpriteVisual>();
        while (true)
        {
            yield return glow.FadeTo(GlowAlpha + Dice.Between(0.05f, 0.1f), Dice.Between(0.8f, 1.8f), Ease.InOutSine);
            yield return glow.FadeTo(GlowAlpha - Dice.Between(0.05f, 0.1f), Dice.Between(0.5f, 0.8f), Ease.InOutSine);
        }
    }

    private IEnumerable<Wait> FlickerLight()
    {
        // The light is checked between fades, so after AwaitHold disables it the loop ends once
        // the current half-second fade is over.
        for (var alpha = 0; lightRenderer.Enabled; alpha = 1 - alpha)
        {
            lightRendererSmall.FadeTo(alpha, 0.5f);
            yield return lightRenderer.FadeTo(alpha, 0.5f);
        }
    }
}
