/*
 * Accepts each press only in the state it belongs to: eject opens the door and enables the
 * cassette's place, and play starts the music once the cassette is in and the door shut. Play also
 * subscribes to the current camera node, whose next selection event runs the shakes that tip the
 * mug and put the screwdriver on offer. Progress lives in CurrentPuzzleStep, while the door flag,
 * the placing time and the two routines are kept apart from it. The LoadStep methods set up lights
 * and objects for a step without going through the presses.
 */
namespace Boxwick.Game.Levels.Level1_3D.Boombox;

/// <summary>
/// The boombox, whose music shakes a screwdriver out of a mug. Interactables: 0 the cassette's place, 1 play, 2 eject, 3 the holder,
/// which closes when pressed. Steps: 1 cassette in, 2 playing, 3 screwdriver taken.
/// </summary>
public sealed class KnobPuzzle : PuzzleBase
{
    public const string FallenHint = "Screwdriver";

    // The shakes come as the player leaves the boombox, and the mug that tips is out of sight: a player found the screwdriver by chance.
    private const float FallenHintDelay = 4;

    private const float OpenAngle = -35;
    private const float BlinkSeconds = 0.35f;
    private const float SecondsBetweenShakes = 0.8f;

    /// <summary>The press that places the cassette must not also close the holder.</summary>
    private const float PlacingSeconds = 0.1f;

    public required Entity cassetteHolder;
    public required Curve ejectCurve;
    public required Visual onLight;
    public required Material onMaterial;

    /// <summary>Tips the mug when enabled.</summary>
    public required AnimationMachine mug;

    public required PickUpInteractable screwDriver;

    /// <summary>Shown with the music.</summary>
    public required Entity text;

    /// <summary>Said when play is pressed on a cassette whose door is still open; players took the silence for a broken key.</summary>
    public Term? doorOpenText;

    public required SoundClip disco, normal;
    public required AudioEvent openCassette, closeCassette, screwDriverEvent;

    private bool playerOpen;
    /// <summary>
    /// Negative infinity makes the time since placing infinite, so the holder can also be shut
    /// before any cassette has gone in.
    /// </summary>
    private float placedTime = float.NegativeInfinity;
    private Routine? flicker;
    private Routine? closing;

    private bool cassettePlaced => CurrentPuzzleStep >= 1;

    private bool completed => CurrentPuzzleStep >= 2;

    private InteractableBase CassettePlace => interactables[0];

    public void PlayScrewdriverSound() => PlaySound(screwDriverEvent);

    public void SetNormalMusic()
    {
        ChangeMusic(normal, fadeOut: 2, volume: 0);
        Entity.Require<AnimationMachine>().Enabled = false;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactables.IndexOf(interactable))
        {
            case 0:
                // A close still waiting out its 0.2 seconds is dropped, so the door stays open
                // until the holder is pressed again.
                closing?.Stop();
                CurrentPuzzleStep = 1;
                placedTime = Clock.Time;
                break;
            case 1 when cassettePlaced && !completed && !playerOpen:
                Play();
                break;
            // Reached only with the door open, since a shut one matches the case above.
            case 1 when cassettePlaced && !completed && doorOpenText is { } shut:
                UISpaceText.IfPresent?.ShowText(shut.Text);
                break;
            case 2 when !cassettePlaced && !playerOpen:
                PlaySound(openCassette);
                ToggleEjectDoor(open: true);
                EnableAndHear(CassettePlace);
                break;
            // A press while a close is pending starts no second one; a null or finished routine
            // lets it through.
            case 3 when playerOpen && Clock.Time - placedTime > PlacingSeconds && closing is not { IsDone: false }:
                closing = RunAfter(0.2f, DelayClose);
                break;
            // IndexOf gives -1 for what is not in the list, which is how the screwdriver arrives
            // here.
            case -1:
                CurrentPuzzleStep = 3;
                TutorialManager.IfPresent?.DeactivateHint(FallenHint);
                break;
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, screwDriver.HideAsCollected);
        base.OnStart();
    }

    private void ChangeMusic(SoundClip clip, float fadeOut, float volume)
    {
        if (Find.First<MusicManager>() is { } music)
            Run(music.ChangeLevelMusic(clip, fadeOut, fadeBackIn: true, tempMusic: true, volume));
    }

    private void ToggleEjectDoor(bool open)
    {
        // Flips before the 0.25 second turn ends, so presses are judged by where the door is
        // heading.
        playerOpen = open;
        cassetteHolder.KillTweens();
        cassetteHolder.LocalRotateTo(open ? OpenAngle : 0, seconds: 0.25f, ejectCurve);
    }

    /// <summary>
    /// Disables the cassette's place, so nothing can be put in through the shut door; an empty
    /// holder can be ejected again.
    /// </summary>
    private void DelayClose()
    {
        PlaySound(closeCassette);
        ToggleEjectDoor(open: false);
        CassettePlace.Enabled = false;
        if (cassettePlaced)
            flicker ??= Run(BlinkLight());
    }

    private IEnumerable<Wait> BlinkLight()
    {
        // Ends by itself once step 2 is reached: the check comes before the write, so a late
        // wake-up cannot switch off the light that LightUp left on.
        for (var on = true; !completed; on = !on)
        {
            onLight.Material.EmissionOn = on;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void Play()
    {
        CurrentPuzzleStep = 2;
        LightUp();
        ChangeMusic(disco, fadeOut: 0, volume: 1);
        Entity.Require<AnimationMachine>().Enabled = true;
        // Needs a current node.
        CameraManager3D.instance.currentNode!.onNodeSelected += DeselectBoomboxNode;
    }

    private void LightUp()
    {
        // The material goes first, since the emission is then set on the new one.
        onLight.Material = onMaterial;
        onLight.Material.EmissionOn = text.Active = true;
    }

    private void DeselectBoomboxNode(bool selected, CameraNode node)
    {
        // Unsubscribes on the first event, so the shakes run once.
        node.onNodeSelected -= DeselectBoomboxNode;
        Run(StartShake());
    }

    private IEnumerable<Wait> StartShake()
    {
        yield return Wait.Seconds(1.5f);
        var lens = CameraManager3D.instance.Entity.Children[0];
        for (var shake = 1; shake <= 3; shake++)
        {
            lens.ShakePosition(0.5f, new Vector3(0, 0.02f, 0)).Eased(Ease.InBounce);
            lens.ShakeRotation(0.5f, new Vector3(3, 0, 3)).Eased(Ease.InBounce);
            // Only ever switches the mug on, at the second shake, 1.5 + 0.8 = 2.3 seconds in; the
            // screwdriver follows at about 4.7.
            mug.Enabled |= shake == 2;
            yield return Wait.Seconds(SecondsBetweenShakes);
        }
        yield return Wait.Seconds(0.3f);
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.ZoomLocked, false);
        yield return Wait.Seconds(0.5f);
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, false);
        // A flight that began during the lock was not offered the way back.
        if (!CameraManager3D.instance.IsAtBaseNode)
            Find.First<CameraZoomArrow>()?.ActivateArrow();
        EnableAndHear(screwDriver);
        TutorialManager.IfPresent?.ActivateHint(FallenHint, FallenHintDelay);
    }

    private void LoadStep1()
    {
        CassettePlace.Entity.Require<Visual>().Enabled = true;
        flicker ??= Run(BlinkLight());
    }

    private void LoadStep2()
    {
        // Skips the shakes: speed 100 rushes the mug through its tipping. The hint is left out
        // when the step is already 3.
        LightUp();
        (mug.Enabled, mug.Speed) = (true, 100);
        EnableAndHear(screwDriver);
        if (CurrentPuzzleStep == 2)
            TutorialManager.IfPresent?.ActivateHint(FallenHint, FallenHintDelay);
    }
}
