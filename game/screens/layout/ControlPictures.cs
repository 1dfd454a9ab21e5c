using Mellowbite.Engine;

namespace surface;

/// <summary>A part of one of a surface's pictures, measured at that picture's nominal width.</summary>
/// <param name="X">With <paramref name="Y"/>, where it is drawn relative to the point given.</param>
readonly record struct TextureRegion(int Picture, int X, int Y, int U, int V, int W, int H);

/// <summary>The pictures that a surface cuts its controls from; they may come at any resolution.</summary>
sealed class ControlPictures(string[] fileNames, int[] nominalWidths)
{
    readonly Image[] images = new Image[fileNames.Length];

    /// <summary>Null when the archive lacked it.</summary>
    public Image this[int picture] => images[picture];

    /// <summary>A missing or damaged picture only leaves its controls undrawn.</summary>
    public void Load(JarInflater jar)
    {
        try
        {
            for (int i = 0; i < images.Length; i++)
            {
                bool present = jar.GetSize(fileNames[i]) != -1;
                images[i] = present ? Image.Load(jar.GetData(fileNames[i])) : null;
            }
        }
        catch (Exception e)
        {
            Diagnostics.Swallowed(e);
        }
    }

    /// <summary>The picture's real pixels to a nominal one.</summary>
    public float ScaleOf(int picture) => (float)(images[picture]?.Width ?? 0) / nominalWidths[picture];

    /// <summary>A region, ready to be drawn at this size.</summary>
    public PictureCut Cut(in TextureRegion region, float width, float height)
    {
        if (images[region.Picture] == null) Diagnostics.Missing(fileNames[region.Picture]);
        float scale = ScaleOf(region.Picture);
        return new PictureCut(
            images[region.Picture], width, height,
            scale * region.U, scale * region.V, scale * region.W, scale * region.H);
    }
}
