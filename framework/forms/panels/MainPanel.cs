using tovel.plina.panel;

namespace tfw.panel;

/// <summary>
/// The ready-made panel for entering a name: it asks again until the entry is acceptable or given up.
/// </summary>
public partial class MainPanel : FepPanel
{
    /// <param name="result">The entry, or null when the player backed out.</param>
    public delegate void OnFinishMethod(string result);

    const int BackInputGuardMs = 100;

    readonly string[] bkSoftLabels_ = new string[4];
    TextBox txtBox;
    Button btn, btn2;
    Canvas bkCanvas_;
    OnFinishMethod onFinishMethod_;

    /// <summary>The initial text as the caller gave it, and as it was shown.</summary>
    string originalText_, defaultText_;

    string result_;
    bool end_;

    /// <summary>The caller's own loop shows the panel again after a refusal.</summary>
    bool blocking;

    public MainPanel()
    {
    }

    public MainPanel(string label, string defaultText, int maxLength, int inputMode, string itemName) =>
        Init(label, defaultText, maxLength, inputMode, itemName);

    /// <summary>False where the device's panel cannot show the player's language.</summary>
    public static bool IsSupportsLanguage() => Config.Platform != Platforms.NSwitch
        || Language.GetLanguageCode()?.StartsWith("th", StringComparison.OrdinalIgnoreCase) != true;

    /// <param name="itemName">What is asked for, as the refusal of an empty entry names it; null for a name.</param>
    public void Init(string label, string defaultText, int maxLength, int inputMode, string itemName)
    {
        originalText_ = defaultText ?? "";
        SetRules(maxLength, inputMode, itemName);
        if (Config.Platform == Platforms.NSwitch && (Language.GetLanguageCode() == null || !IsSupportsLanguage()))
            label = "Change Name";

        txtBox = new TextBox(Language.Japanese() ? originalText_ : CutToMaxWidth(originalText_), 20, 1, 0);
        txtBox.SetInputMode(inputMode);
        txtBox.SetMaxLength(maxLength);
        defaultText_ = txtBox.GetText();

        RemoveButtons();
        Add(new Label(label));
        Add(txtBox);
        Add(btn = new Button("決定"));
        Add(btn2 = new Button("戻る"));
    }

    /// <summary>Opens the panel and returns at once.</summary>
    public virtual void Show(Canvas canvas, OnFinishMethod onFinishMethod)
    {
        Open(canvas, onFinishMethod, false);
        Start();
    }

    /// <summary>Blocks until the entry has ended.</summary>
    /// <returns>The entry, or null when the player backed out.</returns>
    public virtual string Show(Canvas canvas)
    {
        Open(canvas, null, true);
        for (Show(); !end_; Show()) IApplication.Sleep(1);
        return result_;
    }

    public void ReStart()
    {
        end_ = blocking = false;
        Start();
    }

    public override void ComponentAction(Component c, int type, int param)
    {
        if (type != BUTTON_PRESSED) return;
        if (c == btn)
        {
            Confirm();
        }
        else if (c == btn2)
        {
            // The key that closed the panel must not also close the window beneath it.
            bkCanvas_.SetInputGuard(BackInputGuardMs);
            End(null);
        }
    }

    void Open(Canvas canvas, OnFinishMethod onFinishMethod, bool blocking)
    {
        bkCanvas_ = canvas;
        for (int i = 0; i < bkSoftLabels_.Length; i++) bkSoftLabels_[i] = canvas.GetSoftLabel(i);
        canvas.SetSoftLabel("", "", null, null);
        canvas.UpdateSoftLabel();
        onFinishMethod_ = onFinishMethod;
        this.blocking = blocking;
        end_ = false;
    }

    void Confirm()
    {
        string entry = txtBox.GetText().Replace('\n', ' ');
        if (trim_) entry = entry.Trim();
        if (FindRefusal(entry) is { } refusal) Refuse(refusal);
        else End(ResultOf(entry));
    }

    void Refuse(string message)
    {
        var dialog = new Dialog(Dialog.DIALOG_WARNING, "ﾒｯｾｰｼﾞ");
        dialog.SetText(message);
        if (Config.GUI_DIALOG && !blocking)
        {
            dialog.Show(_ => Start());
            return;
        }
        dialog.Show();
        if (!blocking) Start();
    }

    void End(string result)
    {
        result_ = result;
        end_ = true;
        onFinishMethod_?.Invoke(result);
        bkCanvas_.SetSoftLabel(bkSoftLabels_[0], bkSoftLabels_[1], bkSoftLabels_[2], bkSoftLabels_[3]);
    }
}
