using Boxwick.Scenes;
using Boxwick.Scenes.Level2_2D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_2D.Masks;

/// <summary>The whole cellar, with a key of its own on the board's wall for the mask box, in place of the one the schoolboard frees.</summary>
internal static class MaskBench
{
    public static readonly Item BoxKey = new("BoxKey", Sheet.Load("symbols")["circle"], Term.Empty);

    public static Player Start(Token token = Token.Bee) =>
        new Player(token, new WorldSetup
        {
            Scenes = [new("Cellar", () => CellarScene.Build(KeyOnTheWall), SceneIds.FutureLevel2Index), .. SceneList.Shipped],
        }).StartLevel("Cellar");

    private static (Item, PickUpInteractable) KeyOnTheWall(Cellar cellar)
    {
        var key = Parts.Touchable(cellar.Board.Art, "box-key", BoxKey.Describe(new PickUp2DInteractable { demoMode = true }), x: 2, y: 1.5f);
        // In front of the wall's sheet.
        key.Entity.LocalPosition = key.Entity.LocalPosition with { Z = -1 };
        return (BoxKey, key);
    }
}
