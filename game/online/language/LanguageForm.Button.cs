using R.Library;
using tovel.plina.native;

namespace form;

// The round button with which another screen offers the change of language.
public partial class LanguageForm
{
    const int ButtonId = GameView.ID_DLGSEL, ButtonValue = 20160614;
    const int ButtonInset = 20;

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
        g.PushOrigin(0, 0);
        if (GameView.GetInstance().CheckTouch(ButtonId, ButtonValue)) DrawPressedFace(g, x, y);
        else DrawFace(g, x, y);
        Language.DrawNewLanguage(g, x, y, -1, 8);

        Sprite face = Tovellib.ButtonLanguage.Get(0, 0);
        GameView.AddTouch(g, ButtonId, x + face.TransX / 2, y + face.TransY / 2, face.W / 2, face.H / 2, ButtonValue);
        g.PopOrigin();

        if (Config.DEBUG) WarnOnceAboutTextLayout();
    }

    /// <returns>False when the event was the button's.</returns>
    public static new bool OnTouchEvent(TouchEvent e)
    {
        if (e.component is not { id: ButtonId, value: ButtonValue }) return true;

        if (e.type == TouchEvent.TYPE_UP) FormManager.GetInstance().Push(new LanguageForm());
        return false;
    }

    static void DrawFace(Graphics g, int x, int y)
    {
        g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f));
        Tovellib.ButtonLanguage.Draw(g, x, y);
        g.PopMatrix();
    }

    static void DrawPressedFace(Graphics g, int x, int y)
    {
        g.PushBlendMode(Graphics.BLEND_COLOR, 255, 255, 255, 128);
        g.PushMatrix(Matrix.ScaleTemporary(1.1f, 1.1f));
        DrawFace(g, x, y);
        g.PopMatrix();
        g.PopBlendMode();
    }

    static void WarnOnceAboutTextLayout()
    {
        if (warningTextLayout_ || Graphics.IsAutoTextLayout()) return;

        warningTextLayout_ = true;
        TovelPlugin.ShowToast(
            "自動テキストレイアウトが無効になっています。\nGraphics.SetAutoTextLayout() を使って有効にする事を推奨します。", 0);
    }
}
