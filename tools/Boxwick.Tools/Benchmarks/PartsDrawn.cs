/*
 * Plans the world draws of one frame for the main camera and adds up calls and triangles for each
 * entity path. The result is a text table, written whole at the end, or not at all if there is no
 * main camera. The plan knows only meshes, so the visuals on the roster serve to lead back from a
 * mesh to its entity.
 */
using System.Globalization;
using System.Text;
using Boxwick.Platform.Rendering;

namespace Boxwick.Tools.Benchmarks;

/// <summary>What the main camera draws of each mesh, the parts that cost the most first, so that it is clear where triangles go.</summary>
internal static class PartsDrawn
{
    public static void Write(string file, int width, int height)
    {
        if (Camera.Main is not { } camera)
            return;

        var owners = new Dictionary<Mesh, MeshVisual>();
        foreach (var visual in Roster<Visual>.Members)
        {
            // The first visual met with a mesh keeps it, so draws of a mesh that several entities
            // share are all counted under one path.
            if (visual is MeshVisual { Mesh: { } mesh } shown)
                owners.TryAdd(mesh, shown);
        }

        var list = new DrawList();
        FramePlan.ListWorld(list, camera, new Vector2(width, height), Screen.HighQuality ? 1 : Renderer.LowQualityScale);
        var rows = new Dictionary<string, (int Calls, int Drawn, int Finest)>();
        foreach (var draw in list.Meshes)
        {
            // Draws whose mesh has no owner here are summed together in the row "?".
            var name = owners.TryGetValue(draw.Mesh, out var owner) ? owner.Entity.Path : "?";
            var (calls, drawn, finest) = rows.GetValueOrDefault(name);
            // Three indices make a triangle, so a length of 36 adds 12.
            rows[name] = (calls + 1, drawn + (draw.Mesh.Triangles(draw.Slot, draw.Detail).Length / 3),
                finest + (draw.Mesh.Triangles(draw.Slot).Length / 3));
        }

        var text = new StringBuilder();
        var culture = CultureInfo.InvariantCulture;
        text.AppendLine(culture, $"{list.Meshes.Length} calls, {rows.Values.Sum(row => row.Drawn)} triangles ({rows.Values.Sum(row => row.Finest)} at the finest)");
        foreach (var (name, (calls, drawn, finest)) in rows.OrderByDescending(row => row.Value.Drawn))
            text.AppendLine(culture, $"{drawn,8} {finest,8} {calls,4}  {name}");
        File.WriteAllText(file, text.ToString());
    }
}
