/*
 * Checks how pictures are packed into shared atlases, exported, loaded again and drawn from there.
 * Block makes a picture of one colour, the tests place it through SetImageAtlasId or ImageToAtlas,
 * and PlacesOf reads back where it landed. The manager is a single shared instance, so Dispose
 * empties it after each test. The drawing tests go on to check that a picture looks the same from
 * an atlas and takes in nothing that lies beside it.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Framework.Tests.Io;
using Mellowbite.Framework.Tests.Render;
using Mellowbite.Testing;
using static tovel.plina.ui.Graphics;

namespace Mellowbite.Framework.Tests.Media;

public sealed class AtlasTests : IDisposable
{
    readonly ImageAtlasManager atlases = ImageAtlasManager.GetInstance();

    public void Dispose()
    {
        atlases.Dispose();
        // The flag belongs to the shared manager and would otherwise carry over into the next
        // test.
        atlases.loadAtlas_ = false;
    }

    [Fact]
    public void Pictures_keep_a_gap_reuse_holes_and_are_compacted_tallest_first()
    {
        Image first = Block(16, 16, RED), second = Block(16, 20, LIME), third = Block(16, 15, BLUE);
        Assert.Equal(Image.Result.Success, first.SetImageAtlasId(5));
        second.SetImageAtlasId(5);
        // The first block is 16 wide and one pixel stays free, so the second starts at 17.
        Assert.Equal([(0, 0), (17, 0)], PlacesOf(first, second));
        Assert.Null(first.image_);

        // An id of -1 takes the picture out again. The third block is one row shorter than the
        // hole it fills, so row 15 shows whether the old red was wiped.
        first.SetImageAtlasId(-1);
        third.SetImageAtlasId(5);
        Assert.Equal([(0, 0)], PlacesOf(third));
        Assert.Equal(0, atlases.GetAtlas(5).GetImage().GetARGBPixel(0, 15));

        atlases.Compaction(-1);
        // The block 20 high now comes before the one 15 high. The first block is outside the atlas
        // and must still give its own pixels.
        Assert.Equal([(0, 0), (17, 0)], PlacesOf(second, third));
        Assert.Equal([RED, LIME, BLUE], new[] { first, second, third }.Select(image => image.GetARGBPixel(15, 14)));
    }

    [Fact]
    public void A_group_spills_into_the_atlases_it_may_use_and_the_rest_stays_out()
    {
        Image[] group = [.. Enumerable.Range(0, 3).Select(i => Block(20 + i, 20, RED))];
        foreach (Image image in group) image.imageAtlasId_ = 0;
        atlases.ImageToAtlas(0, 2, 32, group, null);

        // The array itself is reordered, widest first. Two blocks side by side need 22 + 1 + 21
        // pixels, more than 32, so each atlas takes one. The last picture still carries id 1, and
        // Valid alone tells that it has no place.
        Assert.Equal(
            [(22, 0, true), (21, 1, true), (20, 1, false)],
            group.Select(image => (image.width_, image.imageAtlasId_, image.atlasRegion_.Valid)));
        Assert.Equal(RED, group[2].GetARGBPixel(0, 0));
    }

    [Fact]
    public void An_exported_atlas_can_be_loaded_ready_made()
    {
        using var host = new StorageHost();
        Image[] group =
            [Block(10, 8, RED, "a/soup.png"), Block(6, 6, BLUE, "b/tea.png"), Block(70, 2, RED, "wide.png")];
        // The files are encoded before packing, because a picture placed in an atlas gives up its
        // own image_.
        byte[][] files = [.. group.Select(image => PlinaUtil.EncodeToPNG(image.image_))];
        atlases.ImageToAtlas(0, 64, [.. group], null);
        atlases.SavePng();
        atlases.Dispose();

        string export = Path.Combine(host.DataFolder, "files", "atlas", "ImageAtlas0");
        Assert.Equal("wide.png", File.ReadAllText($"{export}_over.txt"));
        Image sheet = Image.Load(File.ReadAllBytes($"{export}.png"));
        // The sheet is trimmed to what is used: 10 + 1 + 6 wide and as high as the taller picture.
        // The picture 70 wide cannot fit into 64 and is named in the _over file instead.
        Assert.Equal((17, 8), (sheet.width_, sheet.height_));
        // The name soup shuts out a/soup.png, so exclusions match without folder or extension.
        atlases.LoadImageAtlas(0, sheet, File.ReadAllText($"{export}.txt"), ["soup"]);

        Image tea = atlases.LoadImageFromAtlas("b/tea.png", files[1]);
        Assert.Equal((6, BLUE), (tea.width_, tea.GetARGBPixel(5, 5)));
        Assert.Null(atlases.LoadImageFromAtlas("a/soup.png", files[0]));
        Assert.Null(atlases.LoadImageFromAtlas("wide.png", files[2]));
    }

    /// <summary>
    /// The second line of a hint gives the number of entries. A wrong count or an unreadable number
    /// drops the hint, and the picture is packed at 0 as usual.
    /// </summary>
    [Theory]
    [InlineData("0\n1\nsoup,30,40,8,8", 30)]
    [InlineData("0\n2\nsoup,30,40,8,8", 0)]
    [InlineData("0\n1\nsoup,thirty,40,8,8", 0)]
    public void A_hint_places_its_picture_unless_it_is_broken(string hint, int x)
    {
        Image soup = Block(8, 8, RED, "soup");
        atlases.ImageToAtlas(0, 64, [soup], hint);
        Assert.Equal((true, x), (soup.atlasRegion_.Valid, soup.atlasRegion_.X));
    }

    [Fact]
    public Task A_picture_is_drawn_from_its_atlas() => Isolated.Run(() =>
    {
        using var screen = BareApp.Start();
        Image picture = Pixels.Quarters();
        // The yellow block takes the corner first, so a draw that forgot the picture's offset in
        // the atlas would show yellow.
        Block(30, 30, YELLOW).SetImageAtlasId(0);
        picture.SetImageAtlasId(0);
        BareApp.Paint(screen, g =>
        {
            g.DrawImage(picture, 10, 10);
            g.DrawImageArc(picture, 40, 10, 0, 360);
        });

        screen.ExpectQuarters(10, 10, 20, Pixels.Red, Pixels.Green, Pixels.Blue, Pixels.White);
        screen.ExpectQuarters(41, 11, 18, Pixels.Red, Pixels.Green, Pixels.Blue, Pixels.White);
    });

    [Fact]
    public void A_whole_picture_finer_than_its_standard_size_takes_nothing_from_its_neighbours()
    {
        var batch = new Batch();
        Image picture = Block(20, 20, RED);
        picture.SetStandardResolution(10, 10);
        picture.SetImageAtlasId(0);

        batch.G.DrawImage(picture, 0, 0);

        // The picture covers 10 by 10 on screen but must read its full 20 by 20 source, neither
        // cut short nor reaching over the edge.
        Assert.Equal(((0, 0, 10, 10), (0, 0, 20, 20)), (batch.Corners, batch.Source));
    }

    static Image Block(int width, int height, int color, string name = "") =>
        new([.. Enumerable.Repeat(color, width * height)], width, height) { name_ = name };

    static (int, int)[] PlacesOf(params Image[] images) =>
        [.. images.Select(image => (image.atlasRegion_.X, image.atlasRegion_.Y))];
}
