namespace tovel.plina.ui;

// An optimized picture keeps only its visible pieces, packed into other pictures. They are found by the block of a
// grid that the source starts in, or by looking the source rectangle up in a match table.
public partial class Graphics
{
    const int MatchRowSize = 4;

    static bool HasMatchTable(Image image) => image.optimizePass_ != 0 && image.optimizeSeb_ != null;

    void DrawAllBlocks(Image image, float x, float y)
    {
        int width = image.optimizeBlockWidth_, height = image.optimizeBlockHeight_;
        for (int row = 0; row < image.optimizeHeightNum_; row++)
        {
            for (int column = 0; column < image.optimizeWidthNum_; column++)
            {
                int left = column * width, top = row * height;
                _drawImage(image, x + left, y + top, width, height, left, top, width, height);
            }
        }
    }

    void DrawBlockPieces(Image image, in Area target, Area source)
    {
        int blockWidth = image.optimizeBlockWidth_, blockHeight = image.optimizeBlockHeight_;
        ToGridPixels(blockWidth * image.optimizeWidthNum_, image.standardWidth_, ref source.X, ref source.Width);
        ToGridPixels(blockHeight * image.optimizeHeightNum_, image.standardHeight_, ref source.Y, ref source.Height);
        int column = (int)source.X / blockWidth, row = (int)source.Y / blockHeight;
        if (column < 0 || column >= image.optimizeWidthNum_ || row < 0 || row >= image.optimizeHeightNum_) return;

        source.X -= column * blockWidth;
        source.Y -= row * blockHeight;
        for (int pass = 0; pass < image.optimizePass_; pass++)
            DrawPiece(image, image.GetOptimize(column, row, pass), target, source);
    }

    static void ToGridPixels(int gridSize, int standardSize, ref float start, ref float size)
    {
        if (standardSize <= 0) return;
        float ratio = (float)gridSize / standardSize;
        start = (int)(start * ratio);
        size = (int)(size * ratio);
    }

    void DrawMatchedPieces(Image image, in Area target, in Area source)
    {
        int row = FindMatchRow(image, source);
        if (row < 0) return;
        for (int pass = 0; pass < image.optimizePass_; pass++)
        {
            int entry = row * image.optimizePass_ + pass;
            // A code of -1 says that the row has no piece in this pass.
            int[] piece = image.optimizeAccess_ != null
                ? image.optimizeAccess_[entry] is var code and not -1 ? image.GetOptimize(code) : null
                : image.optimizeAccessL_[entry] is var wide and not -1 ? image.GetOptimize(wide) : null;
            DrawPiece(image, piece, target, source with { X = 0, Y = 0 });
        }
    }

    static int FindMatchRow(Image image, in Area source)
    {
        for (int row = 0; row < image.optimizeSeb_.Length / MatchRowSize; row++)
        {
            if (ReadMatchRow(image, row) == source) return row;
        }
        return -1;
    }

    /// <summary>A row is four unsigned bytes, or -1 and the number of a row of the 16-bit table.</summary>
    static Area ReadMatchRow(Image image, int row)
    {
        var narrow = image.optimizeSeb_.AsSpan(row * MatchRowSize);
        if (narrow[0] != -1) return new Area((byte)narrow[0], (byte)narrow[1], (byte)narrow[2], (byte)narrow[3]);
        var wide = image.optimizeSebEx_.AsSpan(narrow[1] * MatchRowSize);
        return new Area(wide[0], wide[1], wide[2], wide[3]);
    }

    /// <param name="source">The wanted area, measured from the corner of its block.</param>
    void DrawPiece(Image image, int[] piece, in Area target, Area source)
    {
        if (piece == null) return;
        // Decoding the packed picture may fetch other records into the shared array, so it is read first.
        int reference = piece[Image.OPT_REF];
        var packedArea = new Area(
            piece[Image.OPT_SRCX], piece[Image.OPT_SRCY], piece[Image.OPT_SRCW], piece[Image.OPT_SRCH]);
        source.X -= piece[Image.OPT_X];
        source.Y -= piece[Image.OPT_Y];
        Image packed = reference == -1 ? image : image.images_[reference];
        if (packed == null) return;

        Area part = target;
        TrimToPiece(packedArea.Width, ref part.X, ref part.Width, ref source.X, ref source.Width);
        TrimToPiece(packedArea.Height, ref part.Y, ref part.Height, ref source.Y, ref source.Height);
        source.X += packedArea.X;
        source.Y += packedArea.Y;
        if (CheckLocalMatrix())
        {
            // Local transforms must act about the corner of the whole picture, not of the piece.
            PushMatrix(Matrix.TranslateTemporary(part.X - target.X, part.Y - target.Y));
            DrawBitmap(packed, part with { X = target.X, Y = target.Y }, source);
            PopMatrix();
        }
        else
        {
            DrawBitmap(packed, part, source);
        }
        CountImage(packed, (int)(packedArea.Width * packedArea.Height));
    }

    static void TrimToPiece(float pieceSize, ref float start, ref float size, ref float offset, ref float sourceSize)
    {
        float scale = size / sourceSize;
        float before = Math.Max(-offset, 0);
        float after = Math.Max(offset + sourceSize - pieceSize, 0);
        start += scale * before;
        size -= scale * (before + after);
        offset += before;
        sourceSize -= before + after;
    }
}
