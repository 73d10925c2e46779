namespace Boxwick.Game.Levels.Level2_3D.Finale;

/// <summary>
/// The last minute of the cabinet. After the third right gem the golden cube rises from its holder, the corrupted soul grabs it and
/// stands up with it while the camera climbs, its code shows and it can be held; once it has been held long enough, the camera pushes
/// in, a portal fades up and the end scene, loaded meanwhile, takes over. It saves nothing: a continued game never replays it.
/// </summary>
public sealed class DissolveCube : Component
{
    private const float HolderTop = 1.068f;

    // Time enough to tap through the cube's four lines, the last of which says to hold on, before the line that says how.
    private const float HoldHintDelay = 25;
    private static readonly Vector3 FirstClimb = new(-0.5f, 1.845f, -0.01f);
    private static readonly Vector3 SecondClimb = new(-0.08f, 1.8365f, -0.0115f);

    /// <summary>The golden cube, whose parent is the holder that the lift raises.</summary>
    public required Entity goldCube;

    public required MeshVisual holderMesh;
    public required SpriteVisual goldenCubeCode;
    public required FlickerSprite codeFlicker;
    public required HoldGoldenInteractable hold;
    public required CameraNode zoomedOut;
    public required Curve cameraUpCurve;
    public required Entity lightBeam;
    public required SpriteVisual portalIMG;
    /// <summary>Turns the cube's face black behind its code.</summary>
    public required SpriteVisual blockCubeImg;

    /// <summary>The corrupted soul's hand, which carries the cube once the soul stands up; without one the cube stays on its holder.</summary>
    public Entity? CSHand;

    public List<SpriteVisual> handShadows = [];

    public bool startedStandUp, fadingInPortal;
    public SceneLoad? loadLevel;

    /// <summary>The corrupted soul reaches for the cube.</summary>
    public event Action? CubeGrabbed;

    /// <summary>The corrupted soul stands up with the cube.</summary>
    public event Action? StoodUp;

    public void StartFillCubeBlack() => Run(EndSequence());

    public void StartTransition() => Run(TransitionToTransitionScene());

    private static void Mode(E_InteractionMode mode) => InteractionManager.IfPresent?.SetInteractionMode(mode, true);

    private IEnumerable<Wait> EndSequence()
    {
        yield return Wait.Seconds(0.8f);
        yield return Wait.For(LiftGoldenCube());
        yield return Wait.Seconds(1);
        CubeGrabbed?.Invoke();
        yield return Wait.Seconds(0.7f);

        lightBeam.Active = false;
        foreach (var shadow in handShadows)
            shadow.FadeTo(0.1f, 0.3f);
        CameraShake.IfPresent?.AddTrauma(4, reset: false);
        yield return Wait.Seconds(1);

        loadLevel = Stage.LoadInBackground(SceneIds.End);
        loadLevel.AllowActivation = false;
        yield return Wait.For(MoveCameraAndCS());
        yield return Wait.Seconds(1);
        yield return Wait.For(ShowCodeOnCube());
        Mode(E_InteractionMode.Interacting);
    }

    private IEnumerable<Wait> LiftGoldenCube()
    {
        Mode(E_InteractionMode.Interacting);
        CameraManager3D.IfPresent?.SetCameraNode(zoomedOut);
        Mode(E_InteractionMode.ZoomLocked);
        yield return Wait.Seconds(1.5f);

        var holder = goldCube.Parent!;
        holder.Active = true;
        CameraShake.IfPresent?.TraumaOverTime(0.3f, 0.5f, 6);
        var start = holder.LocalPosition;
        var end = start with { Y = HolderTop };
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta * 0.3f;
            holder.LocalPosition = Vector3.Lerp(start, end, Maths.Clamp01(progress));
            if (progress > 0.5f)
                holderMesh.Enabled = true;
            yield return Wait.Frame;
        }
        holder.LocalPosition = end;
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> MoveCameraAndCS()
    {
        yield return Wait.Seconds(1);
        var start = zoomedOut.Entity.LocalPosition;
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta * 0.4f;
            zoomedOut.Entity.LocalPosition = Vector3.Lerp(start, FirstClimb, Maths.Clamp01(cameraUpCurve.At(progress)));
            if (progress > 0.35f && !startedStandUp)
            {
                startedStandUp = true;
                StoodUp?.Invoke();
                if (CSHand is { } hand)
                    goldCube.SetParent(hand);
                lightBeam.Active = true;
            }
            yield return Wait.Frame;
        }
        blockCubeImg.FadeTo(1, 0.5f);
    }

    private IEnumerable<Wait> ShowCodeOnCube()
    {
        goldenCubeCode.Enabled = true;
        var alpha = goldenCubeCode.Color.A;
        hold.canBeInteractedWith = true;
        TutorialManager.IfPresent?.ActivateHint(HoldGoldenInteractable.HoldHint, HoldHintDelay);
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta;
            goldenCubeCode.Color = Color.White.WithAlpha(Maths.Blend(alpha, 0.1f, progress));
            yield return Wait.Frame;
        }
        codeFlicker.StartFlicker();
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> TransitionToTransitionScene()
    {
        codeFlicker.StopFlicker();
        var start = zoomedOut.Entity.LocalPosition;
        InventorySystem.IfPresent?.visualiser.FadeInventory(0, 2);
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta * 0.4f;
            zoomedOut.Entity.LocalPosition = Vector3.Lerp(start, SecondClimb, Maths.Clamp01(cameraUpCurve.At(progress)));
            if (progress > 0.2f && blockCubeImg.Alpha >= 1)
                blockCubeImg.FadeTo(0, 0.2f);
            if (progress > 0.6f && !fadingInPortal)
                Run(FadeInPortal());
            yield return Wait.Frame;
        }
        zoomedOut.Entity.LocalPosition = SecondClimb;
        Find.First<ISettingsOverlay>()?.FadeOutSettingBtn();
        yield return Wait.Until(() => loadLevel is not { Progress: < SceneLoad.Ready });
        loadLevel?.AllowActivation = true;
    }

    private IEnumerable<Wait> FadeInPortal()
    {
        fadingInPortal = true;
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta * 0.8f;
            portalIMG.Color = Color.White.WithAlpha(Maths.Clamp01(progress));
            yield return Wait.Frame;
        }
    }
}
