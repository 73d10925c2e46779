namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A book opened by a tap, whose leaves are turned by a drag: a press right of the spine starts a leaf forward, left of it back, and
/// half a screen's drag against that way carries the leaf over. A press while a leaf is turning picks it up where it is.
/// </summary>
public sealed class BookInteractable : DragInteractable
{
    private const float OpenSeconds = 1;
    private const float TurnSeconds = 0.5f;

    public int direction;
    public float lastFrame;
    public float regrabbedFrame;
    public bool completed = true;
    public PageBook? myBook;
    public bool opened;
    public bool isOpening;

    /// <summary>The last one created.</summary>
    public static BookInteractable? instance => Sole<BookInteractable>.IfPresent;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (isOpening || myBook is null)
            return;
        if (!opened)
        {
            myBook.Open(OpenSeconds, PageCompleted);
            isOpening = true;
        }
        else if (completed)
        {
            var spine = Camera.Main?.WorldToScreen(Entity.Position).X ?? StartPosition.X;
            if (StartPosition.X == spine)
                return;
            direction = StartPosition.X > spine ? 1 : -1;
            completed = !myBook.TurnPage(direction, TurnSeconds, PageCompleted);
        }
        else
        {
            regrabbedFrame = myBook.NormalisedTime;
        }
    }

    public override void StopInteraction(Vector2 position)
    {
        myBook?.Finish();
        base.StopInteraction(position);
    }

    public void PageCompleted(BookState fromState, BookState toState, int pageNumber)
    {
        regrabbedFrame = 0;
        completed = true;
        opened = true;
        isOpening = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<BookInteractable>.IfPresent = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        myBook = Entity.Get<PageBook>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsDragFrame || myBook is null)
            return;
        lastFrame = regrabbedFrame + (StartPosition.X - PointerPosition.X) / Screen.Width * 2 * direction;
        myBook.Scrub(lastFrame, direction);
    }
}
