using System.Linq;
using System.Text.RegularExpressions;

namespace Mellowbite.Framework.Tests.Lang;

public class LookupTests : LanguageTest
{
    [Theory]
    [InlineData("スープ", "Soup")]
    [InlineData("上\n下", "Up\nDown")]
    [InlineData("決定", "OK")]
    [InlineData("戻る", "Back")]
    [InlineData("ﾊｲｽｺｱ", "High Score")]
    [InlineData("設定します", "")]
    [InlineData("円", "¥")]
    [InlineData("ﾆｯｸﾈｰﾑ ", "nickname")]
    [InlineData("\\100 = $1というレートです", "Note that ￥100 = ＄1.")]
    [InlineData("<po=c>了解", "<po=c>OK")]
    [InlineData("スープ</co></si>", "Soup</co></si>")]
    [InlineData("<0>さん\r\nを削除しますか?", "Delete<br><0>?")]
    [InlineData("<co=0070FF><0>さん</co><br>を承認しました。", "<co=0070FF><0></co><br>added.")]
    [InlineData("<co=0,112,255><0>さん</co><br>を承認しました。", "<co=0070FF><0></co><br>added.")]
    [InlineData(" スープ \t\tはい", "Soup\t\tYes")]
    [InlineData("<co=FF0000>a\\b\nc", "<co=ff0000>a¥b\nc")]
    [InlineData("スープ\b", "スープ")]
    public void English_comes_from_the_first_table_that_has_the_text(string source, string expected)
    {
        Start();
        Assert.Equal(expected, Language.TranslateText(source, true));
    }

    [Fact]
    public void A_text_that_the_layout_translates_wraps_at_the_spaces_of_its_translation()
    {
        Start();
        var layout = new TextLayout(autoScale: false, localizeFontEnable: false);
        layout.SetText("High Sco");
        layout.SetSize(layout.GetTextWidthF(), -1);

        layout.SetText("ﾊｲｽｺｱ");

        Assert.Equal(["High ", "Score"], layout.textBlocks_.Select(block => block.text_));
    }

    [Fact]
    public void Japanese_is_only_normalised()
    {
        Start("ja-JP");
        Assert.Equal(["スープ", "はい", "ﾊｲｽｺｱ", "¥100"], Translated("スープ", "はい", "ﾊｲｽｺｱ", "\\100"));
        Assert.Equal("戻る", Language.TranslateSoftLabel("戻る"));
    }

    [Fact]
    public void Placeholders_take_translated_arguments_and_labels_have_their_own_wording()
    {
        Start();
        Assert.Equal("Table for 4", Language.LT("<0>名様", 4));
        Assert.Equal("Soup, Issue Yes", Language.LT("<0>　<1>月号", "スープ\tはい"));
        Assert.Equal("Confirm", Language.TranslateSoftLabel("決定"));
        Assert.Equal("スープ\tはい", Language.TranslateText("スープ\tはい", false));
    }

    [Theory]
    [InlineData("<co=3C64C8>横回転", "Spin")]
    [InlineData("<co=60,100,200>横回転</co>", "Spin")]
    [InlineData("<co=60,100,200>横回転", "<co=60,100,200>横回転")]
    [InlineData("わ〜い", "Yay")]
    [InlineData("左\t右", "Left\tRight")]
    [InlineData("<po=l>中", "<po=l><co=ff0000><si=9>Mid</co></si>")]
    [InlineData("はい", "Aye")]
    public void A_row_is_found_under_each_spelling_of_its_source(string source, string expected)
    {
        Start();
        Language.SetTextTable(
        [
            ["<co=60,100,200>横回転", "Spin"], ["わ～い", "Yay"], [@"左\t右", @"Left\tRight"], ["no translation"],
            ["<po=c>中", "<po=c><co=ff0000><si=9>Mid"], ["はい", "Aye"], ["はい", "Second"],
        ]);
        Assert.Equal(expected, Language.LT(source));
    }

    [Fact]
    public void Every_built_in_text_has_English_with_the_same_placeholders()
    {
        Start();
        Assert.All(Language.BUILTIN_TRANSLATE_TABLE.Concat(Language.BUILTIN_SOFTLABEL_TABLE), row =>
        {
            string english = Language.LT(row[0]);
            Assert.DoesNotMatch(@"[\u3000-\u9FFF\uFF61-\uFF9F]", english);
            Assert.Equal(Placeholders(row[0]), Placeholders(english));
        });

        static string[] Placeholders(string text) => [.. Regex.Matches(text, @"<\d>").Select(tag => tag.Value).Order()];
    }

    [Fact]
    public void A_translation_is_kept_while_it_is_used_and_forgotten_after_twenty_idle_frames()
    {
        Start();
        Language.LT("スープ");
        Language.SetTextTable([["スープ", "Broth"]]);

        Assert.Equal(["Soup", "Soup", "Broth"], new[] { 19, 19, 20 }.Select(idleFrames =>
        {
            IApplication.instance_.totalFrames_ += idleFrames;
            Language.RemoveExpiredTranslateCache(null, EventArgs.Empty);
            return Language.LT("スープ");
        }));

        Language.TranslateEnable = false;
        Assert.Equal("スープ", Language.LT("スープ"));
    }

    [Fact]
    public void Console_wording_applies_only_while_a_pad_is_in_use()
    {
        Package("console_en.txt", "// note\r\n\r\n<po=c>Soup\r\nPad soup\r\nodd one out");
        Package("language.dat", ("cstext.txt", "ja:Yes=>ええ\nen: \"<po=c>Yes</po>\" => \"Press A\"\nen:broken"));
        (Config.PLINA_EDITOR, Config.editorPlatform_) = (true, (int)Platforms.PS4);
        Start();
        Config.PLINA_EDITOR = false;

        Canvas.instance_ = null;
        Canvas.GetInstance().lastInputDevice_ = Canvas.InputDevices.Mouse;
        Assert.Equal("Soup", Language.LT("スープ"));
        Canvas.GetInstance().lastInputDevice_ = Canvas.InputDevices.Joystick;
        Assert.Equal(["Pad soup", "<po=r>Press A"], Translated("スープ", "<po=r>はい"));
    }

    [Theory]
    [InlineData("hi", true, "ç·¤")]
    [InlineData("hi", false, "कि")]
    [InlineData("hi-IN", true, "कि")]
    public void Hindi_is_recoded_only_for_a_font_that_needs_it(string code, bool hasFont, string drawn)
    {
        Start();
        Language.LoadLanguagePack($"@language,{code}\n#1,सूप".GetBytes(), null);
        Language.HasChanakyaFont = hasFont;

        Assert.Equal([drawn, drawn], [Language.UnicodeToChanakya("कि"), Language.UnicodeToChanakya("कि")]);
    }

    [Fact]
    public void Forced_translation_reaches_marked_names_table_texts_and_patterns()
    {
        Package("xls.bytes", ("Japanese.lproj/a.txt", "0\t花子\t1"), ("English.lproj/a.txt", "0\tHana\t1"));
        Package("force_translation.txt", "// 号\tno\nlonely\n(\\d+)号店\tignored\tBranch $1\n汁\tスープ");
        Start();
        Language.StartForceTranslation();

        Assert.Equal(["Hana", "Branch 2", "豚Soup"], Translated("花子\b", "2号店", "豚汁"));
    }

    [Fact]
    public void Japanese_shown_in_an_English_game_is_reported_once_unless_it_is_a_marked_name()
    {
        Start();
        List<string> reports = Reports(() =>
        {
            string[] shown = ["スープ", "未訳ﾃｷｽﾄ", "未訳ﾃｷｽﾄ", "松竹亭\b", Language.LT("<0>名様", "梅太郎\b"), "梅太", "日本語"];
            foreach (string text in shown) Language.TranslateForDisplay(text);
            Language.LT("測るだけ");

            Start("ja-JP");
            Language.TranslateForDisplay("そのまま");
        });
        Assert.Equal(["Missing: English for \"未訳ﾃｷｽﾄ\""], reports);
    }

    static string[] Translated(params string[] texts) => Array.ConvertAll(texts, text => Language.LT(text));
}
