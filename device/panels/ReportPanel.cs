/*
 * Shows a text in a scrolling paragraph above a Copy and a Close button. Up and Down scroll
 * without moving the focus: the body sees the key first, and the single row of buttons has no
 * other row to go to.
 */
using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>A long text, such as an error report, to read and to copy.</summary>
public sealed class ReportPanel : Panel
{
    readonly Paragraph paragraph;

    internal ReportPanel(string text)
    {
        Text = text;
        paragraph = new Paragraph(text);
        Footer = [new Choice(Wording.Copy, Copy), new Choice(Wording.Close, Close)];
        // The focus starts on the last button, Close, so Enter closes the panel instead of
        // copying.
        Focus = Footer[^1].Name;
    }

    public override string Title => Wording.Report;

    public string Text { get; }

    private protected override IReadOnlyList<Choice> Footer { get; }

    private protected override float BodyWidth => 360;

    public override string ToString() => $"Report: {Text}";

    private protected override float MeasureBody(Look look, float width) => paragraph.Measure(look.SmallPrint, width);

    private protected override void RunBody(Look look, Area area) => paragraph.Run(look.SmallPrint, area);

    void Copy()
    {
        Clipboard.Text = Text;
        Toasts.Show(Wording.Copied, isLong: false);
    }
}
