using System.Globalization;
using System.Text;
using tfw.panel;
using tovel.plina.panel;

namespace Mellowbite.Framework.Tests.Forms;

public class TextEntryTests : FormTest
{
    public TextEntryTests() => Config.GUI_INPUTPANEL = true;

    public override void Dispose()
    {
        Config.GUI_INPUTPANEL = false;
        FepPanel.current_ = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(14, "あいうえおかき", null)]
    [InlineData(14, "ｱｲｳｴｵｶｷabcdefg", null)]
    [InlineData(14, "あいうえおかきa", "全角7文字以内にして下さい")]
    [InlineData(3, "あいう", null)]
    [InlineData(3, "abcd", "3文字以内にして下さい")]
    [InlineData(3, "a/b';cd", "システムの都合上 '; は使えません")]
    [InlineData(3, "a<bcd", "システムの都合上 / | < > は使えません")]
    [InlineData(3, " \b　", "名前を入力して下さい")]
    [InlineData(14, "\u200b", "名前を入力して下さい")]
    [InlineData(14, "\u202e\u202e", "名前を入力して下さい")]
    [InlineData(14, "\u2028 \u2029\u00ad\ufeff\u2060", "名前を入力して下さい")]
    [InlineData(14, "\u3164\ufe0f\u034f", "名前を入力して下さい")]
    [InlineData(14, "\u3164a\u200b", null)]
    [InlineData(14, " \u0301", null)]
    public void An_entry_is_refused_for_the_first_reason_that_applies(int limit, string entry, string? refusal) =>
        Assert.Equal(refusal, new MainPanel("", "", limit, TextBox.KANA, null).FindRefusal(entry));

    /// <summary>
    /// A name offered for the field, as a pack offers the store's, is one that could have been typed only where it
    /// holds no character that the field leaves out: format characters among them, each of which stands alone, in the
    /// basic plane or past it, whatever is seen around it. The joiners and the signs before a number belong to a
    /// character of the name, and stay in it.
    /// </summary>
    [Theory]
    [InlineData("Mellow", true)]
    [InlineData("Mel\u00adlow", false)]
    [InlineData("Mel\u061clow", false)]
    [InlineData("Mel\u180elow", false)]
    [InlineData("Mel\u200blow", false)]
    [InlineData("Mellow\u200e", false)]
    [InlineData("\u200fMellow", false)]
    [InlineData("Mel\u202alow", false)]
    [InlineData("Mel\u202elow", false)]
    [InlineData("Mel\u2060low", false)]
    [InlineData("Mel\u2063low", false)]
    [InlineData("Mel\u2066low\u2069", false)]
    [InlineData("\ufeffMellow", false)]
    [InlineData("Mel\ufff9low\ufffb", false)]
    [InlineData("Mel\U0001bca0low", false)]
    [InlineData("Mel\U0001d173low", false)]
    [InlineData("\U000e0001Mellow", false)]
    [InlineData("\u0645\u06cc\u200c\u062e", true)]
    [InlineData("\U0001F469\u200d\U0001F373", true)]
    [InlineData("No. \u06001", true)]
    public void A_name_holding_a_format_character_is_none_that_could_have_been_typed(string name, bool accepted)
    {
        if (!accepted)
        {
            Assert.Contains(name.EnumerateRunes(), rune => Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format);
        }
        Assert.Equal(accepted, new MainPanel("", name, 14, TextBox.KANA, null).AcceptsItsText());
    }

    [Theory]
    [InlineData(TextBox.KANA, "cafe", "cafe", "cafe")]
    [InlineData(TextBox.KANA, "cafe\b", "cafe", "cafe\b")]
    [InlineData(TextBox.KANA, "cafe", "my\ncafe", "my cafe\b")]
    [InlineData(TextBox.ALPHA, "cafe\b", "cafe", "cafe")]
    [InlineData(TextBox.ALPHA, "cafe", " inn ", "inn")]
    [InlineData(TextBox.KANA, "cafe", null, null)]
    public void The_caller_gets_the_result_and_its_soft_labels_back(
        int mode, string initial, string? typed, string? result)
    {
        Open("A").SetSoftLabel("menu", "back", null, null);
        Frame();
        var results = new List<string>();
        var panel = new MainPanel("", initial, 14, mode, null);
        panel.Show(canvas, results.Add);
        Assert.Equal("", Frame());
        Assert.Equal("", canvas.GetSoftLabelR());

        panel.TakeAnswer([typed, typed]);
        canvas.UpdateSoftLabel();
        Assert.Equal(result, Assert.Single(results));
        Assert.Equal("back", canvas.GetSoftLabelR());
    }
}
