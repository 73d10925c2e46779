namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>
/// A hint for something to do in one view, once it can be done: it is offered there on each visit, and withdrawn on leaving, until it has been
/// done. Whoever owns it calls <see cref="Forget"/> when it goes away.
/// </summary>
internal sealed class ViewHint(string hint, Camera2DView view)
{
    public void Offer()
    {
        CameraManager2D.instance.onViewChanged -= ViewChanged;
        CameraManager2D.instance.onViewChanged += ViewChanged;
        if (CameraManager2D.instance.GetCurrentView() == view)
            ViewHints.Offer(hint);
    }

    public void Done()
    {
        Forget();
        TutorialManager.instance.DeactivateHint(hint);
    }

    public void Forget() => CameraManager2D.IfPresent?.onViewChanged -= ViewChanged;

    private void ViewChanged(Camera2DView current)
    {
        if (current == view)
            ViewHints.Offer(hint);
        else
            ViewHints.Withdraw(hint);
    }
}
