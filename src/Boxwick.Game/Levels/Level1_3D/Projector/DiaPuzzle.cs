using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Projector;

/// <summary>
/// The slide projector behind the flesh doors. Interactable 0 is the lever that changes slides, and 1 the holder in the second
/// frame, which takes the loose slide.
/// </summary>
public sealed class DiaPuzzle : PuzzleBase
{
    public static readonly Vector3 SlideIn = new(-0.04219f, -0.0171f, 0.048f);
    public static readonly Vector3 SlideOut = new(-0.04219f, -0.2567f, 0.0481f);

    private const int FleshDoor = 1;
    private const float ChangeSpeed = 2.5f;
    private const float FacingLimit = -0.8f;

    /// <summary>In the order they are shown. The first material of each is the one that glows.</summary>
    public required List<Entity> dias;

    public required Entity leftDoor, rightDoor, sliderDoor;
    public required AudioEvent slideAudio, open, hatchUnlocked;

    private Color baseColor;
    private Routine? switchDia;
    private bool canOpen;
    private bool opened;

    public int diaIndex { get; private set; }

    public bool IsChanging => switchDia is { IsDone: false };

    private InteractableBase Holder => interactables[1];

    /// <summary>Unlocks the doors, which part when the player comes round to look at them.</summary>
    public void Open()
    {
        if (canOpen || opened)
            return;
        ShowDoors(true);
        PlaySound(hatchUnlocked);
        canOpen = true;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == Holder)
        {
            CurrentPuzzleStep = 2;
            Run(DelayHolder(Holder.Entity));
        }
        else if (!IsChanging)
        {
            Holder.Enabled = false;
            switchDia = Run(SwitchDia(ChangeSpeed, turnOnInteractable: diaIndex == 0));
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2);
        base.OnStart();
        baseColor = GlowOf(dias[0]).Emission;
    }

    protected override void OnFrame()
    {
        if (!canOpen || opened || Camera.Main is not { } camera)
            return;
        // The door's direction is read as angles, which leaves this within two degrees of east.
        if (Vector3.Dot(camera.Entity.Forward, Rotations.Euler(leftDoor.Forward).Turn(Vector3.UnitX)) < FacingLimit)
            Run(OpenDoor());
    }

    private static Material GlowOf(Entity dia) => dia.Require<MeshVisual>().Material;

    private IEnumerable<Wait> OpenDoor()
    {
        opened = true;
        PlaySound(open);
        ReachStep(1);
        ShowDoors(true);
        leftDoor.LocalMoveXTo(0.145f, 3);
        rightDoor.LocalMoveXTo(-0.147f, 3);
        sliderDoor.LocalMoveYTo(-0.17f, 2).Delayed(1);
        sliderDoor.ScaleYTo(0.4f, 2).Delayed(1);
        yield return Wait.Seconds(1);

        rightDoor.Children[0].Active = false;
        LightSlides();
    }

    private IEnumerable<Wait> SwitchDia(float speed, bool turnOnInteractable)
    {
        PlaySound(slideAudio);
        yield return dias[diaIndex].LocalMoveTo(SlideOut, 1 / speed, Ease.Linear);
        diaIndex = (diaIndex + 1) % dias.Count;
        yield return dias[diaIndex].LocalMoveTo(SlideIn, 1 / speed, Ease.Linear);
        switchDia = null;
        Run(FlickerDia());
        if (turnOnInteractable)
            EnableAndHear(Holder);
    }

    private IEnumerable<Wait> FlickerDia()
    {
        for (var glow = GlowOf(dias[diaIndex]); !IsChanging;)
        {
            glow.Emission = baseColor * (2 + Dice.Between(-0.2f, 0.6f));
            yield return Wait.Seconds(Dice.Between(0.05f, 0.1f));
        }
    }

    // The clips stay where they are while the slide is pushed into them.
    private IEnumerable<Wait> DelayHolder(Entity dia)
    {
        var (clips, place) = (dia.Children[0], dia.Children[0].LocalPosition);
        clips.SetParent(Entity);
        yield return Wait.Seconds(0.5f);
        clips.SetParent(dia);
        clips.LocalPosition = place;
    }

    private void LightSlides()
    {
        foreach (var glow in dias.Select(GlowOf))
            (glow.EmissionOn, glow.Emission) = (true, baseColor * 2);
        Run(FlickerDia());
    }

    private void ShowDoors(bool shown) => leftDoor.Active = rightDoor.Active = sliderDoor.Active = shown;

    private void LoadStep1()
    {
        ComputerPuzzle.instance.doorsDoneList[FleshDoor] = true;
        opened = true;
        ShowDoors(false);
        LightSlides();
    }

    private void LoadStep2() => Holder.Entity.Require<Visual>().Enabled = true;
}
