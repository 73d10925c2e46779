/*
 * Leads from the drawer to the match and then hands over to the painting panel.
 * InteractableCompleted answers the drawer by enabling the match, and the match by setting a
 * one-time watch on the base camera node. NodeDeSelected answers that watch and calls ActivateTut
 * on PaintingComputerPuzzle. Until the drawer reports, NodeSelected fits the hints to whether the
 * camera is at the box.
 */
using Boxwick.Game.Levels.Level1_3D.Panel;
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Matchbox;

/// <summary>The first lesson in handling things: slide the matchbox open, take the match, and step back.</summary>
public sealed class MatchPuzzle : PuzzleBase
{
    private const int DrawerOpen = 1, MatchTaken = 2;
    private const float HintDelay = 5;

    public static readonly Vector3 OpenPosition = new(-0.001f, 0, -0.102f);

    public required CameraNode node;

    public bool matchesDone => CurrentPuzzleStep >= MatchTaken;

    private InteractableBase Drawer => interactables[0];

    private PickUpInteractable Match => (PickUpInteractable)interactables[1];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        EndHints();
        if (interactable == Drawer)
        {
            node.onNodeSelected -= NodeSelected;
            CurrentPuzzleStep = DrawerOpen;
            EnableAndHear(Match);
            return;
        }
        // Anything but the drawer counts as the match, so a third interactable would need a case
        // of its own.
        CurrentPuzzleStep = MatchTaken;
        ComputerPuzzle.instance.ShowPainting();
        TutorialManager.IfPresent?.ActivateHint("BackArrow", HintDelay);
        CameraManager.instance.baseNode?.onNodeSelected += NodeDeSelected;
    }

    /// <summary>The box has come to rest. A continued game hurried it there, which must not hurry the ending too.</summary>
    public void AnimationDone()
    {
        var drop = Entity.Require<AnimationMachine>();
        (drop.Enabled, drop.Speed) = (false, 1);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, Match.HideAsCollected);
        base.OnStart();
        node.onNodeSelected += NodeSelected;
    }

    private static void EndHints()
    {
        TutorialManager.IfPresent?.DeactivateHint("MatchesAnimated");
        TutorialManager.IfPresent?.DeactivateHint("Matches");
    }

    private void NodeSelected(bool selected, CameraNode _)
    {
        if (!matchesDone)
            TutorialManager.IfPresent?.ShowNearOrFar(selected, near: "MatchesAnimated", far: "Matches", HintDelay);
    }

    private void NodeDeSelected(bool selected, CameraNode baseNode)
    {
        // Removed at the first call, so that later moves of the camera do not start the panel's
        // lesson again.
        baseNode.onNodeSelected -= NodeDeSelected;
        TutorialManager.IfPresent?.DeactivateHint("BackArrow");
        // The knob may already sit in its socket, and then the hint towards the panel has no more
        // use.
        if (!PaintingComputerPuzzle.instance.placeDone)
            TutorialManager.IfPresent?.ActivateHint("P17", HintDelay);
        PaintingComputerPuzzle.instance.ActivateTut();
    }

    private void LoadStep1()
    {
        node.onNodeSelected -= NodeSelected;
        Drawer.Enabled = false;
        // The drawer is set in its open place at once, since no drag brings it there in a
        // continued game.
        Drawer.Entity.LocalPosition = OpenPosition;
        EndHints();
        EnableAndHear(Match);
    }
}
