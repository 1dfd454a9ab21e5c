using R.Library;

namespace tovel.plina.form;

// The window, buttons and backdrop that the framework's forms are drawn with.
public partial class LibraryFormBase
{
    protected const string BackLabel = "戻る";
    protected const string SOFTLABEL_CANCEL = "ｷｬﾝｾﾙ";
    protected const int Border = 8;
    protected const int Centred = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;
    protected const int PlateFrame = 1, FocusedPlateFrame = 2, CurrentPlateFrame = 3;

    const int TitleBarLayer = 9;

    protected static readonly int TitleColor = Graphics.GetColorOfRGB(250, 250, 225);
    protected static readonly int TextColor = Graphics.GetColorOfRGB(44, 21, 10);
    protected static readonly int FocusColor = Graphics.GetColorOfRGB(48, 181, 236);

    /// <summary>The size of what is being drawn into, in logical units.</summary>
    protected static (int Width, int Height) RenderSize(Graphics g)
    {
        float[] area = g.GetRenderRect();
        float scale = IApplication.instance_.GetScaleRatio(false);
        return ((int)((int)area[2] * 100 / scale), (int)((int)area[3] * 100 / scale));
    }

    /// <summary>The size of the game's view, or of the screen for a game that has none.</summary>
    protected (int Width, int Height) ViewSize() =>
        view_ == null ? LogicalScreenSize() : (view_.GetGameWidth(), view_.GetGameHeight());

    protected static void Darken(Graphics g, int alpha)
    {
        // One unit more, for the part of a unit that the division dropped.
        (int width, int height) = LogicalScreenSize();
        g.SetColor(0, 0, 0, alpha);
        g.FillRect(0, 0, width + 1, height + 1);
    }

    protected static void DrawWindow(Graphics g, int x, int y, int width, int height, string title)
    {
        Tovellib.Window.DrawRectLayer(g, x - Border, y - Border, width + 2 * Border, height + 2 * Border, 0, 0);
        Tovellib.Window.DrawHorizontalLayer(g, x, y, width, 0, TitleBarLayer);
        g.SetColor(TitleColor);
        g.DrawString(title, x + width / 2, y + 5, Graphics.ANCHOR_CENTER);
    }

    protected static void DrawPlateButton(Graphics g, string text, int x, int y, int width, bool focused)
    {
        DrawPlate(g, x, y, width, focused);
        TextLayout.Draw(g, text, x, y, width, 16, LabelColor(focused), 6, Centred);
    }

    protected static void DrawPlate(Graphics g, int x, int y, int width, bool focused) =>
        Tovellib.Window.DrawHorizontalLayer(g, x, y, width, focused ? FocusedPlateFrame : PlateFrame, 0);

    protected static int LabelColor(bool focused) => focused ? FocusColor : TextColor;
}
