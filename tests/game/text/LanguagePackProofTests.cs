using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Framework.Tests.Io;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static Mellowbite.Tests.Text.LanguageChoiceTests;
using static Mellowbite.Tests.Text.LanguagePackFitTests;

namespace Mellowbite.Tests.Text;

/// <summary>
/// A pack is read by the game's own readers of its tables before it is taken, at a download, at a choice on the
/// globe and at a start, since no rule of the pack's format foresees every text that a reader can't read. Here the
/// reader of the dishes gets one more rule of that kind: no dish may be called Kaputt.
/// </summary>
public class LanguagePackProofTests
{
    /// <summary>Twenty dishes' names, the thirteenth of which the strict reader can't read.</summary>
    static (string Lines, string Unreadable) Dishes()
    {
        string[] numbers = [.. Template("en").Where(line => line[1] == "menu" && line[2].EndsWith("-1", StringComparison.Ordinal))
            .Take(20).Select(line => "#" + line[0].PadLeft(5, '0'))];
        return (string.Join('\n', numbers.Select((number, i) => $"\"{number}\",\"{(i == 12 ? "Kaputt" : $"Gericht {i}")}\"")),
            numbers[12]);
    }

    static void ReadDishesStrictly()
    {
        Action<JarInflater> read = Language.TableReaders["menu.txt"];
        Language.RegisterTableReaders([new("menu.txt", jar =>
        {
            read(jar);
            if (StringUtil.LoadStringArray(jar, "menu.txt").Any(line => new Menu(0, line).name_ == "Kaputt"))
                throw new FormatException("No dish may be called Kaputt.");
        })]);
    }

    static string Refusal(string locale, string number) => locale == "ja-JP"
        ? $"言語パックのテキスト{number}があると、ゲームはmenu.txtを読めません。"
        : $"The game can't read menu.txt with the language pack's text {number}.";

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_download_that_a_reader_of_the_tables_cannot_read_is_refused_naming_the_table_and_the_text(
        string locale) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: locale);
        ReadDishesStrictly();
        (string dishes, string unreadable) = Dishes();
        string good = Header + Translation("lib.language", "Start", "Los geht's");
        string bad = good + "\n" + dishes;
        using var server = new LoopbackServer(request => ServerReply.Text(request.Path == "/bad.csv" ? bad : good));

        PackInUse before = TakeTheGoodPack(host, server, locale);

        (string Title, string Message) said = default;
        host.Driver.OnDialog(() =>
        {
            host.Driver.Step();
            host.Driver.Screenshot($"pack-unreadable-{locale}");
            var dialog = (MessageDialog)host.Driver.Panel;
            said = (dialog.Title, dialog.Message);
            host.Driver.Press(KeyCode.Return);
        });
        Download(host, server.Address + "/bad.csv");
        host.WaitUntil(() => said != default && host.Top == host.Title);
        host.Driver.Step(2);

        Assert.Equal((locale == "ja-JP" ? "ｴﾗｰ" : "Error", Refusal(locale, unreadable)), said);
        before.StillStands(host, server, locale);
    });

    /// <summary>A pack that the game took once, and that its readers can no longer read, as after an update.</summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public async Task A_stored_pack_that_a_reader_cannot_read_is_set_aside_at_a_start_and_refused_on_the_globe(
        string locale)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            await Isolated.Run(() => TakeAPack(folder, locale));
            await Isolated.Run(() => StartWithTheStrictReader(folder, locale));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    internal static void TakeAPack(string folder, string locale)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        string pack = Header + Translation("lib.language", "Start", "Los geht's") + "\n" + Dishes().Lines;
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));
        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        Download(host, server.Address + "/de.csv");
        AwaitRestart(host);
        Assert.Equal(("Los geht's", "Kaputt"), (Language.LT("スタート"), host.Game.menu_[12].name_));
        host.Driver.Quit();
    }

    static void StartWithTheStrictReader(string folder, string locale)
    {
        IApplication.Creating += ReadDishesStrictly;
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        string stored = PlayerPrefs.GetString(Language.PREF_LANG_PACK);
        host.Driver.Step(2);
        Assert.Equal(SetAside(locale) + "<br>" + Refusal(locale, Dishes().Unreadable), Assert.IsType<SubForm>(host.Top).text_);
        host.Driver.Screenshot($"pack-unreadable-at-start-{locale}");
        host.Press(Keys.Select);

        Assert.Equal(host.Title, host.Top);
        Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        Assert.Equal(locale == "ja-JP" ? "サンドイッチ" : "Sandwich", host.Game.menu_[0].name_);

        string said = null;
        host.Driver.OnDialog(() =>
        {
            host.Driver.Step();
            host.Driver.Screenshot($"pack-unreadable-chosen-{locale}");
            said = ((MessageDialog)host.Driver.Panel).Message;
            host.Driver.Press(KeyCode.Return);
        });
        ClickLanguageButton(host);
        host.Driver.Choose("Deutsch (Tester)");
        host.WaitUntil(() => said != null && host.Top == host.Title);
        host.Driver.Step(2);

        Assert.Equal(Refusal(locale, Dishes().Unreadable), said);
        Assert.NotEqual(stored, Language.langPackFile_);
        Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        host.Driver.Quit();
    }

    [Fact]
    public Task Every_table_that_a_pack_may_translate_has_its_reader() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");

        // The framework's own texts are no table of the game's archive, and are never read from it.
        string[] tables = [.. Template("en").Select(line => line[1]).Distinct().Where(file => file != "lib.language")];
        Assert.Equal([], tables.Where(file => !Language.TableReaders.ContainsKey(file + ".txt")));
    });

    /// <summary>
    /// The first texts of a table that stand alone, the sixth of which its reader can't read, over a table of records,
    /// one of texts and the talks.
    /// </summary>
    [Theory]
    [InlineData("menu")]
    [InlineData("manual")]
    [InlineData("talk")]
    public Task A_text_that_the_reader_of_its_table_cannot_read_is_refused_naming_the_table(string file) =>
        Isolated.Run(() =>
        {
            using var host = new TitleHost(locale: "en-US");
            string table = file + ".txt";
            Action<JarInflater> read = Language.TableReaders[table];
            Language.RegisterTableReaders([new(table, jar =>
            {
                read(jar);
                if (JString.New(jar.GetData(table)).Contains("Kaputt", StringComparison.Ordinal))
                    throw new FormatException("Nothing may be called Kaputt.");
            })]);
            string[] numbers = [.. Template("en").Where(line => line[1] == file).GroupBy(line => line[0])
                .Where(pieces => pieces.Count() == 1).Take(8).Select(pieces => "#" + pieces.Key.PadLeft(5, '0'))];
            string pack = Header + string.Join('\n',
                numbers.Select((number, i) => $"\"{number}\",\"{(i == 5 ? "Kaputt" : $"Text {i}")}\""));

            var refused = Assert.Throws<PackRefusedException>(() => Language.LoadLanguagePack(pack.GetBytes(), null));
            Assert.Equal((PackRefusals.UnreadableTable, $"{numbers[5]}|{table}"),
                (refused.Text, string.Join('|', refused.Details)));
            Assert.Null(Language.langPackRecords_);
        });

    /// <summary>
    /// The reader of the talks reads the game's own pages for a talk that a pack leaves with none, and then gives the
    /// archive back reading as it did, through the pack or not, for the readers after it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reader_of_the_talks_leaves_the_archive_as_it_found_it(bool throughPack)
    {
        using var archive = new JarInflater(Bytes.Archive(("talk.txt", Bytes.Utf8("0\t1\tHello|1\t-1\t \t"))));
        archive.UseLanguagePack = throughPack;
        BootForm.TableReaders.Single(reader => reader.Key == "talk.txt").Value(archive);
        Assert.Equal(throughPack, archive.UseLanguagePack);
    }

    [Theory]
    [InlineData("en-US", OddFiles.Kind.Pipe,
        "The language pack's file _custom_lang_pack.csv is not a plain file but a pipe, a device or the like.")]
    [InlineData("ja-JP", OddFiles.Kind.Pipe, "言語パックのファイル_custom_lang_pack.csvは、ふつうのファイルではなく、パイプやデバイスなどです。")]
    [InlineData("en-US", null, "The language pack's file _custom_lang_pack.csv is a folder, not a file.")]
    [InlineData("ja-JP", null, "言語パックのファイル_custom_lang_pack.csvが、ファイルではなくフォルダーになっています。")]
    public async Task A_stored_pack_that_is_no_file_is_set_aside_at_a_start_saying_what_stands_there(
        string locale, OddFiles.Kind? kind, string reason)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            await Isolated.Run(() => TakeAPack(folder, locale));
            string packFile = Path.Combine(folder, Storage.DataFolderName, Language.CUSTOM_LANG_FILE);
            if (kind is { } odd) OddFiles.Make(packFile, odd);
            else
            {
                File.Delete(packFile);
                Directory.CreateDirectory(packFile);
            }
            await Isolated.Run(() => StartWithout(folder, locale, reason, downloads: kind == null));
            Assert.True(kind == null ? Directory.Exists(packFile) : File.Exists(packFile));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <param name="downloads">Tries a download, which a folder in the pack's place keeps from being kept.</param>
    /// <param name="what">What keeps the pack from being read, as its screenshot is named.</param>
    internal static void StartWithout(
        string folder, string locale, string reason, bool downloads, string what = "no-file")
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        host.Driver.Step(2);
        Assert.Equal(SetAside(locale) + "<br>" + reason, Assert.IsType<SubForm>(host.Top).text_);
        host.Driver.Screenshot($"pack-{what}-at-start-{locale}");
        host.Press(Keys.Select);
        Assert.Equal(host.Title, host.Top);
        Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        if (downloads)
        {
            using var server = new LoopbackServer(_ => ServerReply.Text(Header + Translation("lib.language", "Start", "Los")));
            string said = null;
            host.Driver.OnDialog(() =>
            {
                said = ((MessageDialog)host.Driver.Panel).Message;
                host.Driver.Press(KeyCode.Return);
            });
            Download(host, server.Address + "/de.csv");
            host.WaitUntil(() => said != null && host.Top == host.Title);
            Assert.Equal(reason, said);
            Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        }
        host.Driver.Quit();
    }

    static string SetAside(string locale) =>
        locale == "ja-JP" ? "言語パックを使わずに起動しました。" : "The game started without the language pack.";
}
