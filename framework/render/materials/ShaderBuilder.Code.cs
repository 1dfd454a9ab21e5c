/*
 * Writes the shader source for a variant from the bits of its id and compiles it. A clearing bit
 * decides first, then a clip-writing bit, and every other id becomes a drawing shader put together
 * from queue, blending, colouring and discard parts. The parts are chosen from the id alone, so
 * the source can be had without a builder that is set up for that state.
 */
using Mellowbite.Engine;

namespace tovel.plina.graphics;

public partial class ShaderBuilder
{
    public const string BlendColorParameter = "_BlendColor";
    public const string BlendAlphaParameter = "_BlendAlpha";

    const string Sample = "texture(mainTexture, uv)";
    const string DiscardInvisible = "if (pixel.a < 0.01) discard;";

    public Shader ToShader()
    {
        if (Config.PRINT) Log.Info("ｼｪｰﾀﾞｰのﾗﾝﾀｲﾑ生成:" + GetName());
        return Shader.Compile(GetCode());
    }

    public string GetCode() => GetCode(GetNameId());

    /// <summary>The variant in the text form that <see cref="Shader.Compile"/> reads.</summary>
    public static string GetCode(int nameId) =>
        $"name {GetName(nameId)}\n" + (Has(nameId, NAMEBIT_CLEAR) ? GetClearingCode(nameId)
            : Has(nameId, NAMEBIT_SETCLIP) ? GetClipWritingCode(nameId)
            : GetDrawingCode(nameId));

    static string GetClearingCode(int id) => $$"""
        depthtest off
        depthwrite {{OnOff(Has(id, NAMEBIT_CLEAR_DEPTH))}}
        colorwrite {{OnOff(Has(id, NAMEBIT_CLEAR_COLOR))}}
        stencil {{(Has(id, NAMEBIT_CLEAR_STENCIL) ? "write0" : "off")}}
        fragment
        void main() {
            pixel = tint;
        }
        """;

    /// <summary>
    /// The blend factors keep the target's colour and alpha as they are, so only the stencil
    /// changes. The pixel's alpha still matters: a discarded pixel leaves the stencil untouched, so
    /// the visible shape of a picture is what gets written.
    /// </summary>
    static string GetClipWritingCode(int id) => $$"""
        queue {{JString.ValueOf(Shader.TransparentQueue)}}
        blend Zero One Zero One
        depthwrite off
        stencil {{(Has(id, NAMEBIT_MASKMODE) ? "write0" : "write1")}}
        fragment
        void main() {
            pixel = {{(Has(id, NAMEBIT_TEXTURE) ? Sample : "tint")}};
            {{DiscardInvisible}}
        }
        """;

    static string GetDrawingCode(int id) => $$"""
        queue {{JString.ValueOf(GetQueue(id))}}
        blend {{GetBlending(id)}}
        depthwrite {{OnOff(!Has(id, NAMEBIT_GUI | NAMEBIT_TRANSPARENT))}}
        stencil {{(Has(id, NAMEBIT_USECLIP) ? "inside" : "off")}}
        fragment
        {{(MixesBlendColor(id) ? $"uniform vec4 {BlendColorParameter} = vec4(1.0);" : "")}}
        {{(MixesBlendColor(id) ? $"uniform float {BlendAlphaParameter} = 1.0;" : "")}}
        void main() {
            {{GetColoring(id)}}
            {{GetDiscard(id)}}
        }
        """;

    static int GetQueue(int id)
    {
        if (Has(id, NAMEBIT_GUI)) return Shader.GeometryQueue;
        int queue = Has(id, NAMEBIT_TRANSPARENT) ? Shader.TransparentQueue
            : Has(id, NAMEBIT_ALPHATEST) ? Shader.AlphaTestQueue
            : Shader.GeometryQueue;
        // The destination is scaled before the source is added to it.
        return Has(id, NAMEBIT_INDEX2) ? queue - 1 : queue;
    }

    static string GetBlending(int id)
    {
        if (Has(id, NAMEBIT_OPAQUE)) return "off";
        // This only scales the target's colour; adding the source with SrcAlpha One afterwards
        // gives the normal blend in two steps. With alpha 0.25, source 0.4 and target 0.8, that is
        // 0.8 * 0.75 = 0.6, then 0.6 + 0.1 = 0.7.
        if (Has(id, NAMEBIT_INDEX2)) return "Zero OneMinusSrcAlpha One OneMinusSrcAlpha";
        return (Has(id, NAMEBIT_SUB), Has(id, NAMEBIT_INDEX1)) switch
        {
            (false, false) => "SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha",
            (false, true) => "SrcAlpha One SrcAlpha One",
            (true, false) => "SrcAlpha One One OneMinusSrcAlpha subtract",
            (true, true) => "SrcAlpha One SrcAlpha One subtract",
        };
    }

    /// <summary>
    /// Decides both whether the two uniforms are declared and whether the colouring reads them, so
    /// the two cannot disagree.
    /// </summary>
    static bool MixesBlendColor(int id) => Has(id, NAMEBIT_TEXTURE) && Has(id, NAMEBIT_BLEND);

    static string GetColoring(int id)
    {
        if (!Has(id, NAMEBIT_TEXTURE)) return "pixel = tint;";
        if (!MixesBlendColor(id))
            return Has(id, NAMEBIT_UNTICOLOR) ? $"pixel = {Sample};" : $"pixel = {Sample} * tint;";
        // A weight of 0 leaves the texel and 1 replaces its colour. The blend colour is multiplied
        // by the texel's alpha, so it adds nothing where the picture is fully transparent.
        return $"""
            vec4 texel = {Sample};
            pixel = vec4(mix(texel.rgb, {BlendColorParameter}.rgb * texel.a, {BlendAlphaParameter}), texel.a) * tint;
            """;
    }

    static string GetDiscard(int id)
    {
        if (Has(id, NAMEBIT_GUI)) return "";
        // This test and the next are exact opposites, so a pixel passes one of them and never
        // both; an alpha of 0.99 itself passes the second.
        if (Has(id, NAMEBIT_OPATRANS1)) return "if (pixel.a <= 0.99) discard;";
        if (Has(id, NAMEBIT_OPATRANS2)) return "if (pixel.a > 0.99) discard;";
        return Has(id, NAMEBIT_ALPHATEST) && !Has(id, NAMEBIT_TRANSPARENT) ? DiscardInvisible : "";
    }

    static string OnOff(bool on) => on ? "on" : "off";
}
