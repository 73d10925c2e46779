/*
 * Compiles and links two shaders, then looks up where each input lives, so that Set needs no
 * names. Construction leaves the program current. OpenGL writes inputs to whichever program is
 * current, so this one must be in use before Set is called.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Boxwick.Platform.Rendering;

/// <summary>A linked pair of shaders. Setting an input that it lacks does nothing.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly int[] locations;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(Handle)}");

        // Indexed by the enum's value, which needs Uniform to count up from 0 without gaps. An
        // absent input gets -1, which OpenGL ignores.
        locations = [.. Enum.GetNames<Uniform>().Select(name => gl.GetUniformLocation(Handle, "u" + name))];
        gl.UseProgram(Handle);
        // Each sampler reads the texture unit numbered like its own enum value. Once is enough, as
        // the program keeps it.
        for (var sampler = Uniform.Texture; sampler <= Uniform.Depth; sampler++)
            gl.Uniform1(locations[(int)sampler], (int)sampler);
    }

    public uint Handle { get; }

    public bool HasDrawn { get; set; }

    /// <summary>The pass for which it last got the inputs that a whole pass shares.</summary>
    public long PreparedFor { get; set; }

    public void Set(Uniform input, Vector4 value) => gl.Uniform4(locations[(int)input], value.X, value.Y, value.Z, value.W);

    public void Set(Uniform input, Vector3 value, float w = 0) => Set(input, new Vector4(value, w));

    /// <summary>
    /// The count is in vectors, not floats: two vectors send a count of 2 and eight floats.
    /// </summary>
    public void Set(Uniform input, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(locations[(int)input], (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Sent untransposed, each row lands as a GLSL column, so the shader puts the matrix left of
    /// the vector.
    /// </summary>
    public void Set(Uniform input, in Matrix4x4 value) => gl.UniformMatrix4(locations[(int)input], 1, false, in value.M11);

    public void Dispose() => gl.DeleteProgram(Handle);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(Handle, shader);
        // Only marks it for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
