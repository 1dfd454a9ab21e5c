/*
 * Routes each touch event to the handler for its area's id, and turns it into a moved cursor, a
 * key or both. The area's value decides which: where KindOf answers non-zero it is stored with
 * Set, otherwise the key areas read it as a key number. Menus and lists Set on entering and
 * lifting, then confirm with a key click on lifting. An area's own first key, if its option has
 * one, replaces the default wherever GetKey is asked.
 */
using static tovel.plina.surface.TouchEvent;

namespace surface;

// What a touch on each kind of area does: menus, choices and keys.
public partial class GameView
{
    /// <summary>The first of the area's own keys, when its option names any.</summary>
    public static int GetKey(TouchComponent c, int defaultKey) => c.option?.keys is [int key, ..] ? key : defaultKey;

    public override void OnTouchEvent(TouchEvent e)
    {
        // A top form of this type sees the event first, and by answering false keeps it from the
        // handlers below.
        if (formMan_.GetTopForm() is MyFormBase top && !top.OnTouchEvent(e)) return;

        (int type, int v) = (e.type, e.component.value);
        switch (e.component.id)
        {
            case ID_TITLEMENU: OnTouchTitleMenu(type, v, e); break;
            case ID_MAINMENU: OnTouchMainMenu(type, v, e); break;
            case ID_DLGCMD or ID_SUBMENU: OnTouchDlgCmd(type, v, e); break;
            case ID_DLGSEL or ID_LIST or ID_SLIST or ID_SLIST2 or ID_RECT: OnTouchDlgSel(type, v, e); break;
            case ID_KEYCLICK or ID_PLUS or ID_MINUS: OnTouchKeyClick(type, v, e); break;
            case ID_KEYPRESS: OnTouchKeyPress(type, v, e); break;
            case ID_KEYDOWN: OnTouchKeyDown(type, v, e); break;
            case ID_KEYUP: OnTouchKeyUp(type, v, e); break;
            case ID_DLGPAGE or ID_ARROW: OnTouchDlgPage(type, v, e); break;
            case ID_ARROW_UD: OnTouchArrowUpDown(type, v, e); break;
            case ID_ARROWPRESS or ID_ARROWPRESS_L or ID_ARROWPRESS_R: OnTouchArrowPress(type, v, e); break;
            case ID_ARROW_LAYOUT: onTouchDlgPageLayout(type, v, e); break;
            case ID_DLGPAGE2: onTouchDlgPage2(type, v, e); break;
            case ID_ARROW2: onTouchDlgPageArrow2(type, v, e); break;
            case ID_VSCROLLBAR or ID_VSCROLLBAR2 or ID_VSCROLLBAR3 or ID_VSCROLLBAR4:
                OnTouchVScrollBar(type, v, e);
                break;
            case ID_VSCROLLBTN: OnTouchVScrollButton(type, v, e); break;
            case ID_UNMARKER: OnTouchUnMarker(type, v, e); break;
            case ID_TRACKBAR: OnTouchTrackBar(type, v, e); break;
            case ID_OVER: OnTouchOver(type, v, e); break;
        }
    }

    public void OnTouchTitleMenu(int type, int v, TouchEvent e)
    {
        // Here v is the entry's number, stored under VALUE_SELMENU. Lifting does not store it
        // again, so the confirmation acts on the entry last entered.
        if (type == TYPE_ENTER) Set(VALUE_SELMENU, v, e.component);
        if (type == TYPE_UP) Confirm(e.component);
    }

    /// <summary>With a sub-menu open, sliding onto another entry of the main menu closes it.</summary>
    public void OnTouchMainMenu(int type, int v, TouchEvent e)
    {
        if (type is not (TYPE_UP or TYPE_ENTER)) return;
        if (GetComponentId(ID_SUBMENU) == null)
        {
            // The cursor moves before the key click, so that the click acts on the entry under the
            // finger.
            Set(v, e.component);
            if (type == TYPE_UP) canvas_.KeyClick(Canvas.KEY_SELECT);
        }
        else if (FindMainMenu() is { } menu && Get(menu, v) != (v & 0xFFFF))
        {
            // The sub-menu has to go first, and the value is set on the main menu's form by name.
            // No key is pressed even on lifting, so the new entry is only selected. Touching the
            // entry that is already current leaves the sub-menu open.
            formMan_.Pop();
            Set(menu, v, e.component);
        }
    }

    /// <summary>A command or a sub-menu's entry: the cursor follows the finger, and lifting it confirms.</summary>
    public void OnTouchDlgCmd(int type, int v, TouchEvent e)
    {
        if (type is TYPE_UP or TYPE_ENTER) Set(v, e.component);
        if (type == TYPE_UP) Confirm(e.component);
    }

    /// <summary>A choice or a list's row: as a command, but it may want to be marked first.</summary>
    public void OnTouchDlgSel(int type, int v, TouchEvent e)
    {
        if (type is TYPE_UP or TYPE_ENTER) Set(v, e.component);
        // Runs after the Set above, so what is marked or confirmed is the row just lifted from.
        if (type == TYPE_UP) MarkOrConfirm(e.component);
    }

    public void OnTouchKeyClick(int type, int v, TouchEvent e)
    {
        if (type != TYPE_CLICK) return;
        if (KindOf(v) != 0) Set(v, e.component);
        else canvas_.KeyClick(KeyOf(e.component));
    }

    public void OnTouchKeyPress(int type, int v, TouchEvent e)
    {
        // Only a plain key has to be let go later; a value with a kind was Set and pressed
        // nothing, hence the KindOf test on release.
        if (type == TYPE_DOWN) SetOrPress(e.component, pulse: false);
        else if (IsRelease(type) && KindOf(v) == 0) canvas_.KeyUp(KeyOf(e.component));
    }

    public void OnTouchKeyDown(int type, int v, TouchEvent e)
    {
        // Unlike a key press area, this one and OnTouchKeyUp send no KeyUp of their own; they
        // differ only in acting on touching or on lifting.
        if (type == TYPE_DOWN) SetOrPress(e.component, pulse: true);
    }

    public void OnTouchKeyUp(int type, int v, TouchEvent e)
    {
        if (type == TYPE_UP) SetOrPress(e.component, pulse: true);
    }

    public void OnTouchTrackBar(int type, int v, TouchEvent e)
    {
        // The drag's dx is stored as the new value, not added to the old one, and DrawTrackBar
        // places the knob by it.
        if (type == TYPE_CELL_DRAG) Set(v, e.dx, e.component);
    }

    public void OnTouchOver(int type, int v, TouchEvent e)
    {
        if (type == TYPE_ON) Set(v, e.component);
    }

    /// <summary>
    /// Lifting is not among these: TYPE_UP and TYPE_CLICK leave a held key down until TYPE_LOST or
    /// TYPE_CANCEL arrives.
    /// </summary>
    static bool IsRelease(int type) => type is TYPE_LOST or TYPE_CANCEL;

    /// <summary>The key of a key area; one without a number is the select key.</summary>
    static int KeyOf(TouchComponent c) => GetKey(c, 1 << (c.value == 0 ? KEYID_SELECT : c.value));

    /// <summary>
    /// The value numbers an entry here, not a key, so the default is the select key and KeyOf would
    /// be wrong.
    /// </summary>
    void Confirm(TouchComponent c) => canvas_.KeyClick(GetKey(c, Canvas.KEY_SELECT));

    void SetOrPress(TouchComponent c, bool pulse)
    {
        if (KindOf(c.value) != 0) Set(c.value, c);
        else canvas_.KeyDown(KeyOf(c), pulse);
    }

    SubForm FindMainMenu()
    {
        for (int i = 0; i < formMan_.GetFormsNum(); i++)
        {
            // The search runs from index 0 and takes the first match; with none the caller gets
            // null and leaves the sub-menu as it is.
            if (formMan_.GetForm(i) is SubForm { type_: SubForm.TYPE_MAIN_MENU } menu) return menu;
        }
        return null;
    }
}
