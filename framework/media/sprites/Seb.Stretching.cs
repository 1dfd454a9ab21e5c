/*
 * Fills a rectangle with one layer's sprite in two ways. The ratio and repeat methods reduce their
 * request to a size in pixels for DrawTiles, which lays unscaled copies from the top left. The
 * rect methods build a WrappedSpan for each direction and draw every pairing of their pieces with
 * DrawPiece, so the directions can wrap differently. The record from GetSprite is scratch, so no
 * other lookup of that layer may come between fetching and drawing it.
 */
namespace tovel.plina.ui;

// One sprite tiled or stretched over a rectangle. The offset, blends and reverse bits play no role here.
// A width or height of -1 means the sprite's own.
public partial class Seb
{
    /// <summary>Draws the given percentage of every layer; beyond 100 the sprites repeat.</summary>
    public void DrawRatio(Graphics g, float x, float y, float widthRatio, float heightRatio, int frame)
    {
        for (int layer = 0; layer < layerHeads_.Length; layer++)
            DrawRatioLayer(g, x, y, widthRatio, heightRatio, frame, layer);
    }

    public void DrawRatioLayer(Graphics g, float x, float y, float widthRatio, float heightRatio, int frame, int layer)
    {
        // A ratio of 0 or less draws nothing, so -1 has no special meaning here.
        if (widthRatio <= 0 || heightRatio <= 0 || GetSprite(frame, layer) is not { } sp) return;
        bool local = g.CheckLocalMatrix();
        // The sprite's own position goes either into the matrix or into x and y; doing both would
        // shift it twice. The pop below must keep the same condition, or pushes and pops no longer
        // match.
        if (local) g.PushMatrix(Matrix.TranslateTemporary(sp[SP_TRANS_X], sp[SP_TRANS_Y]));
        else (x, y) = (x + sp[SP_TRANS_X], y + sp[SP_TRANS_Y]);
        // Sizes are cut to whole pixels: 150 percent of a 33 pixel sprite is 49.5, so 49, which
        // makes one full tile and one of 16.
        DrawTiles(g, x, y, (int)(sp[SP_W] * widthRatio / 100), (int)(sp[SP_H] * heightRatio / 100), sp);
        if (local) g.PopMatrix();
    }

    public void DrawRepeat(Graphics g, float x, float y, int width, int height, int frame) =>
        DrawRepeatLayer(g, x, y, width, height, frame, 0);

    public void DrawRepeatLayer(Graphics g, float x, float y, int width, int height, int frame, int layer)
    {
        if (GetSprite(frame, layer) is not { } sp) return;
        using var local = new LocalCoordinates(g, ref x, ref y);
        if (width == -1) width = sp[SP_W];
        if (height == -1) height = sp[SP_H];
        DrawTiles(g, x + sp[SP_TRANS_X], y + sp[SP_TRANS_Y], width, height, sp);
    }

    public void DrawRect(
        Graphics g, float x, float y, float width, float height, int frame,
        WrapModes horizontalWrap, WrapModes verticalWrap) =>
        DrawRectLayer(g, x, y, width, height, frame, 0, horizontalWrap, verticalWrap);

    public void DrawRectLayer(
        Graphics g, float x, float y, float width, float height, int frame, int layer,
        WrapModes horizontalWrap, WrapModes verticalWrap)
    {
        if (GetSprite(frame, layer) is not { } sp) return;
        using var local = new LocalCoordinates(g, ref x, ref y);
        var columns = new WrappedSpan(horizontalWrap, sp[SP_W], width);
        var rows = new WrappedSpan(verticalWrap, sp[SP_H], height);
        for (int i = 0; rows.TryGetPiece(i, out Piece row); i++)
        {
            for (int j = 0; columns.TryGetPiece(j, out Piece column); j++)
                DrawPiece(g, x + sp[SP_TRANS_X], y + sp[SP_TRANS_Y], column, row, sp);
        }
    }

    /// <summary>Covers a rectangle with unscaled tiles, cutting those at the right and the bottom.</summary>
    internal void DrawTiles(Graphics g, float x, float y, int width, int height, int[] sp)
    {
        // The loops below step by the sprite's size, so a size of 0 would never end.
        if (sp[SP_W] <= 0 || sp[SP_H] <= 0 || sp[SP_TEX_ID] is < 0 and not TEXID_FRECT) return;
        bool fill = sp[SP_TEX_ID] == TEXID_FRECT;
        if (fill) SetShapeColor(g, sp);
        Image image = fill ? null : PictureOf(sp);
        for (int top = 0; top < height; top += sp[SP_H])
        {
            for (int left = 0; left < width; left += sp[SP_W])
            {
                int w = Math.Min(sp[SP_W], width - left);
                int h = Math.Min(sp[SP_H], height - top);
                if (fill) g.FillRect(x + left, y + top, w, h);
                else g.DrawImage(image, x + left, y + top, sp[SP_U], sp[SP_V], w, h);
            }
        }
    }

    void DrawPiece(Graphics g, float x, float y, Piece column, Piece row, int[] sp)
    {
        if (sp[SP_TEX_ID] == TEXID_FRECT)
        {
            SetShapeColor(g, sp);
            g.FillRect(x + column.Start, y + row.Start, column.Length, row.Length);
        }
        else if (sp[SP_TEX_ID] >= 0)
        {
            g.DrawScaledImage(
                PictureOf(sp), x + column.Start, y + row.Start, column.Length, row.Length,
                sp[SP_U] + column.Source, sp[SP_V] + row.Source, column.SourceLength, row.SourceLength);
        }
    }

    internal Image PictureOf(int[] sp) => FindImage(img, Resource?.CustomImages, sp[SP_TEX_ID]);

    /// <summary>A stretch of the target along one direction, and the stretch of the sprite that fills it.</summary>
    readonly record struct Piece(float Start, float Length, int Source, int SourceLength);

    /// <summary>Cuts one direction of the target into pieces, by its wrap mode.</summary>
    readonly struct WrappedSpan(WrapModes mode, int size, float wanted)
    {
        /// <summary>
        /// The test for -1 comes first, so even under Ratio it means the sprite's size and not a
        /// percentage.
        /// </summary>
        readonly float total = wanted == -1 ? size : mode == WrapModes.Ratio ? size * wanted / 100 : wanted;

        public bool TryGetPiece(int index, out Piece piece)
        {
            float start = index * size;
            float rest = total - start;
            float cut = Math.Min(rest, size);
            // The small addition keeps a length that float arithmetic left just under a whole
            // number, such as 28.9999, from losing a source pixel.
            int source = (int)(cut + 0.001f);
            // Repeat goes on until nothing is left: size 16 over 40 gives 16, 16, 8, then -8,
            // which ends the caller's loop. Clamp draws the sprite once and stretches its last
            // pixel over the rest. Magnify and Ratio stretch only the cut part: size 20 over 30 is
            // enlarged, but over 10 the first 10 pixels appear unscaled.
            piece = (mode, index) switch
            {
                (WrapModes.Repeat, _) or (WrapModes.Clamp, 0) => new Piece(start, cut, 0, source),
                (WrapModes.Clamp, 1) => new Piece(start, rest, size - 1, 1),
                (WrapModes.Scale, 0) => new Piece(0, total, 0, size),
                (WrapModes.Magnify or WrapModes.Ratio, 0) => new Piece(0, total, 0, source),
                _ => default,
            };
            return piece.Length > 0;
        }
    }
}
