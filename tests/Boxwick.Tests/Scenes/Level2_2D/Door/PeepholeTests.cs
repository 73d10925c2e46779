/*
 * Checks the door's peephole on a small bench scene with one wall and one close-up. The rig
 * callback builds the views and the puzzle before play starts; the test then works it by taps and
 * passing time. Each result is read from the alpha of the glass, which drops to about 0.3 while
 * the eye shows, and from the shared line of text.
 */
using Boxwick.Game.Levels.Level2_2D.Door;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Scenes.Level2_2D.Parts;

namespace Boxwick.Tests.Scenes.Level2_2D.Door;

public class PeepholeTests
{
    [Fact]
    public void TheFirstTapAlwaysShowsTheEyeWithItsLineASecondInTheSameVisitShowsNothingAndALaterSightSaysItAgain()
    {
        var player = CellarBench.Start(rig =>
        {
            var (walls, closeUps) = CellarBench.Views(rig, ["Door", "Board"], "Peephole");
            Way(walls[0], closeUps[0]);
            closeUps[0].Entity.NewChild("Peephole").Add(new PeekholeFadeLevel2
            {
                Id = "peephole",
                interactables = [Button(closeUps[0].Art, "lens")],
                spriteRenderers = [Thing(closeUps[0].Art, "glass").Require<SpriteVisual>()],
                eye = Sound,
                textWho = Term.Of("cellar.peephole"),
                myView = closeUps[0],
            });
        });
        var glass = Find.First<PeekholeFadeLevel2>()!.spriteRenderers[0];
        player.GoTo("Peephole");

        player.Tap("lens");
        player.Pass(0.7f);
        Assert.Equal(0.3f, glass.Alpha, 0.02f);
        Assert.NotNull(UISpaceText.instance.textShowing);
        player.Pass(3);
        Assert.Equal(1, glass.Alpha, 0.02f);

        player.Tap("lens");
        player.Pass(0.7f);
        Assert.Equal(1, glass.Alpha, 0.02f);

        // Seen again on a later visit, the eye says its line again, for whoever missed it.
        player.Pass(6);
        // The first line has to be gone here, or the checks after the loop could pass on it.
        Assert.Null(UISpaceText.instance.textShowing);
        // One later visit need not show the eye, so up to 40 are tried, stopping once the glass is
        // at half or below; if none does it, the alpha check after the loop fails.
        for (var visit = 0; visit < 40 && glass.Alpha > 0.5f; visit++)
        {
            player.StepBack();
            player.GoTo("Peephole");
            player.Tap("lens");
            player.Pass(0.7f);
        }
        Assert.Equal(0.3f, glass.Alpha, 0.02f);
        Assert.Equal(Term.Of("cellar.peephole").Text, UISpaceText.instance.talkText.Text);
        Assert.NotNull(UISpaceText.instance.textShowing);
    }
}
