using System.Globalization;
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
/// A pack is read by the game's own readers of its tables, and its texts are laid out and drawn, before it is taken,
/// at a download, at a choice on the globe and at a start, since no rule of the pack's format foresees every text that
/// a reader or the drawing can't take. Here the reader of the dishes gets one more rule of that kind, that no dish may
/// be called Kaputt; and the drawing gets a pictograph whose picture is missing, so that a text showing it can't be
/// laid out.
/// </summary>
public class LanguagePackProofTests
{
    public enum Fault { Reading, Drawing }

    /// <summary>The name that the thirteenth of twenty dishes takes, which the fault can't take.</summary>
    static string Culprit(Fault fault) => fault == Fault.Reading ? "Kaputt" : "Ka<pic=broken>putt";

    /// <summary>Twenty dishes' names, the thirteenth of which can't be taken with the fault.</summary>
    static (string Lines, string Culprit) Dishes(Fault fault)
    {
        string[] numbers = [.. Template("en").Where(line => line[1] == "menu" && line[2].EndsWith("-1", StringComparison.Ordinal))
            .Take(20).Select(line => "#" + line[0].PadLeft(5, '0'))];
        return (string.Join('\n', numbers.Select((number, i) => $"\"{number}\",\"{(i == 12 ? Culprit(fault) : $"Gericht {i}")}\"")),
            numbers[12]);
    }

    static void Make(Fault fault)
    {
        if (fault == Fault.Drawing)
        {
            TextLayout.AddPictograph("broken", null, 0, 1, 0, 0, 0, 100, false);
            return;
        }
        Action<JarInflater> read = Language.TableReaders["menu.txt"];
        Language.RegisterTableReaders([new("menu.txt", jar =>
        {
            read(jar);
            if (StringUtil.LoadStringArray(jar, "menu.txt").Any(line => new Menu(0, line).name_ == "Kaputt"))
                throw new FormatException("No dish may be called Kaputt.");
        })]);
    }

    static string Refusal(Fault fault, string locale, string number) => (fault, locale) switch
    {
        (Fault.Reading, "ja-JP") => $"言語パックのテキスト{number}があると、ゲームはmenu.txtを読めません。",
        (Fault.Reading, _) => $"The game can't read menu.txt with the language pack's text {number}.",
        (_, "ja-JP") => $"言語パックのテキスト{number}は、画面に表示できません。",
        _ => $"The game can't show the language pack's text {number} on the screen.",
    };

    [Theory]
    [InlineData(Fault.Reading, "en-US")]
    [InlineData(Fault.Reading, "ja-JP")]
    [InlineData(Fault.Drawing, "en-US")]
    [InlineData(Fault.Drawing, "ja-JP")]
    public Task A_download_that_a_reader_of_the_tables_or_the_drawing_cannot_take_is_refused_naming_the_text(
        Fault fault, string locale) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: locale);
        Make(fault);
        (string dishes, string culprit) = Dishes(fault);
        string good = Header + Translation("lib.language", "Start", "Los geht's");
        string bad = good + "\n" + dishes;
        using var server = new LoopbackServer(request => ServerReply.Text(request.Path == "/bad.csv" ? bad : good));

        PackInUse before = TakeTheGoodPack(host, server, locale);

        (string Title, string Message) said = default;
        host.Driver.OnDialog(() =>
        {
            host.Driver.Step();
            host.Driver.Screenshot($"pack-{fault}-refused-{locale}".ToLowerInvariant());
            var dialog = (MessageDialog)host.Driver.Panel;
            said = (dialog.Title, dialog.Message);
            host.Driver.Press(KeyCode.Return);
        });
        Download(host, server.Address + "/bad.csv");
        host.WaitUntil(() => said != default && host.Top == host.Title);
        host.Driver.Step(2);

        Assert.Equal((locale == "ja-JP" ? "ｴﾗｰ" : "Error", Refusal(fault, locale, culprit)), said);
        before.StillStands(host, server, locale);
    });

    /// <summary>A pack that the game took once, and that it can no longer take, as after an update.</summary>
    [Theory]
    [InlineData(Fault.Reading, "en-US")]
    [InlineData(Fault.Reading, "ja-JP")]
    [InlineData(Fault.Drawing, "en-US")]
    [InlineData(Fault.Drawing, "ja-JP")]
    public async Task A_stored_pack_that_the_game_cannot_take_is_set_aside_at_a_start_and_refused_on_the_globe(
        Fault fault, string locale)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            await Isolated.Run(() => TakeAPack(folder, locale, fault));
            await Isolated.Run(() => StartWithTheFault(folder, locale, fault));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    internal static void TakeAPack(string folder, string locale, Fault fault = Fault.Reading)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        string pack = Header + Translation("lib.language", "Start", "Los geht's") + "\n" + Dishes(fault).Lines;
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));
        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        Download(host, server.Address + "/de.csv");
        AwaitRestart(host);
        Assert.Equal(("Los geht's", Culprit(fault)), (Language.LT("スタート"), host.Game.menu_[12].name_));
        host.Driver.Quit();
    }

    static void StartWithTheFault(string folder, string locale, Fault fault)
    {
        IApplication.Creating += () => Make(fault);
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        string stored = PlayerPrefs.GetString(Language.PREF_LANG_PACK);
        string refusal = Refusal(fault, locale, Dishes(fault).Culprit);
        host.Driver.Step(2);
        Assert.Equal(SetAside(locale) + "<br>" + refusal, Assert.IsType<SubForm>(host.Top).text_);
        host.Driver.Screenshot($"pack-{fault}-refused-at-start-{locale}".ToLowerInvariant());
        host.Press(Keys.Select);

        Assert.Equal(host.Title, host.Top);
        Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        Assert.Equal(locale == "ja-JP" ? "サンドイッチ" : "Sandwich", host.Game.menu_[0].name_);

        string said = null;
        host.Driver.OnDialog(() =>
        {
            host.Driver.Step();
            host.Driver.Screenshot($"pack-{fault}-refused-chosen-{locale}".ToLowerInvariant());
            said = ((MessageDialog)host.Driver.Panel).Message;
            host.Driver.Press(KeyCode.Return);
        });
        ClickLanguageButton(host);
        host.Driver.Choose("Deutsch (Tester)");
        host.WaitUntil(() => said != null && host.Top == host.Title);
        host.Driver.Step(2);

        Assert.Equal(refusal, said);
        Assert.NotEqual(stored, Language.langPackFile_);
        Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        host.Driver.Quit();
    }

    /// <summary>Each page of a talk is drawn, so that one that can't be drawn refuses the pack, whichever it is.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public Task Every_page_of_a_talk_is_drawn_before_the_pack_is_taken(int culpritPiece) =>
        Isolated.Run(() =>
        {
            using var host = new TitleHost(locale: "en-US");
            Make(Fault.Drawing);
            string number = "#" + Template("en").First(line => line[1] == "talk")[0].PadLeft(5, '0');
            string[] pieces = ["Seite eins", "Seite zwei", "Seite drei"];
            pieces[culpritPiece] = Culprit(Fault.Drawing);
            string pack = Header + $"\"{number}\",\"{pieces[0]}\"\n,\"{pieces[1]}\"\n,\"{pieces[2]}\"";

            var refused = Assert.Throws<PackRefusedException>(() => Language.LoadLanguagePack(pack.GetBytes(), null));
            Assert.Equal((PackRefusals.UndrawableText, number), (refused.Text, string.Join('|', refused.Details)));
            Assert.Null(Language.langPackRecords_);
        });

    /// <summary>
    /// A kept pack that this build has not drawn, as one put in place by hand, is drawn while the boot screen shows, a
    /// frame's worth at a time, before the tables are read through it, also where one talk has all the pages; the next
    /// start takes it without drawing it.
    /// </summary>
    [Theory]
    [InlineData("en-US", "text")]
    [InlineData("ja-JP", "text")]
    [InlineData("en-US", "talk")]
    public async Task A_start_draws_a_long_kept_pack_on_its_boot_screen_once(string locale, string file)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            await Isolated.Run(() => TakeAPack(folder, locale));
            string[] numbers = [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Data", "language_pack_template_en.txt"))
                .Select(line => line.Split(',', 4)).Where(line => line.Length == 4 && line[1] == file)
                .Take(file == "talk" ? 1 : 40).Select(line => line[0])];
            string pack = Header + (file == "talk"
                ? $"\"#{numbers[0].PadLeft(5, '0')}\",\"Seite\"" + string.Concat(Enumerable.Repeat($"\n,\"{LongText}\"", 40))
                : string.Join('\n', numbers.Select(number => $"\"#{number.PadLeft(5, '0')}\",\"{LongText}\"")));
            File.WriteAllText(Path.Combine(folder, Storage.DataFolderName, Language.CUSTOM_LANG_FILE), pack);

            await Isolated.Run(() => Start(folder, locale, int.Parse(numbers[^1], CultureInfo.InvariantCulture), true));
            await Isolated.Run(() => Start(folder, locale, int.Parse(numbers[^1], CultureInfo.InvariantCulture), false));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static void Start(string folder, string locale, int lastNumber, bool drawsOnBootScreen)
        {
            using var driver = Driver.Start<Main>(new DriverOptions { DataFolder = folder, Locale = locale });
            Assert.Equal(drawsOnBootScreen, Language.HasStartProof);
            int frames = 0;
            for (; Language.HasStartProof && frames < 500; frames++)
            {
                Assert.IsType<BootForm>(FormManager.GetInstance().GetTopForm());
                driver.Step();
            }
            driver.FastForwardUntil(() => FormManager.GetInstance().GetTopForm() is TitleForm, 5000);

            // Forty texts or pages of 1,024 characters take ten frames or so.
            Assert.InRange(frames, drawsOnBootScreen ? 5 : 0, drawsOnBootScreen ? 40 : 0);
            Assert.EndsWith(LongText, Language.langPackRecords_[lastNumber].To[^1], StringComparison.Ordinal);
            Assert.Null(Language.TakeStartFailure());
            driver.Quit();
        }
    }

    /// <summary>
    /// A long pack, downloaded or chosen on the globe, is drawn a frame's worth at a time under the turning indicator,
    /// over the title in the language in use, and taken once it is all drawn, so that the restart after it draws it no
    /// more; one whose last text can't be drawn is refused, saying so, after as many frames.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_long_pack_downloaded_or_chosen_is_drawn_over_frames_with_the_indicator_turning(string locale) =>
        Isolated.Run(() =>
        {
            using var host = new TitleHost(locale: locale);
            Make(Fault.Drawing);
            string start = locale == "ja-JP" ? "スタート" : "Start";
            string[] numbers = [.. Template("en").Where(line => line[1] == "text").Take(120)
                .Select(line => "#" + line[0].PadLeft(5, '0'))];
            string Pack(string last) => Header + Translation("lib.language", "Start", "Los geht's") + "\n"
                + string.Join('\n', numbers.Select(number => $"\"{number}\",\"{(number == numbers[^1] ? last : LongText)}\""));
            string good = Pack(LongText), bad = Pack(LongText[..900] + Culprit(Fault.Drawing));
            using var server = new LoopbackServer(request => ServerReply.Text(request.Path == "/bad.csv" ? bad : good));

            string said = null;
            host.Driver.OnDialog(() =>
            {
                said = ((MessageDialog)host.Driver.Panel).Message;
                host.Driver.Press(KeyCode.Return);
            });
            Download(host, server.Address + "/bad.csv");
            WatchDrawing(host, start, () => said != null);
            Assert.Equal(Refusal(Fault.Drawing, locale, numbers[^1]), said);
            host.WaitUntil(() => host.Top == host.Title);
            Assert.Null(Language.GetCustomLanguagePackLocation());

            host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
            Download(host, server.Address + "/de.csv");
            WatchDrawing(host, start, () => host.Top is BootForm);
            AwaitTakenWithoutDrawing();

            ClickLanguageButton(host);
            host.Driver.Choose(locale == "ja-JP" ? "日本語" : "English");
            AwaitRestart(host);
            // As after an update of the game, which draws a kept pack again.
            PlayerPrefs.SetString(Language.PREF_PROVEN_LANG_PACK, "");
            ClickLanguageButton(host);
            host.Driver.Choose("Deutsch (Tester)");
            WatchDrawing(host, start, () => host.Top is BootForm);
            AwaitTakenWithoutDrawing();

            void AwaitTakenWithoutDrawing()
            {
                Assert.False(Language.HasStartProof);
                AwaitRestart(host);
                Assert.Equal("Los geht's", Language.LT("スタート"));
                Assert.EndsWith(LongText,
                    Language.langPackRecords_[int.Parse(numbers[^1][1..], CultureInfo.InvariantCulture)].To[^1],
                    StringComparison.Ordinal);
            }
        });

    /// <summary>
    /// Runs the frames in which a chosen pack is drawn, each of which shows the turning indicator over the title in the
    /// language in use, till the drawing ends; there are dozens of them, and the caption moves.
    /// </summary>
    static void WatchDrawing(TitleHost host, string start, Func<bool> ended)
    {
        string inUse = Language.langPackFile_;
        host.WaitUntil(() => host.Top is not HttpForm);
        var captions = new HashSet<string>();
        int frames = 0;
        for (; !ended() && frames < 400; frames++)
        {
            Assert.Equal(inUse, Language.langPackFile_);
            host.Driver.Step();
            if (ended()) break;
            captions.Add(Assert.Single(host.Driver.Texts, text => text.StartsWith("Transmission", StringComparison.Ordinal)));
            Assert.True(host.Driver.Shows(start), $"The title is not drawn in frame {frames}.");
        }
        // 120 texts of 1,024 characters take thirty frames or so.
        Assert.InRange(frames, 15, 60);
        Assert.True(captions.Count >= 3, $"The caption was {string.Join(", ", captions)}");
    }

    static readonly string LongText = string.Concat(Enumerable.Repeat("Gasthaus ", 120))[..Language.MaxTextLength];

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
