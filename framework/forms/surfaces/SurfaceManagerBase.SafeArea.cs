/*
 * Handles the screen insets and a preview of a notched device. UpdateAutoSafeArea stores the
 * insets in safeArea_, GetAutoSafeArea reads them from there, and DrawSafeAreaBand covers the
 * bottom one at each paint. In the editor, Draw also calls DrawNotchPreview, and DoEvents calls
 * SwitchNotchSide so that a click can move the notch.
 */
using Mellowbite.Engine;
using R.Library;
using tovel.plina.native;

namespace tovel.plina.surface;

// Screens with a notch: the band over the bottom inset, and the editor's preview of such a screen.
public abstract partial class SurfaceManagerBase
{
    const int BottomInset = 3;
    const int BandImage = 8;

    /// <summary>
    /// Null when no automatic inset applies, which GetAutoSafeArea reports as 0 for each side.
    /// </summary>
    static int[] safeArea_;

    /// <summary>
    /// A square window counts as portrait.
    /// </summary>
    static bool IsLandscape => GameWindow.Width > GameWindow.Height;

    public static bool IsDrawAutoSafeArea() => Config.SAFEAREA_TYPE_BOTTOM switch
    {
        Config.SAFEAREA_B_NONE => false,
        Config.SAFEAREA_B_PORTRAIT => !IsLandscape,
        Config.SAFEAREA_B_LANDSCAPE => IsLandscape,
        _ => true,
    };

    /// <summary>
    /// The setting and the orientation are judged at the time of this call, so a change in either
    /// needs another call to bring the insets up to date.
    /// </summary>
    public static void UpdateAutoSafeArea() => safeArea_ = IsDrawAutoSafeArea() ? TovelPlugin.GetSafeArea(false) : null;

    /// <summary>The inset, in pixels, on the left (0), top (1), right (2) or bottom (3).</summary>
    public static int GetAutoSafeArea(int safeIndex) => safeArea_ == null ? 0 : safeArea_[safeIndex % 4] * 3;

    static void DrawSafeAreaBand(Graphics g)
    {
        int height = GetAutoSafeArea(BottomInset);
        // Asks again whether the band applies, because the stored insets may date from before the
        // window changed its orientation.
        if (height <= 0 || !IsDrawAutoSafeArea()) return;
        Image band = IApplication.instance_.GetResource().img[BandImage];
        // Stretches the whole image over the full width of the window; a stored inset of 10 gives
        // a band 30 pixels high.
        g.DrawScaledImage(band, 0, GameWindow.Height - height, GameWindow.Width, height,
            0, 0, band.GetWidth(), band.GetHeight());
    }

    static void DrawNotchPreview(Graphics g)
    {
        int width = GameWindow.Width;
        int height = GameWindow.Height;
        if (IsLandscape)
        {
            DrawDeviceFrame(g, 0, 0, 0);
            DrawDeviceFrame(g, 2, width, 0);
        }
        DrawDeviceFrame(g, 1, 0, height);
        DrawDeviceFrame(g, 3, width, height);

        Alignment notch = TovelPlugin.GetSensorHousing();
        // Without a notch on the left or right, neither of these two frames is drawn.
        if (notch == Alignment.Left) DrawDeviceFrame(g, 4, 0, height / 2);
        if (notch == Alignment.Right) DrawDeviceFrame(g, 5, width, height / 2);
        DrawDeviceFrame(g, 6, width / 2, height - 41, IsLandscape ? 1 : 0.7f);
    }

    /// <summary>
    /// Draws at double size; narrowing affects the width alone, so 0.7 gives a scale of 1.4 across
    /// and 2 down. The matrix is pushed and popped to keep the scale from what is drawn next.
    /// </summary>
    static void DrawDeviceFrame(Graphics g, int frame, int x, int y, float narrowing = 1)
    {
        g.PushMatrix(Matrix.ScaleTemporary(2 * narrowing, 2, 0, 0));
        Tovellib.IPhoneX.Draw(g, x, y, frame, -1);
        g.PopMatrix();
    }

    /// <summary>A click on the previewed notch moves it to the other side.</summary>
    static void SwitchNotchSide()
    {
        // In pixels: in a window 1080 high, a click counts from y = 230 to 850, and only within 70
        // of the edge where the notch is now.
        const int notchWidth = 70, notchReach = 310;
        if (!TovelPlugin.IsBezelless() || !Input.GetMouseButtonDown(0)) return;
        if (Math.Abs(Mouse.Y - GameWindow.Height / 2) > notchReach) return;

        Alignment side = TovelPlugin.sensorHousingAlignment_;
        if (side == Alignment.Left && Mouse.X < notchWidth)
            TovelPlugin.sensorHousingAlignment_ = Alignment.Right;
        else if (side == Alignment.Right && Mouse.X >= GameWindow.Width - notchWidth)
            TovelPlugin.sensorHousingAlignment_ = Alignment.Left;
    }
}
