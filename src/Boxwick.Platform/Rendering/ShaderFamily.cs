/*
 * Builds shader programs on demand from two embedded sources, with features and the lamp count
 * written in as macros. Use finds or compiles the variant, makes it current and returns it, so
 * that the caller can set its inputs at once.
 */
using System.Diagnostics;
using System.Globalization;

namespace Boxwick.Platform.Rendering;

/// <summary>The variants of one pair of shader sources, each compiled when first used.</summary>
internal sealed class ShaderFamily(Gpu gpu, string vertexFile, string fragmentFile) : IDisposable
{
    /// <summary>
    /// Every pair has a program with input values of its own; what is set on one variant does not
    /// reach another.
    /// </summary>
    private readonly Dictionary<(Feature, int), ShaderProgram> variants = [];

    public ShaderProgram Use(Feature features = Feature.None, int lamps = 0)
    {
        if (!variants.TryGetValue((features, lamps), out var program))
        {
            var began = Stopwatch.GetTimestamp();
            // Stored only once compiled: after a failure the next use tries again.
            variants[(features, lamps)] = program = Compile(features, lamps);
            gpu.Costs.Add(Cost.Shaders, began);
        }

        gpu.Use(program);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in variants.Values)
            program.Dispose();
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderFamily).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"The shader {file} is not built in."));
        return reader.ReadToEnd();
    }

    private ShaderProgram Compile(Feature features, int lamps)
    {
        // None has no bits and drops out; Soft with Focus yields the lines for SOFT and FOCUS.
        var macros = Enum.GetValues<Feature>().Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // The invariant culture writes 9 as 9.0; a decimal comma would break the GLSL. The version
        // has to come first.
        var head = string.Create(
            CultureInfo.InvariantCulture,
            $"#version 330 core\n#define LAMPS {lamps}\n#define SHINE_RANGE {Pass.ShineRange:F1}\n{string.Concat(macros)}");
        var fragmentHead = (features & Feature.BehindSolids) != 0 ? head + Read("behind-solids.glsl") : head;
        // Restarts the count, so that compile errors name lines of the source file, not of the
        // joined text.
        return new ShaderProgram(gpu.Gl, head + "#line 1\n" + Read(vertexFile), fragmentHead + "#line 1\n" + Read(fragmentFile));
    }
}
