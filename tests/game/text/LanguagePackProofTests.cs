using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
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
public partial class LanguagePackProofTests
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

    static string SetAside(string locale) =>
        locale == "ja-JP" ? "言語パックを使わずに起動しました。" : "The game started without the language pack.";
}
