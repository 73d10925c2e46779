/*
 * Runs the creature's part, from the alarm until its fuse can be taken. ActivateVorrow sets the
 * scene, and the right ring code makes CheckVorrowCode lock the camera in the lens and listen for
 * clicks. The first click brings the creature closer and the second drives it out; VorrowShock
 * then breaks the lens and sends the camera away, which sets off CameraZoomedOut and the opening
 * of the fuse door. LoadStep5 and LoadStep6 set up the same states without the scenes between.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

// After the alarm: the creature at the lens, and the fuse that it leaves.
public sealed partial class PeekholeDoorPuzzle
{
    /// <summary>Points out the creature at the lens until it is driven off: without sound, nothing else says that it wants tapping.</summary>
    public const string VorrowHint = "Vorrow";

    private const float OpenFuseDoor = -150;
    private const float Shiver = 0.001f;
    private const float VorrowHintDelay = 4;

    public required Sprite backgroundNew, crackedLens;

    /// <summary>The creature at the door, and pressed against the lens.</summary>
    public required Entity vorrow1, vorrow2;

    /// <summary>What trembles before the lens breaks.</summary>
    public required Entity vorrow;

    public required Entity fuseDoor;
    public required PickUpInteractable fuse;
    public required AnimationMachine doorAnimator;
    public required Visual peekholeTop, peekholeBot;
    /// <summary>
    /// Not required at creation, but BreakLens uses it, so it must be set before the lens breaks or
    /// step 6 is loaded.
    /// </summary>
    public Visual bigRoomTank = null!;
    public required AudioEvent corruptedSoul1, corruptedSoul2, corruptedSoul3, glassBreak, fuseReveal;
    public required SimpleAudioEvent cutsceneSoulA, cutsceneSoulB;
    /// <summary>
    /// While true, a turned ring is checked against the creature's code, and LetRingsTurn leaves
    /// the rings free even though the door is done.
    /// </summary>
    public bool vorrowMode;

    /// <summary>
    /// 0 until the creature's code is entered, 1 after it, 2 after the first click that counts and
    /// 3 once it is driven out.
    /// </summary>
    private int openedVorrow;
    private float timeChanged;

    public void ActivateVorrow()
    {
        ReachStep(AlarmStep);
        // Comes before the scene is set, so that a fade or flicker still running does not write
        // over the colours that LoadStep5 gives.
        StopRoutines();
        LoadStep5();
    }

    /// <summary>Turns the rings back to where they began.</summary>
    public void Reset()
    {
        foreach (var ring in RingList)
            ring.SetIndex(ring.startIndex);
    }

    private void CheckVorrowCode()
    {
        // The rings stay in this mode until the creature is gone, so without the count the same
        // code could subscribe Clicked a second time.
        if (openedVorrow != 0 || !RingsShow(Codes.Vorrow))
            return;
        Provoke(corruptedSoul1);
        CameraManager3D.instance.SetCameraNode(zoomedNode);
        Run(transitionColor(lensRenderer, Color.Clear));
        InputProcessor.instance.onProcessClick += Clicked;
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.ZoomLocked, false);
        TutorialManager.IfPresent?.AskAgain(VorrowHint, VorrowHintDelay);
    }

    private void Provoke(AudioEvent voice)
    {
        openedVorrow++;
        timeChanged = Clock.Time;
        PlaySound(voice);
    }

    private void Clicked(Vector2 position)
    {
        // A click counts more than 2 seconds after the code, and the next more than 1 second after
        // that. With the code at 10.0, a click at 11.5 is dropped and one at 12.5 counts; then
        // 13.2 is dropped and 13.6 counts.
        if (InteractionManager.MenuIsOpen || Clock.Time - timeChanged <= (openedVorrow == 1 ? 2 : 1))
            return;
        Run(BlackFlicker());
        if (openedVorrow == 1)
        {
            Provoke(corruptedSoul2);
            PlayCutscene(cutsceneSoulA);
            vorrow1.LocalMoveXTo(vorrow1.LocalPosition.X + 0.01013f, 0.5f, Ease.OutCirc);
        }
        else
        {
            DriveOut();
        }
    }

    private void DriveOut()
    {
        Provoke(corruptedSoul3);
        PlayCutscene(cutsceneSoulB);
        InputProcessor.instance.onProcessClick -= Clicked;
        TutorialManager.IfPresent?.DeactivateHint(VorrowHint);
        Find.First<PeekholeOpenPuzzle>()?.PeekholeDone();
        CurrentPuzzleStep = 6;
        ComputerPuzzle.instance.FusePeekholeDone();

        (vorrow1.Active, vorrow2.Active, vorrowMode) = (false, true, false);
        // Reads vorrowMode, which must be false by now for a finished door to lock its rings
        // again.
        LetRingsTurn();
        var place = vorrow2.LocalPosition;
        vorrow2.LocalPosition -= Vector3.UnitY * 0.1f;
        vorrow2.LocalMoveTo(place, 0.2f, Ease.OutCirc);
        Run(VorrowShock());
    }

    private IEnumerable<Wait> VorrowShock()
    {
        // Subscribed while the lens is still in view, so the next change of selection is the
        // camera leaving at the end of this routine.
        zoomedNode.onNodeSelected += CameraZoomedOut;
        yield return Wait.Seconds(1);
        var place = vorrow.LocalPosition;
        // A zigzag between 0 and Shiver to one side of its place: it peaks at t = 0.024, is back
        // at 0.048, and so makes about 21 swings in the half second.
        yield return Wait.Over(0.5f, t => vorrow.LocalPosition = place + Vector3.UnitX * MathF.Abs(Maths.Wrap(t / 24 + Shiver, 2 * Shiver) - Shiver));

        PlaySound(glassBreak);
        BreakLens(Color.White);
        CameraShake.instance.TraumaOverTime(0.2f, 0.5f, 0.3f);
        ComputerPuzzle.instance.ThirdFuseDone();
        peekholeTop.Enabled = peekholeBot.Enabled = false;
        Run(ClosePeekhole(0.05f));
        yield return Wait.Seconds(0.05f);
        LeaveLens();
    }

    /// <summary>
    /// The scene passes white and darkens the lens afterwards; a loaded step passes black, the
    /// colour in which the scene ends.
    /// </summary>
    private void BreakLens(Color color)
    {
        (lensRenderer.Sprite, lensRenderer.Color) = (crackedLens, color);
        bigRoomTank.Material.EmissionOn = true;
    }

    private void CameraZoomedOut(bool selected, CameraNode node)
    {
        // Removed first, so that the ending plays once.
        node.onNodeSelected -= CameraZoomedOut;
        node.ReactivateCollider = false;
        node.SetHittable(false);
        Run(EndSequence());
    }

    private IEnumerable<Wait> EndSequence()
    {
        vorrow2.Require<SpriteVisual>().FadeTo(0, 0.5f);
        (doorAnimator.Enabled, doorAnimator.Speed) = (true, 1);
        doorAnimator.SetFloat(PeekholeOpenPuzzle.Direction, -1);
        doorAnimator.Play(PeekholeOpenPuzzle.ExtendState, 1);
        yield return Wait.Seconds(0.5f);

        EnableAndHear(fuse);
        PlaySound(fuseReveal);
        yield return Wait.Over(0.5f, t => fuseDoor.LocalEuler = Vector3.UnitX * OpenFuseDoor * t);
    }

    private void LoadStep5()
    {
        (nelka.Entity.LocalPosition, nelka.Entity.LocalScale, nelka.Sprite) = (nelkaPosition, NelkaScale, originalNelka);
        (backGround.Sprite, backGround.Color) = (backgroundNew, Color.White);
        vorrow1.Active = vorrowMode = true;
        LetRingsTurn();
    }

    private void LoadStep6()
    {
        BreakLens(Color.Black);
        vorrowMode = false;
        LetRingsTurn();
        // The angle at which EndSequence stops, set at once.
        fuseDoor.LocalEuler = Vector3.UnitX * OpenFuseDoor;
        EnableAndHear(fuse);
    }
}
