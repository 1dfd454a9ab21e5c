/*
 * Draws the standard controls from regions of two picture files, looked up in TEXTURES by the TEX_
 * numbers. Load passes the jar to images_, from which DrawScaledImage and AddEffect cut their
 * pieces. DrawImage is the same path at a region's natural size. Sizes and offsets are kept in
 * picture pixels and become view units through TextureScale.
 */
namespace surface;

// The pictures of the standard controls: arrows, signs, the track bar's knob and the marker's frame.
public partial class GameView
{
    /// <summary>
    /// These are indexes into TEXTURES, so an entry moved or inserted there changes the picture
    /// behind each later number.
    /// </summary>
    public const int TEX_LEFT_ARW = 0, TEX_RIGHT_ARW = 1, TEX_LEFT_ARW_L = 2, TEX_RIGHT_ARW_L = 3;
    public const int TEX_MINUS = 4, TEX_PLUS = 5, TEX_MINUS_L = 6, TEX_PLUS_L = 7;
    public const int TEX_MARKER_LEFT = 8, TEX_MARKER_CENTER = 9, TEX_MARKER_RIGHT = 10;
    public const int TEX_TRACK_BAR = 11, TEX_NOTES = 12;
    public const int TEX_UP_ARW = 13, TEX_DOWN_ARW = 14, TEX_UP_ARW_L = 15, TEX_DOWN_ARW_L = 16;

    /// <summary>View units to a nominal pixel of the pictures.</summary>
    const float TextureScale = 0.75f;

    /// <summary>
    /// Names and widths pair up by position, and a region's first number picks the pair. Both
    /// arrays must stay above images_, since static fields are initialised in textual order.
    /// </summary>
    static readonly string[] FILENAMES = ["buttoneffect.png", "notes.png"];
    static readonly int[] IMAGE_WIDTH = [128, 63];
    static readonly ControlPictures images_ = new(FILENAMES, IMAGE_WIDTH);

    /// <summary>
    /// An entry holds the image, the drawing offset, the corner in the image and the size. The
    /// first is 15 by 20 pixels at (0, 57), drawn 11.25 by 15 units and shifted by (-3.75, -6), so
    /// that the given point falls inside the arrow.
    /// </summary>
    static readonly TextureRegion[] TEXTURES =
    [
        new(0, -5, -8, 0, 57, 15, 20),
        new(0, -4, -8, 15, 57, 15, 20),
        new(0, -9, -12, 31, 57, 20, 26),
        new(0, -6, -12, 52, 57, 20, 26),

        new(0, -11, -11, 1, 85, 22, 21),
        new(0, -11, -11, 24, 85, 22, 21),
        new(0, -14, -14, 47, 85, 28, 28),
        new(0, -14, -14, 76, 85, 28, 28),

        new(0, 0, 0, 70, 1, 7, 26),
        new(0, 0, 0, 78, 1, 8, 26),
        new(0, 0, 0, 87, 1, 7, 26),

        new(0, -2, -13, 73, 57, 9, 23),
        new(1, 0, 0, 0, 0, 63, 22),

        new(0, -9, -7, 0, 3, 18, 14),
        new(0, -9, 15, 0, 18, 18, 14),
        new(0, -12, -10, 22, 0, 25, 17),
        new(0, -12, 15, 22, 21, 25, 17),
    ];

    static readonly float[] GetImageRect_result = new float[4];

    public static void Load(JarInflater jar) => images_.Load(jar);

    /// <returns>A texture's offset and size in view units, in an array that the next call overwrites.</returns>
    public float[] GetImageRect(int imgId)
    {
        TextureRegion region = TEXTURES[imgId];
        GetImageRect_result[0] = region.X * TextureScale;
        GetImageRect_result[1] = region.Y * TextureScale;
        GetImageRect_result[2] = region.W * TextureScale;
        GetImageRect_result[3] = region.H * TextureScale;
        return GetImageRect_result;
    }

    public void DrawImage(Graphics g, float x, float y, int imgId) =>
        DrawScaledImage(g, x, y, TEXTURES[imgId].W * TextureScale, TEXTURES[imgId].H * TextureScale, imgId);

    /// <summary>
    /// The given size stretches the picture but not its offset; the marker pieces have a zero
    /// offset, so their edges land just where DrawMarkerFrame puts them.
    /// </summary>
    public void DrawScaledImage(Graphics g, float x, float y, float w, float h, int imgId)
    {
        TextureRegion region = TEXTURES[imgId];
        images_.Cut(region, w, h).Draw(g, x + region.X * TextureScale, y + region.Y * TextureScale);
    }

    /// <summary>Starts a ripple on the view, showing a texture or, for -1, none.</summary>
    public TouchEffect AddEffect(int id, int x, int y, int imgId, TouchComponent c)
    {
        // Tested first because -1 is no valid index into TEXTURES.
        if (imgId == -1) return effMan_.AddEffect(this, id, x, y, c);
        float[] rect = GetImageRect(imgId);
        return effMan_.AddEffect(this, id, x + rect[0], y + rect[1], c, images_.Cut(TEXTURES[imgId], rect[2], rect[3]));
    }
}
