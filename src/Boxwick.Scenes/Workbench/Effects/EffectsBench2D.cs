/*
 * Builds a two-view 2D scene, a study and a storm, both from the same workbench art, and dresses
 * it with hints, flickers, lightning and a moth. Build makes the rig and the views first, because
 * the helpers look up pieces in them by name. Teach strings its hints together through a Lesson,
 * and both Teach and BreakPicture listen to the rig's onViewChanged. Strike and FlyMoth get one
 * piece of the storm view each and need nothing else from it.
 */
using Boxwick.Scenes.Rigs;

namespace Boxwick.Scenes.Workbench.Effects;

/// <summary>The study on a stormy night: flat hints, captions and the effects that work on sprites.</summary>
public static class EffectsBench2D
{
    public const string Name = "EffectsBench2D";

    private static Sheet Static => Sheet.Load("rigs/static");

    public static void Build()
    {
        var rig = new Rig2D();
        var study = rig.View("Study", "workbench/study");
        var storm = rig.View("Storm", "workbench/study");
        View2D.Ring(study, storm);

        Teach(rig, study);
        Haunt(study);
        BreakPicture(rig, storm);
        Strike(storm["sky"]);
        FlyMoth(storm["moth"]);
        foreach (var view in new[] { study, storm })
        {
            // The first and last keys are both -6, so the loop closes without a jump.
            view["pendulum"].Entity.Animate(new Clip(2).Turn(view["pendulum"], (0, -6), (1, 6), (2, -6)).Looping());
            view["pendulum"].Add(new RandomDelayAnimator());
        }
    }

    private static void Teach(Rig2D rig, View2D study)
    {
        // The order of the names is the order of the hints, since Learnt asks for the one after
        // the hint it dismisses. They must match the names given to rig.Hints and LearntAt
        // exactly, because Learnt finds its place by comparing strings.
        var lesson = study.Entity.Add(new Lesson("Kettle", "Chest", "RightArrow"));
        rig.Hints.Press("Kettle", Term.Of("bench.effects.kettle"), study["kettle"]);
        rig.Hints.Drag("Chest", Term.Of("bench.effects.chest"), study["chest"], by: new Vector2(-0.8f, 0));
        rig.Hints.OnScreen("RightArrow", Term.Of("hint.side-arrows"), rig.CameraManager.rightArrow.Entity);
        // The new view is ignored, so any change of view dismisses the arrow hint. It is the last
        // in the lesson, so no other hint follows.
        rig.CameraManager.onViewChanged += _ => lesson.Learnt("RightArrow");

        // The chest's highlight starts disabled and is made before the kettle's, whose next list
        // has to refer to it.
        var chest = study["chest"].Add(new HighlightUntillCompleted { Enabled = false });
        chest.interactable = lesson.LearntAt(study["chest"].Hit().Entity, "Chest");
        var kettle = lesson.LearntAt(study["kettle"].Hit().Entity, "Kettle");
        study["kettle"].Add(new HighlightUntillCompleted { interactable = kettle, next = [chest] });

        var name = Term.Of("bench.effects.moth");
        var moth = study["moth"].AsPickUp(new Item("Moth", study["moth"].Frames[0], name) { OnlyCarried = true });
        rig.Hints.OnSlot("Moth", name, moth);
        // Moth is not in the lesson's list, so no other hint leads to it. Completing the pick-up
        // asks for it directly, with the same delay of 1 that Lesson uses.
        moth.onInteractableComplete += (_, _) => TutorialManager.instance.ActivateHint("Moth", 1);

        var remark = Term.Of("bench.effects.cat");
        // The remark's text is read inside the handler, at each press, and not once when the scene
        // is built.
        study["cat"].Hit().Entity.Add(new ButtonInteractable { Id = "cat", myInteractAudio = Sounds.NelkaHum })
            .onInteractableComplete += (_, _) => UISpaceText.instance.ShowText(remark.Text);
        study["cat"].Add(new SoundSource());
    }

    private static void Haunt(View2D study)
    {
        study["lamplight"].Add(new FlickerSprite { renderersToFlicker = [study["lamplight"].Visual], flickerOnStart = true });
        study["moth"].Add(new FlickerSprite { renderersToFlicker = [study["moth"].Visual], flickerOnStart = true, endFlicker = true });
        var title = study["chart"].Entity.NewChild("Title", new Vector3(0, -1.12f, -0.01f))
            .Add(new Label { Font = Font.Hand, FontSize = 0.22f, Color = Palette.Linen });
        study["chart"].Add(new BeeButterflyTextSwap
        {
            swapContainer = [new(title, Term.Of("bench.effects.bee"), Term.Of("bench.effects.butterfly"))],
        });
        study["chart"].Add(new LinkedChild { childToEnable = title.Entity });
    }

    private static void BreakPicture(Rig2D rig, View2D storm)
    {
        // The canvas starts inactive and is shown or hidden as a whole by the view handler at the
        // end of this method.
        var canvas = UiCanvas.On(new Entity("Static") { Active = false }, CanvasOrder.Mood);
        canvas.AddImage("Noise", At.Fill(), Color.Clear).Entity
            .Add(new ScreenEffect { staticImages = [.. Static.Frames("noise")], otherImage = storm["moth"].Visual });
        var flash = canvas.AddImage("Flash", At.Fill(), Color.White.WithAlpha(0.4f));
        // Only the image is disabled; its entity stays active, and FlickerOn sits on that entity.
        flash.Enabled = false;
        flash.Entity.Add(new FlickerOn());
        rig.CameraManager.onViewChanged += view => canvas.Entity.Active = view == storm.Component;
    }

    private static void Strike(Piece sky)
    {
        // The bolts are made with Masking.Inside, so the sky has to be the stencil that bounds
        // them.
        sky.AsStencil();
        Sprite[] bolts = [Static["bolt-1"], Static["bolt-2"], Static["bolt-3"], Static["bolt-4"]];
        var near = Bolt("Near bolt", 0, bolts[0], 0.8f);
        near.Enabled = false;
        // Chunk(2) turns the four bolts into the pairs 1-2 and 3-4, which gives two graphs. Each
        // flips the same near bolt between its two pictures in a loop of 0.16, so both write to
        // one sprite.
        List<StateGraph> strikes = [.. bolts.Chunk(2).Select(pair =>
            new StateGraph().State("Strike", new Clip(0.16f).Frames(frame => near.Sprite = frame, pair).Looping()))];
        near.Entity.Animate(strikes[0]);
        near.Entity.Add(
            new LightningRandomizer { animators = strikes, playTimeMin = 0.3f, playTimeMax = 0.5f, delayMin = 1, delayMax = 2 });

        List<Entity> far = [Bolt("Left bolt", -0.5f, bolts[2], 0.4f).Entity, Bolt("Right bolt", 0.5f, bolts[3], 0.4f).Entity];
        // The far bolts are switched off before EnableRandomFX receives them, so neither shows
        // from the start.
        far.ForEach(bolt => bolt.Active = false);
        sky.Add(new EnableRandomFX { lightningFX = far, minDelay = 0.2f, maxDelay = 0.8f });

        SpriteVisual Bolt(string name, float x, Sprite sprite, float scale)
        {
            var bolt = sky.Entity.NewChild(name, new Vector3(x, 0.3f, -0.0005f));
            bolt.LocalScale = new Vector3(scale);
            return bolt.Add(new SpriteVisual { Sprite = sprite, Masking = Masking.Inside });
        }
    }

    private static void FlyMoth(Piece moth)
    {
        // With no gravity the moth does not sink, and drag wears down the speed that forces give
        // it.
        moth.Add(new Body { Gravity = 0, Mass = 0.1f, Drag = 1 });
        moth.Add(new RandomForce());
        var trail = moth.Add(new TrailVisual { Seconds = 2, StartColor = Palette.Brass });
        var fader = moth.Add(new FadeTrail { trail = trail });
        // The fade starts at 4 of 6, which leaves 2, as long as the trail's own Seconds.
        // SetStartColors is called at the end, so each round of the loop begins after it.
        moth.Entity.Animate(new Clip(6).At(4, fader.FadeOutTrail).AtEnd(fader.SetStartColors).Looping());
    }
}
