namespace surface;

// Touch areas read and write the top form's values: its cursor, its scroll position, a setting.
public partial class GameView
{
    public static int KindOf(int value) => value & ~0xFFFF;

    public static int IndexOf(int value) => (short)value;

    /// <summary>Builds a touch value from a kind, or a kind's number, and an index.</summary>
    public static int Join(int type, int v) => (type == (short)type ? type << 16 : KindOf(type)) | v & 0xFFFF;

    public TouchValueAccessor GetTouchValueAccessor() => formMan_.GetTopForm();

    public int Get(int type) => Get(GetTouchValueAccessor(), type);

    public int Get(TouchValueAccessor va, int type) => va.GetTouchValue(KindOf(type), 0);

    public void Set(int value, TouchComponent c) => Set(GetTouchValueAccessor(), value, c);

    public void Set(TouchValueAccessor va, int value, TouchComponent c) => Set(va, value, IndexOf(value), c);

    public void Set(int type, int value, TouchComponent c) => Set(GetTouchValueAccessor(), type, value, c);

    /// <summary>Sets the value of a kind, and then the further values that the area's option lists.</summary>
    public void Set(TouchValueAccessor va, int type, int value, TouchComponent c)
    {
        if (KindOf(type) != 0) va.SetTouchValue(KindOf(type), value);
        foreach (int extra in c?.option?.extendValues ?? []) va.SetTouchValue(KindOf(extra), IndexOf(extra));
    }
}
