/*
 * Builds the effects for the receiver's alarm and for the ending, and packs each set into the game
 * component that plays it. BuildSparks returns the controller for the showers, and BuildLightning
 * the one for bolts, static, flash and preview. Everything visible starts inactive or fully
 * transparent, so building causes no display. Both results are incomplete on return: EmergencyArea
 * sets the controller's EndNode and the bolt's links to the fuse vent, screen, table lid and
 * receipt.
 */
using Boxwick.Game.Levels.Level1_3D.Emergency;

namespace Boxwick.Scenes.Level1_3D.Emergency;

/// <summary>What the lever sets off: sparks about the receiver, and at last the lightning.</summary>
internal static class Storm
{
    public static EmergencyFXController BuildSparks(Works works)
    {
        var root = works.Machine.NewChild("sparks");
        const float corner = Works.Face + 0.03f;
        // The showers come back inactive from AddShower, so the controller has to activate them.
        // The big one emits 200 particles a second against the default 14 of the three at the
        // sides.
        return root.Add(new EmergencyFXController
        {
            cubeSpark = root.AddShower("big", new Vector3(0, Works.CabinetTop + 0.1f, 0), rate: 200),
            lightBeam = works.Lamps.Beam,
            sideSparks =
            [
                root.AddShower("screen", new Vector3(-corner, 0.45f, -0.3f)),
                root.AddShower("north", new Vector3(corner, 0.45f, corner)),
                root.AddShower("south", new Vector3(0.2f, 0.45f, -corner)),
            ],
            sparkEvent = Sounds.Spark,
            sparkLoop = Sounds.SparkLoop,
            myAudio1 = root.Add(new SoundSource()),
            myAudio2 = root.Add(new SoundSource()),
        });
    }

    public static LightningBolt BuildLightning(Works works)
    {
        // Seen from the west, where the ending's camera stands.
        var root = works.Machine.NewChild("lightning");
        root.LocalEuler = new Vector3(0, Side.West - Side.South, 0);
        root.Add(new SoundSource());

        var strikes = root.NewChild("strikes");
        // Left and right mirror each other: x and lean change sign together. The lower pair leans
        // the opposite way to the upper one on its side, so keep the signs matched when moving a
        // bolt.
        strikes.AddBolt("left", new Vector3(-1.15f, 1.05f, -0.3f), length: 1.7f, lean: 42);
        strikes.AddBolt("right", new Vector3(1.15f, 1.05f, -0.3f), length: 1.7f, lean: -42);
        strikes.AddBolt("low-left", new Vector3(-1.1f, -0.25f, -0.7f), length: 1.1f, lean: -62);
        strikes.AddBolt("low-right", new Vector3(1.1f, -0.25f, -0.7f), length: 1.1f, lean: 62);
        var bolt = root.NewChild("bolt");
        bolt.AddBolt("arc", new Vector3(0, 1.4f, -0.3f), length: 1.8f);
        bolt.NewChild("glow", new Vector3(0, 1, -1.4f))
            .Add(new Light { Kind = LightKind.Point, Color = Sparks.Blue, Intensity = 1.6f, Range = 5 });
        // The bolts inside are active and looping, so these two parents are the switches:
        // activating one shows its whole group, including the glow in the case of the single bolt.
        strikes.Active = bolt.Active = false;

        // The white image is hidden twice, by alpha 0 and by its inactive parent. Both must change
        // before the flash can be seen. Its canvas hangs on an entity of its own, not under the
        // lightning's root.
        var flash = UiCanvas.On(new Entity("Strike"), CanvasOrder.Fade).AddImage("white", At.Fill(), Color.White.WithAlpha(0));
        flash.Entity.Parent!.Active = false;

        return root.Add(new LightningBolt
        {
            introStrikes = strikes,
            introChargeUpBolt = bolt,
            chargeUpStatic = [.. Enumerable.Range(0, 3)
                .Select(i => root.AddStatic($"static-{i}", new(0, 0, -0.75f), new(1.4f, 1.1f, 0), i))],
            aftermathStatic = root.AddStatic("aftermath", new Vector3(0, -0.3f, -0.9f), new Vector3(2.6f, 0.4f, 0.4f), picture: 3),
            screenMat = new Material
            {
                Color = Sparks.Blue,
                Emission = Sparks.Blue,
                Effect = MaterialEffect.ScreenNoise,
                NoiseStrength = 0.8f
            },
            whiteFrame = flash,
            cam = works.Rig.Camera,
            FOVCurve = Curve.Smooth,
            camCurve = Curve.Smooth,
            preview2D = BuildPreview(works.Rig.Camera),
            stinger = Sounds.LightningStrike.clips[0],
            stinger2 = Sounds.LightningCharge.clips[0],
        });
    }

    // The drawn world that the player is about to be pulled into, filling the ending's narrowed view.
    private static SpriteVisual BuildPreview(Camera camera)
    {
        // As a child of the camera the picture keeps its place in the view however the camera
        // moves. Color.Clear makes it invisible until its colour is changed.
        var preview = camera.Entity.NewChild("preview", new Vector3(0, 0, 0.2f));
        preview.LocalScale = new Vector3(0.029f);
        return preview.Add(new SpriteVisual
        {
            Sprite = Sheet.Load("past/parlour/desk-wall").Picture,
            Color = Color.Clear,
            SortingOrder = 10
        });
    }
}
