/*
 * Drives the game from its title screen and checks which language packs it takes, refuses at a
 * download or sets aside at a start. Translation builds pack rows by looking up a text's number in
 * the templates, and a loopback server hands the pack over once Download has typed its address.
 * The game keeps its language and tables in static fields, so each game runs inside Isolated.Run.
 * The start tests chain several such runs over one data folder, which carries what the last game
 * stored.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static Mellowbite.Tests.Text.LanguageChoiceTests;

namespace Mellowbite.Tests.Text;

/// <summary>
/// The game's tables are cut at tabs and, for the talks and the news, at "|": a pack's text that brings one along, or
/// more lines than its place takes, must never reach them, neither at a download nor at a later start.
/// </summary>
public class LanguagePackFitTests
{
    internal const string Header = "\"@title\",\"Deutsch\"\n\"@language\",\"de-DE\"\n\"@author\",\"Tester\"\n";

    /// <summary>Lines that translate the first text of a file with this English or Japanese, a line a piece.</summary>
    internal static string Translation(string file, string source, params string[] pieces)
    {
        // Zip pairs the templates by position, so row n must be the same text in both; the number
        // comes from the English one. The first match wins, and a source that isn't there makes
        // the lookup throw.
        string number = Template("en").Zip(Template("ja"))
            .First(line => line.First[1] == file && (line.First[3] == source || line.Second[3] == source)).First[0];
        // Number 42 gives the key "#00042". Only the first piece carries it; an empty key on later
        // rows continues the same text. Pieces aren't escaped, so they must hold no double quote.
        string key = "#" + number.PadLeft(5, '0');
        return string.Join('\n', pieces.Select((piece, i) => $"\"{(i == 0 ? key : "")}\",\"{piece}\""));
    }

    /// <summary>
    /// The limit of four columns keeps commas inside the text, the last column. A line without
    /// commas gives an array of one, so check the length before indexing when walking to the end.
    /// </summary>
    internal static IEnumerable<string[]> Template(string language) =>
        JString.New(Storage.Read(Storage.MEDIA_RESOURCE, false, $"language_pack_template_{language}.txt"))
            .Split('\n').Select(line => line.Split(',', 4));

    /// <summary>
    /// Builds a throwaway row such as "#00042","x" and cuts out its key, which the messages show in
    /// place of &lt;0&gt;.
    /// </summary>
    static string NumberOf(string file, string source) => Translation(file, source, "x").Split(',')[0].Trim('"');

    /// <summary>
    /// Each case breaks one rule: a second line in a one-line menu text, a tab, and a "|" in the
    /// news. A newline in the translation becomes a second row of the pack.
    /// </summary>
    [Theory]
    [InlineData("en-US", "menu", "Sandwich", "Butterbrot\nmit Käse",
        "The language pack's text <0> has 2 lines, but the game's text has 1.")]
    [InlineData("ja-JP", "menu", "Sandwich", "Butter\tbrot", "言語パックのテキスト<0>にはタブを入れられません。")]
    [InlineData("en-US", "news", "Mellow Comes Last", "Mellow | verliert",
        "The language pack's text <0> can't hold “|”.")]
    public Task A_download_whose_text_does_not_fit_the_tables_is_refused_and_nothing_changes(
        string locale, string file, string source, string translation, string refusal) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: locale);
        string good = Header + Translation("lib.language", "Start", "Los geht's");
        string bad = good + "\n" + Translation(file, source, translation.Split('\n'));
        using var server = new LoopbackServer(request => ServerReply.Text(request.Path == "/bad.csv" ? bad : good));

        PackInUse before = TakeTheGoodPack(host, server, locale);

        string said = null;
        host.Driver.OnDialog(() =>
        {
            host.Driver.Step();
            host.Driver.Screenshot($"pack-misfit-{locale}-{NumberOf(file, source)}");
            said = ((MessageDialog)host.Driver.Panel).Message;
            host.Driver.Press(KeyCode.Return);
        });
        Download(host, server.Address + "/bad.csv");
        // The message is noted before Return closes its box, so it alone doesn't show that the
        // game is back at the title.
        host.WaitUntil(() => said != null && host.Top == host.Title);
        host.Driver.Step(2);

        Assert.Equal(refusal.Replace("<0>", NumberOf(file, source)), said);
        before.StillStands(host, server, locale);
    });

    [Fact]
    public Task Texts_that_fit_are_taken_with_their_tabs_and_pieces_as_the_place_allows() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");
        string pack = Header + string.Join('\n',
            Translation("lib.language", "Start", "An\tfang", "Los"),
            Translation("talk", "Huge portions! Here, potatoes from our garden.", "Riesig!", "Kartoffeln!"));
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));

        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        Download(host, server.Address + "/de.csv");
        AwaitRestart(host);
        host.Driver.Screenshot("pack-fits-title");

        // The framework's texts take the first piece of a text, as they are, and a talk's pieces are its pages.
        Assert.True(host.Driver.Shows("An\tfang"));
        Assert.False(host.Driver.Shows("Los"));
        // A talk's row is cut at tabs and its pages start at the third column, so two pieces must
        // give exactly two columns there.
        Assert.Equal(["Riesig!", "Kartoffeln!"], AppData.talks_[0].Split('\t')[2..]);
        Assert.Equal(server.Address + "/de.csv", Language.langPackFile_);
    });

    /// <summary>An older game took the first two; a renumbering one would put texts in such places.</summary>
    [Theory]
    [InlineData("en-US", "menu", "Sandwich", "Butterbrot\nmit Käse",
        "The game started without the language pack.<br>"
            + "The language pack's text <0> has 2 lines, but the game's text has 1.")]
    [InlineData("ja-JP", "menu", "Sandwich", "Butter\tbrot",
        "言語パックを使わずに起動しました。<br>言語パックのテキスト<0>にはタブを入れられません。")]
    [InlineData("en-US", "lib.language", "Start", "Anf\nang", "")]
    [InlineData("ja-JP", "lib.language", "Start", "An\tfang", "")]
    public async Task At_a_start_a_stored_pack_is_set_aside_only_for_a_text_that_does_not_fit_and_that_is_said_once(
        string locale, string file, string source, string translation, string notice)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            string packFile = Path.Combine(folder, Storage.DataFolderName, Language.CUSTOM_LANG_FILE);
            await Isolated.Run(() => StoreAPack(folder, locale, file, source, translation));
            string stored = File.ReadAllText(packFile);

            // An empty notice marks a pack that fits: texts of lib.language use their first piece
            // and may hold tabs, so "Anf\nang" must show as "Anf" and "An\tfang" whole.
            if (notice == "")
            {
                await Isolated.Run(() => StartWithTheFittingPack(folder, locale, translation.Split('\n')[0]));
                return;
            }
            await Isolated.Run(() => StartWithoutTheStoredPack(folder, locale, notice, file, source));
            // Setting the pack aside must not change its file, and the next start must stay silent
            // although the file is still there.
            Assert.Equal(stored, File.ReadAllText(packFile));
            await Isolated.Run(() => StartWithoutAWord(folder, locale));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Downloads a pack that fits, and leaves in its place one with a text that an older game took.</summary>
    static void StoreAPack(string folder, string locale, string file, string source, string translation)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        string pack = Header + Translation("lib.language", "Start", "Los geht's");
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));
        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        Download(host, server.Address + "/de.csv");
        AwaitRestart(host);
        Assert.True(host.Driver.Shows("Los geht's"));
        // In the lib.language cases "Start" now has two translations, "Los geht's" and the one
        // added here, and StartWithTheFittingPack expects the later row to win.
        string older = pack + "\n" + Translation(file, source, translation.Split('\n'));
        // Written straight to storage because a download would refuse a misfit. It comes after the
        // restart, when the game has already taken the fitting pack and kept its address.
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, Language.CUSTOM_LANG_FILE, older.GetBytes());
        host.Driver.Quit();
    }

    /// <summary>
    /// Expects the notice first and, once it is dismissed, the built-in texts, with the pack still
    /// last in the language panel: setting it aside doesn't unlist it.
    /// </summary>
    static void StartWithoutTheStoredPack(string folder, string locale, string notice, string file, string source)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        host.Driver.Step(2);
        Assert.Equal(notice.Replace("<0>", NumberOf(file, source)), Assert.IsType<SubForm>(host.Top).text_);
        host.Driver.Screenshot($"pack-set-aside-{locale}");
        host.Press(Keys.Select);

        Assert.Equal(host.Title, host.Top);
        Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        Assert.Equal(locale == "ja-JP" ? "サンドイッチ" : "Sandwich", host.Game.menu_[0].name_);
        ClickLanguageButton(host);
        Assert.Equal("Deutsch@Tester", host.Driver.AwaitPanel<LanguagePanel>().Languages[^1]);
        host.Driver.Press(KeyCode.Escape);
        host.Driver.Step(4);
        host.Driver.Quit();
    }

    static void StartWithoutAWord(string folder, string locale)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        // Twenty frames give a repeated notice time to come up before the title is checked.
        host.Driver.Step(20);
        Assert.Equal(host.Title, host.Top);
        Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        host.Driver.Quit();
    }

    static void StartWithTheFittingPack(string folder, string locale, string start)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        host.Driver.Step(2);
        Assert.Equal(host.Title, host.Top);
        Assert.True(host.Driver.Shows(start));
        // The pack doesn't translate this text, and a text that a pack lacks is in English under
        // the Japanese locale too.
        Assert.Equal("Sandwich", host.Game.menu_[0].name_);
        host.Driver.Screenshot($"pack-kept-at-start-{locale}");
        host.Driver.Quit();
    }

    /// <summary>What a refused download must leave as it was: the pack in use and its stored file.</summary>
    internal readonly record struct PackInUse(string Address, byte[] Stored)
    {
        /// <summary>
        /// In the Japanese case the pack is stored but not in use, so the address in use and the
        /// custom pack's kept address are checked apart, and the title must be Japanese.
        /// </summary>
        public void StillStands(TitleHost host, LoopbackServer server, string locale)
        {
            Assert.Equal((Address, server.Address + "/de.csv"),
                (Language.langPackFile_, Language.GetCustomLanguagePackLocation()));
            Assert.Equal(Stored, Storage.Read(Storage.MEDIA_DATAFOLDER, false, Language.CUSTOM_LANG_FILE));
            Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Los geht's"));
            Assert.Equal(locale == "ja-JP" ? "サンドイッチ" : "Sandwich", host.Game.menu_[0].name_);
        }
    }

    /// <summary>
    /// Takes the server's good pack, "/de.csv", which translates "Start" alone; a Japanese game then goes back to
    /// Japanese, which keeps the pack stored and its address.
    /// </summary>
    internal static PackInUse TakeTheGoodPack(TitleHost host, LoopbackServer server, string locale)
    {
        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        Download(host, server.Address + "/de.csv");
        AwaitRestart(host);
        if (locale == "ja-JP")
        {
            ClickLanguageButton(host);
            host.Driver.Choose("日本語");
            AwaitRestart(host);
        }
        return new(Language.langPackFile_, Storage.Read(Storage.MEDIA_DATAFOLDER, false, Language.CUSTOM_LANG_FILE));
    }

    /// <summary>
    /// Starts the fetch but doesn't wait for it: callers wait for the restart, message or form they
    /// expect, and set up any dialog answers beforehand.
    /// </summary>
    internal static void Download(TitleHost host, string address)
    {
        ClickLanguageButton(host);
        host.Driver.Choose(Language.Japanese() ? "カスタムパック" : "Custom pack");
        host.Driver.Step(2);
        host.Driver.Press(KeyCode.A, control: true);
        host.Driver.Press(KeyCode.Backspace);
        host.Driver.Type(address);
        // The server answers in real time, so the game's clock must run on system time before
        // Return sends the request.
        Clock.Source = new SystemTime();
        host.Driver.Press(KeyCode.Return);
    }
}
