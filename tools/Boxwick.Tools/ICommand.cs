namespace Boxwick.Tools;

/// <summary>One verb of <c>tools.sh</c>. Every implementation in this assembly is offered.</summary>
internal interface ICommand
{
    /// <summary>The verb followed by its arguments, as the help text shows them.</summary>
    string Usage { get; }

    /// <summary>Does the work and returns the exit code.</summary>
    int Run(Arguments arguments);
}
