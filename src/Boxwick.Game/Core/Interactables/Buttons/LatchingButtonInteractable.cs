namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A button that stays down until it is pressed again or code lets it up. It shows its state by travel and colour.</summary>
public abstract class LatchingButtonInteractable : InteractableBase
{
    private const float TravelSpeed = 0.08f;

    /// <summary>True while down.</summary>
    public bool currentState;
    public bool startState;
    public bool canInteract;
    public float moveAmount = 0.003f;
    public Vector3 axis = -Vector3.UnitY;

    private Vector3 startPosition;

    protected abstract Color PressedColor { get; }

    protected abstract AudioEvent? UpSound { get; }

    /// <summary>Puts the button down or up without a report.</summary>
    public void DetermineButtonState(bool state)
    {
        if (currentState && !state)
            PlaySound(UpSound);
        currentState = state;
        Tint(state ? PressedColor : Color.White);
    }

    protected override void OnStart()
    {
        base.OnStart();
        currentState = startState;
        startPosition = Entity.LocalPosition;
        ShouldUpdateColor = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var goal = currentState ? startPosition + moveAmount * axis : startPosition;
        Entity.LocalPosition = Maths.Towards(Entity.LocalPosition, goal, TravelSpeed * Clock.Delta);
    }

    /// <summary>Multiplies the button's materials, so white is the button as it was made.</summary>
    protected void Tint(Color color) => Entity.Get<Visual>()?.Color = color;
}
