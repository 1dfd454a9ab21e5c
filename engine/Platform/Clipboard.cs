using SDL;

namespace Mellowbite.Engine;

/// <summary>The system's clipboard. UI thread only.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => SDL3.SDL_GetClipboardText() ?? "";
        set => SDL3.SDL_SetClipboardText(value);
    }
}
