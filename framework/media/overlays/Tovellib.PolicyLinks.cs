/*
 * Draws two buttons and makes each a link. A draw call places the picture by its anchor, picks the
 * pressed or unpressed frame and registers a touch area with a callback; the callback opens the
 * page when the touch is released. Drawing and touch handling meet only in the touch id and value,
 * so PressedFrame and AddLink must be given the same pair.
 */
using Mellowbite.Engine;
using tovel.plina.surface;

namespace R.Library;

// Buttons that open the legal pages in the browser.
public static partial class Tovellib
{
    /// <summary>
    /// Both links use this id by default and are told apart by their touch values.
    /// </summary>
    const int DefaultLinkTouchId = 3;
    const int PrivacyTouchValue = 310;
    const int CurrencyTouchValue = 561;

    /// <summary>How far beyond its picture a link can be touched.</summary>
    const int LinkMargin = 10;

    public static void DrawPrivacyPolicy(Graphics g, int x, int y, Anchor anchor) =>
        DrawPrivacyPolicy(g, x, y, DefaultLinkTouchId, anchor);

    public static void DrawPrivacyPolicy(Graphics g, int x, int y, int touchId, Anchor anchor)
    {
        Rect button = Place(PrivacyPolicy.GetBRect(), x, y, anchor);
        PrivacyPolicy.Draw(g, button.X, button.Y, PressedFrame(touchId, PrivacyTouchValue), -1);
        AddLink(g, button, touchId, PrivacyTouchValue, OpenPrivacyPolicy);
    }

    public static void DrawCurrencyPolicy(Graphics g, int x, int y, int style, Anchor anchor) =>
        DrawCurrencyPolicy(g, x, y, style, DefaultLinkTouchId, anchor);

    /// <summary>The notice that Japan's payment law asks for; style 0 has one line, the others two.</summary>
    public static void DrawCurrencyPolicy(Graphics g, int x, int y, int style, int touchId, Anchor anchor)
    {
        // Other builds and languages draw nothing and register no touch area, except in the editor
        // and in debug builds, where the button can be checked anywhere.
        bool required = Config.APPLI_TYPE == Config.APPLITYPE_IPHONE && Language.Japanese();
        if (!required && !Config.PLINA_EDITOR && !Config.DEBUG) return;

        // Each style owns two frames, unpressed then pressed: style 0 has 0 and 1, style 1 has 2
        // and 3. The size comes from the unpressed one, so the button does not shift under a
        // touch.
        Rect button = Place(CurrencyPolicy.GetBRect(style * 2), x, y, anchor);
        CurrencyPolicy.Draw(g, button.X, button.Y, style * 2 + PressedFrame(touchId, CurrencyTouchValue), -1);
        DrawCurrencyLabel(g, button, style == 0);
        AddLink(g, button, touchId, CurrencyTouchValue, OpenCurrencyPolicy);
    }

    static void DrawCurrencyLabel(Graphics g, Rect button, bool oneLine)
    {
        int middle = button.Y + button.Height / 2;
        g.SetColor(0, 0, 0);
        g.PushFont(oneLine ? 8 : 5);
        if (oneLine)
        {
            const int Centered = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;
            g.DrawString("資金決済法に基づく表示", button.X + button.Width / 2, middle + 1, Centered);
        }
        else
        {
            // The two lines sit 8 apart around the middle and start 4 in from the left edge.
            g.DrawString("資金決済法に", button.X + 4, middle - 3, Graphics.ANCHOR_MIDDLE);
            g.DrawString("基づく表示", button.X + 4, middle + 5, Graphics.ANCHOR_MIDDLE);
        }
        g.PopFont();
    }

    /// <summary>
    /// Turns the anchor point into the top left corner. Only the width and height of bounds are
    /// used; its own position is dropped.
    /// </summary>
    static Rect Place(Rect bounds, int x, int y, Anchor anchor)
    {
        int[] corner = Graphics.GetAnchorPosition(x, y, bounds.Width, bounds.Height, (int)anchor);
        return new Rect(corner[0], corner[1], bounds.Width, bounds.Height);
    }

    static int PressedFrame(int touchId, int value) =>
        SurfaceManagerBase.CurrentSurface.CheckTouch(touchId, value) ? 1 : 0;

    /// <summary>
    /// The graphics origin is added here because button is relative to it. With the origin at 0, a
    /// 100 by 30 button at (50, 20) gets a touch area of 120 by 50 at (40, 10).
    /// </summary>
    static void AddLink(Graphics g, Rect button, int touchId, int value, TouchOption.OnTouchEventDelegate onTouch) =>
        SurfaceManagerBase.CurrentSurface.AddTouchComponent(
            touchId, g.GetOriginX() + button.X - LinkMargin, g.GetOriginY() + button.Y - LinkMargin,
            button.Width + 2 * LinkMargin, button.Height + 2 * LinkMargin, value,
            TouchOption.Create(TouchOption.FLAG_SAME_ID).OnTouchEvent(onTouch));

    static void OpenPrivacyPolicy(TouchEvent evt) =>
        OpenOnRelease(evt, Settings.Current.PrivacySiteAddress, $"/priv.html?pid={Config.PID}");

    static void OpenCurrencyPolicy(TouchEvent evt) =>
        OpenOnRelease(
            evt, Settings.Current.PaymentSiteAddress, $"/iphone/settlement/app_gm{Config.PID}_settlement.html");

    /// <summary>
    /// Other touch events and an empty site do nothing. The trailing slash is trimmed because path
    /// begins with one.
    /// </summary>
    static void OpenOnRelease(TouchEvent evt, string site, string path)
    {
        if (evt.type == TouchEvent.TYPE_UP && site != "") Canvas.OpenBrowser(site.TrimEnd('/') + path);
    }
}
