using Boxwick.Scenes;

namespace Boxwick.Tools.Playing;

/// <summary>
/// A scripted player with a windowless game of its own. It may look at anything, but it acts only through the pointer and
/// the keyboard. This file holds its game and its patience; further verbs are extension methods beside it.
/// </summary>
internal sealed partial class Player
{
    private const float DefaultPatience = 30;

    public Player(Token token = Token.Bee, WorldSetup? setup = null)
    {
        Token = token;
        Setup = (setup ?? new WorldSetup { Scenes = SceneList.All }) with { Log = Lines.Add };
        World = new World(Setup);
    }

    public Token Token { get; }

    public WorldSetup Setup { get; }

    public World World { get; private set; }

    /// <summary>
    /// What a partner has read out, by the clue's name, where the other side's game draws a code of its own that no clue table can hold.
    /// A player alone has heard nothing, and its moves take the table's first choice.
    /// </summary>
    public Dictionary<string, int> Told { get; } = [];

    /// <summary>Everything the game has logged, across restarts.</summary>
    public List<LogLine> Lines { get; } = [];

    /// <summary>Takes the place of a plain <see cref="World.Step"/>, for whoever wants to draw or time each one.</summary>
    public Action<World>? Stepper { get; set; }

    /// <summary>Loads a scene directly, as no player can, and lets it start.</summary>
    public Player Open(string scene)
    {
        World.MakeCurrent();
        var load = Stage.Load(scene);
        Step();
        return load.Failed ? throw new StuckException($"There is no scene \"{scene}\".") : this;
    }

    /// <summary>Starts the program afresh on the same disk, with no scene yet. Unless it is killed, the old one quits first.</summary>
    public void Restart(bool kill = false)
    {
        if (!kill)
            World.Quit();
        World = new World(Setup);
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            if (Stepper is null)
                World.Step();
            else
                Stepper(World);
        }
    }

    public void Pass(float seconds) => Step(Clock.StepsIn(seconds));

    /// <summary>Lets time pass until <paramref name="condition"/> holds; <paramref name="what"/> finishes "waited for ...".</summary>
    public void WaitFor(string what, Func<bool> condition, float patience = DefaultPatience)
    {
        if (!WaitWhile(() => !condition(), patience))
            throw new StuckException($"Waited {patience} s in vain for {what}.{Deafness()}");
    }

    /// <summary>Fails if something has been pressed that a puzzle listed but no puzzle hears.</summary>
    public void AssertAllHeard()
    {
        if (Deafness() is { Length: > 0 } deafness)
            throw new StuckException(deafness.Trim());
    }

    private string Deafness()
    {
        World.MakeCurrent();
        return string.Concat(Find.All<InteractableBase>(includeInactive: true).Where(static pressed => pressed.IsUnheard).Select(static pressed =>
            $" No puzzle hears {pressed}, which {string.Join(" and ", pressed.ListedWhileOffBy)} listed while it was off."));
    }

    public void WaitForScene(string scene, float patience = DefaultPatience) =>
        WaitFor($"the scene \"{scene}\"", () => Stage.LoadedScene(scene) is not null, patience);

    /// <summary>False if the patience ran out first.</summary>
    public bool WaitWhile(Func<bool> condition, float patience)
    {
        World.MakeCurrent();
        for (var left = Clock.StepsIn(patience); condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }
}
