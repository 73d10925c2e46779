namespace Boxwick.Engine.Text;

/// <summary>A stretch of displayed characters marked with <c>&lt;link=target&gt;</c>.</summary>
public readonly record struct TextLink(string Target, int First, int Length);
