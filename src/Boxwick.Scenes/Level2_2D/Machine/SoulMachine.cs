using Boxwick.Game.Levels.Level2_2D.Machine;

namespace Boxwick.Scenes.Level2_2D.Machine;

/// <summary>
/// The tank and its control desk: the desk's close-up with the lever, the three stage switches and the dials, and on the machine's
/// wall the far copies of all of them and the three hoses from the feeders.
/// </summary>
internal static class SoulMachine
{
    /// <summary>The glass that the blood rises behind, near and far.</summary>
    public const int TankMask = 5;

    private static readonly string[] Tracks = ["a", "b", "c"];

    /// <summary>The stages that a switch brings in, in their order on the desk.</summary>
    private static readonly string[] Stages = ["tooth", "flesh", "blood"];

    /// <summary>
    /// Stages the machine on the machine wall, whose drawing has the tank, the hoses and the desk, and in the controls' close-up;
    /// <paramref name="tankAt"/> is the middle of the tank's inside, in the wall's pixels. The far desk and hoses are drawn where that
    /// wall has them.
    /// </summary>
    /// <param name="grownWhile">
    /// Shown, far and near, while what grows in the tank is to be seen in it: from the power until Tobrel stands in it alive. Without
    /// them it is always there.
    /// </param>
    public static SoulMachinePuzzle Build(Cellar cellar, Vector2 tankAt, (Entity Far, Entity Near)? grownWhile = null)
    {
        var (rig, wall, controls) = (cellar.Rig, cellar.Machine, cellar.Controls);
        var far = Sheet.Load("cellar/machine/far");
        var tank = Unscaled.InFront(Placed(far.Place("tank-far", wall.Art), tankAt), wall);
        var hoses = Unscaled.InFront(far.Place("hoses", wall.Art), wall);
        var desk = Unscaled.InFront(far.Place("desk-far", wall.Art), wall);
        var near = controls.Place("cellar/machine/controls");

        var nearStage = Unscaled.Of(controls);
        var farStage = Unscaled.Of(wall);
        near["tank-inside"].AsStencil(TankMask);
        foreach (var blood in new[] { near["blood-1"], near["blood-2"] })
            blood.Masked(Masking.Inside, TankMask);

        List<Visual> soulNear = [.. Enumerable.Range(0, 4).Select(index => near[$"soul-{index}"].Visual)];
        List<Visual> soulFar = [.. Enumerable.Range(0, 4).Select(index => tank[$"far-soul-{index}"].Visual)];
        foreach (var soul in soulNear.Concat(soulFar))
            soul.Enabled = false;
        soulNear[0].Entity.Add(new SoundSource());
        soulNear[1].Entity.Add(new SoundSource());

        // The close tank's glass cracks and breaks as the machine's wall draws it, whichever puzzle changes that, and Tobrel wakes in
        // it and crouches on its floor as he does there, until he sets off.
        var wallTank = cellar.Walls[wall]["tank"];
        var crawling = cellar.Walls[wall]["crawling"];
        near.Echoes(tinted: false,
            ("near-glass", wallTank["glass-layer"]), ("near-crack", wallTank["tank-crack"]), ("near-cracked", wallTank["tank-cracked"]),
            ("near-alive", wallTank["tobrel-alive"]), ("near-crawling", crawling), ("near-crouch", crawling["arm-front-old"]));

        var lever = near["lever"].AsButton(Sounds.LeverClunk);
        nearStage.Take(near["lever"]);
        lever.Entity.LocalEuler = new Vector3(0, 0, SoulMachinePuzzle.ArmedAngle);
        lever.Enabled = false;
        var smallLever = farStage.Take(desk["far-lever"]);
        smallLever.LocalEuler = lever.Entity.LocalEuler;
        ButtonInteractable[] switches = [.. Stages.Select(stage =>
        {
            var button = near[$"switch-{stage}"].AsButton(Sounds.SwitchOn).With(button => button.Enabled = false);
            nearStage.Take(near[$"switch-{stage}"]);
            return button;
        })];

        // The machine's first child bubbles now and then once the soul is in.
        var machine = controls.Entity.NewChild("SoulMachine");
        machine.NewChild("bubbles").Add(new SoundSource());
        var puzzle = machine.Add(new SoulMachinePuzzle
        {
            Id = nameof(SoulMachinePuzzle),
            interactables = [lever, .. switches],
            smallTurnThing = smallLever,
            pointerBlack = near["pointer-black"],
            pointerWhite = near["pointer-white"],
            pointerRed = near["pointer-red"],
            pointerCopyBlack = desk["far-pointer-black"],
            pointerCopyWhite = desk["far-pointer-white"],
            pointerCopyRed = desk["far-pointer-red"],
            blinkLightBig = near["lamp-lever"],
            blinkLightSmall = desk["far-lamp-lever"],
            blinkLightTooth = near["lamp-tooth"].Visual,
            blinkLightFlesh = near["lamp-flesh"].Visual,
            blinkLightBlood = near["lamp-blood"].Visual,
            blinkLightToothSmall = desk["far-lamp-tooth"].Visual,
            blinkLightFleshSmall = desk["far-lamp-flesh"].Visual,
            blinkLightBloodSmall = desk["far-lamp-blood"].Visual,
            smallFlickThingBone = FarSwitch(farStage, desk["far-switch-tooth"]),
            smallFlickThingFlesh = FarSwitch(farStage, desk["far-switch-flesh"]),
            smallFlickThingBlood = FarSwitch(farStage, desk["far-switch-blood"]),
            CSSmall = soulFar,
            CSBig = soulNear,
            skeletonSmall = tank["far-skeleton"],
            skeletonBig = near["skeleton"],
            fleshSmall = Growing(tank["far-flesh"]),
            fleshBig = Growing(near["flesh"]),
            blood1 = nearStage.Take(near["blood-1"]).Get<Visual>()!,
            blood2 = nearStage.Take(near["blood-2"]).Get<Visual>()!,
            tobrelBloodSmall = tank["far-body"],
            tobrelBloodBig = near["body"],
            myView = controls,
            bigView = wall,
            addSoulEvent = Sounds.SoulPresence,
            addBonesEvent = Sounds.BoneRattle,
            addSkinEvent = Sounds.Squelch,
            addBloodEvent = Sounds.BloodTrickle,
            addBubbles = Sounds.Drip.Pitched(0.6f),
            lightBeep = Sounds.TerminalBlip.Scaled(0.5f),
            lightBeepZoomedOut = desk.Add(new SoundSource()),
            lightBeepZoomedIn = near["lamp-lever"].Entity.Parent!.NewChild("beep").Add(new SoundSource()),
            slangAAnimator = Hose(hoses, 0, Sounds.ToothTap),
            slangBAnimator = Hose(hoses, 1, Sounds.Squelch),
            slangCAnimator = Hose(hoses, 2, Sounds.Pour),
        });
        if (grownWhile is var (farSoul, nearSoul))
        {
            tank.Entity.ShownWith(farSoul);
            // What stays in the close tank after the blood, gathered so that it goes with the soul; the soul's sounds stay where they are.
            var grown = near["body"].Entity.Parent!.NewChild("grown");
            foreach (var part in (Piece[])[near["body"], near["soul-2"], near["soul-3"]])
                part.Entity.SetParent(grown, keepWorldPose: true);
            grown.ShownWith(nearSoul);
        }
        foreach (var (atLever, atDesk) in ((string, string)[])[(SoulMachinePuzzle.SoulHint, SoulMachinePuzzle.ZoomSoulHint), (SoulMachinePuzzle.FinalHint, SoulMachinePuzzle.ZoomFinalHint)])
        {
            rig.Hints.Press(atLever, Term.Of("cellar.hint.soul"), near["lever-hint"]);
            rig.Hints.Press(atDesk, Term.Of("cellar.hint.zoom-soul"), desk);
        }
        foreach (var (stage, hint) in Stages.Zip(SoulMachinePuzzle.SwitchHints))
            rig.Hints.Press(hint, Term.Of("cellar.hint.switch"), near[$"switch-{stage}"]);
        return puzzle;
    }

    /// <summary>A far switch drops a little way into its socket when thrown, as far as the wall's small drawing has room for.</summary>
    private static Entity FarSwitch(Unscaled frame, Piece toggle) =>
        frame.Take(toggle, new Vector2(toggle.Entity.Position.X, SoulMachinePuzzle.SmallSwitchedY + FarSwitchTravel));

    private const float FarSwitchTravel = 0.08f;

    /// <summary>Moves a group drawn about its sheet's origin, the top left corner, to a point of the wall's sheet.</summary>
    private static Piece Placed(Piece group, Vector2 pixels)
    {
        group.Entity.LocalPosition += new Vector3(pixels.X, -pixels.Y, 0) / Sheet.PixelsPerUnit;
        return group;
    }

    /// <summary>The flesh swells onto the bones. The clip starts and ends on the whole body, so rewinding it leaves the body shown.</summary>
    private static FlipBook Growing(Piece flesh)
    {
        var clip = new Clip(2.4f);
        foreach (var (index, part) in flesh.Parts.Index())
            clip.Swell(part, (0, 1), (0.02f, 0.1f), (0.6f + index * 0.3f, 0.1f), (1.4f + index * 0.3f, 1, Ease.OutBack));
        return flesh.Add(new FlipBook(clip) { Enabled = false });
    }

    /// <summary>A bulge that runs down the hose into the tank's lid, with its sound.</summary>
    private static AnimationMachine Hose(Piece hoses, int track, SimpleAudioEvent sound)
    {
        var hose = hoses[$"hose-{Tracks[track]}"];
        var bulge = hose[$"hose-{Tracks[track]}-bulge"];
        bulge.Visual.Alpha = 0;
        var start = bulge.Entity.LocalPosition;
        var clip = new Clip(1.8f).Fade(bulge.Visual, (0, 0), (0.15f, 1), (1.6f, 1), (1.8f, 0));
        var keys = HosePaths[track].Select((point, index) =>
            new Keyframe<Vector3>(index * 0.6f, start + new Vector3(point.X - HosePaths[track][0].X, HosePaths[track][0].Y - point.Y, 0) / Sheet.PixelsPerUnit));
        hose.Add(new SoundSource { Clip = sound.clips[0], Volume = sound.volume.maxValue });
        return hose.Entity.Animate(clip.Move(bulge, [.. keys]), enabled: false);
    }

    /// <summary>Points along the wall's hoses for the tooth, the flesh and the blood, from the screen's edge to the lid, in its pixels.</summary>
    private static readonly Vector2[][] HosePaths =
    [
        [new(1670, 340), new(1284, 180), new(860, 20), new(800, 96)],
        [new(1670, 380), new(1271, 191), new(760, 2), new(700, 96)],
        [new(1670, 300), new(1296, 170), new(960, 40), new(900, 96)],
    ];
}
