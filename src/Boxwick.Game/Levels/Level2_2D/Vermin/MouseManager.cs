/*
 * Runs on two inputs, camera view changes and taps. Activate hooks CheckMouseView to the camera,
 * and each listed wall then starts its mouse from a remembered place. Taps on the board and the
 * key arrive through InteractableCompleted, those on the sitting mouse through ClickedMouse. The
 * two inputs meet in shared fields: a board tap sets skipOnce to swallow a wall visit, and
 * HasPickedUpKey turns view changes from running mice to seating one. The LoadStep methods rebuild
 * these states from the step reached.
 */
namespace Boxwick.Game.Levels.Level2_2D.Vermin;

/// <summary>
/// The mice that the tooth pull lets loose. They run across four walls as the player comes in; two taps on the loose skirting board
/// scare one out and show the round key. Once the key is taken, one mouse sits and waits, a wall further on after each tap.
/// </summary>
public sealed class MouseManager : PuzzleBase
{
    public const int Running = 1, BoardOpen = 2, KeyTaken = 3, Gone = 4;
    public const float MouseY = -8.132f, ZoomedHomeX = 0, ZoomedFledX = 20, TapsForMedal = 10;
    public static readonly Vector3 BoardFallen = new(5.73f, -7.06f, 0), SkirtingStop = new(6.242f, MouseY, 0);
    public static readonly Vector3 RunOff = new(-4.2f, -0.3f, 0);
    private const string Sitting = "StationaryMouse";
    /// <summary>
    /// Indexed like mouses and read for walls 1 to 3, so a further wall needs an entry here too.
    /// </summary>
    private static readonly float[] RunToX = [6.242f, 14, 3.5f, 12];

    /// <summary>Where a running mouse shows up, in the order of <see cref="mouses"/>; the first is the skirting board's wall.</summary>
    public required List<Camera2DView> views;
    public required List<Entity> mouses;
    public required ButtonInteractable plint;
    public required ChangeCameraView2D plintViewer;
    public required Camera2DView plintZoomedView;
    public required Entity mouseZoomed, bigPlint, stationaryMouse;
    public required Sprite sittingMouseSprite;
    public required List<Camera2DView> stationaryViews;
    /// <summary>
    /// Parallel to stationaryViews: stationaryIndex picks from both, so they must match in length
    /// and order.
    /// </summary>
    public required List<Vector3> mousePositions;
    public required AudioEvent squeek, baseBoard;

    private readonly List<Vector3> startPositions = [];
    /// <summary>
    /// index is 0 until the first tap on the board and 1 after it.
    /// </summary>
    private int index, countPlintviews, stationaryIndex = 1, clickAmount;
    private bool skipOnce, clickedMouseThisView;

    public bool HasPickedUpKey { get; private set; }

    private ButtonInteractable Sitter => stationaryMouse.Require<ButtonInteractable>();

    public void Activate()
    {
        if (CurrentPuzzleStep >= Running)
            return;
        ReachStep(Running);
        Loose(listen: true);
    }

    /// <summary>One counted tap on the sitting mouse, at most one a visit; the lab's prod counts too.</summary>
    public void ClickedMouse(bool selected, InteractableBase? mouse)
    {
        if (clickedMouseThisView)
            return;
        // The exact comparison asks for the achievement on the tenth counted tap and not again on
        // the eleventh.
        if (++clickAmount == TapsForMedal)
            AchievementManager.IfPresent?.Level22DAchievement5();
        squeek.Play(stationaryMouse.Require<SoundSource>(), 0);
        clickedMouseThisView = true;
        stationaryMouse.LocalMoveBy(RunOff, 3);
        // Wraps round: with four views the mouse waits at 1, 2, 3, then 0. It is not moved there
        // until Seat runs on that view.
        stationaryIndex = (stationaryIndex + 1) % stationaryViews.Count;
        stationaryMouse.InChildren<AnimationMachine>()?.Enabled = true;
    }

    /// <summary>The insect has come: the sitting mouse goes for good.</summary>
    public void TurnOffStationaryMouse()
    {
        ReachStep(Gone);
        stationaryMouse.Active = false;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // Any button reported here counts as a board tap, so the sitting mouse must report to
        // ClickedMouse alone.
        if (interactable is ButtonInteractable)
            TappedBoard();
        else if (interactable is PickUpInteractable)
        {
            ReachStep(KeyTaken);
            SitDown();
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4);
        base.OnStart();
    }

    private void Loose(bool listen)
    {
        plintViewer.Enabled = true;
        EnableAndHear(plint);
        if (listen)
            CameraManager2D.instance.onViewChanged += CheckMouseView;
        // Recorded before any run begins, since CheckMouseView sends each mouse back here before
        // it runs again.
        startPositions.Clear();
        foreach (var mouse in mouses)
        {
            startPositions.Add(mouse.LocalPosition);
            mouse.Active = true;
        }
    }

    private void TappedBoard()
    {
        // The first tap only brings the close-up mouse into sight and hides its counterpart on the
        // wall; the second falls through and opens the board.
        if (index == 0)
        {
            CameraManager2D.instance.onViewChanged += CheckMouseZoomedView;
            skipOnce = true;
            mouseZoomed.LocalMoveXTo(ZoomedHomeX, 0.5f);
            index = 1;
            mouses[0].Active = false;
            return;
        }
        CameraManager2D.instance.onViewChanged -= CheckMouseZoomedView;
        squeek.Play(mouseZoomed.Require<SoundSource>(), 0);
        OpenBoard();
        ReachStep(BoardOpen);
    }

    private void OpenBoard()
    {
        baseBoard.Play(plint.Entity.Require<SoundSource>(), 0);
        mouseZoomed.InChildren<AnimationMachine>()?.Enabled = true;
        plint.Enabled = false;
        mouseZoomed.LocalMoveXTo(ZoomedFledX, 5);
        plint.Entity.LocalMoveTo(BoardFallen, 0.5f, Ease.OutBounce);
    }

    private void SitDown()
    {
        plintViewer.Enabled = false;
        foreach (var mouse in mouses)
            mouse.Active = false;
        stationaryMouse.Active = true;
        HasPickedUpKey = true;
        // Removing first keeps a single handler however often this runs; removing an absent one
        // does nothing.
        Sitter.onInteractableComplete -= ClickedMouse;
        Sitter.onInteractableComplete += ClickedMouse;
    }

    /// <summary>
    /// Attached between the two board taps. Each return to the close-up arms skipOnce again, so
    /// stepping back to the wall does not start the hidden mouse.
    /// </summary>
    private void CheckMouseZoomedView(Camera2DView view)
    {
        if (view != plintZoomedView)
            return;
        mouses[0].Active = false;
        skipOnce = true;
    }

    private void CheckMouseView(Camera2DView view)
    {
        if (HasPickedUpKey)
        {
            if (stationaryViews.IndexOf(view) == stationaryIndex)
                Seat(view);
            clickedMouseThisView = false;
            return;
        }
        // A view that is not listed gives -1 and leaves skipOnce armed for the next listed wall.
        var at = views.IndexOf(view);
        if (at < 0)
            return;
        if (skipOnce)
        {
            skipOnce = false;
            return;
        }
        mouses[0].Active = true;
        var mouse = mouses[at];
        // An unfinished run would otherwise go on pulling the mouse away from its start.
        mouse.KillTweens();
        mouse.LocalPosition = startPositions[at];
        squeek.Play(mouse.Require<SoundSource>(), 0);
        if (at == 0)
            countPlintviews++;
        // The first counted visit runs the whole way in 4 seconds. From the second, the mouse
        // starts one unit short, at x 7.242, reaches 6.242 in a second and makes the board hop.
        // Visits swallowed by skipOnce are not counted.
        if (at == 0 && countPlintviews >= 2)
        {
            mouse.LocalPosition = SkirtingStop + Vector3.UnitX;
            mouse.LocalMoveTo(SkirtingStop, 1, Ease.Linear).OnComplete(MovePlint);
        }
        else if (at == 0)
            mouse.LocalMoveTo(SkirtingStop, 4, Ease.Linear);
        else
            mouse.LocalMoveXTo(RunToX[at], 2.5f, Ease.Linear);
    }

    private void Seat(Camera2DView view)
    {
        stationaryMouse.KillTweens();
        // Parent first, then position: the stored position is local to the view's first child.
        stationaryMouse.SetParent(view.Entity.Children[0], keepWorldPose: false);
        stationaryMouse.LocalPosition = mousePositions[stationaryIndex];
        if (stationaryMouse.InChildren<AnimationMachine>() is { } legs)
        {
            legs.Play(Sitting, 0);
            legs.Enabled = false;
        }
        stationaryMouse.Children[1].Require<SpriteVisual>().Sprite = sittingMouseSprite;
    }

    /// <summary>
    /// The target is where it already stands, so it hops in place.
    /// </summary>
    private void MovePlint() => bigPlint.LocalJumpTo(bigPlint.LocalPosition, 0.01f, 1, 0.15f);

    /// <summary>
    /// At Gone no view handler is attached, so no mouse runs or sits.
    /// </summary>
    private void LoadStep1() => Loose(listen: CurrentPuzzleStep <= KeyTaken);

    private void LoadStep2() => OpenBoard();

    private void LoadStep3()
    {
        SitDown();
        // The key must stay first in interactables; the cast throws on anything else.
        var key = (PickUpInteractable)interactables[0];
        key.Enabled = false;
        key.Entity.Get<Visual>()?.Enabled = false;
    }

    /// <summary>
    /// Undoes the Active that SitDown sets, so it has to come after LoadStep3.
    /// </summary>
    private void LoadStep4() => stationaryMouse.Active = false;
}
