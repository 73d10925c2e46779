namespace Boxwick.Engine.Graph;

/// <summary>The calls that the world makes into components.</summary>
internal enum Hook
{
    FixedStep,
    Frame,
    Animate,
    AfterFrame,
    Create,
    Enabled,
    Disabled,
    Start,
    Destroyed,
}
