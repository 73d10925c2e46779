namespace Boxwick.Game.Levels.Level1_3D.Switches;

/// <summary>A switch that a press flips between two poses. Every flip is reported as finished.</summary>
public abstract class FlickSwitchBase : InteractableBase
{
    private const float FollowRate = 30;
    private const float DemoDelay = 0.2f;

    /// <summary>After one flip, or any <see cref="SetState"/>, it takes no more presses.</summary>
    public bool onlyOnce = true;

    /// <summary>It flips itself when it starts, and reports a moment after each flip.</summary>
    public bool demoMode;

    public bool CurrentState;

    private Vector3 shown;

    protected abstract Vector3 TargetPose { get; }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        SetState(!CurrentState, playSound: true);
        if (demoMode)
            RunAfter(DemoDelay, () => CompleteInteractable(true, this));
        else
            CompleteInteractable(true, this);
    }

    public void CanBeInteractedWith(bool value) => canBeInteractedWith = value;

    /// <summary>Sets it without a report.</summary>
    public void SetState(bool state, bool playSound = false)
    {
        if (playSound && state != CurrentState)
            PlaySound(myInteractAudio);
        CurrentState = state;
        canBeInteractedWith &= !onlyOnce;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Show(shown = TargetPose);
        if (!demoMode)
            return;
        Interact(Vector2.Zero);
        IsInteracting = false;
        StopInteraction(Vector2.Zero);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Maths.Near(shown, TargetPose))
            Show(shown = Maths.Blend(shown, TargetPose, FollowRate * Clock.Delta));
    }

    protected abstract void Show(Vector3 pose);
}
