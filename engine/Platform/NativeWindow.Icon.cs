/*
 * Gives the window its icon from an image asset; where that is missing or can't be decoded, it
 * returns before any SDL call.
 */
using SDL;
using static SDL.SDL3;

namespace Mellowbite.Engine;

sealed unsafe partial class NativeWindow
{
    const string IconPath = "Data/icon.png";

    void ShowIcon()
    {
        using var icon = new PixelTexture(1, 1);
        if (Assets.ReadBytes(IconPath) is not { } file || !icon.LoadImage(file)) return;
        // The surface borrows this copy of the pixels, so it must stay pinned until the surface is
        // destroyed.
        fixed (int* rowsFromBottom = icon.Argb.ToArray())
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)rowsFromBottom,
                icon.Width * sizeof(int));
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
