/*
 * Lets the player edit one line of text, which is taken over from the field at each run of the
 * body. The accept button closes the panel with a flag set, which tells a confirmed text from a
 * dismissed one.
 */
using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>Asks for one line of text, such as a name.</summary>
public sealed class InputPanel : Panel
{
    readonly int maxLength;
    readonly bool digitsOnly;

    /// <param name="maxLength">0 for no limit. A text that is already longer is never cut.</param>
    internal InputPanel(string title, string text, string? accept, string? cancel, int maxLength, bool digitsOnly)
    {
        (Title, Text) = (title.ReplaceLineEndings(" "), text);
        // A limit of 5 with a text of 8 becomes 8; 0 or less becomes 0.
        this.maxLength = maxLength > 0 ? Math.Max(maxLength, text.Length) : 0;
        this.digitsOnly = digitsOnly;
        Footer = [new Choice(accept ?? Wording.Ok, Accept), new Choice(cancel ?? Wording.Cancel, Close)];
        Focus = FieldName;
    }

    public override string Title { get; }

    public string Text { get; private set; }

    internal bool IsAccepted { get; private set; }

    private protected override IReadOnlyList<Choice> Footer { get; }

    public override string ToString() => $"Input panel \"{Title}\": {Text}";

    private protected override float MeasureBody(Look look, float width) => look.Px(22);

    private protected override void RunBody(Look look, Area area)
    {
        var edited = Field(look, area, Text, maxLength);
        // Filters only after an edit, so a starting "a1b2" stays as it is until a typed 3 makes it
        // "123".
        if (edited != Text) Text = digitsOnly ? string.Concat(edited.Where(char.IsAsciiDigit)) : edited;
    }

    void Accept()
    {
        IsAccepted = true;
        Close();
    }
}
