namespace Boxwick.Game.Services.Hints;

/// <summary>Hints that belong to one view: they appear after a while in it, and again on the next visit.</summary>
internal static class ViewHints
{
    private const float DelaySeconds = 5;

    public static void Offer(string hint) => TutorialManager.instance.ActivateHint(hint, DelaySeconds);

    public static void Withdraw(string hint)
    {
        TutorialManager.instance.DeactivateHint(hint);
        TutorialManager.instance.RemoveIdentifier(hint);
    }
}
