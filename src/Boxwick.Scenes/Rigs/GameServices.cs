namespace Boxwick.Scenes.Rigs;

/// <summary>What every scene that saves or reads settings needs.</summary>
internal static class GameServices
{
    /// <summary>
    /// Builds the scene's serializer and the three managers that last for the whole run.
    /// Those destroy themselves if an earlier scene has made them, so any scene can be the first.
    /// </summary>
    public static Serializer Build()
    {
        new Entity("ChapterLoadHelper").Add(new ChapterLoadHelper());
        new Entity("LoadSceneAsync").Add(new LoadSceneAsync());
        new Entity("GameTokenManager").Add(new GameTokenManager());
        return new Entity("Serializer").Add(new Serializer { TurnOffSerialiser = false });
    }
}
