using System.Globalization;
using System.IO;
using System.Linq;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Lang;

public class PackTests : LanguageTest
{
    static string[] Sample => [Language.LT("スープ"), Language.LT("はい"), Language.TranslateSoftLabel("ﾚｼﾋﾟ"), MenuFile()];

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public void A_third_language_overlays_the_English_and_leaves_no_trace(string locale)
    {
        Start(locale);
        Assert.True(Language.SetLanguagePack("de.csv", null, true));

        Assert.Equal(
            ["Suppe", "Ja", "Rezept", "0\tNudeln\n1\t<po=c>Currywurst</po>\tNudeln\n2\tHeiß\tund\tscharf\t9"], Sample);
        Assert.Equal("Ja", Language.TranslateSoftLabel("はい"));
        Assert.Equal("Kim löschen?", Language.LT("<0>さん\nを削除しますか?", "Kim"));
        Assert.Equal(("No", "Table for 2"), (Language.LT("いいえ"), Language.LT("<0>名様", 2)));
        Assert.Equal(["de-DE", "de"], Language.GetLanguagePackFolders());
        Assert.Equal(("Deutsch", 90), (Language.langPackTitle_, Font.requestFontScale_));

        Assert.True(Language.SetLanguagePack("*Japanese", null, true));
        Assert.Equal(["スープ", "はい", "ﾚｼﾋﾟ", GameFiles[0].Item2], Sample);
        Assert.True(Language.SetLanguagePack("*English", null, true));
        Assert.Equal(["Soup", "Yes", "Recipe", GameFiles[1].Item2], Sample);
        Assert.Equal(("en-US", 100), (Language.GetLanguageCode(), Font.requestFontScale_));
    }

    [Fact]
    public void The_next_pack_keeps_nothing_of_the_last_and_its_main_file_wins()
    {
        Package("language.dat",
            ("de.csv", German), ("ko.csv", "@language,ko\n#1,국"), ("ko(cpy).csv", "@language,ko\n#1,x\n#3,조리법"));
        Start("de-DE");
        Assert.True(Language.SetLanguagePack("ko.csv,ko(cpy).csv", null, false));

        Assert.Equal(["국", "Yes", "조리법", GameFiles[1].Item2], Sample);
        Assert.Equal(("한국어", "최고 점수"), (Language.langPackTitle_, Language.LT("ﾊｲｽｺｱ")));
    }

    /// <summary>The partial file's texts count as the pack's, but it can't make a pack of a main file that is none.</summary>
    [Theory]
    [InlineData("@language,ko\n@title,한국어", true)]
    [InlineData("<html>Sorry, not found</html>", false)]
    public void A_pack_in_two_files_may_have_its_texts_in_the_partial_one_alone(string main, bool taken)
    {
        Package("language.dat", ("ko.csv", main), ("ko(cpy).csv", "@language,ko\n#1,국"));
        Start();

        Assert.Equal(taken, Language.SetLanguagePack("ko.csv,ko(cpy).csv", null, false));
        Assert.Equal(taken ? "국" : "Soup", Language.LT("スープ"));
    }

    [Theory]
    [InlineData("ja-JP", "absent.csv")]
    [InlineData("ja-JP", "bad.csv")]
    [InlineData("de-DE", "bad.csv")]
    [InlineData("ja-JP", "https://packs.invalid/never-downloaded")]
    public void A_pack_that_fails_changes_nothing(string locale, string token)
    {
        Package("language.dat", ("de.csv", German), ("bad.csv", "@language,fr\n#6,Oui\n#1,a\n#512,b"));
        Start(locale);
        string[] before = [.. Sample, Language.GetLanguageCode(), Language.GetLanguagePackFile()];

        Assert.False(Language.SetLanguagePack(token, null, true));
        Assert.Equal(before, (string[])[.. Sample, Language.GetLanguageCode(), Language.GetLanguagePackFile()]);
        Assert.Equal(before[^1], PlayerPrefs.GetString(Language.PREF_LANG_PACK));
    }

    [Fact]
    public void A_downloaded_pack_is_there_at_the_next_start()
    {
        const string location = "https://packs.invalid/de";
        Start();
        PlayerPrefs.SetString(Language.PREF_CUSTOM_LANG_LOCATION, location);
        Assert.True(Language.SetLanguagePack(location, German.GetBytes(), true));

        Start();
        Assert.Equal(("Suppe", "Käthe"), (Language.LT("スープ"), Language.langPackAuthor_));
    }

    [Theory]
    [InlineData("#1,a,b", "a,b")]
    [InlineData("\uFEFF\"#001\",\"say \"\"hi\"\"\"\r\n", "say \"hi\"")]
    [InlineData("#1,old\n,older\n#1,new", "new")]
    [InlineData("#2,x\n\nno comma\n#1,a\n#x,comment\n,b\n\n", "a|b")]
    [InlineData("#1,a\n#400,unknown\n,dropped", "a")]
    [InlineData("#7,Chef 1\n#1,=MID(#7,1,-1)&'2'", "Chef 2")]
    [InlineData("#7,Chef 1\n#1,==mid(#7,-3) & '!' MID(#7, 2, 3)", "f 1!hef")]
    [InlineData("#7,Chef 1\n#1,=MID(#7,1,-0)&'' x &'lost'", "Chef 1")]
    [InlineData("#7,Chef 1\n#1,='abc'&MID(#7,1)", "")]
    [InlineData("#1,='abc'", "='abc'")]
    [InlineData("#7,a\n,b\n#1, = #7 ", "a|b")]
    [InlineData("#2,a\n#7,=#2\n#1,=#7", "=#2")]
    [InlineData("#1,=#400", "=#400")]
    public void Lines_and_formulas_give_a_record_its_pieces(string pack, string pieces)
    {
        Start();
        Language.LoadLanguagePack(pack.GetBytes(), null);
        Assert.Equal(pieces, string.Join('|', Language.langPackRecords_[1].To));
    }

    /// <summary>Each refusal names what it found, for the player to mend; a number without a text is none.</summary>
    [Theory]
    [InlineData("#-1,a", PackRefusals.UnknownText, "#-1")]
    [InlineData("#1,a\n#0512,b", PackRefusals.UnknownText, "#0512")]
    [InlineData("#1,\"", PackRefusals.LoneQuote, "1")]
    [InlineData("@title,x\n\n#2,\"", PackRefusals.LoneQuote, "3")]
    [InlineData("#1,=MID(#7)", PackRefusals.BadFormula, "#00001|#7")]
    [InlineData("#7,ab\n#1,=MID(#7,2,5)", PackRefusals.BadFormula, "#00001|#7,2,5")]
    [InlineData("#7,ab\n#2,=MID( #7 , x )", PackRefusals.BadFormula, "#00002|#7 , x")]
    [InlineData("#7,ab\n#1,=MID(#7,-3)", PackRefusals.BadFormula, "#00001|#7,-3")]
    [InlineData("#7,ab\n#1,=MID(#7,2,-2)", PackRefusals.BadFormula, "#00001|#7,2,-2")]
    [InlineData("<html>Sorry, not found</html>", PackRefusals.NotAPack, "")]
    [InlineData("@title,Leer\n#400,unknown\n,dropped", PackRefusals.NotAPack, "")]
    [InlineData("#0,none\n#10,none\n#511,none", PackRefusals.NotAPack, "")]
    public void A_corrupt_pack_is_refused(string pack, string refusal, string details)
    {
        Start();
        var refused = Assert.Throws<PackRefusedException>(() => Language.LoadLanguagePack(pack.GetBytes(), null));
        Assert.Equal((refusal, details), (refused.Text, string.Join('|', refused.Details)));
        Assert.Null(Language.langPackRecords_);
    }

    /// <summary>
    /// A reader of the game's tables may fail on what no rule of the pack's format foresees: here, on a menu that holds
    /// every one of some words. The pack is then refused, naming the table and the text that, with those before it in
    /// the table, the reader can't read; a table that the reader can't read even without the pack is no fault of its.
    /// </summary>
    [Theory]
    [InlineData("#4,Nudeln\n#5,Kaputt\n#8,Heiß\n,scharf", "Kaputt", "#00005")]
    [InlineData("#4,Kaputt\n#5,Kaputt\n#8,Kaputt\n,scharf", "Kaputt", "#00004")]
    [InlineData("#4,Ka\n#5,Curry\n#8,putt\n,scharf", "Ka putt", "#00008")]
    [InlineData("#8,Heiß\n,und\n#5,Ka\n#4,putt", "Ka putt", "#00005")]
    [InlineData("#4,Nudeln\n#5,Curry\n#8,Heiß\n,scharf", "Kaputt", "")]
    [InlineData("#4,Nudeln\n#5,Curry\n#8,Heiß\n,scharf", "", "")]
    public void A_pack_that_a_reader_of_the_tables_cannot_read_is_refused_naming_the_table_and_the_text(
        string pack, string unreadable, string text)
    {
        Start();
        Language.RegisterTableReaders([new("MENU.txt", archive =>
        {
            string menu = JString.New(archive.GetData("menu.txt"));
            if (unreadable.Split(' ').All(word => menu.Contains(word, StringComparison.Ordinal)))
                throw new FormatException("A dish the reader can't read.");
        })]);

        if (text == "")
        {
            // Taken as it came, although the reader was given the table without the pack's texts on the way.
            Language.LoadLanguagePack(pack.GetBytes(), null);
            Assert.Equal(["Nudeln"], Language.langPackRecords_[4].To);
            return;
        }
        var refused = Assert.Throws<PackRefusedException>(() => Language.LoadLanguagePack(pack.GetBytes(), null));
        Assert.Equal((PackRefusals.UnreadableTable, text + "|menu.txt"), (refused.Text, string.Join('|', refused.Details)));
        Assert.Null(Language.langPackRecords_);
        Assert.Equal(GameFiles[1].Item2, MenuFile());
    }

    /// <summary>
    /// A text may have up to 1,024 characters, in each of its lines; the position tags that it takes from its source
    /// are not the translator's, and don't count.
    /// </summary>
    [Theory]
    [InlineData("#1,{0}", 1024, "")]
    [InlineData("#1,{0}", 1025, "#00001")]
    [InlineData("#5,{0}", 1024, "")]
    [InlineData("#5,{0}", 1025, "#00005")]
    [InlineData("#8,Hot\n,{0}", 1025, "#00008")]
    public void A_text_longer_than_a_text_may_be_is_refused_naming_it(string line, int length, string refused)
    {
        Start();
        byte[] pack = string.Format(CultureInfo.InvariantCulture, line, new string('m', length)).GetBytes();
        if (refused == "")
        {
            Language.LoadLanguagePack(pack, null);
            string taken = Language.langPackRecords_[int.Parse(line[1..2], CultureInfo.InvariantCulture)].To[^1];
            Assert.Equal(length, TableMarkup.WithoutAnyPositionTags(taken).Length);
            return;
        }
        var refusal = Assert.Throws<PackRefusedException>(() => Language.LoadLanguagePack(pack, null));
        Assert.Equal((PackRefusals.TooLongText, refused + "|1024"), (refusal.Text, string.Join('|', refusal.Details)));
        Assert.Null(Language.langPackRecords_);
    }

    [Theory]
    [InlineData("@scale,150", 60, 150)]
    [InlineData("@scale,big", 120, 100)]
    [InlineData("@scale,0", 120, 100)]
    [InlineData("@scale,100\n@language,th-TH", 60, 85)]
    [InlineData("@scale,AUTO", 62, 100)]
    [InlineData("@scale,auto", 70, 85)]
    [InlineData("@title,none", 120, 75)]
    [InlineData("@scale,80%", 120, 80)]
    [InlineData("@scale, 150 ", 60, 150)]
    [InlineData("@scale,-5", 60, 100)]
    [InlineData("@scale,", 60, 100)]
    [InlineData("@scale,1.5", 60, 100)]
    [InlineData("@scale,480", 60, 480)]
    [InlineData("@scale,481", 60, 480)]
    [InlineData("@scale,100000", 60, 480)]
    [InlineData("@scale,2147483647", 60, 480)]
    [InlineData("@scale,99999999999%", 60, 480)]
    [InlineData("@scale,-99999999999", 60, 100)]
    [InlineData("@scale,2147483647\n@language,th-TH", 60, 408)]
    [InlineData("@scale,2147483647\n@scale,90", 120, 90)]
    [InlineData("@scale,-1", 120, 75)]
    [InlineData("@scale,1", 60, 50)]
    [InlineData("@scale,49", 60, 50)]
    [InlineData("@scale,51", 60, 51)]
    [InlineData("@scale,1\n@language,th-TH", 60, 50)]
    [InlineData("@scale,59\n@language,th-TH", 60, 50)]
    [InlineData("@scale,60\n@language,th-TH", 60, 51)]
    [InlineData("@scale,+479", 60, 479)]
    [InlineData("@scale,0000000000000000000000000479", 60, 479)]
    [InlineData("@scale,2147483648", 60, 480)]
    [InlineData("@scale,\t+00000000000000000000002147483648 %", 60, 480)]
    [InlineData("@scale,-2147483648", 60, 100)]
    [InlineData("@scale,-2147483649", 60, 100)]
    [InlineData("@scale,-0000000000000000000000000001", 120, 75)]
    [InlineData("@scale,+-481", 60, 100)]
    [InlineData("@scale,- 481", 60, 100)]
    [InlineData("@scale,481 1", 60, 100)]
    [InlineData("@scale,99999999999x", 60, 100)]
    [InlineData("@scale,99999999999.0", 60, 100)]
    [InlineData("@scale,99999999999\0", 60, 480)]
    [InlineData("@scale,99999999999\0 ", 60, 100)]
    [InlineData("@scale,\u0661\u0665\u0660", 60, 100)]
    [InlineData("@scale,\uff11\uff15\uff10", 60, 100)]
    [InlineData("@scale,\u00a099999999999", 60, 100)]
    public void The_type_shrinks_as_told_or_as_the_texts_grow(string header, int translatedLength, int scale)
    {
        Package("language_pack_template_en.txt", "1,text,0-1," + new string('m', 60));
        Start();
        Language.LoadLanguagePack($"{header}\n#1,{new string('m', translatedLength)}".GetBytes(), null);
        Assert.Equal((scale, scale), (Language.langPackScale_, Font.requestFontScale_));
    }

    /// <summary>
    /// A scale of sixteen million digits is read in about the processor time that a title as long takes: past an int
    /// it is the largest by being a number at all, and its value is never built, which took half a minute.
    /// </summary>
    [Fact]
    public void A_scale_of_millions_of_digits_costs_what_a_title_as_long_does()
    {
        const int Digits = 16_000_000, Rounds = 5;
        Package("language_pack_template_en.txt", "1,text,0-1," + new string('m', 60));
        Start();
        byte[] Pack(string header) => $"{header}{new string('9', Digits)}\n#1,{new string('m', 60)}".GetBytes();
        byte[] title = Pack("@title,"), scale = Pack("@scale,");
        double Taking(byte[] pack)
        {
            GC.Collect();
            return ThreadTime.Of(() => Language.LoadLanguagePack(pack, null));
        }

        // Other work in the process, and its collections, only add to a time, so the least of each is the measure.
        var (titled, scaled) = (double.MaxValue, double.MaxValue);
        for (int round = 0; round < Rounds && (round < 2 || scaled > titled * MostOverTitle); round++)
            (titled, scaled) = (Math.Min(titled, Taking(title)), Math.Min(scaled, Taking(scale)));

        Assert.Equal(480, Font.requestFontScale_);
        Assert.True(scaled <= titled * MostOverTitle,
            $"The scale took {scaled:0} ms of processor time, the title {titled:0} ms.");
    }

    /// <summary>The scale is read twice more than a title is, as an int and as a number of any length.</summary>
    const double MostOverTitle = 3;

    [Fact]
    public void An_escaped_separator_stays_inside_its_segment()
    {
        Package("language_pack_format.txt", "Talk,124,44");
        Package("language_pack_template_en.txt", "1,Talk,1-1,c");
        Start();
        Language.LoadLanguagePack("#1,X".GetBytes(), null);

        byte[] file = @"a,b|a\,b,c,|z".GetBytes();
        Assert.Equal(@"a,b|a\,b,X|z", JString.New(Language.ConvertLanguagePack("dir/TALK.txt", file)));
        Assert.Same(file, Language.ConvertLanguagePack("talk.png", file));
    }

    [Fact]
    public void The_header_is_read_loosely_up_to_the_first_record()
    {
        const string pack =
            " \"@Language\" , \"pt-BR (Brasil)\" \r@version,1.02 - Do not change\n\n@title,T\n#1,a\n@author,B";
        Language.LanguagePackInfo info = Language.GetLanguagePackInfo(pack.GetBytes());
        Assert.Equal(("pt-BRBrasil", "1.02", "T", "Brenmark"), (info.Code, info.Version, info.Title, info.Author));
    }

    [Theory]
    [InlineData("ZH", "湯=B")]
    [InlineData("de-DE", "湯=Suppe 茶=Tee")]
    [InlineData("fr", "")]
    public void An_embedded_pack_pairs_its_lines_by_number(string code, string pairs)
    {
        Start();
        using var archive = new JarInflater(Archive(
            ("ja.csv", "1,湯\n\"2\",\"湯\"\n3,茶\n"), ("zh-tw.csv", "2,B\n1,A\n9,x"), ("de.csv", "1,Suppe\nbad\n3,Tee")));
        var texts = Language.ReadBuiltInPack(archive, code, jp: true);
        Assert.Equal(pairs, string.Join(' ', texts.Select(pair => $"{pair.Key}={pair.Value}")));
    }
}
