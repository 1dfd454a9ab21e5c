/*
 * Caches materials in two steps, first by picture and then by a text key. Lookups by drawing state
 * set up the shared ShaderBuilder from the context, derive the key from it, and make a material
 * only when none is stored. Materials without a picture live in their own dictionary, as null
 * cannot be a key. Each fetch sets a material's age back to 0, while RemoveInvalidMaterials raises
 * the ages and lets old materials go, so it does its work only when called again and again.
 */
using System.Globalization;
using System.Linq;
using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.graphics;

/// <summary>Hands out one material for each picture and drawing state, shared by all drawing contexts.</summary>
public class MaterialManager
{
    /// <summary>Sweeps that an unused material survives, with vertex colours and without.</summary>
    const int TintedLifetime = 50, UntintedLifetime = 499;

    static readonly MaterialManager instance_ = new();

    readonly ShaderBuilder GetMaterial_sb = new();
    readonly Dictionary<Image, Dictionary<string, Material>> materlas_ = [];
    readonly Dictionary<string, Material> untextured = [];

    /// <summary>The keys built so far, so that a lookup joins no strings.</summary>
    readonly Dictionary<(int NameId, int? BlendColor, int Queue), string> keys = [];

    public static MaterialManager GetInstance() => instance_;

    public Material GetMaterial(
        Graphics g, Image image, float alpha, bool clipRegion, int opaTransOrder = Graphics.RenderPass.WholeImage,
        bool clearDepth = false, bool clearColor = false, bool clearStencil = false) =>
        GetMaterial(g, image, null, alpha, clipRegion, opaTransOrder, clearDepth, clearColor, clearStencil);

    /// <summary>The material of one render pass in the context's present state.</summary>
    public Material GetMaterial(
        Graphics g, Image image, Rgba[] colors, float alpha, bool clipRegion, int opaTransOrder,
        bool clearDepth = false, bool clearColor = false, bool clearStencil = false)
    {
        // GetKey and CreateMaterial read the builder, so Init must come first and nothing may set
        // it up anew in between.
        GetMaterial_sb.Init(g, image, colors, alpha, clipRegion, opaTransOrder, clearDepth, clearColor, clearStencil);
        string key = GetKey(g);
        return Fetch(image, key) ?? Store(CreateMaterial(g, image), key);
    }

    public Material GetMaterial(Graphics g, bool clearDepth, bool clearColor, bool clearStencil) =>
        GetMaterial(g, null, 1, false, Graphics.RenderPass.WholeImage, clearDepth, clearColor, clearStencil);

    public Material GetMaterial(Graphics g, Image image, Rgba[] colors, bool clipRegion) =>
        GetMaterial(g, image, colors, GetDecidingAlpha(colors), clipRegion, Graphics.RenderPass.WholeImage);

    /// <summary>The copy of a forced material for one picture.</summary>
    public Material GetMaterial(Material material, Image image) => Fetch(image, material.key_) ?? Store(
        new Material(material.GetMaterial(), image) { RenderQueueOffset = material.RenderQueueOffset }, material.key_);

    /// <param name="args">Pairs of a parameter's name and its value.</param>
    public Material GetMaterial(Shader shader, Image image, params object[] args)
    {
        // The arguments go into the key, so a changed number gets a material of its own: a shader
        // named Glow with _Size and 2 gives "Glow:_Size:2".
        string key = shader.Name + string.Concat(args.Select(arg => ":" + Describe(arg)));
        if (Fetch(image, key) is { } known) return known;
        if (ShaderManager.GetInstance().Find(shader.Name) == null) ShaderManager.GetInstance().Regist(shader);
        var material = new Material(shader, image);
        // Names must be strings, or the cast throws. A last name without a value sets nothing.
        for (int i = 0; i + 1 < args.Length; i += 2) SetParameter(material.GetMaterial(), (string)args[i], args[i + 1]);
        return Store(material, key);
    }

    /// <summary>Releases the materials of disposed pictures, and at most one unused material of any other.</summary>
    public void RemoveInvalidMaterials()
    {
        ReleaseOneUnused(untextured);
        foreach (var (image, materials) in materlas_)
        {
            if (image.isDisposed_)
            {
                ReleaseAll(materials);
                // This also drops the dictionary's hold on the picture. Current .NET allows
                // entries to be removed from a Dictionary during the loop, but not added.
                materlas_.Remove(image);
            }
            else
            {
                ReleaseOneUnused(materials);
            }
        }
    }

    public void Clear()
    {
        ReleaseAll(untextured);
        foreach (var materials in materlas_.Values) ReleaseAll(materials);
        materlas_.Clear();
    }

    /// <summary>
    /// Blend colour and queue offset belong in the key because CreateMaterial fixes them in the
    /// material; without them, two states that differ only there would share one material.
    /// </summary>
    string GetKey(Graphics g)
    {
        (int NameId, int? BlendColor, int Queue) state =
            (GetMaterial_sb.GetNameId(), GetMaterial_sb.useBlendColor ? g.blendRgba_ : null, g.renderQueue_);
        if (keys.TryGetValue(state, out string key)) return key;

        key = ShaderBuilder.GetName(state.NameId);
        if (state.BlendColor != null) key += ":" + Describe(g.blendColor_);
        // The offset is written with its sign: 2 adds ",q+2" and -1 adds ",q-1".
        if (state.Queue != 0) key += ",q" + state.Queue.ToString("+0;-0", CultureInfo.InvariantCulture);
        return keys[state] = key;
    }

    Material CreateMaterial(Graphics g, Image image)
    {
        ShaderManager shaders = ShaderManager.GetInstance();
        // Shaders are looked up by variant name, so pictures drawn in the same state share one,
        // and it is compiled only when first needed.
        Shader shader = shaders.Find(GetMaterial_sb.GetName());
        if (shader == null) shaders.Regist(shader = GetMaterial_sb.ToShader());

        var material = new Material(shader, image)
        {
            UntiColor = GetMaterial_sb.untiColor,
            RenderQueueOffset = g.renderQueue_,
        };
        if (GetMaterial_sb.useBlendColor)
        {
            // The alpha is passed apart because the shader uses it as the weight of the mix; the
            // colour itself is sent opaque.
            material.GetMaterial().SetFloat(ShaderBuilder.BlendAlphaParameter, g.blendColor_.A);
            material.GetMaterial().SetColor(ShaderBuilder.BlendColorParameter, g.blendColor_ with { A = 1 });
        }
        return material;
    }

    Dictionary<string, Material> GetMaterialsOf(Image image)
    {
        if (image == null) return untextured;
        // Even a lookup that finds no material leaves an empty dictionary here, which stays until
        // the picture's entry is removed.
        if (!materlas_.TryGetValue(image, out var materials)) materlas_[image] = materials = [];
        return materials;
    }

    Material Fetch(Image image, string key)
    {
        if (GetMaterialsOf(image).TryGetValue(key, out Material material)) material.NotAccessFrame = 0;
        return material;
    }

    Material Store(Material material, string key)
    {
        material.key_ = key;
        return GetMaterialsOf(material.image_)[key] = material;
    }

    /// <summary>The first translucent alpha, else the last invisible one, else 1.</summary>
    static float GetDecidingAlpha(Rgba[] colors)
    {
        float alpha = 1;
        foreach (Rgba color in colors)
        {
            // Alphas of 1, 0 and 0.5 give 0.5, while 1, 0 and 1 give 0. An empty array gives 1.
            if (color.A < 0.01f) alpha = color.A;
            else if (color.A < 0.99f) return color.A;
        }
        return alpha;
    }

    /// <summary>
    /// Invariant formatting keeps the keys the same in every locale. Three decimals still tell
    /// apart colour steps of 1/255, about 0.004.
    /// </summary>
    static string Describe(object value) => value is Rgba(var r, var g, var b, var a)
        ? FormattableString.Invariant($"RGBA({r:F3}, {g:F3}, {b:F3}, {a:F3})")
        : Convert.ToString(value, CultureInfo.InvariantCulture);

    static void SetParameter(ShaderMaterial material, string name, object value)
    {
        switch (value)
        {
            case int number: material.SetInt(name, number); break;
            case float number: material.SetFloat(name, number); break;
            case Rgba color: material.SetColor(name, color); break;
            case Vector4 vector: material.SetVector(name, vector); break;
            case Matrix4x4 matrix: material.SetMatrix(name, matrix); break;
            case Texture texture: material.SetTexture(name, texture); break;
            case Image image: material.SetTexture(name, image.image_); break;
        }
    }

    static void ReleaseAll(Dictionary<string, Material> materials)
    {
        foreach (Material material in materials.Values) material.Dispose();
        materials.Clear();
    }

    static void ReleaseOneUnused(Dictionary<string, Material> materials)
    {
        foreach (var (key, material) in materials)
        {
            // The age rises before the test, so a tinted material goes on the 51st sweep that ages
            // it since its last use, and an untinted one on the 500th. The return below ends the
            // pass, so entries after the released one do not age in that sweep.
            if (++material.NotAccessFrame <= (material.UntiColor ? UntintedLifetime : TintedLifetime)) continue;
            material.Dispose();
            materials.Remove(key);
            return;
        }
    }
}
