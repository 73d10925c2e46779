/*
 * Opens the chapter loader once for each level and stops while its title card shows.
 */
using Boxwick.Scenes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The four title cards, each in front of an empty stand-in for its level.</summary>
internal sealed class ChapterLoaderTour : Tour
{
    /// <summary>
    /// The empty actions build nothing; a level's name and index are enough here.
    /// </summary>
    private static readonly SceneDefinition[] Levels =
    [
        new(SceneIds.PastLevel1, () => { }, SceneIds.PastLevel1Index),
        new(SceneIds.FutureLevel1, () => { }, SceneIds.FutureLevel1Index),
        new(SceneIds.PastLevel2, () => { }, SceneIds.PastLevel2Index),
        new(SceneIds.FutureLevel2, () => { }, SceneIds.FutureLevel2Index),
    ];

    public override string Scene => SceneIds.ChapterLoader;

    /// <summary>
    /// Starts at the splash and not at the loader, because Stops needs the ChapterLoadHelper
    /// instance before it first opens the loader.
    /// </summary>
    public override Player Begin(Token token) =>
        new Player(token, new WorldSetup { Scenes = [.. Levels, .. SceneList.Shipped] }).Open(SceneIds.Splash);

    public override IEnumerable<string> Stops(Player player)
    {
        foreach (var level in Levels)
        {
            // Set before the loader opens, so that it finds which level to announce.
            ChapterLoadHelper.instance.levelToLoad = level.Name;
            player.Open(Scene).WaitForTitleCard();
            player.Pass(0.7f);
            yield return level.Name;
        }
    }
}
