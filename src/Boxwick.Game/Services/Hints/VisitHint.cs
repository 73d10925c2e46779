namespace Boxwick.Game.Services.Hints;

/// <summary>A hint that belongs to one view and to one thing left undone: offered there on each visit until it is dismissed.</summary>
/// <param name="due">Whether a visit offers it; leaving the view withdraws it all the same. Without one, every visit does.</param>
internal sealed class VisitHint(string hint, Camera2DView view, Func<bool>? due = null)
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
        if (to != view)
            ViewHints.Withdraw(hint);
        else if (due?.Invoke() ?? true)
            ViewHints.Offer(hint);
    }
}
