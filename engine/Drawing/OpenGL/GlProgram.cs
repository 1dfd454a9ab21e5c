/*
 * Compiles a fragment source behind a shared head, links it with the vertex program and sends its
 * uniforms before a draw. For builds a program when its source string is first asked for. The
 * constructor links, then asks the driver which uniforms are active and what they start as; Use
 * walks that list. Uniforms stay set in a program between draws, so an unchanged transform can be
 * skipped while the other parameters are set anew.
 */
using System.Collections.Immutable;
using System.Numerics;
using Silk.NET.OpenGL;

namespace Mellowbite.Engine;

/// <summary>A fragment program linked with the one vertex program, and its parameters.</summary>
sealed unsafe class GlProgram
{
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexColor;
        uniform mat4 transform;
        out vec2 uv;
        out vec4 tint;
        void main() { gl_Position = transform * vec4(position, 1.0); uv = vertexUv; tint = vertexColor; }
        """;

    /// <summary>
    /// The fragment source follows directly, so it must not bring a #version line of its own; its
    /// result goes to pixel.
    /// </summary>
    const string FragmentHead = """
        #version 330 core
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D mainTexture;
        out vec4 pixel;

        """;

    /// <summary>
    /// Keys are compared by reference: an equal text in another string object is linked again.
    /// </summary>
    static readonly Dictionary<string, GlProgram> Linked = new(ReferenceEqualityComparer.Instance);

    readonly uint handle = Gl.CreateProgram();
    readonly List<Uniform> parameters = [];
    readonly int transformLocation;
    Matrix4x4? lastTransform;

    GlProgram(string fragment)
    {
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentHead + fragment);
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {Gl.GetProgramInfoLog(handle)}");

        transformLocation = Gl.GetUniformLocation(handle, "transform");
        FindParameters();
    }

    static GL Gl => GlContext.Gl;

    public static GlProgram For(string fragment) =>
        Linked.TryGetValue(fragment, out var program) ? program : Linked[fragment] = new GlProgram(fragment);

    public void Use(Matrix4x4 transform, ImmutableDictionary<string, object> values)
    {
        Gl.UseProgram(handle);
        // Sent without transposing: System.Numerics keeps the translation in the fourth row, which
        // GL reads as the fourth column, as transform * vec4 in the shader needs.
        if (lastTransform != transform) Gl.UniformMatrix4(transformLocation, 1, false, (float*)&transform);
        lastTransform = transform;

        var textureUnit = 0;
        foreach (var (name, location, type, initial) in parameters)
        {
            // A name missing from values goes back to its initial value; otherwise the one from an
            // earlier draw would linger.
            switch (values.GetValueOrDefault(name, initial))
            {
                // GL rejects a float sent to an int uniform, so the number is cut to a whole one:
                // 2.9 becomes 2.
                case float number when type == UniformType.Int: Gl.Uniform1(location, (int)number); break;
                case float number: Gl.Uniform1(location, number); break;
                case Vector4 vector: Gl.Uniform4(location, vector); break;
                case Matrix4x4 matrix: Gl.UniformMatrix4(location, 1, false, (float*)&matrix); break;
                // Counting up first makes 1 the lowest unit used; unit 0 is left to mainTexture,
                // whose sampler is not set here and so keeps 0.
                case Texture texture: BindTexture(location, ++textureUnit, texture); break;
            }
        }
    }

    static void BindTexture(int location, int unit, Texture texture)
    {
        Gl.Uniform1(location, unit);
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        (texture.IsDisposed ? PixelTexture.White : texture).Upload().Bind(texture.Filter, texture.Wrap);
        // Later texture calls act on whichever unit is active, so unit 0 is made active again.
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    void Attach(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {Gl.GetShaderInfoLog(shader)}\n{source}");
        Gl.AttachShader(handle, shader);
        Gl.DeleteShader(shader);
    }

    void FindParameters()
    {
        for (uint i = 0; i < Gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = Gl.GetActiveUniform(handle, i, out _, out var type);
            if (name is "transform" or "mainTexture") continue;
            var location = Gl.GetUniformLocation(handle, name);
            parameters.Add(new Uniform(name, location, type, InitialValue(location, type)));
        }
    }

    /// <summary>
    /// Needs a linked program. The matrix is room for up to 16 floats: a number lands in M11, a
    /// vec4 in M11 to M14. A uniform declared with = 0.5 gives 0.5, one without an initialiser 0.
    /// </summary>
    object InitialValue(int location, UniformType type)
    {
        Matrix4x4 value = default;
        Gl.GetUniform(handle, location, (float*)&value);
        return type switch
        {
            UniformType.Float or UniformType.Int => value.M11,
            UniformType.FloatVec4 => new Vector4(value.M11, value.M12, value.M13, value.M14),
            UniformType.FloatMat4 => value,
            UniformType.Sampler2D => PixelTexture.White,
            _ => throw new NotSupportedException($"A shader parameter cannot be a {type}."),
        };
    }

    readonly record struct Uniform(string Name, int Location, UniformType Type, object Initial);
}
