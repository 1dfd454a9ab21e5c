using System.IO;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Lang;

public class LanguageOnScreenTests
{
    [Fact]
    public Task A_downloaded_pack_changes_the_screen_and_a_corrupt_one_only_says_so() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new DriverOptions { Locale = "ja-JP" });
        PackageGameIn(DataFolder.Path);
        game.App.Form.Painter = g =>
        {
            g.SetColor(255, 255, 255);
            g.DrawString("スープ", 20, 20);
            g.DrawString2("<co=ffcc00>" + Language.LT("<0>さん\nを削除しますか?", "花子\b"), 20, 40);
            Language.DrawNewLanguage(g, 160, 20, -1, 8);
        };
        game.Step(2);
        Assert.True(game.Shows("スープ"));

        game.OnDialog(() => game.Press(KeyCode.Return));
        Assert.True(Language.SetLanguagePack("https://packs.invalid/de", LanguageTest.German.GetBytes(), true));
        Assert.Equal(1, PlayerPrefs.GetInt(Language.PREF_CUSTOM_LANG_SEND));

        game.OnDialog(() =>
        {
            Assert.Contains(game.Texts, text => text.Contains("Not a pack.", StringComparison.Ordinal));
            game.Press(KeyCode.Return);
        });
        Assert.False(Language.SetLanguagePack("https://packs.invalid/404", "Not found".GetBytes(), true));
        game.Step(2);
        game.Screenshot("language-pack");
        Assert.True(game.Shows("Suppe") && game.Shows("花子 löschen?"));
    });

    [Fact]
    public Task Drawing_a_text_that_has_no_English_is_a_fault() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new DriverOptions { Locale = "en-US" });
        game.App.Form.Painter = g => g.DrawString2(Language.LT("<0>さん", "花子\b"), 20, 20);
        game.Step(2);

        game.App.Form.Painter = g => g.DrawString("未訳", 20, 20);
        Assert.Contains("未訳", Assert.Throws<InvalidOperationException>(() => game.Step(2)).Message);
    });

    /// <summary>Swaps the packaged files for those of the tiny game, and starts the language service on them.</summary>
    static void PackageGameIn(string folder)
    {
        Assets.Root = folder;
        Package("xls.dat", LanguageTest.Archive(LanguageTest.GameFiles));
        Package("language.dat", LanguageTest.Archive());
        Package("language_pack_format.txt", LanguageTest.Format.GetBytes());
        Package("language_pack_template_en.txt", LanguageTest.EnglishTemplate.GetBytes());
        Package("language_pack_template_ja.txt", LanguageTest.JapaneseTemplate.GetBytes());
        Language.InitStaticFields();
        Language.Init();

        void Package(string name, byte[] content) => AtomicFile.Write(Path.Combine(folder, "Data", name), content);
    }
}
