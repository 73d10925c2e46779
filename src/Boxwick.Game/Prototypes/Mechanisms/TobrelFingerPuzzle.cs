/*
 * Opens a door in two stored steps and runs the timed matching game behind it.
 * InteractableCompleted receives the reports and sorts them by list position or by type, so the
 * order of the list matters. Reset picks a pair of sequences and starts a run, CheckCorrectAnswer
 * moves currentIndex through it, and Stop or Complete ends it. Meanwhile OnFrame counts the timer
 * down; the started flag gates both the countdown and the answers.
 */
using Boxwick.Game.Levels.Level2_3D.Room;
using Boxwick.Game.Levels.Level2_3D.Spares;

namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A timed reaction puzzle behind a door. A part placed and a handle turned open the door; then a start button begins a run in which
/// eight fingers come out one at a time and, for each, one of eight image buttons must be pressed within 20 s. Eight right answers
/// end it: everything goes dead, the camera zooms out and the wall cracks. Listed: the start button, the eight image buttons, the
/// part's place and the handle. It stores the placement as step 1 and the open door as step 2.
/// </summary>
public sealed class TobrelFingerPuzzle : PuzzleBase
{
    public const int Placed = 1;
    public const int DoorOpen = 2;
    public const float TimeLimit = 20;
    /// <summary>
    /// Both the length of a run and the number of image buttons, so a run plays only the first
    /// eight of the ten entries in a sequence.
    /// </summary>
    private const int Answers = 8;
    private const int StartButton = 0;
    private const int Part = 9;
    private const int Handle = 10;
    private const float LeverTurned = 75;
    private const float LeverRate = 30;

    /// <summary>
    /// Finger and image sequences of the same number belong together: at each step one names the
    /// finger that comes out, the other the list position of the button to press. In pair 1 the
    /// second step shows finger 6 and wants button 3.
    /// </summary>
    public int[] fingerSequence1 = [1, 6, 1, 2, 5, 6, 7, 2, 1, 3];
    public int[] fingerSequence2 = [2, 3, 1, 5, 4, 8, 7, 6, 5, 6];
    public int[] fingerSequence3 = [3, 4, 1, 5, 2, 6, 8, 1, 2, 3];
    public int[] fingerSequence4 = [4, 6, 7, 2, 5, 2, 7, 1, 6, 5];
    public int[] fingerSequence5 = [5, 1, 2, 5, 4, 3, 1, 8, 2, 3];
    public int[] fingerSequence6 = [6, 1, 3, 5, 1, 6, 1, 2, 5, 6];
    public int[] fingerSequence7 = [7, 3, 1, 5, 2, 6, 7, 1, 2, 6];
    public int[] fingerSequence8 = [8, 7, 4, 2, 4, 6, 1, 2, 1, 8];
    public int[] imageSequence1 = [1, 3, 2, 5, 4, 3, 1, 2, 3, 8];
    public int[] imageSequence2 = [2, 6, 3, 5, 1, 6, 1, 5, 6, 8];
    public int[] imageSequence3 = [3, 3, 1, 5, 2, 6, 7, 5, 1, 8];
    public int[] imageSequence4 = [4, 7, 4, 2, 4, 6, 1, 5, 2, 8];
    public int[] imageSequence5 = [5, 6, 1, 5, 3, 6, 7, 3, 2, 8];
    public int[] imageSequence6 = [6, 3, 1, 2, 4, 8, 7, 5, 6, 8];
    public int[] imageSequence7 = [7, 4, 1, 5, 2, 6, 2, 1, 3, 8];
    public int[] imageSequence8 = [8, 6, 7, 1, 5, 2, 7, 2, 5, 8];
    public List<int[]> allFingerSequences = [];
    public List<int[]> allImageSequences = [];
    public int[]? currentFingerSequence;
    public int[]? currentImageSequence;
    public int currentIndex;
    public required Entity timeSlider;
    public required Entity progresSlider;
    public List<Entity> fingers = [];
    public required Entity onButton;
    public bool started;
    public float timer;
    public float rotationOnButton;
    public required EndCracks endCracks;
    public required Entity soul;
    public required AnimationMachine animationDoor;

    /// <summary>
    /// Set at the eighth right answer, before the camera has moved and the cracks show. It is not
    /// one of the stored steps.
    /// </summary>
    public bool IsSolved { get; private set; }

    /// <summary>
    /// Restores the open door: the same result as OpenDoor, without the creak, the pause or storing
    /// the step again.
    /// </summary>
    public void LoadStep1()
    {
        animationDoor.Enabled = true;
        soul.Active = true;
        ArmButtons();
    }

    public IEnumerable<Wait> OpenDoor()
    {
        // Stored before the half-second wait, so that leaving during the creak does not lose the
        // turned handle.
        ReachStep(DoorOpen);
        animationDoor.Enabled = true;
        WoodCreakSound.IfPresent?.StartWoodSound(0.5f);
        yield return Wait.Seconds(0.5f);
        soul.Active = true;
        ArmButtons();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var position = interactables.IndexOf(interactable);
        if (position == StartButton)
        {
            if (started)
                Stop();
            else
                Reset();
        }
        else if (position > 0 && started && interactable is ButtonInteractable)
        {
            // The list position is itself the answer, 1 to 8, because the start button holds place
            // 0. An interactable that is not listed gives -1 and has been filtered out above.
            CheckCorrectAnswer(position);
        }
        if (interactable is PlaceInteractable)
        {
            // The part has left the bar: store it now, or a game quit before the handle turns would lose it.
            ReachStep(Placed);
            MountPart();
        }
        if (interactable is RotateInteractable)
            Run(OpenDoor());
    }

    protected override void OnStart()
    {
        // Both lists must keep the same order and length, since Reset uses one index for the two.
        allFingerSequences = [fingerSequence1, fingerSequence2, fingerSequence3, fingerSequence4, fingerSequence5, fingerSequence6, fingerSequence7, fingerSequence8];
        allImageSequences = [imageSequence1, imageSequence2, imageSequence3, imageSequence4, imageSequence5, imageSequence6, imageSequence7, imageSequence8];
        base.OnStart();
        SetSteps(LoadPlaced, LoadStep1);
    }

    protected override void OnFrame()
    {
        var target = 0f;
        if (started)
        {
            timer -= Clock.Delta;
            // The bar shrinks with the time left: 5 s of 20 gives a scale of 0.25. When the timer
            // runs out, Stop sets the scale to zero, replacing the zero or negative value written
            // here.
            timeSlider.LocalScale = new Vector3(1, timer / TimeLimit, 1);
            if (timer <= 0)
                Stop();
            else
                target = LeverTurned;
        }
        // Closes a share of the remaining gap each frame, also between runs, so the lever falls
        // back to 0 after a stop. At 1/60 s the share is half: 0, 37.5, 56.25 and on towards 75.
        rotationOnButton += Clock.Delta * (target - rotationOnButton) * LeverRate;
        onButton.LocalEuler = new Vector3(0, 0, rotationOnButton);
    }

    private void LoadPlaced()
    {
        if (interactables[Part] is PlaceInteractable part)
            part.ShowAsPlaced();
        interactables[Handle].Enabled = true;
        MountPart();
    }

    private void MountPart()
    {
        Hear(interactables[Handle]);
        // As a child of the handle, the part turns along with it.
        interactables[Part].Entity.SetParent(interactables[Handle].Entity);
    }

    private void ArmButtons()
    {
        // The bound is inclusive: place 0 is the start button and 1 to 8 are the image buttons.
        // The part and the handle, at 9 and 10, are left out.
        for (var button = 0; button <= Answers; button++)
            EnableAndHear(interactables[button]);
    }

    private void Reset()
    {
        if (started)
            Stop();
        StopRoutines();
        (timer, started, currentIndex) = (TimeLimit, true, 0);
        var pair = Dice.Whole(0, allFingerSequences.Count);
        (currentFingerSequence, currentImageSequence) = (allFingerSequences[pair], allImageSequences[pair]);
        progresSlider.LocalScale = Vector3.Zero;
        timeSlider.LocalScale = Vector3.One;
        // Must follow the choice of sequence, which Finger reads.
        Finger(currentIndex)?.SetActivated(true);
    }

    /// <summary>
    /// Called only during a run, so Reset has already set currentImageSequence.
    /// </summary>
    private void CheckCorrectAnswer(int index)
    {
        if (index != currentImageSequence![currentIndex])
        {
            Stop();
            return;
        }
        // The finger is looked up by currentIndex, so it must go back in before the index moves
        // on.
        Finger(currentIndex)?.SetActivated(false);
        timer = TimeLimit;
        currentIndex++;
        // One eighth per right answer: three give 0.375 and eight fill the bar.
        progresSlider.LocalScale = new Vector3(1, currentIndex * 0.125f, 1);
        if (currentIndex > Answers - 1)
            Complete();
        else
            Finger(currentIndex)?.SetActivated(true);
    }

    private void Stop()
    {
        progresSlider.LocalScale = timeSlider.LocalScale = Vector3.Zero;
        (timer, started) = (0, false);
        // Needs the old currentIndex; after the reset to 0 it would name the first finger and
        // leave the current one out.
        Finger(currentIndex)?.SetActivated(false);
        currentIndex = 0;
    }

    /// <summary>
    /// Unlike Stop, this leaves the progress bar full. The last finger is already in, and clearing
    /// started freezes the timer and lets the lever fall back.
    /// </summary>
    private void Complete()
    {
        foreach (var interactable in interactables)
        {
            interactable.canBeInteractedWith = false;
            interactable.onInteractableComplete -= InteractableCompleted;
        }
        started = false;
        IsSolved = true;
        Run(EndSequence());
    }

    private IEnumerable<Wait> EndSequence()
    {
        CameraManager3D.instance.MoveToBaseNode(false);
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.ZoomLocked, false);
        yield return Wait.Seconds(2);
        endCracks.ShowCracks();
    }

    /// <summary>The finger that the current run names at a step; finger v is entry v - 1.</summary>
    private FingerBehaviour? Finger(int step) =>
        currentFingerSequence is { } run && step < run.Length && run[step] - 1 < fingers.Count ? fingers[run[step] - 1].Get<FingerBehaviour>() : null;
}
