namespace Boxwick.Scenes.Rigs;

/// <summary>
/// The achievement manager, and the banner that names each new award. It rises in the bottom right corner, below the bar and clear of
/// the captions, the hint line, the arrows and the gear, and of the middle of the view, where what has just been won is shown.
/// </summary>
internal static class AwardPopup
{
    private const float DropSeconds = 0.45f;
    private const float Scale = 0.72f;
    private static readonly Vector2 Size = new(440, 110);
    private const float Margin = 14;

    public static AchievementManager Build()
    {
        var canvas = UiCanvas.On(new Entity("Achievements"), CanvasOrder.Awards);
        canvas.Enabled = false;
        canvas.Entity.Add(new SoundSource());

        var holder = canvas.AddImage("Popup", At.BottomRight(-Margin - Size.X * Scale / 2, Margin + Size.Y * Scale / 2, Size.X, Size.Y), Color.Clear);
        holder.Entity.LocalScale = new Vector3(Scale, Scale, 1);
        var banner = holder.AddImage("Banner", At.Fill(), Awards.Art["award-banner"]).Tinted(Color.White.WithAlpha(0));
        banner.FadesChildren = true;
        var medal = banner.AddImage("Medal", At.Centre(-164, 0, 97, 97), Awards.All[0].Icon);
        var heading = banner.AddLabel("Heading", At.Centre(36, 14, 280, 18), Line(14, Palette.Brass, letterSpacing: 0.16f));
        var title = banner.AddLabel("Title", At.Centre(36, -9, 280, 34), Line(25, Palette.Linen, letterSpacing: 0));

        var manager = canvas.Entity.Add(new AchievementManager
        {
            achievementImage = holder,
            achievementSprite = Awards.Art["award-banner"],
            scrollSprite = Awards.Art["scroll-banner"],
            achievementSound = Sounds.Award,
        });
        manager.onAwarded += key =>
        {
            var award = Awards.All.FirstOrDefault(award => award.Key == key);
            medal.Sprite = award?.Icon ?? Awards.Scroll;
            heading.Term = Term.Of(award is null ? "award.scroll.heading" : "award.heading");
            title.Term = award?.Title ?? Term.Of("award.scroll.title");
            Drop(banner, medal);
        };
        return manager;
    }

    private static Label Line(float size, Color color, float letterSpacing) =>
        new() { FontSize = size, Color = color, LetterSpacing = letterSpacing, Align = TextAlign.Left, Wrap = false, AutoSize = true };

    private static void Drop(UiImage banner, UiImage medal)
    {
        banner.Rect.AnchoredPosition = new Vector2(0, -50);
        banner.Rect.SlideYTo(0, DropSeconds, Ease.OutBack);
        medal.Entity.LocalEuler = new Vector3(0, 0, 70);
        medal.Entity.LocalRotateTo(0, DropSeconds * 2, Ease.OutBack);
    }
}
