using System.Diagnostics;

namespace Boxwick.Platform.Rendering;

/// <summary>
/// Keeps textures on the graphics card within a budget. Scalable ones are painted on worker threads at the size they appear,
/// and painted again when that changes; meanwhile the old copy serves.
/// </summary>
internal sealed class TextureCache(Gpu gpu) : IDisposable
{
    private const long Budget = 256L << 20;

    /// <summary>Painting ahead stops here, so that it never pushes out what is in use.</summary>
    private const long ForesightBudget = Budget * 3 / 4;

    /// <summary>Beyond this, pictures are painted ahead only as drafts, so that a whole level fits.</summary>
    private const long SharpAheadBudget = Budget * 3 / 8;

    /// <summary>Beyond this, the pictures longest unseen give way to drafts.</summary>
    private const long SharpBudget = Budget * 7 / 8;

    /// <summary>A draft is shown for the few frames that the sharp copy takes, where otherwise the frame would have to wait.</summary>
    private const float DraftScale = 0.4f;

    /// <summary>Once a frame has uploaded this much, only what it cannot do without follows.</summary>
    private const long UploadsPerFrame = 2L << 20;

    private const int MostPaintedAhead = 2;
    private const float LongestSide = 4096;
    private const float LongestSideInPerspective = 2048;

    /// <summary>Of a picture larger than this, most is out of sight.</summary>
    private const float MostScreensWide = 1.5f;

    /// <summary>A surface's tile that comes close to the camera gains nothing from being painted larger than this.</summary>
    private const float MostEnlarged = 2;

    private const float ToleratedStretch = 1.08f;
    private const float ToleratedShrink = 0.6f;

    /// <summary>A picture that has outgrown its copy is probably still growing.</summary>
    private const float RoomToGrow = 1.15f;

    private const int FramesBetweenReviews = 120;

    /// <summary>How long a frame waits for pictures it has no copy of: a late frame is better than one with holes.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(400);

    private readonly Dictionary<Texture, ResidentTexture> resident = [];
    private readonly List<ResidentTexture> painting = [];

    /// <summary>Painted, and going to the card a share a frame, so that a large picture does not hold one frame up.</summary>
    private readonly List<ResidentTexture> arriving = [];
    private long frame;
    private long bytes;
    private long uploaded;

    /// <summary>Whether a frame waits until every picture is at its right size, however long that takes.</summary>
    public bool Exact
    {
        get => gpu.Exact;
        set => gpu.Exact = value;
    }

    public bool IsIdle => painting.Count == 0 && arriving.Count == 0;

    /// <summary>Counts the pictures sent to the card and let go, so that a change shows in it.</summary>
    public long Changes { get; private set; }

    public bool HasRoomAhead => painting.Count + arriving.Count < MostPaintedAhead && bytes < ForesightBudget;

    public ResidentTexture this[Texture texture] =>
        resident.TryGetValue(texture, out var copy) ? copy : resident[texture] = new ResidentTexture(gpu, texture);

    /// <summary>Starts on whatever a finished list lacks.</summary>
    public void Request(DrawList list)
    {
        foreach (ref readonly var call in list.Calls)
        {
            if (call.Brush.Texture is { } texture)
            {
                var copy = this[texture];
                (copy.LastUsed, copy.IsDraft) = (frame, false);
                copy.WantsMipmaps |= NeedsMipmaps(call, list.View);
                copy.PeakScale = MathF.Max(copy.PeakScale, ScaleFor(texture, call, list.View));
            }
        }

        // Only now is the largest use of each texture known, and so whether another use shows it shrunk.
        foreach (ref readonly var call in list.Calls)
        {
            if (call.Brush.Texture is { } texture)
            {
                var copy = this[texture];
                copy.WantsMipmaps |= call.SmallestScale < copy.PeakScale * ResidentTexture.MipmapsBelow;
                Refresh(copy);
            }
        }
    }

    public void AwaitMissing()
    {
        var began = Stopwatch.GetTimestamp();
        Collect(waitForMissing: true);
        gpu.Costs.Add(Cost.Waiting, began);
    }

    /// <summary>Starts on the list's textures that have no copy yet.</summary>
    public void PaintAhead(DrawList list)
    {
        foreach (ref readonly var call in list.Calls)
        {
            if (call.Brush.Texture is { Scalable: true } texture && this[texture] is { IsReady: false } copy)
            {
                (copy.LastUsed, copy.IsDraft) = (frame - 1, bytes > SharpAheadBudget && list.View.Orthographic);
                copy.WantsMipmaps |= NeedsMipmaps(call, list.View);
                copy.PeakScale = ScaleFor(texture, call, list.View) * (copy.IsDraft ? DraftScale : 1);
                Refresh(copy);
            }
        }
    }

    public void EndFrame()
    {
        Collect(waitForMissing: false);
        uploaded = 0;
        while (bytes > Budget && LeastRecentlyUsed(static _ => true) is { } oldest)
            Drop(oldest);

        if (bytes > SharpBudget && IsIdle && LeastRecentlyUsed(static copy => copy.Source.Scalable && !copy.IsDraft) is { } unseen)
        {
            unseen.IsDraft = true;
            Paint(unseen, unseen.Scale * DraftScale);
        }

        if (++frame % FramesBetweenReviews == 0)
            ShrinkOversized();
    }

    /// <summary>Drops everything that the last frame did not show and that is not among those to keep.</summary>
    public void Retain(HashSet<Texture> kept)
    {
        foreach (var copy in resident.Values)
        {
            if (copy.LastUsed < frame && copy.Painting is null && !kept.Contains(copy.Source))
                Drop(copy);
        }
    }

    public void Dispose()
    {
        // No painter may outlive the native libraries, which the end of the process takes apart.
        foreach (var copy in painting)
            Task.WaitAny(copy.Painting!);
        foreach (var copy in resident.Values)
            Drop(copy);
    }

    /// <summary>A mesh's picture is always sampled through mipmaps, and a sprite's once it is far enough off, as it is in perspective.</summary>
    private static bool NeedsMipmaps(in DrawItem call, in View view) => call.Mesh >= 0 || !view.Orthographic;

    /// <summary>In perspective the size changes with every move of the camera, so it goes in steps of two.</summary>
    private static float ScaleFor(Texture texture, in DrawItem call, in View view)
    {
        var side = MathF.Max(texture.Size.X, texture.Size.Y);
        var longest = Math.Clamp(view.Pixels.X * MostScreensWide, LongestSideInPerspective, LongestSide);
        var wanted = Math.Clamp(float.IsNaN(call.LargestScale) ? 0 : call.LargestScale * side, 4, longest);
        var useful = MathF.Max(side * MostEnlarged, LongestSideInPerspective / 2);
        if (!view.Orthographic || call.Mesh >= 0)
            wanted = Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)MathF.Min(wanted, useful)), 64, LongestSideInPerspective);

        return wanted / side;
    }

    private void Refresh(ResidentTexture copy)
    {
        var scale = copy.PeakScale;
        var outdated = !copy.IsReady || copy.Version != copy.Source.Version;
        if (copy.Broken)
            return;

        if (!copy.Source.Scalable)
        {
            if (outdated)
            {
                var began = Stopwatch.GetTimestamp();
                Store(copy, [copy.Source.Paint((int)copy.Source.Size.X, (int)copy.Source.Size.Y)]);
                gpu.Costs.Add(Cost.Pictures, began);
            }
        }
        else if (copy.IsArriving && copy.Arriving.Version == copy.Source.Version && scale <= copy.Arriving.Scale * ToleratedStretch)
        {
            // What is on its way will do.
        }
        else if (outdated || scale > copy.Scale * ToleratedStretch)
        {
            Paint(copy, copy.IsReady && scale < copy.Scale * 1.5f && !Exact ? scale * RoomToGrow : scale);
        }
        else if (copy is { WantsMipmaps: true, HasMipmaps: false, Layout: not PixelLayout.Distance })
        {
            Paint(copy, copy.Scale);
        }
    }

    private void Paint(ResidentTexture copy, float scale)
    {
        if (copy.Painting is null)
        {
            copy.PaintingVersion = copy.Source.Version;
            copy.Painting = Start(copy.Source, Vector2.Max(Vector2.Round(copy.Source.Size * scale), Vector2.One), copy.WantsMipmaps);
            painting.Add(copy);
        }

        static Task<Pixels[]> Start(Texture source, Vector2 size, bool mipmapped) => Task.Run(() =>
        {
            // A distance field is never averaged, which would wear its thin strokes away.
            var pixels = source.Paint((int)size.X, (int)size.Y);
            return mipmapped && pixels.Layout != PixelLayout.Distance ? pixels.WithMipmaps() : [pixels];
        });
    }

    private void Collect(bool waitForMissing)
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = painting.Count - 1; i >= 0; i--)
        {
            var copy = painting[i];
            var task = copy.Painting!;
            var needed = IsNeeded(copy);
            if (waitForMissing && needed)
            {
                var left = Math.Max(0, (int)(Patience - Stopwatch.GetElapsedTime(started)).TotalMilliseconds);
                Task.WaitAny([task], Exact ? Timeout.Infinite : left);
            }

            if (!task.IsCompleted)
                continue;

            painting.RemoveAt(i);
            copy.Painting = null;
            if (task.Exception is { } failure)
            {
                copy.Broken = true;
                Log.Fault($"{copy.Source} could not be painted.", failure.GetBaseException());
            }
            else
            {
                copy.Receive(task.Result, copy.PaintingVersion);
                if (!arriving.Contains(copy))
                    arriving.Add(copy);
            }
        }

        // What the frame cannot do without goes whole; the rest goes in shares, the oldest first.
        for (var i = 0; i < arriving.Count; i++)
        {
            var copy = arriving[i];
            if (!IsNeeded(copy) && uploaded >= UploadsPerFrame)
                continue;

            Send(copy, IsNeeded(copy) ? long.MaxValue : UploadsPerFrame - uploaded);
            if (!copy.IsArriving)
                arriving.RemoveAt(i--);
        }
    }

    private bool IsNeeded(ResidentTexture copy) => copy.LastUsed == frame && (Exact || !copy.IsReady);

    private void Store(ResidentTexture copy, Pixels[] levels)
    {
        copy.Receive(levels, copy.Source.Version);
        Send(copy, long.MaxValue);
        arriving.Remove(copy);
    }

    private void Send(ResidentTexture copy, long most)
    {
        var began = Stopwatch.GetTimestamp();
        var before = copy.Bytes;
        uploaded += copy.Send(most);
        if (!copy.IsArriving)
        {
            bytes += copy.Bytes - before;
            Changes++;
        }
        gpu.Costs.Add(Cost.Pictures, began);
    }

    private void ShrinkOversized()
    {
        foreach (var copy in resident.Values)
        {
            if (copy is { Source.Scalable: true, PeakScale: > 0, Broken: false } && copy.PeakScale < copy.Scale * ToleratedShrink)
                Paint(copy, copy.PeakScale);

            copy.PeakScale = 0;
        }
    }

    private ResidentTexture? LeastRecentlyUsed(Func<ResidentTexture, bool> among)
    {
        ResidentTexture? oldest = null;
        foreach (var copy in resident.Values)
        {
            if (copy is { Bytes: > 0, Painting: null, Canvas: null } && copy.LastUsed < (oldest?.LastUsed ?? frame) && among(copy))
                oldest = copy;
        }

        return oldest;
    }

    private void Drop(ResidentTexture copy)
    {
        Changes++;
        arriving.Remove(copy);
        bytes -= copy.Bytes;
        resident.Remove(copy.Source);
        copy.Dispose();
    }
}
