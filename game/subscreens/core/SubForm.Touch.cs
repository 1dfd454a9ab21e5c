using static surface.GameView;

namespace form;

// The values that touch areas read and write, and the touches that a window wants to see first.
public partial class SubForm
{
    /// <summary>The growth of a button's touch area, by button: x and y offset, extra width and height.</summary>
    public static readonly int[][] DLGSEL_TRECT = [[-20, -20, 40, 40], [-20, -20, 40, 40]];

    public override int GetTouchValue(int type, int index) => KindOf(type) switch
    {
        VALUE_SELECT => select_,
        VALUE_SCROLL => scrollValue_,
        VALUE_PAGE => page_,
        VALUE_MENUSET_INDEX => Menu.menuSet_index,
        VALUE_MENUSET_STOREINDEX => Menu.menuSet_storeIndex,
        VALUE_CM_VALUE => select_ + 100 * page2_,
        VALUE_CM_PAGE => page_ + 100 * page2_,
        VALUE_LAYOUT => 10 * page_,
        _ => base.GetTouchValue(type, index),
    };

    public override void SetTouchValue(int type, int value)
    {
        switch (KindOf(type))
        {
            case VALUE_SELECT: select_ = value; break;
            case VALUE_SCROLL: scrollValue_ = value; break;
            case VALUE_PAGE: TouchPage(value); break;
            case VALUE_MENUSET_INDEX: Menu.menuSet_index = value; break;
            case VALUE_MENUSET_STOREINDEX: TouchMenuSetStore(value); break;
            case VALUE_CM_VALUE: (page2_, select_) = Math.DivRem(value, 100); break;
            case VALUE_CM_PAGE: (page2_, page_, select_) = (value / 100, value % 100, 0); break;
            case VALUE_LAYOUT: (page_, select_) = Math.DivRem(value - 100, 10); break;
            case VALUE_UDARROWCNT: udArrowCnt = value; break;
            default: base.SetTouchValue(type, value); break;
        }
    }

    /// <returns>False when the window has taken the touch, so that the view does nothing more with it.</returns>
    public override bool OnTouchEvent(TouchEvent e)
    {
        if (ShowsExplanationTab) return !TouchExplanationTab(e);
        if (type_ == TYPE_SETLAYOUT) TouchLayout(e);
        return true;
    }

    /// <summary>Makes a tap that hits nothing else press select.</summary>
    static void SelectOnAnyTap() => AddTouch(ID_DLGCMD, TouchOption.Create(TouchOption.FLAG_MIN_PRIORITY));

    /// <summary>Makes a tap that hits nothing else press the right soft key.</summary>
    static void BackOnAnyTap() => AddTouch(ID_KEYCLICK, KEYID_SOFT2, TouchOption.Create(TouchOption.FLAG_MIN_PRIORITY));

    /// <summary>Registers a button's rectangle with the slack that a finger needs around it.</summary>
    static void AddButtonTouch(Graphics g, int id, int x, int y, int width, int height, int value, int button = 0)
    {
        int[] slack = DLGSEL_TRECT[button];
        AddTouch(g, id, x + slack[0], y + slack[1], width + slack[2], height + slack[3], value);
    }

    void TouchPage(int page)
    {
        if (page != page_ && formMan_.GetCurrentForm() is SubForm { type_: TYPE_MAPCHANGE }) ShowStore(page);
        page_ = page;
    }

    /// <summary>Switches the store screen to another branch.</summary>
    void ShowStore(int slot)
    {
        formMan_.DrawAllForms();
        apdat_.ChangeMap(slot);
        apdat_.frmGame_.SetAllDraw();
    }

    void TouchMenuSetStore(int slot)
    {
        Menu.menuSet_storeIndex = slot;
        bool onDishSlot = Menu.menuSet_index != MENUSET_TOPINDEX;
        if (onDishSlot && Menu.menuSet_index >= p_data.now_store[slot].menu_set.Length) Menu.menuSet_index = 0;
    }
}
