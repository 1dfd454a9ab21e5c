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
/// The store's name that the new-game window offers goes into the save as it is when the player opens up without
/// changing it, so a pack's name is held to the rules of a typed one: a name that breaks them, as one with a tag's
/// "&lt;" does, is not offered, and the game's own name is in its place. A save that holds such a name from before
/// still loads and draws, its tags drawing what they draw in any text.
/// </summary>
public class OfferedStoreNameTests
{
    /// <summary>Names that a typed one could be in either language, up to the entry's limit.</summary>
    public static readonly TheoryData<string> Taken =
        ["Zum Mellow", "wwwwwwwwwwwwww", "Zum Mellowbite", "Mellow & Bite!", "メロウ・バイト", "漢字八文字の店だ"];

    /// <summary>
    /// Names that the entry would refuse, or could not hold, in either language: its forbidden characters, the pair it
    /// won't take, empty, blank, control characters, one character more than it holds, wider than it shows, each tag
    /// with an argument that isn't what it takes, and characters that draw nothing, as the field leaves out format
    /// characters and line separators. A pack can't hold a tab or a line feed in this text.
    /// </summary>
    public static readonly TheoryData<string> Refused =
    [
        "Mel<btn=A>bite", "Mellow<", "Mellow>", "Mellow | Bite", "Mellow/Bite", "Mellow';", "", " ", "Mellow\bBite",
        "Mellow\u0001Bite", "Mellow\u007fBite", "wwwwwwwwwwwwwww", "Zum Mellowbiter", "ＷＷＷＷＷＷＷＷＷＷＷＷＷＷ",
        "<co=x>Mellow", "<si=2147483647>Mel", "<st=1.5>Mellow", "<bl=-1>Mellow", "Mel<po=99>low", "<bo=0,x>Mellow",
        "<pic=,,,,>Mel", "<btn=>Mellow", "Mellow<br>Bite", "Mellow<ff>", "\u200b", "\u202e\u202e", "Mel\u2028low",
        "Mel\u00adlow", "\u3164",
    ];

    [Theory]
    [MemberData(nameof(Taken))]
    public Task A_pack_s_name_that_a_typed_one_could_be_is_offered_and_saved(string name) =>
        Task.WhenAll(Offers("en-US", name, kept: true), Offers("ja-JP", name, kept: true));

    [Theory]
    [MemberData(nameof(Refused))]
    public Task A_pack_s_name_that_breaks_the_rules_of_a_typed_one_gives_way_to_the_game_s_own(string name) =>
        Task.WhenAll(Offers("en-US", name, kept: false), Offers("ja-JP", name, kept: false));

    /// <summary>The longest text that a pack may hold, which the window would measure at length.</summary>
    [Fact]
    public Task A_pack_s_longest_name_gives_way_to_the_game_s_own() =>
        Task.WhenAll(Offers("en-US", "W", kept: false, 1024), Offers("ja-JP", "W", kept: false, 1024));

    /// <param name="piece">The pack's name, or a piece of it, which it holds so many times in a row.</param>
    static Task Offers(string locale, string piece, bool kept, int times = 1) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: locale);
        string packs = string.Concat(Enumerable.Repeat(piece, times));
        TakeThePack(host, packs);
        Assert.Equal(packs, Language.LT(AppData.DefaultStoreName));
        string offered = kept ? packs : AppData.OwnStoreName;
        Assert.Equal(offered, host.Title.newGameName_);

        host.Press(Keys.Select, Keys.Select);
        Assert.Equal(SubForm.TYPE_NEWGAME, Assert.IsType<SubForm>(host.Top).type_);
        host.Driver.Screenshot(Path.Combine("offered-names", $"{Name(packs)}-{locale}"));
        Assert.True(host.Driver.Shows(offered.TrimEnd('\b')));
        OpenUp(host);
        Assert.Equal(offered, host.Game.save_.strs[AppData.SAVES_NAME]);
    });

    /// <summary>A save that the game made as it did before, offering and keeping the pack's name as it was.</summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public async Task A_save_that_holds_a_pack_s_name_with_a_tag_loads_and_draws_once_the_pack_is_gone(string locale)
    {
        const string Held = "Mel<btn=A>bite";
        string folder = Directory.CreateTempSubdirectory("mellowbite-name-").FullName;
        try
        {
            await Isolated.Run(() =>
            {
                using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
                TakeThePack(host, Held);
                host.Title.newGameName_ = Language.LT(AppData.DefaultStoreName);
                host.Press(Keys.Select, Keys.Select);
                OpenUp(host);
                host.Game.SaveGame();
                Assert.Equal(Held, host.Game.sysSave_.strs[AppData.SYSSAVES_SAVE1_NAME]);
                host.Driver.Quit();
            });
            await Isolated.Run(() =>
            {
                using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
                ClickLanguageButton(host);
                host.Driver.Choose(locale == "ja-JP" ? "日本語" : "English");
                AwaitRestart(host);
                Assert.Null(Language.langPackRecords_);

                host.Press(Keys.Select);
                Assert.Equal(TitleForm.STATE_SAVESLOT, host.Title.state_);
                host.Driver.Screenshot($"held-name-slots-{locale}");
                host.Press(Keys.Select);
                Canvas.GetInstance().KeyClick(Keys.Select);
                host.Driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == host.Game.frmGame_, 20);
                host.Driver.Step(20);
                host.Driver.Screenshot($"held-name-store-{locale}");
                Assert.Equal(Held, host.Game.save_.strs[AppData.SAVES_NAME]);
                host.Driver.Quit();
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A German pack in the English game, a Japanese one in the Japanese game. Either overlays the English game, whose
    /// entry measures a name by its width.
    /// </summary>
    static void TakeThePack(TitleHost host, string name)
    {
        string header = Language.Japanese() ? Header.Replace("de-DE", "ja-JP", StringComparison.Ordinal) : Header;
        string pack = header + Translation("text", "Mellowbite", name);
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));
        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        Download(host, server.Address + "/de.csv");
        AwaitRestart(host);
    }

    /// <summary>From the new-game window, with its name as it stands, to the store screen.</summary>
    static void OpenUp(TitleHost host)
    {
        host.Press(Keys.Down, Keys.Down, Keys.Select);
        host.Driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == host.Game.frmGame_, 100);
    }

    /// <summary>A name for the picture: the first letters, and the length.</summary>
    static string Name(string packs)
    {
        char[] start = packs[..Math.Min(packs.Length, 20)].ToCharArray();
        return string.Concat(Array.ConvertAll(start,
            character => char.IsAsciiLetterOrDigit(character) ? character.ToString() : $"_{(int)character:x}"))
            + $"-{packs.Length}";
    }
}
