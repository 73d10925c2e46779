namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>
/// The black piece on the 6 x 6 board, which also moves the white one. A drop on the next square of its list is answered; any other
/// square starts the game again. Squares count -3, -2, -1, 1, 2, 3 along both axes.
/// </summary>
public sealed class TobrelChessInteractable : DragInteractable
{
    public const int BoardLayer = 12;

    /// <summary>Between the black piece's two places in the drawing order.</summary>
    public const int WhiteSortingOrder = 7;

    private const int BehindOrder = 4;
    private const int InFrontOrder = 10;
    private const int SquaresToEdge = 3;
    private const int MovesToWin = 4;
    private const float HeldZ = -0.025f;
    private const float HeldRate = 12;
    private const float GlideRate = 4;
    private const float VolumePerMove = 160;
    private const float OpeningDelay = 1;
    private const float AnswerDelay = 0.8f;

    /// <summary>The start square, then the four moves.</summary>
    public required List<Vector3> blackPositions, blackPositionsAlt;

    /// <summary>The start square, the opening move, then the four answers.</summary>
    public required List<Vector3> whitePositions, whitePositionsAlt;
    public required Entity whitePiece;
    public required HitShape currentChessBoard;

    /// <summary>A loop, as loud as the piece is fast.</summary>
    public required SimpleAudioEvent move;

    /// <summary>Said as the white piece makes its opening move, which looks like a drop that missed its square, and says who goes on.</summary>
    public Term? openingText;

    /// <summary>It follows the finger only while this is set.</summary>
    public bool activated;

    /// <summary>Where each piece glides to, in its parent's space; zero for nowhere.</summary>
    public Vector3 targetPosition, whiteTargetPosition;

    private int currentIndex;
    private Vector3? currentPointer;
    private bool below;
    private bool loadingFromSave;
    private Routine? whiteNext;

    // Chosen at each use, because the puzzle sets the pieces up before this has started.
    private List<Vector3> Black => GameTokenManager.Choose(blackPositions, blackPositionsAlt);

    private List<Vector3> White => GameTokenManager.Choose(whitePositions, whitePositionsAlt);

    private SoundSource whiteSource => whitePiece.Require<SoundSource>();

    public void Reset(bool immediate)
    {
        currentIndex = 0;
        whiteNext?.Stop();
        targetPosition = CentreOf(Black[0], Entity);
        SendWhiteTo(0);
        if (immediate)
            whitePiece.LocalPosition = whiteTargetPosition;
        whiteNext = Run(WhiteNext());
    }

    /// <summary>Sends both pieces to where a won game leaves them.</summary>
    public void SetFinal()
    {
        loadingFromSave = true;
        currentIndex = MovesToWin;
        targetPosition = CentreOf(Black[MovesToWin], Entity);
        SendWhiteTo(MovesToWin + 1);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (currentPointer is not { } pointer)
            return;
        currentPointer = null;
        TutorialManager.IfPresent?.DeactivateHint(TobrelChessPuzzle.DragHint);
        var square = SquareAt(pointer);
        targetPosition = CentreOf(square, Entity);
        if (square == Black[currentIndex])
            return;
        if (square != Black[currentIndex + 1])
        {
            Reset(immediate: false);
            return;
        }
        if (++currentIndex == MovesToWin)
        {
            activated = false;
            Run(Find.First<TobrelChessPuzzle>()!.Complete());
        }
        Run(DelayWhiteMove());
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!loadingFromSave)
            Reset(immediate: false);
        PlaySound(move);
        SetDragVolume(0);
        whiteSource.Volume = 0;
    }

    protected override void Advance()
    {
        SortAgainstWhite();
        if (IsInteracting && activated && Camera.Main is { } camera
            && Rays.Nearest(camera.RayThrough(PointerPosition), Layers.Only(BoardLayer)) is { } hit)
        {
            currentPointer = hit.Point;
            targetPosition = Entity.Parent!.ToLocal(hit.Point) with { Z = HeldZ };
        }
        SetDragVolume(Glide(Entity, targetPosition, IsInteracting ? HeldRate : GlideRate));
        whiteSource.Volume = Glide(whitePiece, whiteTargetPosition, GlideRate);
    }

    /// <returns>How loud the movement is.</returns>
    private static float Glide(Entity piece, Vector3 target, float rate)
    {
        if (target == Vector3.Zero)
            return 0;
        var step = (target - piece.LocalPosition) * rate * Clock.Delta;
        piece.LocalPosition += step;
        return step.Length() * Clock.Delta * VolumePerMove;
    }

    private void SortAgainstWhite()
    {
        var lead = whitePiece.Position.Y - Entity.Position.Y;
        if (below ? lead >= 0 : lead <= 0)
            return;
        below = !below;
        var order = below ? InFrontOrder : BehindOrder;
        Entity.Require<Visual>().SortingOrder = order;
        Entity.Children[0].Require<Visual>().SortingOrder = order + 1;
    }

    private Vector3 CentreOf(Vector3 square, Entity piece)
    {
        var board = currentChessBoard.WorldBounds;
        var fromMiddle = new Vector3(square.X - MathF.Sign(square.X) / 2f, square.Y - MathF.Sign(square.Y) / 2f, 0);
        return piece.Parent!.ToLocal(board.Centre + fromMiddle * board.Size / (2 * SquaresToEdge));
    }

    private Vector3 SquareAt(Vector3 point)
    {
        var board = currentChessBoard.WorldBounds;
        var squares = (point - board.Centre).XY() / board.Size.XY() * (2 * SquaresToEdge);
        return new Vector3(Index(squares.X), Index(squares.Y), 0);

        static float Index(float along) => along < 0 ? MathF.Floor(along) : MathF.Max(1, MathF.Ceiling(along));
    }

    private void SendWhiteTo(int entry) => whiteTargetPosition = CentreOf(White[entry], whitePiece);

    private IEnumerable<Wait> WhiteNext()
    {
        yield return Wait.Seconds(OpeningDelay);
        SendWhiteTo(1);
        // The queen alone on the board sets her king off unseen: the line waits for the game, which sets it off again.
        if (openingText is { } opening && activated)
            UISpaceText.IfPresent?.ShowText(opening.Text);
        if (whiteSource is { IsRunning: true, IsPlaying: false })
            move.Play(whiteSource, 0);
        whiteNext = null;
    }

    private IEnumerable<Wait> DelayWhiteMove()
    {
        yield return Wait.Seconds(AnswerDelay);
        SendWhiteTo(currentIndex + 1);
    }
}
