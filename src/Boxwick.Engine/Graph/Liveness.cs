using System.Diagnostics.CodeAnalysis;

namespace Boxwick.Engine.Graph;

/// <summary>The one test for "is it there?": false for null and for anything destroyed.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this IAlive? thing) => thing is { IsAlive: true };
}
