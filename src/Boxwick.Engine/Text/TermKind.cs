namespace Boxwick.Engine.Text;

/// <summary>What a term's value is. A line of a text file says so in brackets after its key, <c>key [font] = Hand</c>; with none it is text.</summary>
public enum TermKind
{
    /// <summary>Words to show.</summary>
    Text,

    /// <summary>The name of one of the shipped type families.</summary>
    Font,
}
