/*
 * Builds the canvas that answers presses with a sound and marks. All its images start transparent
 * at the bottom left corner, and the components added here are what place and show them. The
 * ring's TapIndicator also holds the marker's animation and tail, so the marker is built first.
 */
namespace Boxwick.Scenes.Rigs;

/// <summary>What the player sees and hears of a press, whatever it lands on.</summary>
public static class TapFeedback
{
    private const int Marks = 3;

    public static void Build()
    {
        var art = Sheet.Load("rigs/navigation");
        var canvas = UiCanvas.On(new Entity("TapFeedback"), CanvasOrder.TapFeedback);
        canvas.Entity.Add(new SoundSource());
        canvas.Entity.Add(new TapSound { tapEvent = Sounds.Tap });
        canvas.Entity.Add(new TapImageManager { tapImages = [.. Enumerable.Range(0, Marks).Select(i => Unseen($"Mark{i}", "tap-mark", 34))] });

        var marker = Unseen("Marker", "tap-marker", 22);
        marker.FadesChildren = true;
        // The pivot is the middle of the left edge, so the tail stretches and turns from the
        // marker's centre outwards.
        var tail = marker.AddImage("Tail", At.Centre(0, 0, 16, 11) with { Pivot = new Vector2(0, 0.5f) }, art["tap-tail"], ImageFit.Stretch);
        var vanish = new Clip(0.25f).Fade(marker, (0, 0.8f), (0.25f, 0)).Swell(marker.Entity, (0, 1), (0.25f, 0.4f));

        var ring = Unseen("Ring", "tap-ring", 58);
        var spread = new Clip(0.4f).Fade(ring, (0, 0.85f), (0.4f, 0)).Swell(ring.Entity, (0, 0.3f), (0.4f, 1, Ease.OutCubic));
        // Starts disabled, as the marker's animation does, so neither plays before the first
        // press.
        ring.Entity.Animate(TapIndicator.RingState, spread, enabled: false);
        ring.Entity.Add(new TapIndicator
        {
            centreController = marker.Entity.Animate(TapIndicator.MarkerState, vanish, enabled: false),
            tail = tail.Rect,
        });

        UiImage Unseen(string name, string picture, float size) =>
            canvas.AddImage(name, At.BottomLeft(0, 0, size, size), art[picture]).Tinted(Color.White.WithAlpha(0));
    }
}
