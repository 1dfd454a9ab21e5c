/*
 * Tests the language pack templates that a game writes out for translators. Each test starts the
 * game in some language, has the template made, and checks its file name and text; two of them
 * load the result as a pack to see that it translates as intended. Packaged templates and shared
 * packs must be in place before Start is called.
 */
namespace Mellowbite.Framework.Tests.Lang;

public class AuthoringTests : LanguageTest
{
    [Fact]
    public void The_template_is_a_pack_that_translates_into_the_same_English()
    {
        Config.PID = 43;
        Start();
        Language.MakeLangPackTemplate(false, 205, out string file, out string pack);

        Assert.Equal("output.csv", file);
        // The version 205 is shown as 2.05.
        Assert.StartsWith("""
            "@title","English"
            "@language","en-US"
            "@scale","auto"
            "@appli","43 - Do not change"
            "@version","2.05 - Do not change"
            "@author","brenmark"
            "#00001","Soup"
            """, pack, StringComparison.Ordinal);
        Assert.Contains("\"#00005\",\"Curry\"\n", pack, StringComparison.Ordinal);

        Language.LoadLanguagePack(pack.GetBytes(), null);
        // Loading the unedited English template must leave the menu file exactly as the English
        // game has it.
        Assert.Equal(GameFiles[1].Item2, MenuFile());
    }

    [Fact]
    public void A_debug_build_carries_on_from_the_loaded_pack()
    {
        Start("de-DE");
        Config.DEBUG = true;
        Language.MakeLangPackTemplate(false, 100, out string file, out string pack);

        Assert.Equal("output_de_DE.csv", file);
        Assert.Contains(
            "\"#00007\",\"No\"\n\"#00008\",\"Heiß\"\n,\"und\"\n,\"scharf\"\n\"#00009\"",
            pack, StringComparison.Ordinal);
    }

    [Fact]
    public void Repeated_names_become_formulas_that_follow_the_first_translation()
    {
        const string template = "1,a,0-0,包丁+2\n2,a,1-0,包丁Ⅲ\n3,a,2-0,鍋\n4,a,3-0,鍋\n5,a,4-0,ﾊｲｽｺｱ";
        Package("language_pack_template_ja.txt", template);
        Package("language_pack_template_en.txt", template);
        Start("ja-JP");
        Language.MakeLangPackTemplate(true, 100, out string file, out string pack);
        Assert.Equal("output_ja.csv", file);
        Assert.DoesNotContain("#00005", pack, StringComparison.Ordinal);

        // Replacing the name stands in for a translator's work. Record 2 must then put the new
        // name in front of its own ending, giving "Knife Ⅲ".
        Language.LoadLanguagePack(pack.Replace("包丁", "Knife ").Replace("鍋", "Pot").GetBytes(), null);
        Assert.Equal(("Knife Ⅲ", "Pot"), (Language.langPackRecords_[2].To[0], Language.langPackRecords_[4].To[0]));
    }

    [Fact]
    public void What_a_shared_pack_translates_is_split_off_under_its_header()
    {
        // The shared pack numbers its texts from 70 on, unlike the game, so entries have to be
        // matched by their text: 麺 is 70 there and 4 here.
        Package("language.dat",
            ("old/language_pack_template_ja.txt", "70,menu,0-0,麺\n71,text,0-0,はい\n72,text,0-0,スープ"),
            ("old/x_en.csv", "@language,en-US\n#70,Noodles"),
            ("old/x_fr.csv", "\"@title\",\"Français\"\n\"@language\",\"fr\"\n#70,Nouilles\n#71,Oui\n#72,=#70"));
        Start("fr-FR");
        Language.MakeLangPackTemplate(true, 100, out string file, out string own, out string copy, separate: true);

        Assert.Equal("output_fr.csv", file);
        Assert.StartsWith("\"@title\",\"Français\"\n\"@language\",\"fr\"\n", copy, StringComparison.Ordinal);
        // The entry directly follows the header and ends the text, so it is the only one split
        // off.
        Assert.EndsWith("\"@author\",\"\"\n\"#00004\",\"Nouilles\"", copy, StringComparison.Ordinal);
        Assert.DoesNotContain("#00004", own, StringComparison.Ordinal);
        // The shared pack renders this text only by a formula, =#70, and it stays in the game's
        // own pack, untranslated.
        Assert.Contains("\"#00001\",\"スープ\"", own, StringComparison.Ordinal);
    }
}
