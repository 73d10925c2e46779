namespace Boxwick.Game.Levels.Level2_3D.Lens;

/// <summary>
/// The lens niche: two panels slid aside turn a little revolving door a third round to show the lens holder; the holder turned half
/// round opens its iris and frees the lens, and taking the lens turns the door on, shut. Interactables 0 and 1 are the panels, 2 the
/// holder and 3 the lens. Steps: 1 the door open, 2 the holder turned (or let go), 3 the lens taken.
/// </summary>
public sealed class LensPuzzle : PuzzleBase
{
    private const float Third = 120;

    public required Entity carousel;
    public Curve curve = Curve.Smooth;
    public AudioEvent? creak;

    private readonly HashSet<InteractableBase> slid = [];
    private int count, savedPanels;

    /// <summary>
    /// The panels slid aside before the door opened, saved with the niche: bit 0 the left, bit 1 the right. The steps begin with both
    /// aside, so without it a panel slid alone was shut again in a continued game, and the other alone could no longer open the door.
    /// A save without it leaves both shut.
    /// </summary>
    [JSONParse]
    public int Panels
    {
        get => Enumerable.Range(0, 2).Where(panel => slid.Contains(interactables[panel])).Sum(panel => 1 << panel);
        set => savedPanels = value;
    }

    private LensRotateInteractable Holder => (LensRotateInteractable)interactables[2];

    private InteractableBase Lens => interactables[3];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // Each panel counts once, however often it is slid back and forth.
        if (interactable is DisplaceInteractable && count < 2 && slid.Add(interactable) && ++count == 2)
        {
            count = 3;
            Run(Turn(0));
            PlayCreak();
            ReachStep(1);
        }
        else if (interactable is DisplaceInteractable && count == 1)
        {
            Serializer.IfPresent?.CheckUpdatePuzzle();
        }
        if (count == 3 && interactable == Holder)
        {
            count = 4;
            Hear(Lens);
            ReachStep(2);
        }
        if (count == 4 && interactable == Lens)
        {
            Run(Turn(Third));
            PlayCreak();
            ReachStep(3);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSteps(LoadStep1, LoadStep2, LoadStep3);
    }

    private void PlayCreak()
    {
        if (creak is not null)
            PlaySound(creak);
    }

    private IEnumerable<Wait> Turn(float from)
    {
        for (var t = 0f; t < 1; t += Clock.Delta)
        {
            carousel.LocalEuler = new Vector3(0, from + curve.At(t) * Third, 0);
            yield return Wait.Frame;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        if (CurrentPuzzleStep > 0)
            return;
        foreach (var panel in Enumerable.Range(0, 2).Where(panel => (savedPanels & (1 << panel)) != 0))
        {
            SlideAside(interactables[panel]);
            if (slid.Add(interactables[panel]))
                count++;
        }
    }

    // The panels stay slid aside and can no longer be moved: sliding them again would count once more.
    private static void SlideAside(InteractableBase control)
    {
        if (control is not DisplaceInteractable panel)
            return;
        panel.Entity.LocalPosition = panel.maximumDisplacement;
        panel.SetIsFinished(true);
        panel.Enabled = false;
    }

    private void LoadStep1()
    {
        foreach (var panel in interactables.Take(2))
            SlideAside(panel);
        if (CurrentPuzzleStep > 2)
            return;
        carousel.LocalEuler = new Vector3(0, Third, 0);
        Hear(Holder);
        Holder.UpdatePortalPieces(LensRotateInteractable.OpenAngle);
        count = 3;
    }

    private void LoadStep2()
    {
        if (CurrentPuzzleStep != 2)
            return;
        Holder.Enabled = false;
        Holder.Entity.LocalRotation = Rotations.About(Holder.rotationAxis, LensRotateInteractable.OpenAngle);
        Lens.Enabled = true;
        Hear(Lens);
        count = 4;
    }

    private void LoadStep3()
    {
        carousel.LocalEuler = new Vector3(0, 2 * Third, 0);
        Holder.Enabled = false;
        ((PickUpInteractable)Lens).HideAsCollected();
    }
}
