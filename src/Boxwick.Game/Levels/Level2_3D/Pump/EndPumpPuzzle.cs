using Boxwick.Game.Core.Effects;
using Boxwick.Game.Levels.Level2_3D.Doors;
using Boxwick.Game.Levels.Level2_3D.Peekhole;

namespace Boxwick.Game.Levels.Level2_3D.Pump;

/// <summary>
/// The blood pump, which guards the window's second door. Once the straw has sucked the blood up, its valve door swings open on a
/// lever; pulled, the lever unlocks the fourth peekhole and opens the cabinet. The switch starts an attempt: the paper roll shows a
/// shape, the player picks one of eight buttons and works the handle. Each right stroke drains an eighth of the tank and rolls in the
/// next shape; a wrong one, or twelve seconds without a right one, ends the attempt and fills the tank again. Eight right strokes
/// drain it and light the door. Interactables 0 to 7 are the buttons, 8 the switch, 9 the handle and 10 the lever.
/// Steps: 1 the lever pulled, 2 the tank drained.
/// </summary>
public sealed class EndPumpPuzzle : PuzzleBase, IWindowDoorGuard
{
    public const int Buttons = 8;
    public const float RoundSeconds = 12;
    public const float DoorTravel = 0.2161037f;
    public const float BackPlateZ = -0.436f;
    public const float ValveDoorAngle = -105;
    public const float LeverAngle = -65;

    /// <summary>The paper holds the eight shapes in two columns of four; the window shows a band of this height.</summary>
    public const float PaperRoll = 0.12f;

    private const int SwitchEntry = 8;
    private const int LeverEntry = 10;
    private const float NeedleSweep = 180 / RoundSeconds;
    private const float RollRate = 0.5f;
    private const float Shiver = 0.0003f;

    /// <summary>The buttons to choose in each of the three rows, by their place.</summary>
    public required List<int> sequence1, sequence2, sequence3;

    /// <summary>The shapes that the paper shows in each row.</summary>
    public required List<int> sequence1b, sequence2b, sequence3b;

    /// <summary>The timer's needle, which sweeps from -90 to 90 degrees in the twelve seconds.</summary>
    public required Entity pointer;

    /// <summary>The handle's moving part.</summary>
    public required Entity pump;

    public required Entity leftDoor, rightDoor, bloodValveDoor;

    /// <summary>Comes forward when the doors have opened, and shivers while the pump runs.</summary>
    public required Entity backPlate;

    /// <summary>The lamp; its parent carries the outline that rings it from afar.</summary>
    public required MeshVisual pumpLight;

    /// <summary>In front of the closed cabinet; it closes for good once the cabinet is open.</summary>
    public required CameraNode pumpNode;

    /// <summary>The open cabinet's node.</summary>
    public required Entity pumpNode2;

    public required SetFillAmount blood;
    public required Vector3 pumpStartPosition, pumpEndPosition;

    /// <summary>Its entity has a sound source, for the roll.</summary>
    public required MeshVisual paper;

    /// <summary>Shown a while after the tank is drained.</summary>
    public required Entity bloodFX;

    public required AudioEvent doorsOpen, rumbleBlood, failPump, scrollPaper, moveForward, futurePump;

    /// <summary>One clip for each right stroke, in order.</summary>
    public required SimpleAudioEvent goodPump;

    /// <summary>
    /// A lamp for each row, marked with the row's first shape, lit from the switch until the attempt ends: a new attempt may draw
    /// another row, in which a shape brings another beast.
    /// </summary>
    public List<MeshVisual> RowLamps = [];

    private readonly List<List<int>> sequencesA = [];
    private readonly List<List<int>> sequencesB = [];
    private Vector3 backPlatePosition;
    private int selectedIndex = -1;
    private int currentIndex;
    private int sequenceIndex;
    private bool started;
    private bool ready;
    private bool completed;
    private bool showing;
    private bool openingDoors;
    private Vector2 endTargetValue;
    private Color unlit;
    private float timeSinceStarted;
    private Routine? moveSlightly;
    private Routine? rolling;
    private Routine? flashing;

    public static EndPumpPuzzle? IfPresent => Sole<EndPumpPuzzle>.IfPresent;

    public static EndPumpPuzzle instance => Sole<EndPumpPuzzle>.Required;

    public event Action<int>? onDoorLit;

    /// <summary>The back plate has come forward, so the corrupted soul leaves its corner by the pump.</summary>
    public event Action? StandInCornerEnded;

    public int DoorIndex => 1;

    public bool DoorLit => CurrentPuzzleStep >= 2;

    /// <summary>An attempt runs.</summary>
    public bool IsAttemptRunning => started;

    public bool IsReady => ready;

    /// <summary>Right strokes in this attempt.</summary>
    public int RightStrokes => currentIndex;

    /// <summary>The shape that the paper shows in full, or -1 while it is rolling or blank.</summary>
    public int ShownShape { get; private set; } = -1;

    private FlickSwitchInteractable Switch => (FlickSwitchInteractable)interactables[SwitchEntry];

    private LeverRotateInteractable Lever => (LeverRotateInteractable)interactables[LeverEntry];

    private SoundSource? myAudio => Entity.Get<SoundSource>();

    private SoundSource? SecondSource => Entity.GetAll<SoundSource>().Skip(1).FirstOrDefault();

    /// <summary>The door under the straw swings open on the lever, which is armed until it has been pulled.</summary>
    public void OpenDoor()
    {
        bloodValveDoor.LocalRotateTo(new Vector3(ValveDoorAngle, 0, 0), 0.5f, Ease.OutBounce);
        if (CurrentPuzzleStep <= 0)
            EnableAndHear(Lever);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is LeverRotateInteractable)
        {
            ReachStep(1);
            Run(OpenCabinet());
            return;
        }
        if (IsFinished || !ready || interactable is null)
            return;
        switch (interactable)
        {
            case PressButtonInteractable button:
                Select(button);
                break;
            case FlickSwitchInteractable:
                if (started)
                    Stop();
                else
                    StartAttempt();
                break;
            case ButtonInteractable when started:
                Stroke();
                break;
            case ButtonInteractable:
                // Idle, the handle goes down and comes back up, and nothing else happens.
                PumpStroke();
                break;
        }
    }

    protected override void OnCreate()
    {
        // The scene gives the pump its id.
        Sole<EndPumpPuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        sequencesA.AddRange([sequence1, sequence2, sequence3]);
        sequencesB.AddRange([sequence1b, sequence2b, sequence3b]);
        base.OnStart();
        pumpLight.Material.EmissionOn = true;
        pumpLight.Material.Emission = Color.Black;
        unlit = pumpLight.Material.Color;
        SetSteps(LoadStep1, LoadStep2);
        CameraManager3D.IfPresent?.onNodeChanged += LeftThePump;
    }

    protected override void OnDestroyed()
    {
        CameraManager3D.IfPresent?.onNodeChanged -= LeftThePump;
        base.OnDestroyed();
    }

    // Away from the open cabinet, a ring on its switch would call the player back from whatever comes next.
    private void LeftThePump(CameraNode? from, CameraNode to)
    {
        if (to.Entity != pumpNode2)
            TwinPumps.Withdraw();
    }

    protected override void OnFrame()
    {
        if (!started)
            return;
        backPlate.LocalPosition = backPlatePosition + RandomUnit() * Shiver;
        var elapsed = Clock.SinceSceneLoad - timeSinceStarted;
        if (elapsed >= RoundSeconds)
            Stop();
        else
            pointer.LocalEuler = pointer.LocalEuler with { Z = elapsed * NeedleSweep - 90 };
    }

    private static Vector3 RandomUnit()
    {
        var v = new Vector3(Dice.Between(-1, 1), Dice.Between(-1, 1), Dice.Between(-1, 1));
        return v.LengthSquared() > 1e-6f ? Vector3.Normalize(v) : Vector3.UnitX;
    }

    private void Select(PressButtonInteractable button)
    {
        if (!started)
        {
            button.DetermineButtonState(false);
            button.Entity.Get<SoundSource>()?.Stop();
            return;
        }
        if (!button.currentState)
        {
            selectedIndex = -1;
            return;
        }
        moveSlightly?.Stop();
        moveSlightly = Run(Dip());
        selectedIndex = interactables.IndexOf(button);
        for (var other = 0; other < Buttons; other++)
        {
            if (other != selectedIndex)
                ((PressButtonInteractable)interactables[other]).DetermineButtonState(false);
        }
    }

    // The handle sinks a little under the finger that chose.
    private IEnumerable<Wait> Dip()
    {
        yield return Wait.Seconds(0.7f);
        pump.KillTweens();
        pump.LocalJumpTo(pumpStartPosition, -0.007f, 1, 0.4f);
    }

    private void Stroke()
    {
        PumpStroke();
        var handle = interactables.OfType<ButtonInteractable>().First().Entity.Get<SoundSource>();
        if (selectedIndex != sequencesA[sequenceIndex][currentIndex])
        {
            if (handle is not null)
                failPump.Play(handle, 0);
            Stop();
            return;
        }
        handle?.PlayOneShot(goodPump.clips[currentIndex % goodPump.clips.Length]);
        RestartNeedle();
        blood.SetFill(1 - 0.125f * (currentIndex + 1));
        currentIndex++;
        selectedIndex = -1;
        if (currentIndex < Buttons)
            RollIn(sequencesB[sequenceIndex][currentIndex]);
        else
            Complete();
    }

    private void PumpStroke() => PlungerStroke.Run(this, pump, pumpEndPosition, pumpStartPosition);

    private void StartAttempt()
    {
        if (myAudio is { } source)
        {
            source.Loop = true;
            rumbleBlood.Play(source, 0);
        }
        pumpLight.Material.Color = Color.White * 1.5f;
        pumpLight.Material.Emission = Color.White * 8;
        started = true;
        TwinPumps.Withdraw();
        RestartNeedle();
        sequenceIndex = Dice.Whole(0, sequencesA.Count);
        LightRow(sequenceIndex);
        RollIn(sequencesB[sequenceIndex][currentIndex]);
    }

    private void LightRow(int row)
    {
        foreach (var (index, lamp) in RowLamps.Index())
            lamp.Material.EmissionOn = index == row;
    }

    private void RestartNeedle()
    {
        timeSinceStarted = Clock.SinceSceneLoad;
        pointer.LocalRotateTo(new Vector3(0, 0, -90), 0.2f, Ease.OutCirc);
    }

    // An attempt ends: the tank fills again and the switch goes back off. It may be turned on again once the paper has rolled off,
    // unless the tank has been drained.
    private void Stop()
    {
        Switch.canBeInteractedWith = false;
        myAudio?.Stop();
        RollOff();
        if (!completed)
        {
            flashing?.Stop();
            flashing = Run(FlashRed());
            TwinPumps.RunLost(currentIndex);
        }
        else
            pumpLight.Material.Color = unlit;
        blood.SetFill(1);
        selectedIndex = -1;
        currentIndex = 0;
        for (var button = 0; button < Buttons; button++)
            ((PressButtonInteractable)interactables[button]).DetermineButtonState(false);
        pointer.LocalRotateTo(new Vector3(0, 0, 90), 0.2f, Ease.OutCirc);
        LightRow(-1);
        started = false;
        Switch.SetState(false, playSound: true);
    }

    private IEnumerable<Wait> FlashRed()
    {
        yield return Wait.Blinks(3, 0.2f, 0.1f, lit => pumpLight.Material.Emission = lit ? new Color(10, 0, 0, 1) : Color.Black);
        pumpLight.Material.Emission = started ? Color.White * 8 : Color.Black;
        // Off, the lamp's glass goes back to how it was, so that it does not look lit.
        if (!started)
            pumpLight.Material.Color = unlit;
    }

    private Vector2 Offset
    {
        get => paper.Material.TextureOffset;
        set => paper.Material.TextureOffset = value;
    }

    // One roll at a time: a new shape first rolls off what is there, or what was still coming in.
    private void RollIn(int shape)
    {
        ShownShape = -1;
        rolling?.Stop();
        rolling = Run(RollInFresh(shape));
    }

    private void RollOff()
    {
        ShownShape = -1;
        rolling?.Stop();
        rolling = Run(RollAway());
    }

    private IEnumerable<Wait> RollInFresh(int shape)
    {
        if (showing || endTargetValue != Vector2.Zero)
            yield return Wait.For(RollAway());
        if (paper.Entity.Get<SoundSource>() is { } source)
            scrollPaper.Play(source, 0);
        var start = new Vector2(shape < 4 ? 0.6449f : 0, shape % 4 * 0.25f + 0.015f);
        endTargetValue = start + new Vector2(0, PaperRoll);
        for (var t = 0f; t < PaperRoll; t += Clock.Delta * RollRate)
        {
            Offset = start + new Vector2(0, t);
            yield return Wait.Frame;
        }
        Offset = endTargetValue;
        endTargetValue = Vector2.Zero;
        showing = true;
        ShownShape = shape;
    }

    // A roll-in cut short rolls on to where it would have ended, and a band further.
    private IEnumerable<Wait> RollAway()
    {
        ShownShape = -1;
        var start = Offset;
        var distance = PaperRoll + (endTargetValue != Vector2.Zero ? endTargetValue.Y - start.Y : 0);
        endTargetValue = Vector2.Zero;
        for (var t = 0f; t < distance; t += Clock.Delta * RollRate)
        {
            Offset = start + new Vector2(0, t);
            yield return Wait.Frame;
        }
        Offset = start + new Vector2(0, distance);
        showing = false;
        // Drained, the pump has done its work: run again, its end would fill the tank that the blood has left.
        Switch.canBeInteractedWith = !completed;
    }

    private void Complete()
    {
        if (SecondSource is { } source)
            futurePump.Play(source, 0);
        ReachStep(2);
        onDoorLit?.Invoke(DoorIndex);
        completed = true;
        CameraManager.instance.MoveToBaseNode();
        Stop();
        blood.SetFill(0);
        CameraShake.IfPresent?.TraumaOverTime(0.6f, 0.1f, 6);
        RunAfter(2, () => bloodFX.Active = true);
        pumpLight.Material.Emission = Color.Black;
    }

    private IEnumerable<Wait> OpenCabinet()
    {
        if (openingDoors)
            yield break;
        Find.First<PeekholeUnlockPuzzle>()?.Peekhole4Unlocked();
        openingDoors = true;
        pumpLight.Entity.Parent?.Get<Core.Outlining.Outline>()?.dynamicOutline = true;
        CameraManager.instance.SetCameraNode(pumpNode);
        CloseClosedNode();
        pumpNode2.Active = true;
        yield return Wait.Seconds(1.5f);

        if (myAudio is { } source)
        {
            source.Loop = false;
            doorsOpen.Play(source, 0);
        }
        SlideDoors(4);
        yield return Wait.Seconds(4);

        PlaySound(moveForward);
        StandInCornerEnded?.Invoke();
        backPlate.LocalMoveZTo(BackPlateZ, 1, Ease.OutQuad);
        yield return Wait.Seconds(1);

        backPlatePosition = backPlate.LocalPosition;
        MakeReady();
    }

    private void SlideDoors(float seconds)
    {
        leftDoor.LocalMoveXTo(leftDoor.LocalPosition.X - DoorTravel, seconds, Ease.InOutQuad);
        rightDoor.LocalMoveXTo(rightDoor.LocalPosition.X + DoorTravel, seconds, Ease.InOutQuad);
    }

    private void CloseClosedNode()
    {
        pumpNode.ReactivateCollider = false;
        pumpNode.Entity.SetHittable(false);
        if (pumpNode.Entity.Get<ZoomInteractable>() is { } zoom)
            zoom.Enabled = false;
    }

    private void MakeReady()
    {
        ready = true;
        for (var entry = 0; entry <= SwitchEntry; entry++)
            interactables[entry].canBeInteractedWith = true;
    }

    private void LoadStep1()
    {
        pumpNode2.Active = true;
        SlideDoors(0.1f);
        StandInCornerEnded?.Invoke();
        backPlate.LocalMoveZTo(BackPlateZ, 1, Ease.OutQuad);
        backPlatePosition = backPlate.LocalPosition with { Z = BackPlateZ };
        openingDoors = true;
        MakeReady();
        Lever.Enabled = false;
        Lever.Entity.LocalEuler = new Vector3(LeverAngle, 0, 0);
        CloseClosedNode();
    }

    private void LoadStep2()
    {
        onDoorLit?.Invoke(DoorIndex);
        completed = true;
        Switch.canBeInteractedWith = false;
        blood.SetFill(0);
        bloodFX.Active = true;
        pumpLight.Material.Emission = Color.Black;
    }
}
