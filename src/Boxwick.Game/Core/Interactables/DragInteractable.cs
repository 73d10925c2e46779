namespace Boxwick.Game.Core.Interactables;

/// <summary>
/// The base of everything that follows a held finger. It tracks the world point under the finger at the object's depth, and tells
/// its <see cref="lesson"/>, if it has one, of each press, the frames while held, the release and the finish.
/// </summary>
public class DragInteractable : InteractableBase
{
    /// <summary>Shows how to work it, after a press that barely moved it.</summary>
    public TurnLesson? lesson;

    protected Vector2 lastPosition;
    protected Vector2 currentPosition;
    protected Vector2 startPosition;
    protected Vector2 endPosition;
    protected bool isBeingDragged;

    /// <summary>Held, and tracked for at least one frame since the press.</summary>
    protected bool IsDragFrame => IsInteracting && IsSample(lastPosition);

    protected static Vector2 PointerPosition => InputProcessor.instance.currentFramePointerPosition;

    /// <summary>In pixels, since the previous frame.</summary>
    protected static Vector2 PointerDelta => InputProcessor.instance.GetDeltaPosition();

    /// <summary>
    /// How far it has been worked, in what its lesson counts: degrees for a control that turns, hundredths of the way for a slider.
    /// </summary>
    protected virtual float Progress => 0;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        isBeingDragged = true;
        SamplePointer();
        lesson?.Pressed(Progress);
    }

    public override void StopInteraction(Vector2 position)
    {
        LetGo(position);
        lesson?.Released(Progress, IsFinished);
    }

    public override void CompleteInteractable(bool isFinished, InteractableBase interactable)
    {
        base.CompleteInteractable(isFinished, interactable);
        if (isFinished)
            lesson?.Finished();
    }

    public virtual Vector2 GetCurrentPosition() => currentPosition;

    public void Reset()
    {
        isBeingDragged = false;
        lastPosition = currentPosition = startPosition = endPosition = Vector2.Zero;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsInteracting)
            SamplePointer();
        if (!IsFinished)
            Advance();
        if (IsInteracting)
            lesson?.Held(Progress);
    }

    /// <summary>The kind's own motion: every frame, held or not, until it has finished.</summary>
    protected virtual void Advance() { }

    /// <summary>Starts the press sound as a silent loop, whose volume the kind then sets from its speed.</summary>
    protected void StartDragLoop()
    {
        if (myAudio is null)
            return;
        myAudio.Loop = true;
        PlaySound(myInteractAudio);
        myAudio.Volume = 0;
    }

    protected void SetDragVolume(float volume) => myAudio?.Volume = Maths.Clamp01(volume);

    /// <summary>Drops the finger's hold without a release for the lesson to judge, as when the thing finishes under the finger.</summary>
    protected void LetGo(Vector2 position)
    {
        base.StopInteraction(position);
        Reset();
    }

    private static bool IsSample(Vector2 position) => position.LengthSquared() >= 1e-10f;

    private void SamplePointer()
    {
        if (Camera.Main is not { } camera || InputProcessor.IfPresent is null)
            return;
        if (IsSample(currentPosition))
            lastPosition = currentPosition;
        currentPosition = camera.ScreenToWorld(PointerPosition, Entity.Position.Z - camera.Entity.Position.Z).XY();
    }
}
