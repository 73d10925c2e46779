using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Room;

namespace Boxwick.Game.Levels.Level2_3D.Telescope;

/// <summary>
/// The telescope on the cabinet's top. Its cap handle fitted and turned, it unfolds, its own camera comes on and the printer may take the
/// end code. At the eyepiece the drum below the view turns in quarters, each pointing the telescope at one sight of the room, where the
/// corrupted soul may be caught walking. The end code shuts it for good; the finale folds it. Interactables: 0 the drum, 1 the place of
/// the cap handle, 2 the cap. Steps: 1 the handle fitted, 2 the telescope unfolded.
/// </summary>
public sealed class SearchLightPuzzle : PuzzleBase, IAfterRestore
{
    public const string FoldTrigger = "FoldTelescope";

    /// <summary>The hand that drags the drum, offered at the eyepiece on each visit until the drum has first turned to another sight.</summary>
    public const string DrumHint = "TelescopeDrum";

    /// <summary>The same hand after a press that did not turn the drum: a lesson of its own, so that taking it down leaves the visits' hand due.</summary>
    public const string DrumTapHint = "TelescopeDrumTap";
    public const float UnfoldSeconds = 8;

    /// <summary>
    /// Once the cap handle lies in the bar unfitted, a while on: a ring round the telescope from the room, and on its socket from the
    /// top and from in front of it. Players carried the handle about the cabinet for half an hour, trying it on everything else.
    /// </summary>
    public const string HandleFarHint = "TelescopeFar", HandleNearHint = "TelescopeHandle";

    public const float HandleHintDelay = 45;

    private const float ViewHintDelay = 3;
    private const string HandleHintRoutine = "HandleHint";

    private const float TurnRate = 1.5f;
    private const float TravelRate = 2;
    private const float SoulChance = 0.65f;
    private const int ChangesBeforeWalkBy = 3;

    /// <summary>One per drum position: x the camera's distance along the barrel, y and z the mount's angles.</summary>
    public required List<Vector3> rotations;

    /// <summary>Unfolds the telescope as soon as it is enabled; the trigger <see cref="FoldTrigger"/> folds it.</summary>
    public required AnimationMachine telescopeAnimator;

    /// <summary>The telescope's camera, whose local x is its distance along the barrel.</summary>
    public required Entity cameraObject;

    /// <summary>The camera that draws the picture shown in the viewer, switched on as the telescope unfolds.</summary>
    public required Entity telescopeCam;

    /// <summary>In front of the telescope, and at its eyepiece.</summary>
    public required CameraNode zoomedNode, moreZoomedNode;

    /// <summary>The view over the top, from which the socket is in reach too.</summary>
    public required CameraNode topNode;

    public AudioEvent? revealTelescope, capSound;

    /// <summary>The drum's grids for the bee and for the butterfly; the token's are shown.</summary>
    public Entity? faces, altFaces;

    /// <summary>Where the soul's walks are played; none, and the telescope shows an empty room.</summary>
    public ISoulSightings? soul;

    /// <summary>A number in [0, 1] for each chance of a soul's walk.</summary>
    public Func<float> chance = static () => Dice.Between(0, 1);

    public int index;
    public Vector3 targetRotation, currentRotation;
    public bool end;
    public float targetDistance = 10.58f;
    public int amountChanged;
    public bool grabbedTable, anim1Done, anim2Done, anim4Done;
    public int lastIndex;
    public int idVersion;

    private float? handleSince;

    public static SearchLightPuzzle? instance => Sole<SearchLightPuzzle>.IfPresent;

    private SearchLightRotateInteractable Handle => (SearchLightRotateInteractable)interactables[0];

    private PlaceInteractable Place => (PlaceInteractable)interactables[1];

    private RotateInteractable Cap => (RotateInteractable)interactables[2];

    private Entity Mount => Entity.Parent ?? Entity;

    /// <summary>
    /// The end code: the telescope and its eyepiece can no longer be reached, in play and in a continued game. Its camera stops
    /// drawing, since nobody can look through it any more; the viewer keeps its last picture.
    /// </summary>
    public void End()
    {
        end = true;
        zoomedNode.Entity.Active = false;
        moreZoomedNode.Entity.Active = false;
        telescopeCam.Active = false;
    }

    public void ReverseTelescope()
    {
        telescopeAnimator.Enabled = true;
        telescopeAnimator.SetTrigger(FoldTrigger);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case RotateInteractable cap:
                // Turned home, its box, wide for a circling hand, would take presses meant for what is seen past it from the top.
                cap.SetHittable(false);
                if (capSound is not null && cap.Entity.Get<SoundSource>() is { } capSource)
                    capSound.Play(capSource, 0);
                ReachStep(2);
                if (revealTelescope is not null)
                    PlaySound(revealTelescope);
                Unfold();
                WoodCreakSound.IfPresent?.StartWoodSound(0.3f);
                CameraManager3D.IfPresent?.SetCameraNode(zoomedNode);
                Sole<PrinterCodeBehaviour>.IfPresent?.EndReady();
                break;
            case PlaceInteractable:
                ReachStep(1);
                FitHandle();
                TutorialManager.IfPresent?.DeactivateHint(HandleNearHint);
                TutorialManager.IfPresent?.DeactivateHint(HandleFarHint);
                break;
            default:
                Turned();
                break;
        }
    }

    protected override void OnCreate() => Sole<SearchLightPuzzle>.IfPresent = this;

    protected override void OnStart()
    {
        base.OnStart();
        idVersion = GameTokenManager.Current;
        faces?.Active = idVersion != 1;
        altFaces?.Active = idVersion == 1;
        SetSteps(LoadStep1, LoadStep2);
        var last = rotations[SearchLightRotateInteractable.Positions - 1];
        targetRotation = new Vector3(0, last.Y, last.Z);
        InventorySystem.IfPresent?.OnInteractableAdded += HandleTaken;
        CameraManager3D.IfPresent?.onNodeChanged += NodeChanged;
    }

    protected override void OnDestroyed()
    {
        InventorySystem.IfPresent?.OnInteractableAdded -= HandleTaken;
        CameraManager3D.IfPresent?.onNodeChanged -= NodeChanged;
        base.OnDestroyed();
    }

    // A continued game brings back the hint's dismissal after the replay, and the handle with the items.
    public void AfterRestore() => HandleIsHere();

    private void HandleTaken(PickUpInteractable item, int slot, bool blockDescription)
    {
        if (item.Name == Place.ObjectName)
            HandleIsHere();
    }

    private void HandleIsHere()
    {
        handleSince = Clock.SinceSceneLoad;
        AskForTheHandle(CameraManager3D.IfPresent?.currentNode);
    }

    // The ring that suits the view, once the handle has lain in the bar for a while.
    private void NodeChanged(CameraNode? from, CameraNode to) => AskForTheHandle(to);

    // The while is waited here, since a marker coming into view cancels the hints that are still waiting.
    private void AskForTheHandle(CameraNode? at)
    {
        StopRoutines(HandleHintRoutine);
        if (CurrentPuzzleStep == 0 && handleSince is { } since)
            Run(AskForTheHandle(at, HandleHintDelay - (Clock.SinceSceneLoad - since)), HandleHintRoutine);
    }

    // A node change is told before the camera takes the new node: that node is the one given, and after the while it is the camera's.
    private IEnumerable<Wait> AskForTheHandle(CameraNode? at, float wait)
    {
        if (wait > 0)
        {
            yield return Wait.Seconds(wait);
            at = CameraManager3D.IfPresent?.currentNode;
        }
        if (CurrentPuzzleStep == 0 && InventorySystem.IfPresent?.interactables.Exists(item => item.Name == Place.ObjectName) == true)
            TutorialManager.IfPresent?.ShowNearOrFar(at == zoomedNode || at == topNode, HandleNearHint, HandleFarHint, ViewHintDelay);
    }

    protected override void OnFrame()
    {
        currentRotation += (targetRotation - currentRotation) * Clock.Delta * TurnRate;
        var camera = cameraObject.LocalPosition;
        cameraObject.LocalPosition = camera with { X = camera.X + ((targetDistance - camera.X) * Clock.Delta * TravelRate) };
        Mount.LocalEuler = currentRotation;
    }

    private void Turned()
    {
        if (CameraManager3D.IfPresent?.currentNode != moreZoomedNode)
            return;
        index = Handle.currentIndex;
        if (index != lastIndex)
        {
            amountChanged++;
            TutorialManager.IfPresent?.DeactivateHint(DrumHint);
        }
        Aim(index);
        if (index == 3 && lastIndex is 0 or 2 && !anim1Done && chance() < SoulChance)
        {
            soul?.ClimbDownCoffin();
            anim1Done = true;
        }
        else if (index == 2 && lastIndex == 1 && !anim2Done && chance() < SoulChance)
        {
            soul?.WalkChessToClock();
            anim2Done = true;
        }
        lastIndex = index;
    }

    private void Aim(int preset)
    {
        var sight = rotations[preset];
        targetRotation = new Vector3(0, sight.Y, sight.Z);
        targetDistance = sight.X;
    }

    private void FitHandle()
    {
        EnableAndHear(Cap);
        Place.Entity.SetParent(Cap.Entity);
    }

    private void Unfold()
    {
        telescopeAnimator.Enabled = true;
        telescopeCam.Active = !end;
        moreZoomedNode.onNodeSelected -= NodeSelectedCS;
        moreZoomedNode.onNodeSelected += NodeSelectedCS;
        Run(WaitForAnimation());
    }

    private IEnumerable<Wait> WaitForAnimation()
    {
        yield return Wait.Seconds(UnfoldSeconds);
        // Shut by the end code while it unfolded, in a continued game: it stays shut.
        if (!end && cameraNodes.Count > 0)
            cameraNodes[0].Entity.Active = true;
        telescopeAnimator.Enabled = false;
        // The drum stands at the last sight, so its first snap elsewhere is a change of sight.
        index = lastIndex = SearchLightRotateInteractable.Positions - 1;
        Aim(index);
        currentRotation = targetRotation;
        Mount.LocalRotateTo(currentRotation, 0.1f);
        cameraObject.LocalPosition = new Vector3(targetDistance, 0, 0);
    }

    private void NodeSelectedCS(bool isSelected, CameraNode node)
    {
        if (!isSelected && amountChanged > ChangesBeforeWalkBy && !grabbedTable && !anim4Done)
        {
            soul?.FadeOutCS();
            grabbedTable = anim4Done = true;
            Run(DelayCSWalk());
            CameraShake.IfPresent?.TraumaOverTime(0.6f, 0.3f, 6);
        }
        if (isSelected)
        {
            EnableAndHear(Handle);
            // Players read the grid on the drum's front and took the drum for a fixed plate: nothing showed that it turns.
            if (amountChanged == 0 && TutorialManager.IfPresent is not null)
                ViewHints.Offer(DrumHint);
        }
        else
        {
            if (TutorialManager.IfPresent is not null)
                ViewHints.Withdraw(DrumHint);
            Handle.onInteractableComplete -= InteractableCompleted;
            Handle.Enabled = false;
        }
    }

    private IEnumerable<Wait> DelayCSWalk()
    {
        yield return Wait.Seconds(2.5f);
        soul?.FadeInCS();
        soul?.CloseWalkBy();
    }

    private void LoadStep1()
    {
        EnableAndHear(Cap);
        foreach (var visual in new[] { Place.Entity.Get<Visual>(), Place.Entity.Children.FirstOrDefault()?.Get<Visual>() })
            visual?.Enabled = true;
        Place.Entity.SetParent(Cap.Entity);
        Place.Enabled = false;
    }

    private void LoadStep2()
    {
        // Turned open with the handle in it, as the unfolding left it.
        Cap.ShowTurned();
        Cap.Enabled = false;
        Cap.SetHittable(false);
        Cap.onInteractableComplete -= InteractableCompleted;
        telescopeAnimator.Speed = 4;
        Unfold();
    }
}
