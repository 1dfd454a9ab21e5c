/*
 * Checks the life of a picture from encoded bytes to decoded pixels and back, and the readers for
 * headers and piece tables. An Image made from bytes or a file name decodes when it is used, while
 * Image.Load decodes at once. Expiry and eviction both drop image_ and go by Config.checkCount_,
 * which the tests advance by hand. The piece table tests feed LoadOptimize with hexadecimal data
 * and read single entries back.
 */
using System.IO;
using System.Linq;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Media;

public class ImageTests : MediaTest
{
    const uint Opaque = 0xFF336699, Clear = 0, Half = 0x80336699;

    public override void Dispose()
    {
        // Both limits are static and would go on evicting pictures in later tests.
        Image.SetSourceImageMaxCount(0);
        Image.SetSourceImageMaxPixels(0);
        base.Dispose();
    }

    static Image Decoded(int side)
    {
        var image = new Image(Png(side, side, Opaque));
        image.Use();
        return image;
    }

    [Fact]
    public void A_picture_expires_when_undrawn_for_too_long_and_comes_back_on_use()
    {
        // The first two can be decoded again from their bytes. The third keeps no source, so when
        // it expires it is disposed instead of merely unloaded.
        Image kept = Decoded(4), locked = Decoded(4), sourceless = Image.Load(Png(4, 4, Opaque));
        kept.SetExpiration(true, 40);
        locked.SetExpiration(false, 40);
        sourceless.SetExpiration(true, 40);

        // An age of exactly 40 is still allowed; one more step expires the picture.
        Config.checkCount_ += 40;
        Image.UnuseExpirationImages();
        Assert.NotNull(kept.image_);

        Config.checkCount_++;
        Image.UnuseExpirationImages();
        Assert.Equal((true, false, true), (kept.image_ == null, locked.image_ == null, sourceless.IsDisposed));
        kept.CheckUse();
        Assert.Equal(4, kept.image_.Width);
    }

    [Fact]
    public void The_oldest_and_then_the_smallest_picture_is_evicted_but_never_the_newest()
    {
        Image.SetSourceImageMaxCount(3);
        Image old = Decoded(40);
        Config.checkCount_++;
        // These three share one count, so age singles out the old picture first. After that size
        // decides: the 10 by 10 one goes, while the even smaller newcomer is spared as the newest.
        Image large = Decoded(40), small = Decoded(10), fourth = Decoded(40);
        Assert.Equal([large, small, fourth], Image.sourceImageList_);
        Image fifth = Decoded(1);
        Assert.Equal([large, fourth, fifth], Image.sourceImageList_);
        Assert.False(old.IsDisposed);

        Image.SetSourceImageMaxPixels(1);
        Image last = Decoded(40);
        // A picture of 1600 pixels stays although the limit is 1, because the newest is never
        // evicted.
        Assert.Equal([last], Image.sourceImageList_);
    }

    [Fact]
    public void A_file_is_read_on_first_use_and_not_after_disposal()
    {
        host.Package("tile.png", Png(3, 5, Opaque));
        var image = new Image("tile.png");
        // Until the file has been read, the size is given as 240 by 240.
        Assert.Equal((240, 240), (image.Width, image.Height));
        image.CheckUse();
        Assert.Empty(faults);
        Assert.Equal((3, 5), (image.Width, image.Height));
        image.Dispose();
        image.Use();
        Assert.Null(image.image_);
        Assert.DoesNotContain(image, Image.All);
    }

    [Fact]
    public void Corrupt_bytes_do_not_count_as_a_picture()
    {
        // Thirty bytes keep the start of the file but not the whole picture. Load throws, whereas
        // the lazy picture reports one fault and stays empty.
        byte[] corrupt = Png(4, 4, Opaque)[..30];
        Assert.Throws<InvalidDataException>(() => Image.Load(corrupt));
        var lazy = new Image(corrupt);
        lazy.CheckUse();
        Assert.Null(lazy.image_);
        Assert.Single(faults);
    }

    /// <summary>
    /// Fully clear pixels beside opaque ones need just an alpha test. A half-transparent pixel asks
    /// for blending, and the type then depends on whether its neighbour is clear or opaque.
    /// </summary>
    [Theory]
    [InlineData(Image.ALPHATYPE_OPAQUE, Opaque, Opaque)]
    [InlineData(Image.ALPHATYPE_ALPHATEST, Opaque, Clear)]
    [InlineData(Image.ALPHATYPE_TRANSPARENT, Half, Clear)]
    [InlineData(Image.ALPHATYPE_OPATRANS, Half, Opaque)]
    public void The_pixels_decide_the_alpha_type(int type, uint first, uint second) =>
        Assert.Equal(type, Image.Load(Png(2, 1, first, second)).GetAlphaType());

    /// <summary>
    /// GIF stores the low byte first, so 2C01 is 300. PNG stores the high byte first. JPEG segments
    /// are skipped by their length until FFC0, where the height comes before the width. An FFC2
    /// frame or a header cut short gives 0 by 0.
    /// </summary>
    [Theory]
    [InlineData("474946383961 2C01 0200", 300, 2)]
    [InlineData("89504E470D0A1A0A 0000000D 49484452 00000140 000000F0", 320, 240)]
    [InlineData("FFD8 FFE0 0004 0000 FFC0 0011 08 0007 0109 03", 265, 7)]
    [InlineData("FFD8 FFC2 0011 08 0007 0109 03", 0, 0)]
    [InlineData("89504E470D0A1A0A 00", 0, 0)]
    public void The_size_is_read_from_the_header(string header, int width, int height) =>
        Assert.Equal([width, height], Image.GetAreaSize(Hex(header)));

    [Fact]
    public void Optimise_pieces_read_back_whether_they_fit_in_bytes_or_not()
    {
        var image = new Image();
        // The table has two columns and one row. The first block holds no pieces and reads as
        // null; the second holds two of seven signed 16-bit values, so FFFF is -1. The 300 in the
        // second piece is too large for a byte.
        image.LoadOptimize(Hex("10 08 02 01  00  02 FFFF000100020003000400FF0006 00C80000000000000000012C0001"), null);
        Assert.Null(image.GetOptimize(0, 0, 1));
        Assert.Equal([-1, 1, 2, 3, 4, 255, 6], image.GetOptimize(1, 0, 0));
        Assert.Equal([200, 0, 0, 0, 0, 300, 1], image.GetOptimize(1, 0, 1));

        image.LoadOptimize(Hex("FF 02  00 C8010203  00 FF040506"), null);
        Assert.Equal([200, 1, 2, 3], image.GetOptimizeSeb(0));
        Assert.Equal([255, 4, 5, 6], image.GetOptimizeSeb(1));
    }

    [Theory]
    [InlineData(127, true)]
    [InlineData(128, false)]
    public void Short_piece_codes_give_way_to_long_ones(int pieces, bool shortCodes)
    {
        // Each block holds one piece whose x is the block's own index, and blocks past the wanted
        // count are empty. A wrong lookup therefore shows up as a wrong number.
        var blocks = Enumerable.Range(0, 128).Select(i => i < pieces ? $"01 0000 {i:X4} {new string('0', 20)}" : "00");
        var image = new Image();
        image.LoadOptimize(Hex("01 01 40 02" + string.Concat(blocks)), null);
        Assert.Equal(shortCodes, image.optimizeAccess_ != null);
        // Rows are 64 blocks long, so column pieces - 65 in row 1 is block pieces - 1, the last
        // one filled. For 127 that is 62 + 64 = 126.
        Assert.Equal(pieces - 1, image.GetOptimize(pieces - 65, 1, 0)[Image.OPT_X]);
    }
}
