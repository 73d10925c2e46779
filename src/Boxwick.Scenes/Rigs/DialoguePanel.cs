namespace Boxwick.Scenes.Rigs;

/// <summary>A speaker's portrait and speech bubble, for a level in which somebody holds a dialogue.</summary>
public static class DialoguePanel
{
    // Above the holder's own position, so that the panel is just off the screen when hidden and just on it when shown.
    private const float PanelHeight = 238;
    private const float BubbleWidth = 600;
    private const float BubbleHeight = 108;
    private const float TextMargin = 34;

    private static Sheet Art => Sheet.Load("rigs/speech");

    public static Sprite SoulBrooding => Art["soul-brooding"];

    public static Sprite SoulUrging => Art["soul-urging"];

    public static DialogueManager Build()
    {
        // Below the arrows and the bar, which keep their clicks while the panel takes all others.
        var canvas = UiCanvas.On(new Entity("Dialogue"), CanvasOrder.Hud - 1);
        var column = canvas.AddRect("Column", At.Top(0, 0, 2 * DialogueManager.ShownPosition.X, 0));
        var holder = column.AddRect("Holder", At.TopLeft(0, 0, 0, 0));
        holder.Entity.Active = false;

        var bubbleAt = At.Centre(-196, PanelHeight, BubbleWidth, BubbleHeight).WithPivot(0, 0.5f);
        var bubble = holder.AddFrame("Bubble", bubbleAt, Art["bubble"], border: 30);
        bubble.AddImage("Tail", At.Left(-12, 0, 38, 38), Art["tail"]);
        var words = bubble.AddLabel(
            "Words",
            At.Left(TextMargin, 0, BubbleWidth - 2 * TextMargin, BubbleHeight - 24).WithPivot(0, 0.5f),
            new Label { Font = Font.Italic, Color = Palette.Ink, Align = TextAlign.Left, AutoSize = true });

        var face = holder.AddImage("Face", At.Centre(-316, PanelHeight, 146, 146), SoulBrooding);
        face.AddImage("Cameo", At.Fill(-12, -12), Art["cameo"]);
        var more = face.AddImage("More", At.BottomRight(-8, 12, 42, 42), Art["more"]);
        more.Entity.Animate(new Clip(1.2f).Swell(more.Entity, (0, 1), (0.6f, 1.15f), (1.2f, 1)).Looping());

        var manager = canvas.Entity.Add(new DialogueManager
        {
            expressionImage = face,
            textAvailabeImage = more,
            messageText = words,
            holderTransform = holder,
            lettersPerSecond = 20,
            waitAfterReveal = 0.4f,
            textBoxAnimation = Curve.From(Ease.OutCubic),
        });
        holder.AddImage("Proceed", At.Centre(0, 0, 4000, 4000), Color.Clear).AsButton(manager.ProceedMessage);
        return manager;
    }
}
