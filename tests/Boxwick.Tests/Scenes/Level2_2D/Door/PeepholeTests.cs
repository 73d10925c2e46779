using Boxwick.Game.Levels.Level2_2D.Door;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Scenes.Level2_2D.Parts;

namespace Boxwick.Tests.Scenes.Level2_2D.Door;

public class PeepholeTests
{
    [Fact]
    public void TheFirstTapAlwaysShowsTheEyeWithItsLineAndASecondInTheSameVisitShowsNothing()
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
    }
}
