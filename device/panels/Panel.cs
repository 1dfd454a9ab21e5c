using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>A window over the game with a title, a body and a row of buttons, which takes all input.</summary>
public abstract partial class Panel : IOverlay
{
    private protected Panel()
    {
    }

    /// <summary>The panel that has the input, if any is open.</summary>
    public static Panel? Top => Overlays.Shown.Count == 0 ? null : Overlays.Shown.OfType<Panel>().LastOrDefault();

    public abstract string Title { get; }

    public bool IsOpen { get; private set; }

    bool IOverlay.CapturesInput => true;

    /// <summary>The buttons along the bottom, from left to right.</summary>
    private protected abstract IReadOnlyList<Choice> Footer { get; }

    /// <summary>The width of the body in units, where the window is wide enough.</summary>
    private protected virtual float BodyWidth => 210;

    void IOverlay.OnGui()
    {
        var look = Look.Current;
        var (frame, paper, body, footer) = Arrange(look);
        Gui.Fill(Look.Window, Look.Shadow);
        look.DrawWindow(frame, paper, Title);

        BeginControls();
        RunBody(look, body);
        RunFooter(look, footer);
        EndControls();
    }

    internal void Open()
    {
        IsOpen = true;
        Overlays.Add(this);
    }

    /// <summary>Returns when the panel has closed. If the game quits first, that counts as cancelling.</summary>
    internal void OpenAndWait()
    {
        Open();
        try
        {
            Host.RunModal(() => !IsOpen);
        }
        finally
        {
            Close();
        }
    }

    internal void Close()
    {
        IsOpen = false;
        Overlays.Remove(this);
    }

    /// <summary>The height in pixels that the body would like; it gets less in a small window.</summary>
    private protected abstract float MeasureBody(Look look, float width);

    /// <summary>Draws the body and lets it react to the current event.</summary>
    private protected abstract void RunBody(Look look, Area area);

    /// <summary>What Escape does.</summary>
    private protected virtual void Cancel() => Close();

    (Area Frame, Area Paper, Area Body, Area Footer) Arrange(Look look)
    {
        float border = look.Px(4), margin = look.Px(10), board = Title.Length > 0 ? look.Px(20) : border;
        var room = Look.Window.Inset(look.Px(8));
        var width = Math.Min(look.Px(BodyWidth), room.Width - 2 * (border + margin));
        var furniture = board + 3 * margin + look.ControlHeight + border;
        var height = Math.Min(MathF.Ceiling(MeasureBody(look, width)), room.Height - furniture);

        var x = MathF.Round(room.Center.X - width / 2);
        var top = MathF.Round(room.Center.Y - (height + furniture) / 2);
        var body = new Area(x, top + board + margin, width, height);
        var footer = new Area(x, body.Bottom + margin, width, look.ControlHeight);
        var paper = (body with { Height = footer.Bottom - body.Y }).Inset(-margin);
        return (paper.Inset(-border) with { Y = top, Height = height + furniture }, paper, body, footer);
    }

    void RunFooter(Look look, Area area)
    {
        var choices = Footer;
        var gaps = look.Gap * (choices.Count - 1);
        var width = MathF.Floor(Math.Min(look.Px(84), (area.Width - gaps) / choices.Count));
        var x = MathF.Round(area.Center.X - (width * choices.Count + gaps) / 2);
        for (var i = 0; i < choices.Count; i++)
            Button(look, choices[i], area with { X = x + i * (width + look.Gap), Width = width });
    }
}
