/*
 * Draws optimized pictures by working out which packed pieces make up the wanted area and where
 * each belongs. Both ways of finding them end in DrawPiece, called once for each pass, which cuts
 * the area down to the piece and hands it to _drawBitmap. DrawAllBlocks instead goes back through
 * _drawImage for every block, so each block is culled and clipped by itself.
 */
using Mellowbite.Engine;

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

    void DrawBlockPieces(Image image, in Area target, in Area source)
    {
        int blockWidth = image.optimizeBlockWidth_, blockHeight = image.optimizeBlockHeight_;
        var (sx, sy, swidth, sheight) = source;
        ToGridPixels(blockWidth * image.optimizeWidthNum_, image.standardWidth_, ref sx, ref swidth);
        ToGridPixels(blockHeight * image.optimizeHeightNum_, image.standardHeight_, ref sy, ref sheight);
        // Only the block that holds the start is drawn from. The cast and the division round
        // towards zero, so a start a few pixels left of or above the grid still counts as block 0.
        int column = (int)sx / blockWidth, row = (int)sy / blockHeight;
        if (column < 0 || column >= image.optimizeWidthNum_ || row < 0 || row >= image.optimizeHeightNum_) return;

        var inBlock = new Area(sx - column * blockWidth, sy - row * blockHeight, swidth, sheight);
        for (int pass = 0; pass < image.optimizePass_; pass++)
            DrawPiece(image, image.GetOptimize(column, row, pass), target, inBlock);
    }

    static void ToGridPixels(int gridSize, int standardSize, ref float start, ref float size)
    {
        if (standardSize <= 0) return;
        // With a grid of 256 and a standard size of 128 the ratio is 2, and start 10 with size 30
        // becomes 20 and 60. The target is not converted, so the place on the screen stays the
        // same.
        float ratio = (float)gridSize / standardSize;
        start = (int)(start * ratio);
        size = (int)(size * ratio);
    }

    void DrawMatchedPieces(Image image, in Area target, in Area source)
    {
        int row = FindMatchRow(image, source);
        if (row < 0) return;
        // The access table holds one code per row and pass, like a grid that is one block high.
        for (int pass = 0; pass < image.optimizePass_; pass++)
            DrawPiece(image, image.GetOptimize(row, 0, pass), target, source with { X = 0, Y = 0 });
    }

    static int FindMatchRow(Image image, in Area source)
    {
        for (int row = 0; row < image.optimizeSeb_.Length / MatchRowSize; row++)
        {
            int[] sprite = image.GetOptimizeSeb(row);
            // All four numbers must be equal; an area that is only part of a row does not match
            // it.
            if (new Area(sprite[0], sprite[1], sprite[2], sprite[3]) == source) return row;
        }
        return -1;
    }

    /// <param name="source">The wanted area, measured from the corner of its block.</param>
    void DrawPiece(Image image, int[] piece, in Area target, in Area source)
    {
        if (piece == null) return;
        // A reference of -1 means that the piece is packed in this picture itself; other values
        // index images_.
        Image packed = piece[Image.OPT_REF] == -1 ? image : image.images_?[piece[Image.OPT_REF]];
        if (packed == null) return;

        int pieceWidth = piece[Image.OPT_SRCW], pieceHeight = piece[Image.OPT_SRCH];
        var (x, y, width, height) = target;
        var (sx, sy, swidth, sheight) = source;
        sx -= piece[Image.OPT_X];
        sy -= piece[Image.OPT_Y];
        TrimToPiece(pieceWidth, ref x, ref width, ref sx, ref swidth);
        TrimToPiece(pieceHeight, ref y, ref height, ref sy, ref sheight);
        sx += piece[Image.OPT_SRCX];
        sy += piece[Image.OPT_SRCY];
        // Both branches put the piece at x, y; here the shift supplies its distance from the
        // target's corner.
        if (CheckLocalMatrix())
        {
            // Local transforms must act about the corner of the whole picture, not of the piece.
            PushMatrix(Matrix.TranslateTemporary(x - target.X, y - target.Y));
            _drawBitmap(packed, target.X, target.Y, width, height, sx, sy, swidth, sheight);
            PopMatrix();
        }
        else
        {
            _drawBitmap(packed, x, y, width, height, sx, sy, swidth, sheight);
        }
        CountImage(packed, pieceWidth * pieceHeight);
    }

    static void TrimToPiece(float pieceSize, ref float start, ref float size, ref float offset, ref float sourceSize)
    {
        // The scale must be taken before the sizes change. Take 50 source pixels drawn 100 wide,
        // with offset -10 and a piece of 30: the scale is 2, 10 pixels go on each side, start
        // moves by 20, size becomes 60, offset 0 and sourceSize 30.
        float scale = size / sourceSize;
        float before = Math.Max(-offset, 0);
        float after = Math.Max(offset + sourceSize - pieceSize, 0);
        start += scale * before;
        size -= scale * (before + after);
        offset += before;
        sourceSize -= before + after;
    }
}
