namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A pane that each tap lights or dims. Every tap is announced as finished, while the pane itself never finishes.</summary>
public class WindowPartInteractable : InteractableBase
{
    public static readonly Color Dimmed = Color.Grey(100 / 255f);

    public bool Selected;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        Selected = !Selected;
        Entity.Get<Visual>()?.Color = Selected ? Color.White : Dimmed;
        RaiseComplete(true);
    }

    protected override void OnStart()
    {
        ShouldUpdateColor = false;
        base.OnStart();
    }
}
