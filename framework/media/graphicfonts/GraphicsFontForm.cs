/*
 * Makes the pictures for GraphicsFont.taskList_, one text after another, and closes when the list
 * is empty. Draw paints the first text as a template and notes its place in captureRect_; Update
 * counts frames, asks for a screenshot in the second and calls Process in the third. Process cuts
 * the template out, smooths it, recolours it with Convert, stores the result and takes the text
 * off the list, so that the next can begin. Raster carries the pixels through these steps.
 */
using System.IO;
using Mellowbite.Engine;
using File = System.IO.File;

namespace tovel.plina.form;

/// <summary>
/// The editor's tool for graphic fonts. It draws each waiting text as a template (red fill, white and black outlines
/// on blue), captures the screen, and recolours the capture.
/// </summary>
public partial class GraphicsFontForm() : LibraryFormBase(FORMID_GRAPHICS_FONT)
{
    const string TEMP_FILE = "gfont_temp.png";
    const int CaptureFrame = 2, ProcessFrame = 3;
    const int TextPlace = 20, CapturePlace = 10, Margin = 5;

    static readonly Rgba Backdrop = new(0, 0, 1);

    /// <summary>The part of the screen that holds the template, in drawing units.</summary>
    Rect captureRect_;
    /// <summary>
    /// Updates spent on the first text of the list; Process sets it back to 0 for the next.
    /// </summary>
    int frame_;

    static string CapturePath => Path.Combine(DataFolder.Path, TEMP_FILE);

    public override bool Init()
    {
        base.Init();
        SetSoftLabel("", "");
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (GraphicsFont.taskList_ is [var data, ..])
        {
            // The shot goes through a file, asked for here and read one update later.
            if (++frame_ == CaptureFrame) PlinaUtil.CaptureScreenshot(CapturePath);
            if (frame_ == ProcessFrame) Process(data);
            // Past this point the last text has just been finished; a form that finds the list
            // empty from the start closes without the dialog.
            if (GraphicsFont.taskList_.Count > 0) return true;

            var done = new Dialog(Dialog.DIALOG_INFO, "OK");
            done.SetText("グラフィックフォントを作成しました");
            done.Show();
        }
        Pop();
        return true;
    }

    public override void Draw(Graphics g)
    {
        if (GraphicsFont.taskList_ is not [var data, ..]) return;
        g.FillRect(0, 0, view_.GetGameWidth(), view_.GetGameHeight(), Graphics.BLUE);
        g.PushFont(data.FontSize);
        string text = Language.LT(data.Text, "");
        int outlines = data.OutlineColors.Length;
        // The outermost band comes first, because each later colour covers the inside of the one
        // before.
        if (outlines >= 2) DrawOutline(g, text, data.WideSize, 1, Graphics.BLACK);
        if (outlines >= 1) DrawOutline(g, text, data.WideSize, 0, outlines >= 2 ? Graphics.WHITE : Graphics.BLACK);
        DrawWide(g, text, data.WideSize, 0, 0, Graphics.RED);
        // Measured before the font is popped, since both sizes depend on it. The text starts at 20
        // and the rectangle at 10, which leaves 10 units at the left and 11 at the right for
        // outlines that reach 2 at most.
        captureRect_ = new Rect(
            CapturePlace, CapturePlace, g.StringWidth(text) + data.WideSize + 21, g.font_.usedSize_ + 20);
        g.PopFont();
    }

    /// <summary>Surrounds the text with a band one unit wide that begins at a distance.</summary>
    static void DrawOutline(Graphics g, string text, int wideSize, int distance, int color)
    {
        for (int third = 1; third <= 3; third++)
        {
            // A distance of 1 gives rings at 1.33, 1.67 and 2 units, each drawn in eight
            // directions.
            float reach = distance + third / 3f;
            for (int i = 0; i < 9; i++)
            {
                int dx = i % 3 - 1, dy = i / 3 - 1;
                if (dx != 0 || dy != 0) DrawWide(g, text, wideSize, dx * reach, dy * reach, color);
            }
        }
    }

    static void DrawWide(Graphics g, string text, int wideSize, float dx, float dy, int color)
    {
        g.SetColor(color);
        for (int i = 0; i <= wideSize; i++) g.DrawString(text, TextPlace + i + dx, TextPlace + dy);
    }

    static void Store(GraphicsFont.Data data)
    {
        string folder = Directory.CreateDirectory(Path.Combine(Assets.Root, "Data", GraphicsFont.GetFolder())).FullName;
        File.WriteAllBytes(Path.Combine(folder, $"{data.File}.png.bytes"), PlinaUtil.EncodeToPNG(data.image_.image_));
        // Create has Search compare this hash with that of a description, to tell whether the
        // picture is up to date.
        File.WriteAllText(Path.Combine(folder, $"{data.File}_hash.txt"), JString.ValueOf(data.GetHashCode()));
    }

    void Process(GraphicsFont.Data data)
    {
        Image capture = Image.Load(PlainFile.ReadAllBytes(CapturePath, ScreenCapture.MaxShotBytes));
        Raster template = CutOut(Raster.Of(capture));
        capture.Dispose();

        // Smoothing has to come before the recolouring, since it knows the fill by its red.
        Image smooth = Smooth(template).ToImage();
        data.image_ = Convert(data, smooth);
        smooth.Dispose();
        Store(data);

        File.Delete(CapturePath);
        GraphicsFont.taskList_.Remove(data);
        frame_ = 0;
    }

    Raster CutOut(Raster screen)
    {
        // The 0.1 keeps a ratio such as 199.99 from being cut to 199. At 200 the margin of 5 units
        // is 10 pixels, room enough for the shadow's drop of 2.
        int scale = (int)(app_.GetScaleRatio(false) + 0.1f);
        var area = new Rect(
            Pixels(captureRect_.X), Pixels(captureRect_.Y), Pixels(captureRect_.Width), Pixels(captureRect_.Height));
        return screen.Cut(area, Backdrop).Trim(pixel => pixel == Backdrop, Pixels(Margin), Backdrop);

        int Pixels(int units) => units * scale / 100;
    }

    /// <summary>Pixels that are being worked on, row by row from the top.</summary>
    sealed class Raster(int width, int height)
    {
        public int Width => width;

        public int Height => height;

        public Rgba[] Pixels { get; } = new Rgba[width * height];

        /// <summary>
        /// An x beyond the width would land in another row, so Cut asks Has first.
        /// </summary>
        public ref Rgba this[int x, int y] => ref Pixels[y * width + x];

        public static Raster Of(Image image)
        {
            var raster = new Raster(image.width_, image.height_);
            image.GetPixels(0, 0, raster.Width, raster.Height, raster.Pixels, 0);
            return raster;
        }

        /// <summary>
        /// A negative number becomes a huge one as uint, so one comparison covers both limits.
        /// </summary>
        public bool Has(int x, int y) => (uint)x < width && (uint)y < height;

        /// <summary>
        /// The area may reach past the edges, as it can when Trim adds a margin. The result is a
        /// new raster even for the whole area, which Smooth relies on to keep its source unchanged.
        /// </summary>
        public Raster Cut(Rect area, Rgba outside)
        {
            var part = new Raster(area.Width, area.Height);
            for (int i = 0; i < part.Pixels.Length; i++)
            {
                int x = area.X + i % area.Width, y = area.Y + i / area.Width;
                part.Pixels[i] = Has(x, y) ? this[x, y] : outside;
            }
            return part;
        }

        /// <summary>What is not blank, with a margin; a single pixel when everything is.</summary>
        public Raster Trim(Predicate<Rgba> isBlank, int margin, Rgba outside)
        {
            Rect used = Array.TrueForAll(Pixels, isBlank)
                ? new Rect(0, 0, 1, 1)
                : ArrayUtil.GetTrimArea(width, height, (x, y) => isBlank(this[x, y]));
            return Cut(
                new Rect(used.X - margin, used.Y - margin, used.Width + 2 * margin, used.Height + 2 * margin), outside);
        }

        public Image ToImage()
        {
            Image image = Image.CreateImage(width, height, Image.Format.ARGB32);
            image.SetPixels(0, 0, width, height, Pixels, 0);
            return image;
        }
    }
}
