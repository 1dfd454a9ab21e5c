namespace form;

public partial class MyFormBase
{
    /// <summary>Labels the soft keys from a {left, right} pair of the game state's <c>SOFT_</c> numbers.</summary>
    protected void LabelSoftKeys(int[] pair) =>
        SetSoftLabel(AppData.softLabels_[pair[0]], AppData.softLabels_[pair[1]]);
}
