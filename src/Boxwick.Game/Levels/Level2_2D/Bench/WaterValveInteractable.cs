namespace Boxwick.Game.Levels.Level2_2D.Bench;

/// <summary>The fountain's faucet handle: held, it turns a whole way round in half a second and opens the water; let go, it stays put.</summary>
public sealed class WaterValveInteractable : InteractableBase
{
    public const float FullTurn = 360;

    /// <summary>The lesson that a hold turns it, for a player who only taps it and sees it barely move.</summary>
    public const string HoldHint = "FaucetHold";
    private const float DegreesPerSecond = 720;

    /// <summary>Degrees turned, 0 to a whole turn.</summary>
    public float rotation;

    public required AudioEvent faucetOpen;

    private bool held;

    public override void Interact(Vector2 position)
    {
        if (!IsFinished && myAudio is not null)
            faucetOpen.Play(myAudio, 0);
        base.Interact(position);
        held = true;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        held = false;
        myAudio?.Stop();
        if (!IsFinished)
            TutorialManager.IfPresent?.ActivateHint(HoldHint, 0);
    }

    public override void CompleteInteractable(bool isFinished, InteractableBase interactable)
    {
        rotation = FullTurn;
        TutorialManager.IfPresent?.DeactivateHint(HoldHint);
        base.CompleteInteractable(isFinished, interactable);
    }

    /// <summary>Back to closed, to be turned again.</summary>
    public void Close()
    {
        rotation = 0;
        IsFinished = false;
        Entity.LocalEuler = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (held && rotation < FullTurn)
        {
            rotation += DegreesPerSecond * Clock.Delta;
            if (rotation >= FullTurn)
            {
                myAudio?.Stop();
                CompleteInteractable(true, this);
            }
        }
        Entity.LocalEuler = new Vector3(0, 0, -rotation);
    }
}
