using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>Short notices near the bottom of the window, one after another, that take no input.</summary>
public sealed class Toasts : IOverlay
{
    const int ShortMilliseconds = 2000;
    const int LongMilliseconds = 3500;

    static readonly Toasts Overlay = new();

    readonly Queue<(string Text, long End)> waiting = new();

    Toasts()
    {
    }

    /// <summary>Raised with the text of every toast that the game asks for.</summary>
    public static event Action<string>? Requested;

    bool IOverlay.CapturesInput => false;

    void IOverlay.OnGui()
    {
        DropExpired();
        if (waiting.TryPeek(out var toast)) Draw(Look.Current, toast.Text);
        else Overlays.Remove(this);
    }

    internal static void Show(string text, bool isLong)
    {
        Requested?.Invoke(text);
        if (text.Length > 0) Overlay.Enqueue(text, isLong ? LongMilliseconds : ShortMilliseconds);
    }

    static void Draw(Look look, string text)
    {
        text = look.Toast.Wrap(text, Math.Min(look.Px(300), GameWindow.Width - look.Px(36)));
        var size = look.Toast.Measure(text);
        float width = MathF.Ceiling(size.X) + look.Px(20), height = MathF.Ceiling(size.Y) + look.Px(12);
        var bottom = GameWindow.Height - look.Px(28);
        var area = new Area(MathF.Round((GameWindow.Width - width) / 2), bottom - height, width, height);
        look.DrawShadow(area);
        Gui.Box(area, look.Toast, text);
    }

    void Enqueue(string text, int duration)
    {
        // A notice that is raised every frame must not pile up.
        DropExpired();
        if (waiting.Any(toast => toast.Text == text)) return;

        var start = waiting.Count > 0 ? waiting.Last().End : Clock.Milliseconds;
        waiting.Enqueue((text, start + duration));
        Overlays.Remove(this);
        Overlays.Add(this);
    }

    void DropExpired()
    {
        while (waiting.TryPeek(out var toast) && toast.End <= Clock.Milliseconds) waiting.Dequeue();
    }
}
