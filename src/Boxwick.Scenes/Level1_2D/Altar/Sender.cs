/*
 * Builds the device's close-up with its small copy on the wall, and sets each moving part where
 * its movement begins. TobrelPartPuzzle takes the three relics and brings out the paper;
 * GoldenCubePuzzle takes the cube and has the button to hold. Ending prepares the screen effects
 * and the beam for Transition2D3DIn, all of them invisible at first. Build returns the
 * GoldenCubePuzzle, which the alcove's puzzle needs.
 */
using Boxwick.Game.Levels.Level1_2D.Altar;
using Boxwick.Game.Services.Transitions;

namespace Boxwick.Scenes.Level1_2D.Altar;

/// <summary>Tobrel's device: the cups for the relics, the paper it hands out, the cube's chamber and the ending.</summary>
internal static class Sender
{
    private const float HolderRise = 1.7f;
    /// <summary>
    /// Passed to Awaiting with a minus sign, so the paper starts 2.6 above its resting place and
    /// comes down.
    /// </summary>
    private const float PaperFall = 2.6f;
    private const float EnvelopeRise = 1.32f;
    /// <summary>
    /// Shrinks the close-up's distances for the wall: the holder's 1.7 becomes 1.054 there.
    /// </summary>
    private const float FarScale = 0.62f;

    /// <param name="keysOnPaper">The picture of the key to hold, with a frame for each token.</param>
    public static GoldenCubePuzzle Build(House house, Piece far, Piece keysOnPaper)
    {
        var near = house.Device.Place("past/altar/device");
        house.DeviceWall.WayTo(house.Device, far["to-sender"]);
        // Kept in a local because GoldenCubePuzzle also needs this way, as its scroll.
        var wayToPaper = house.Device.WayTo(house.Paper, near["fallen-roll"]);
        // The holder starts below its place, so its button stays disabled at first.
        near["holder"].AsButton(Sounds.Latch).Enabled = false;
        // Hidden from the start, as no paper has dropped yet; the puzzle gets this visual as
        // otherPaper.
        far["far-roll"].Visual.Enabled = false;

        near.Add(new SoundSource());
        near.Add(new TobrelPartPuzzle
        {
            Id = nameof(TobrelPartPuzzle),
            interactables =
                [Receptacle("tooth", HouseItems.Tooth), Receptacle("ear", HouseItems.Ear), Receptacle("blood", HouseItems.Blood)],
            paperHolder = near["holder"].Awaiting(new(0, TobrelPartPuzzle.HolderUpY, 0), rise: HolderRise),
            otherHolder = far["holder"].Awaiting(TobrelPartPuzzle.OtherHolderUp, rise: HolderRise * FarScale),
            layingPaper = near["fallen-roll"].Awaiting(new(0, TobrelPartPuzzle.PaperDownY, 0), rise: -PaperFall),
            otherPaper = far["far-roll"].Visual,
            arrow = near["arrow"],
            switchHintPage = keysOnPaper.Visual,
            otherHintSprite = keysOnPaper.Frames[1],
            shakeElements = [near["aerial"], near["cups"], near["paper-box"]],
            rumble = Sounds.Rumble,
            popup = Sounds.SenderPopUp,
            paperDrop = Sounds.PaperDrop,
        });

        var (body, button) = (near["sender"], near["button"]);
        button.Hit();
        near["envelope"].Awaiting(new(0, GoldenCubePuzzle.EnvelopeShutY, 0), rise: EnvelopeRise);
        // The far envelope is lowered from where it is drawn, by 1.32 × 0.62, or about 0.82, and
        // has no goal position of its own here.
        far["envelope"].Entity.LocalPosition -= Vector3.UnitY * EnvelopeRise * FarScale;
        near["beacon"].Visual.Enabled = far["beacon"].Visual.Enabled = false;
        body.Add(new SoundSource());
        body.Add(new SoundSource());
        Ending(house.Rig, near);
        return body.Add(new GoldenCubePuzzle
        {
            Id = nameof(GoldenCubePuzzle),
            interactables =
                [Receptacle("slot", HouseItems.GoldenCube), button.Entity.AsHoldButton(travel: 0).With(hold => hold.Enabled = false)],
            lightRenderer = near["beacon"].Visual,
            lightRendererSmall = far["beacon"].Visual,
            notLitUpSprite = button.Frames[0],
            litupSprite = button.Frames[1],
            intenseRumble = Sounds.SenderRumble,
            interrupt = Sounds.HoldBroken,
            envelop = Sounds.Envelop,
            OrselMusic = Tracks.GoldenCube,
            myView = house.Device,
            scroll = wayToPaper,
        });

        // Makes a cup, or the cube's slot, whose filled picture appears in both views when the
        // item is placed.
        PlaceInteractable Receptacle(string part, Item item) => near[part].AsTarget(item, appears: true).With(target =>
        {
            target.myInteractAudio = Sounds.MetalPlace;
            target.RenderersToEnable.AddRange(far[part].Entity.AllInChildren<Visual>());
            // This must follow the AddRange, or the far pictures would be left showing before
            // anything is placed.
            target.RenderersToEnable.ForEach(picture => picture.Enabled = false);
        });
    }

    // For a piece that is drawn where code will move it to: it starts that much lower.
    private static Entity Awaiting(this Piece piece, Vector3 goal, float rise)
    {
        // With a rise of 1.7 the piece starts 1.7 below its goal; a negative rise starts it above.
        piece.DrawnAt(goal).Entity.LocalPosition -= Vector3.UnitY * rise;
        return piece;
    }

    /// <summary>
    /// Only prepares the ending; Transition2D3DIn plays it.
    /// </summary>
    private static void Ending(Rig2D rig, Piece view)
    {
        var flicker = UiCanvas.On(new Entity("Ending"), CanvasOrder.Mood);
        // The flicker and fade images cover the whole screen but start fully transparent. They are
        // not passed to the transition below and are tied to it by the names it declares, so keep
        // those constants.
        flicker.AddImage(Transition2D3DIn.FlickerImage, At.Fill(), Color.Clear);
        UiCanvas.On(new Entity("Farewell"), CanvasOrder.Fade).AddImage(Transition2D3DIn.FadeImage, At.Fill(), Color.Black.WithAlpha(0));

        var beam = view["beam"];
        beam.Add(new SoundSource());
        beam.Visual.Blend = Blend.Additive;
        // With no height the beam cannot be seen until its Y scale grows.
        beam.Entity.LocalScale = new Vector3(1, 0, 1);
        view["glimpse"].Visual.Color = Color.White.WithAlpha(0);

        var ending = view["beam-socket"];
        ending.Add(new SoundSource());
        // The transition sits on the beam's socket and gets the parts of the close-up that are to
        // change with the light.
        ending.Add(new Transition2D3DIn
        {
            postFXVolume = rig.Effects,
            beam = beam,
            beamSocket = ending,
            previewLevel3B = view["glimpse"].Visual,
            beamBackground = Sounds.BeamBed,
            beamIndividual = Sounds.Beam,
            spritesToChange = [view.Visual, view["cabinet"].Visual, view["cups"].Visual, view["paper-box"].Visual],
            vignette = rig.Mood.vignette,
            goldenCube = view["cube"],
        });
    }
}
