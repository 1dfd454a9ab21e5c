/*
 * Maps each TEX_ number to a piece of a sheet and draws it. The numbers are indexes into TEXTURES,
 * so the constants and the table must keep the same order. Load reads the sheets; DrawImage and
 * DrawScaledImage then look up a region, have images_ cut it, and place it in whatever scale the
 * caller has set, pixels or pad units.
 */
namespace surface;

// Where each of the pad's pictures lies in its three sheets.
public partial class GamePad
{
    public const int TEX_BG_SHOW = 0, TEX_BG_HIDE1 = 1, TEX_BG_HIDE2_TOP = 2, TEX_BG_HIDE2_BOTTOM = 3;

    // A button is drawn plain, lit (L) while it is held, or hollow (H) while it is disabled.
    public const int TEX_BUTTON = 4, TEX_BUTTON_L = 5, TEX_BUTTON_H = 6;
    public const int TEX_SBUTTON = 7, TEX_SBUTTON_L = 8, TEX_SBUTTON_H = 9;
    public const int TEX_UP_L = 10, TEX_DOWN_L = 11, TEX_LEFT_L = 12, TEX_RIGHT_L = 13, TEX_SELECT_L = 14;
    public const int TEX_TOVEL1 = 15, TEX_TOVEL2 = 16, TEX_COPYLIGHT = 17, TEX_COPYLIGHT_EN = 18;
    public const int TEX_PAD_ON = 19, TEX_PAD_OFF = 20, TEX_SOFT1_FRAME = 21, TEX_SOFT2_FRAME = 22;
    /// <summary>
    /// DrawWatch adds a digit to TEX_0, so the ten digits must stay consecutive, as must the
    /// battery levels for DrawBattery.
    /// </summary>
    public const int TEX_AM = 23, TEX_PM = 24, TEX_0 = 25, TEX_9 = 34, TEX_COLON = 35;
    public const int TEX_BATTERY0 = 36, TEX_BATTERY13 = 49, TEX_BATTERY_CHARGE = 50;

    const int KeypadSheet = 0, BandSheet = 1, StatusSheet = 2;

    static readonly string[] FILENAMES = ["keypad01.png", "keypad02.png", "battery.png"];
    static readonly int[] IMAGE_WIDTH = [512, 512, 128];
    /// <summary>
    /// Static fields are set in the order they are written, so both arrays must stand above this
    /// one.
    /// </summary>
    static readonly ControlPictures images_ = new(FILENAMES, IMAGE_WIDTH);

    /// <summary>
    /// Each entry gives the sheet, the drawing offset, the place in the sheet and the size. The lit
    /// button, 81 by 47 at -5, -7, thus reaches beyond the plain one of 73 by 37 on all sides.
    /// </summary>
    static readonly TextureRegion[] TEXTURES =
    [
        new(KeypadSheet, 0, 0, 0, 0, 320, 160),
        new(BandSheet, 0, 0, 0, 0, 320, 65),
        new(BandSheet, 0, 0, 0, 67, 320, 50),
        new(BandSheet, 0, 0, 0, 118, 320, 90),

        new(KeypadSheet, 0, 0, 1, 161, 73, 37),
        new(KeypadSheet, -5, -7, 75, 161, 81, 47),
        new(KeypadSheet, -1, 1, 237, 161, 73, 34),

        // Small buttons are narrower for developers, whose tools stand seven to a row.
        new(KeypadSheet, 0, 0, 0, 198, MyConfig.DEBUG ? 41 : 75, 20),
        new(KeypadSheet, -2, -2, 320, 230, MyConfig.DEBUG ? 41 : 82, 22),
        new(KeypadSheet, 2, 0, 237, 196, MyConfig.DEBUG ? 37 : 73, 17),

        new(KeypadSheet, 0, 0, 322, 1, 109, 57),
        new(KeypadSheet, 0, 0, 322, 59, 109, 57),
        new(KeypadSheet, 0, 0, 322, 117, 56, 109),
        new(KeypadSheet, 0, 0, 379, 117, 56, 109),
        new(KeypadSheet, 0, 0, 157, 161, 78, 78),

        new(KeypadSheet, 0, 0, 432, 13, 21, 19),
        new(KeypadSheet, 0, 0, 454, 13, 20, 19),
        new(KeypadSheet, 0, 0, 432, 0, 52, 12),
        new(KeypadSheet, 0, 0, 432, 53, 52, 12),

        new(KeypadSheet, 0, 0, 432, 65, 20, 12),
        new(KeypadSheet, 0, 0, 453, 65, 22, 12),
        new(BandSheet, -1, 0, 320, 0, 85, 46),
        new(BandSheet, 1, 0, 320, 46, 85, 46),

        new(StatusSheet, 0, 0, 106, 1, 10, 5),
        new(StatusSheet, 0, 0, 106, 7, 10, 5),
        .. Series(10, digit => new(StatusSheet, 0, 0, 2 + 10 * digit, 1, 8, 10)),
        new(StatusSheet, 0, 0, 102, 1, 3, 10),

        // Fourteen levels of the battery, then the picture for charging.
        .. Series(15, level => new(StatusSheet, 0, 0, 21 * (level % 5), 15 + 12 * (level / 5), 21, 11)),
    ];

    /// <summary>
    /// The sheets are loaded first because the test needs the keypad's width. 484 and 405 are the
    /// right edges of the outermost regions, 432 + 52 and 320 + 85; a null sheet leaves the widths
    /// alone.
    /// </summary>
    public static void Load(JarInflater jar)
    {
        images_.Load(jar);

        // Sheets of any other width are taken to be cropped to their content rather than padded.
        if (images_[KeypadSheet] is { Width: not (384 or 512 or 576 or 768) })
            (IMAGE_WIDTH[KeypadSheet], IMAGE_WIDTH[BandSheet]) = (484, 405);
    }

    public void DrawImage(Graphics g, float x, float y, int imgId) =>
        DrawScaledImage(g, x, y, TEXTURES[imgId].W, TEXTURES[imgId].H, imgId);

    /// <summary>
    /// Only the size follows w and h; the region's offset is added unscaled.
    /// </summary>
    public void DrawScaledImage(Graphics g, float x, float y, float w, float h, int imgId) =>
        images_.Cut(TEXTURES[imgId], w, h).Draw(g, x + TEXTURES[imgId].X, y + TEXTURES[imgId].Y);

    /// <summary>
    /// Calls regionAt with 0 to count - 1: battery level 7, for instance, is column 2 of row 1, at
    /// 42, 27.
    /// </summary>
    static TextureRegion[] Series(int count, Func<int, TextureRegion> regionAt)
    {
        var regions = new TextureRegion[count];
        for (int i = 0; i < count; i++) regions[i] = regionAt(i);
        return regions;
    }
}
