using System.Diagnostics;

namespace Boxwick.Platform.Rendering;

/// <summary>What a frame spends its time on besides drawing, to tell what makes a frame late.</summary>
public enum Cost
{
    /// <summary>Compiling a shader, and drawing with it for the first time, when the driver finishes it.</summary>
    Shaders,

    /// <summary>Painting a picture on this thread, and sending pictures to the card.</summary>
    Pictures,

    Mipmaps,

    /// <summary>Sending meshes to the card.</summary>
    Meshes,

    /// <summary>Waiting for pictures that the frame cannot do without.</summary>
    Waiting,

    /// <summary>Looking ahead through a new scene.</summary>
    Foresight,
}

/// <summary>The milliseconds of the last frame that went to each <see cref="Cost"/>, on the thread that draws.</summary>
public sealed class FrameCosts
{
    private readonly double[] milliseconds = new double[Enum.GetValues<Cost>().Length];

    public double this[Cost cost] => milliseconds[(int)cost];

    /// <summary>Adds the time since <paramref name="began"/>, a <see cref="Stopwatch"/> timestamp.</summary>
    internal void Add(Cost cost, long began) => milliseconds[(int)cost] += Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    internal void Clear() => Array.Clear(milliseconds);
}
