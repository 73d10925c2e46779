using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Teeth;

/// <summary>
/// The bone door. Behind a hatch that opens when it is looked at, five lower teeth must be pressed in order; the upper tooth that is
/// sunk and flickering is the one that the partner must press next.
/// </summary>
public sealed class TeethPuzzle : PuzzleBase
{
    private const int HatchOpened = 1, HatchClosed = 2;
    private const float HatchSpeed = 0.125f;
    private const float MostSideways = 0.4f, LeastDistance = 0.25f;
    private const float ResetDelay = 0.3f;
    private const float FlickerRate = 3;

    /// <summary>The tooth to name flickers between these brightnesses.</summary>
    public const float FlickerLeast = 1, FlickerMost = 2;

    /// <summary>A tooth already named stays sunk, steady and dimmer than the flicker ever goes, so a still view tells them apart.</summary>
    public const float DoneBrightness = 0.45f;

    public static readonly Vector3 ClosedPosition = new(-0.0051f, 0, 0), OpenPosition = new(-0.0051f, -0.1685f, 0);

    /// <summary>The teeth to press, in order; for the bee and the butterfly.</summary>
    public required List<PressButtonInteractable> normalTeeth, normalTeethAlt;

    /// <summary>The teeth that show progress, in order; for the bee and the butterfly.</summary>
    public required List<PressButtonInteractable> rottenTeeth, rottenTeethAlt;

    public required Entity door;
    public required AudioEvent open, close, hatchUnlocked;

    private bool completed, canOpen, opened;
    private int toothIndex;

    // Apart, so that a wrong tooth cannot stop the hatch half way.
    private Routine? hatchRoutine, teethRoutine;

    public static TeethPuzzle instance => Sole<TeethPuzzle>.Required;

    /// <summary>Unlocks the hatch, shutting it first if it has been unlocked before.</summary>
    public void Open()
    {
        if (canOpen || opened)
            MoveDoor();
        opened = false;
        PlaySound(hatchUnlocked);
        door.Active = canOpen = true;
    }

    /// <summary>Shuts and locks the hatch, and resets the teeth behind it.</summary>
    public void MoveDoor()
    {
        CurrentPuzzleStep = HatchClosed;
        PlaySound(close);
        (canOpen, completed) = (false, true);
        door.LocalPosition = OpenPosition;
        Slide(ClosedPosition, () =>
        {
            EndRound();
            var baseNode = CameraManager3D.instance.baseNode;
            baseNode?.onNodeSelected -= ActivatePreview;
            baseNode?.onNodeSelected += ActivatePreview;
        });
    }

    public void Reset() => RunOnTeeth(DelayReset());

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (completed)
            return;
        if (interactable != normalTeeth[toothIndex])
        {
            Reset();
            return;
        }
        if (++toothIndex == normalTeeth.Count)
        {
            AchievementManager.IfPresent?.Level13DAchievement5();
            Sole<ComputerPuzzle>.IfPresent?.TeethNamed();
            MoveDoor();
            return;
        }
        RunOnTeeth(FlickerLastTooth());
        SetBrightness(rottenTeeth[toothIndex - 1], DoneBrightness);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<TeethPuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, static () => { });
        (normalTeeth, rottenTeeth) = GameTokenManager.Choose((normalTeeth, rottenTeeth), (normalTeethAlt, rottenTeethAlt));
        Reset();
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (canOpen && !opened && IsLookedAt())
            OpenDoor();
    }

    private static void ActivatePreview(bool selected, CameraNode baseNode)
    {
        baseNode.onNodeSelected -= ActivatePreview;
        Find.First<TankEvent>()?.PreviewCS();
    }

    private static void SetBrightness(PressButtonInteractable tooth, float level) =>
        tooth.Entity.Require<Visual>().Color = Color.Grey(level);

    private bool IsLookedAt() =>
        Camera.Main?.Entity is { } eye && MathF.Abs(eye.Forward.X) < MostSideways && eye.Position.Z - door.Position.Z < -LeastDistance;

    private void OpenDoor()
    {
        opened = true;
        CurrentPuzzleStep = HatchOpened;
        PlaySound(open);
        // A closing that is still under way is given up.
        if (completed)
            EndRound();
        Slide(OpenPosition);
    }

    private void Slide(Vector3 to, Action? then = null)
    {
        hatchRoutine?.Stop();
        hatchRoutine = Run(Sliding());

        IEnumerable<Wait> Sliding()
        {
            var from = door.LocalPosition;
            yield return Wait.Over(Vector3.Distance(from, to) / HatchSpeed, share => door.LocalPosition = Maths.Blend(from, to, share));
            then?.Invoke();
        }
    }

    private void EndRound()
    {
        completed = false;
        ReleaseTeeth();
        RunOnTeeth(FlickerLastTooth());
    }

    private void RunOnTeeth(IEnumerable<Wait> steps)
    {
        teethRoutine?.Stop();
        teethRoutine = Run(steps);
    }

    private IEnumerable<Wait> DelayReset()
    {
        yield return Wait.Seconds(ResetDelay);
        ReleaseTeeth();
        yield return Wait.For(FlickerLastTooth());
    }

    private void ReleaseTeeth()
    {
        toothIndex = 0;
        foreach (var tooth in interactables.OfType<PressButtonInteractable>())
            tooth.DetermineButtonState(false);
    }

    private IEnumerable<Wait> FlickerLastTooth()
    {
        var tooth = rottenTeeth[toothIndex];
        tooth.DetermineButtonState(true);
        while (true)
        {
            SetBrightness(tooth, FlickerMost - (FlickerMost - FlickerLeast) * MathF.Abs(Clock.SinceSceneLoad * FlickerRate % 2 - 1));
            yield return Wait.Frame;
        }
    }

    private void LoadStep1()
    {
        ComputerPuzzle.instance.doorsDoneList[0] = true;
        if (CurrentPuzzleStep > HatchOpened)
            return;
        door.Active = opened = true;
        door.LocalPosition = OpenPosition;
    }
}
