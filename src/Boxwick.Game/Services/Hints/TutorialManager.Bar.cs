namespace Boxwick.Game.Services.Hints;

// The hint bar: it types a hint's own text or, while its marker is out of view, the prompt to look around.
public sealed partial class TutorialManager
{
    private const float BarFadeSeconds = 0.2f;

    /// <summary>
    /// Looks round the room by dragging that a player makes before the prompt to look around has had its say: after these the
    /// swiping hand alone shows the way to a marker out of view, and the bar keeps the hint's own words.
    /// </summary>
    private const int LookAroundsLearnt = 3;

    /// <summary>
    /// Kept with the dismissed hints once the player has looked round enough, so that the bar of a continued game keeps the hints' own
    /// words: one player had the prompt back after every restart, over the top of the close-ups. The idle lesson still comes to a
    /// player who has not dragged since.
    /// </summary>
    public const string LookingAroundLearnt = "LookingAroundLearnt";

    /// <summary>Pixels that a press must travel to have turned the room, rather than been a tap.</summary>
    private const float LookAroundPixels = 50;

    /// <summary>Degrees that a drag must turn a 3D overview by to count: a nudge that showed no other side has taught nothing.</summary>
    private const float LookAroundDegrees = 30;

    public required Label screenText;
    public required UiImage textBackground;

    /// <summary>With <see cref="tutorialText"/>, fades away when the camera leaves its base node.</summary>
    public required UiImage backgroundImage;
    public required Label tutorialText;
    public required Term focusText;
    public Term focusTextPC;
    public float lettersPerSecond = 10;

    /// <summary>
    /// The bar's place and its words' when the usual one, low on the screen, would cover a control or the hint's own marker: close-ups
    /// keep switches and levers at their foot. Without them the bar always stays low.
    /// </summary>
    public (Placement Bar, Placement Words)? raisedPlace;

    /// <summary>Where the bar and its words stand usually, as the scene placed them; needed with <see cref="raisedPlace"/>.</summary>
    public (Placement Bar, Placement Words) lowPlace;

    /// <summary>Seconds between two looks at what lies under the bar.</summary>
    private const float PlaceCheckSeconds = 0.25f;

    /// <summary>
    /// Seconds between two searches of the scene for the controls that the bar might cover, hidden ones too: a search is too slow to
    /// make often, and each hint that comes up makes one anyway.
    /// </summary>
    private const float ControlSearchSeconds = 30;

    /// <summary>The scene's controls and drop targets with their shapes, as last searched for.</summary>
    private readonly List<(InteractableBase Control, HitShape Shape)> controls = [];

    private float placeCheckDue, controlSearchDue;

    /// <summary>Whatever is typing into the bar or hiding it; the newest takes over.</summary>
    private Routine? barRoutine;
    private bool inFocus = true;
    private bool isRevealing;
    private bool backgroundActive;
    private bool lookingAround;
    private int lookArounds;

    /// <summary>Whether the bar asks the player to look around, which it stops doing once they have shown that they can.</summary>
    private bool PromptsToLookAround => !inFocus && !HasLearntToLookAround;

    private bool HasLearntToLookAround => lookArounds >= LookAroundsLearnt || deactivatedIdentifiers.Contains(LookingAroundLearnt);

    /// <summary>A marker has come into view. Like <see cref="OutOfFocus"/>, this cancels the hints that are still waiting.</summary>
    public void InFocus(Term text)
    {
        if (inFocus)
            return;
        inFocus = true;
        // Without the prompt the bar has kept the hint's words, and typing them again would only make them flicker.
        if (text.IsEmpty || (screenText.Term == text && HasLearntToLookAround))
            return;
        StopRoutines(Waiting);
        Type(text);
    }

    public void OutOfFocus()
    {
        if (!inFocus)
            return;
        inFocus = false;
        if (!PromptsToLookAround)
            return;
        StopRoutines(Waiting);
        Type(focusText);
    }

    /// <summary>After a change of language, shows the new wording whole.</summary>
    public void LocalizeUpdate()
    {
        if (!isRevealing)
            Run(DelayUpdate());
    }

    private void Type(Term text) => RunOnBar(ShowTextSlowly(text));

    private void NoteLookingAround(E_Action action, InteractableBase? interactable) =>
        lookingAround = action == E_Action.Rotate && tutorialZoomedOut;

    private void CountLookAround(Vector2 position, float duration, float distance)
    {
        if (lookingAround && distance >= LookAroundPixels
            && (CameraManager3D.IfPresent?.baseNode is not { } room || distance * room.rotationSpeed >= LookAroundDegrees)
            && ++lookArounds == LookAroundsLearnt)
        {
            SettingsHolder.IfPresent?.AddTutorialIdentifer(LookingAroundLearnt);
            deactivatedIdentifiers.Add(LookingAroundLearnt);
        }
        lookingAround = false;
    }

    private void HideBar()
    {
        if (isRevealing || screenText.Text.Length > 0)
            RunOnBar(FadeTutorial());
    }

    private void RunOnBar(IEnumerable<Wait> steps)
    {
        barRoutine?.Stop();
        barRoutine = Run(steps);
    }

    private bool BarIsUp => isRevealing || backgroundActive;

    protected override void OnFrame() => KeepBarClear();

    /// <summary>
    /// Every little while the bar is up, it stands where it covers nothing that can be worked, low when it can. Where both places
    /// would cover something (switches at the foot of a close-up, a ringed thing at its top), it takes the one that covers less.
    /// </summary>
    private void KeepBarClear()
    {
        if (raisedPlace is not { } high || !BarIsUp || Clock.Time < placeCheckDue)
            return;
        placeCheckDue = Clock.Time + PlaceCheckSeconds;
        if (Clock.Time >= controlSearchDue)
            SearchControls();
        // Each place is tried where it would stand; nothing is drawn between, so only the chosen one is ever seen.
        PlaceBar(lowPlace);
        var coveredLow = Covered();
        var raise = false;
        if (coveredLow > 0)
        {
            PlaceBar(high);
            raise = Covered() < coveredLow;
        }
        PlaceBar(raise ? high : lowPlace);

        // The bar's width follows its words, and keeps to them in either place.
        void PlaceBar((Placement Bar, Placement Words) place)
        {
            var width = textBackground.Rect.Size.X;
            textBackground.Rect.Place(place.Bar with { Size = place.Bar.Size with { X = width } });
            screenText.Rect.Place(place.Words);
        }
    }

    // The ways to other places are left out: a wall is full of them, and each is larger than the bar.
    private void SearchControls()
    {
        controlSearchDue = Clock.Time + ControlSearchSeconds;
        controls.Clear();
        foreach (var control in Find.All<InteractableBase>(includeInactive: true))
        {
            if (control.Role is not PressRole.ZoomTarget && control is not ChangeCameraView2D && control.Entity.Get<HitShape>() is { } shape)
                controls.Add((control, shape));
        }
    }

    /// <summary>
    /// How much of the screen, in square pixels, the bar covers of the controls and drop targets drawn under it, worked yet or not (one
    /// that comes later must be seen too), and of the hints' markers: none when it covers nothing.
    /// </summary>
    private float Covered()
    {
        if (Camera.Main is not { } camera)
            return 0;
        var area = textBackground.Rect.ScreenArea;
        var covered = 0f;
        foreach (var entry in entries)
        {
            if (entry.Marker.isActivated)
                AddMarker(entry.Marker.Entity);
        }
        foreach (var (control, shape) in controls)
        {
            if (control.Entity.IsActiveInScene && Drawn(control.Entity))
                covered += Overlap(shape.WorldBounds);
        }
        return covered;

        // A marker's sprites, in scene order. This runs four times a second, so it walks the entities itself rather than list them.
        void AddMarker(Entity entity)
        {
            var components = entity.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is SpriteVisual { IsRunning: true } visual)
                    covered += Overlap(visual.WorldBounds);
            }
            var children = entity.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].Active)
                    AddMarker(children[i]);
            }
        }

        bool Drawn(Entity entity)
        {
            if (entity.Get<Visual>() is { IsRunning: true } visual && camera.Shows(visual))
                return true;
            var children = entity.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].IsActiveInScene && Drawn(children[i]))
                    return true;
            }
            return false;
        }

        // The part of the bar that the thing's box on the screen lies under; a sliver still counts, as at least a pixel.
        float Overlap(Bounds bounds)
        {
            var ((min, max), nearest, _) = camera.ScreenAreaOf(bounds, Matrix4x4.Identity);
            if (nearest <= 0)
                return 0;
            var onScreen = (Min: Vector2.Max(min, Vector2.Zero), Max: Vector2.Min(max, new Vector2(Screen.Width, Screen.Height)));
            var (from, to) = (Vector2.Max(onScreen.Min, area.Min), Vector2.Min(onScreen.Max, area.Max));
            return to.X > from.X && to.Y > from.Y ? MathF.Max(1, (to.X - from.X) * (to.Y - from.Y)) : 0;
        }
    }

    private IEnumerable<Wait> ShowTextSlowly(Term text)
    {
        isRevealing = true;
        // A bar that comes up looks at once at what it would cover here.
        (placeCheckDue, controlSearchDue) = (0, 0);
        screenText.VisibleCharacters = 0;
        // Leaving the base node fades the bar's colours, and a hint for a close-up needs them back. The prompt to look around
        // does not, since only the base node turns: in a close-up it waits unseen for the player to step back.
        var alpha = tutorialZoomedOut || text != focusText ? 1 : 0;
        foreach (var part in (Graphic[])[textBackground, screenText])
        {
            part.KillTweens();
            part.FadeTo(alpha, BarFadeSeconds);
        }
        if (!backgroundActive)
            yield return Wait.For(FadeInBackground());
        screenText.CrossFadeAlpha(1, 0);
        screenText.Term = text;
        screenText.AutoSize = false;
        yield return Wait.For(Typewriter.Type(screenText, lettersPerSecond));
        isRevealing = false;
    }

    private IEnumerable<Wait> FadeInBackground()
    {
        textBackground.CrossFadeAlpha(1, BarFadeSeconds);
        yield return Wait.Seconds(BarFadeSeconds);
        backgroundActive = true;
    }

    private IEnumerable<Wait> FadeTutorial()
    {
        isRevealing = false;
        screenText.CrossFadeAlpha(0, BarFadeSeconds);
        yield return Wait.Seconds(BarFadeSeconds);
        backgroundActive = false;
        textBackground.CrossFadeAlpha(0, BarFadeSeconds);
    }

    private IEnumerable<Wait> DelayUpdate()
    {
        yield return Wait.Frame;
        Typewriter.ShowAll(screenText);
    }
}
