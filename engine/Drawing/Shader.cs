using System.Collections.Concurrent;
using System.Globalization;

namespace Mellowbite.Engine;

/// <summary>A named way to draw: a render state and a GLSL 330 fragment program.</summary>
/// <remarks>
/// Its text is one setting a line, then the line "fragment" and the program. Only the name is required.
/// <code>
/// name Example/Tinted
/// queue 3000                 drawing order, by default GeometryQueue
/// blend SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha [subtract]      by default off
/// depthtest on|off           less-or-equal (the default), or always passing
/// depthwrite on|off          by default on
/// colorwrite on|off          by default on
/// stencil off|inside|write0|write1
/// fragment
/// uniform float _Fade = 1.0;
/// void main() { pixel = texture(mainTexture, uv) * tint * _Fade; }
/// </code>
/// The version line, <c>uv</c>, <c>tint</c> (the vertex colour), <c>mainTexture</c> and <c>pixel</c> are declared
/// already. A uniform takes the material's parameter of that name, or else its initialiser.
/// </remarks>
public sealed class Shader
{
    public const int GeometryQueue = 2000;
    public const int AlphaTestQueue = 2450;
    public const int TransparentQueue = 3000;

    static readonly ConcurrentDictionary<string, Shader> Known = new();

    internal Shader(string name, int queue, RenderState state, string fragment) =>
        (Name, Queue, State, Fragment) = (name, queue, state, string.Intern(fragment));

    public string Name { get; }

    public int Queue { get; }

    public RenderState State { get; }

    /// <summary>Interned, so that shaders with the same program are told by reference.</summary>
    internal string Fragment { get; }

    /// <summary>A shader that is built in or was compiled before, or null.</summary>
    public static Shader? Find(string name) =>
        name == Blit.ConeTap.Name ? Blit.ConeTap : Known.GetValueOrDefault(name);

    /// <summary>Reads a shader's text. Its program goes to the graphics card when it is first drawn with.</summary>
    /// <exception cref="FormatException">A setting is unknown, or the name or the program is missing.</exception>
    public static Shader Compile(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var programStart = Array.IndexOf(lines, "fragment");
        if (programStart < 0) throw new FormatException("A shader needs a line \"fragment\" before its program.");

        string? name = null;
        var queue = GeometryQueue;
        var state = new RenderState(Blending.Off, DepthTest: true, DepthWrite: true);
        foreach (var line in lines[..programStart])
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is ["name", var given]) name = given;
            else if (words is ["queue", var number]) queue = int.Parse(number, CultureInfo.InvariantCulture);
            else state = WithSetting(state, words);
        }

        if (name is null) throw new FormatException("A shader needs a name.");
        return Known[name] = new Shader(name, queue, state, string.Join('\n', lines[(programStart + 1)..]));
    }

    public override string ToString() => Name;

    static RenderState WithSetting(RenderState state, string[] words) => words switch
    {
        ["blend", "off"] => state with { Blending = Blending.Off },
        ["blend", _, _, _, _] or ["blend", _, _, _, _, "subtract"] => state with { Blending = ReadBlending(words) },
        ["depthtest", "on" or "off"] => state with { DepthTest = words[1] == "on" },
        ["depthwrite", "on" or "off"] => state with { DepthWrite = words[1] == "on" },
        ["colorwrite", "on" or "off"] => state with { ColorWrite = words[1] == "on" },
        ["stencil", var use] => state with { Stencil = Read<StencilUse>(use) },
        _ => throw new FormatException($"Unknown shader setting \"{string.Join(' ', words)}\"."),
    };

    static Blending ReadBlending(string[] words) => new(
        Read<BlendFactor>(words[1]), Read<BlendFactor>(words[2]),
        Read<BlendFactor>(words[3]), Read<BlendFactor>(words[4]), Subtract: words.Length == 6);

    static T Read<T>(string word) where T : struct, Enum => Enum.TryParse<T>(word, ignoreCase: true, out var value)
        ? value
        : throw new FormatException($"\"{word}\" is no {typeof(T).Name}.");
}
