namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>The crystal ball's stand: each placement slides the serve hatch down, swaps its planes, shows the figure and wakes the corners.</summary>
public sealed class CrystalBallPlacePuzzle : PuzzleBase
{
    public required Entity serveHatch;
    public Curve curve = Curve.Smooth;
    public required Entity plane1;
    public required Entity plane2;
    public required Entity tobrel;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        Run(OpenDoor());
        if (interactable.Entity.Children.Count > 0)
            interactable.Entity.Children[0].Active = true;
        tobrel.Active = true;
    }

    private IEnumerable<Wait> OpenDoor()
    {
        CornerDecorationPuzzle.instance?.InitializePuzzle();
        return ServeHatch.Slide(serveHatch, curve, () =>
        {
            plane1.Get<MeshVisual>()?.Enabled = false;
            plane2.Get<MeshVisual>()?.Enabled = true;
        });
    }
}
