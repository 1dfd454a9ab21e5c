using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;
using static Mellowbite.Tests.Text.LanguageChoiceTests;

namespace Mellowbite.Tests.Gallery;

/// <summary>
/// A translator may get the mark-up wrong anywhere: a tag with no argument or a wrong one, a list of the wrong length,
/// a tag left open, a lone "&lt;". A pack with such texts in a caption drawn every frame, the talks, the news, the
/// staff's and the dishes' names and the store's name that a new game offers is taken at a download, and the game
/// plays on with it: a new game to its first month with all its talks, a save from the menu, a load at a later start
/// with and without the pack, and every scene of the gallery. The driver fails on any error said or swallowed.
/// </summary>
public class BrokenMarkupPackTests
{
    const string Title = "Tags";

    /// <summary>The caption of the title's corner button that leads to the web site, as the game has it.</summary>
    const string SiteSource = "ｻｲﾄ";

    /// <summary>By this hour of the second month the first paper, which names the store, is out.</summary>
    const int FirstPaperHour = 9;

    /// <summary>
    /// What a tag with an argument is given: none, letters, a fraction, a sign, 0, the largest number and more digits
    /// than a number holds.
    /// </summary>
    static readonly string[] Arguments = ["", "x", "1.5", "-1", "0", "2147483647", "99999999999"];

    static readonly string[] TagsWithArgument = ["co", "si", "st", "bl", "po", "bo", "pic", "btn"];

    /// <summary>Lists too short or too long, closings with nothing open, and tags of the wrong shape.</summary>
    static readonly string[] OddTags =
    [
        "<pic=p,1,2,3,4,5,6>", "<pic=,,,,>", "<btn=0,1,2>", "<btn=,>", "<btn=0,x>", "<btn=A>", "<co=1,2>",
        "<co=1,2,3,4>", "<bo=256,-1,x>", "</co>", "</si>", "</st>", "</bl>", "</bo>", "</po>", "<ff>", "<FF>", "<br>",
        "<BR>", "<>", "<=>", "<co>", "<", "<si=5",
    ];

    /// <summary>
    /// Every bad tag, in one text, with a letter after each for it to work on: some 750 characters, which a pack takes
    /// with the longest of the texts that carry them.
    /// </summary>
    static readonly string EveryBadTag = string.Concat(
        TagsWithArgument.SelectMany(tag => Arguments.Select(argument => $"<{tag}={argument}>"))
            .Concat(OddTags).Select(tag => tag + "x"));

    /// <summary>
    /// What a text of the pack holds, from its text in the game: every bad tag, or one that must stand alone, at the
    /// very end or as the whole text.
    /// </summary>
    static readonly Func<string, string>[] Variants =
    [
        text => $"{text} {EveryBadTag}",
        _ => "<",
        text => text + "<btn=A>",
        text => text + "<si=",
        _ => "<ff>",
        _ => "<btn=A>",
    ];

    static string Pack(string locale) => PackTour.PackOf(locale, Title, Translate);

    /// <summary>
    /// The texts that the pack translates, each by a variant; the first of each kind holds every bad tag, and so does
    /// the news that names the store. The captions of the corner buttons, drawn in every frame, are the site's on the
    /// title, going back, and the menu's.
    /// </summary>
    static string Translate(TemplateText text) => text switch
    {
        { File: "lib.language", English: "Site" } or { File: "text", English: "Mellowbite" } => Variants[0](text.Text),
        { File: "lib.language", English: "Back" } => Variants[1](text.Text),
        { File: "lib.language", English: "Menu" } => Variants[3](text.Text),
        { File: "talk" } => Variants[(text.Record + text.Field - 2) % Variants.Length](text.Text),
        { File: "news" } when text.English.Contains("<0>", StringComparison.Ordinal) => Variants[0](text.Text),
        { File: "news" } or { File: "clerk" or "menu", Field: 1 } => Variants[text.Record % Variants.Length](text.Text),
        _ => null,
    };

    [Fact]
    public Task A_pack_with_broken_markup_plays_a_new_game_saves_loads_without_it_and_shows_every_screen() =>
        Task.WhenAll(Tour("en-US"), Tour("ja-JP"));

    static async Task Tour(string locale)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-markup-pack-").FullName;
        string copy = Directory.CreateTempSubdirectory("mellowbite-markup-pack-").FullName;
        string album = Path.Combine("markup-packs", locale);
        try
        {
            await Isolated.Run(() => PackTour.Download(folder, locale, () => Pack(locale), Title));
            await Isolated.Run(() => PlayTheFirstMonthAndSave(folder, locale, album));
            CopyFolder(folder, copy);
            await Task.WhenAll(
                Isolated.Run(() => PackTour.ShowEveryScene(copy, locale, album, Title), timeoutSeconds: 600),
                LoadWithAndWithoutThePack(folder, locale, album));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(copy, recursive: true);
        }
    }

    static async Task LoadWithAndWithoutThePack(string folder, string locale, string album)
    {
        await Isolated.Run(() => LoadTheSave(folder, locale, Path.Combine(album, "load")));
        await Isolated.Run(() => PutThePackAway(folder, locale));
        await Isolated.Run(() => LoadTheSave(folder, locale, Path.Combine(album, "load-without-pack")));
    }

    static void PlayTheFirstMonthAndSave(string folder, string locale, string album)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        host.Driver.Screenshot(Path.Combine(album, "title"));
        Assert.EndsWith($" {EveryBadTag}", Language.TranslateSoftLabel(SiteSource), StringComparison.Ordinal);
        string offered = host.Title.newGameName_;
        PackTour.StartANewGame(host, album);
        int month = host.Game.save_.ints[AppData.SAVEI_MONTH];
        var pages = PackTour.ReadOn(host, album, () => host.Game.save_.ints[AppData.SAVEI_MONTH] != month
            && host.Game.save_.ints[AppData.SAVEI_TIME] >= FirstPaperHour * GameForm.TicksPerHour);

        // Each kind of broken page was come to, and read to its end, and the first paper, which names the store.
        string[] read = [.. pages.Select(page => page.Text)];
        Assert.Contains(read, page => page.Contains("<btn=A>x", StringComparison.Ordinal));
        Assert.Contains("<", read);
        Assert.Contains(read, page => page.EndsWith("<si=", StringComparison.Ordinal));
        // The paper puts a page break in the name on lines of its own.
        string named = offered.Split("<ff>")[0];
        Assert.Contains(pages, page => page.IsNews && page.Text.Contains(named, StringComparison.Ordinal));

        Save(host);
        Assert.Equal(offered, host.Game.save_.strs[AppData.SAVES_NAME]);
        File.WriteAllText(NameFile(folder), offered);
        host.Driver.Quit();
    }

    /// <summary>Menu, System, Save, by keys, once the store screen is clear of windows.</summary>
    static void Save(TitleHost host)
    {
        int frame = 0;
        host.Driver.StepUntil(() =>
        {
            if (host.Top is SubForm && ++frame % 4 == 0) Canvas.GetInstance().KeyClick(Keys.Select);
            return host.Top == host.Game.frmGame_;
        }, 2000);
        host.Driver.Press(KeyCode.M);
        ChooseEntry(host, MENU_SYSTEM);
        ChooseEntry(host, MENU_SAVE);
        SubForm save = Assert.IsType<SubForm>(host.Top);
        Assert.Equal(TYPE_SAVE, save.type_);
        host.Driver.Step(5);
        Assert.Equal("ゲームセーブ完了", save.text_);
        host.Driver.Press(KeyCode.Return);
    }

    static void ChooseEntry(TitleHost host, int entry)
    {
        SubForm menu = Assert.IsType<SubForm>(host.Top);
        int row = Array.FindIndex(menu.menus_, entries => entries[0] == entry);
        Assert.True(row >= 0, $"No entry {entry} in {menu}.");
        for (int presses = 0; menu.select_ != row; presses++)
        {
            Assert.True(presses < 20, $"The cursor does not come to entry {entry}.");
            host.Driver.Press(menu.select_ < row ? KeyCode.DownArrow : KeyCode.UpArrow);
        }
        host.Driver.Press(KeyCode.Return);
        host.Driver.Step(4);
    }

    /// <summary>The game's own language at the globe, after which the pack is no longer used.</summary>
    static void PutThePackAway(string folder, string locale)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        ClickLanguageButton(host);
        host.Driver.Choose(locale == "ja-JP" ? "日本語" : "English");
        AwaitRestart(host);
        Assert.NotEqual(Title, Language.langPackTitle_);
        host.Driver.Quit();
    }

    /// <summary>The game saved from the menu, from the title, and the places where its name is shown.</summary>
    static void LoadTheSave(string folder, string locale, string album)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        string name = File.ReadAllText(NameFile(folder));
        host.Press(Keys.Select);
        host.Driver.Screenshot(Path.Combine(album, "slots"));
        host.Press(Keys.Select);
        Assert.Equal(TYPE_SAVE_MENU, Assert.IsType<SubForm>(host.Top).type_);
        host.Press(Keys.Select);
        host.Driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == host.Game.frmGame_, 100);
        Assert.Equal(name, host.Game.save_.strs[AppData.SAVES_NAME]);
        host.Driver.Screenshot(Path.Combine(album, "store"));

        (string Picture, SubForm Window)[] showingTheName =
        [
            ("business", new SubForm(TYPE_STORE_INFO_TOP)),
            ("newspaper", MakeNews(LongNameTests.NewsOfTheStore(host.Game), name)),
            ("talk", MakeTalkForm(SpeakerSecretary, "<0>", name)),
        ];
        foreach ((string picture, SubForm window) in showingTheName)
        {
            host.Open(window);
            ReadTheTalksOver(host, window);
            host.Driver.Screenshot(Path.Combine(album, picture));
            window.Pop();
            host.Driver.Step(2);
        }
        host.Driver.Quit();
    }

    /// <summary>Reads the talks that the window opens with, and shows its own talk whole.</summary>
    /// <remarks>A short talk may be shown whole before a press lands, which would then close it.</remarks>
    static void ReadTheTalksOver(TitleHost host, SubForm window)
    {
        for (int presses = 0; host.Top != window; presses++)
        {
            Assert.True(presses < 50, $"{host.Top} stays on top of {window}.");
            host.Press(Keys.Select);
        }
        if (window.type_ == TYPE_TALK) host.Driver.StepUntil(() => window.textLay_.IsEnd(), 200);
        host.Driver.Step(20);
    }

    static string NameFile(string folder) => Path.Combine(folder, "store-name.txt");

    static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target));
            File.Copy(file, target);
        }
    }
}
