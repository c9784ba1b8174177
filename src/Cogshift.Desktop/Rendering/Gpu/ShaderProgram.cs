/*
 * Builds one OpenGL program from shader sources embedded in the assembly, and feeds its uniforms.
 * GL is first touched by Use, which compiles and links on the first call and merely binds on later
 * ones. The setters look locations up through a cache and write to whichever program is bound, so
 * Use must come before them with no other program bound in between.
 */
using System.IO;

namespace Cogshift.Desktop.Rendering;

/// <summary>A vertex and a fragment shader of one name, compiled with some switches defined when first used.</summary>
internal sealed unsafe class ShaderProgram(GL gl, string name, params string[] switches)
{
    /// <summary>
    /// Link writes these numbers into the samplers once, so whoever binds such a texture must use
    /// the same unit.
    /// </summary>
    public const int SecondUnit = 1;
    public const int MaskUnit = 2;
    public const int ShadowUnit = 3;

    private readonly Dictionary<string, int> locations = [];
    private uint handle;

    public ShaderProgram Use()
    {
        if (handle == 0)
        {
            Link();
        }

        gl.UseProgram(handle);
        return this;
    }

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value.X, value.Y);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value.X, value.Y, value.Z, value.W);

    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            gl.Uniform4(Locate(uniform), (uint)values.Length, (float*)first);
        }
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
        {
            // A uniform that the compiled variant lacks gets -1, which is cached too; GL ignores
            // writes to it.
            location = locations[uniform] = gl.GetUniformLocation(handle, uniform);
        }

        return location;
    }

    private void Link()
    {
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name + ".vert");
        Attach(ShaderType.FragmentShader, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");
        }

        // Uniform writes reach only the bound program, so it is bound before its samplers are set.
        gl.UseProgram(handle);
        gl.Uniform1(Locate("second"), SecondUnit);
        gl.Uniform1(Locate("mask"), MaskUnit);
        gl.Uniform1(Locate("shadows"), ShadowUnit);
    }

    private void Attach(ShaderType type, string file)
    {
        var shader = gl.CreateShader(type);
        var defines = string.Concat(switches.Select(it => $"#define {it}\n"));
        // The version has to come first, then the switches, such as "#define MANY". The line
        // directive restarts the count after the shared text, so that compile errors give the
        // file's own lines.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}{Read("view.glsl")}#line 1\n{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, so the program keeps it.
        gl.DeleteShader(shader);
    }
}
