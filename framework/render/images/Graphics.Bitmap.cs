/*
 * Draws a rectangle of a picture onto the target. DrawBitmap finds the texture that holds the
 * pixels, sets up queue and matrix, cuts the source to the texture and calls DrawTexture. That
 * takes one of three ways: the engine's plain draw when nothing special is in force, a repeat of
 * the cached passes when texture and source are unchanged, or a fresh run through the render
 * passes. Outside GUI mode the fresh run only fills the cache, and Repeat then supplies the
 * corners.
 */
using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.graphics;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>Pixels kept clear of the source's near and far edges, so that no neighbour bleeds in.</summary>
    const float NearInset = 0.005f, FarInset = 0.01f;

    /// <summary>Whether nothing is in force that the engine's plain picture draw would ignore.</summary>
    bool DrawsPlainly => IsRenderGUIMode() && renderIsReplace_ && blendMode_ is (BLEND_NONE or BLEND_GRAYSCALE)
        && renderForceMaterial_ == null && localMatrixIndex_ < 0 && !HasFigureClip;

    /// <summary>Puts a rectangle of a picture on the target; every picture draw ends here.</summary>
    public void _drawBitmap(
        Image image, float dx, float dy, float width, float height, float sx, float sy, float swidth, float sheight) =>
        DrawBitmap(image, new Area(dx, dy, width, height), new Area(sx, sy, swidth, sheight));

    void DrawBitmap(Image image, Area target, Area source)
    {
        image.CheckUse();
        Image texture = ResolveTexture(image, ref source);
        // Covers an empty grey area (null), a picture with no engine texture and a disposed one.
        // Nothing has been pushed yet, so there is nothing to undo.
        if (texture?.image_ is not { IsDisposed: false }) return;

        var (x, y, _, _) = target;
        PushRenderQueue(renderQueue_ + image.renderQueue_);
        BeginRenderMatrix(ref x, ref y);
        try
        {
            target = target with { X = x, Y = y };
            // Runs before the visibility test, so touch tasks are replayed even when no pixels are
            // left to draw.
            if (isGUI_) ReplayTouchTasks(image, target, source);
            Area visible = source.Intersect(new Area(0, 0, texture.width_, texture.height_));
            // Written as a negated test so that a NaN size also ends here; the finally block still
            // restores matrix and queue.
            if (!(visible.Width > 0 && visible.Height > 0)) return;
            DrawTexture(image, texture, target.Inset(-imageExpand_ / 2), visible);
            if (isGUI_) ReplayDrawingTasks(image, target, source);
            CountImage(image, (int)(visible.Width * visible.Height));
        }
        finally
        {
            EndRenderMatrix();
            PopRenderQueue();
        }
    }

    /// <summary>The picture that holds the pixels (itself, its atlas or a grey copy); moves the source there.</summary>
    Image ResolveTexture(Image image, ref Area source)
    {
        // Here the source is given in the picture's standard size and is scaled to its real one:
        // with width_ 50 and standardWidth_ 100, x = 40 becomes 20. A standard size below 1 means
        // no scaling.
        if (image.optimizePass_ == 0 || HasMatchTable(image))
        {
            float scaleX = image.standardWidth_ >= 1 ? (float)image.width_ / image.standardWidth_ : 1;
            float scaleY = image.standardHeight_ >= 1 ? (float)image.height_ / image.standardHeight_ : 1;
            source = new Area(source.X * scaleX, source.Y * scaleY, source.Width * scaleX, source.Height * scaleY);
        }

        // Kept from before the atlas offset, because grey copies are keyed by the picture and its
        // own area, while their pixels are read at the offset one.
        Area ownSource = source;
        Image texture = image;
        if (ValidRegion(image) is { } region)
        {
            source = source with { X = source.X + region.X, Y = source.Y + region.Y };
            texture = region.Atlas.imgAtlas_;
            // The passes are later chosen by asking the texture for its alpha type, so the shared
            // atlas takes on that of the picture being drawn, anew at each draw.
            texture.alphaType_ = image.GetAlphaType();
        }

        // Pixels are read back only from a PixelTexture; other textures are drawn in their own
        // colours.
        if (blendMode_ != BLEND_GRAYSCALE || texture.image_ is not PixelTexture) return texture;
        Image grey = GetGrayscaleImage(image, ownSource, texture, source);
        // The copy holds just the requested area, so a source at (40, 8) now starts at (0, 0) with
        // its size unchanged.
        source = source with { X = 0, Y = 0 };
        return grey;
    }

    void DrawTexture(Image image, Image texture, in Area target, in Area source)
    {
        Area uv = ToTextureCoordinates(texture.image_, source);
        if (DrawsPlainly)
        {
            UpdateGUIGroup();
            // Both corners are mapped and subtracted, so an offset in the mapping drops out of the
            // size.
            Vector2 corner = ToGUI(target.X, target.Y), size = ToGUI(target.Right, target.Bottom) - corner;
            bool blend = image.GetAlphaType() != Image.ALPHATYPE_OPAQUE;
            Gui.DrawTexture(new Area(corner.X, corner.Y, size.X, size.Y), texture.image_, uv, blend);
            if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(image, 1);
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        // Raised only around the corner mapping, so that other shapes drawn during a fill are not
        // snapped.
        callDrawBitmap_ = true;
        GetTransRectGL(target.X, target.Y, target.Width, target.Height, corners);
        callDrawBitmap_ = false;
        if (renderCache_.Holds(texture, source)) renderCache_.Repeat(corners, uv);
        else DrawTexturePasses(image, texture, source, corners, uv);
    }

    void DrawTexturePasses(Image image, Image texture, in Area source, ReadOnlySpan<Vector3> corners, in Area uv)
    {
        UpdateGLClip();
        renderCache_.Begin();
        foreach (RenderPass pass in GetRenderPass(texture))
        {
            // The colour is copied out at once, because the returned array is shared between
            // passes.
            Rgba color = pass.Begin()[0];
            try
            {
                Material material = pass.GetMaterial(texture, color.A);
                if (IsRenderGUIMode()) DrawQuadNow(image, material, color, corners, uv);
                else renderCache_.Add(GetMeshManager().GetMeshBuilder(material), color);
            }
            finally
            {
                pass.End();
            }
        }
        if (IsRenderGUIMode()) return;
        // Comes after the loop, because beginning and ending a pass can reset the cache through
        // SetRenderMode.
        renderCache_.Complete(texture, source);
        renderCache_.Repeat(corners, uv);
    }

    /// <summary>
    /// The corners must run clockwise from the picture's top left. As v counts from the bottom,
    /// uv.Bottom is the picture's upper edge and goes with the first two.
    /// </summary>
    static void DrawQuadNow(Image image, Material material, Rgba color, ReadOnlySpan<Vector3> corners, in Area uv)
    {
        ReadOnlySpan<Vector2> coordinates =
            [new(uv.X, uv.Bottom), new(uv.Right, uv.Bottom), new(uv.Right, uv.Y), new(uv.X, uv.Y)];
        material.SetPass(0);
        Immediate.Begin(Primitive.Quads);
        Immediate.Color(color);
        for (int i = 0; i < corners.Length; i++)
        {
            Immediate.TexCoord(coordinates[i]);
            Immediate.Vertex(corners[i]);
        }
        Immediate.End();
        if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(image, 1);
    }

    /// <summary>From pixels counted from the top to coordinates from 0 to 1 with v counted from the bottom.</summary>
    static Area ToTextureCoordinates(Texture texture, in Area source)
    {
        float left = source.X + NearInset, top = source.Y + NearInset;
        float width = source.Right - FarInset - left, height = source.Bottom - FarInset - top;
        // Leaving the insets aside, 16 rows from the top of a texture 64 high give v = (64 - 16 -
        // 0) / 64 = 0.75 and a height of 0.25.
        return new Area(
            left / texture.Width, (texture.Height - height - top) / texture.Height,
            width / texture.Width, height / texture.Height);
    }

    /// <summary>Marks the picture as used in this paint, which keeps it from expiring, and counts it.</summary>
    static void CountImage(Image image, int area)
    {
        if (Config.COUNT_ENABLE)
        {
            Config.drawImageCount_++;
            Config.drawImageArea_ += area;
            // Must come before the stamp below: a picture drawn three times in one paint adds
            // three to the count, but its full size only once.
            if (image.checkCount_ != Config.checkCount_) Config.drawSourceImageArea_ += image.width_ * image.height_;
        }
        image.checkCount_ = Config.checkCount_;
    }
}
