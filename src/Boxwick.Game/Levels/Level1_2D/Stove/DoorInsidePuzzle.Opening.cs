/*
 * Drives the bolts and the sliding halves of the door. TurnBoltsToProgress moves the bolts a share
 * per stage, and OpenDoor takes them the rest of the way after the last stage. RestDoor then parts
 * the halves, started by a tap on the door, by a change of view, or by OpenDoor itself if the view
 * changed while the bolts were turning. LoadStep1 sets the same end state without the wait.
 */
using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Game.Levels.Level1_2D.Stove;

// The bolts turn, and then a tap or a change of view slides the halves apart.
public sealed partial class DoorInsidePuzzle
{
    private const int Opened = 1;
    private const float BoltSeconds = 3, SlideDistance = 1.652f, SlideSpeed = 0.5f;

    public const float TopBoltShut = -90, BottomBoltShut = 90;

    /// <summary>Named as seen from the room behind: the left half slides towards +x.</summary>
    public required Entity doorLeft, doorRight;
    public required Entity topLock, botLock, topLockOther, botLockOther;
    public required Camera2DView thisView, zoomedOutView;
    public required ChangeCameraView2D oldView;
    public required List<ChangeCameraView2D> newViews;
    public required AudioEvent screwTurn, doorOpen;
    public required SoundClip doorAudio, normalTrack;

    /// <summary>
    /// Whichever of the two becomes true last starts RestDoor, so a change of view during the turn
    /// is remembered until the bolts are home.
    /// </summary>
    private bool doneRotating, hasZoomedOut;

    // How far the bolts have turned, from shut (0) to open (1), and the turn on its way there.
    private float boltShare;
    private Routine? boltTurn;

    private static void ChangeMusic(SoundClip track)
    {
        if (Find.First<MusicManager>() is { } music)
            music.Run(music.ChangeLevelMusic(track, 0.1f, fadeBackIn: true, tempMusic: true));
    }

    private IEnumerable<Wait> OpenDoor()
    {
        CameraManager2D.instance.onViewChanged -= ReduceWhiteNoise;
        CameraManager2D.instance.onViewChanged += Changed;
        CurrentPuzzleStep = Opened;
        // Panes and the reset button are ignored from here on, so progress cannot change while the
        // door opens.
        activated = false;
        PlaySound(screwTurn);
        Find.First<NelkaMaskPuzzle>()?.DoorDone();
        Find.First<TobrelLetterPuzzle>()?.Activate();
        Find.First<SnowEffectBehaviour>()?.Entity.Require<UiGroup>().FadeTo(0, 0.1f);
        boltTurn?.Stop();
        // Read after the running turn is stopped, so two routines never write boltShare and the
        // bolts do not jump. From 2/3, half of the time brings them to 5/6.
        var from = boltShare;
        yield return Wait.Over(BoltSeconds, share => TurnBolts(from + (1 - from) * share));

        TurnBolts(1);
        EnableAndHear(interactables[Door]);
        doneRotating = true;
        if (hasZoomedOut)
            Run(RestDoor(switchView: false));
    }

    /// <summary>A share of the bolts' way for each stage taken; back to shut when the lock starts over.</summary>
    private void TurnBoltsToProgress(bool playAudio)
    {
        // The cast keeps the fraction: progress 1 of 3 gives 1/3, where whole division would give
        // 0. A reset gives 0 and turns the bolts back silently.
        var (from, to) = (boltShare, (float)progress / Stages);
        if (from == to)
            return;
        if (playAudio && to > from)
            PlaySound(screwTurn);
        boltTurn?.Stop();
        boltTurn = Run(TurnBolts(from, to));
    }

    private IEnumerable<Wait> TurnBolts(float from, float to)
    {
        yield return Wait.Over(StageBoltSeconds, share => TurnBolts(from + (to - from) * share));
    }

    private void TurnBolts(float share)
    {
        boltShare = share;
        // Both bolts turn 90 degrees the same way: at a share of 1/3 the bottom one stands at 60
        // and the top one at -120.
        botLock.LocalEuler = botLockOther.LocalEuler = Vector3.UnitZ * (BottomBoltShut - 90 * share);
        topLock.LocalEuler = topLockOther.LocalEuler = Vector3.UnitZ * (TopBoltShut - 90 * share);
    }

    private void Changed(Camera2DView view)
    {
        oldView.Enabled = false;
        hasZoomedOut = true;
        if (doneRotating)
            Run(RestDoor(switchView: true));
    }

    private IEnumerable<Wait> RestDoor(bool switchView)
    {
        // Unsubscribing and disabling the door come before the camera moves, since a further view
        // change or tap would start a second slide.
        CameraManager2D.instance.onViewChanged -= Changed;
        interactables[Door].Enabled = oldView.Enabled = false;
        ChangeMusic(doorAudio);
        PlaySound(doorOpen);
        RunAfter(doorAudio.Seconds, () => ChangeMusic(normalTrack));
        if (switchView)
        {
            CameraManager2D.instance.SetCameraNode(zoomedOutView, E_ViewDirection.Back, immediately: true);
            yield return Wait.Seconds(0.4f);
        }

        var (left, right) = (doorLeft.LocalPosition, doorRight.LocalPosition);
        // The starting places are read once because Part sets positions from them and does not add
        // to the current ones. The slide lasts 1.652 / 0.5, about 3.3 seconds.
        yield return Wait.Over(SlideDistance / SlideSpeed, share => Part(left, right, share));

        newViews.ForEach(static way => way.Enabled = true);
        MoodEnhancer2D.instance.DisableColor(1);
        MoodEnhancer2D.instance.DisableVignette(1);
    }

    private void Part(Vector3 left, Vector3 right, float share)
    {
        doorLeft.LocalPosition = left + Vector3.UnitX * SlideDistance * share;
        doorRight.LocalPosition = right - Vector3.UnitX * SlideDistance * share;
    }

    private void LoadStep1()
    {
        TurnBolts(1);
        oldView.Enabled = false;
        Part(doorLeft.LocalPosition, doorRight.LocalPosition, 1);
        newViews.ForEach(static way => way.Enabled = true);
        // The partner may still need the last setting, which stays on the lintel.
        progress = Stages;
        ShowResult(playAudio: false);
        Run(CheckDisabledView());
    }

    private IEnumerable<Wait> CheckDisabledView()
    {
        // If the stored view is still this close-up, its name is replaced by that of the
        // zoomed-out view, as happens to the camera when the door is opened by a tap.
        yield return Wait.Frame;
        if (SettingsHolder.instance.MyCurrentView == thisView.Entity.Name)
            SettingsHolder.instance.MyCurrentView = zoomedOutView.Entity.Name;
    }
}
