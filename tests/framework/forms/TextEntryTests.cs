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
