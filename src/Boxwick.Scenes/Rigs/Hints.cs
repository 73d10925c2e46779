namespace Boxwick.Scenes.Rigs;

/// <summary>A level's hint manager with its bar and swiping hand, and a line for each marker that the level adds.</summary>
public sealed partial class Hints
{
    private const string SwipeLeft = "SwipeLeft";
    private const string SwipeRight = "SwipeRight";
    private const float SwipeSeconds = 1.9f;
    private const float SwipeReach = 170;

    private readonly Entity root = new("Hints");
    private readonly UiCanvas canvas;
    private readonly AnimationMachine swipes;

    internal Hints()
    {
        canvas = UiCanvas.On(root.NewChild("Canvas"), CanvasOrder.Hints);
        var lookAround = canvas.AddGroup("LookAround", At.Fill(), shown: false);
        swipes = BuildHand(lookAround);

        // Clear of the back arrow, at which some hints point; or, where that would cover a control or the hint's ring, at the top.
        (Placement Bar, Placement Words) low = (At.Bottom(0, 130, 0, 44), At.Bottom(0, 129, 1000, 40));
        (Placement Bar, Placement Words) raised = (At.Top(0, -30, 0, 44), At.Top(0, -29, 1000, 40));
        var bar = canvas.AddImage("Bar", low.Bar, Art["bar"], ImageFit.Stretch);
        bar.FadesChildren = true;
        bar.RenderAlpha = 0;
        bar.AddImage("Crest", At.Top(0, 1, 64, 17), Art["crest"]);
        var words = canvas.AddLabel("Words", low.Words, new Label { FontSize = 25, Color = Palette.Linen });

        Manager = root.Add(new TutorialManager
        {
            activated = false,
            TutorialCanvas = lookAround,
            screenText = words,
            tutorialText = words,
            textBackground = bar,
            backgroundImage = bar,
            lettersPerSecond = 30,
            focusText = Term.Of("hint.look-around"),
            focusTextPC = Term.Of("hint.look-around.click"),
            lowPlace = low,
            raisedPlace = raised,
        });
        words.Translated += Manager.LocalizeUpdate;
        words.Translated += FitBar;

        // The bar lies over the room, so it is no longer than its words need. Its ends fade out.
        void FitBar()
        {
            bar.Entity.KillTweens();
            Tween.Value(bar.Entity, () => bar.Size, size => bar.Size = size, bar.Size with { X = words.PreferredWidth * 1.3f + 80 }, 0.2f);
        }
    }

    public TutorialManager Manager { get; }

    /// <summary>For a level whose overview turns: a player who has not yet dragged it round is shown how, once nothing else is asked.</summary>
    public void TeachLookingAround() => Manager.lookAroundLesson = SwipeLeft;

    private static Sheet Art => Sheet.Load("rigs/hints");

    private static AnimationMachine BuildHand(UiGroup group)
    {
        var hand = group.AddImage("Hand", At.Centre(0, -40, 92, 150), Art["hand"]).Tinted(Color.White.WithAlpha(0));
        hand.FadesChildren = true;
        var fingertip = hand.AddRect("Fingertip", At.Top(-14, -2, 0, 0));
        fingertip.AddImage("Streak", At.Centre(0, 0, 170, 24).WithPivot(1, 0.5f), Art["streak"], ImageFit.Stretch);
        return group.Entity.Animate(new StateGraph().State(SwipeLeft, Swipe(-1)).State(SwipeRight, Swipe(1)), enabled: false);

        Clip Swipe(float side) => new Clip(SwipeSeconds)
            .ShiftX(hand.Entity, (0.35f, -side * SwipeReach), (1.3f, side * SwipeReach))
            .Float(length => fingertip.Entity.LocalScale = new Vector3(side * length, 1, 1), (0.35f, 0), (0.9f, 1), (1.45f, 0))
            .Swell(hand.Entity, (0, 1.2f), (0.3f, 1), (1.35f, 1), (1.65f, 1.2f))
            .Fade(hand, (0, 0), (0.25f, 1), (1.35f, 1), (1.65f, 0))
            .Looping();
    }
}
