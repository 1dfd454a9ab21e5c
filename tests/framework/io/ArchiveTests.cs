/*
 * Checks that packed archives and loose packaged files are found under the right names and
 * variants, and that broken archives are refused without harm. The archives are built in memory by
 * Pack and opened either directly or through StorageHost, which supplies the packaged files.
 * JarInflater is tested for lookups inside an archive, AssetReader for the search over variants,
 * the unscrambling and the file list.
 */
using System.IO;
using System.Linq;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Io;

public sealed class ArchiveTests : IDisposable
{
    readonly StorageHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Names are compared in lower case, with outer spaces cut and gif treated as png. The two
    /// soups are therefore one entry, which keeps the first one's place in the list but the last
    /// one's data.
    /// </summary>
    [Fact]
    public void Entries_are_found_whatever_the_case_and_the_phone_extension()
    {
        var jar = new JarInflater(Pack(("Soup.png", "old"), ("rice.bin", "rice"), ("SOUP.png", "new")));
        Assert.Equal(["soup.png", "rice.bin"], jar.GetFiles());
        Assert.Equal(Utf8("new"), jar.GetData(" sOup.GIF"));
        Assert.Equal(Utf8("rice"), StreamUtil.Read(jar.GetInputStream("rice.bin")));
        Assert.Equal((4, -1), (jar.GetSize("rice.bin"), jar.GetSize("tea.bin")));
        Assert.Null(jar.GetData("tea.bin"));

        jar.Close();
        Assert.False(jar.Exist("rice.bin"));
    }

    [Fact]
    public void The_variant_for_the_language_wins()
    {
        var jar = new JarInflater(Pack(("a.bin", "plain"), (Language.GetFolder() + "/a.bin", "ours"), ("x/a.bin", "")));
        Assert.Equal(Utf8("ours"), jar.GetData("a.bin"));
    }

    /// <summary>
    /// A density of 1.5 starts at hdpi, then tries the higher xhdpi, then the lower ones and at
    /// last the plain folder, each with the language folder first. A screen of 185 / 160 = 1.16
    /// still counts as mdpi.
    /// </summary>
    [Fact]
    public void Variants_run_from_the_screens_density_up_and_then_down()
    {
        AssetReader.dpi_ = AssetReader.DensityIndex(1.5f);
        string[] densities = ["drawable-hdpi/", "drawable-xhdpi/", "drawable-mdpi/", "drawable-ldpi/", ""];
        Assert.Equal(
            densities.SelectMany(d => new[] { $"img/{d}{Language.GetFolder()}/a.png", $"img/{d}a.png" }),
            AssetReader.GetAccessFilesList("img/a.gif"));
        Assert.Equal(AssetReader.DPI_MDPI, AssetReader.DensityIndex(185 / 160f));
    }

    [Fact]
    public void A_damaged_archive_does_no_harm()
    {
        // The third number is the count of entries, here -1.
        Assert.Throws<JarFormatException>(() => new JarInflater(Hex("00000000 00000000 FFFFFFFF")));
        foreach (byte[] damaged in Damaged(Pack(("a", "soup"), ("b", "rice"))))
            AssertSurvives(() => new JarInflater(damaged).GetData("b"));
    }

    /// <summary>
    /// The name snd.inf also finds snd.txt. GetFiles gives null for a jar opened by folder name, so
    /// callers can't list it.
    /// </summary>
    [Fact]
    public void A_folder_serves_loose_files_before_its_archive()
    {
        host.Package("sound.dat", Pack(("snd.txt", "packed"), ("only.bin", "packed")));
        host.Package("sound/snd.txt", Utf8("loose"));
        var jar = new JarInflater("sound");
        Assert.True(jar.Exist("snd.INF"));
        Assert.Equal(Utf8("loose"), jar.GetData("snd.inf"));
        Assert.Equal(Utf8("loose"), StreamUtil.Read(jar.GetInputStream("snd.inf")));
        Assert.Equal(Utf8("packed"), jar.GetData("only.bin"));
        Assert.Null(jar.GetFiles());
    }

    [Fact]
    public void An_archive_that_is_not_embedded_is_looked_for_among_the_packaged_files()
    {
        host.Package("extra", Pack(("a.bin", "soup")));
        Assert.Equal(Utf8("soup"), new JarInflater(GetType().Assembly, "extra").GetData("a.bin"));
        Assert.Throws<FileNotFoundException>(() => new JarInflater(GetType().Assembly, "absent"));
    }

    [Theory]
    [InlineData("a.dat", "a.dat", "0F")]
    [InlineData("a", "a.bytes", "0F")]
    [InlineData("sub/a.dat", "sub/a.dat", "00")]
    [InlineData("a.txt", "a.txt", "00")]
    public void Only_top_level_data_files_are_unscrambled(string packaged, string name, string expected)
    {
        host.Package(packaged, Hex("00"));
        Encrypter.SetEncryptionKey(Hex("0F"));
        AssetReader.SetSecurity(null, true);
        Assert.Equal(Hex(expected), AssetReader.GetData(name));
        // Read twice because unscrambling a kept copy again would turn 0F back into 00.
        Assert.Equal(Hex(expected), AssetReader.GetData(name));
    }

    [Fact]
    public void A_file_list_alone_decides_what_exists()
    {
        // The listed picture is never packaged and the packaged one is not listed, so only the
        // list can give these answers. Its line ends may be CR LF or LF, and blank lines are
        // allowed.
        host.Package("filelist", Utf8("img/a.png\r\n\n"));
        host.Package("unlisted.png", [1]);
        Assert.True(AssetReader.Exist("img/a.gif"));
        Assert.False(AssetReader.Exist("unlisted.png"));
    }

    static byte[] Pack(params (string Name, string Text)[] entries) =>
        Archive([.. entries.Select(entry => (entry.Name, Utf8(entry.Text)))]);
}
