using Boxwick.Game.Levels.Level1_2D.Stove;

namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>
/// The body in the coffin. Entry 4 is the seal in its hands; entries 0 and 1 are its eyes, and a coin on each turns it into the
/// Vorrow, which climbs out and then goes round the house until the clock's last effect.
/// </summary>
public sealed partial class TobrelCoinPuzzle : PuzzleBase
{
    public const float WhiteCoinScale = -0.2f;

    /// <summary>The local y at which the climbing Vorrow lands.</summary>
    public const float ClimbedY = 0.861f;

    private const int SealTaken = 1, FirstEye = 2, SecondEye = 3, Transformed = 4, Climbing = 5;
    private const int AtHeater = 6, AtTable = 7, AtCoffin = 8, Retired = 9;

    // What coins and taps have been counted when each thing happens.
    private const int CountToTransform = 2, CountToClimb = 3, CountToCrawl = 4;

    private const float DarkenSeconds = 2;
    private const float WakingSeconds = 2;
    private const float WhiteningDelay = 1.55f;
    private const float ClimbSeconds = 1;
    private static readonly Color Gloom = new(0.68f, 0.6f, 0.59f);
    private static readonly Color GloomyEdge = new(0, 0, 0, 0.6f);

    /// <summary>The body, the Vorrow sitting up, the Vorrow climbing out, and its shadow. Both Vorrows are buttons.</summary>
    public required Entity old, firstNew, secondNew, shadow;

    /// <summary>The transformation. Its entity holds the way to where the Vorrow rises.</summary>
    public required AnimationMachine newVorrowAnim;

    /// <summary>The ways that the transformation closes. Entry 4 leads to the coffin, and opens again once it is empty.</summary>
    public required List<ChangeCameraView2D> views;
    public required ChangeCameraView2D ear;

    /// <summary>Hidden when the Vorrow crawls away.</summary>
    public required List<Entity> TobrelStuff, vorrowOff;

    /// <summary>Shown when the Vorrow crawls away. Entry 1 is the bone, a button with an animation.</summary>
    public required List<Entity> newObjects;
    public List<Entity> oldHeaterStuff = [], newHeaterStuff = [];
    public required Sprite coinTurnWhite;
    public required AudioEvent vorrowTransform;
    public required SimpleAudioEvent RaiseFromCoffin, ClimbOutCoffin, Crawl;

    /// <summary>Said as it crawls off: nothing else sends the player to look for it, and the rooms it visits show nothing until it is there.</summary>
    public Term? crawledOff;
    public required SoundClip newDarkerAudio;

    // What the butterfly token swaps.
    public required Entity photoFenna, photoNelka;
    public required Sprite altPeekhole, altMirror;
    public required SpriteVisual peekholeCodeBig, peekholeCodeBigDone, bloodImage;
    public required Entity peekholeCodeNormal, peekholeCodeAlt;

    private int count;

    private ChangeCameraView2D WayToCoffin => views[4];

    private ChangeCameraView2D TransformationArea => WayOn(newVorrowAnim.Entity);

    private ButtonInteractable Bone => newObjects[1].Require<ButtonInteractable>();

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        switch (interactable)
        {
            case PickUpInteractable:
                CurrentPuzzleStep = SealTaken;
                break;
            case PlaceInteractable:
                CoinPlaced(interactables.IndexOf(interactable));
                break;
            case ButtonInteractable button:
                VorrowTapped(button);
                base.InteractableCompleted(isFinished, interactable);
                break;
        }
    }

    protected override void OnStart()
    {
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
            ShowButterflyClues();
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7, LoadStep8, TurnOffVorrows);
        base.OnStart();
        EnableAndHear(HeaterButton);
    }

    private static ChangeCameraView2D WayOn(Entity entity) => entity.InChildren<ChangeCameraView2D>(includeInactive: true)!;

    private static void Show(IEnumerable<Entity> entities, bool shown)
    {
        foreach (var entity in entities)
            entity.Active = shown;
    }

    private static void Close(List<ChangeCameraView2D> ways) => ways.ForEach(static way => way.Enabled = false);

    private static void Darken()
    {
        MoodEnhancer2D.instance.LerpSceneColor(Gloom, DarkenSeconds);
        MoodEnhancer2D.instance.LerpVignette(GloomyEdge, DarkenSeconds);
    }

    private void ShowButterflyClues()
    {
        (photoFenna.Active, photoNelka.Active) = (false, true);
        (peekholeCodeNormal.Active, peekholeCodeAlt.Active) = (false, true);
        Dial.Sprite = peekholeCodeBig.Sprite = peekholeCodeBigDone.Sprite = altPeekhole;
        vorrow2[1].Require<SpriteVisual>().Sprite = bloodImage.Sprite = altMirror;
    }

    private void CoinPlaced(int eye)
    {
        if (eye == 0)
            ear.Enabled = false;
        if (CurrentPuzzleStep == SealTaken)
        {
            CurrentPuzzleStep = eye == 0 ? FirstEye : SecondEye;
        }
        else
        {
            RunAfter(WakingSeconds, () => TransformationArea.Enabled = true);
            CurrentPuzzleStep = Transformed;
        }
        if (++count == CountToTransform)
            Transform();
    }

    private void Transform()
    {
        Run(Find.First<MusicManager>()!.ChangeLevelMusic(newDarkerAudio, fadeOut: 0.25f, fadeBackIn: true, tempMusic: false));
        PlaySound(vorrowTransform);
        CameraManager2D.instance.onViewChanged += ChangedBack;
        Close(views);
        newVorrowAnim.Entity.Active = true;
        RunAfter(WhiteningDelay, () => TurnCoinsWhite(seconds: 0.2f));
        Darken();
    }

    private void TurnCoinsWhite(float seconds)
    {
        foreach (var eye in interactables.Take(2))
        {
            eye.Entity.Require<SpriteVisual>().Sprite = coinTurnWhite;
            eye.Entity.ScaleTo(new Vector3(WhiteCoinScale), seconds);
        }
    }

    private void ChangedBack(Camera2DView view)
    {
        CameraManager2D.instance.onViewChanged -= ChangedBack;
        (old.Active, firstNew.Active) = (false, true);
        PlaySound(RaiseFromCoffin);
        RunAfter(WakingSeconds, () => EnableAndHear(firstNew.Require<ButtonInteractable>()));
    }

    private void VorrowTapped(ButtonInteractable button)
    {
        button.Enabled = false;
        switch (++count)
        {
            case CountToClimb:
                PlaySound(ClimbOutCoffin);
                CurrentPuzzleStep = Climbing;
                firstNew.Active = false;
                Climb();
                break;
            case CountToCrawl:
                EmptyTheCoffin();
                Find.First<HeaterPuzzle>()!.ActivateCreepyStove();
                Crawl.Play(Entity.Require<SoundSource>(), 0.2f);
                if (crawledOff is { } line)
                    UISpaceText.IfPresent?.ShowText(line.Text);
                CurrentPuzzleStep = AtHeater;
                CrawlToHeater();
                HauntTheStove();
                break;
        }
        SendOn(button);
    }

    private void Climb()
    {
        shadow.Active = secondNew.Active = true;
        secondNew.LocalMoveYTo(ClimbedY, ClimbSeconds, Ease.OutBounce);
        RunAfter(ClimbSeconds, ActivateLater);
    }

    private void ActivateLater()
    {
        TransformationArea.Enabled = false;
        EnableAndHear(secondNew.Require<ButtonInteractable>());
        shadow.SetParent(secondNew);
    }

    private void EmptyTheCoffin()
    {
        WayToCoffin.Enabled = true;
        Show(TobrelStuff, false);
        Show(newObjects, true);
        Bone.onInteractableComplete += Achievement;
    }

    private void CrawlToHeater()
    {
        secondNew.Require<AnimationMachine>().Enabled = true;
        AppearAtHeater();
    }

    private void HauntTheStove()
    {
        Show(vorrowOff, false);
        EnableAndHear(HeaterButton);
        Show(oldHeaterStuff, false);
        Show(newHeaterStuff, true);
    }

    private void Achievement(bool done, InteractableBase bone)
    {
        bone.Entity.Require<AnimationMachine>().Enabled = true;
        Bone.Enabled = false;
        Bone.onInteractableComplete -= Achievement;
        AchievementManager.IfPresent?.Level12DAchievement6();
    }
}
