/*
 * Draws sprite records as pictures or plain shapes, singly, by layer or by whole frame. Calls for
 * the current frame first mark the animation as drawn; calls that name a frame do not, so they
 * have no part in automatic animation. The paths meet in the Draw that takes one record, which
 * places it, pushes its blend, draws it and undoes both. The anchored calls work by setting
 * offsetX and offsetY for the length of one draw.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

// Drawing sprites, layers and frames. Layer -1 means every layer, in order.
public partial class Seb
{
    /// <summary>
    /// Added to the position of each sprite drawn, until changed or cleared.
    /// </summary>
    float offsetX;
    float offsetY;

    public void SetOffset(float x, float y) => (offsetX, offsetY) = (x, y);

    public void ClearOffset() => SetOffset(0, 0);

    /// <summary>Draws the current frame.</summary>
    public void Draw(Graphics g, float x, float y) => Draw(g, x, y, img, Resource?.CustomImages, -1);

    /// <summary>Draws a layer of the current frame with the given pictures.</summary>
    public void Draw(Graphics g, float x, float y, Image[] img, int lineNo) => Draw(g, x, y, img, null, lineNo);

    public void Draw(Graphics g, float x, float y, Image[] img, Dictionary<int, Image> customImages, int lineNo)
    {
        // Has to precede the read of currentFrame_, which it may set back to 0.
        PushThisFrameRender();
        _draw(g, x, y, img, customImages, currentFrame_, lineNo);
    }

    /// <summary>Draws a layer of a frame; frames past the last start over.</summary>
    public void Draw(Graphics g, float x, float y, int frame, int layer) =>
        _draw(g, x, y, img, Resource?.CustomImages, WrapFrame(frame), layer);

    /// <summary>
    /// The frame is used as given, without the wrapping that Draw applies.
    /// </summary>
    public void DrawFrame(Graphics g, float x, float y, Image[] img, int frame, int lineNo) =>
        _draw(g, x, y, img, null, frame, lineNo);

    public void DrawFrame(
        Graphics g, float x, float y, Image[] img, Dictionary<int, Image> customImages, int frame, int lineNo) =>
        _draw(g, x, y, img, customImages, frame, lineNo);

    public void _draw(Graphics g, float x, float y, Image[] img, int frame, int lineNo) =>
        _draw(g, x, y, img, null, frame, lineNo);

    public void _draw(
        Graphics g, float x, float y, Image[] img, Dictionary<int, Image> customImages, int frame, int lineNo)
    {
        if (lineNo != -1)
        {
            // The record may be null for a layer with no sprite in this frame; Draw then returns
            // at once.
            Draw(g, x, y, img, customImages, GetSpriteLocal(frame, lineNo));
            return;
        }
        foreach (int[] sp in GetSpritesLocal(frame)) Draw(g, x, y, img, customImages, sp);
    }

    public void Draw(Graphics g, float x, float y, Image[] img, int[] sp) => Draw(g, x, y, img, null, sp);

    /// <summary>Draws one sprite record.</summary>
    public void Draw(Graphics g, float x, float y, Image[] img, Dictionary<int, Image> customImages, int[] sp)
    {
        if (sp == null) return;
        float dx = offsetX + sp[SP_TRANS_X];
        float dy = offsetY + sp[SP_TRANS_Y];
        // With a local matrix the shift goes into the matrix and x and y stay as they are;
        // otherwise it is added to them. Doing both would shift the sprite twice.
        bool local = g.CheckLocalMatrix();
        if (local) g.PushMatrix(Matrix.TranslateTemporary(dx, dy));
        else (x, y) = (x + dx, y + dy);
        bool blends = PushBlend(g, sp);

        // Negative texture ids are shapes or markers; the rest select a picture.
        if (sp[SP_TEX_ID] < 0) DrawShape(g, x, y, sp);
        else DrawPicture(g, x, y, FindImage(img, customImages, sp[SP_TEX_ID]), sp);

        // Undone in the reverse of the order in which they were pushed.
        if (blends) g.PopRenderMode();
        if (local) g.PopMatrix();
    }

    /// <summary>
    /// Returns null for a negative id, a missing array or an id past its end; the last case is also
    /// logged.
    /// </summary>
    public Image GetImage(Image[] imgs, int texId)
    {
        if (texId < 0 || imgs == null) return null;
        if (texId < imgs.Length) return imgs[texId];
        Log.Info($"{name_} のテクスチャIDが画像配列の範囲外を指しています。{texId}/{imgs.Length}");
        return null;
    }

    /// <summary>Where the origin must go for the frame's rectangle to be anchored at (x, y); a shared array.</summary>
    public float[] GetAnchorPosition(float x, float y, int frame, int anchor)
    {
        Rect rect = GetBRect(frame);
        // The rectangle's own position is taken out along an axis when the anchor has a flag for
        // that axis. With rect.X at -12, an x of 50 becomes 62 before the size is considered.
        if ((anchor & Anchors.Horizontal) != 0) x -= rect.X;
        if ((anchor & Anchors.Vertical) != 0) y -= rect.Y;
        return Graphics.GetAnchorPositionF(x, y, rect.Width, rect.Height, anchor);
    }

    public float[] GetAnchorPositionF(float x, float y, int frame, int anchor) =>
        GetAnchorPosition(x, y, frame, anchor);

    public void DrawAnchor(Graphics g, float x, float y, int anchor)
    {
        PushThisFrameRender();
        DrawAnchor(g, x, y, currentFrame_, -1, anchor);
    }

    public void DrawAnchor(Graphics g, float x, float y, int frame, int anchor) =>
        DrawAnchor(g, x, y, frame, -1, anchor);

    /// <summary>
    /// Anchoring at (0, 0) yields a pure offset, which is then added to x and y. The frame is
    /// wrapped here because GetBRect indexes by it directly. The rectangle is that of the whole
    /// frame even for a single layer, so layers drawn one by one stay aligned.
    /// </summary>
    public void DrawAnchor(Graphics g, float x, float y, int frame, int layer, int anchor) =>
        DrawWithOffset(g, x, y, frame, layer, GetAnchorPosition(0, 0, WrapFrame(frame), anchor));

    /// <summary>
    /// Leaves the offset at zero, even if drawing throws; a value set earlier through SetOffset is
    /// not restored.
    /// </summary>
    internal void DrawWithOffset(Graphics g, float x, float y, int frame, int layer, float[] offset)
    {
        SetOffset(offset[0], offset[1]);
        try
        {
            Draw(g, x, y, frame, layer);
        }
        finally
        {
            ClearOffset();
        }
    }

    /// <summary>Pushes the render mode for the sprite's blend, and tells whether there was one to push.</summary>
    internal static bool PushBlend(Graphics g, int[] sp)
    {
        // When this returns true, the caller must call PopRenderMode.
        int blend = sp[SP_BLEND];
        if (blend is not (BlendAlpha or BlendAdd or BlendSubtract)) return false;

        int alpha = sp[SP_COLOR] >>> 24;
        // Inside a replacing render mode the sprite's alpha is scaled by that mode's source ratio:
        // 128 under a ratio of 128 gives 128 * 128 / 255 = 64.
        if (g.GetRenderModeOperator() == Graphics.OP_REPL)
            alpha = Math.Min(255, alpha * g.GetRenderModeSrcRatio() / 255);
        int op = blend == BlendSubtract ? Graphics.OP_SUB : Graphics.OP_ADD;
        // Alpha blending weakens what lies beneath by the sprite's share, so alpha 64 keeps 191;
        // adding and subtracting keep it in full at 255.
        g.PushRenderMode(op, alpha, blend == BlendAlpha ? 255 - alpha : 255);
        return true;
    }

    Image FindImage(Image[] imgs, Dictionary<int, Image> customImages, int texId)
    {
        // A custom picture takes precedence over the array, even for an id the array also holds.
        if (customImages?.Count > 0 && customImages.TryGetValue(texId, out Image custom)) return custom;
        Image image = GetImage(imgs, texId);
        if (image == null) Diagnostics.Missing($"picture {texId} of {name_}");
        return image;
    }

    static void DrawPicture(Graphics g, float x, float y, Image image, int[] sp)
    {
        // Horizontal flip counts 1 and vertical 2, so both make 3. The mode stays on g, hence the
        // reset after drawing.
        int flipMode = sp[SP_REVERS_U] + 2 * sp[SP_REVERS_V];
        if (flipMode != 0) g.SetFlipMode(flipMode);
        g.DrawImage(image, x, y, sp[SP_U], sp[SP_V], sp[SP_W], sp[SP_H]);
        if (flipMode != 0) g.SetFlipMode(0);
    }

    static void DrawShape(Graphics g, float x, float y, int[] sp)
    {
        // Markers and blanks leave before the colour of g is touched.
        if (!Draws(sp[SP_TEX_ID])) return;
        SetShapeColor(g, sp);
        switch (sp[SP_TEX_ID])
        {
            case TEXID_FRECT: g.FillRect(x, y, sp[SP_W], sp[SP_H]); break;
            case TEXID_RECT: g.DrawRect(x, y, sp[SP_W], sp[SP_H]); break;
            // Here width and height are the distance from the line's start to its end.
            case TEXID_LINE: g.DrawLine(x, y, x + sp[SP_W], y + sp[SP_H], 1); break;
        }
    }

    // The colour's alpha acts through the blend alone.
    static void SetShapeColor(Graphics g, int[] sp) => g.SetColor(sp[SP_COLOR] | 0xFF << 24);
}
