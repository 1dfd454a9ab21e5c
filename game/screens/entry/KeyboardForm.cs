namespace system.form;

/// <summary>A form that asks for one text, waits for it, and closes.</summary>
public class KeyboardForm() : MyFormBase(FORMID_KEYBOARD)
{
    public const int FORMID_KEYBOARD = 910;

    /// <summary>Tells the opener which of its texts was asked for.</summary>
    public int inputID_ = -1;

    /// <summary>The entry, or the initial text when the player backed out.</summary>
    public string resultText_;

    public bool isChange_;

    string title_, text_;
    int maxLength_;

    public static KeyboardForm MakeKeyboardForm(int inputID, string title, string text, int maxLength) =>
        new() { inputID_ = inputID, title_ = title, text_ = text, maxLength_ = maxLength };

    public override bool Init()
    {
        base.Init();
        SetSoftLabel("", "");
        return true;
    }

    public override bool Update()
    {
        base.Update();
        string entry = new global::panel.MainPanel(title_, text_, maxLength_).Show(canvas_);
        resultText_ = entry ?? text_;
        isChange_ |= entry != null;
        return Pop();
    }

    public override string ToString() => nameof(KeyboardForm);
}
