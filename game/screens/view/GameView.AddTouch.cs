using static tovel.plina.surface.TouchOption;

namespace surface;

// How a screen registers a control while it draws. An area lasts one frame and takes the next frame's touches.
// Each form of AddTouch answers the area, or null when this form or this moment may not register one.
public partial class GameView
{
    /// <summary>Registers the whole view.</summary>
    public static TouchComponent AddTouch(int id, int value = 0, TouchOption opt = null) =>
        AddTouch(null, id, 0, 0, GetInstance().GetGameWidth(), GetInstance().GetGameHeight(), value, opt);

    public static TouchComponent AddTouch(int id, TouchOption opt) => AddTouch(id, 0, opt);

    /// <summary>Registers a rectangle, and draws the bar or sign that goes with its id.</summary>
    public static TouchComponent AddTouch(
        Graphics g, int id, int x, int y, int w, int h, int value = 0, TouchOption opt = null) =>
        GetInstance()._addTouch(g, id, x, y, w, h, value, opt);

    /// <summary>Draws a part of a picture and registers it.</summary>
    public static TouchComponent AddTouch(
        Graphics g, int id, Image img, int x, int y, int u, int v, int w, int h, int value = 0, TouchOption opt = null)
    {
        g.DrawImage(img, x, y, u, v, w, h);
        TouchComponent area = AddTouch(g, id, x, y, w, h, value, opt);
        area?.SetPaint(x + g.GetOriginX(), y + g.GetOriginY());
        return area;
    }

    /// <summary>Registers the bounds of a sprite's frame; for an arrow's id, draws an arrow in its place.</summary>
    public static TouchComponent AddTouch(
        Graphics g, int id, int x, int y, Seb seb, int frame, int value = 0, TouchOption opt = null)
    {
        GameView view = GetInstance();
        short[] bounds = seb.GetBoundingRect(frame);
        var box = new Box(x + bounds[0], y + bounds[1], bounds[2], bounds[3]);
        if (g != null && id == ID_ARROW_UD) view.DrawUpOrDownArrow(g, x, y, frame, value);
        else if (g != null && IsSideArrow(id)) box = view.DrawSideArrow(g, id, ref x, ref y, box, frame, value);

        TouchComponent area = AddTouch(g, id, box.X, box.Y, box.W, box.H, value, opt);
        area?.SetPaint(x + (g?.GetOriginX() ?? 0), y + (g?.GetOriginY() ?? 0), frame);
        return area;
    }

    public TouchComponent _addTouch(Graphics g, int id, int x, int y, int w, int h, int value, TouchOption opt)
    {
        if (id == ID_DLGCMD) opt = WithFlags(opt, FLAG_SAME_ID | FLAG_TOUCH_LIGHT);
        var box = new Box(x, y, w, h);
        if (g != null) box = DrawControl(g, id, box, value, opt);

        if (!CurrentFormMayRegister() || opt?.Check(FLAG_CANCEL_COMPONENT) == true) return null;
        if (value < 0 && Config.PRINT)
        {
            StopOnNegativeValue(value);
            return null;
        }

        if (g != null && opt != null) DrawHighlights(g, id, box, value, opt);
        return registTouch ? Register(g, id, box, value, opt) : null;
    }

    static TouchOption WithFlags(TouchOption opt, int flags)
    {
        opt ??= Create();
        return opt.Flag(opt.flag | flags);
    }

    /// <summary>Only the top form takes touches, but a menu stays live under the menu that it has opened.</summary>
    bool CurrentFormMayRegister()
    {
        FormBase current = formMan_.GetCurrentForm(), top = formMan_.GetTopForm();
        return current == top || current is SubForm lower && lower.IsMenu() && top is SubForm upper && upper.IsMenu();
    }

    void StopOnNegativeValue(int value)
    {
        var warning = new Dialog(Dialog.DIALOG_WARNING, "GameTouch._addTouch");
        warning.SetText("valueの値が不正です(value=" + JString.ValueOf(value) + ")");
        warning.Show();
        app_.Terminate();
    }

    readonly record struct Box(int X, int Y, int W, int H);
}
