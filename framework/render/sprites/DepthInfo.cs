namespace tovel.plina.ui;

/// <summary>One depth-sorting unit of a <see cref="Seb"/> frame: a run of rows with its depth and bounds.</summary>
public class DepthInfo(Seb seb)
{
    public const int DLINE_X1 = 0;
    public const int DLINE_Y1 = 1;
    public const int DLINE_X2 = 2;
    public const int DLINE_Y2 = 3;
    public const int DLINE_SIZE = 4;

    public Seb seb_ = seb;
    public int depth;
    public int x;
    public int y;
    public int scale = 1;

    /// <summary>Index of the unit's first sprite row in the frame.</summary>
    public int start;
    public int length;
    public bool isDefaultDepth;

    /// <summary>X, y, width and height as signed 16-bit values, x in the top bits.</summary>
    public long bound;

    /// <summary>The lines that separate the unit from others, <see cref="DLINE_SIZE"/> ints each.</summary>
    public int[] depthLines;

    /// <summary>Builds the lines from a marker, whose (u, v) and (w, h) are directions from its position.</summary>
    public void CreateDepthLines(int[] sp, int scale)
    {
        Sprite marker = sp;
        bool hasFirst = marker.U != 0 || marker.V != 0;
        bool hasSecond = marker.W != 0 || marker.H != 0;
        int size = hasFirst && hasSecond ? 2 * DLINE_SIZE : DLINE_SIZE;
        if (depthLines?.Length != size) depthLines = new int[size];
        Array.Clear(depthLines);
        if (hasFirst) WriteLine(0, marker, marker.U, marker.V, scale);
        if (hasSecond) WriteLine(size - DLINE_SIZE, marker, marker.W, marker.H, scale);
    }

    public void SetBoundingRect(int x, int y, int width, int height) =>
        bound = (long)(ushort)x << 48 | (long)(ushort)y << 32 | (long)(ushort)width << 16 | (ushort)height;

    /// <summary>The bounds (x, y, width, height), mirrored by the animation's flips and moved by (x, y).</summary>
    public int[] GetBoundingRect(int x, int y)
    {
        int left = (short)(bound >> 48), top = (short)(bound >> 32);
        int width = (short)(bound >> 16), height = (short)bound;
        if (seb_.IsFlipHorizontal()) left = 2 * (-width / 2) - left;
        if (seb_.IsFlipVertical()) top = 2 * (-height / 2) - top;
        return [left + x, top + y, width, height];
    }

    public int GetLast() => start + length - 1;

    void WriteLine(int at, Sprite origin, int dx, int dy, int scaleY)
    {
        depthLines[at + DLINE_X1] = origin.X;
        depthLines[at + DLINE_Y1] = origin.Y * scaleY;
        depthLines[at + DLINE_X2] = origin.X + dx;
        depthLines[at + DLINE_Y2] = (origin.Y + dy) * scaleY;
    }
}
