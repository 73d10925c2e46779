using static Boxwick.Game.Core.Interaction.E_InteractionMode;

namespace Boxwick.Game.Core.Cameras;

/// <summary>A short 3D cutscene: locks input, flies to the scene's cutscene node, lets the level play its part, and hands back.</summary>
public sealed class CutsceneManager : Singleton<CutsceneManager>
{
    public required CameraNode cutSceneNode;

    public delegate void CutsceneEvent();

    /// <summary>The moment for the level's own animation.</summary>
    public event CutsceneEvent? onCutsceneEvent;

    /// <summary>The caller runs this as its own routine, and must stay active until it ends.</summary>
    public IEnumerable<Wait> StartCutscene(
        float initialWait, float waitForBaseNode, float waitForNextNode, float waitForEvent, bool twoStepped, bool toBase, bool zoomedLocked)
    {
        var (camera, interaction) = (CameraManager3D.instance, InteractionManager.instance);
        interaction.SetInteractionMode(zoomedLocked ? ZoomLocked : Cutscene, true);
        yield return Wait.Seconds(initialWait);

        if (waitForBaseNode > 0)
        {
            camera.MoveToBaseNode(true);
            yield return Wait.Seconds(waitForBaseNode);
        }

        var lastNode = camera.currentNode;
        camera.SetCameraNode(cutSceneNode, overrideCheck: true, twoStepped);
        yield return Wait.Seconds(waitForNextNode);

        onCutsceneEvent?.Invoke();
        yield return Wait.Seconds(waitForEvent);

        // The step back is refused while the mode is locked, so a locked cutscene stays where it is.
        if (interaction.currentInteractionMode != ZoomLocked && !zoomedLocked)
            HandBack();
        lastNode?.ResetRotation();
        if (toBase)
            camera.MoveToBaseNode(true);
        HandBack();

        void HandBack() => interaction.SetInteractionMode(camera.IsAtBaseNode ? NotInteracting : Interacting, true);
    }
}
