namespace Boxwick.Game.Levels.Level2_3D.Spares;

/// <summary>
/// A toy theatre. Its missing part placed, its crank can be turned; two and a quarter turns start the show, and its dial swings the
/// doors open. Once the theatre's gear turns, the doors swing shut and the show plays again from three quarters through. Interactables:
/// the place of the part, 1 the crank (switched on and heard once a part is placed), the dial. Only the crank's angle is saved, with the parts' states.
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

    public bool opened, gearDone, stoppedOnce;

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
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case PlaceInteractable:
                // The crank does nothing without its part, so it waits switched off until then.
                EnableAndHear(interactables[1]);
                break;
            case RotateBackTheaterInteractable:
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
}
