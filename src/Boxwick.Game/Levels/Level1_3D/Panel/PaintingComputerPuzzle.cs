/*
 * Takes the panel from the empty socket to the solved pictures. ActivateTut starts the hints; then
 * InteractableCompleted passes the socket's report to TakeKnob, the knob's to StartUp, which sets
 * the flaps going, and each flap's to CheckPictures. When the pictures match, CompletePuzzle locks
 * the flaps, plays the ending and arms the sliders. In a continued game the LoadStep methods
 * rebuild the same states without the cutscenes, and AfterRestore arms the sliders if the panel
 * was already solved.
 */
using Boxwick.Game.Levels.Level1_3D.Mouse;
using Boxwick.Game.Levels.Level1_3D.Sliders;
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Panel;

/// <summary>
/// The family panel: fit the knob, turn it, and set four flaps to the partner's paintings. Its interactables are the four flaps in
/// order, the socket and the knob.
/// </summary>
public sealed class PaintingComputerPuzzle : PuzzleBase, IAfterRestore
{
    private const int SentHere = 1, KnobPlaced = 2, KnobTurned = 3, Solved = 4;
    private const float ShortHintDelay = 5, LongHintDelay = 20, SlidersHintDelay = 120;
    private const float FlapInterval = 0.2f;

    /// <summary>The same for both tokens: it is the pictures that differ.</summary>
    private static readonly int[] solution = [1, 2, 5, 0];

    public required CameraNode myNode;
    public CameraNode? doneNode;

    /// <summary>With the butterfly token, each of these pictures gives way to its value on <see cref="replaceMaterialMeshes"/>.</summary>
    public required Dictionary<Texture, Texture> altPictures;

    public required List<MeshVisual> replaceMaterialMeshes;

    /// <summary>The flaps start as soon as the knob is in.</summary>
    public bool demoMode;

    /// <summary>
    /// Once true, the knob's report is ignored and the flaps' reports are checked. StartUp sets it
    /// at once, while the demo and a continued game get it at the end of ActivateSequence.
    /// </summary>
    private bool isActivated;

    public static PaintingComputerPuzzle instance => Sole<PaintingComputerPuzzle>.Required;

    /// <summary>
    /// MatchPuzzle reads this too, to leave out the hint towards the panel when the knob is already
    /// in.
    /// </summary>
    public bool placeDone { get; private set; }

    private IEnumerable<PaintingFlipInteractable> Flaps => interactables.OfType<PaintingFlipInteractable>();

    private PlaceInteractable Socket => (PlaceInteractable)interactables[4];

    private InteractableBase Knob => interactables[5];

    private ButtonLights Lamps => Knob.Entity.Require<ButtonLights>();

    /// <summary>The player has the match and has stepped back.</summary>
    public void ActivateTut()
    {
        ReachStep(SentHere);
        FollowCamera();
    }

    public void Activate(bool fastMode) => Run(ActivateSequence(fastMode));

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == Socket)
            TakeKnob();
        else if (interactable == Knob && !isActivated)
            StartUp();
        else if (interactable is PaintingFlipInteractable && isActivated)
            CheckPictures();
    }

    /// <summary>The game may have been left between the solution and the moment when it arms the sliders.</summary>
    public void AfterRestore()
    {
        if (CurrentPuzzleStep == Solved)
            Find.First<SliderPuzzle1>()!.ActivateSlider();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The instance property reads this entry, so it has to be made before another puzzle asks
        // for the panel.
        Sole<PaintingComputerPuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
        {
            // The shared materials themselves are changed, which shows on whatever mesh uses them.
            // Distinct keeps a material used by several meshes from being looked up again after
            // its swap. A texture without an entry stays, but a material must have one, since a
            // dictionary takes no null key.
            foreach (var material in replaceMaterialMeshes.SelectMany(mesh => mesh.SharedMaterials).Distinct())
                material.Texture = altPictures.GetValueOrDefault(material.Texture!) ?? material.Texture;
        }
        // The handlers stand in the order of the steps, from SentHere to Solved.
        SetSteps(FollowCamera, LoadStep2, LoadStep3, LoadStep4);
        base.OnStart();
    }

    private static void NodeDeSelected(bool selected, CameraNode baseNode)
    {
        // Selecting the base node means that the player has stepped back from the panel. The mouse
        // then moves on once, which does not count as a tap.
        if (!selected)
            return;
        baseNode.onNodeSelected -= NodeDeSelected;
        MouseAnimations.IfPresent?.ClickNewMouse(manualClick: false);
    }

    private void FollowCamera() => myNode.onNodeSelected += NodeSelected;

    private void NodeSelected(bool selected, CameraNode node)
    {
        // The handler stays subscribed until the puzzle is solved, so placeDone is what ends these
        // hints once the knob is in.
        if (!placeDone)
            TutorialManager.IfPresent?.ShowNearOrFar(selected, near: "Inventory", far: "P17", ShortHintDelay);
    }

    private void TakeKnob()
    {
        placeDone = true;
        TutorialManager.IfPresent?.DeactivateHint("Inventory");
        TutorialManager.IfPresent?.DeactivateHint("P17");
        // The demo leaves out turning the knob: it is shown turned and the flaps start, while the
        // step is not advanced and the knob is not enabled.
        if (demoMode)
        {
            ShowKnobTurned();
            Activate(fastMode: false);
            return;
        }
        TutorialManager.IfPresent?.ActivateHint("KnobAnimated", LongHintDelay);
        CurrentPuzzleStep = KnobPlaced;
        EnableAndHear(Knob);
    }

    private void StartUp()
    {
        isActivated = true;
        ServoSound.instance.StartStartCardCutscene();
        TutorialManager.IfPresent?.DeactivateHint("KnobAnimated");
        TutorialManager.IfPresent?.ActivateHint("Painting", LongHintDelay);
        ShowKnobTurned();
        Activate(fastMode: false);
        CurrentPuzzleStep = KnobTurned;
        ComputerPuzzle.instance.PaintingButtonDone();
    }

    private void ShowKnobTurned()
    {
        Knob.Enabled = false;
        Knob.Entity.LocalEuler = new Vector3(0, 0, PaintingRotateInteractable.EndAngle);
        // The lamps remember true, so even if their own OnStart comes later and passes false,
        // green stays on.
        Lamps.EnableLight(true);
    }

    private void CheckPictures()
    {
        TutorialManager.IfPresent?.DeactivateHint("Painting");
        // A flap can report before the others are ready, hence the first test. The second compares
        // by position: the flaps, in the order of the interactables, must show 1, 2, 5 and 0.
        if (Flaps.All(flap => flap.IsReady) && Flaps.Select(flap => flap.CurrentIndex).SequenceEqual(solution))
            Run(CompletePuzzle());
    }

    private IEnumerable<Wait> ActivateSequence(bool fastMode)
    {
        foreach (var flap in Flaps)
        {
            Run(flap.Initialize(fastMode));
            // The flaps start 0.2 seconds apart, one after another; in fast mode they are all
            // started without a pause.
            if (!fastMode)
                yield return Wait.Seconds(FlapInterval);
        }
        isActivated = true;
    }

    private IEnumerable<Wait> CompletePuzzle()
    {
        ServoSound.instance.StartCardCutscene();
        // The step is set before the waits. The sliders are armed after about 0.4 + 0.4 + 4 × 0.2
        // = 1.6 seconds, and AfterRestore covers a game that is left in between.
        CurrentPuzzleStep = Solved;
        myNode.onNodeSelected -= NodeSelected;
        ComputerPuzzle.instance.PaintingDone();
        // Locked before the first wait, so that no further turn can spoil the pictures or set off
        // the ending twice.
        foreach (var flap in Flaps)
            flap.canBeInteractedWith = false;
        yield return Wait.Seconds(0.4f);

        if (doneNode is not null)
            CameraManager3D.instance.SetCameraNode(doneNode);
        yield return Wait.Seconds(0.4f);

        foreach (var flap in Flaps)
        {
            yield return Wait.Seconds(FlapInterval);
            flap.Complete(fastMode: false);
        }
        TutorialManager.IfPresent?.AskAgain("SlidersZoom", SlidersHintDelay);
        Find.First<SliderPuzzle1>()!.ActivateSlider();
        CameraManager3D.instance.baseNode?.onNodeSelected += NodeDeSelected;
    }

    private void LoadStep2()
    {
        placeDone = true;
        Socket.ShowAsPlaced();
        EnableAndHear(Knob);
        Lamps.EnableLight(false);
    }

    private void LoadStep3()
    {
        ShowKnobTurned();
        // At the solved step the flaps are not started here, because LoadStep4 puts them straight
        // into their finished state.
        if (CurrentPuzzleStep == KnobTurned)
            Activate(fastMode: true);
    }

    private void LoadStep4()
    {
        foreach (var flap in Flaps)
            flap.Complete(fastMode: true);
    }
}
