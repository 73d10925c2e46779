using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The two halves of the splash.</summary>
internal sealed class SplashTour : Tour
{
    public override string Scene => SceneIds.Splash;

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(3);
        yield return "maker";
        player.Pass(3);
        yield return "rule";
    }

    // The benchmark takes longer than the splash lasts.
    public override void GoToBusiest(Player player)
    {
        base.GoToBusiest(player);
        Find.First<IntroSceneLoad>()!.StopRoutines();
    }
}
