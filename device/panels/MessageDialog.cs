using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>The kinds of message, numbered as the framework numbers them.</summary>
public enum DialogKind
{
    Information,
    Warning,
    Error,
    YesNo,
    YesNoCancel,
}

/// <summary>The buttons of a message, by the framework's codes.</summary>
public enum DialogAnswer
{
    Ok = 1,
    Cancel = 2,
    Yes = 4,
    No = 8,
}

/// <summary>
/// A message or a question. It opens on the first button, or on the answer that changes nothing where the asker names
/// one. Escape gives that answer, or else the last button's, which is the most cautious of the standard ones.
/// </summary>
public sealed class MessageDialog : Panel
{
    readonly Paragraph paragraph;

    /// <param name="labels">Replace the standard texts of the buttons, as far as they go.</param>
    /// <param name="safe">The answer that changes nothing, if the question has one and it is among the buttons.</param>
    internal MessageDialog(DialogKind kind, string title, string message, string[] labels, DialogAnswer? safe = null)
    {
        (Kind, Title, Message) = (kind, title, message);
        paragraph = new Paragraph(message);
        Answers = kind switch
        {
            DialogKind.YesNo => [DialogAnswer.Yes, DialogAnswer.No],
            DialogKind.YesNoCancel => [DialogAnswer.Yes, DialogAnswer.No, DialogAnswer.Cancel],
            _ => [DialogAnswer.Ok],
        };
        var safeIndex = safe is { } named ? Answers.ToList().IndexOf(named) : -1;
        Answer = Answers[safeIndex < 0 ? ^1 : safeIndex];
        Footer = [.. Answers.Select((answer, i) => Offer(answer, labels.ElementAtOrDefault(i)))];
        Focus = Footer[Math.Max(safeIndex, 0)].Name;
    }

    public DialogKind Kind { get; }

    public override string Title { get; }

    public string Message { get; }

    /// <summary>What each button means, from left to right.</summary>
    public IReadOnlyList<DialogAnswer> Answers { get; }

    internal DialogAnswer Answer { get; private set; }

    private protected override IReadOnlyList<Choice> Footer { get; }

    public override string ToString() => $"{Kind} dialog \"{Title}\": {Message}";

    private protected override float MeasureBody(Look look, float width) =>
        Math.Max(look.Px(28), paragraph.Measure(look.Body, width));

    private protected override void RunBody(Look look, Area area) => paragraph.Run(look.Body, area);

    static string StandardLabel(DialogAnswer answer) => answer switch
    {
        DialogAnswer.Yes => Wording.Yes,
        DialogAnswer.No => Wording.No,
        DialogAnswer.Cancel => Wording.Cancel,
        _ => Wording.Ok,
    };

    Choice Offer(DialogAnswer answer, string? label) =>
        new(string.IsNullOrEmpty(label) ? StandardLabel(answer) : label, () =>
        {
            Answer = answer;
            Close();
        });
}
