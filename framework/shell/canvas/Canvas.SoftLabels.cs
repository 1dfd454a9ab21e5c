namespace tovel.plina.ui;

// The captions of the four soft keys, and which of them mean "back" or "menu".
public partial class Canvas
{
    public const int SOFT_KEY_1 = 0;
    public const int SOFT_KEY_2 = 1;
    public const int SOFT_KEY_3 = 2;
    public const int SOFT_KEY_4 = 3;

    /// <summary>The left and the right soft key come first; the middle two follow.</summary>
    const int SideSoftKeys = 2;

    readonly string[] softLabel_ = ["", "", null, null];
    readonly string[] showSoftLabel_ = ["", "", null, null];

    // Both in lower case.
    readonly List<string> backSoftLabels_ = [];
    readonly List<string> menuSoftLabels_ = [];

    /// <summary>Requests four labels, which show after the next <see cref="UpdateSoftLabel"/>.</summary>
    public void SetSoftLabel(string sk1, string sk2, string sk3, string sk4)
    {
        softLabel_[SOFT_KEY_1] = sk1;
        softLabel_[SOFT_KEY_2] = sk2;
        softLabel_[SOFT_KEY_3] = sk3;
        softLabel_[SOFT_KEY_4] = sk4;
    }

    /// <summary>Sets one label and shows it at once.</summary>
    public void SetSoftLabel(int type, string label)
    {
        softLabel_[type] = label;
        UpdateSoftLabel();
    }

    public void UpdateSoftLabel() => softLabel_.CopyTo(showSoftLabel_, 0);

    public string GetSoftLabel(int id) => showSoftLabel_[id];

    public string GetSoftLabelL() => showSoftLabel_[SOFT_KEY_1];

    public string GetSoftLabelR() => showSoftLabel_[SOFT_KEY_2];

    public void RegistBackSoftLabel(string label) => Register(backSoftLabels_, label);

    public void UnregistBackSoftLabel(string label) => backSoftLabels_.Remove(label.ToLowerInvariant());

    public void RegistMenuSoftLabel(string label) => Register(menuSoftLabels_, label);

    public void UnregistMenuSoftLabel(string label) => menuSoftLabels_.Remove(label.ToLowerInvariant());

    /// <summary>The side soft key that shows a back label, or -1.</summary>
    public int GetShowBackSoftKey() => FindSoftKey(backSoftLabels_, SideSoftKeys);

    /// <summary>The side soft key that shows a menu label, or -1.</summary>
    public int GetShowMenuSoftKey() => FindSoftKey(menuSoftLabels_, SideSoftKeys);

    static void Register(List<string> labels, string label)
    {
        label = label.ToLowerInvariant();
        if (!labels.Contains(label)) labels.Add(label);
    }

    void RegistStandardSoftLabels()
    {
        foreach (string label in (string[])["戻る", "Back", "中止", "Cancel"]) RegistBackSoftLabel(label);
        foreach (string label in (string[])["メニュー", "ﾒﾆｭｰ", "Menu"]) RegistMenuSoftLabel(label);
    }

    int FindSoftKey(List<string> labels, int slots)
    {
        foreach (string label in labels)
        {
            for (int slot = 0; slot < slots; slot++)
            {
                if (label.Equals(showSoftLabel_[slot], StringComparison.OrdinalIgnoreCase)) return KEY_SOFT1 << slot;
            }
        }
        return NoKey;
    }
}
