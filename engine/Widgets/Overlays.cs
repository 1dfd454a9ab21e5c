namespace Mellowbite.Engine;

/// <summary>Something drawn over the game with <see cref="Gui"/>, such as a panel or a toast.</summary>
public interface IOverlay
{
    /// <summary>True: while it is the topmost such overlay, all input goes to it and the game sees none.</summary>
    bool CapturesInput { get; }

    /// <summary>Runs for every repaint, and for every input event that it captures. It may remove itself.</summary>
    void OnGui();
}

/// <summary>The overlays that are shown, the latest on top.</summary>
public static class Overlays
{
    static IOverlay[] shown = [];

    public static IReadOnlyList<IOverlay> Shown => shown;

    internal static IOverlay? Capturing { get; private set; }

    /// <summary>The input has come back to the game from a panel since <see cref="TakeHandedBack"/> last looked.</summary>
    static bool handedBack;

    public static void Add(IOverlay overlay) => Show([.. shown, overlay]);

    public static void Remove(IOverlay overlay) => Show(Array.FindAll(shown, other => other != overlay));

    /// <summary>
    /// Whether the input has come back to the game from a panel since the last call: the game doesn't see the click or
    /// the key that closed it, yet what lies under the pointer then must not take a second click meant for the panel.
    /// </summary>
    public static bool TakeHandedBack()
    {
        var back = handedBack;
        handedBack = false;
        return back;
    }

    internal static void Repaint()
    {
        foreach (var overlay in shown)
        {
            Gui.BeginPass(new GuiEvent(GuiEventKind.Repaint), interactive: overlay == Capturing);
            overlay.OnGui();
        }
    }

    static void Show(IOverlay[] overlays)
    {
        shown = overlays;
        var capturing = Array.FindLast(shown, overlay => overlay.CapturesInput);
        if (capturing == Capturing) return;

        // The press that opens or closes a panel must not also act on what comes after it.
        Capturing = capturing;
        if (capturing is null) handedBack = true;
        Input.Forget();
        Gui.ForgetPress();
    }
}
