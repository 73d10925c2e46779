/*
 * Builds a ticket printer, the sliding switch that works it and a guard screwed over the switch.
 * The switch starts disabled; AddGuard lists it in the screw's InteractablesToEnable, so the
 * screwdriver has to be used first. Each completed throw then plays a sound and runs
 * PrintNewReceipt with the next sign's index. Ticket builds the paper and moves it by the
 * Progression value of its own animation machine.
 */
using Boxwick.Game.Levels.Level1_3D.Chess;
using Boxwick.Game.Levels.Level1_3D.Printer;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Spares;

/// <summary>A ticket printer that prints at each throw of a sliding switch. The switch's guard is screwed down.</summary>
internal static class ReceiptStation
{
    /// <summary>
    /// Positions a ticket can take, the first inside the printer's head and the last inside the oak
    /// box below. Seven places make six steps of one ticket height, a run of 0.36.
    /// </summary>
    private const int Places = 7;
    private const float TicketHeight = 0.06f;

    private static readonly string[] Signs = ["moon", "anchor", "bell"];

    public static void Build(BenchConsole console)
    {
        var roll = AddPrinter(console.Face, new Vector3(0.23f, 0.15f, 0));
        var at = new Vector3(0.43f, 0.06f, 0);
        var thumb = console.Face.AddSlider("print-switch", at, travel: 0.06f);
        // The throw of 0.06 has to match the slider's travel above. With onlyOnce off the switch
        // can complete again and again, one ticket each time.
        var feed = thumb.As(new FlickSwitchMoveInteractable
        {
            onlyOnce = false,
            offPosition = thumb.LocalPosition,
            onPosition = thumb.LocalPosition + Vector3.UnitY * 0.06f,
            myInteractAudio = Sounds.SwitchOn,
            Enabled = false,
        });
        // Kept alive by the handler below, so it counts across throws: the signs come as 0, 1, 2
        // and then 0 again. The index is valid because receipts is built from Signs in the same
        // order.
        var printed = 0;
        feed.onInteractableComplete += (_, _) =>
        {
            Sounds.PrinterShort.Play(roll.Entity.Require<SoundSource>(), 0);
            roll.Run(roll.PrintNewReceipt(printed++ % Signs.Length));
        };
        console.Watch(AddGuard(console.Face, at, feed));
        console.Watch(Chore.For(feed));
    }

    private static ReceiptAnimation AddPrinter(Entity face, Vector3 at)
    {
        var printer = face.NewChild("ticket-printer", new Model
        {
            { Materials.Iron, Shape.Box(0.16f, 0.4f, 0.008f).At(0, -0.18f, 0) },
            { Materials.RedEnamel, Shape.Box(0.18f, 0.085f, 0.05f, bevel: 0.012f).At(0, 0.012f, -0.02f) },
            { Materials.Brass, Shape.Cylinder(0.007f, 0.17f).Turned(0, 0, 90).At(0, -0.03f, -0.025f) },
            { Materials.Oak, Shape.Box(0.18f, 0.135f, 0.035f).At(0, -0.335f, -0.015f) },
            { Materials.Brass, Shape.Frame(0.15f, 0.1f, 0.005f, 0.004f, corner: 0.008f).At(0, -0.335f, -0.033f) },
            { Materials.Soot, Shape.Box(0.11f, 0.005f, 0.002f).Row(3, 0, 0.014f, 0).At(0, 0.014f, -0.045f) },
        }, at);
        // Needed by the handler in Build, which requires a SoundSource on this entity.
        printer.Add(new SoundSource());
        // The receipts are functions, so a ticket is built only when one is called with a holder.
        // The frames are place / 6, from 0 to 1, and one frame moves a ticket by exactly its own
        // height, so successive tickets join edge to edge.
        return printer.Add(new ReceiptAnimation
        {
            receipts = [.. Signs.Select(sign => (Func<Entity, AnimationMachine>)(holder => Ticket(holder, sign)))],
            dummyReceipt = holder => Ticket(holder, sign: null),
            receiptHolder = printer.NewChild("tickets", new Vector3(0, 0, -0.012f)),
            receiptFrames = [.. Enumerable.Range(0, Places).Select(place => place / (Places - 1f))],
        });
    }

    private static AnimationMachine Ticket(Entity holder, string? sign)
    {
        // Eleven small holes along the top edge give the torn perforation. A null sign makes the
        // blank ticket, without a picture.
        var paper = Outline.Rectangle(0.12f, TicketHeight) - Outline.Circle(0.0025f).Row(11, 0.012f, 0).At(0, TicketHeight / 2);
        var ticket = holder.NewChild(sign ?? "blank", Materials.Ivory, Shape.Flat(paper));
        if (sign is not null)
            ticket.AddLegend(Sheet.Load("symbols")[sign], 0.046f);
        // The clip's own time is ignored: the position comes from Progression alone, so 0.5 puts
        // the ticket at y -0.18. Looping keeps it following the value. The machine it asks for is
        // added by the line below, before the clip can run.
        var feeding = new Clip(seconds: 1).Looping().Drive(_ => ticket.LocalPosition =
            -Vector3.UnitY * (Places - 1) * TicketHeight * ticket.Require<AnimationMachine>().GetFloat(ReceiptAnimation.Progression));
        return ticket.Animate(new StateGraph().Float(ReceiptAnimation.Progression).State("Feeding", feeding));
    }

    private static Chore AddGuard(Entity face, Vector3 over, InteractableBase guarded)
    {
        // The origin is the pivot pin, 0.11 below the switch. Upright, the plate covers from 0.13
        // below the switch to 0.09 above it; after half a turn it hangs from 0.09 to 0.31 below
        // and leaves the whole throw free.
        var guard = face.NewChild("guard", new Model
        {
            { Materials.Copper, Shape.Extrude(Outline.Rectangle(0.095f, 0.22f, 0.02f), 0.006f).At(0, 0.09f, 0) },
            { Materials.Brass, Shape.Cylinder(0.009f, 0.06f).Facing().At(0, 0, 0.024f) },
        }, over + new Vector3(-0.02f, -0.11f, -0.05f));
        var head = guard.AddScrew("guard-screw", new Vector3(0, 0.17f, -0.003f), radius: 0.02f);
        var screw = head.As(new ScrewdriverPlaceInteractable
        {
            ObjectName = WorksItems.Screwdriver.Name,
            InteractablesToEnable = [guarded],
            DisableColliderOnPlace = true,
            myInteractAudio = Sounds.ScrewTurn,
        });
        guard.Add(new ScrewdriverPlacePuzzle { Id = "guard", interactables = [screw] });
        // The order matters to the eye: the screw makes one and a half turns in the first 0.7
        // seconds, and only then does the guard drop. The clip waits, disabled, for the chore's
        // reward.
        var swinging = new Clip(seconds: 1.6f).Turn(head, (0, 0), (0.7f, 540)).Turn(guard, (0.7f, 0), (1.6f, 180, Ease.OutBounce));
        guard.Animate(swinging, enabled: false);

        var unscrewed = Chore.For(screw);
        unscrewed.Reward += () => guard.Require<AnimationMachine>().Enabled = true;
        return unscrewed;
    }
}
