/*
 * Runs the command whose usage text begins with the first argument; the exit code is the command's
 * own, 2 for a usage mistake or 1 for a known failure.
 */
using Boxwick.Platform.Desktop;
using Boxwick.Tools;
using Boxwick.Tools.Playing;

var commands = Discover.All<ICommand>().ToList();
try
{
    var verb = args.FirstOrDefault() ?? throw new UsageException("Name a command.");
    var chosen = commands.Find(command => command.Usage.Split(' ')[0] == verb) ?? throw new UsageException($"Unknown command {verb}.");
    return chosen.Run(new Arguments(args[1..]));
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    commands.ForEach(command => Console.Error.WriteLine($"  ./tools.sh {command.Usage}"));
    return 2;
}
catch (Exception problem) when (problem is ContentException or NoWindowException or StuckException or GameFaultException)
{
    Console.Error.WriteLine(problem.Message);
    // A StuckException can wrap a game fault, so the innermost cause is printed in full, stack
    // trace included.
    if (problem.GetBaseException() is not (ContentException or NoWindowException or StuckException))
        Console.Error.WriteLine(problem.GetBaseException());
    return 1;
}
