/*
 * Resamples pixels in two separate ways. The static methods scale a given texture in place and
 * touch no field of a picture. The instance overloads all end in the last one, which samples a
 * rectangle of the current texture into a new one, installs it through ReplaceTexture and then
 * updates the size and the pixel counts.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class Image
{
    public static void Resize(PixelTexture texture, int newWidth, int newHeight, Filter filter) =>
        ThreadedScale(texture, newWidth, newHeight, filter != Filter.Point);

    /// <summary>Scales a texture in place, sharing its rows out among the processors.</summary>
    public static void ThreadedScale(PixelTexture texture, int newWidth, int newHeight, bool useBilinear)
    {
        Rgba[] source = texture.GetPixels(), scaled = new Rgba[newWidth * newHeight];
        // Bilinear sampling also reads the next column and row, so its ratios span one pixel less.
        // From width 4 to 8 the ratio is 3/8, and the last u of 2.625 blends columns 2 and 3;
        // point sampling uses 4/8 and ends at column 3.
        int width = texture.Width, height = texture.Height, inset = useBilinear ? 1 : 0;
        float ratioX = (float)(width - inset) / newWidth, ratioY = (float)(height - inset) / newHeight;
        // A row writes just its own slice of scaled and only reads source, so rows need no lock.
        Parallel.For(0, newHeight, y =>
        {
            for (int x = 0; x < newWidth; x++)
            {
                float u = x * ratioX, v = y * ratioY;
                scaled[y * newWidth + x] = useBilinear ? Blend(u, v) : At((int)u, (int)v);
            }
        });
        // Must follow GetPixels and the loop, which rely on the old pixels and size.
        PlinaUtil.Resize(texture, newWidth, newHeight);
        texture.SetPixels(scaled);
        texture.Apply();

        Rgba At(int x, int y) => source[Math.Min(y, height - 1) * width + Math.Min(x, width - 1)];

        Rgba Blend(float u, float v)
        {
            int x = (int)u, y = (int)v;
            return ColorLerpUnclamped(
                ColorLerpUnclamped(At(x, y), At(x + 1, y), u - x),
                ColorLerpUnclamped(At(x, y + 1), At(x + 1, y + 1), u - x), v - y);
        }
    }

    public static Rgba ColorLerpUnclamped(Rgba c1, Rgba c2, float value) => Rgba.Lerp(c1, c2, value);

    /// <param name="scaleRatio">In percent.</param>
    public void Resize(float scaleRatio) => Resize((int)(width_ * scaleRatio / 100), (int)(height_ * scaleRatio / 100));

    public void Resize(int width, int height) => Resize(width, height, 0, 0, width_, height_);

    /// <summary>Replaces the picture by a scaled copy of a part of it.</summary>
    public void Resize(int width, int height, int srcX, int srcY, int srcWidth, int srcHeight)
    {
        if (atlasRegion_ != null) throw new InvalidOperationException("アトラス化されています");
        WithTexture(old =>
        {
            var pixels = new Rgba[width * height];
            for (int i = 0; i < pixels.Length; i++)
            {
                float u = srcX + i % width * srcWidth / width;
                // Rows of pixels run from the top but v runs from the bottom. Halving a whole
                // picture of height 100 gives v = 98 for the first row and 0 for the last.
                float v = old.Height - srcY - srcHeight * (i / width + 1) / height;
                pixels[i] = old.GetPixelBilinear(u / old.Width, v / old.Height);
            }

            // Negative when the picture shrinks, which lowers both counts below.
            int growth = pixels.Length - old.Width * old.Height;
            ReplaceTexture(new PixelTexture(width, height, old.Format) { Filter = old.Filter });
            (width_, height_) = (width, height);
            SetPixels(0, 0, width, height, pixels, 0);
            sourceImagePixels_ += growth;
            CountCreatedArea(growth);
        });
    }
}
