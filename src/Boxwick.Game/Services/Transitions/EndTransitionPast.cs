namespace Boxwick.Game.Services.Transitions;

/// <summary>Hands the turn to the Future when the Past's animation ends.</summary>
public static class EndTransitionPast
{
    public static void OnExit() => Find.First<EndLoop>()?.EnableFuture();
}
