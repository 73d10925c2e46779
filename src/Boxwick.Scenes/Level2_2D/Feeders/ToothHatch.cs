using Boxwick.Game.Levels.Level2_2D.Feeders;

namespace Boxwick.Scenes.Level2_2D.Feeders;

/// <summary>The inlet under the tooth sign: six sliders, the shutter, the chalk and the giant tooth, the nozzle; and its far copy.</summary>
internal static class ToothHatch
{
    private const int Stops = 10;

    /// <summary>The far inlet's opening, which its shutter shows only inside. The renderer has eight channels; the cellar's others differ.</summary>
    private const int OpeningMask = 3;

    public static Tooth2DPuzzle Build(Cellar cellar)
    {
        var (wall, hatch) = (cellar.Feeders, cellar.ToothHatch);
        var near = hatch.Place("cellar/feeders/tooth-hatch");
        var far = Unscaled.InFront(Sheet.Load("cellar/feeders/tooth-far").Place("tooth-far", wall.Art), wall);
        var pipe = Unscaled.InFront(Sheet.Load("cellar/feeders/tooth-far").Place("far-pipe", wall.Art), wall);
        var (nearFrame, farFrame) = (Unscaled.Of(hatch), Unscaled.Of(wall));

        IndexSliderInteractable[] sliders = [.. Enumerable.Range(0, 6).Select(index =>
            near[$"slider-{index}"].AsNotchedSlider(new Vector2(648 / Sheet.PixelsPerUnit, 0), Stops))];
        var hammer = near["hammer-place"].AsTarget(FeederItems.Hammer, appears: true);
        near["tooth-tap"].AsButton(Sounds.ToothTap).Enabled = false;
        var chalk = near["chalk"].AsPickUp(FeederItems.Chalk, available: false);
        var door = nearFrame.Take(near["shutter"], new Vector2(8.8f, Tooth2DPuzzle.DoorShutY));
        far["far-opening"].AsStencil(OpeningMask);
        far["far-shutter"].Masked(Masking.Inside, OpeningMask);
        var otherDoor = farFrame.Take(far["far-shutter"], new Vector2(0, Tooth2DPuzzle.OtherShutY));

        var mouth = near["nozzle"]["nozzle-mouth"];
        var nozzle = near["nozzle"].As(new ToothSuckInteractable
        {
            // Far enough left and up that the mouth reaches every crumb on the inlet's floor.
            minimalDisplacement = near["nozzle"].Entity.LocalPosition + new Vector3(-4.7f, -0.5f, 0),
            maximumDisplacement = near["nozzle"].Entity.LocalPosition + new Vector3(0.3f, 1.5f, 0),
            shadow = near["nozzle-shadow"],
            smoke = near["nozzle-smoke"].Visual,
            backGroundSound = Sounds.MachineHum.Scaled(0.4f),
            suctionStartSound = Sounds.SwitchOn,
            suctionSound = Sounds.SteamHiss,
            suctionStopSound = Sounds.SwitchOff,
            backgroundSource = near["nozzle"].Entity.NewChild("hum").Add(new SoundSource()),
            suckSource = near["nozzle"].Entity.NewChild("suck").Add(new SoundSource()),
            suckStartStopSource = near["nozzle"].Entity.NewChild("click").Add(new SoundSource()),
        });

        // Nothing else says that the nozzle is dragged: the hand takes its mouth over the broken pieces.
        var pieces = near["pieces"].Entity;
        cellar.Rig.Hints.Drag(Tooth2DPuzzle.NozzleHint, Term.Of("cellar.hint.nozzle"), nozzle.Entity, by: (pieces.Position - mouth.Entity.Position).XY());

        var puzzle = hatch.Entity.NewChild("ToothPuzzle").Add(new Tooth2DPuzzle
        {
            Id = nameof(Tooth2DPuzzle),
            interactables = [.. sliders, hammer],
            door = door,
            otherDoor = otherDoor,
            tooth = near["tooth"],
            otherTooth = far["far-tooth"],
            piecesParent = pieces,
            hatchView = hatch,
            chalk = chalk,
            otherSliders = [.. Enumerable.Range(0, 6).Select(index => farFrame.Take(far[$"far-slider-{index}"]))],
            pipe = Flowing(pipe),
            toothBreak = near["tooth-cracks"].Entity.Animate(new Clip(0.6f).Swell(near["tooth-cracks"], (0, 0.2f), (0.6f, 1, Ease.OutBack)), enabled: false),
            shutterOpen = Sounds.ShutterOpen,
            toothHit = Sounds.ToothTap,
            toothBroken = Sounds.BoneRattle,
            shutterClose = Sounds.ShutterClose,
        });
        puzzle.Entity.Add(new SoundSource());
        foreach (var piece in near["pieces"].All("piece-"))
            piece.Add(new SoundSource()).Entity.Add(new ToothCrumble { suckThingy = mouth, puzzle = puzzle, sucker = nozzle, suckSound = Sounds.Slurp });
        return puzzle;
    }

    /// <summary>The crumbs run left down the pipe as one lump.</summary>
    private static FlipBook Flowing(Piece pipe) => PipeLump.Along(pipe, pipe["far-tooth-bulge"], Sounds.Pour, 1.4f, (1.4f, -Vector3.UnitX * 2.6f, Ease.InQuad));
}
