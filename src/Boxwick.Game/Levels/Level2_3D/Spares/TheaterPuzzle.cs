namespace Boxwick.Game.Levels.Level2_3D.Spares;

/// <summary>
/// A toy theatre. Its missing part placed, its crank can be turned; two and a quarter turns start the show, and its dial swings the
/// doors open. Once the theatre's gear turns, the doors swing shut and the show plays again from three quarters through. Interactables:
/// the place of the part, 1 the crank (switched on and heard once a part is placed), the dial. Steps: 1 the part placed, 2 the crank
/// wound, 3 the doors open, 4 the show over.
/// </summary>
public sealed class TheaterPuzzle : PuzzleBase
{
    public const string OpenTheater = "OpenTheater";

    private const float DoorSpeed = 120;
    private const float DoorsOpen = 150;
    private const float ReplayFrom = 0.75f;
    private const float ShutPause = 0.15f;

    /// <summary>The doors' pivot, turned about its local y.</summary>
    public required Entity door;

    /// <summary>A gear of the theatre; the doors close when it turns.</summary>
    public required Entity gear;

    public required PickUpInteractable hook;

    /// <summary>The token's insect, which the show brings out.</summary>
    public required Entity bee;

    /// <summary>The show, switched off until the crank is done.</summary>
    public required AnimationMachine show;

    /// <summary>Where in the show, as a share of it, <see cref="StopAnim"/> is cued.</summary>
    public float stopTime = 0.3f;

    public bool opened, gearDone, stoppedOnce;

    private InteractableBase Crank => interactables[1];

    /// <summary>Cued by the show: the first time, it stops there.</summary>
    public void StopAnim()
    {
        if (stoppedOnce)
            return;
        stoppedOnce = true;
        show.Enabled = false;
    }

    /// <summary>Cued by the show: the insect and the hook are out.</summary>
    public void DoneAnim()
    {
        bee.Active = true;
        hook.Enabled = true;
        ReachStep(4);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case PlaceInteractable:
                ReachStep(1);
                // The crank does nothing without its part, so it waits switched off until then.
                EnableAndHear(Crank);
                break;
            case RotateBackTheaterInteractable:
                ReachStep(2);
                show.Enabled = true;
                break;
            case RotateInteractable:
                Run(Opening());
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        show.Expect(OpenTheater);
        SetSteps(() => EnableAndHear(Crank), LoadStep2, LoadStep3, LoadStep4);
    }

    protected override void OnFrame()
    {
        if (!opened || gearDone || gear.LocalEuler == Vector3.Zero)
            return;
        gearDone = true;
        Run(Closing());
    }

    private IEnumerable<Wait> Opening()
    {
        for (var angle = 0f; angle < DoorsOpen; angle += DoorSpeed * Clock.Delta)
        {
            door.LocalEuler = new Vector3(0, -angle, 0);
            yield return Wait.Frame;
        }
        opened = true;
        ReachStep(3);
    }

    private IEnumerable<Wait> Closing()
    {
        for (var angle = -DoorsOpen; angle < 0; angle += DoorSpeed * Clock.Delta)
        {
            door.LocalEuler = new Vector3(0, angle, 0);
            yield return Wait.Frame;
        }
        door.LocalEuler = Vector3.Zero;
        yield return Wait.Seconds(ShutPause);
        show.Enabled = true;
        show.Play(OpenTheater, ReplayFrom);
    }

    // Wound: the show stands where it first paused.
    private void LoadStep2()
    {
        Crank.Enabled = false;
        stoppedOnce = true;
        show.Pose(OpenTheater, stopTime);
    }

    private void LoadStep3()
    {
        interactables[2].Enabled = false;
        door.LocalEuler = new Vector3(0, -DoorsOpen, 0);
        opened = true;
    }

    private void LoadStep4()
    {
        gearDone = true;
        show.Pose(OpenTheater, 1);
        bee.Active = true;
        hook.Enabled = true;
    }
}
