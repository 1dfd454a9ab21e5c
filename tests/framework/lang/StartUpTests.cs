/*
 * Checks which language the game starts in and which packs it offers. A test first sets up the
 * data files through Package and Pack, then calls Start with a device locale and reads the static
 * state of Language. The order matters, because the files have to be in place before the start
 * that reads them. Saved preferences outlive a start, so a second Start in the same test plays the
 * part of a later launch. The last two theories hand text straight to LanguageConfig.Load and look
 * at the parsed settings or the error message.
 */
using System.IO;
using System.Linq;
using static tovel.plina.util.LanguageConfig;

namespace Mellowbite.Framework.Tests.Lang;

public class StartUpTests : LanguageTest
{
    /// <summary>
    /// Keeps the order in which the packs are returned, so comparing it with a list checks the
    /// sorting as well as the filtering.
    /// </summary>
    static IEnumerable<string> Offered => Language.GetSystemLanguagePackFiles().Select(pack => pack[Language.PackFile]);

    [Theory]
    [InlineData("ja-JP", "ja-JP", Languages.Japanese)]
    [InlineData("ja", "ja-JP", Languages.Japanese)]
    [InlineData("en-GB", "en-US", Languages.English)]
    [InlineData("sv-SE", "en-US", Languages.English)]
    [InlineData("pt-PT", "pt-BR", Languages.Portuguese)]
    [InlineData("zh-SG", "zh-CN", Languages.Chinese)]
    [InlineData("zh-HK", "zh-TW", Languages.TraditionalChinese)]
    public void The_first_start_follows_the_device(string locale, string code, Languages language)
    {
        // The odd capitals are deliberate: PT-br must still come out as pt-BR, and a .CSV
        // extension must still count as a pack. No pack covers sv-SE, so that row falls back to
        // English.
        Package("language.dat", Pack("pt.csv", "PT-br"), Pack("sc.csv", "zh-CN"), Pack("tc.CSV", "zh-TW"));
        Start(locale);
        Assert.Equal((code, language), (Language.GetLanguageCode(), Language.GetLanguage()));
        Assert.Equal(code == "ja-JP", Language.Japanese());
    }

    [Theory]
    [InlineData("en-US", "de.csv")]
    [InlineData("ja-JP", "*English")]
    [InlineData("sv-SE", "*Japanese")]
    public void The_players_choice_lasts_until_the_device_changes_its_locale(string locale, string choice)
    {
        Start(locale);
        Assert.True(Language.SetLanguagePack(choice, null, true));
        Start(locale);
        Assert.Equal(choice, Language.GetLanguagePackFile());
        Start("en-AU");
        Assert.Equal("*English", Language.GetLanguagePackFile());
    }

    [Fact]
    public void Packs_are_paired_sorted_and_filtered()
    {
        // The code fr also covers the pack marked fr-FR, and the exclamation mark switches ko off.
        const string config = "[language settings]\ncode = fr\npriority = 3\ncode = !ko";
        Config.LANG_TH_ENABLE = false;
        Package("language.dat",
            ("config.inf", config), Pack("de(cpy).csv", "de"), Pack("de(org).csv", "de"), Pack("fr.csv", "fr-FR"),
            Pack("ko.csv", "ko"), Pack("th.csv", "th"), Pack("other/it.csv", "it"));
        Start();

        // Priority 3 lifts fr.csv above the built-in languages. The two de files merge into one
        // entry with org before cpy, although they were packed the other way round. The file in a
        // subfolder is neither offered nor listed as disabled.
        Assert.Equal(["fr.csv", "*English", "*Japanese", "de(org).csv,de(cpy).csv"], Offered);
        Assert.Equal(["ko.csv", "th.csv"], Language.disableLangPackFiles_.Select(pack => pack[1]).Order());
        Assert.True(Language.IsLanguageSwitch());
    }

    [Fact]
    public void Without_the_archive_only_the_devices_language_is_offered()
    {
        File.Delete(Path.Combine(Engine.Assets.Root, "Data", "language.dat"));
        Start("ja-JP");
        Assert.Equal(["*Japanese"], Offered);
        Assert.False(Language.IsLanguageSwitch());
    }

    [Fact]
    public void A_damaged_archive_or_pack_is_reported_and_the_game_still_starts()
    {
        Package("language.dat", ("nameless.csv", "#1,x"));
        Assert.Contains("names no language", Assert.Single(Reports(() => Start())));
        Assert.Equal("Soup", Language.LT("スープ"));

        Package("language.dat", "not an archive");
        Assert.Single(Reports(() => Start()));
        Assert.Equal("Soup", Language.LT("スープ"));
    }

    [Fact]
    public void A_custom_pack_whose_file_is_gone_gives_way_to_the_devices_language()
    {
        // The first start records ja-JP as the device's locale. Without it the second start would
        // see a changed locale, which discards the choice by itself, and the missing file would
        // prove nothing.
        Start("ja-JP");
        PlayerPrefs.SetString(Language.PREF_LANG_PACK, "https://packs.invalid/de");
        Start("ja-JP");
        Assert.Equal(("ja-JP", "ﾊｲｽｺｱ"), (Language.GetLanguageCode(), Language.LT("ﾊｲｽｺｱ")));
        Assert.Equal("", PlayerPrefs.GetString(Language.PREF_LANG_PACK, "absent"));
    }

    [Fact]
    public void A_malformed_format_file_stops_the_start()
    {
        // Unlike a damaged language archive, which is reported and passed over, a row cut short
        // here throws out of Start.
        Package("language_pack_format.txt", "text,10");
        Assert.Throws<InvalidDataException>(() => Start());
    }

    [Fact]
    public void The_new_sign_shows_until_the_list_is_opened_and_again_when_it_grows()
    {
        Start();
        Assert.Equal(Language.LANGUAGENEW_STATE_DISP, Language.newState_);
        // Saving marks the present list as seen, so the next start is quiet until the archive
        // holds a pack that was not in it.
        Language.SaveNewLanguage();
        Start();
        Assert.Equal(Language.LANGUAGENEW_STATE_NONE, Language.newState_);
        Package("language.dat", Pack("de.csv", "de"), Pack("fr.csv", "fr"));
        Start();
        Assert.Equal(Language.LANGUAGENEW_STATE_DISP, Language.newState_);
    }

    /// <summary>
    /// The flags add up: switch is 1, create is 2 and an exclamation mark adds 4, so "!ko" with
    /// switch gives 5. Priority 2 becomes 201 and a blank one -99. An exact code beats its prefix,
    /// as zh-TW does over zh. Once a .mu section exists the plain one is ignored, which is why fr
    /// keeps 0 in the fourth row.
    /// </summary>
    [Theory]
    [InlineData("[language settings.mu]\ncode = fr\npriority = 2\nflag = switch||create", "fr-CA", 201, 3)]
    [InlineData("[language settings]\ncode = !ko\nflag = switch", "ko", 0, 5)]
    [InlineData("[language settings]\ncode=zh\npriority=1\ncode=zh-TW\npriority=", "ZH-tw", -99, 3)]
    [InlineData("[Language Settings.mu]\ncode=a\n[language settings]\ncode=fr\npriority=9", "fr", 0, 3)]
    [InlineData("junk\n[global settings.ja]\njunk\n[global settings]\n; note\nflag = create", "fr", 0, 2)]
    public void The_configuration_gives_a_code_its_priority_and_flags(string file, string code, int priority, int flag)
    {
        Start();
        var config = new LanguageConfig { enable_ = true };
        config.Load(file.GetBytes());
        LanguageConfig.Settings settings = config.GetLanguageSettings(code);
        Assert.Equal((priority, (Flag)flag), (settings.priority_, settings.flag_));
    }

    /// <summary>
    /// Line numbers start at 1 and pass over blank lines: the flag stands on the third line of its
    /// text but is reported as 2. The tab comes back as a space. A priority fails when no code
    /// precedes it.
    /// </summary>
    [Theory]
    [InlineData("[global settings]\n\nflag =\tswitch|foo", "2:flag = switch|foo")]
    [InlineData("[config]\nversion = one", "2:version = one")]
    [InlineData("[language settings]\npriority = 1", "2:priority = 1")]
    public void A_bad_configuration_line_is_named(string file, string line)
    {
        var e = Assert.Throws<InvalidDataException>(() => new LanguageConfig().Load(file.GetBytes()));
        Assert.Equal("Failed to load language setting.\r\n" + line, e.Message);
    }

    static (string, string) Pack(string name, string code) => (name, $"@language,{code}\n#1,x");
}
