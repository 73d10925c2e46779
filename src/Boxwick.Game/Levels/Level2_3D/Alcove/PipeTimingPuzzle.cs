using Boxwick.Game.Levels.Level2_3D.Room;

namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>
/// The timed blood pump. Woken by the microscope's button, its door swings open on a full column. Pressed and held, it runs five
/// countdowns: a hidden one ("?") ends with a release, a shown one, whose arrow comes at zero, with a new press; each action counts
/// from a second before the end to a second and a half after it. The shown ones lower the column, and the fifth drains it.
/// A wrong or missing action blinks the light red and fills the column again. Steps: 1 awake, 2 drained.
/// </summary>
public sealed class PipeTimingPuzzle : PuzzleBase
{
    public const int Countdowns = 5;

    /// <summary>
    /// A run lost, a moment on: a line on what the counts ask, with a ring on the button, until the next press or until the player
    /// turns from the pump. Players took the shown count for a reading of their own hold, its arrow for "hold longer", and timed a
    /// glass from their press at the arrow rather than from the "?" that starts it.
    /// </summary>
    public const string RetryHint = "TimedPumpRetry";

    private const float RetryHintDelay = 1.5f;

    // The shown countdowns, the second and the fourth, count down on the pump.
    private static readonly float[] Shown = [6, 4];

    private const float Early = 1;
    private const float Late = 1.5f;
    private const float DoorAngle = -130;
    private const float PumpStep = 0.01f;
    private const float DropPerCountdown = 0.125f;
    private const float BlinkSeconds = 0.35f;

    /// <summary>How long the hidden countdowns last, the first, third and fifth: the seconds that the player must hold for.</summary>
    public required float[] holds;

    public required Entity door, blood, pumpElement;
    public Curve curve = Curve.Smooth;
    public required Label countDownText;
    public required Visual arrow, onLight, pumpLight;

    /// <summary>Where the pump part stands while the button is held.</summary>
    public Vector3 pumpElementLocation;

    /// <summary>The view of the pump, away from which the retry line goes.</summary>
    public CameraNode? pumpNode;

    private Vector3 startPumpElementLocation;
    private int timeValueIndex = 1;
    private float currentTimer;
    private bool isActive;
    private bool isHolding;
    private bool known;
    private bool pressed;
    private bool completed;
    private bool doorOpen;

    public bool IsDrained => completed;

    private ButtonHoldInteractable HoldButton => (ButtonHoldInteractable)interactables[0];

    /// <summary>Countdown k, from 1: the odd ones are hidden.</summary>
    private float LengthOf(int countdown) => countdown % 2 == 1 ? holds[countdown / 2] : Shown[countdown / 2 - 1];

    /// <summary>Said as its door swings open, which the player does not see from the microscope that wakes it.</summary>
    public Term? wakeLine;

    /// <summary>The microscope's button wakes it, once.</summary>
    public void Activate()
    {
        if (doorOpen)
            return;
        doorOpen = true;
        if (wakeLine is { } line)
            UISpaceText.IfPresent?.ShowText(line.Text);
        Run(OpenPumpDoor());
        EnableAndHear(HoldButton);
        ReachStep(1);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is not ButtonHoldInteractable || !doorOpen)
            return;
        // Once drained, the button only moves the pump part.
        if (completed)
        {
            isHolding = isFinished;
            return;
        }
        if (pressed)
            Stop();
        if (!isActive && isFinished)
            StartRun();
        else if (isActive)
            Act(press: isFinished);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPumpElementLocation = pumpElement.LocalPosition;
        SetSteps(LoadStep1, LoadStep2);
        CameraManager3D.IfPresent?.onNodeChanged += LeftThePump;
    }

    protected override void OnDestroyed()
    {
        CameraManager3D.IfPresent?.onNodeChanged -= LeftThePump;
        base.OnDestroyed();
    }

    private void LeftThePump(CameraNode? from, CameraNode to)
    {
        if (to != pumpNode)
            TutorialManager.IfPresent?.DeactivateHint(RetryHint);
    }

    protected override void OnFrame()
    {
        pumpElement.LocalPosition = Maths.Towards(pumpElement.LocalPosition, isHolding ? pumpElementLocation : startPumpElementLocation, PumpStep);
        if (completed)
            return;
        if (isActive)
            Count();
        currentTimer -= Clock.Delta;
    }

    private void StartRun()
    {
        TutorialManager.IfPresent?.DeactivateHint(RetryHint);
        isHolding = true;
        onLight.Color = Color.Hex(0x3fae4c);
        isActive = true;
        timeValueIndex = 1;
        currentTimer = LengthOf(1);
        arrow.Enabled = false;
        (pressed, known) = (false, false);
    }

    // A release ends a hidden countdown, a press a shown one; too early is a failure, and the other kind is ignored near the end.
    private void Act(bool press)
    {
        isHolding = press;
        if (currentTimer < Early && known == press)
            pressed = true;
        else if (currentTimer > Early)
            Stop();
    }

    private void Count()
    {
        if (known)
        {
            countDownText.Text = MathF.Ceiling(currentTimer).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (currentTimer < 0)
            {
                countDownText.Text = "";
                arrow.Enabled = true;
            }
        }
        else
            countDownText.Text = "?";
        if (currentTimer >= -Late)
            return;
        if (!pressed)
        {
            Stop();
            return;
        }
        pressed = false;
        var wasShown = known;
        timeValueIndex++;
        if (wasShown)
            blood.LocalScale = blood.LocalScale with { Y = 1 - timeValueIndex * DropPerCountdown };
        if (timeValueIndex <= Countdowns)
        {
            currentTimer += LengthOf(timeValueIndex) + Late;
            known = timeValueIndex % 2 == 0;
            arrow.Enabled = false;
            return;
        }
        completed = true;
        blood.LocalScale = blood.LocalScale with { Y = 0 };
        countDownText.Text = "";
        CurrentPuzzleStep = 2;
        CameraManager3D.IfPresent?.MoveToBaseNode();
    }

    private void Stop()
    {
        isActive = false;
        timeValueIndex = 1;
        arrow.Enabled = false;
        countDownText.Text = "";
        blood.LocalScale = Vector3.One;
        isHolding = false;
        HoldButton.Stop();
        Run(BlinkRed());
        TutorialManager.IfPresent?.AskAgain(RetryHint, RetryHintDelay);
    }

    private IEnumerable<Wait> OpenPumpDoor()
    {
        WoodCreakSound.IfPresent?.StartWoodSound(1);
        for (var progress = 0f; progress < 1; progress += Clock.Delta)
        {
            blood.LocalScale = new Vector3(1, progress, 1);
            door.LocalEuler = new Vector3(curve.At(progress) * DoorAngle, 0, 0);
            yield return Wait.Frame;
        }
    }

    // Two red flashes, each long enough to be caught by an eye that was on the window or the button: there is no other sign that a
    // run has failed, and flashes of a tenth of a second went unseen.
    private IEnumerable<Wait> BlinkRed()
    {
        yield return Wait.Blinks(2, BlinkSeconds, BlinkSeconds, lit => pumpLight.Color = lit ? Color.Hex(0xd0302a) : Color.White);
    }

    private void LoadStep1()
    {
        doorOpen = true;
        EnableAndHear(HoldButton);
        blood.LocalScale = Vector3.One;
        door.LocalEuler = new Vector3(curve.At(1) * DoorAngle, 0, 0);
    }

    private void LoadStep2()
    {
        completed = true;
        blood.LocalScale = blood.LocalScale with { Y = 0 };
        countDownText.Text = "";
    }
}
