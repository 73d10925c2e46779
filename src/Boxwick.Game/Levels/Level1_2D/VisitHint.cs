namespace Boxwick.Game.Levels.Level1_2D;

/// <summary>A hint that belongs to one view and to one thing left undone: offered there on each visit until it is dismissed.</summary>
internal sealed class VisitHint(string hint, Camera2DView view)
{
    /// <param name="now">Or from the next visit on.</param>
    public void Offer(bool now = true)
    {
        CameraManager2D.instance.onViewChanged -= ViewChanged;
        CameraManager2D.instance.onViewChanged += ViewChanged;
        if (now)
            ViewHints.Offer(hint);
    }

    /// <summary>For good, once the thing has been done.</summary>
    public void Dismiss()
    {
        Forget();
        TutorialManager.IfPresent?.DeactivateHint(hint);
    }

    /// <summary>Stops following the views, and leaves the hint as it is.</summary>
    public void Forget() => CameraManager2D.IfPresent?.onViewChanged -= ViewChanged;

    private void ViewChanged(Camera2DView to)
    {
        if (to == view)
            ViewHints.Offer(hint);
        else
            ViewHints.Withdraw(hint);
    }
}
