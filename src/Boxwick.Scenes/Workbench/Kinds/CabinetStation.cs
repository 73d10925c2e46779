/*
 * Fills one flat view with things to tap, move and drag. Each helper finds a piece by its name in
 * the sheet, gives it an interactable component, and in nearly every case a Chore that checks a
 * condition and can restore the finished state in a continued game. The chores are not kept here,
 * as each lives on an entity of its own. The three helpers do not depend on one another.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>The kinds that are tapped or dragged on a flat wall.</summary>
internal static class CabinetStation
{
    public static View2D Build(Rig2D rig)
    {
        var view = rig.View("Cabinet", "workbench/cabinet");
        AddToggles(view);
        AddMovers(view);
        AddDrags(view);
        return view;
    }

    private static void AddToggles(View2D view)
    {
        view["cord"].As(new RopePullInteraction());

        var flick = view["switch"].As(new FlickInteractable { onSprite = view["switch"].Frames[0], offSprite = view["switch"].Frames[1] });
        // The task is to turn the switch off, so the condition is negated.
        Chore.For(flick, () => !flick.GetIsCurrentlyOn());

        var flames = view["wall-candle"].Frames;
        var candle = view["wall-candle"].As(new SpriteToggle
        {
            initialSprite = flames[0],
            newSprite = flames[1],
            multipleToggle = true,
            myInteractAudio = Sounds.CandleLight,
            releaseEvent = Sounds.CandleOut,
        });
        // The state is set outright, so the rebuild gives the lit candle whatever state it starts
        // from.
        Chore.For(candle, candle.GetIsFinished, () => candle.SetCurrentState(true));

        var cupboard = view["cupboard"].As(new ToggleActive
        {
            initialStateObjects = [view["door-shut"]],
            newStateObjects = [view["door-open"]],
            multipleToggle = true,
            myInteractAudio = Sounds.HingeCreak,
        });
        // Without a condition, the first report completes it. The rebuild flips the state and does
        // not set it, so it relies on the cupboard starting shut.
        Chore.For(cupboard, rebuild: cupboard.SwitchState);

        var panes = Array.ConvertAll([view["pane-moon"], view["pane-star"]], pane =>
        {
            pane.Visual.Color = WindowPartInteractable.Dimmed;
            return pane.As(new WindowPartInteractable());
        });
        // One chore covers both panes and takes its id from the first. The condition is polled and
        // reads both, so the order of tapping does not matter. The rebuild taps each pane once,
        // which counts on both starting unselected.
        Chore.For(panes[0], () => panes[0].Selected && panes[1].Selected, () => Array.ForEach(panes, pane => pane.Interact(Vector2.Zero)));
    }

    private static void AddMovers(View2D view)
    {
        Entity drawer = view["drawer"];
        // The drawer's end position, 0.3 below where the sheet puts it. It is taken from the
        // resting position, so it follows the artwork.
        var pulled = drawer.LocalPosition - new Vector3(0, 0.3f, 0);
        var slide = view["drawer"].As(new SlideOutInteractable { curve = Curve.Smooth, endPosition = pulled });
        // The drawer counts as done when it stops accepting taps. The rebuild repeats the tap and
        // does not set the position.
        Chore.For(slide, () => !slide.canBeInteractedWith, () => slide.Interact(Vector2.Zero));

        Entity stool = view["stool"];
        var aside = stool.LocalPosition + Vector3.UnitX;
        var shove = view["stool"].As(new FurnitureInteractable
        {
            startPos = stool.LocalPosition,
            movePos = aside,
            myInteractAudio = Sounds.DragWood,
        });
        // Compares positions, so the chore is done when the stool has arrived one unit to the
        // right, not when it is tapped.
        Chore.For(shove, () => Maths.Near(stool.LocalPosition, aside), () => shove.Interact(Vector2.Zero));

        // Added before the trigger, which needs the figure that it sets off.
        var mouse = view["mouse"].Add(new BenchMouse());
        var trigger = view["mouse"].As(new TriggerOnClicked { mouseAnim = mouse });
        Chore.For(trigger, () => !trigger.canBeInteractedWith, () => trigger.Interact(Vector2.Zero));
    }

    private static void AddDrags(View2D view)
    {
        var bolt = view["bolt"].AsSlider(new Vector2(-0.7f, 0), Sounds.DragMetal);
        // The end position is read when the rebuild runs, so it is the bolt's own limit and needs
        // no second copy of the -0.7.
        Chore.ToFinish(bolt, entity => entity.LocalPosition = bolt.maximumDisplacement);

        var selector = view["selector"].AsNotchedSlider(new Vector2(0.99f, 0), notches: 4).With(slider => slider.moveWhenTap = true);
        // Checks that the player has let go, so sliding past notch 2 on the way elsewhere does not
        // count.
        Chore.For(selector, () => selector is { CurrentIndex: 2, isInteracting: false }, () => selector.SetIndex(2));

        Chore.ToFinish(view["hand"].AsKnob(finishAt: -90), entity => entity.LocalEuler = new Vector3(0, 0, -90));

        // A drag sets the letter's local z to 0, so it gets a parent in its own plane.
        var corner = new Vector3(0.78f, 0.9f, 0);
        var letter = view["letter"].DrawnAt(0, 0).As(new AreaDisplaceInteractable
        {
            minimalDisplacement = Vector3.Zero,
            maximumDisplacement = corner,
            startAnimated = true,
            thisView = view,
            target = new Vector3(0.1f, 0.1f, 0),
            targetRotation = new Vector3(0, 0, 6),
            myInteractAudio = Sounds.DragPaper,
        });
        // Done within 0.05 of the far corner, so the player need not hit the exact limit. This
        // uses the same corner as the drag's limit, so the two cannot drift apart.
        Chore.For(letter, () => Vector3.Distance(letter.Entity.LocalPosition, corner) < 0.05f);
    }
}
