using Boxwick.Tests.Scenes.Level2_2D;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Scenes.Level2_2D.Parts;

namespace Boxwick.Tests.Scenes.Rigs;

/// <summary>
/// The hint bar stands low on the screen, and at the top where low it would cover its own hint's ring or a control, even one that
/// cannot be worked yet.
/// </summary>
public class HintBarTests
{
    private static TutorialManager Manager => TutorialManager.instance;

    [Theory]
    [InlineData("middle", false, false)]
    [InlineData("low", true, true)]
    [InlineData("middle", true, true)]
    public void TheBarKeepsClearOfWhatItWouldCover(string hinted, bool lowThere, bool raised)
    {
        ButtonInteractable low = null!;
        var player = CellarBench.Start(rig =>
        {
            var view = rig.View("Wall");
            rig.StartAt(view);
            Button(view.Art, "middle");
            low = Button(view.Art, "low", enabled: hinted == "low");
            low.Entity.Active = lowThere;
            foreach (var name in new[] { "middle", "low" })
                rig.Hints.Press(name, Term.Of("hint.back-arrow"), view.Art.FindChild(name)!);
        });
        // The low button lies under the middle of the bar's usual place.
        var camera = Camera.Main!;
        var under = Manager.screenText.Rect.ScreenArea;
        var lowPoint = (under.Min + under.Max) / 2;
        var depth = low.Entity.Position.Z - camera.Entity.Position.Z;
        low.Entity.Position = camera.ScreenToWorld(lowPoint, depth) with { Z = low.Entity.Position.Z };

        Manager.ActivateHint(hinted, 0);
        player.Pass(2);
        var bar = Manager.textBackground.Rect.ScreenArea;
        var button = camera.ScreenAreaOf(low.Entity.Require<HitShape>().LocalBounds, low.Entity.LocalToWorld).Area;
        Assert.False(bar.IsEmpty || button.IsEmpty);
        // Raised, the bar leaves the whole of the button clear, not only its middle.
        Assert.Equal(!raised, !bar.Within(button).IsEmpty);
        Assert.Equal(raised, bar.Min.Y > Screen.Height / 2);
        // The words go with their bar.
        Assert.True(bar.Contains(Manager.screenText.Rect.ScreenArea.Centre));
    }

    public static TheoryData<string> Levels => [SceneIds.PastLevel1, SceneIds.FutureLevel1, SceneIds.PastLevel2, SceneIds.FutureLevel2];

    // At 1280 x 720 a hint that needs a second line has it cut off below the bar.
    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryHintOfALevelStandsOnTheBarInOneLineInEveryLanguage(string level)
    {
        Arrivals.Visit(level);
        var words = Manager.screenText;
        var texts = Find.All<TutorialObject>(includeInactive: true).SelectMany(marker => (Term[])[marker.text, marker.textClick])
            .Concat([Manager.focusText, Manager.focusTextPC]).Where(term => !term.IsEmpty).Distinct().ToList();
        Assert.NotEmpty(texts);
        List<string> tooLong = [];
        foreach (var language in Languages.All)
        {
            Languages.Current = language;
            foreach (var text in texts)
            {
                words.Term = text;
                if (words.LineCount > 1 || words.Overflows)
                    tooLong.Add($"{language} {text.Key}: {words.PreferredWidth:0} px, the bar holds {words.Size.X:0}");
            }
        }
        Assert.True(tooLong.Count == 0, string.Join('\n', tooLong));
    }

    /// <summary>
    /// A close-up with switches at its foot and a ringed thing at its top covers something wherever the bar stands: it takes the
    /// place that covers less, and a sliver of a control is less than a whole one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhereBothPlacesCoverSomethingTheBarTakesTheOneThatCoversLess(bool lessAtTheTop)
    {
        ButtonInteractable low = null!, high = null!;
        var player = CellarBench.Start(rig =>
        {
            var view = rig.View("Wall");
            rig.StartAt(view);
            Button(view.Art, "middle");
            low = Button(view.Art, "low");
            high = Button(view.Art, "high", x: 100);
            rig.Hints.Press("middle", Term.Of("hint.back-arrow"), view.Art.FindChild("middle")!);
        });
        var camera = Camera.Main!;
        void PutAt(ButtonInteractable button, Vector2 point)
        {
            var depth = button.Entity.Position.Z - camera.Entity.Position.Z;
            button.Entity.Position = camera.ScreenToWorld(point, depth) with { Z = button.Entity.Position.Z };
        }
        var lowArea = Manager.screenText.Rect.ScreenArea;
        PutAt(low, (lowArea.Min + lowArea.Max) / 2);
        Manager.ActivateHint("middle", 0);
        player.Pass(2);
        var highArea = Manager.textBackground.Rect.ScreenArea;
        Assert.True(highArea.Min.Y > Screen.Height / 2);

        var box = low.Entity.Require<HitBox>().WorldBounds;
        var half = MathF.Abs(camera.WorldToScreen(box.Max).Y - camera.WorldToScreen(box.Min).Y) / 2;
        var highMiddle = (highArea.Min + highArea.Max) / 2;
        PutAt(high, lessAtTheTop ? highMiddle with { Y = highArea.Min.Y - half + 3 } : highMiddle);
        if (!lessAtTheTop)
            PutAt(low, ((lowArea.Min + lowArea.Max) / 2) with { Y = lowArea.Max.Y + half - 3 });
        player.Pass(1);
        Assert.Equal(lessAtTheTop, Manager.textBackground.Rect.ScreenArea.Min.Y > Screen.Height / 2);
    }
}
