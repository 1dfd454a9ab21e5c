using System.Globalization;
using System.IO;
using System.Linq;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using Mellowbite.Tests.Text;
using static Mellowbite.Tests.Text.LanguageChoiceTests;

namespace Mellowbite.Tests.Gallery;

/// <summary>One text of the game's template for translators: its number, file and place there, and its wording.</summary>
/// <param name="Record">The text's row in its file; with <paramref name="Field"/>, its place there.</param>
/// <param name="English">The text in the English game, which names it in either language.</param>
sealed record TemplateText(string Number, string File, int Record, int Field, string Text, string English);

/// <summary>A page of a talk or a newspaper that has been read.</summary>
sealed record Page(SubForm Window, int Number)
{
    public bool IsNews => Window.type_ == SubForm.TYPE_NEWS;

    public string Text => IsNews ? Window.textLay_.GetText() : Window.textAry_[Number];
}

/// <summary>
/// What a player does with a translator's pack: takes it at the globe, starts a new game with it and reads the talks of
/// its first month, and comes to every scene of the gallery. Each step is a start of the game of its own.
/// </summary>
static class PackTour
{
    /// <summary>
    /// The scenes whose pictures are kept, one of each kind of screen. The others are drawn but not rasterised: pictures
    /// of them all would take three times as long.
    /// </summary>
    static readonly string[] Photographed =
    [
        "title", "title-new-game-1", "title-language", "message-talk-secretary", "message-system", "message-newspaper",
        "menu-main", "dishes-menu", "staff-card", "session-settings-1", "reports-business-1", "manual-1",
    ];

    /// <summary>
    /// A pack for a German player of the English game, or a Japanese one of the Japanese game, with a translation of
    /// each text of the template that <paramref name="translate"/> gives one for.
    /// </summary>
    public static string PackOf(string locale, string title, Func<TemplateText, string> translate)
    {
        bool japanese = locale == "ja-JP";
        var records =
            from text in Template(japanese)
            let translation = translate(text)
            where translation != null
            select $"\"#{text.Number.PadLeft(5, '0')}\",\"{translation.Replace("\"", "\"\"")}\"";
        string code = japanese ? "ja-JP" : "de-DE";
        string[] header = [$"\"@title\",\"{title}\"", $"\"@language\",\"{code}\"", "\"@author\",\"Tester\""];
        return string.Join('\n', header.Concat(records));
    }

    /// <summary>The texts of the template for translators of the English or the Japanese game.</summary>
    static IEnumerable<TemplateText> Template(bool japanese) =>
        from line in Lines("en").Zip(Lines("ja"))
        where line.First is [{ Length: > 0 }, _, _, _]
        let place = line.First[2].Split('-')
        select new TemplateText(line.First[0], line.First[1], int.Parse(place[0], CultureInfo.InvariantCulture),
            int.Parse(place[^1], CultureInfo.InvariantCulture), (japanese ? line.Second : line.First)[3],
            line.First[3]);

    /// <summary>Each line of the template cut into number, file, row and field, and text.</summary>
    static IEnumerable<string[]> Lines(string language) =>
        JString.New(Storage.Read(Storage.MEDIA_RESOURCE, false, $"language_pack_template_{language}.txt"))
            .Split('\n').Select(line => line.Split(',', 4));

    /// <summary>Takes the pack at the globe, which says so and starts the game again with it.</summary>
    public static void Download(string folder, string locale, Func<string> pack, string title)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        string text = pack();
        using var server = new LoopbackServer(_ => ServerReply.Text(text));

        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        LanguagePackFitTests.Download(host, server.Address + "/pack.csv");
        AwaitRestart(host);

        Assert.Equal((server.Address + "/pack.csv", title), (Language.langPackFile_, Language.langPackTitle_));
        host.Driver.Quit();
    }

    /// <summary>From the title, by keys: a new game in the first slot, opened at once as the window offers it.</summary>
    public static void StartANewGame(TitleHost host, string album)
    {
        host.Press(Keys.Select, Keys.Select);
        Assert.Equal(SubForm.TYPE_NEWGAME, Assert.IsType<SubForm>(host.Top).type_);
        host.Driver.Screenshot(Path.Combine(album, "new-game"));
        host.Press(Keys.Down, Keys.Down, Keys.Select);
        host.Driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == host.Game.frmGame_, 100);
    }

    /// <summary>Plays to the next month, reading every page of every talk and closing every other window.</summary>
    /// <returns>Each page read, in order; a picture of each, shown whole, is in the album.</returns>
    public static List<Page> ReadTheMonth(TitleHost host, string album)
    {
        int month = host.Game.save_.ints[AppData.SAVEI_MONTH];
        return ReadOn(host, album, () => host.Game.save_.ints[AppData.SAVEI_MONTH] != month);
    }

    /// <summary>
    /// Plays until the condition comes true, reading every page of every talk and newspaper and closing every other
    /// window.
    /// </summary>
    /// <returns>Each page read, in order; a picture of each, shown whole, is in the album.</returns>
    public static List<Page> ReadOn(TitleHost host, string album, Func<bool> done)
    {
        // A newspaper slides in.
        const int Unfolding = 20;
        var pages = new List<Page>();
        (FormBase top, int frames) = (null, 0);
        host.Driver.FastForwardUntil(() =>
        {
            (top, frames) = (host.Top, host.Top == top ? frames + 1 : 0);
            if (top is not SubForm window || frames % 4 != 3) return done();

            var page = new Page(window, window.type_ == SubForm.TYPE_NEWS ? window.page_ : window.textIdx_);
            bool shownWhole = window.type_ switch
            {
                SubForm.TYPE_TALK => window.textLay_.IsEnd(),
                SubForm.TYPE_NEWS => frames >= Unfolding,
                _ => false,
            };
            if (shownWhole && !pages.Contains(page))
            {
                host.Driver.Screenshot(Path.Combine(album, $"{(page.IsNews ? "news" : "talk")}-{pages.Count}"));
                pages.Add(page);
            }
            if (window.type_ != SubForm.TYPE_NEWS || shownWhole) Canvas.GetInstance().KeyClick(Keys.Select);
            return done();
        }, 100_000);
        return pages;
    }

    /// <summary>Every scene of the gallery, in a new game started on the folder with the pack that it holds.</summary>
    /// <param name="album">The folder for the pictures, under the gallery's.</param>
    public static void ShowEveryScene(string folder, string locale, string album, string title)
    {
        using var stage = new Stage(locale, Path.Combine("..", "screens", album), folder);
        Assert.Equal(title, Language.langPackTitle_);
        var failures = new List<string>();
        Scene[] scenes = [.. Scenes.All(stage.Game)];
        Assert.Empty(Photographed.Except(scenes.Select(scene => scene.Name)));
        foreach (Scene scene in scenes)
        {
            try
            {
                stage.Set(scene);
                if (Photographed.Contains(scene.Name)) stage.Photograph(scene.Name);
                if (stage.Driver.Panel != null) stage.Driver.Press(KeyCode.Escape);
            }
            catch (Exception e)
            {
                failures.Add($"{album}/{scene.Name}: {e}");
            }
        }
        if (failures.Count > 0) Assert.Fail(string.Join("\n\n", failures));
    }
}
