using R.Library;
using tovel.plina.native;

namespace form;

// The round button with which another screen offers the change of language.
public partial class LanguageForm
{
    const int ButtonInset = 20;

    static readonly PictureButton Button = new(20160614);

    static bool warningTextLayout_;

    /// <summary>Draws the button at the corner or edge of the view that the anchor names.</summary>
    public static void DrawButton(Graphics g, Action callback, int anchor)
    {
        GameView view = GameView.GetInstance();
        int x = Place(view.GetGameWidth(), Graphics.ANCHOR_CENTER, Graphics.ANCHOR_RIGHT);
        int y = Place(view.GetGameHeight(), Graphics.ANCHOR_MIDDLE, Graphics.ANCHOR_BOTTOM);
        DrawButton(g, x, y, callback);

        int Place(int extent, int middle, int end) =>
            Check(anchor, middle) ? extent / 2 : Check(anchor, end) ? extent - ButtonInset : ButtonInset;
    }

    /// <summary>Draws the button around a point of the view; the callback runs after a change of language.</summary>
    public static void DrawButton(Graphics g, int x, int y, Action callback)
    {
        if (!Language.IsLanguageSwitch()) return;

        callback_ = callback;
        Button.Draw(g, Tovellib.ButtonLanguage, x, y);
        g.PushOrigin(0, 0);
        Language.DrawNewLanguage(g, x, y, -1, 8);
        g.PopOrigin();

        if (Config.DEBUG) WarnOnceAboutTextLayout();
    }

    /// <returns>False when the event was the button's.</returns>
    public static new bool OnTouchEvent(TouchEvent e)
    {
        if (!Button.Owns(e)) return true;

        if (e.type == TouchEvent.TYPE_UP) FormManager.GetInstance().Push(new LanguageForm());
        return false;
    }

    static void WarnOnceAboutTextLayout()
    {
        if (warningTextLayout_ || Graphics.IsAutoTextLayout()) return;

        warningTextLayout_ = true;
        TovelPlugin.ShowToast(
            "自動テキストレイアウトが無効になっています。\nGraphics.SetAutoTextLayout() を使って有効にする事を推奨します。", 0);
    }
}
