namespace Boxwick.Game.Core.Cameras;

/// <summary>Keeps a narrow screen from cutting off the sides: it widens the vertical field of view to hold a fixed horizontal one.</summary>
public sealed class ConstantFOV : Component
{
    private const float WideAspect = 1.6666666f;
    private const float WideFieldOfView = 70;

    public float horizontalFOV = 100;

    private Camera Camera => Entity.Require<Camera>();

    public float CalculateFieldOfView() => Camera.Aspect < WideAspect
        ? 2 * MathF.Atan(MathF.Tan(horizontalFOV / 2 * Maths.ToRadians) / Camera.Aspect) * Maths.ToDegrees
        : WideFieldOfView;

    protected override void OnStart() => Camera.FieldOfView = CalculateFieldOfView();

    protected override void OnResized()
    {
        // A sequence that takes the field of view over switches this off.
        if (Enabled)
            Camera.FieldOfView = CalculateFieldOfView();
    }
}
