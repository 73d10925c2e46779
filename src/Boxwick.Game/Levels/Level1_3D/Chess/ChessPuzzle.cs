using Boxwick.Game.Levels.Level1_3D.Mouse;
using Boxwick.Game.Levels.Level1_3D.Drive;
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>
/// The Future's half of the chess game: five moves of the king, of which the queen answers four. Interactable 0 is the reset button.
/// Steps: 1 cover off, 2 won, 3 blue floppy taken.
/// </summary>
public sealed class ChessPuzzle : PuzzleBase
{
    public const string CloseTrigger = "Reverse";

    /// <summary>Shows, once the board is open, that the king is the piece to move, until it has been moved.</summary>
    public const string KingHint = "ChessKing";

    private const float KingHintDelay = 3;

    private const int Moves = 5;
    private const float LastMoveReach = 0.06f;
    private const float SecondsPerUnit = 5;

    public required ChessDragInteractable King;
    public required Entity Queen;

    /// <summary>A press on the queen, which only the game moves, and what it says while the king is the player's to move.</summary>
    public ButtonInteractable? queenPress;
    public Term? queenAnswersText;

    /// <summary>The start tile, and then one for each move.</summary>
    public required List<Entity> beeKingPositions, butKingPositions, beeQueenPositions, butQueenPositions;

    public required List<Entity> tiles;
    public required Curve curve;
    public required Visual redLight;
    public required CameraNode watchNodeZoomedOut;

    /// <summary>Its parent has the compartment's animation and a sound source.</summary>
    public required PickUpInteractable blueFloppy;

    public required SimpleAudioEvent correct, inCorrect, move, moveMech, moveStartEnd, FloppyEject;

    private int currentStep;
    private bool noMistakes = true;
    private bool textShown;
    private bool floppyOpened;
    private Routine? slide;

    // Where a piece stands on a tile, in the tile's own space: as each piece was set on its first, so that one on an edge square
    // stays within it however the board is turned.
    private Vector3 kingOnTile, queenOnTile;

    public bool IsSliding => slide is { IsDone: false };

    private List<Entity> KingPositions => GameTokenManager.Choose(beeKingPositions, butKingPositions);

    private List<Entity> QueenPositions => GameTokenManager.Choose(beeQueenPositions, butQueenPositions);

    private Entity Compartment => blueFloppy.Entity.Parent!;

    public void Opening() => ReachStep(1);

    public void DoneOpening()
    {
        if (CurrentPuzzleStep < 2)
            TutorialManager.IfPresent?.ActivateHint(KingHint, KingHintDelay);
        King.Enabled = true;
        King.onChessDragged += ChessCompleted;
        EnableAndHear(interactables[0]);
        if (queenPress is not null)
        {
            queenPress.Enabled = true;
            queenPress.onInteractableComplete -= QueenPressed;
            queenPress.onInteractableComplete += QueenPressed;
        }
    }

    // A player who tries the queen first is told which piece is theirs, rather than met with nothing.
    private void QueenPressed(bool isFinished, InteractableBase interactable)
    {
        if (King.Enabled && queenAnswersText is { } answer)
            UISpaceText.IfPresent?.ShowText(answer.Text);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        if (interactable == blueFloppy)
        {
            CurrentPuzzleStep = 3;
            Compartment.Require<AnimationMachine>().SetTrigger(CloseTrigger);
            return;
        }
        StartOver(volume: 0.25f);
        base.InteractableCompleted(isFinished, interactable);
    }

    protected override void OnStart()
    {
        (kingOnTile, queenOnTile) = (KingPositions[0].ToLocal(King.Entity.Position), QueenPositions[0].ToLocal(Queen.Position));
        SetSteps(DoneOpening, LoadStep2, blueFloppy.HideAsCollected);
        base.OnStart();
    }

    private static IEnumerable<Wait> Slide(Entity piece, Vector3 to, Curve pace)
    {
        var from = piece.Position;
        yield return Wait.Over(Vector3.Distance(from, to) * SecondsPerUnit, t => piece.Position = Maths.Blend(from, to, pace.At(t)));
    }

    private void ChessCompleted(bool isFinished, InteractableBase interactable)
    {
        TutorialManager.IfPresent?.DeactivateHint(KingHint);
        var last = KingPositions[Moves];
        CheckCorrectMove(currentStep == Moves - 1 && DistanceTo(last) < LastMoveReach ? last : tiles.MinBy(DistanceTo)!);

        float DistanceTo(Entity tile) => Vector3.Distance(tile.Position, King.Entity.Position);
    }

    private void CheckCorrectMove(Entity tile)
    {
        if (tile == KingPositions[currentStep])
        {
            SlidePieces();
        }
        else if (tile == KingPositions[currentStep + 1])
        {
            Signal(correct, volume: 0.5f, new Color(0, 1, 0));
            if (!textShown)
                ComputerPuzzle.instance.ChessReady();
            textShown = true;
            currentStep++;
            SlidePieces();
            if (currentStep == Moves)
                CompletePuzzle();
        }
        else
        {
            noMistakes = false;
            StartOver(volume: 0.5f);
        }
    }

    private void StartOver(float volume)
    {
        Signal(inCorrect, volume, new Color(1, 0, 0));
        currentStep = 0;
        SlidePieces();
    }

    private void Signal(SimpleAudioEvent sound, float volume, Color color)
    {
        PlaySound(sound);
        Entity.Require<SoundSource>().Volume *= volume;
        redLight.Material.Emission = color * 5;
        RunAfter(0.35f, () => redLight.Material.Emission = Color.Black);
    }

    private void SlidePieces()
    {
        slide?.Stop();
        slide = Run(animateAction(KingPositions[currentStep].ToWorld(kingOnTile), QueenPositions[Math.Min(currentStep, Moves - 1)].ToWorld(queenOnTile)));
    }

    private IEnumerable<Wait> animateAction(Vector3 kingPosition, Vector3 queenPosition)
    {
        var sources = Queen.GetAll<SoundSource>();
        sources.ForEach(source => source.Stop());
        yield return Wait.For(Slide(King.Entity, kingPosition, curve));
        // Not where it stands: until now it has been pulling back towards the spot where it was let go.
        King.Reset(kingPosition);
        yield return Wait.Seconds(0.2f);

        var goesFar = Vector3.Distance(Queen.Position, queenPosition) > 0.1f;
        if (goesFar)
            moveStartEnd.Play(sources[2], 0);
        move.Play(sources[0], 0.05f);
        moveMech.Play(sources[1], 0.05f);
        yield return Wait.For(Slide(Queen, queenPosition, curve));
        sources.ForEach(source => source.Stop());
        if (goesFar)
            moveStartEnd.Play(sources[2], 0);
    }

    private void CompletePuzzle()
    {
        if (noMistakes)
            AchievementManager.IfPresent?.Level13DAchievement4();
        currentStep = 0;
        watchNodeZoomedOut.Entity.Active = true;
        CameraManager.instance.SetCameraNode(watchNodeZoomedOut);
        if (floppyOpened)
            return;
        MouseAnimations.IfPresent?.ClickNewMouse(false);
        EjectFloppy();
        FloppyPuzzle.instance.CanRemove();
        ServoSound.IfPresent?.StartServoSound(0.3f);
        ReachStep(2);
    }

    private void EjectFloppy()
    {
        floppyOpened = true;
        FloppyEject.Play(Compartment.Require<SoundSource>(), 0);
        RunAfter(0.3f, () =>
        {
            Compartment.Require<AnimationMachine>().Enabled = true;
            EnableAndHear(blueFloppy);
        });
    }

    private void LoadStep2()
    {
        floppyOpened = watchNodeZoomedOut.Entity.Active = true;
        if (CurrentPuzzleStep == 2)
            EjectFloppy();
    }
}
