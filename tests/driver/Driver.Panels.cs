using Mellowbite.Device;
using Mellowbite.Engine;

namespace Mellowbite.Testing;

// The device's dialogs, panels and toasts. They are answered as a player would, by clicks and keys.
public partial class Driver
{
    /// <summary>A panel that gets no input for this long was not expected by the test.</summary>
    const int LongestIgnoredPanel = 200;

    int framesPanelIgnored;

    /// <summary>The dialog or panel that has the input; null while the game has it.</summary>
    public Panel? Panel => Panel.Top;

    /// <summary>The text of every toast so far.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>Says beforehand that the next blocking dialog holds this text, and how to answer it.</summary>
    public void ExpectDialog(string containing, DialogAnswer answer = DialogAnswer.Ok) => OnDialog(() =>
    {
        if (Panel is not MessageDialog dialog || !dialog.Message.Contains(containing, StringComparison.Ordinal))
            throw new InvalidOperationException($"Expected a dialog that says \"{containing}\". {DescribePanel()}");

        var index = dialog.Answers.ToList().IndexOf(answer);
        if (index < 0) throw new InvalidOperationException($"There is no answer {answer}. {DescribePanel()}");
        ClickOn(dialog.Buttons.ElementAt(index).Area);
    });

    /// <summary>Waits for the input panel, replaces its text and accepts.</summary>
    public void EnterText(string text)
    {
        AwaitPanel<InputPanel>();
        Press(KeyCode.A, control: true);
        Press(KeyCode.Backspace);
        Type(text);
        Press(KeyCode.Return);
    }

    /// <summary>Waits for a panel and clicks the button with this label, such as a language's name.</summary>
    public void Choose(string label)
    {
        var button = AwaitPanel<Panel>().Buttons.FirstOrDefault(button => button.Label == label);
        if (button.Label is null) throw new InvalidOperationException($"No button \"{label}\". {DescribePanel()}");
        ClickOn(button.Area);
    }

    /// <summary>Runs frames until such a panel has the input and has been drawn.</summary>
    public T AwaitPanel<T>() where T : Panel
    {
        StepUntil(() => Panel is T panel && panel.Buttons.Any(), LongestIgnoredPanel);
        return (T)Panel!;
    }

    void ClickOn(Area area) => Click(area.Center.X, area.Center.Y);

    void ThrowOnIgnoredPanel()
    {
        framesPanelIgnored = Panel is null ? 0 : framesPanelIgnored + 1;
        if (framesPanelIgnored > LongestIgnoredPanel)
            throw new InvalidOperationException($"An unexpected panel waits for an answer. {DescribePanel()}");
    }

    string DescribePanel() => Panel?.ToString() ?? DescribeScreen();
}
