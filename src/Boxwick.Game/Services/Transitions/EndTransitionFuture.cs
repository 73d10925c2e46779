namespace Boxwick.Game.Services.Transitions;

/// <summary>Hands the turn to the Past when the Future's animation ends.</summary>
public static class EndTransitionFuture
{
    public static void OnExit() => Find.First<EndLoop>()?.EnablePast();
}
