using System.Runtime.CompilerServices;
using Boxwick.Game.Levels.Level2_3D.Pump;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Lab;
using Boxwick.Scenes.Level2_3D.Microscope;
using Boxwick.Scenes.Level2_3D.Pump;
using Boxwick.Tools.Playing;
using Boxwick.Scenes.Chapter2;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The blood: the straw station under the pump, the pump with the Future, and the alcove's microscope.</summary>
internal sealed class PumpMoves(Player player) : CabinetMoves(player)
{
    private const string Switch = "pump-switch";
    private const string Handle = "pump-handle";

    // The row that the paper's first shape began, for each pump switched on: the player remembers it from round to round.
    private static readonly ConditionalWeakTable<EndPumpPuzzle, PumpRound[]> Rows = [];

    /// <summary>The straw fitted and cranked round draws the blood up, and the lever behind the valve door opens the pump.</summary>
    public IEnumerable<Move> DrawTheBlood() =>
    [
        In("Straw", "Straw: fit the glass straw", () => Player.Use(CabinetItems.GlassStraw, on: StrawStation.HolderName)),
        In("Straw", "Straw: crank the blood up", () =>
        {
            Player.TurnTo(StrawStation.CrankName, StrawStation.CrankTarget);
            Player.Pass(3);
        }),
        In("PumpValve", "Pump: pull the lever", () =>
        {
            Player.SlideTo("pump-lever", 0);
            Player.WaitFor("the pump to open", () => EndPumpPuzzle.instance.IsReady);
        }),
    ];

    /// <summary>
    /// Eight rounds with the Future: the Past says the shape on the paper, and presses the button of the beast that the Future names.
    /// The paper's first shape draws the row; the rounds follow on, as the switch's clock runs.
    /// </summary>
    public IEnumerable<Move> RunThePump() =>
    [
        In("PumpOpen", "Pump: switch on", () =>
        {
            var pump = EndPumpPuzzle.instance;
            Player.WaitFor("the pump to stand idle", () => !pump.IsAttemptRunning && Player.The(Switch).Require<FlickSwitchInteractable>().canBeInteractedWith,
                patience: EndPumpPuzzle.RoundSeconds + 3);
            Player.Tap(Switch);
            var first = Shown(pump);
            Rows.AddOrUpdate(pump, Clues.PumpRows.Single(rounds => (int)rounds[0].Shape == first));
        }),
        .. Enumerable.Range(0, EndPumpPuzzle.Buttons).Select(round => In("PumpOpen", $"Pump: round {round + 1}", () =>
        {
            var pump = EndPumpPuzzle.instance;
            var step = (Rows.TryGetValue(pump, out var row) ? row : throw new StuckException("The pump has not been switched on."))[round];
            if (round > 0)
                Check((int)step.Shape == Shown(pump), $"The paper shows shape {pump.ShownShape} in round {round + 1}, not {step.Shape}.");
            Player.Tap(PumpCabinet.ButtonName((int)step.Animal));
            Player.Tap(Handle);
            if (round == EndPumpPuzzle.Buttons - 1)
                Player.WaitFor("the tank to drain", () => pump.DoorLit);
        }) with { FollowsOn = true }),
    ];

    /// <summary>
    /// The optional microscope, from the valve to the third magnification, which shows the first group of pictures. The station keeps
    /// no step, but its button wakes the timed pump, which does: so the opening is a move of its own, and the rest opens the station
    /// again where a continued game has built it afresh. What it leaves is the glass of blood in the bar.
    /// </summary>
    public IEnumerable<Move> LookThroughTheMicroscope() =>
    [
        In("Microscope", "Microscope: open it with the valve, the crank and the button", OpenTheMicroscope),
        In("Microscope", "Microscope: from the knob to the strongest glass", () =>
        {
            var knob = Player.The(MicroscopeStation.KnobName).Require<InteractableBase>();
            if (!knob.Enabled && !knob.GetIsFinished())
                OpenTheMicroscope();
            for (var pull = 0; pull < 3 && !knob.GetIsFinished(); pull++)
            {
                Player.Drag(MicroscopeStation.KnobName, new Vector2(0, -0.35f * Screen.Height), 1.5f);
                Player.Pass(0.5f);
            }
            Player.TurnTo(MicroscopeStation.WheelName, MicroscopeStation.WheelEnd);
            Player.Pass(0.5f);
            Player.Use(CabinetItems.Lens, on: Game.Levels.Level2_3D.Microscope.MicroscopePuzzle.GlassName);
            Player.WaitFor("the glass of blood", () => Player.Holds(CabinetItems.BloodGlass));
            // The eyepiece is tapped from the microscope, and leads back to the room.
            Player.Tap("MicroscopeEye");
            Player.WaitFor("the view through the eyepiece", () => Player.Where() == "Slide");
            Player.SlideToNotch(MicroscopeStation.SliderName, MicroscopeStation.Magnifications - 1);
            Player.Pass(0.5f);
            Player.Tap(MicroscopeStation.LeaveName);
            Player.WaitFor("the room", () => Player.Where() == "Room");
        }),
    ];

    private void OpenTheMicroscope()
    {
        Player.TurnTo(MicroscopeStation.ValveName, RotateBackInteractable.EndAngle - 10);
        Player.Pass(1);
        Player.TurnTo(MicroscopeStation.CrankName, MicroscopeStation.CrankEnd);
        Player.Pass(3);
        Player.Tap(MicroscopeStation.ButtonName);
        Player.WaitFor("the microscope to rise", () => Player.The(MicroscopeStation.KnobName).Require<InteractableBase>().Enabled);
    }

    private static void Check(bool condition, string message)
    {
        if (!condition)
            throw new StuckException(message);
    }

    private int Shown(EndPumpPuzzle pump)
    {
        Player.WaitFor("a shape on the paper", () => pump.ShownShape >= 0);
        return pump.ShownShape;
    }
}
