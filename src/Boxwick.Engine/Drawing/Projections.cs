namespace Boxwick.Engine.Drawing;

/// <summary>The matrices of cameras and shadows. Depth runs from -1 at the near plane to 1 at the far one.</summary>
internal static class Projections
{
    public static Matrix4x4 LookingFrom(Entity eye) =>
        Matrix4x4.CreateTranslation(-eye.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(eye.Rotation));

    public static Matrix4x4 Orthographic(Vector2 half, float near, float far) =>
        new() { M11 = 1 / half.X, M22 = 1 / half.Y, M33 = 2 / (far - near), M43 = -(far + near) / (far - near), M44 = 1 };

    /// <summary><paramref name="half"/> is half of what is seen one unit away.</summary>
    public static Matrix4x4 Perspective(Vector2 half, float near, float far) =>
        new() { M11 = 1 / half.X, M22 = 1 / half.Y, M33 = (far + near) / (far - near), M43 = -2 * far * near / (far - near), M34 = 1 };
}
