using Mellowbite.Engine;

namespace Mellowbite.Bench;

/// <summary>
/// The bare frame with a focused text field over it that holds a megabyte, pasted in two halves so that the caret
/// stands in its middle. A field shapes and draws only what lies near its caret, so this frame's goal is at most
/// twice the bare frame.
/// </summary>
sealed class FieldFrame : IHostedApplication
{
    public const string Name = "field";
    const string FieldName = "notes";
    const int Rounds = 40, WarmUpFrames = 500;
    static readonly Area Field = new(340, 340, 600, 40);
    static readonly WidgetStyle Look = Skin.TextField;

    readonly BareFrame bare = new();
    string text = "";

    public static void Measure()
    {
        using var driver = Driver.Start<FieldFrame>();
        driver.Click(Field.Center.X, Field.Center.Y);
        var half = string.Concat(Enumerable.Repeat("Miso soup, 味噌汁 🍜 and hot rice. ", 1 << 14));
        Clipboard.Text = half;
        driver.Press(KeyCode.V, control: true);
        driver.Press(KeyCode.Home);
        driver.Press(KeyCode.V, control: true);
        if (driver.App.text != half + half || half.Length != 1 << 19 || Gui.Focus != FieldName)
            throw new InvalidOperationException("The field does not hold the megabyte with the focus.");

        driver.Step(WarmUpFrames);
        Turns.TimeFrames(Name, Rounds, driver);
    }

    public void HandleGuiEvent()
    {
        bare.HandleGuiEvent();
        text = Gui.TextField(FieldName, Field, text, Look);
    }
}
