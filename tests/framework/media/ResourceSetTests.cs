/*
 * Loads resource sets from small archives built in memory and checks which entry ends up under
 * which id. An archive carries lists, img.inf and seb.inf, whose lines give names, ids and
 * options, beside the files that they name. Load puts these together for the tests; some then load
 * further archives into the same set, since entries with a path wait for those. The faults
 * gathered by the base class tell a reported error from a thrown one.
 */
using System.Linq;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Media;

public class ResourceSetTests : MediaTest
{
    /// <summary>
    /// The pictures are 1, 2 and 3 pixels wide, so a width tells which one was loaded. The bad
    /// entries are too short to be read.
    /// </summary>
    static readonly (string, byte[])[] Files =
    [
        ("a.png", Png(1, 1, 0)), ("b.png", Png(2, 2, 0)), ("c.png", Png(3, 3, 0)), ("bad.png", [1, 2, 3]),
        ("walk.seb", SebFile(1, [new Row(0, 3, 1, 10, 4)])), ("bad.seb", [0xFF]),
    ];

    static ResourceManager Load(string pictures, string animations = "")
    {
        var set = new ResourceManager();
        set.Load(Archive([("img.inf", Utf8(pictures)), ("seb.inf", Utf8(animations)), .. Files]), 3);
        return set;
    }

    /// <summary>
    /// Lines with an id of their own claim it first, even when they stand further down; the rest
    /// fill the gaps in order. In the second case a.png takes 3, the others 0 and 1, and 2 stays
    /// empty. A blank line uses up an id, the later of two equal ids wins, and an entry with a path
    /// stays empty for now.
    /// </summary>
    [Theory]
    [InlineData("a.png\r\n\r\nb.png", "a.png,,b.png")]
    [InlineData("3\ta.png\tremark\nb.png\nc.png", "b.png,c.png,,a.png")]
    [InlineData("1\ta.png\n1\tb.png", ",b.png")]
    [InlineData("a.png\n0\tb.png\n../other/c.png", "b.png,a.png,")]
    public void Lines_take_their_own_id_or_the_smallest_free_one(string list, string names)
    {
        ResourceManager set = Load(list);
        Assert.Equal(names, string.Join(',', set.img.Select(image => image?.GetName())));
        Assert.Equal(100, set.GetProgLevel());
        Assert.Empty(faults);
    }

    [Fact]
    public void Options_shape_the_pictures()
    {
        // Case, spaces and an unknown option do no harm. With BIN the picture is left undecoded,
        // hence the null.
        Image[] img = Load("a.png , BIN, q-3, 20x10, odd\nb.png,bi,q+2,e8x8").img;
        Assert.Null(img[0].image_);
        Assert.Equal((-3, 20, 10), (img[0].renderQueue_, img[0].standardWidth_, img[0].standardHeight_));
        // The size after e counts in English alone, so in Japanese it stays 0; the load below
        // finds 8.
        Assert.Equal((2, 0), (img[1].renderQueue_, img[1].standardWidth_));
        Assert.Equal(Engine.TextureFilter.Bilinear, img[1].image_.Filter);

        SpeakEnglish();
        Assert.Equal(8, Load("b.png,e8x8").img[0].standardWidth_);
    }

    [Fact]
    public void A_broken_entry_is_reported_and_the_rest_still_loads()
    {
        ResourceManager set = Load("bad.png\nabsent.png\na.png", "bad.seb\nwalk.seb");
        // A failed entry leaves its slot null and the ids after it do not move. Two pictures and
        // one animation fail, which makes three faults.
        Assert.Equal([false, false, true], set.img.Select(image => image != null));
        Assert.Equal([false, true], set.seb.Select(seb => seb != null));
        Assert.Equal(3, faults.Count);
    }

    /// <summary>
    /// Unlike a broken file, a malformed number in the list is thrown to the caller and not
    /// reported as a fault.
    /// </summary>
    [Theory]
    [InlineData("one\ta.png")]
    [InlineData("a.png,q+high")]
    public void A_bad_number_ends_the_load(string list) => Assert.ThrowsAny<Exception>(() => Load(list));

    [Fact]
    public void Entries_that_share_an_animation_flip_separately()
    {
        Seb[] seb = Load("a.png", "walk.seb,u\nwalk.seb,v,c4").seb;
        // The sprite lies at 3, 1 and measures 10 by 4. Mirrored across it starts at -3 - 10 =
        // -13, mirrored down at -1 - 4 = -5; neither flip may reach the other entry.
        Assert.Equal([(-13, 1), (3, -5)], seb.Select(each => (each.Get(0, 0).X, each.Get(0, 0).Y)));
    }

    [Fact]
    public void A_later_load_fills_only_the_entries_of_other_archives()
    {
        ResourceManager set = Load("a.png\n..\\shared\\b.png");
        Image first = set.img[0];
        // This archive has no lists; its files are matched by name to the entries that waited for
        // them. It holds a.png too, yet the picture already loaded must remain the same object.
        set.Load(Archive(Files), 3);
        Assert.Same(first, set.img[0]);
        Assert.Equal(2, set.img[1].Width);
    }

    [Fact]
    public void A_later_load_of_corrupt_files_is_reported_and_leaves_what_was_there()
    {
        ResourceManager set = Load("../b.png", "../walk.seb");
        set.Load(Archive(Files), 3);

        set.Load(Archive(("b.png", [1, 2, 3]), ("walk.seb", [0xFF])), 3);

        // Both entries accept later loads, so the corrupt files are tried, reported once each, and
        // the earlier picture and animation stay.
        Assert.Equal((2, 10, 2), (set.img[0].Width, set.seb[0].Get(0, 0).W, faults.Count));
    }

    [Fact]
    public void A_language_packs_list_replaces_only_the_ids_that_it_names()
    {
        using var statics = new Shell.Statics(typeof(Language));
        (Language.langPackFolders_, Language.UseResourceLanguage) = (["de"], true);
        var set = new ResourceManager();

        // The pack's list names id 1 alone, so c.png takes that place; id 0 shares the replaced
        // name but keeps its picture.
        set.Load(Archive([("img.inf", Utf8("a.png\na.png\nb.png")), ("de/img.inf", Utf8("1\tc.png")), .. Files]), 3);

        Assert.Equal(["a.png", "c.png", "b.png"], set.img.Select(image => image.GetName()));
    }

    [Fact]
    public void A_set_in_a_record_decodes_its_pictures_when_they_are_used()
    {
        byte[] archive = Archive([("img.inf", Utf8("c.png")), .. Files]);
        RecordStore.OpenRecordStore(7).AddRecord(archive);
        var set = new ResourceManager();
        set.Load(7, 0, 3);
        Assert.Null(set.img[0].image_);
        // Decoding reads from the archive, so it has to come before the cache is closed; the width
        // is read afterwards to show that the picture no longer needs it.
        set.UseAllImages();
        ResourceManager.CloseJarCache();
        Assert.Equal(3, set.img[0].Width);
    }

    [Fact]
    public void A_custom_picture_stands_in_until_it_is_disposed()
    {
        ResourceManager set = Load("a.png");
        Image custom = set.CustomImages[0] = Image.CreateImage(1, 1);
        Assert.Same(custom, set.GetImage(0));
        // The slot in CustomImages is not cleared by the test, so GetImage has to notice the
        // disposal itself.
        custom.Dispose();
        Assert.Same(set.img[0], set.GetImage(0));
    }

    [Fact]
    public void Disposing_a_set_releases_what_it_loaded()
    {
        ResourceManager set = Load("a.png", "walk.seb");
        Image image = set.img[0];
        set.Dispose();
        Assert.True(image.IsDisposed);
        Assert.DoesNotContain(set, ResourceManager.All);
    }
}
