/*
 * Arms the lever, takes its pull and later hands over to the lightning. GlassPuzzle calls Activate
 * when the pane breaks; the pull then stores the last step, tells the terminal and calls
 * CloseCircuit, which starts the emergency effects. EndSequence comes after that: it stops those
 * effects, fixes the camera at EndNode and runs the bolt. LoadStep3 repeats the outcome of the
 * pull without its sounds or its call to the terminal.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>The lever that the fuses arm. Pulling it shows the last time for the clock, and the level's ending starts from here.</summary>
public sealed class EmergencyEndPuzzle : PuzzleBase
{
    private const int Armed = 1;
    private const int Sounding = 2;
    private const int Pulled = 3;

    public CameraNode EndNode = null!;
    public required LightningBolt FX;
    public required TimeTurnOnInteractable text;
    public required AudioEvent fallOpenAudio;
    public required AudioEvent switchAudio;

    /// <summary>The drone of the dead circuit, until the lever is pulled.</summary>
    public required SoundSource myAudio;

    public required SoundSource leverAudio;

    /// <summary>
    /// Set when the lever is pulled or loaded as pulled. GlassPuzzle reads it after a restore to
    /// decide whether the pane is broken.
    /// </summary>
    public bool isCompleted { get; private set; }

    private InteractableBase Lever => interactables[0];

    public void Activate()
    {
        // A pulled lever must not be armed again.
        if (isCompleted)
            return;
        fallOpenAudio.Play(leverAudio, 0);
        ReachStep(Armed);
        EnableAndHear(Lever);
    }

    public void StartSound() => ReachStep(Sounding);

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (isCompleted)
            return;
        CurrentPuzzleStep = Pulled;
        ComputerPuzzle.instance.EndTriggered();
        switchAudio.Play(leverAudio, 0);
        CloseCircuit(fromLoad: false);
    }

    public IEnumerable<Wait> EndSequence()
    {
        Find.First<EmergencyFXController>()!.StopEmergencyFX();
        var (interaction, camera) = (InteractionManager.instance, CameraManager3D.instance);
        interaction.SetInteractionMode(E_InteractionMode.Interacting, true);
        // At once: a camera in flight hangs under no node, and the ending moves the node that it hangs under.
        if (camera.currentNode != EndNode || camera.isTransitioning)
            camera.SetCameraNode(EndNode, overrideCheck: true, instant: true);
        interaction.SetInteractionMode(E_InteractionMode.Cutscene, true);
        // With both limits at zero the view cannot be turned during the ending.
        EndNode.MinimumRotation = EndNode.MaximumRotation = Vector2.Zero;
        // Waits for the whole lightning sequence, so a caller that waits for this routine resumes
        // only after it.
        yield return Run(FX.LightningSequence());
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, static () => { }, LoadStep3);
        base.OnStart();
    }

    private void LoadStep1()
    {
        // The lever is live at steps 1 and 2. At step 3 it is already down and must stay off.
        if (CurrentPuzzleStep < Pulled)
            EnableAndHear(Lever);
    }

    private void LoadStep3()
    {
        Lever.Entity.LocalEuler = new Vector3(RotateBackEmergency.EndAngle, 0, 0);
        CloseCircuit(fromLoad: true);
    }

    private void CloseCircuit(bool fromLoad)
    {
        isCompleted = true;
        Find.First<EmergencyFXController>()!.StartEmergencyFX(fromLoad);
        Find.First<FlickerRedLight>()!.activated = false;
        text.Enabled = true;
        myAudio.Enabled = false;
    }
}
