namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>
/// An open book whose leaves are dragged over. A turn has two halves: the present page's leaf narrows to the spine,
/// and then the next page's leaf widens from it. A leaf that is let go falls back flat.
/// </summary>
public sealed class Book2DInteractable : DragInteractable
{
    /// <summary>Where the spine stands, as a share of the screen's width.</summary>
    public const float Spine = 0.44f;

    private const float Upright = 49;
    private const float FramesPerScreen = 500;
    private const float FirstDropSpeed = 0.2f, DropGain = 0.25f;
    private const float Lift = 0.06f;
    private const float PageGap = 0.05f;

    /// <summary>Each pivots on the spine. Child 0 is its right side and child 1 its left.</summary>
    public required List<Entity> pages;

    public bool canInteractAgain = true;

    private float frameNumber;
    private float dropSpeed;
    private bool isRight = true;
    private bool closed = true;
    private int pageIndex;

    public static Book2DInteractable instance => Sole<Book2DInteractable>.Required;

    public int Page => pageIndex;

    private int PageBeneath => pageIndex + (isRight ? 1 : -1);

    public override void Interact(Vector2 position)
    {
        var forward = position.X >= Spine * Screen.Width;
        if (!canInteractAgain || pageIndex == (forward ? pages.Count - 1 : 0) || CameraRaycast.instance.CheckPlacable(position).Length > 0)
            return;
        base.Interact(position);
        StartDragLoop();
        isRight = forward;
        canInteractAgain = closed = false;
    }

    public override void StopInteraction(Vector2 position)
    {
        myAudio?.Stop();
        base.StopInteraction(position);
        dropSpeed = FirstDropSpeed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<Book2DInteractable>.IfPresent = this;
        ShowPages();
    }

    protected override void Advance()
    {
        if (closed)
            return;
        var lastFrame = frameNumber;
        if (IsInteracting)
            Drag();
        else
            Fall();
        myAudio?.Volume = Maths.Blend(myAudio.Volume, Maths.Clamp01(MathF.Abs(lastFrame - frameNumber) / 5), Clock.Delta * 8);
        ShowPages();
    }

    private void Drag()
    {
        frameNumber = Maths.Clamp(frameNumber + (isRight ? -1 : 1) * FramesPerScreen * PointerDelta.X / Screen.Width, 0, Upright);
        if (frameNumber == Upright)
            (pageIndex, isRight, frameNumber) = (PageBeneath, !isRight, Upright - 1);
    }

    private void Fall()
    {
        dropSpeed += DropGain;
        frameNumber = MathF.Max(0, frameNumber - MathF.Truncate(dropSpeed));
        if (frameNumber == 0)
            canInteractAgain = closed = true;
    }

    private void ShowPages()
    {
        var (moving, raised) = (isRight ? 0 : 1, frameNumber / Upright);
        for (var index = 0; index < pages.Count; index++)
        {
            var (page, isOpen) = (pages[index], index == pageIndex);
            page.LocalPosition = page.LocalPosition with { Z = -PageGap * (isOpen ? 2 : 1) };
            for (var side = 0; side < 2; side++)
            {
                page.Children[side].Active = isOpen || (!closed && index == PageBeneath && side == moving);
                page.Children[side].LocalScale = isOpen && side == moving ? new Vector3(1 - raised, 1 + Lift * raised, 1) : Vector3.One;
            }
        }
    }
}
