namespace Boxwick.Game.Services.Hints;

/// <summary>The visible half of a hint: it points at what to touch. It stands on or below the hint manager's entity.</summary>
public abstract class TutorialObject : Component
{
    public required string identifier;
    public required Term text;

    /// <summary>The wording for a mouse, where that differs.</summary>
    public Term textClick;
    public bool isActivated;

    public override int Rank => Ranks.HintMarkers;

    public abstract void Activate();

    public abstract void Deactivate();

    protected override void OnCreate() => text = DeviceWording.Choose(text, textClick);

    protected override void OnStart()
    {
        var manager = Entity.InParents<TutorialManager>() ?? throw new InvalidOperationException($"{this} has no hint manager above it.");
        manager.AddTutorialObject(identifier, text, this);
    }
}
