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
        string pack = string.Join('\n',
            "@title,Deutsch", "@language,de-DE", Translated(start, "Los geht's"), Translated(refusal, "Kein Geld."),
            Translated(giveUp, "Aufgeben"), Translated(sandwich, "Butterbrot"),
            Translated(headline, "Mellow verliert"));
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));

        ClickLanguageButton(host);
        host.Driver.Choose("Custom pack");
        host.Driver.Step(2);
        host.Driver.Type(server.Address);
        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        Clock.Source = new SystemTime();
        host.Driver.Press(KeyCode.Return);
        AwaitRestart(host);

        Assert.True(host.Driver.Shows("Los geht's"));
        Assert.Equal("Kein Geld.", Language.LT("資金が足りません"));
        Assert.Equal("Aufgeben", Language.TranslateSoftLabel("降参"));
        Assert.Equal("Mellow verliert", host.Game.newsTitles_[0]);
        Assert.Equal(["Butterbrot", "Hamburger"], host.Game.menu_[..2].Select(dish => dish.name_));

        string Translated(string source, string translation) => template.Split('\n')
            .First(line => line.EndsWith($",\"{source}\"", StringComparison.Ordinal)).Replace(source, translation);
    });

    [Fact]
    public Task The_english_template_loaded_as_it_is_changes_no_text() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");
        string[] before = AllTexts();
        Language.MakeLangPackTemplate(japanese: false, AppData.APPLI_VERSION, out _, out string template);

        Language.LoadLanguagePack(template.GetBytes(), null);

        Assert.Equal(before, AllTexts());
        Assert.All(Language.BUILTIN_SOFTLABEL_TABLE, row => Assert.Equal(row[1], row[2]));
        Assert.All(Language.BUILTIN_TRANSLATE_TABLE.Where(row => row.Length > 2),
            row => Assert.Equal(row[1].Replace("\n", "<br>"), row[2]));

        static string[] AllTexts()
        {
            using var archive = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
            return
            [
                .. JString.New(Storage.Read(Storage.MEDIA_RESOURCE, false, "language_pack_format.txt")).Split('\n')
                    .SelectMany(format => StringUtil.LoadStringArray(archive, format.Split(',')[0] + ".txt")),
            ];
        }
    });

    static void ClickLanguageButton(TitleHost host)
    {
        float inset = 20f * GameWindow.Width / GameView.GetInstance().GetGameWidth();
        host.Driver.Click(GameWindow.Width - inset, inset);
    }

    static void AwaitRestart(TitleHost host)
    {
        host.WaitUntil(() => host.Top is BootForm);
        host.WaitUntil(() => host.Top == host.Title && host.Title.titleFrame_ > 0);
        host.Press(Keys.Select);
    }
}
