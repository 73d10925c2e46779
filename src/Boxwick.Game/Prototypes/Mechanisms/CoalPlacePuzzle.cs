namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>The coal's place: each report slides the serve hatch down and shows the coals.</summary>
public sealed class CoalPlacePuzzle : PuzzleBase
{
    public required Entity serveHatch;
    public Curve curve = Curve.Smooth;
    public required Entity coals;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        Run(ServeHatch.Slide(serveHatch, curve));
        coals.Active = true;
    }
}
