namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A drum that is rolled up and down, and keeps a running total of the drag.</summary>
public class TimeScrollInteractable : DrumInteractable
{
    private const float TotalPerScreen = 720;
    private const float TotalStep = 30;

    public float totalRotation;

    public override Vector2 DragDirection => -Vector2.UnitY;

    public override void StopInteraction(Vector2 position)
    {
        totalRotation = Maths.Round(totalRotation / TotalStep) * TotalStep;
        base.StopInteraction(position);
    }

    protected override void Advance()
    {
        if (IsBeingRolled)
            totalRotation += PointerDelta.Y / Screen.Height * TotalPerScreen;
        base.Advance();
    }
}
