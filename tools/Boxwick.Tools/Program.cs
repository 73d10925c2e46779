using Boxwick.Tools;

var commands = typeof(ICommand).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ICommand)))
    .Select(type => (ICommand)Activator.CreateInstance(type)!)
    .OrderBy(command => command.Usage, StringComparer.Ordinal)
    .ToList();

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
catch (ContentException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
