namespace Boxwick.Game.Services.Hints;

/// <summary>Shows a level's hints when puzzles ask for them by identifier, and remembers which have been dismissed.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>Hints wait while this is false.</summary>
    public bool activated = true;

    /// <summary>While set, markers do not start the swiping hand.</summary>
    public bool disableTrail;

    /// <summary>Holds the swiping hand, which only makes sense at the base node.</summary>
    public required UiGroup TutorialCanvas;

    /// <summary>The name of the routines of hints that have been asked for, which a marker coming into or out of view cancels.</summary>
    private const string Waiting = "Waiting";

    private readonly List<Entry> entries = [];
    // A set: a hint dismissed twice, as by its tap and by leaving its view, is offered again by one taking back.
    private HashSet<string> deactivatedIdentifiers = [];
    private bool tutorialZoomedOut = true;

    public IEnumerable<string> Identifiers => entries.Select(entry => entry.Identifier);

    /// <summary>Whether the marker of a hint is out.</summary>
    public bool ShowsAHint => entries.Exists(static entry => entry.Marker.isActivated);

    public override int Rank => Ranks.HintMarkers;

    /// <summary>Raised with a hint's identifier just before its marker comes out and its words go up.</summary>
    public event Action<string>? onHintShowing;

    public void Activate() => activated = true;

    public void AddTutorialObject(string identifier, Term text, TutorialObject marker) => entries.Add(new Entry(identifier, text, marker));

    /// <summary>
    /// For its owner to run: asks again for the hint, dismissed before or not, <paramref name="seconds"/> after hints are released if
    /// <paramref name="stillWanted"/> holds then. A hint that waits in <see cref="ActivateHint"/> is cancelled when a marker in a 3D
    /// room comes into or goes out of view, so there a wait of many seconds is held by the thing that asks; a 2D level's markers are
    /// always in view. With <paramref name="overNoOther"/>, it waits on after those seconds until no other hint is up.
    /// </summary>
    public static IEnumerable<Wait> AskAfter(string identifier, float seconds, Func<bool> stillWanted, bool overNoOther = false)
    {
        yield return Wait.Until(static () => IfPresent is not { activated: false });
        yield return Wait.Seconds(seconds);
        // Not over the words of another hint, which the player may be following.
        if (overNoOther)
            yield return Wait.Until(() => !stillWanted() || IfPresent is not { ShowsAHint: true });
        if (stillWanted())
            IfPresent?.AskAgain(identifier, 0);
    }

    /// <summary>Shows the hint <paramref name="delay"/> seconds after hints are released, unless it has been dismissed by then.</summary>
    public void ActivateHint(string identifier, float delay)
    {
        if (deactivatedIdentifiers.Contains(identifier))
            return;
        TutorialCanvas.Entity.Active = true;
        if (EntryOf(identifier) is not { } entry)
            return;
        entry.Showing?.Stop();
        entry.Showing = Run(ShowHint(entry, delay), Waiting);
    }

    /// <summary>Dismisses a hint that has been asked for. One that never was is left free to show later.</summary>
    public void DeactivateHint(string identifier)
    {
        if (EntryOf(identifier) is not { Showing: { } showing } entry)
            return;
        TutorialCanvas.Entity.Active = false;
        showing.Stop();
        entry.Marker.Deactivate();
        // Or the next hint would ask the player to look round for a marker that has gone.
        inFocus |= !entries.Exists(static other => other.Marker.isActivated);
        HideBar();
        SettingsHolder.IfPresent?.AddTutorialIdentifer(identifier);
        deactivatedIdentifiers.Add(identifier);
    }

    /// <summary>Dismisses a hint for good, asked for yet or not: what it points to has been found.</summary>
    public void DismissForGood(string identifier)
    {
        DeactivateHint(identifier);
        if (deactivatedIdentifiers.Contains(identifier))
            return;
        SettingsHolder.IfPresent?.AddTutorialIdentifer(identifier);
        deactivatedIdentifiers.Add(identifier);
    }

    /// <summary>Takes back one dismissal.</summary>
    public void RemoveIdentifier(string identifier)
    {
        SettingsHolder.IfPresent?.RemoveTutorialIdentifer(identifier);
        deactivatedIdentifiers.Remove(identifier);
    }

    /// <summary>Whether the hint's marker is out.</summary>
    public bool IsShowing(string identifier) => EntryOf(identifier)?.Marker.isActivated == true;

    /// <summary>Whether the hint has been dismissed, in this game or one saved before it.</summary>
    public bool IsDismissed(string identifier) => deactivatedIdentifiers.Contains(identifier);

    /// <summary>Asks for a hint whose moment has come round again, dismissed before or not.</summary>
    public void AskAgain(string identifier, float delay)
    {
        RemoveIdentifier(identifier);
        ActivateHint(identifier, delay);
    }

    /// <summary>As the camera reaches or leaves a place: dismisses the one hint and asks again for the other.</summary>
    public void ShowNearOrFar(bool isNear, string near, string far, float delay)
    {
        var (wanted, other) = isNear ? (near, far) : (far, near);
        DeactivateHint(other);
        AskAgain(wanted, delay);
    }

    public void SetDeactivatedIdentifiers(List<string>? identifiers) => deactivatedIdentifiers = identifiers is null ? deactivatedIdentifiers : [.. identifiers];

    public void BaseNodeSelected(bool selected, CameraNode baseNode)
    {
        const float FadeSeconds = 0.3f;
        tutorialZoomedOut = selected;
        TutorialCanvas.KillTweens();
        var alpha = selected ? 1 : 0;
        backgroundImage.FadeTo(alpha, FadeSeconds);
        tutorialText.FadeTo(alpha, FadeSeconds);
        var fade = TutorialCanvas.FadeTo(alpha, FadeSeconds, Ease.InCirc);
        if (selected)
        {
            fade.Delayed(1).OnComplete(TurnOnTrail);
        }
        else
        {
            TutorialCanvas.Entity.Get<AnimationMachine>()?.Enabled = false;
            disableTrail = true;
        }
    }

    public void TurnOnTrail() => disableTrail = false;

    protected override void OnStart()
    {
        focusText = DeviceWording.Choose(focusText, focusTextPC);
        textBackground.CrossFadeAlpha(0, 0);
        CameraManager3D.IfPresent?.baseNode?.onNodeSelected += BaseNodeSelected;
        InteractionManager.IfPresent?.onActionDetermined += NoteLookingAround;
        InputProcessor.IfPresent?.onClickRelease += CountLookAround;
        Run(TeachLookingAround());
    }

    protected override void OnDestroyed()
    {
        InteractionManager.IfPresent?.onActionDetermined -= NoteLookingAround;
        InputProcessor.IfPresent?.onClickRelease -= CountLookAround;
    }

    private Entry? EntryOf(string identifier) => entries.Find(entry => entry.Identifier == identifier);

    private IEnumerable<Wait> ShowHint(Entry entry, float delay)
    {
        while (!activated)
            yield return Wait.Frame;
        yield return Wait.Seconds(delay);
        // A continued game restores its dismissals after the puzzles have made their first requests.
        if (deactivatedIdentifiers.Contains(entry.Identifier))
            yield break;

        onHintShowing?.Invoke(entry.Identifier);
        entry.Marker.Activate();
        if (PromptsToLookAround && string.IsNullOrWhiteSpace(entry.Text.Text))
            yield break;
        Type(PromptsToLookAround ? focusText : entry.Text);
        disableTrail = !tutorialZoomedOut;
        if (tutorialZoomedOut)
            TutorialCanvas.FadeTo(1, 0.5f);
        else
            TutorialCanvas.Alpha = 0;
    }

    private sealed record Entry(string Identifier, Term Text, TutorialObject Marker)
    {
        /// <summary>The last request, finished or not.</summary>
        public Routine? Showing { get; set; }
    }
}
