namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>
/// The inner door's eye lock: three sets of panes to clear in turn, each answered by a new setting of the dial.
/// It lists the six panes, the reset button and the door itself.
/// </summary>
public sealed partial class DoorInsidePuzzle : PuzzleBase
{
    private const int PaneCount = 6, ResetButton = 6, Door = 7, Stages = 3;
    private const float DegreesPerHour = 30, PaneSeconds = 0.25f, GlowSeconds = 0.2f, LitGlow = 0.8f, FrostAgainSeconds = 1.1f;

    // Each stage taken turns the bolts a share of their way, so that the frost coming back is not read as a refusal.
    private const float StageBoltSeconds = 0.6f;

    /// <summary>The frost on each pane.</summary>
    public required List<SpriteVisual> doorRenderers;

    /// <summary>The panes to clear at each of the three stages, for the bee and for the butterfly.</summary>
    public required int[][] solutions, solutionsAlt;

    /// <summary>The hour of each pointer before the first stage and after each, for the bee and for the butterfly.</summary>
    public required int[][] solutionResults, solutionResultsAlt;

    /// <summary>A pointer's first child is its arm, and the arm's first child its glow.</summary>
    public required List<Entity> pointers, pointersCopy;
    public required SpriteVisual eyeCentre, eyeCentreSmall;

    /// <summary>One clip for each pane.</summary>
    public required SimpleAudioEvent glassSelect;
    public required AudioEvent glassDeselect, glassReset, clockChanged;

    /// <summary>Said when a pane or the reset button is pressed before the lock has woken, which otherwise answers nothing.</summary>
    public Term? asleepText;

    private readonly bool[] currentState = new bool[PaneCount];
    private readonly List<Routine> routines = [];
    private int progress;
    private bool activated;

    public static DoorInsidePuzzle instance => Sole<DoorInsidePuzzle>.Required;

    public void Activate()
    {
        activated = true;
        // The pointers come out of the dial as they turn to their first hours.
        foreach (var pointer in pointers.Concat(pointersCopy))
            Fade(pointer.Children[0].Require<SpriteVisual>(), 1, GlowSeconds);
        foreach (var eye in new[] { eyeCentre, eyeCentreSmall })
        {
            eye.Color = Color.White;
            Run(BlinkSprite(eye));
        }
        ShowResult(playAudio: false);
        CameraManager2D.instance.onViewChanged += ReduceWhiteNoise;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var index = interactables.IndexOf(interactable);
        if (index == Door)
        {
            Run(RestDoor(switchView: true));
        }
        else if (activated && index == ResetButton)
        {
            progress = 0;
            ShowResult(playAudio: false);
            PlaySound(glassReset);
            Reset();
            TurnBoltsToProgress(playAudio: false);
        }
        else if (activated)
        {
            Flip(index);
            CheckStages();
        }
        else if (CurrentPuzzleStep == 0 && asleepText is { } asleep && UISpaceText.IfPresent is { textShowing: null } caption)
        {
            caption.ShowText(asleep.Text);
        }
    }

    public bool CheckSolution(int[] solution) => currentState.Index().All(pane => pane.Item == solution.Contains(pane.Index));

    public void Reset()
    {
        Array.Clear(currentState);
        doorRenderers.ForEach(static frost => Fade(frost, 1, PaneSeconds));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<DoorInsidePuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1);
        base.OnStart();
        solutions = GameTokenManager.Choose(solutions, solutionsAlt);
        solutionResults = GameTokenManager.Choose(solutionResults, solutionResultsAlt);
    }

    private static SpriteVisual GlowOf(Entity pointer) => pointer.Children[0].Children[0].Require<SpriteVisual>();

    private static ValueTween<Color> Fade(SpriteVisual picture, float alpha, float seconds)
    {
        picture.KillTweens();
        return picture.TintTo(Color.White.WithAlpha(alpha), seconds);
    }

    // The eyes blink for as long as the stove stands, each with one tween sent on again.
    private static IEnumerable<Wait> BlinkSprite(SpriteVisual renderer)
    {
        var blink = Fade(renderer, 0.95f, Dice.Between(0.4f, 0.6f));
        for (var bright = false; ; bright = !bright)
        {
            yield return blink;
            var (alpha, seconds) = (bright ? 0.95f : 0.75f, Dice.Between(0.4f, 0.6f));
            renderer.KillTweens();
            blink = blink.Again(Color.White.WithAlpha(alpha), seconds);
        }
    }

    private void Flip(int pane)
    {
        var clear = currentState[pane] = !currentState[pane];
        var source = interactables[pane].Entity.Require<SoundSource>();
        if (clear)
        {
            source.Volume = glassSelect.volume.Draw();
            source.PlayOneShot(glassSelect.clips[pane]);
        }
        else
        {
            glassDeselect.Play(source, 0);
        }
        // Frosted again, a pane looks as it did before it was touched, so that no third state seems to be shown.
        Fade(doorRenderers[pane], clear ? 0 : 1, PaneSeconds);
    }

    // An earlier stage may be entered again, which takes the lock back to just after it.
    private void CheckStages()
    {
        for (var stage = 0; stage <= progress && stage < Stages; stage++)
        {
            if (!CheckSolution(solutions[stage]))
                continue;
            progress = stage + 1;
            ShowResult(playAudio: true);
            // The answer stays clear until the pointers have moved and lit up, so that frost coming back does not read as a refusal.
            RunAfter(FrostAgainSeconds, Reset);
            if (progress == Stages)
                Run(OpenDoor());
            else
                TurnBoltsToProgress(playAudio: true);
        }
    }

    private void ShowResult(bool playAudio)
    {
        routines.ForEach(static routine => routine.Stop());
        routines.Clear();
        if (playAudio)
            PlaySound(clockChanged);
        foreach (var (index, pointer) in pointers.Index().Concat(pointersCopy.Index()))
            routines.Add(Run(SetPointer(pointer, solutionResults[progress][index])));
    }

    private static IEnumerable<Wait> SetPointer(Entity pointer, int hour)
    {
        var glow = GlowOf(pointer);
        Fade(glow, 0, GlowSeconds);
        yield return Wait.Seconds(0.3f);

        pointer.KillTweens();
        pointer.LocalRotateTo(DegreesPerHour * hour, 0.2f, Ease.OutCirc);
        yield return Wait.Seconds(0.3f);

        yield return Fade(glow, LitGlow, GlowSeconds);
        yield return Wait.For(BlinkSprite(glow));
    }

    // The white edge would wash out the outer panes.
    private void ReduceWhiteNoise(Camera2DView view) =>
        MoodEnhancer2D.instance.LerpVignette(NelkaMaskPuzzle.WhiteEdge * (view == thisView ? 0.5f : 1), 0.2f);
}
