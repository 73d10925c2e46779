namespace Boxwick.Game.Core.Effects;

/// <summary>A milky lens that, once placed in the drop target on its entity, clears as the camera comes close.</summary>
public sealed class MeshLensAlpha : DistanceLens
{
    private const float UnplacedAlpha = 0.8f;
    private const float DistanceMultiplier = 3.44f;
    private const float Power = 0.23f;

    private bool placed;

    public void LensPlaced(bool completed, InteractableBase lens) => placed = true;

    protected override void OnStart()
    {
        SetAlpha(UnplacedAlpha);
        Entity.Require<PlaceInteractable>().onInteractableComplete += LensPlaced;
    }

    protected override void Show(float distance)
    {
        if (placed)
            SetAlpha(MathF.Pow(Maths.Clamp01(distance * DistanceMultiplier), Power));
    }

    private void SetAlpha(float alpha) => Entity.Require<MeshVisual>().Material.Color = Color.Grey(1, alpha);
}
