/*
 * Runs the title screen's language choice from end to end: the button, the built-in languages, and
 * custom packs fetched from a loopback server. Packs are cut from the template that
 * Language.MakeLangPackTemplate writes, so they use the text numbers of the running game. A choice
 * that succeeds restarts the game, and AwaitRestart must run before anything is read or clicked
 * again; a refused pack shows a dialog and returns to the title. ClickLanguageButton and
 * AwaitRestart are shared with other tests of this assembly.
 */
using System.Diagnostics;
using System.Globalization;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;

namespace Mellowbite.Tests.Text;

/// <summary>The shipped language archive, format file and templates, as the real game uses them.</summary>
public class LanguageChoiceTests
{
    [Fact]
    public Task The_title_s_button_switches_to_japanese_and_back() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");

        Switch("日本語");
        Assert.True(host.Driver.Shows("スタート"));
        // Looks at a text from the code and a name from the content tables, because a restart has
        // to change both.
        Assert.Equal(("資金が足りません", "サンドイッチ"), (Language.LT("資金が足りません"), host.Game.menu_[0].name_));

        Switch("English");
        Assert.True(host.Driver.Shows("Start"));
        Assert.Equal(("Not enough money.", "Sandwich"), (Language.LT("資金が足りません"), host.Game.menu_[0].name_));

        void Switch(string language)
        {
            ClickLanguageButton(host);
            host.Driver.Choose(language);
            AwaitRestart(host);
        }
    });

    [Theory]
    [InlineData(false, "Start", "Not enough money.", "Give Up", "Sandwich", "Mellow Comes Last")]
    [InlineData(true, "スタート", "資金が足りません", "降参", "サンドイッチ", "メロウ、最下位")]
    public Task A_pack_made_from_a_template_translates_the_game(bool japanese,
        string start, string refusal, string giveUp, string sandwich, string headline) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");
        Language.MakeLangPackTemplate(japanese, AppData.APPLI_VERSION, out _, out string template);
        // Translates only five texts, so that the others show what happens to a text the pack
        // leaves out.
        string pack = string.Join('\n',
            "@title,Deutsch", "@language,de-DE", Translated(start, "Los geht's"), Translated(refusal, "Kein Geld."),
            Translated(giveUp, "Aufgeben"), Translated(sandwich, "Butterbrot"),
            Translated(headline, "Mellow verliert"));
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));

        ClickLanguageButton(host);
        host.Driver.Choose("Custom pack");
        host.Driver.Step(2);
        host.Driver.Type(server.Address);
        // The answer has to be registered before Return starts the download, as the dialog comes
        // up while the test waits.
        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        // Fetching from the server takes real time, so the game goes over to the system clock
        // before the download starts.
        Clock.Source = new SystemTime();
        host.Driver.Press(KeyCode.Return);
        AwaitRestart(host);

        Assert.True(host.Driver.Shows("Los geht's"));
        // The lookup key is the Japanese of the code, whichever template the pack was made from.
        Assert.Equal("Kein Geld.", Language.LT("資金が足りません"));
        Assert.Equal("Aufgeben", Language.TranslateSoftLabel("降参"));
        Assert.Equal("Mellow verliert", host.Game.newsTitles_[0]);
        // The second dish has no row in the pack and appears in English, even with a pack made
        // from the Japanese template.
        Assert.Equal(["Butterbrot", "Hamburger"], host.Game.menu_[..2].Select(dish => dish.name_));

        // Takes the template's row that ends in this exact quoted text and replaces the text,
        // keeping the row's number. First throws if the template has no such row.
        string Translated(string source, string translation) => template.Split('\n')
            .First(line => line.EndsWith($",\"{source}\"", StringComparison.Ordinal)).Replace(source, translation);
    });

    /// <summary>
    /// What a player may fetch by mistake for a pack (a web page, noise, a pack's header alone), and packs with a
    /// fault, each with what the player is told in English and in Japanese.
    /// </summary>
    static Dictionary<string, (ServerReply Reply, string English, string Japanese)> Refused(string template)
    {
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        var noise = new byte[200_000];
        new Random(24).NextBytes(noise);
        int start = Number(StartLine(template));
        // One past the highest number in the template, hence a number that no text has.
        int beyond = template.Split('\n').Where(line => line.StartsWith("\"#", StringComparison.Ordinal)).Max(Number) + 1;
        Assert.NotEqual(0, beyond % 512);
        const string header = "@title,Kaputt\n@language,de-DE\n";
        const string notAPack = "このファイルは言語パックではありません。ゲームのテキストをひとつも訳していません。";
        // Keyed by the path that the server is asked for. A null English message stands for the
        // common "not a language pack" text, which the caller fills in. An unknown number alone
        // makes the file no pack at all, while a known number beside an unknown one makes it a
        // faulty pack, and the message names the unknown number. Messages pad the number of the
        // faulty text to five digits, so 42 would read #00042.
        return new()
        {
            ["/packs.html"] = (ServerReply.Text(
                "<!DOCTYPE html>\n<html><head><title>Packs, made by players</title><style>\n"
                + "@media screen and (max-width: 600px), print {\n  body { margin: 0; }\n}\n</style></head>\n"
                + "<body><a href=\"de.csv\">German, by K.</a></body></html>\n"), null, notAPack),
            ["/noise"] = (new ServerReply(noise), null, notAPack),
            ["/header.csv"] = (ServerReply.Text("@title,Vide\n@language,fr-FR\n@author,Nobody\n"), null, notAPack),
            ["/untranslating.csv"] = (ServerReply.Text(header + $"#{beyond},Wo bin ich?"), null, notAPack),
            ["/later.csv"] = (ServerReply.Text(header + $"#{start},Los\n#99999999,Neu"),
                "The language pack's text #99999999 is not in this game. The pack may be made for another version.",
                "言語パックのテキスト#99999999は、このゲームにありません。別のバージョン用のパックかもしれません。"),
            ["/formula.csv"] = (ServerReply.Text(header + $"#{start},\"=MID(#{start}, 2, 99)\""),
                $"The formula MID(#{start}, 2, 99) in the language pack's text #{start:D5} can't be worked out. "
                + "Check its start and length.",
                $"言語パックのテキスト#{start:D5}の式 MID(#{start}, 2, 99) は計算できません。開始位置と長さを確かめてください。"),
            ["/quote.csv"] = (ServerReply.Text(header + $"#{start},Los\n,\""),
                "Line 4 of the language pack has a quotation mark without its pair.",
                "言語パックの4行目に、対になっていない引用符があります。"),
        };
    }

    /// <summary>
    /// Reads the number from a row's first field, with or without quotes: "#00042" gives 42.
    /// </summary>
    static int Number(string packLine) => int.Parse(packLine.Split(',')[0].Trim('"')[1..], CultureInfo.InvariantCulture);

    /// <summary>
    /// The comma and both quotes belong to the match, so a longer text that merely ends in Start is
    /// not taken.
    /// </summary>
    static string StartLine(string template) =>
        template.Split('\n').First(line => line.EndsWith(",\"Start\"", StringComparison.Ordinal));

    [Theory]
    [InlineData("en-US", "Custom pack", "Los geht's")]
    [InlineData("ja-JP", "カスタムパック", "スタート")]
    public Task A_file_that_is_no_pack_or_a_faulty_pack_is_refused_saying_why_and_the_pack_in_use_stays(
        string locale, string customPack, string start) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: locale);
        Language.MakeLangPackTemplate(japanese: false, AppData.APPLI_VERSION, out _, out string template);
        // The author's name has a letter outside ASCII, so the stored bytes and the caption
        // checked below also cover the encoding.
        string pack = "@title,Deutsch\n@language,de-DE\n@author,Käthe\n"
            + StartLine(template).Replace("Start", "Los geht's");
        var refused = Refused(template);
        // Paths in the table get their faulty reply; any other path, such as /de.csv, gets the
        // good pack.
        using var server = new LoopbackServer(
            request => refused.TryGetValue(request.Path, out var file) ? file.Reply : ServerReply.Text(pack));

        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        Download("/de.csv");
        AwaitRestart(host);
        // Goes back to Japanese after the good pack is installed, so that the refusals are worded
        // in Japanese. The pack's file stays stored although it is no longer the language in use.
        if (locale == "ja-JP")
        {
            ClickLanguageButton(host);
            host.Driver.Choose("日本語");
            AwaitRestart(host);
        }
        // The state that each refusal below must leave untouched: the language in use and the
        // bytes of the stored pack.
        string inUse = Language.langPackFile_;
        byte[] stored = Storage.Read(Storage.MEDIA_DATAFOLDER, false, Language.CUSTOM_LANG_FILE);
        Assert.Equal(pack, JString.New(stored));

        foreach ((string path, (_, string english, string japanese)) in refused)
        {
            (string title, string message) = locale == "ja-JP"
                ? ("ｴﾗｰ", japanese)
                : ("Error", english ?? "The file is not a language pack. It translates none of the game's texts.");
            var told = false;
            // Registered before the download that raises the dialog. The step lets the dialog be
            // drawn before the screenshot, and Return closes it.
            host.Driver.OnDialog(() =>
            {
                host.Driver.Step();
                host.Driver.Screenshot($"pack-refused{path.Replace('/', '-').Replace('.', '-')}-{locale}");
                var dialog = (MessageDialog)host.Driver.Panel;
                Assert.Equal((title, message), (dialog.Title, dialog.Message));
                host.Driver.Press(KeyCode.Return);
                told = true;
            });
            Download(path);
            // Waiting for the title alone could end too early, before the dialog has come up; told
            // rules that out.
            host.WaitUntil(() => told && host.Top == host.Title);
            host.Driver.Step(2);

            Assert.True(host.Driver.Shows(start), path);
            // The remembered address must still be that of the good pack, although another was
            // typed since.
            Assert.Equal((inUse, server.Address + "/de.csv"),
                (Language.langPackFile_, Language.GetCustomLanguagePackLocation()));
            Assert.Equal(stored, Storage.Read(Storage.MEDIA_DATAFOLDER, false, Language.CUSTOM_LANG_FILE));
        }
        ClickLanguageButton(host);
        // A custom pack is listed last, as its title and author joined by @.
        Assert.Equal("Deutsch@Käthe", host.Driver.AwaitPanel<LanguagePanel>().Languages[^1]);
        host.Driver.Screenshot($"pack-kept-{locale}");
        host.Driver.Press(KeyCode.Escape);

        void Download(string path)
        {
            ClickLanguageButton(host);
            host.Driver.Choose(customPack);
            host.Driver.Step(2);
            // The field may still hold an earlier address, so it is emptied before typing.
            host.Driver.Press(KeyCode.A, control: true);
            host.Driver.Press(KeyCode.Backspace);
            host.Driver.Type(server.Address + path);
            Clock.Source = new SystemTime();
            host.Driver.Press(KeyCode.Return);
        }
    });

    [Theory]
    [InlineData("en-US", "Custom pack")]
    [InlineData("ja-JP", "カスタムパック")]
    public Task A_megabyte_pasted_for_the_pack_s_address_is_cut_to_an_address_s_length_and_fetched(
        string locale, string customPack) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: locale);
        // Answers with a header alone, which is refused, so the test ends back at the title with
        // no restart.
        using var server = new LoopbackServer(ServerReply.Text("@title,Vide\n@language,fr-FR\n"));
        string folder = server.Address + "/packs/";
        // 1,048,576 letters and a line break, far beyond what the field keeps.
        Clipboard.Text = folder + new string('a', 1 << 20) + "\r\n";

        ClickLanguageButton(host);
        host.Driver.Choose(customPack);
        host.Driver.Step(2);
        host.Driver.Press(KeyCode.A, control: true);
        // Measures real time from the paste to the next frame; the generous limit catches only a
        // page that all but hangs.
        var watch = Stopwatch.StartNew();
        host.Driver.Press(KeyCode.V, control: true);
        // Deleting one letter and typing another shows that the cut text can still be edited at
        // its end, and that there is room for exactly one more.
        host.Driver.Press(KeyCode.Backspace);
        host.Driver.Type("z");
        host.Driver.Step();
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), $"The address page answered after {watch.Elapsed}");
        host.Driver.Screenshot($"pack-address-pasted-{locale}");

        var refused = false;
        host.Driver.OnDialog(() =>
        {
            host.Driver.Press(KeyCode.Return);
            refused = true;
        });
        Clock.Source = new SystemTime();
        host.Driver.Press(KeyCode.Return);
        host.WaitUntil(() => refused && host.Top == host.Title);
        // The address comes to 2048 characters: with a folder of 30 there would be 2017 letters a
        // and the z. The single request also shows that the line break was dropped.
        Assert.Equal(["/packs/" + new string('a', 2048 - folder.Length - 1) + "z"], server.Requests.Select(r => r.Path));
    });

    [Fact]
    public Task The_english_template_loaded_as_it_is_changes_no_text() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");
        // Copied before the load, since loading a pack rewrites the archive that AllTexts reads.
        string[] before = AllTexts();
        Language.MakeLangPackTemplate(japanese: false, AppData.APPLI_VERSION, out _, out string template);

        Language.LoadLanguagePack(template.GetBytes(), null);

        Assert.Equal(before, AllTexts());
        Assert.All(Language.BUILTIN_SOFTLABEL_TABLE, row => Assert.Equal(row[1], row[2]));
        // Rows of two columns or fewer are passed over, as they have no row[2] to compare. Line
        // breaks are written as <br> in that column.
        Assert.All(Language.BUILTIN_TRANSLATE_TABLE.Where(row => row.Length > 2),
            row => Assert.Equal(row[1].Replace("\n", "<br>"), row[2]));

        static string[] AllTexts()
        {
            using var archive = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
            // The format file names one table per line, before the first comma; each is read from
            // the archive as a .txt entry.
            return
            [
                .. JString.New(Storage.Read(Storage.MEDIA_RESOURCE, false, "language_pack_format.txt")).Split('\n')
                    .SelectMany(format => StringUtil.LoadStringArray(archive, format.Split(',')[0] + ".txt")),
            ];
        }
    });

    /// <summary>
    /// Turns 20 units of the game's width into window pixels: a window 960 wide over a game 480
    /// wide gives 40, so the click falls at (920, 40), in the top right corner.
    /// </summary>
    internal static void ClickLanguageButton(TitleHost host)
    {
        float inset = 20f * GameWindow.Width / GameView.GetInstance().GetGameWidth();
        host.Driver.Click(GameWindow.Width - inset, inset);
    }

    /// <summary>
    /// Waits out the restart that follows a language choice and leaves the title ready for clicks.
    /// </summary>
    internal static void AwaitRestart(TitleHost host)
    {
        // Has to come first: the old title may still be on top, and would satisfy the next wait
        // before the restart has begun.
        host.WaitUntil(() => host.Top is BootForm);
        host.WaitUntil(() => host.Top == host.Title && host.Title.titleFrame_ > 0);
        host.Press(Keys.Select);
        // A title back within a few frames of the click that chose the language holds off its taps for a moment, as
        // a window that a click opens: a player sees it before clicking on it.
        host.WaitUntil(() => !host.Top.HoldsTouchesOff);
    }
}
