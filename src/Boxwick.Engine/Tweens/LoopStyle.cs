namespace Boxwick.Engine.Tweens;

/// <summary>Where each further lap of a looping tween begins.</summary>
public enum LoopStyle
{
    /// <summary>At the start again.</summary>
    Restart,

    /// <summary>At the end, running every second lap backwards.</summary>
    BackAndForth,

    /// <summary>At the end, going as far again.</summary>
    Incremental,
}
