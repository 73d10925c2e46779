namespace Boxwick.Game.Levels.Level2_2D.Lab;

/// <summary>
/// One of the lab's flasks. Dragged left it rises and tilts over the tray and pours once; dragged right it rises over the burner, and
/// while the burner is lit each visit there heats or cools it. Let go, it slides home. A pour that the bench counts empties it, and
/// it stays empty, with nothing to pour or heat, until the bench has judged the set of three: every right set takes each flask once,
/// so the bench itself shows which flasks have gone into the set.
/// </summary>
public sealed class LiquidExperimentInteractable : DragInteractable
{
    private const int UnitsPerScreenWidth = 8;
    /// <summary>The stream's height while it pours: its art is drawn at that height.</summary>
    public const float StreamScale = 0.4654962f;

    private const float ReturnRate = 8, PourLift = 0.85f, HeatLift = 1.6f, PourTilt = 70, TrayOffset = 0.6f, DrainSeconds = 0.45f;

    // It pours at least this far right of its leftmost point, and pours again once taken this much farther right than it pours.
    private const float PourReach = 0.2f, RearmBeyond = 0.1f;

    public required Entity tray, heater, rotater, mask, pourVisualTracker, cook, noCook;

    /// <summary>
    /// The flesh on the tray. The flask pours wherever its stream, which falls from its mouth straight above it, lands on the flesh as
    /// drawn: held over the flesh's right half, as players held it, it poured nothing when it took only a span at its leftmost point.
    /// </summary>
    public required Visual lump;

    /// <summary>The liquid in the glass, hidden while the flask is empty.</summary>
    public required Entity liquid;

    /// <summary>The look of the heat that stays still while the bubbles boil, shown as long as the flask is hot.</summary>
    public required Entity glow;
    public required float maskMove;
    public required LiquidLabPuzzle puzzle;
    public required int id;
    public required Visual pourVisual;
    public required AudioEvent boilEvent, liquidEvent, placeEvent;

    private float startX, trayX, heaterX, currentX, pourEnd;
    private Vector3 startPositionWorld, startPositionMask;
    private bool canHeat, canAdd, heated, pouring, placed = true, empty, draining;
    private Vector3 liquidScale;
    private SoundSource boilAudio = null!, placeAudio = null!;

    public bool IsHot => heated;

    public bool IsEmpty => empty;

    public override void Interact(Vector2 position)
    {
        if (IsFinished)
            return;
        base.Interact(position);
        canHeat = canAdd = true;
    }

    public override void StopInteraction(Vector2 position)
    {
        pourVisual.Entity.KillTweens();
        pourVisual.Entity.ScaleYTo(0, 0.1f);
        pouring = false;
        base.StopInteraction(position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        var sources = Entity.GetAll<SoundSource>();
        (boilAudio, placeAudio) = (sources[0], sources[1]);
        Run(MoveBoil());
        Run(PourVisualAnimated());
        startPositionWorld = Entity.Position;
        currentX = startX = startPositionWorld.X;
        trayX = tray.Position.X + TrayOffset;
        heaterX = heater.Position.X;
        pourEnd = Math.Max(trayX + PourReach, lump.WorldBounds.Max.X);
        startPositionMask = mask.LocalPosition;
        liquidScale = liquid.LocalScale;
        glow.Active = false;
        puzzle.onWrongSet += Cool;
        puzzle.onSetCleared += Refill;
    }

    private void Cool()
    {
        if (heated)
            Heat(on: false);
    }

    protected override void Advance()
    {
        if (IsInteracting)
            Held();
        else
            currentX += (startX - currentX) * Clock.Delta * ReturnRate;
        if (MathF.Abs(currentX - startX) < 0.02f)
        {
            if (!placed)
            {
                currentX = startX;
                placed = true;
                placeEvent.Play(placeAudio, 0);
            }
        }
        else
        {
            placed = false;
        }
        if (currentX > pourEnd + RearmBeyond)
            canAdd = true;
        if (MathF.Abs(currentX - startX) < 0.1f)
            canHeat = true;
        Pose();
    }

    private void Held()
    {
        var dx = PointerDelta.X / Math.Max(1, Screen.Width / UnitsPerScreenWidth);
        currentX = Math.Clamp(currentX + dx, trayX, heaterX);
        // An empty flask tilts over the lump as a full one does, but nothing runs out of it. One that is still running out shows its
        // stream, but has been counted: shaken over the lump meanwhile, it would pour again.
        var overLump = currentX < pourEnd && (!empty || draining);
        if (overLump != pouring)
        {
            pouring = overLump;
            pourVisual.Entity.KillTweens();
            pourVisual.Entity.ScaleYTo(overLump ? StreamScale : 0, overLump ? 0.15f : 0.1f);
        }
        if (overLump && canAdd && !empty)
            Pour();
        if (heaterX - currentX < 0.2f && canHeat && puzzle.fireOn && !empty)
        {
            canHeat = false;
            Heat(on: !heated);
        }
    }

    private void Pour()
    {
        boilAudio.Loop = false;
        boilAudio.KillTweens();
        liquidEvent.Play(boilAudio, 0);
        canAdd = false;
        var counted = puzzle.AddLiquid(heated ? id + 3 : id);
        heated = false;
        (cook.Active, noCook.Active, glow.Active) = (false, true, false);
        // A pour that the bench did not count, before it is ready or once the flesh has grown, leaves the flask as it was.
        if (counted)
        {
            empty = true;
            Run(Drain());
        }
    }

    /// <summary>The liquid runs out of the glass down the stream; the stream dries up when it is gone.</summary>
    private IEnumerable<Wait> Drain()
    {
        draining = true;
        liquid.KillTweens();
        yield return liquid.ScaleYTo(0, DrainSeconds, Ease.InQuad);
        liquid.Active = false;
        liquid.LocalScale = liquidScale;
        draining = false;
    }

    /// <summary>The bench has judged a set: every flask is filled again, cold, for the next.</summary>
    private void Refill()
    {
        if (!empty)
            return;
        empty = false;
        liquid.KillTweens();
        liquid.Active = true;
        liquid.LocalScale = liquidScale with { Y = 0 };
        liquid.ScaleYTo(liquidScale.Y, 0.3f, Ease.OutQuad);
    }

    private void Heat(bool on)
    {
        boilAudio.Loop = true;
        heated = on;
        if (heated)
        {
            boilAudio.KillTweens();
            boilEvent.Play(boilAudio, 0);
            var volume = boilAudio.Volume;
            boilAudio.Volume = 0;
            boilAudio.FadeTo(volume, 0.075f);
        }
        else
        {
            boilAudio.FadeTo(0, 0.2f);
        }
        (cook.Active, noCook.Active, glow.Active) = (heated, !heated, heated);
    }

    private void Pose()
    {
        if (currentX < startX)
        {
            var f = 1 - (trayX - currentX) / (trayX - startX);
            pourVisual.Entity.Position = pourVisualTracker.Position;
            Entity.Position = new Vector3(currentX, startPositionWorld.Y + PourLift * f, startPositionWorld.Z);
            rotater.LocalEuler = new Vector3(0, 0, PourTilt * f);
            mask.LocalPosition = startPositionMask with { Y = startPositionMask.Y + maskMove * f };
        }
        else
        {
            var g = 1 - (heaterX - currentX) / (heaterX - startX);
            rotater.LocalEuler = Vector3.Zero;
            Entity.Position = new Vector3(currentX, startPositionWorld.Y + HeatLift * g, startPositionWorld.Z);
        }
    }

    private IEnumerable<Wait> MoveBoil()
    {
        while (true)
        {
            cook.LocalPosition = cook.LocalPosition with { X = Dice.Between(-1.1f, 1.5f) };
            yield return Wait.Seconds(0.05f);
        }
    }

    private IEnumerable<Wait> PourVisualAnimated()
    {
        while (true)
        {
            pourVisual.Entity.LocalEuler = new Vector3(0, 0, Dice.Between(-1, 1));
            pourVisual.Color = Color.White.WithAlpha(Dice.Between(0.8f, 1));
            yield return Wait.Seconds(0.05f);
        }
    }
}
