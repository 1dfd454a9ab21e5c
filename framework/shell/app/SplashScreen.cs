/*
 * Draws the opening picture over a plain backdrop, with a frame rate of its own. Start saves the
 * host's timing settings and replaces them; Draw is then called once a frame and measures time
 * from its first call. The frame that reaches the end disposes the splash, which restores the
 * settings and sets the flag that tells it is over.
 */
using Mellowbite.Engine;
using R.Library;
using tovel.plina.graph;

namespace tovel.plina.ui;

/// <summary>The picture that fades in and out for three seconds when the desktop store's build starts.</summary>
public sealed class SplashScreen : IDisposable
{
    // In milliseconds from the first frame.
    const int FadeInAt = 300;
    const int FadeOutAt = 2000;
    const int FadeLength = 500;
    const int EndAt = 3000;

    /// <summary>
    /// Both initializers run inside the constructor, so Start must construct the object before it
    /// changes the settings.
    /// </summary>
    readonly int bkVSyncCount_ = Host.VSyncCount;
    readonly int bkTargetFrameRate_ = Host.TargetFrameRate;
    long beginTime_;

    SplashScreen()
    {
    }

    public bool IsDisposed { get; private set; }

    public static SplashScreen Start()
    {
        var splash = new SplashScreen();
        Host.VSyncCount = 0;
        Host.TargetFrameRate = 60;
        return splash;
    }

    public void Draw()
    {
        long now = JSystem.CurrentTimeMillis();
        // Zero means not yet drawn; a clock set back also restarts the count, which keeps the time
        // from going negative.
        if (beginTime_ <= 0 || now < beginTime_) beginTime_ = now;
        int time = (int)Math.Min(now - beginTime_, EndAt);

        var canvas = Canvas.GetInstance();
        var g = canvas.BeginPaint();
        try
        {
            g.SetColor(41, 49, 57);
            g.FillRect(0, 0, GameWindow.Width, GameWindow.Height);
            DrawPicture(g, canvas.GetWidth(), canvas.GetHeight(), Opacity(time));
        }
        finally
        {
            canvas.EndPaint();
        }

        if (time >= EndAt) Dispose();
    }

    /// <summary>Ends the splash and gives the game its own frame rate back.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        Host.VSyncCount = bkVSyncCount_;
        Host.TargetFrameRate = bkTargetFrameRate_;
    }

    /// <summary>
    /// Easing gets times outside the fade's 0 to 500 too: -300 at the first frame, 1000 at the
    /// last.
    /// </summary>
    internal static int Opacity(int time) => time < FadeOutAt
        ? Graph.Easing(0, 255, FadeLength, time - FadeInAt, 0)
        : Graph.Easing(255, 0, FadeLength, time - FadeOutAt, 0);

    static void DrawPicture(Graphics g, int canvasWidth, int canvasHeight, int opacity)
    {
        Sprite sprite = Tovellib.Splash[0, 0];
        int width = canvasWidth / 2;
        int height = sprite.H * width / sprite.W;
        // Centres the picture in the window: with a window of 1000 and a canvas of 800, the width
        // is 400 and x is 300.
        int x = canvasWidth / 2 - canvasWidth / 4 + (GameWindow.Width - canvasWidth) / 2;
        int y = (GameWindow.Height - canvasHeight) / 2 + canvasHeight / 2 - height / 2;

        g.PushRenderMode(Canvas.OP_ADD, opacity, 255 - opacity);
        g.DrawScaledImage(Tovellib.img[sprite.TexId], x, y, width, height, 0, 0, sprite.W, sprite.H);
        g.PopRenderMode();
    }
}
