/*
 * OnFrame moves a kept offset by speed and frame time, wraps each axis in Scrolled and writes it
 * to the material, until the interactable's event calls StopScroll.
 */
namespace Boxwick.Game.Core.Effects;

/// <summary>Scrolls its mesh's texture round a range until an interactable first reports.</summary>
public sealed class MaterialScroll : Component
{
    public float minXValue;
    public float maxXValue;
    public float minYValue;
    public float maxYValue;
    public float speedX;
    public float speedY;
    public Vector2 endOffset;
    public required InteractableBase interactable;

    private Vector2 textureOffset;

    private Material Material => Entity.Require<MeshVisual>().Material;

    /// <summary>
    /// Stops the scroll whether isCompleted is true or false.
    /// </summary>
    public void StopScroll(bool isCompleted, InteractableBase interactable)
    {
        Material.TextureOffset = endOffset;
        // Without this the next OnFrame would write the scrolled offset over endOffset.
        Enabled = false;
    }

    protected override void OnStart()
    {
        interactable.onInteractableComplete += StopScroll;
        textureOffset = new Vector2(minXValue, minYValue);
    }

    protected override void OnFrame()
    {
        textureOffset = new Vector2(
            Scrolled(textureOffset.X, speedX, minXValue, maxXValue), Scrolled(textureOffset.Y, speedY, minYValue, maxYValue));
        Material.TextureOffset = textureOffset;
    }

    private float Scrolled(float offset, float speed, float min, float max)
    {
        offset += speed * Clock.Delta;
        // An axis that stands still keeps its offset unwrapped.
        if (speed == 0)
            return offset;
        // Wrapping shifts by the whole range and so keeps the overshoot: from 0 to 1, 1.02 becomes
        // 0.02.
        return (speedX + speedY) switch
        {
            > 0 when minXValue != maxXValue && offset > max => offset - (max - min),
            < 0 when offset < min => offset + (max - min),
            _ => offset,
        };
    }
}
