namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A hatch that shuts when either of two items is placed, and opens on a screw once the vault's code is set, if the first item went in
/// before. Listed first is the oil's place, then the bar's. Nothing is saved.
/// </summary>
public sealed class ClockPuzzle : PuzzleBase
{
    private const float Shut = -0.029f;
    private const float Open = 0.1034f;

    public required Entity hatch;
    public Entity? screw;
    public bool oilPlaced;
    public bool barPlaced;
    public bool screwShown;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactables.IndexOf(interactable))
        {
            case 0:
                CloseHatch();
                oilPlaced = true;
                break;
            case 1:
                CloseHatch();
                barPlaced = true;
                break;
        }
    }

    public void VaultCompleted()
    {
        if (screwShown || !oilPlaced)
            return;
        screwShown = true;
        Run(Slide(up: true));
        screw?.Active = true;
        Entity.Parent?.Get<HitBox>()?.Enabled = true;
    }

    private void CloseHatch() => Run(Slide(up: false));

    private IEnumerable<Wait> Slide(bool up)
    {
        while (up ? hatch.LocalPosition.Y < Open : hatch.LocalPosition.Y > Shut)
        {
            hatch.LocalPosition += new Vector3(0, up ? Clock.Delta : -Clock.Delta, 0);
            yield return Wait.Frame;
        }
    }
}
