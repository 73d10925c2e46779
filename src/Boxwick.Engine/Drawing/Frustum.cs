using System.Runtime.CompilerServices;

namespace Boxwick.Engine.Drawing;

/// <summary>The part of the world that a projection shows.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var m = Matrix4x4.Transpose(worldToClip);
        planes[0] = m.W + m.X;
        planes[1] = m.W - m.X;
        planes[2] = m.W + m.Y;
        planes[3] = m.W - m.Y;
        planes[4] = m.W + m.Z;
        planes[5] = m.W - m.Z;
    }

    /// <summary>False only for a box that is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var reach = Vector4.Abs(new Vector4(box.Size / 2, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
