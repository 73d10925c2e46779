namespace Boxwick.Scenes.Rigs;

/// <summary>The plate at the top of the screen on which figures speak.</summary>
internal static class Caption
{
    public static UISpaceText Build()
    {
        var canvas = UiCanvas.On(new Entity("Caption"), CanvasOrder.Captions);
        var place = canvas.AddRect("Place", At.Top(0, -78, 860, 110));
        var background = place.AddRect("Background", At.Centre(0, 0, 0, 0));
        var plate = background.AddFrame("Plate", At.Fill(-12, -7), Sheet.Load("rigs/speech")["caption"], border: 15);
        background.Entity.LocalScale = new Vector3(0, 1, 1);
        var words = new Label { Font = Font.Italic, FontSize = 28, Color = Color.White.WithAlpha(0) };
        var caption = canvas.Entity.Add(new UISpaceText
        {
            background = background,
            plate = plate,
            talkText = place.AddLabel("Words", At.Fill(), words),
            // Below the hint bar when it stands at the top, plate and all.
            topEdge = 62,
        });

        // Closed, the plate has no width, and takes no press from what lies under it.
        plate.AsButton(caption.Tap, ControlLooks.None);
        return caption;
    }
}
