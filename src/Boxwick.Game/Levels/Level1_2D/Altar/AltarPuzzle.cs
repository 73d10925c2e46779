using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Game.Levels.Level1_2D.Stove;

namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>
/// The altar's big doors and the three flaps behind them; each compartment's own puzzle saves its progress.
/// It lists the doors' target, the first flap's slider and the second flap's target.
/// </summary>
public sealed class AltarPuzzle : PuzzleBase
{
    /// <summary>The left door's local x when it is open.</summary>
    public const float LeftDoorOpenX = -4.45f;

    /// <summary>How far the slider goes down.</summary>
    public const float SliderTravel = 1.055446f;

    /// <summary>Shown where the seal is found, while it is held, until the altar has been seen: the way to it is a side arrow.</summary>
    public const string SealHint = "SealArrow";

    private const float DoorSpeed = 0.5f;
    private const float MottoFadeSeconds = 0.5f;
    private const int Flaps = 3;

    public required Entity leftDoor, rightDoor;

    /// <summary>The doors as the room shows them, shut and open.</summary>
    public required List<Entity> otherDoors, otherDoorsNew;

    /// <summary>The three shut flaps, and the same again as the room shows them.</summary>
    public required List<Entity> doors;

    /// <summary>Each flap's open pictures, the nearest first.</summary>
    public required List<Entity> doordown1, doordown2, doordown3;

    /// <summary>The slider as the room shows it, and how far that goes down.</summary>
    public required Entity displaceOther;
    public required float smallTravel;
    public required PickUpInteractable bottle, swab;

    /// <summary>The bee's code and gem and the butterfly's, near and far.</summary>
    public required List<Entity> code, altCode, redGem, greenGem;
    public required AudioEvent doorOpens, hatchOpens;

    /// <summary>The words over the compartments, which come up once the doors stand apart rather than be cut by them as they slide.</summary>
    public Graphic? motto;

    /// <summary>The view in which the seal is found, and the one from which the altar is seen.</summary>
    public required Camera2DView sealView, altarView;

    private bool opened;
    private VisitHint? sealHint;
    private Vector3 startSmall;

    private PlaceInteractable Socket => (PlaceInteractable)interactables[0];

    private DisplaceInteractable Slider => (DisplaceInteractable)interactables[1];

    private InteractableBase GemSocket => interactables[2];

    public void OpenFirstAltarDoor()
    {
        OpenFlap(0, doordown1);
        ShowSmallSlider(1);
    }

    public void OpenSecondAltarDoor()
    {
        OpenFlap(1, doordown2);
        GemSocket.Enabled = false;
    }

    /// <summary>With its sound, the flap waits until the player looks up from the book.</summary>
    public void OpenThirdDoor(bool playAudio)
    {
        if (playAudio)
            CameraManager2D.instance.onViewChanged += ChangedView;
        else
            OpenFlap(2, doordown3);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == Socket)
        {
            ReachStep(1);
            SawAltar(altarView);
            Find.First<CrowPuzzle>()?.Activate();
            Unseal();
            Run(OpenDoor());
            PlaySound(doorOpens);
            return;
        }
        if (interactable == Slider)
            OpenFirstAltarDoor();
        else
            OpenSecondAltarDoor();
        PlaySound(hatchOpens);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1);
        var isBee = GameTokenManager.Current == GameTokenManager.Bee;
        foreach (var picture in code.Concat(redGem))
            picture.Active = isBee;
        foreach (var picture in altCode.Concat(greenGem))
            picture.Active = !isBee;
        base.OnStart();

        // One step stands for both, so neither may be left behind.
        bottle.onInteractableComplete += (_, _) => swab.PickUp();
        swab.onInteractableComplete += (_, _) => bottle.PickUp();
        startSmall = displaceOther.LocalPosition;
        if (CurrentPuzzleStep > 0)
            return;
        sealHint = new VisitHint(SealHint, sealView, () => InventorySystem.instance.interactables.Exists(item => item.Name == Socket.ObjectName));
        sealHint.Offer(now: false);
        CameraManager2D.instance.onViewChanged += SawAltar;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        sealHint?.Forget();
        CameraManager2D.IfPresent?.onViewChanged -= SawAltar;
    }

    protected override void OnFrame()
    {
        if (opened && doors[0].Active)
            ShowSmallSlider(Slider.GetCurrentValue());
    }

    private void SawAltar(Camera2DView view)
    {
        if (view != altarView)
            return;
        CameraManager2D.instance.onViewChanged -= SawAltar;
        sealHint?.Dismiss();
        sealHint = null;
    }

    private void ShowSmallSlider(float value) => displaceOther.LocalPosition = startSmall - Vector3.UnitY * value * smallTravel;

    private void Unseal()
    {
        opened = true;
        otherDoors.ForEach(static picture => picture.Active = false);
        otherDoorsNew.ForEach(static picture => picture.Active = true);
        // A drop target takes its item through whatever covers it.
        if (doors[1].Active)
            EnableAndHear(GemSocket);
    }

    private IEnumerable<Wait> OpenDoor()
    {
        var mottoAlpha = motto?.Alpha ?? 0;
        motto?.Alpha = 0;
        while (leftDoor.LocalPosition.X > LeftDoorOpenX)
        {
            yield return Wait.Frame;
            PartDoors(DoorSpeed * Clock.Delta);
        }
        motto?.FadeTo(mottoAlpha, MottoFadeSeconds);
    }

    private void PartDoors(float distance)
    {
        leftDoor.LocalPosition -= Vector3.UnitX * distance;
        rightDoor.LocalPosition += Vector3.UnitX * distance;
    }

    private void OpenFlap(int index, List<Entity> openPictures)
    {
        openPictures.ForEach(static picture => picture.Active = true);
        openPictures[0].SpringOpen();
        doors[index].Active = doors[index + Flaps].Active = false;
    }

    private void ChangedView(Camera2DView view)
    {
        CameraManager2D.instance.onViewChanged -= ChangedView;
        RunAfter(0.2f, () =>
        {
            PlaySound(hatchOpens);
            OpenFlap(2, doordown3);
        });
    }

    private void LoadStep1()
    {
        Socket.ShowAsPlaced();
        Unseal();
        PartDoors(leftDoor.LocalPosition.X - LeftDoorOpenX);
    }
}
