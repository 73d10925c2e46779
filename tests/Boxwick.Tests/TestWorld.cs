namespace Boxwick.Tests;

/// <summary>A windowless world for one test. Any fault logged in it fails the test.</summary>
internal static class TestWorld
{
    /// <summary>Builds one scene, steps once so that its start hooks have run, and returns what the builder returned.</summary>
    public static T With<T>(Func<T> build)
    {
        T built = default!;
        With(() => { built = build(); });
        return built;
    }

    public static World With(Action build) => Of(new SceneDefinition("Test", build));

    /// <summary>A world that knows these scenes and has started the first.</summary>
    public static World Of(params SceneDefinition[] scenes)
    {
        var world = new World(new WorldSetup { Scenes = scenes });
        Stage.Load(scenes[0].Name);
        world.Step();
        return world;
    }

    public static void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            World.Current.Step();
    }

    public static void Pass(float seconds) => Step(Clock.StepsIn(seconds));
}
