using Boxwick.Game.Levels.Level2_2D.Ending;
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Game.Levels.Level2_2D.Tobrel;

namespace Boxwick.Game.Levels.Level2_2D.Masks;

/// <summary>
/// Tobrel standing before the locker, and the three masks that the player puts on his face one at a time. Each turns the cellar into a
/// mode of its own that shows one clue elsewhere; seeing it while the mask is worn is that mask's check, and the third check arms the
/// switchboard's last pattern. Once the freed cube is in his hands he says six closing lines. It lists the deer, music and snow masks'
/// places on his face and then the button that takes the worn mask off.
/// </summary>
public sealed partial class TobrelMaskPuzzle : PuzzleBase
{
    public const int MasksTaken = 1, Worn = 2, Music = 3, Blood = 4, Code = 5, MusicBlood = 6, BloodCode = 7, MusicCode = 8, AllChecked = 9,
        WaitsForCube = 10, HoldsCube = 11;
    public const string DripTrigger = "Drip", DripState = "BloodDripAnimation";

    /// <summary>The line, a while after the masks are taken and none is worn yet, that he could wear one; it goes with the first.</summary>
    public const string MaskHint = "TobrelMasks";

    /// <summary>The line, a while after he holds the cube and is still silent, that he has more to say; it goes at the first tap.</summary>
    public const string TalkHint = "TobrelClosingLines";

    /// <summary>
    /// The ring on the cube in his hands after his last line, on each visit to him, until the player has come close to it: a player held
    /// the cube from where he stands for minutes, and only the close view's button takes the hold.
    /// </summary>
    public const string CubeCloseHint = "TobrelCubeClose";

    private const int Masks = 3, LookAfter = 2, ClosingLines = 6;
    private const float DropBy = 0.5f, DropSeconds = 0.5f, LerpSeconds = 2, ResetSeconds = 1, SnowSeconds = 0.5f, WindSeconds = 0.5f;
    private const float MusicFade = 0.2f, MaskMusicVolume = 0.7f;
    private const float CubeZoomDelay = 1, DripEvery = 0.2f;
    private const float TalkHintDelay = 12;

    // Players who have the masks look for where they go on the walls they know; Tobrel, who wears them, stands on a wall of his own.
    private const float MaskHintDelay = 60;

    private static readonly (Color Scene, Color Vignette)[] Moods =
    [
        (new(1, 0.58f, 0.58f, 1), new(0.48f, 0, 0.03f, 0.45f)),
        (new(1, 0.68f, 0.43f, 1), new(1, 0.58f, 0, 0.47f)),
        (new(1, 1, 1, 1), new(0.85f, 0.85f, 0.85f, 1)),
    ];

    public required PickUpInteractable deerMask, musicMask, snowMask;
    public required SpriteVisual deerMaskSmall, musicMaskSmall, snowMaskSmall;
    public required PickUpInteractable bloodMaskPickup, musicMaskPickup, snowMaskPickup;
    public required PlaceInteractable cubePlace;
    public required Entity oldBody;
    public required Entity normalStanding, dancingStanding, openStanding, cubeStanding;
    public required Camera2DView myView, bloodView, radioView;
    public required AnimationMachine mouthAnimator;
    public required SpriteVisual eyeRenderer;
    public required Sprite eyeOpen, eyeClosed;

    /// <summary>Shown in music mode; in blood mode; in blood mode and from the cube on. The blood's source plays while it is shown.</summary>
    public required Entity music, blood, codeSchool;
    public required SpriteVisual bloodDrip;
    public required List<AnimationMachine> bloodDripAnimators;
    public required UiGroup snow;

    /// <summary>Its children pulse over the dials while the snow mask is worn.</summary>
    public required Entity indicator;
    public required List<Entity> danceObjects;
    public required SoundSource windSource;
    public required SoundClip normalMusic, totalDarkness, maskMusic, snowMusic;
    public required SoundClip VoiceOver1, VoiceOver2, VoiceOver3, VoiceOver4, VoiceOver5, VoiceOver6, VoiceOver7, VoiceOver8, VoiceOver9;
    public required Term giveMask, tobrelCube, tobrelLook, endText1, endText2, endText3, endText4, endText5, endText6;
    public required ButtonInteractable tobrelButton;

    /// <summary>Lifted one level up once the cube is placed, so that it stays when the body it hangs on is swapped.</summary>
    public required Entity holder;
    public required ChangeCameraView2D cubeZoom;

    /// <summary>The blood code on the board and its copy on the wall, and the butterfly's code for both, shown in their place.</summary>
    public required Entity codeRenderer, codeRendererOther;
    public required List<Entity> altCode;

    private readonly List<PickUpInteractable> masks = [];
    private Vector3 startPosBloodMaskPickup, startPosMusicMaskPickup, startPosSnowMaskPickup, startPosOldBody;
    private int currentIndex;
    private PlaceInteractable? placed;
    private VisitHint? cubeCloseHint;
    private int placedCount;
    private bool hasLookedAround;
    private bool bloodsideChecked, musicChecked, codeChecked;
    private bool bloodActive, dancing, indicatorAnimating, cubePlaced;
    private Routine? dancingRoutine;
    private TobrelFace? face;
    private int count;
    private int idVersion;

    /// <summary>The radio plays only the family's tune (true), or is free again (false).</summary>
    public event Action<bool>? onFamilyTuneOnly;

    /// <summary>The deer mask wipes the schoolboard's rings away.</summary>
    public event Action? onBoardWiped;

    /// <summary>The mask of place target 0, 1 or 2 has gone on his face: the deer, the music or the snow mask.</summary>
    public event Action<int>? onMaskOn;

    /// <summary>Which checks are done, as the saved step says.</summary>
    public (bool Music, bool Blood, bool Code) Checks => (musicChecked, bloodsideChecked, codeChecked);

    /// <summary>The index of the worn mask's place target, or -1.</summary>
    public int WornMask => placed is null ? -1 : currentIndex;

    private InteractableBase ReturnButton => interactables[Masks];

    private IEnumerable<InteractableBase> Places => interactables.Take(Masks);

    private static CameraManager2D Camera => CameraManager2D.instance;

    private SoundSource Voice => Entity.Require<SoundSource>();

    private TobrelFace Face => face ??= new TobrelFace(this, mouthAnimator, eyeRenderer, eyeOpen, eyeClosed);

    /// <summary>The box's third mask has been taken. It only starts the phase: a mask worn before the others were taken keeps its step.</summary>
    public void MasksPickedUp()
    {
        if (CurrentPuzzleStep > 0)
            return;
        ListenTo(CheckTobrelMaskView);
        CurrentPuzzleStep = MasksTaken;
        TutorialManager.IfPresent?.ActivateHint(MaskHint, MaskHintDelay);
    }

    /// <summary>The soul machine's last pull: the code check, whether or not the snow mask is still on.</summary>
    public void CodeUpdated()
    {
        codeChecked = true;
        if (musicChecked && bloodsideChecked)
            Find.First<PowerCubePuzzle>()?.UberReactivated();
        Advance(CurrentPuzzleStep switch { Worn => Code, Music => MusicCode, Blood => BloodCode, MusicBlood => AllChecked, _ => 0 });
    }

    /// <summary>The freed cube has left the switchboard: the masks are done with, and he waits for it. Said again it changes nothing.</summary>
    public void Deactivate()
    {
        if (CurrentPuzzleStep >= WaitsForCube)
            return;
        ListenTo(CheckTobrelView);
        cubePlaced = true;
        CurrentPuzzleStep = WaitsForCube;
        foreach (var place in Places)
            place.Enabled = false;
        if (placed is not null)
            BackToTheBox(interactables.IndexOf(placed));
        placed?.Entity.Get<SpriteVisual>()?.Enabled = false;
        placed = null;
        HideSmallMasks();
        ResetColorAndVignette();
        Show(openStanding);
    }

    /// <summary>The ending has the cube in his hands: his closing lines are due.</summary>
    public void PrepareLastTexts()
    {
        CurrentPuzzleStep = HoldsCube;
        foreach (var place in Places)
            place.Enabled = false;
        tobrelButton.Enabled = true;
        tobrelButton.onInteractableComplete -= CheckText;
        tobrelButton.onInteractableComplete += CheckText;
        Show(cubeStanding);
        if (count == 0)
            TutorialManager.IfPresent?.ActivateHint(TalkHint, TalkHintDelay);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable place && interactables.IndexOf(place) is >= 0 and < Masks)
            PutOn(place);
        else if (interactable == ReturnButton && !cubePlaced)
            TakeOff();
    }

    protected override void OnStart()
    {
        masks.AddRange([deerMask, musicMask, snowMask]);
        (startPosBloodMaskPickup, startPosMusicMaskPickup, startPosSnowMaskPickup) =
            (bloodMaskPickup.Entity.LocalPosition, musicMaskPickup.Entity.LocalPosition, snowMaskPickup.Entity.LocalPosition);
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7, LoadStep8, LoadStep9, LoadStep10, LoadStep11);
        base.OnStart();
        if (GameTokenManager.IfPresent is { } token)
            idVersion = token.id;
        if (idVersion == GameTokenManager.Butterfly)
        {
            codeRenderer.Active = codeRendererOther.Active = false;
            altCode.ForEach(static code => code.Active = true);
        }
        Face.StartBlinking();
        cubePlace.onInteractableComplete += CubePlaced;
        startPosOldBody = oldBody.LocalPosition;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        cubePlace.onInteractableComplete -= CubePlaced;
        if (CameraManager2D.IfPresent is { } camera)
        {
            camera.onViewChanged -= CheckTobrelMaskView;
            camera.onViewChanged -= ChangedView;
            camera.onViewChanged -= CheckBloodView;
            camera.onViewChanged -= CheckRadioView;
            camera.onViewChanged -= CheckTobrelView;
            camera.onViewChanged -= StopVoiceOver;
            camera.onViewChanged -= CameClose;
        }
        cubeCloseHint?.Forget();
    }

    private void PutOn(PlaceInteractable place)
    {
        if (placedCount == 0)
        {
            if (CurrentPuzzleStep <= MasksTaken)
                CurrentPuzzleStep = Worn;
            Find.First<TobrelBoxPuzzle>()?.PickedUp();
            TutorialManager.IfPresent?.DeactivateHint(MaskHint);
            Camera.onViewChanged -= CheckTobrelMaskView;
            ListenTo(ChangedView);
        }
        if (!hasLookedAround && ++placedCount > LookAfter)
        {
            hasLookedAround = true;
            if (UISpaceText.instance.textShowing is null)
                Say(tobrelLook, VoiceOver9);
        }
        placed = place;
        currentIndex = interactables.IndexOf(place);
        var rest = place.Entity.LocalPosition;
        place.Entity.KillTweens();
        place.Entity.LocalPosition = rest - Vector3.UnitY * DropBy;
        place.Entity.LocalMoveTo(rest, DropSeconds, Ease.OutBounce);
        foreach (var other in Places)
            other.Enabled = false;
        EnableAndHear(ReturnButton);
        EnterMode(currentIndex);
        SmallMasks[currentIndex].Enabled = true;
        onMaskOn?.Invoke(currentIndex);
    }

    private SpriteVisual[] SmallMasks => [deerMaskSmall, musicMaskSmall, snowMaskSmall];

    private void EnterMode(int index)
    {
        var (scene, vignette) = Moods[index];
        MoodEnhancer2D.instance.LerpSceneColor(scene, LerpSeconds);
        MoodEnhancer2D.instance.LerpVignette(vignette, LerpSeconds);
        switch (index)
        {
            case 0:
                if (!bloodsideChecked)
                    ListenTo(CheckBloodView);
                ChangeMusic(totalDarkness, MusicFade, volume: 0);
                onBoardWiped?.Invoke();
                bloodActive = true;
                blood.Active = true;
                blood.Get<SoundSource>()?.Play();
                bloodDrip.KillTweens();
                bloodDrip.Alpha = 1;
                Run(RandomBloodDrip());
                codeSchool.Active = true;
                break;
            case 1:
                if (!musicChecked)
                    ListenTo(CheckRadioView);
                ChangeMusic(maskMusic, 0, MaskMusicVolume);
                dancing = true;
                if (dancingRoutine is null)
                {
                    dancingRoutine = Run(DanceTobrel());
                    foreach (var thing in danceObjects)
                        Run(DanceObject(thing));
                }
                (normalStanding.Active, dancingStanding.Active) = (false, true);
                onFamilyTuneOnly?.Invoke(true);
                music.Active = true;
                break;
            default:
                ChangeMusic(snowMusic, MusicFade, volume: 0);
                Find.First<SoulMachinePuzzle>()?.SetFinal();
                snow.KillTweens();
                snow.FadeTo(1, SnowSeconds);
                indicator.Active = true;
                if (!indicatorAnimating)
                {
                    indicatorAnimating = true;
                    foreach (var child in indicator.Children)
                        Run(ShapeIndicator(child, child.LocalScale.X));
                }
                break;
        }
    }

    // A tap on his face with another mask in hand changes them over: players took a first tap that only took the old one off for a
    // refusal of the new. The music goes straight to the new mask's, for a change back to the normal music would land after it.
    private void TakeOff()
    {
        var next = MaskInHand();
        bloodActive = false;
        if (next is null && Find.First<MusicManager>()?.GetMusic() != normalMusic)
            ChangeMusic(normalMusic, MusicFade, volume: 0);
        onFamilyTuneOnly?.Invoke(false);
        HideSmallMasks();
        placed?.Entity.Get<SpriteVisual>()?.Enabled = false;
        placed = null;
        if (next is null)
            Run(EnablePlaces());
        ReturnButton.Enabled = false;
        ReturnButton.onInteractableComplete -= InteractableCompleted;
        InventorySystem.instance.AddInteractable(masks[currentIndex]);
        ResetColorAndVignette(keepMusic: next is not null);
        if (next is var (place, mask))
        {
            place.Enabled = true;
            place.PlaceObject(mask);
        }
    }

    /// <summary>The place on his face of a mask that the player has in hand from the bar, with that mask.</summary>
    private (PlaceInteractable Place, PickUpInteractable Mask)? MaskInHand() =>
        SelectionManager.IfPresent?.SelectedItem is { } item && masks.FindIndex(mask => mask.Name == item.Name) is >= 0 and var index
            && interactables[index] is PlaceInteractable place
            ? (place, item)
            : null;

    private IEnumerable<Wait> EnablePlaces()
    {
        yield return Wait.Frame;
        foreach (var (index, place) in Places.Index())
        {
            if (index > 0 && cubePlaced)
                break;
            place.Enabled = true;
            place.Entity.Get<HitShape>()?.Enabled = true;
        }
    }

    private void HideSmallMasks()
    {
        foreach (var small in SmallMasks)
            small.Enabled = false;
    }

    // The wind goes with every reset, not only with a mask taken off: the cube taken while the snow mask is worn must not leave it blowing.
    private void ResetColorAndVignette(bool keepMusic = false)
    {
        if (windSource.IsPlaying)
        {
            windSource.KillTweens();
            windSource.FadeTo(0, WindSeconds).OnComplete(windSource.Stop);
        }
        indicator.Active = false;
        Find.First<SoulMachinePuzzle>()?.ResetFinal();
        Camera.onViewChanged -= CheckBloodView;
        Camera.onViewChanged -= CheckRadioView;
        dancing = false;
        if (!keepMusic && Find.First<MusicManager>()?.GetMusic() != normalMusic)
            ChangeMusic(normalMusic, MusicFade, volume: 0);
        onFamilyTuneOnly?.Invoke(false);
        (normalStanding.Active, dancingStanding.Active, music.Active) = (true, false, false);
        bloodActive = false;
        blood.Get<SoundSource>()?.Stop();
        blood.Active = false;
        codeSchool.Active = false;
        bloodDrip.KillTweens();
        bloodDrip.FadeTo(0, ResetSeconds);
        snow.KillTweens();
        snow.FadeTo(0, SnowSeconds);
        MoodEnhancer2D.instance.DisableColor(ResetSeconds);
        MoodEnhancer2D.instance.DisableVignette(ResetSeconds);
    }

    /// <summary>The worn mask lies in the box again, for show: it cannot be taken a second time.</summary>
    private void BackToTheBox(int index)
    {
        var (pickUp, start) = index switch
        {
            0 => (bloodMaskPickup, startPosBloodMaskPickup),
            1 => (musicMaskPickup, startPosMusicMaskPickup),
            _ => (snowMaskPickup, startPosSnowMaskPickup),
        };
        var entity = pickUp.Entity;
        entity.Active = true;
        entity.KillTweens();
        entity.LocalPosition = start;
        entity.Get<Visual>()?.Enabled = true;
        foreach (var renderer in pickUp.RenderersToDisable)
            renderer.Enabled = true;
        pickUp.Enabled = false;
    }

    private void Show(Entity figure)
    {
        foreach (var image in (Entity[])[normalStanding, dancingStanding, openStanding, cubeStanding])
            image.Active = image == figure;
    }

    private void ChangeMusic(SoundClip clip, float fadeOut, float volume)
    {
        if (Find.First<MusicManager>() is { } manager)
            Run(manager.ChangeLevelMusic(clip, fadeOut, fadeBackIn: true, tempMusic: true, overrideVolume: volume));
    }

    private static void ListenTo(CameraManager2D.ViewChanged handler)
    {
        Camera.onViewChanged -= handler;
        Camera.onViewChanged += handler;
    }

    // Checks: the flag, the switchboard once all three are in, the listener gone, and last the step.
    private void CheckRadioView(Camera2DView view)
    {
        if (view != radioView)
            return;
        musicChecked = true;
        if (bloodsideChecked && codeChecked)
            Find.First<PowerCubePuzzle>()?.UberReactivated();
        Camera.onViewChanged -= CheckRadioView;
        Advance(CurrentPuzzleStep switch { Worn => Music, Blood => MusicBlood, Code => MusicCode, BloodCode => AllChecked, _ => 0 });
    }

    private void CheckBloodView(Camera2DView view)
    {
        if (view != bloodView)
            return;
        bloodsideChecked = true;
        if (musicChecked && codeChecked)
            Find.First<PowerCubePuzzle>()?.UberReactivated();
        Camera.onViewChanged -= CheckBloodView;
        Advance(CurrentPuzzleStep switch { Worn => Blood, Music => MusicBlood, Code => BloodCode, MusicCode => AllChecked, _ => 0 });
    }

    private void Advance(int step)
    {
        if (step > CurrentPuzzleStep)
            CurrentPuzzleStep = step;
    }

    private void ChangedView(Camera2DView view)
    {
        Camera.onViewChanged -= ChangedView;
        placedCount = 0;
        hasLookedAround = true;
    }

    private void CheckTobrelMaskView(Camera2DView view)
    {
        if (view == myView && UISpaceText.instance.textShowing is null)
            Say(giveMask, VoiceOver1);
    }

    private void CheckTobrelView(Camera2DView view)
    {
        if (view != myView)
            return;
        (openStanding.Active, normalStanding.Active) = (false, true);
        if (UISpaceText.instance.textShowing is null)
            Say(tobrelCube, VoiceOver2);
    }

    private void CubePlaced(bool isFinished, InteractableBase place)
    {
        CurrentPuzzleStep = HoldsCube;
        onFamilyTuneOnly?.Invoke(true);
        codeSchool.Active = true;
        Camera.onViewChanged -= CheckTobrelView;
        LiftHolder();
    }

    private void LiftHolder()
    {
        if (holder.Parent?.Parent is { } grandparent && holder.Parent.Parent != holder.Parent)
            holder.SetParent(grandparent, keepWorldPose: true);
    }

    private void CheckText(bool isFinished, InteractableBase button)
    {
        InputProcessor.instance.onClickRelease -= PlayText;
        InputProcessor.instance.onClickRelease += PlayText;
    }

    private void PlayText(Vector2 position, float duration, float distance)
    {
        InputProcessor.instance.onClickRelease -= PlayText;
        if (UISpaceText.instance.textShowing is not null)
        {
            UISpaceText.instance.ShowText("");
            return;
        }
        ListenTo(StopVoiceOver);
        TutorialManager.IfPresent?.DeactivateHint(TalkHint);
        count++;
        (Term line, SoundClip voice)[] lines =
        [
            (endText1, VoiceOver3), (endText2, VoiceOver4), (endText3, VoiceOver5), (endText4, VoiceOver6), (endText5, VoiceOver7),
        ];
        if (count < ClosingLines)
        {
            Say(lines[count - 1].line, lines[count - 1].voice);
            return;
        }
        RunAfter(CubeZoomDelay, () => cubeZoom.Entity.Active = cubeZoom.Enabled = true);
        OfferTheCloseCube();
        Say(endText6, VoiceOver8);
        count = ClosingLines - 2;
        Find.First<TobrelEnd2DPuzzle>()?.LoadTransition();
    }

    private void StopVoiceOver(Camera2DView view)
    {
        Camera.onViewChanged -= StopVoiceOver;
        Face.Hush(Voice);
    }

    private void OfferTheCloseCube()
    {
        if (cubeCloseHint is not null)
            return;
        cubeCloseHint = new VisitHint(CubeCloseHint, myView);
        cubeCloseHint.Offer(now: Camera.GetCurrentView() == myView);
        ListenTo(CameClose);
    }

    private void CameClose(Camera2DView view)
    {
        if (view != cubeZoom.view)
            return;
        Camera.onViewChanged -= CameClose;
        cubeCloseHint?.Dismiss();
    }

    private void Say(Term line, SoundClip voice) => Face.Say(line, voice, Voice);
}
