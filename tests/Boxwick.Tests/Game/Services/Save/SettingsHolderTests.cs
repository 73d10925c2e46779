/*
 * Continues a game on real 2D and 3D camera rigs and checks that the view, the node and the
 * dismissed hints come back, and that a press on the title card does not reach the level. Start
 * puts one scene, built by the test's lambda, ahead of the shipped ones. That lambda runs again on
 * continuing, so captured locals such as the rig then refer to the new objects, and the assertions
 * read the rebuilt level.
 */
using Boxwick.Scenes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Services.Save;

/// <summary>What Continue brings back besides steps, on the real rigs.</summary>
public class SettingsHolderTests
{
    [Theory]
    [InlineData(false, "Pantry")]
    [InlineData(true, "Cellar")]
    public void ContinueReturnsToTheSavedViewUnlessAReplayOverrulesIt(bool overruled, string expected)
    {
        Rig2D rig = null!;
        var player = Start(() =>
        {
            rig = new Rig2D();
            View2D.Ring(rig.View("Hall"), rig.View("Pantry"), rig.View("Cellar"));
            new Entity("Trapdoor").Add(new StepPuzzle { Id = "trapdoor" }).FirstStep =
                () => SettingsHolder.instance.MyCurrentView = "Cellar";
        });
        player.Tap("RightArrow");
        player.Pass(1);
        // At step 1 continuing has a step to replay, and its FirstStep names the Cellar over the
        // saved Pantry. At 0 nothing is replayed and the Pantry stands.
        Find.First<StepPuzzle>()!.CurrentPuzzleStep = overruled ? 1 : 0;

        player.QuitAndContinue();
        Assert.Equal(expected, rig.CameraManager.GetCurrentView().Entity.Name);
    }

    [Theory]
    [InlineData(true, "Desk")]
    [InlineData(false, "Room")]
    public void ContinueReturnsToTheSavedNodeIfItIsStillThere(bool stillThere, string expected)
    {
        Rig3D rig = null!;
        var visits = 0;
        var player = Start(() =>
        {
            rig = new Rig3D(Vector3.Zero, distance: 4);
            // The first build sees visits at 0 and always has the desk active, so it can be zoomed
            // into; the rebuild after continuing follows stillThere.
            rig.Node("Desk", Vector3.Zero, distance: 1, Side.South).Target(1, 1).Entity.Active = visits++ == 0 || stillThere;
        });
        player.Tap(rig["Desk"].Zoom.Entity);
        player.Pass(2);

        player.QuitAndContinue();
        Assert.Equal(expected, rig.CameraManager.currentNode!.Entity.Name);
        Assert.Equal(stillThere, player.CanReach("BackArrow"));
    }

    [Fact]
    public void HintsDismissedBeforeAndAfterAContinueAreAllKept()
    {
        var player = Start(() => new Rig2D().View("Hall"));
        SettingsHolder.instance.AddTutorialIdentifer("Inventory");
        SettingsHolder.instance.AddTutorialIdentifer("Letter");
        player.QuitAndContinue();
        SettingsHolder.instance.AddTutorialIdentifer("Inventory");
        SettingsHolder.instance.AddTutorialIdentifer("BackArrow");
        SettingsHolder.instance.RemoveTutorialIdentifer("Letter");
        // "Inventory" was added on both sides of the continue but is listed once, and "Letter" can
        // be removed although it was added before it.
        Assert.Equal("""["Inventory","BackArrow"]""", SettingsHolder.instance.MyTutorialIdentifiers);
        Assert.True(TutorialManager.instance.activated);
    }

    [Fact]
    public void APressOnTheTitleCardTakesNothingThatLiesBehindIt()
    {
        var player = Start(() =>
        {
            var key = new Rig2D().View("Hall").Art.NewChild("Key");
            key.Add(new HitBox { Size = new Vector3(50, 50, 0.01f) });
            key.AsPickUp(new Item("Key", Awards.Scroll, Term.Empty) { OnlyCarried = true });
        });
        Assert.Empty(InventorySystem.instance.interactables);
        // Taking the key now shows that it was within reach all along, so the empty inventory
        // above is due to the card.
        player.Tap("Key");
        player.Pass(1);
        Assert.Single(InventorySystem.instance.interactables);
    }

    private static Player Start(Action build) =>
        new Player(setup: new WorldSetup { Scenes = [new("Level", build, SceneIds.PastLevel1Index), .. SceneList.Shipped] })
            .StartLevel("Level");
}
