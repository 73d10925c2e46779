namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A switch that a tap throws from one pose to the other. Each throw is reported as finished.</summary>
public abstract class FlickSwitchBase : InteractableBase
{
    private const float ThrowRate = 30;
    private const float DemoReportSeconds = 0.2f;

    public bool onlyOnce = true;

    /// <summary>Throws itself at the start, and reports a moment later.</summary>
    public bool demoMode;

    private Vector3 currentPose;

    /// <summary>True when on.</summary>
    public bool CurrentState { get; private set; }

    protected abstract Vector3 TargetPose { get; }

    public void CanBeInteractedWith(bool value) => canBeInteractedWith = value;

    /// <summary>Throws the switch without a report.</summary>
    public void SetState(bool state, bool playSound = false)
    {
        if (playSound && state != CurrentState)
            PlaySound(myInteractAudio);
        CurrentState = state;
        if (onlyOnce)
            canBeInteractedWith = false;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (canBeInteractedWith)
            Flip();
    }

    protected abstract void ShowPose(Vector3 pose);

    protected override void OnStart()
    {
        base.OnStart();
        currentPose = TargetPose;
        if (demoMode && canBeInteractedWith)
            Flip();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        currentPose = Maths.Blend(currentPose, TargetPose, ThrowRate * Clock.Delta);
        ShowPose(currentPose);
    }

    private void Flip()
    {
        SetState(!CurrentState, playSound: true);
        if (demoMode)
            RunAfter(DemoReportSeconds, () => CompleteInteractable(true, this));
        else
            CompleteInteractable(true, this);
    }
}
