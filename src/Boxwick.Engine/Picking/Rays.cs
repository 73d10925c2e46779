/*
 * Tests the ray against the enabled shapes in the shared roster, passing over those whose layer
 * the caller left out. One query keeps the closest hit and the other sorts them all by distance.
 */
namespace Boxwick.Engine.Picking;

/// <summary>Casts rays of unlimited length against the running shapes, at their present poses.</summary>
public static class Rays
{
    public static Hit? Nearest(Ray ray, Layers layers)
    {
        Hit? nearest = null;
        foreach (var shape in Roster<HitShape>.Members)
        {
            // With no hit yet the comparison is false, so its negation accepts the first one; on
            // equal distances the earlier shape stays.
            if (Test(ray, layers, shape) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Nearest first.</summary>
    public static List<Hit> All(Ray ray, Layers layers) =>
        [.. Roster<HitShape>.Members.Select(shape => Test(ray, layers, shape)).OfType<Hit>().OrderBy(hit => hit.Distance)];

    private static Hit? Test(Ray ray, Layers layers, HitShape shape) =>
        layers.Contains(shape.Entity.Layer) && shape.DistanceAlong(ray) is { } distance ? new Hit(shape, ray.At(distance), distance) : null;
}
