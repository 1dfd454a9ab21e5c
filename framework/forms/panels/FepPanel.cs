using tovel.plina.native;

namespace tovel.plina.panel;

/// <summary>Asks for a line of text through the device's own input panel; a subclass judges the answer.</summary>
public abstract class FepPanel
{
    /// <summary>The device shows and hides its panel itself, so switching screens takes no work.</summary>
    public static class Display
    {
        public static void SetCurrent(FepPanel panel)
        {
        }

        public static void SetCurrent(Canvas canvas)
        {
        }
    }

    public const int SOFT_KEY_1 = 0;
    public const int SOFT_KEY_2 = 1;
    public const int BUTTON_PRESSED = 1;
    public const int SELECTION_CHANGED = 2;
    public const int TEXT_CHANGED = 3;

    /// <summary>The panel that was started and has not closed; no form is updated meanwhile.</summary>
    public static FepPanel current_;

    Label label_;
    TextBox text_;
    Button btn1_, btn2_;

    /// <summary>Polls to sit out in the editor, whose stand-in for the panel blocks.</summary>
    int delay_;

    public static FepPanel Current => current_;

    /// <summary>Called with the button that closed the device's panel.</summary>
    public abstract void ComponentAction(Component c, int type, int param);

    /// <summary>The first button added confirms, and the second goes back.</summary>
    public void Add(Component component)
    {
        switch (component)
        {
            case Label label: label_ = label; break;
            case TextBox text: text_ = text; break;
            case Button button when btn1_ == null: btn1_ = button; break;
            case Button button: btn2_ = button; break;
        }
    }

    /// <summary>Shows the device's panel and blocks until it closes.</summary>
    public void Show()
    {
        Log.Info("入力パネルはiPhone対応に向けて処理をブロックさせず、"
            + "tfw.paenl.MainPanel.Show() の第二引数にイベントハンドラを指定する方式に書き換えてください。");
        TakeAnswer(TovelPlugin.ShowFepPanel(
            label_.text_, text_.text_, text_.mode_, btn1_.label_, btn2_.label_, text_.maxLength_));
    }

    /// <summary>Opens the device's panel and returns; the form loop then polls <see cref="Update"/>.</summary>
    public void Start() => Start_iOS(text_.maxLength_);

    /// <summary>As <see cref="Start"/>, with a length limit other than the text box's.</summary>
    public void Start_iOS(int maxLen)
    {
        current_ = this;
        delay_ = 2;
        TovelPlugin.StartFepPanel(label_.text_, text_.text_, text_.mode_, btn1_.label_, btn2_.label_, maxLen);
    }

    /// <returns>True once, when the device's panel has closed and its answer has been judged.</returns>
    public bool Update()
    {
        if (Config.PLINA_EDITOR && --delay_ > 0) return false;
        if (!TovelPlugin.IsFepPanelFinish()) return false;
        current_ = null;
        TakeAnswer(TovelPlugin.GetFepPanelResult());
        return true;
    }

    public int GetWidth() => 240;

    public int GetHeight() => 240;

    public void SetLayoutManager(object manager)
    {
    }

    public void SetComponentListener(object listener)
    {
    }

    public void SetSoftLabel(int key, string text)
    {
    }

    /// <summary>The length in columns: one for a half-width character and two for any other.</summary>
    public static int GetStringLength(string s)
    {
        int length = 0;
        foreach (char c in s) length += IsSimpleChara(c) ? 1 : 2;
        return length;
    }

    /// <summary>Printable ASCII and half-width katakana.</summary>
    public static bool IsSimpleChara(char c) => c is (>= ' ' and <= '~') or (>= '\uff61' and <= '\uff9f');

    /// <param name="answer">Null if the player backed out, then the text. No answer counts as backing out.</param>
    internal void TakeAnswer(string[] answer)
    {
        text_.text_ = answer is [_, { } text, ..] ? text : "";
        ComponentAction(answer is [not null, ..] ? btn1_ : btn2_, BUTTON_PRESSED, 0);
    }

    private protected void RemoveButtons() => btn1_ = btn2_ = null;
}
