namespace Boxwick.Scenes.Workbench.Effects;

/// <summary>Asks for a bench's hints one after another, as a level's first puzzles do.</summary>
internal sealed class Lesson(params string[] hints) : Component
{
    private const float Delay = 1;

    public override int Rank => Ranks.Puzzles;

    public void Learnt(string hint)
    {
        TutorialManager.instance.DeactivateHint(hint);
        if (hints.ElementAtOrDefault(Array.IndexOf(hints, hint) + 1) is { } next)
            TutorialManager.instance.ActivateHint(next, Delay);
    }

    /// <summary>Makes a thing a button whose press dismisses a hint.</summary>
    public ButtonInteractable LearntAt(Entity thing, string hint)
    {
        var button = thing.Add(new ButtonInteractable { Id = thing.Name });
        button.onInteractableComplete += (_, _) => Learnt(hint);
        return button;
    }

    protected override void OnStart() => TutorialManager.instance.ActivateHint(hints[0], Delay);
}
