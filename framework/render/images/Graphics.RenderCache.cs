/*
 * Lets a run of equal tiles skip the work of finding meshes and colours again. An entry is
 * recorded with Begin, one Add for each pass, and Complete at the end. From then on Holds answers
 * true for the same picture, source area and alpha type, and Repeat adds a quad to each recorded
 * mesh.
 */
using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.graphics;

namespace tovel.plina.ui;

public partial class Graphics
{
    static bool renderCacheEnable_ = true;

    readonly RenderCache renderCache_ = new();

    /// <summary>Only stored; the cache is always used.</summary>
    public static void SetRenderCache(bool enable) => renderCacheEnable_ = enable;

    public static bool IsRenderCache() => renderCacheEnable_;

    /// <summary>The builders and colours of the last batched picture, which a run of tiles reuses.</summary>
    sealed class RenderCache
    {
        readonly List<(MeshBuilder Mesh, Rgba Color)> passes = [];
        Image image;
        int alphaType;
        Area source;

        public void Reset() => image = null;

        public bool Holds(Image texture, in Area area) =>
            image == texture && source == area && alphaType == texture.GetAlphaType();

        public void Begin()
        {
            // The picture is forgotten first, so an entry that never reaches Complete is not taken
            // for a finished one.
            Reset();
            passes.Clear();
        }

        public void Add(MeshBuilder mesh, Rgba color) => passes.Add((mesh, color));

        public void Complete(Image texture, in Area area) =>
            (image, alphaType, source) = (texture, texture.GetAlphaType(), area);

        public void Repeat(ReadOnlySpan<Vector3> corners, in Area uv)
        {
            foreach (var (mesh, color) in passes) mesh.AddQuad(corners, uv.X, uv.Y, uv.Width, uv.Height, color);
        }
    }
}
