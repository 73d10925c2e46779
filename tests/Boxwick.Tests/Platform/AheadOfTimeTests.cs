/*
 * Opens the assemblies built for the game and its tools and looks in their headers for native
 * code. The path starts from the test's own output folder, so both programs must have been built
 * beside it.
 */
using System.Reflection;
using System.Reflection.PortableExecutable;

namespace Boxwick.Tests.Platform;

/// <summary>The game, and the benchmark that measures it, run machine code compiled at build time, not code compiled as it first runs.</summary>
public class AheadOfTimeTests
{
    [Theory]
    [InlineData("Boxwick")]
    [InlineData("Boxwick.Tools")]
    public void TheProgramsOwnAssembliesCarryMachineCode(string program)
    {
        Assert.SkipWhen(BuiltWithoutIt, "This build was made with -p:AheadOfTime=false, which leaves the programs as bare IL.");
        var folder = Path.Join(AppContext.BaseDirectory, "..", "..", program, "default");
        foreach (var assembly in (string[])[program, "Boxwick.Engine", "Boxwick.Platform", "Boxwick.Game", "Boxwick.Scenes", "SkiaSharp"])
        {
            using var reader = new PEReader(File.OpenRead(Path.Join(folder, assembly + ".dll")));
            // ReadyToRun code is announced by this directory of the CLR header; an assembly of
            // bare IL leaves it at size zero.
            Assert.True(reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, $"{program} has {assembly} as bare IL.");
        }
    }

    /// <summary>
    /// Read from metadata stamped on the test assembly; without the entry the check runs.
    /// </summary>
    private static bool BuiltWithoutIt => typeof(AheadOfTimeTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Any(static metadata => metadata is { Key: "AheadOfTime", Value: "false" });
}
