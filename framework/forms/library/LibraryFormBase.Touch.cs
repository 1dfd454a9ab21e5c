using tovel.plina.surface;

namespace tovel.plina.form;

// A touch value holds its type in the high 16 bits and a signed payload in the low 16.
public partial class LibraryFormBase
{
    public const int ID_DLGCMD = 2;
    public const int ID_ARROW = 18;
    public const int ID_SWITCH = 31;

    /// <summary>The payload is the number of a key's bit.</summary>
    public const int VALUE_KEY = 0x10000;
    public const int VALUE_SELECT = 0x20000;
    public const int VALUE_BOOL = 0x50000;

    protected const int TypeMask = ~0xffff;

    public override int GetTouchValue(int type, int index) => (type & TypeMask) == VALUE_SELECT ? select_ : 0;

    public override void SetTouchValue(int type, int value)
    {
        switch (type & TypeMask)
        {
            case VALUE_SELECT: select_ = value; break;
            case VALUE_KEY: canvas_.KeyClick(1 << value); break;
        }
    }

    /// <returns>True to leave the event to the view, false when it was this form's.</returns>
    public virtual bool OnTouchEvent(TouchEvent e)
    {
        switch (e.component.id)
        {
            case ID_ARROW: OnTouchArrow(e.type, e.component.value, e); return false;
            case ID_DLGCMD: OnTouchDlgCmd(e.type, e.component.value, e); return false;
            default: return true;
        }
    }

    /// <summary>Coming onto a button focuses it, and letting go presses its key.</summary>
    public void OnTouchDlgCmd(int type, int v, TouchEvent e)
    {
        if (type is TouchEvent.TYPE_UP or TouchEvent.TYPE_ENTER) Set(v, e.component);
        if (type == TouchEvent.TYPE_UP) canvas_.KeyClick(GetKey(e.component, Canvas.KEY_SELECT));
    }

    public void OnTouchArrow(int type, int v, TouchEvent e)
    {
        if (type == TouchEvent.TYPE_CLICK) Set(v, e.component);
    }

    /// <summary>Stores one value, and then the further ones that the component's option carries.</summary>
    public void Set(TouchValueAccessor va, int type, int value, TouchComponent c)
    {
        if ((type & TypeMask) != 0) va.SetTouchValue(type & TypeMask, value);
        foreach (int extra in c?.option?.extendValues ?? []) va.SetTouchValue(extra & TypeMask, (short)extra);
    }

    public void Set(TouchValueAccessor va, int value, TouchComponent c) => Set(va, value, (short)value, c);

    public void Set(int value, TouchComponent c) => Set(GetTouchValueAccessor(), value, c);

    public void Set(int type, int value, TouchComponent c) => Set(GetTouchValueAccessor(), type, value, c);

    public int Get(int type) => Get(GetTouchValueAccessor(), type);

    public int Get(TouchValueAccessor va, int type) => va.GetTouchValue(type & TypeMask, 0);

    public TouchValueAccessor GetTouchValueAccessor() => formManager_.GetTopForm();

    public static int Tv(int type, int value) => type | value & 0xffff;

    /// <summary>As <see cref="Tv"/>, but the type may also be given unshifted.</summary>
    public static int Join(int type, int v) => Tv(type == (short)type ? type << 16 : type & TypeMask, v);

    public static int GetKey(TouchComponent c, int defaultKey) => c?.option?.keys is [int key, ..] ? key : defaultKey;

    /// <summary>Registers a touch area, unless the form that is drawing lies beneath another.</summary>
    public static void AddTouch(int ID, int x, int y, int w, int h, int value, TouchOption option)
    {
        FormManagerBase manager = IApplication.instance_.GetFormManager();
        if (manager.GetCurrentForm() == manager.GetTopForm())
            SurfaceManagerBase.CurrentSurface?.AddTouchComponent(ID, x, y, w, h, value, option);
    }

    public static void AddTouch(Graphics g, int ID, int x, int y, int w, int h, int value, TouchOption option) =>
        AddTouch(ID, x + g.GetOriginX(), y + g.GetOriginY(), w, h, value, option);

    public static void AddTouch(Graphics g, int ID, int x, int y, int w, int h, TouchOption option) =>
        AddTouch(g, ID, x, y, w, h, 0, option);

    public static void AddTouch(int ID, int x, int y, int w, int h, TouchOption option) =>
        AddTouch(ID, x, y, w, h, 0, option);

    /// <summary>Registers the whole screen.</summary>
    public static void AddTouch(int ID, TouchOption option)
    {
        (int width, int height) = LogicalScreenSize();
        AddTouch(ID, 0, 0, width, height, option);
    }

    protected static (int Width, int Height) LogicalScreenSize()
    {
        IApplication app = IApplication.instance_;
        float scale = app.GetScaleRatio(false);
        return ((int)(app.GetWidth() * 100 / scale), (int)(app.GetHeight() * 100 / scale));
    }
}
