using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Vermin;

namespace Boxwick.Game.Levels.Level2_2D.Lab;

/// <summary>
/// The lab bench where the flesh is grown. Water, the flesh lump and coffee go on it and the burner is lit; then four tests of three
/// pours each, the last three in one of three variants that the lump's look gives away. The grown flesh then crawls off in a chain of
/// taps, into the funnel, and arms the machine's flesh stage.
/// </summary>
public sealed partial class LiquidLabPuzzle : PuzzleBase
{
    public const int AllPlaced = 7, Lit = 8, Grown = 9, SuckedIn = 10, Tests = 4;
    public const float ValveOpenX = 11.526f, CrawlToX = 4;
    public static readonly Vector3 SmallMeatTo = new(1, -7.8f, 0);

    /// <summary>The printer code that each test's line ends with, for the Past to print its page.</summary>
    private static readonly string[] Codes = [" (3X2Z1Y)", " (1Y3X2Z)", " (2Z1X3Y)", " (1Y2X3Z)"];

    public required Entity smoke, water, coffee, wrongFlame, meatDone, meatDoneMoving, smallMeat1, smallMeat2, smallMeat3, suckMeat;
    public required AnimationMachine fire;
    public required SpriteVisual meat;
    public required FlipBook pipe;
    public required Label labText;
    public required List<Entity> indicators;
    public required Term noHeatText, noCoffeeText, noWaterText, noMeatText, CompletedText;

    /// <summary>The line over the test's own when a set of three pours was wrong, until the next set is begun.</summary>
    public required Term wrongText;
    public required List<Term> labTexts;
    public required List<int> startSequence, Sequence1a, Sequence1b, Sequence1c, Sequence2a, Sequence2b, Sequence2c, Sequence3a, Sequence3b, Sequence3c;
    public required Sprite spriteStart;
    public required List<Sprite> sprites1, sprites2, sprites3, sprites3Alt;
    public required SimpleAudioEvent burnerEvent, fireBurnerEvent, acidAdded, cookedAdded, flameEvent, pimpleFlesh, slitherEvent,
        slitherEnterTubeEvent, slitherThroughTubeEvent, pimpleBrick, pimplePimple;
    public required SoundSource burner;

    public bool fireOn;

    /// <summary>
    /// Raised when a set of three pours was wrong. The flasks go cold, so that the next three pours start from the bench as it was
    /// when the test began; a flask left hot would otherwise be cooled by the heating that the recipe asks for.
    /// </summary>
    public event Action? onWrongSet;

    /// <summary>
    /// Raised a moment after a set of three pours has been judged, right or wrong, once its marks have been seen whole: the marks go
    /// out and the flasks that it emptied are filled again.
    /// </summary>
    public event Action? onSetCleared;

    /// <summary>How long the third pour's mark stands with the other two before the set is cleared.</summary>
    public const float MarksLinger = 1;

    /// <summary>
    /// How far the burner was got going, saved with the bench: 0 shut, 1 gas open, 2 lit. Only a lit burner with all three things on
    /// the tray moves the step on, so a burner lit first would otherwise be dark again in a continued game, and the screen would go
    /// back to asking for it. A save without it leaves the burner as the scene has it.
    /// </summary>
    [JSONParse]
    public int Burner
    {
        get => fireOn ? 2 : gasOpen ? 1 : 0;
        set => savedBurner = value;
    }

    private int savedBurner;
    private bool gasOpen;

    private readonly List<int> currentSequence = [];
    private List<int> targetSequence = [];
    private List<List<int>> Sequences1 = [], Sequences2 = [], Sequences3 = [];
    private bool waterReady, coffeeReady, meatReady, completed, meatSequence, noMistakes = true, showingWrong;
    private int currentStep, meatIndex;
    private Routine? showingText, clearing;
    private SoundSource myAudio = null!, myOtherAudio = null!;

    public int Test => currentStep;

    /// <summary>The pours of the set being made, none right after a set has been judged.</summary>
    public int Pours => currentSequence.Count;

    /// <summary>The flesh lump's place on the tray, whose dashed outline stays until the grown flesh leaves it.</summary>
    private InteractableBase FleshPlace => interactables[1];

    private InteractableBase Valve => interactables[3];

    private InteractableBase Igniter => interactables[4];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        var listed = interactables.IndexOf(interactable);
        if (listed >= 0)
        {
            base.InteractableCompleted(isFinished, interactable);
            if (listed <= 2)
                Placed(listed);
            else if (listed == 3)
                OpenGas();
            else
                Light();
            return;
        }
        if (interactable is ButtonInteractable button)
            FleshChain(button);
    }

    /// <summary>A flask has poured <paramref name="liquid"/>: its id, plus 3 when it was heated.</summary>
    /// <returns>Whether the pour went into the set being made.</returns>
    public bool AddLiquid(int liquid)
    {
        if (completed)
            return false;
        meat.Entity.LocalScale = new Vector3(0.5f, -0.75f, 1);
        meat.Entity.ScaleYTo(-0.5f, 0.3f, Ease.OutBounce);
        if (!(waterReady && coffeeReady && meatReady && fireOn))
            return false;
        if (clearing is not null)
        {
            clearing.Stop();
            ClearSet();
        }
        currentSequence.Add(liquid);
        // The first pour of the next set puts the test's line back alone, so that a wrong set after it is seen anew.
        if (showingWrong && currentSequence.Count == 1)
            Say(TestLine(currentStep), typed: false);
        if (liquid is 4 or 5)
            cookedAdded.Play(myOtherAudio, 0);
        else if (liquid is 0 or 3)
            acidAdded.Play(myAudio, 0);
        if (currentSequence.Count <= indicators.Count)
            indicators[currentSequence.Count - 1].Active = true;
        if (currentSequence.Count < 3)
            return true;
        if (currentSequence.SequenceEqual(targetSequence.Take(3)))
            Progress();
        else
            Wrong();
        currentSequence.Clear();
        clearing = RunAfter(MarksLinger, ClearSet);
        return true;
    }

    /// <summary>The set's marks go out and the flasks are filled for the next.</summary>
    private void ClearSet()
    {
        clearing = null;
        foreach (var mark in indicators)
            mark.Active = false;
        onSetCleared?.Invoke();
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7, LoadStep8, LoadStep9, LoadStep10);
        var sources = Entity.Children[0].GetAll<SoundSource>();
        (myAudio, myOtherAudio) = (sources[0], sources[1]);
        CheckProgressionStart();
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
            sprites3 = sprites3Alt;
        base.OnStart();
        targetSequence = startSequence;
        Sequences1 = [Sequence1a, Sequence1b, Sequence1c];
        Sequences2 = [Sequence2a, Sequence2b, Sequence2c];
        Sequences3 = [Sequence3a, Sequence3b, Sequence3c];
    }

    private void Placed(int item)
    {
        (int From, int To)[] moves = item switch
        {
            0 => [(0, 1), (2, 4), (3, 6), (5, 7)],
            1 => [(0, 2), (1, 4), (3, 5), (6, 7)],
            _ => [(0, 3), (1, 6), (2, 5), (4, 7)],
        };
        CurrentPuzzleStep = moves.Where(move => move.From == CurrentPuzzleStep).Select(move => move.To).FirstOrDefault(CurrentPuzzleStep);
        Ready(item);
        if (CurrentPuzzleStep == AllPlaced && fireOn)
            CurrentPuzzleStep = Lit;
        CheckProgressionStart();
    }

    private void Ready(int item)
    {
        if (item == 0)
            (water.Active, waterReady) = (true, true);
        else if (item == 1)
            meatReady = true;
        else
            (coffee.Active, coffeeReady) = (true, true);
    }

    private void OpenGas()
    {
        burnerEvent.Play(burner, 0);
        EnableAndHear(Igniter);
        smoke.Active = true;
        Valve.Entity.LocalMoveXTo(ValveOpenX, 0.1f);
        (Valve.Enabled, gasOpen) = (false, true);
        Serializer.IfPresent?.CheckUpdatePuzzle();
        CheckProgressionStart();
    }

    private void Light()
    {
        fireBurnerEvent.Play(burner, 0);
        smoke.Active = false;
        Burn();
        if (CurrentPuzzleStep == AllPlaced)
            CurrentPuzzleStep = Lit;
        Serializer.IfPresent?.CheckUpdatePuzzle();
        CheckProgressionStart();
    }

    private void Burn()
    {
        fire.Entity.Active = true;
        fire.Speed = 3;
        fireOn = true;
    }

    private void CheckProgressionStart()
    {
        var message = !fireOn ? noHeatText.Text
            : !coffeeReady ? noCoffeeText.Text
            : !waterReady ? noWaterText.Text
            : meatReady ? TestLine(currentStep)
            : noMeatText.Text;
        Say(message);
    }

    private string TestLine(int test) => labTexts[test].Text + Codes[test];

    /// <param name="typed">Whether the line types out; otherwise it stands whole at once.</param>
    /// <param name="standing">How many of its first characters stand at once before the rest types out.</param>
    private void Say(string message, bool typed = true, int standing = 0)
    {
        showingText?.Stop();
        showingWrong = false;
        labText.Text = "";
        if (typed)
        {
            showingText = Run(ShowText(message, standing));
            return;
        }
        (labText.Text, labText.VisibleCharacters) = (message, int.MaxValue);
        showingText = null;
    }

    private IEnumerable<Wait> ShowText(string message, int standing = 0)
    {
        labText.Text = message;
        for (var shown = Math.Max(1, standing); shown <= message.Length; shown++)
        {
            labText.VisibleCharacters = shown;
            yield return Wait.Seconds(0.1f);
        }
    }

    private void Progress()
    {
        pimplePimple.Play(myOtherAudio, 0);
        var passed = currentStep++;
        if (passed == Tests - 1)
        {
            Complete();
            return;
        }
        showingText?.Stop();
        NewVariant(currentStep);
        if (currentStep == 3)
            pimpleFlesh.Play(myAudio, 0);
    }

    private void Wrong()
    {
        noMistakes = false;
        Run(WrongFlameAnimation());
        flameEvent.Play(myAudio, 0);
        if (currentStep > 0)
            currentStep--;
        showingText?.Stop();
        if (currentStep > 0)
        {
            ChooseVariant(currentStep);
        }
        else
        {
            meat.Sprite = spriteStart;
            targetSequence = startSequence;
        }
        // The flame is brief and its sound may not be heard: the screen says that the set failed, at once, over the test's line,
        // so the player knows that the bench is counting three fresh pours.
        var wrong = wrongText.Text + "\n";
        Say(wrong + TestLine(currentStep), standing: wrong.Length);
        showingWrong = true;
        onWrongSet?.Invoke();
    }

    private void NewVariant(int test)
    {
        ChooseVariant(test);
        Say(TestLine(test));
    }

    /// <summary>Picks one of the test's three recipes at random, and the lump's look that goes with it.</summary>
    private void ChooseVariant(int test)
    {
        var variant = Dice.Whole(0, 3);
        var (sequences, looks) = test switch
        {
            1 => (Sequences1, sprites1),
            2 => (Sequences2, sprites2),
            _ => (Sequences3, sprites3),
        };
        targetSequence = sequences[variant];
        meat.Sprite = looks[variant];
    }

    private IEnumerable<Wait> WrongFlameAnimation()
    {
        wrongFlame.LocalScale = Vector3.Zero;
        wrongFlame.ScaleTo(new Vector3(1.08f, -1.2825f, 0), 0.3f);
        yield return Wait.Seconds(0.3f);
        wrongFlame.ScaleTo(Vector3.Zero, 0.3f);
        yield return Wait.Seconds(0.3f);
    }

    private void Complete()
    {
        if (noMistakes)
            AchievementManager.IfPresent?.Level22DAchievement4();
        ReachStep(Grown);
        Say(CompletedText.Text);
        completed = true;
        ClearTray();
        OfferGrown();
        pimpleBrick.Play(myAudio, 0);
    }

    /// <summary>The lump has grown into the flesh and left the tray: its dashed outline goes with it.</summary>
    private void ClearTray()
    {
        meat.Entity.Active = false;
        FleshPlace.Entity.Get<Visual>()?.Enabled = false;
    }

    private void OfferGrown()
    {
        meatDone.Active = true;
        EnableAndHear(meatDone.Require<ButtonInteractable>());
    }

    private void FleshChain(ButtonInteractable button)
    {
        if (!meatSequence && !button.Entity.Name.Contains("Move", StringComparison.Ordinal))
        {
            button.Enabled = false;
            meatDone.Active = false;
            meatDoneMoving.Active = true;
            var source = meatDoneMoving.Require<SoundSource>();
            slitherEvent.Play(source, 0);
            source.Volume = 0.2f;
            var rest = meatDoneMoving.LocalPosition;
            meatDoneMoving.LocalPosition = rest + Vector3.UnitY;
            meatDoneMoving.LocalMoveTo(rest, 0.75f, Ease.OutBounce);
            EnableAndHear(meatDoneMoving.Require<ButtonInteractable>());
        }
        else if (!meatSequence)
        {
            button.Enabled = false;
            slitherEvent.Play(meatDoneMoving.Require<SoundSource>(), 0);
            meatDoneMoving.LocalMoveXTo(CrawlToX, 5).OnComplete(() => meatDoneMoving.Active = false);
            smallMeat1.Active = true;
            EnableAndHear(smallMeat1.Require<ButtonInteractable>());
            meatSequence = true;
        }
        else if (meatIndex == 0)
        {
            button.Enabled = false;
            Find.First<MouseManager>()?.ClickedMouse(true, null);
            slitherEvent.Play(button.Entity.Require<SoundSource>(), 0);
            CameraManager2D.instance.onViewChanged += CheckViewMeat2;
            smallMeat1.LocalMoveTo(SmallMeatTo, 15);
            smallMeat3.Active = suckMeat.Active = true;
            EnableAndHear(suckMeat.Require<ButtonInteractable>());
            meatIndex = 2;
        }
        else if (meatIndex == 2)
        {
            ReachStep(SuckedIn);
            slitherEnterTubeEvent.Play(suckMeat.Require<SoundSource>(), 0);
            Find.First<SoulMachinePuzzle>()?.FleshDone();
            suckMeat.Require<AnimationMachine>().Enabled = true;
            button.Enabled = false;
            smallMeat3.Active = false;
            CameraManager2D.instance.onViewChanged += ZoomedOutDone;
        }
    }

    private void CheckViewMeat2(Camera2DView view)
    {
        CameraManager2D.instance.onViewChanged -= CheckViewMeat2;
        smallMeat2.Active = smallMeat1.Active = false;
    }

    private void ZoomedOutDone(Camera2DView view)
    {
        CameraManager2D.instance.onViewChanged -= ZoomedOutDone;
        RunAfter(0.2f, () =>
        {
            slitherThroughTubeEvent.Play(pipe.Entity.Require<SoundSource>(), 0);
            pipe.RunThrough();
        });
    }
}
