using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;

namespace Mellowbite.Tests.Gallery;

/// <summary>
/// A translator may leave any text empty, or put only a space or a control character in it. Such a pack is taken at
/// a download, and the game plays on with it from the next start: a new game to its first month with all its talks,
/// and every scene of the gallery. The driver fails on any error that the game says or swallows.
/// </summary>
public class EmptyPackTests
{
    const string Title = "Leer";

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
            await Isolated.Run(() => PackTour.Download(folder, locale, () => PackOfEvery(text, locale), Title));
            await Isolated.Run(() => PlayTheFirstMonth(folder, locale, name));
            if (gallery)
            {
                await Isolated.Run(
                    () => PackTour.ShowEveryScene(folder, locale, Path.Combine("empty-packs", name), Title),
                    timeoutSeconds: 600);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Every text of the game's own template, as a translator gets it, turned into this one.</summary>
    static string PackOfEvery(string text, string locale) => PackTour.PackOf(locale, Title, _ => text);

    /// <summary>From the title, by keys: a new game in the first slot, opened at once, and its talks read.</summary>
    static void PlayTheFirstMonth(string folder, string locale, string name)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        Assert.Equal(Title, Language.langPackTitle_);
        PackTour.StartANewGame(host, Path.Combine("empty-packs", name));
        var pages = PackTour.ReadTheMonth(host, Path.Combine("empty-packs", name));

        // The opening talk, whose every page the pack leaves empty, shows the game's own pages.
        SubForm opening = pages[0].Window;
        Assert.True(opening.textAry_.Length > 1 && Array.TrueForAll(opening.textAry_, IsRead));
        Assert.True(pages.DistinctBy(page => page.Window).Count() > 1);
    }

    static bool IsRead(string page) =>
        page.Any(character => !char.IsWhiteSpace(character) && !char.IsControl(character));
}
