/*
 * Builds the clock's close-up and gathers everything its puzzle sets in motion: the bouncing and
 * broken vase, the room's smoke, a white overlay and four lightning bolts. The hand in the
 * close-up also drives the hands on the wall, so both clocks agree. Most effects are created
 * inactive, silent or clear and passed to ClockTimePuzzle by reference. Build needs the smoke from
 * Weather and the ways made by Gallery, which is why ParlourArea calls it after both.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Scenes.Level1_2D.Parlour;

/// <summary>The clock, and the vase and the storm that it sets off.</summary>
internal static class WallClock
{
    private const float VaseFall = 1.5f;
    private const float BoltDepth = 3.3f;
    private const float BoltMagnification = 3.2f;

    /// <summary>
    /// There is one bolt per entry, and its picture is named by position, bolt-1 to bolt-4, so a
    /// further entry needs a further picture in the sheet.
    /// </summary>
    private static readonly float[] BoltXs = [-3.1f, -1.7f, 1.6f, 2.9f];

    /// <summary>The ways to the paintings and the portrait must have been made.</summary>
    public static ClockTimePuzzle Build(House house, Piece wall, Entity roomSmoke)
    {
        var face = house.Clock.Place("past/parlour/clock");
        // Has to come before the puzzle is created, because its zooms read the clock's WayIn.
        house.ClockWall.WayTo(house.Clock, wall["clock"]);
        face["plate"].Inscribe(Term.Of("house.clock.plate"), Font.Italic);
        face.Entity.AddAmbience(Sounds.ClockTicking, Rig2D.Earshot);
        wall["clock"].Entity.AddAmbience(Sounds.ClockTicking.Scaled(0.5f), Rig2D.Earshot);
        // The swing ends at -7, where it began, so the two-second loop has no jump.
        wall["pendulum"].Entity.Animate(
            new Clip(2).Turn(wall["pendulum"], (0, -7), (1, 7, Ease.InOutSine), (2, -7, Ease.InOutSine)).Looping());

        var hand = face["minute-hand"].As(new ClockRotateInteractable
        {
            rotationAxis = Vector3.UnitZ,
            freeRotation = true,
            hour = face["hour-hand"],
            mirroredRotation = wall["minute-hand"],
            mirroredHour = wall["hour-hand"],
            myInteractAudio = Sounds.ClockworkLoop,
        });
        var key = wall["clover-key"].AsPickUp(HouseItems.CloverKey).With(pickUp => pickUp.myInteractAudio = Sounds.KeyPickUp);
        // Hung on the camera, so the bolts keep their place in the picture whichever view is
        // shown.
        var bolts = house.Rig.Camera.Entity.NewChild("lightning", new Vector3(0, 0, BoltDepth));
        bolts.Active = false;

        var owner = house.Clock.Entity;
        // The clock carries two sources: this plain one and the looping vase bounce added below,
        // which starts at volume 0 and so is unheard until its volume is raised.
        owner.Add(new SoundSource());
        return owner.Add(new ClockTimePuzzle
        {
            Id = nameof(ClockTimePuzzle),
            interactables = [hand, key],
            BaseClockView = house.ClockWall,
            roomSmoke = roomSmoke,
            windEffect = Sounds.WindGust,
            vase = BouncingVase(house, wall),
            brokenVase = FallingVase(wall["broken-vase"]),
            shadowBrokenVase = wall["puddle"],
            bounceObjects = [wall["clock"], wall["paintings"], wall["portrait"], wall["side-table"]],
            zooms = [house.Clock.WayIn, house.Paintings.WayIn, house.Portrait.WayIn],
            bounceAudioSource = owner.Add(new SoundSource { Clip = Sounds.VaseBounce.clips[0], Loop = true, Volume = 0 }),
            vaseBreak = Sounds.VaseBreak,
            normalMusic = Tracks.Parlour,
            whiteImage = UiCanvas.On(new Entity("Flash"), CanvasOrder.Mood).AddImage("White", At.Fill(), Color.Clear),
            lightningLoader = bolts,
            allLightning = [.. BoltXs.Select((x, index) => Bolt(bolts, $"bolt-{index + 1}", x))],
            LightningSound = Sounds.Arc.Scaled(0.4f),
        });
    }

    /// <summary>
    /// The looping clip sits on the holder but moves the vase, which hops to 0.26 and then 0.18 and
    /// tilts first one way, then the other. Height and tilt are both 0 at either end, so it repeats
    /// smoothly. The machine and the holder's button start disabled, and the vase itself is what
    /// the puzzle receives.
    /// </summary>
    private static Entity BouncingVase(House house, Piece wall)
    {
        var (holder, vase) = (wall["vase-holder"], wall["vase"]);
        house.ClockWall.WayTo(house.Vase, vase);
        holder.AsButton().Enabled = false;
        holder.Entity.Animate(
            new Clip(1)
                .ShiftY(vase, (0, 0), (0.2f, 0.26f, Ease.OutQuad), (0.5f, 0, Ease.OutBounce),
                    (0.7f, 0.18f, Ease.OutQuad), (1, 0, Ease.OutBounce))
                .Turn(vase, (0, 0), (0.2f, 9), (0.5f, 0), (0.7f, -11), (1, 0))
                .Looping(),
            enabled: false);
        return vase;
    }

    private static Entity FallingVase(Piece shards)
    {
        // The shards start 1.5 above the position that DrawnAt gives them for BrokenVaseY, which
        // leaves them that far to fall.
        shards.DrawnAt(0, ClockTimePuzzle.BrokenVaseY).Entity.LocalPosition += Vector3.UnitY * VaseFall;
        return shards;
    }

    /// <summary>
    /// A separate place node holds the position and magnification, leaving the bolt's own transform
    /// plain. The bolt is inactive under an inactive parent, so both must be activated for it to
    /// show, and activation alone does not play the strike. The fade peaks at 0.05 s, dips to half,
    /// flares again at 0.18 s and is gone by 0.34 s, which reads as a double flash.
    /// </summary>
    private static FlipBook Bolt(Entity sky, string name, float x)
    {
        var place = sky.NewChild($"{name}-place", new Vector3(x, 0.6f, 0));
        place.LocalScale = new Vector3(BoltMagnification, BoltMagnification, 1);
        var bolt = place.NewChild(name);
        bolt.Active = false;
        bolt.Add(new SoundSource());
        var picture = bolt.Add(new SpriteVisual { Sprite = Sheet.Load("rigs/static")[name] });
        var strike = new Clip(0.4f).Fade(picture, (0, 0), (0.05f, 1), (0.12f, 0.5f), (0.18f, 0.9f), (0.34f, 0));
        return bolt.Add(new FlipBook(strike) { PlaysWhenEnabled = false });
    }
}
