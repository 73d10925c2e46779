namespace Boxwick.Game.Levels.Level2_2D.Ending;

/// <summary>
/// The cellar's ending. The charged cube goes into Tobrel's hands; a hold of five seconds on it opens the portal, the camera closes in
/// on him and the end scene takes over, with "loopOffset" left behind so that the end loop begins with the Past. A button let go
/// early says one of two lines. Step 1 is the cube in his hands.
/// </summary>
public sealed class TobrelEnd2DPuzzle : PuzzleBase
{
    public const string EndScene = "Transition";

    private const int CubeGiven = 1;
    private const float HoldSeconds = 5, EndSoundFade = 2, DropHeight = 1, DropSeconds = 0.6f;
    private const float MoveRate = 0.25f, CloseUpAt = 0.6f, PortalDelay = 4.5f, PortalRate = 0.7f, HandsFadeFrom = 0.85f;
    private const float InventoryFade = 2;
    private static readonly Vector3 EndPosition = new(10.024f, -101.14f, 2.97f);

    public required Entity TobrelWithoutCube, TobrelWithCube, oldBody, newBody;
    public required ButtonHoldInteractable cubeHold;
    public required Term endText, sameTimeText;
    public required SoundClip VoiceOver1, VoiceOver2;
    public required AudioEvent endSound;
    public required Curve cameraEndCurve;
    public required SpriteVisual closeUpTobrel, CSTransitionPortal, tobrelHands;
    public required Entity drosteFirst;

    /// <summary>How much closer the flat camera looks at the end of its move, for a move along z shows nothing.</summary>
    public float closeUpZoom = 2.5f;

    private bool holding;
    private float timer;
    private bool done;
    private int count;
    private bool isLoadingTransition;
    private SceneLoad? loadLevel;
    private bool portalIn;

    /// <summary>The cube is in his hands: the masks' last lines follow.</summary>
    public event Action? onCubePlaced;

    private SoundSource Voice => Entity.GetAll<SoundSource>()[0];

    private SoundSource Ending => Entity.GetAll<SoundSource>()[1];

    private InteractableBase CubePlace => interactables[0];

    /// <summary>Starts the end scene loading, held until the ending lets it in; once only.</summary>
    public void LoadTransition()
    {
        if (isLoadingTransition)
            return;
        isLoadingTransition = true;
        loadLevel = Stage.LoadInBackground(EndScene);
        loadLevel.AllowActivation = false;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is not PlaceInteractable)
            return;
        CurrentPuzzleStep = CubeGiven;
        HoldCube();
        onCubePlaced?.Invoke();
        var cube = newBody.Children[0];
        var rest = cube.LocalPosition;
        cube.LocalPosition = rest + Vector3.UnitY * DropHeight;
        cube.LocalMoveTo(rest, DropSeconds, Ease.OutBounce);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1);
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (!holding)
            return;
        timer += Clock.Delta;
        if (timer < HoldSeconds || done)
            return;
        Ending.FadeTo(1, EndSoundFade);
        done = true;
        holding = false;
        Run(FinishLevel());
    }

    private void HoldCube()
    {
        TobrelWithoutCube.Active = false;
        TobrelWithCube.Active = true;
        TobrelWithCube.Parent!.Get<SpriteVisual>()?.Enabled = false;
        oldBody.Active = false;
        newBody.Active = true;
        cubeHold.Enabled = true;
        cubeHold.onInteractableComplete -= CubeHeld;
        cubeHold.onInteractableComplete += CubeHeld;
    }

    private void CubeHeld(bool isFinished, InteractableBase button)
    {
        var input = InputProcessor.instance;
        input.onClickRelease -= PlayText;
        input.onClickRelease += PlayText;
        holding = isFinished;
        if (!isFinished)
            timer = 0;
        else if (!done)
        {
            Ending.Volume = 0;
            endSound.Play(Ending, 0);
        }
    }

    private void PlayText(Vector2 position, float duration, float distance)
    {
        InputProcessor.instance.onClickRelease -= PlayText;
        if (UISpaceText.instance.textShowing is not null || done)
            return;
        count++;
        if (count % 2 == 0)
        {
            UISpaceText.instance.ShowText(sameTimeText.Text);
            Voice.PlayOneShot(VoiceOver2);
        }
        else
        {
            LoadTransition();
            UISpaceText.instance.ShowText(endText.Text);
            Voice.PlayOneShot(VoiceOver1);
        }
    }

    // The end scene comes in only once the portal is whole and "loopOffset" waits for the end loop.
    private IEnumerable<Wait> FinishLevel()
    {
        LoadTransition();
        Run(FadeInPortalIMG());
        yield return Wait.For(LerpCamToEnd());
        Find.First<SettingBaseMenu>()?.FadeOutSettingBtn();
        yield return Wait.Until(() => portalIn && loadLevel!.Progress >= SceneLoad.Ready);
        loadLevel!.AllowActivation = true;
    }

    private IEnumerable<Wait> LerpCamToEnd()
    {
        CameraManager2D.instance.Enabled = false;
        var camera = Camera.Main!;
        var lens = camera.Entity;
        var (start, startSize) = (lens.Position, camera.OrthographicSize);
        Find.First<InventoryVisualiser>()?.FadeInventory(0, InventoryFade);
        InventorySystem.instance.visualiser.IsShowing = false;
        Find.First<SettingBaseMenu>()?.FadeOutSettingBtn();
        for (var t = 0f; t < 1; t += Clock.Delta * MoveRate)
        {
            var k = Math.Clamp(cameraEndCurve.At(t), 0, 1);
            lens.Position = start + (EndPosition - start) * k;
            camera.OrthographicSize = startSize / (1 + (closeUpZoom - 1) * k);
            if (t > CloseUpAt)
                closeUpTobrel.Enabled = true;
            yield return Wait.Seconds(Clock.Delta);
        }
        lens.Position = EndPosition;
        camera.OrthographicSize = startSize / closeUpZoom;
        drosteFirst.Active = true;
        CarriedSound.Carry(drosteFirst);
    }

    private IEnumerable<Wait> FadeInPortalIMG()
    {
        yield return Wait.Seconds(PortalDelay);
        new Entity(EndLoop.OffsetMarker).SurviveSceneChanges();
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta * PortalRate;
            CSTransitionPortal.Color = Color.White.WithAlpha(Math.Clamp(t, 0, 1));
            if (t > HandsFadeFrom)
                tobrelHands.Color = Color.White.WithAlpha(Math.Clamp(1 - t, 0, 1));
            yield return Wait.Seconds(Clock.Delta);
        }
        portalIn = true;
    }

    private void LoadStep1()
    {
        HoldCube();
        CubePlace.Enabled = false;
    }
}
