using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using Mellowbite.Tests.Text;
using static Mellowbite.Tests.Text.LanguageChoiceTests;

namespace Mellowbite.Tests.Gallery;

/// <summary>
/// A translator may leave any text empty, or put only a space or a control character in it. Such a pack is taken at
/// a download, and the game plays on with it from the next start: a new game to its first month with all its talks,
/// and every scene of the gallery. The driver fails on any error that the game says or swallows.
/// </summary>
public class EmptyPackTests
{
    const string Title = "Leer";

    /// <summary>
    /// The scenes whose pictures are kept, one of each kind of screen. The others are drawn but not rasterised: pictures
    /// of them all would take three times as long.
    /// </summary>
    static readonly string[] Photographed =
    [
        "title", "title-new-game-1", "title-language", "message-talk-secretary", "message-system", "message-newspaper",
        "menu-main", "dishes-menu", "staff-card", "session-settings-1", "reports-business-1", "manual-1",
    ];

    [Fact]
    public Task A_pack_that_empties_or_blanks_every_text_plays_a_new_game_and_shows_every_screen() => Task.WhenAll(
        from text in new[] { "", " " }
        from locale in new[] { "en-US", "ja-JP" }
        select Tour(text, locale, gallery: true));

    /// <summary>The game's tables trim the first two as they do a space; the third is one that they keep.</summary>
    [Fact]
    public Task A_pack_that_puts_a_control_character_in_every_text_plays_a_new_game() => Task.WhenAll(
        from text in new[] { "\u0001", "\b", "\u0085" }
        select Tour(text, "en-US", gallery: false));

    static async Task Tour(string text, string locale, bool gallery)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-empty-pack-").FullName;
        string name = $"{(text == "" ? "empty" : text == " " ? "blank" : $"control-{(int)text[0]:x4}")}-{locale}";
        try
        {
            await Isolated.Run(() => Download(folder, locale, text));
            await Isolated.Run(() => PlayTheFirstMonth(folder, locale, name));
            if (gallery) await Isolated.Run(() => ShowEveryScene(folder, locale, name), timeoutSeconds: 600);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Every text of the game's own template, as a translator gets it, turned into this one.</summary>
    static string PackOfEvery(string text, string locale)
    {
        bool japanese = locale == "ja-JP";
        string template = JString.New(Storage.Read(Storage.MEDIA_RESOURCE, false,
            $"language_pack_template_{(japanese ? "ja" : "en")}.txt"));
        var records = template.Split('\n').Select(line => line.Split(',', 2)[0]).Select(number =>
            $"\"{(number == "" ? "" : "#" + number.PadLeft(5, '0'))}\",\"{text}\"");
        string code = japanese ? "ja-JP" : "de-DE";
        string[] header = [$"\"@title\",\"{Title}\"", $"\"@language\",\"{code}\"", "\"@author\",\"Tester\""];
        return string.Join('\n', header.Concat(records));
    }

    static void Download(string folder, string locale, string text)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        string pack = PackOfEvery(text, locale);
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));

        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        LanguagePackFitTests.Download(host, server.Address + "/leer.csv");
        AwaitRestart(host);

        Assert.Equal((server.Address + "/leer.csv", Title), (Language.langPackFile_, Language.langPackTitle_));
        host.Driver.Quit();
    }

    /// <summary>From the title, by keys: a new game in the first slot, opened at once, and its talks read.</summary>
    static void PlayTheFirstMonth(string folder, string locale, string name)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        Assert.Equal(Title, Language.langPackTitle_);
        host.Press(Keys.Select, Keys.Select);
        Assert.Equal(SubForm.TYPE_NEWGAME, Assert.IsType<SubForm>(host.Top).type_);
        host.Driver.Screenshot(Path.Combine("empty-packs", name, "new-game"));
        host.Press(Keys.Down, Keys.Down, Keys.Select);
        host.Driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == host.Game.frmGame_, 100);

        int month = host.Game.save_.ints[AppData.SAVEI_MONTH];
        var pages = new List<(SubForm Talk, int Page)>();
        int frame = 0;
        host.Driver.FastForwardUntil(() =>
        {
            if (host.Top is SubForm window && ++frame % 4 == 0)
            {
                if (window.type_ == SubForm.TYPE_TALK && !pages.Exists(page => page == (window, window.textIdx_)))
                {
                    host.Driver.Screenshot(Path.Combine("empty-packs", name, $"talk-{pages.Count}"));
                    pages.Add((window, window.textIdx_));
                }
                Canvas.GetInstance().KeyClick(Keys.Select);
            }
            return host.Game.save_.ints[AppData.SAVEI_MONTH] != month;
        }, 100_000);

        // The opening talk, whose every page the pack leaves empty, shows the game's own pages.
        SubForm opening = pages[0].Talk;
        Assert.True(opening.textAry_.Length > 1 && Array.TrueForAll(opening.textAry_, IsRead));
        Assert.True(pages.DistinctBy(page => page.Talk).Count() > 1);
    }

    static bool IsRead(string page) =>
        page.Any(character => !char.IsWhiteSpace(character) && !char.IsControl(character));

    static void ShowEveryScene(string folder, string locale, string name)
    {
        using var stage = new Stage(locale, Path.Combine("..", "screens", "empty-packs", name), folder);
        Assert.Equal(Title, Language.langPackTitle_);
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
                failures.Add($"{name}/{scene.Name}: {e}");
            }
        }
        if (failures.Count > 0) Assert.Fail(string.Join("\n\n", failures));
    }
}
