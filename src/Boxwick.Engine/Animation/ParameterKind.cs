namespace Boxwick.Engine.Animation;

/// <summary>A trigger stays set until a transition uses it; a flag and a number stay as they are set.</summary>
internal enum ParameterKind
{
    Trigger,
    Bool,
    Float,
}
