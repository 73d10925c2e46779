/*
 * Takes the cover off the chess board one screw at a time. A place that is filled goes to Engage,
 * which turns on the rotating interactable of the same entity; when that completes, Release drops
 * the screw and either hands the screwdriver back or, after the last screw, calls FinishPuzzle.
 * Any other kind of interactable finishes the puzzle directly. FinishPuzzle plays the opening as a
 * routine, while LoadStep3 reaches the same end state at once through the shared DropCover,
 * TiltBoard and PrimeLamp.
 */
using Boxwick.Game.Levels.Level1_3D.Boombox;
using static Boxwick.Game.Core.Interaction.E_InteractionMode;

namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>
/// The four screws of the chess board's cover. Its interactables are their places for the screwdriver, and its camera nodes those of
/// the cover and the board. Steps: 1 screwdriver on a screw, 2 back in the bar, 3 cover off. Which screws are out is not saved.
/// </summary>
public sealed class ScrewdriverPuzzle : PuzzleBase
{
    private const float BoardTilt = 22;

    /// <summary>Each has an animation that makes it fall out, and a sound source.</summary>
    public required List<Entity> screws;

    /// <summary>One for each screw.</summary>
    public required List<CameraNode> nodes;

    public required PickUpInteractable screwDriver;
    public required CameraNode centre;

    /// <summary>Carries the screws away with the cover.</summary>
    public required Entity holder;

    /// <summary>Drops the cover when enabled.</summary>
    public required AnimationMachine chessAnimator;

    public required Entity chessBoard;
    public required Visual onLight;
    public required AudioEvent metalDrop, openChess, dropScrew;

    /// <summary>
    /// Starts at zero after a load, so a game resumed at step 1 or 2 needs all the screws turned
    /// again.
    /// </summary>
    private int RotateCount;

    private CameraNode BoardNode => cameraNodes[1];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // The place and its rotating interactable share an entity, so one search finds the screw's
        // index for both. The last branch does not use the index, so -1 does no harm there.
        var screw = interactables.FindIndex(place => place.Entity == interactable.Entity);
        if (interactable is PlaceInteractable)
            Engage(interactable, screw);
        else if (interactable is ChessRotateInteractable)
            Release(interactable, screws[screw]);
        else
            FinishPuzzle();
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3);
        base.OnStart();
    }

    private static void SetMode(E_InteractionMode mode) => InteractionManager.instance.SetInteractionMode(mode, overrideMode: true);

    private static void FlyLockedTo(CameraNode node)
    {
        CameraManager3D.instance.SetCameraNode(node, overrideCheck: true);
        SetMode(ZoomLocked);
    }

    // The screwdriver is in the bar, which is saved by itself.
    private static void LoadStep2() { }

    private void Engage(InteractableBase place, int screw)
    {
        place.Enabled = false;
        screws[screw].SetParent(place.Entity);
        EnableAndHear(place.Entity.Require<ChessRotateInteractable>());
        CameraManager3D.instance.SetCameraNode(nodes[screw], overrideCheck: true);
        CurrentPuzzleStep = 1;
    }

    private void Release(InteractableBase driver, Entity screw)
    {
        if (RotateCount++ == 0)
            Find.First<KnobPuzzle>()?.SetNormalMusic();
        // Engage hung the screw under the place, so it must leave before the visuals below that
        // entity are hidden, or it would vanish with the screwdriver.
        screw.SetParent(Entity);
        screw.Require<AnimationMachine>().Enabled = true;
        dropScrew.Play(screw.Require<SoundSource>(), 0);
        driver.Entity.AllInChildren<Visual>().ForEach(visual => visual.Enabled = false);
        CameraManager3D.instance.SetCameraNode(centre, overrideCheck: true);
        // With four screws, the counts 1 to 3 hand the screwdriver back and 4 opens the cover.
        if (RotateCount == screws.Count)
        {
            InteractionManager.instance.ResetAction();
            FinishPuzzle();
        }
        else
        {
            HandBack();
            CurrentPuzzleStep = 2;
        }
    }

    private void HandBack() => InventorySystem.instance.AddInteractable(screwDriver, -1, false);

    private void FinishPuzzle()
    {
        Run(OpenDoor());
        // Stored while the opening still plays, so a game that ends during it loads with the cover
        // already off.
        CurrentPuzzleStep = 3;
    }

    private IEnumerable<Wait> OpenDoor()
    {
        var chess = Find.First<ChessPuzzle>()!;
        chess.Opening();
        SetMode(ZoomLocked);
        openChess.Play(Entity.GetAll<SoundSource>()[^1], 0);
        yield return Wait.Seconds(0.1f);

        DropCover();
        yield return Wait.Seconds(1);
        PlaySound(metalDrop);
        CameraShake.instance.AddTrauma(1, reset: true);
        yield return Wait.Seconds(1.2f);

        CameraShake.instance.TraumaOverTime(0.5f, 0.2f, 3);
        yield return Wait.Over(2.2f, TiltBoard);
        yield return Wait.Seconds(0.1f);
        FlyLockedTo(BoardNode);
        yield return Wait.Seconds(1);

        PrimeLamp();
        SetMode(Interacting);
        yield return Wait.Seconds(0.1f);
        chess.DoneOpening();
    }

    private void DropCover()
    {
        // The screws must hang under the holder before the animator starts, or the cover would
        // fall without them.
        screws.ForEach(screw => screw.SetParent(holder));
        interactables.ForEach(place => place.Enabled = false);
        BoardNode.Entity.Active = chessAnimator.Enabled = true;
        cameraNodes[0].Entity.Get<HitShape>()?.Remove();
    }

    /// <summary>
    /// The share runs from 0 to 1, so 0.5 tilts the board by 11 degrees.
    /// </summary>
    private void TiltBoard(float share) => chessBoard.LocalEuler = Vector3.UnitX * BoardTilt * share;

    private void PrimeLamp() => (onLight.Material.EmissionOn, onLight.Material.Emission) = (true, Color.Black);

    private void LoadStep1()
    {
        // A game saved at step 1 had the screwdriver in a screw, so it is given back. The test
        // keeps later steps from giving it again.
        if (CurrentPuzzleStep == 1)
            HandBack();
    }

    private void LoadStep3()
    {
        DropCover();
        // Rushes the cover's fall, which DropCover has just started, so that it is over almost at
        // once.
        chessAnimator.Speed = 100;
        TiltBoard(1);
        PrimeLamp();
    }
}
