/*
 * Guides the player to the power switch and lights the terminal once it is thrown. Two hints take
 * turns as the camera zooms in and out, until EnableLights sets completed and takes both away.
 * EnableLights is called by the switch, and directly when a saved game is restored.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>On the power switch: the level's first hints lead to it, and throwing it lights the screen and the lamps.</summary>
public sealed class EnableAllPCLights : Component
{
    private const string FromAfar = "StartZoom";
    private const string FromClose = "StartInteract";
    private const float HintDelay = 3;

    /// <summary>The lamp of this name glows with its second material.</summary>
    private const string TwoPartLamp = "LEDLeft";

    public required List<MeshVisual> lightsToEnable;
    public required Entity screenWithFX;
    public required CameraNode zoomedNode;

    private bool completed;

    private static TutorialManager Tutorial => TutorialManager.instance;

    public void EnableLights(bool onComplete, InteractableBase? interactable)
    {
        if (!onComplete)
            return;
        completed = true;
        // Removing a handler that was never added does nothing in C#, so this also works before
        // OnStart has run.
        zoomedNode.onNodeSelected -= TurnOffTutorial;
        Tutorial.DeactivateHint(FromClose);
        Tutorial.DeactivateHint(FromAfar);
        screenWithFX.Active = true;
        Run(EnableLightsSequence());
    }

    protected override void OnStart()
    {
        Entity.Require<FlickSwitchInteractable>().onInteractableComplete += EnableLights;
        // A restored game may have lit the terminal already, and then no hints are wanted.
        if (completed)
            return;
        Run(ActivateHint());
        zoomedNode.onNodeSelected += TurnOffTutorial;
    }

    private IEnumerable<Wait> ActivateHint()
    {
        yield return Wait.Seconds(1);
        // The switch may have been thrown during that second.
        if (!completed)
            Tutorial.ActivateHint(FromAfar, HintDelay);
    }

    private void TurnOffTutorial(bool isSelected, CameraNode node)
    {
        Tutorial.DeactivateHint(isSelected ? FromAfar : FromClose);
        if (!isSelected)
        {
            Tutorial.RemoveIdentifier(FromAfar);
            Tutorial.RemoveIdentifier(FromClose);
        }
        Tutorial.ActivateHint(isSelected ? FromClose : FromAfar, HintDelay);
    }

    private IEnumerable<Wait> EnableLightsSequence()
    {
        yield return Wait.Seconds(1.5f);
        // The lamp named LEDLeft needs at least two materials, as index 1 is lit on it and index 0
        // on the others.
        foreach (var lamp in lightsToEnable)
            lamp.Materials[lamp.Entity.Name == TwoPartLamp ? 1 : 0].EmissionOn = true;
    }
}
