namespace Boxwick.Game.Levels.Level2_3D.Doll;

/// <summary>The doll's needle, which wobbles where it sticks when tapped.</summary>
public sealed class ShakeNeedle : InteractableBase
{
    public required Entity needle;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
        needle.ShakeRotation(0.3f, 3, 10, 90).Eased(Ease.InOutBack);
    }
}
