namespace Mellowbite.Engine;

/// <summary>
/// The pictures behind the window. The game paints into one while its last frame is kept in another, so that a
/// blocking dialog, whenever it opens, has a whole frame to lie over.
/// </summary>
static class Presenter
{
    static TargetTexture? painting, finished, composed;
    static bool isComposing;

    /// <summary>The picture that stands for the window in drawing.</summary>
    public static TargetTexture Window => isComposing ? Fit(ref composed) : Fit(ref painting);

    /// <summary>What the player sees: the last frame with the overlays.</summary>
    public static TargetTexture? Shown { get; private set; }

    /// <summary>Keeps what the game has painted as its last frame.</summary>
    public static void FinishPainting()
    {
        if (Renderer.IsRasterising) (painting, finished) = (finished, Fit(ref painting));
    }

    /// <summary>Draws the overlays over the last frame.</summary>
    public static void Compose()
    {
        if (Overlays.Shown.Count == 0)
        {
            Shown = finished;
            return;
        }

        isComposing = true;
        try
        {
            Renderer.Clear(Rgba.Black, depth: true, stencil: true);
            if (finished is not null) Blit.Copy(finished, Window);
            Shown = Window;
            Overlays.Repaint();
        }
        finally
        {
            isComposing = false;
        }
    }

    public static PixelTexture Capture()
    {
        if (Shown is not { IsDisposed: false } shown)
            return new PixelTexture(GameWindow.Width, GameWindow.Height, TextureFormat.Rgb24);

        var picture = new PixelTexture(shown.Width, shown.Height, TextureFormat.Rgb24);
        var outer = Renderer.Target;
        Renderer.Target = shown;
        picture.ReadPixels(0, 0, shown.Width, shown.Height);
        Renderer.Target = outer;
        return picture;
    }

    static TargetTexture Fit(ref TargetTexture? picture)
    {
        if (picture?.Width == GameWindow.Width && picture.Height == GameWindow.Height) return picture;
        picture?.Dispose();
        return picture = new TargetTexture(GameWindow.Width, GameWindow.Height, TextureFormat.Rgb24)
        {
            Filter = TextureFilter.Point,
        };
    }
}
