/*
 * Plays one scene from a new game to its end and prints each move once it is made. Run checks the
 * token and finds the walkthrough before constructing the Walk, which begins the game. Walk then
 * calls Report after each move, and Snap saves pictures only if --shots was given.
 */
using Boxwick.Tools.Photos;

namespace Boxwick.Tools.Playing;

/// <summary>Plays a scene's walkthrough by pointer input, and succeeds only at the scene's end.</summary>
internal sealed class WalkCommand : ICommand
{
    public string Usage => "walk SCENE --token bee|butterfly [--continue-each-move] [--shots DIR]";

    public int Run(Arguments arguments)
    {
        var token = arguments.Token() ?? throw new UsageException("--token is missing.");
        var continueEachMove = arguments.Flag("--continue-each-move");
        var shots = arguments.Option("--shots");
        var scene = arguments.Next("The scene");
        arguments.End();

        var walkthrough = Walkthrough.Of(scene) ?? throw new UsageException($"There is no walkthrough of \"{scene}\".");
        var walk = new Walk(walkthrough, token) { ContinueEachMove = continueEachMove, AfterMove = Report };
        try
        {
            walk.ToEnd();
            Console.WriteLine($"Reached the end of {scene}.");
            return 0;
        }
        catch (StuckException)
        {
            // Walk.Play rewraps a game fault as a StuckException, so a fault within a move is
            // pictured too.
            Snap("stuck");
            throw;
        }

        void Report(int number, Move move)
        {
            Console.WriteLine($"{number,3}. {move.Name}");
            // Zero padding keeps the pictures in playing order when sorted by name: 002 comes
            // before 010.
            Snap($"{number:000} {move.Name}");
        }

        void Snap(string name)
        {
            if (shots is not null)
                Darkroom.Save(World.Current, Path.Join(shots, Darkroom.FileName(name)));
        }
    }
}
