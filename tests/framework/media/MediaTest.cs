/*
 * Gives media tests a known global state and puts it back afterwards. The constructor sets the
 * clock, the language, the font scaling and a listener that gathers reported faults; Dispose
 * releases the loaded sets and pictures and undoes the settings that would leak into the next
 * test. NextFrame moves the frame count and the clock together, as code under test may look at
 * either. The static builders write pictures, archives and animations as bytes, so tests need no
 * files on disk.
 */
using System.Linq;
using Mellowbite.Engine;
using Mellowbite.Framework.Tests.Io;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Media;

/// <summary>Runs a test in Japanese with a stopped clock, and makes the files that it loads.</summary>
public abstract class MediaTest : IDisposable
{
    private protected readonly StorageHost host = new(new FixedScaleApplication());
    protected readonly ManualTime time = new(new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc));
    protected readonly List<string> faults = [];
    /// <summary>
    /// A field initialiser runs before the constructor's body, so this holds the language from
    /// before the test, which Dispose restores.
    /// </summary>
    readonly int language = Language.priorityLanguage_;

    protected MediaTest()
    {
        Clock.Source = time;
        Config.LOCALIZE_FONT_SCALE = false;
        Language.priorityLanguage_ = 0;
        Diagnostics.Reported += faults.Add;
    }

    public virtual void Dispose()
    {
        // A disposed set takes itself out of ResourceManager.All, so the loop walks over a copy.
        foreach (ResourceManager set in ResourceManager.All.ToArray()) set.Dispose();
        foreach (Image image in Image.All.ToArray()) image.Dispose();
        Font.SetScale(100);
        Font.ClearLocalizeSettings();
        TextLayout.SetCacheSize(TextLayout.DEFAULT_CACHE_SIZE);
        // This makes a new delegate, but delegates with the same target and method are equal, so
        // it removes the one that the constructor added.
        Diagnostics.Reported -= faults.Add;
        Language.priorityLanguage_ = language;
        host.Dispose();
    }

    /// <summary>
    /// Needs no undoing by the test, since Dispose restores the language.
    /// </summary>
    protected static void SpeakEnglish() => Language.priorityLanguage_ = 1;

    /// <summary>
    /// At 50 ms a frame, twenty calls make one second.
    /// </summary>
    protected void NextFrame()
    {
        IApplication.instance_.totalFrames_++;
        time.Advance(TimeSpan.FromMilliseconds(50));
    }

    /// <summary>A picture whose pixels repeat the given colours.</summary>
    internal static byte[] Png(int width, int height, params uint[] colors)
    {
        using var texture = new PixelTexture(width, height);
        int[] pixels = [.. Enumerable.Range(0, width * height).Select(i => (int)colors[i % colors.Length])];
        texture.SetArgb(0, 0, width, height, pixels);
        return texture.EncodePng();
    }

    /// <summary>
    /// Writes the table first: total data size, number of entries, names, offsets, sizes and one
    /// zero byte per entry. The data follows, with its length repeated before every entry.
    /// </summary>
    internal static byte[] Archive(params (string Name, byte[] Data)[] entries) => Written(os =>
    {
        // Adds 4 for the length that stands before an entry's data. Entries of 3 and 5 bytes start
        // at 0 and 7, and the index past the last gives the total, 16.
        int OffsetOf(int index) => entries[..index].Sum(entry => entry.Data.Length + 4);

        StreamUtil.WriteInt(os, 0);
        StreamUtil.WriteInt(os, OffsetOf(entries.Length));
        StreamUtil.WriteInt(os, entries.Length);
        foreach (var entry in entries) StreamUtil.WriteString(os, entry.Name);
        for (int i = 0; i < entries.Length; i++) StreamUtil.WriteInt(os, OffsetOf(i));
        foreach (var entry in entries) StreamUtil.WriteInt(os, entry.Data.Length);
        os.Write(new byte[entries.Length]);
        foreach (var entry in entries)
        {
            StreamUtil.WriteInt(os, entry.Data.Length);
            os.Write(entry.Data);
        }
    });

    internal static byte[] SebFile(int frames, params Row[][] layers) => Written(os =>
    {
        void Shorts(params int[] values) => Array.ForEach(values, value => StreamUtil.WriteShort(os, value));

        // This leading byte tells the format apart from the older one, whose data begins directly
        // with the counts.
        StreamUtil.WriteByte(os, -1);
        Shorts(layers.Length, frames);
        foreach (Row[] layer in layers)
        {
            Shorts(layer.Length);
            foreach (Row row in layer)
            {
                Shorts(row.Frame, row.Tex, row.X, row.Y);
                StreamUtil.WriteByte(os, row.Blend);
                // Whether a field is present depends on the row, and a reader has no other sign of
                // it, so one field too many or too few would shift all that follows. A textured
                // row has a colour only with a blend; of the negative kinds, -6 to -2 have one and
                // -1 has none.
                if (row.Tex >= 0 ? row.Blend != 0 : row.Tex is >= -6 and <= -2) StreamUtil.WriteInt(os, (int)row.Color);
                if (row.Tex is >= 0 or Seb.TEXID_HIDELINE) Shorts(row.U, row.V);
                Shorts(row.W, row.H);
                if (row.Tex >= 0) StreamUtil.WriteByte(os, 0);
            }
        }
    });

    internal record Row(
        int Frame, int X, int Y, int W, int H, int Tex = 0, int U = 0, int V = 0, int Blend = 0, uint Color = 0);

    sealed class FixedScaleApplication : StorageHost.IdleApplication
    {
        public FixedScaleApplication() => (fixedScaleRatio_, totalFrames_) = (100, 1);
    }
}
