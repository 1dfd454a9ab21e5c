using System.Numerics;
using Mellowbite.Engine;

namespace Mellowbite.Device;

// The buttons and the text field, and moving between them by keys.
public abstract partial class Panel
{
    private protected const string FieldName = "panel field";

    readonly List<Control> controls = [];
    Choice? clicked;

    /// <summary>The label and the place in the window of each button, as last drawn.</summary>
    public IEnumerable<(string Label, Area Area)> Buttons =>
        controls.Where(control => control.Choice is not null).Select(control => (control.Choice!.Label, control.Area));

    /// <summary>The name of the control that the keys act on. Each panel keeps its own.</summary>
    private protected string? Focus { get; set; }

    private protected void Button(Look look, Choice choice, Area area)
    {
        controls.Add(new Control(choice.Name, choice, Gui.InWindow(area)));
        Gui.Fill(new Area(area.X + look.Px(1), area.Bottom, area.Width - 2 * look.Px(1), look.Px(1)), Look.LightWood);
        var plate = choice.Name == Focus ? look.FocusedButton : look.Button;
        var room = area.Width - look.Px(8);
        var shown = Look.Shortened(plate, choice.Label, room);
        if (Gui.Button(choice.Name, area, shown, Look.Fitted(plate, shown, room))) clicked = choice;
    }

    /// <summary>Enter in the field presses the first button of the footer.</summary>
    private protected string Field(Look look, Area area, string text, int maxLength)
    {
        controls.Add(new Control(FieldName, null, area));
        return Gui.TextField(FieldName, area, text, look.Field, maxLength);
    }

    /// <summary>Told where in the window the focus has gone by a key.</summary>
    private protected virtual void Reveal(Area area)
    {
    }

    void BeginControls()
    {
        controls.Clear();
        clicked = null;
        Gui.Focus = Focus;
    }

    void EndControls()
    {
        Focus = Gui.Focus ?? Focus;
        Gui.Focus = null;
        clicked?.Pick();
        if (Gui.Event.Kind == GuiEventKind.KeyDown && !Gui.IsComposing) HandleKey(Gui.Event);
    }

    void HandleKey(GuiEvent key)
    {
        var index = Math.Max(0, controls.FindIndex(control => control.Name == Focus));
        if (key.Key == KeyCode.Tab) MoveFocus((index + controls.Count + (key.Shift ? -1 : 1)) % controls.Count);
        else if (Direction(key.Key) is { } direction) MoveFocus(Neighbour(index, direction));
        else if (!key.IsRepeat) Press(key.Key, controls[index].Choice);
        Gui.UseEvent();
    }

    void Press(KeyCode key, Choice? focused)
    {
        if (key == KeyCode.Escape) Cancel();
        else if (key is KeyCode.Return or KeyCode.KeypadEnter) (focused ?? Footer[0]).Pick();
        else if (key == KeyCode.Space) focused?.Pick();
    }

    void MoveFocus(int index)
    {
        Focus = controls[index].Name;
        Reveal(controls[index].Area);
    }

    Vector2? Direction(KeyCode key) => key switch
    {
        KeyCode.UpArrow => -Vector2.UnitY,
        KeyCode.DownArrow => Vector2.UnitY,
        KeyCode.LeftArrow when Focus != FieldName => -Vector2.UnitX,
        KeyCode.RightArrow when Focus != FieldName => Vector2.UnitX,
        _ => null,
    };

    /// <summary>The next control in the same row, or the nearest one in the next row; else the same.</summary>
    int Neighbour(int from, Vector2 direction)
    {
        var step = (int)(direction.X + direction.Y);
        var origin = controls[from].Area;
        bool IsInRow(int index, float y) => index >= 0 && index < controls.Count && controls[index].Area.Y == y;
        if (direction.Y == 0) return IsInRow(from + step, origin.Y) ? from + step : from;

        var first = from;
        while (IsInRow(first, origin.Y)) first += step;
        if (first < 0 || first == controls.Count) return from;
        return Enumerable.Range(0, controls.Count)
            .Where(index => IsInRow(index, controls[first].Area.Y))
            .MinBy(index => MathF.Round(Math.Abs(controls[index].Area.Center.X - origin.Center.X) / 4));
    }

    readonly record struct Control(string Name, Choice? Choice, Area Area);
}
