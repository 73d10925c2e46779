using System.Runtime.InteropServices;

namespace Boxwick.Platform.Rendering;

/// <summary>
/// What a render target was last drawn from, if that was flat shapes alone. Those draw the same picture from the same vertices,
/// calls, view and pictures, so a camera that sees no change need not draw again, nor its mipmaps be made again.
/// </summary>
internal sealed class FlatRecord
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private DrawItem[] calls = [];
    private (int Vertices, int Indices, int Calls) counts;
    private (Matrix4x4 WorldToClip, Color Background, long Pictures) setting;
    private bool held;

    /// <summary>Whether <paramref name="list"/> would draw the picture on record. Only a list of flat shapes is recorded.</summary>
    /// <param name="pictures">Changes whenever a picture that the list may use does.</param>
    public bool Matches(DrawList list, Color background, long pictures) =>
        held && setting == (list.View.WorldToClip, background, pictures)
        && counts == (list.Vertices.Length, list.Indices.Length, list.Calls.Length)
        && MemoryMarshal.AsBytes(list.Vertices).SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(0, counts.Vertices)))
        && list.Indices.SequenceEqual(indices.AsSpan(0, counts.Indices))
        && SameCalls(list.Calls, calls.AsSpan(0, counts.Calls));

    /// <summary>Keeps what the list drew, if it can be drawn again alike; else forgets.</summary>
    public void Record(DrawList list, Color background, long pictures)
    {
        held = list.Meshes.IsEmpty && !UsesCanvas(list.Calls);
        if (!held)
            return;

        setting = (list.View.WorldToClip, background, pictures);
        counts = (list.Vertices.Length, list.Indices.Length, list.Calls.Length);
        Keep(list.Vertices, ref vertices);
        Keep(list.Indices, ref indices);
        Keep(list.Calls, ref calls);
    }

    public void Forget() => held = false;

    private static void Keep<T>(ReadOnlySpan<T> items, ref T[] kept)
    {
        if (kept.Length < items.Length)
            kept = new T[items.Length * 2];
        items.CopyTo(kept);
    }

    // Another camera's picture can change without any sign in the list.
    private static bool UsesCanvas(ReadOnlySpan<DrawItem> calls)
    {
        foreach (ref readonly var call in calls)
        {
            if (call.Brush.Texture is RenderTarget)
                return true;
        }

        return false;
    }

    private static bool SameCalls(ReadOnlySpan<DrawItem> now, ReadOnlySpan<DrawItem> before)
    {
        for (var i = 0; i < now.Length; i++)
        {
            var (a, b) = (now[i], before[i]);
            if (a.Brush != b.Brush || (a.Mesh, a.First, a.Count, a.LargestScale, a.SmallestScale) != (b.Mesh, b.First, b.Count, b.LargestScale, b.SmallestScale))
                return false;
        }

        return true;
    }
}
