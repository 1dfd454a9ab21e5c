/*
 * Lays out the numbers by which touch areas are recognised and routed. An area's id and value
 * together make the key that the marker code compares. The list and bar code finds its areas by
 * id, while KindOf, IndexOf and Join take values apart and build them. Get and Set hand the form
 * the kind alone, so areas whose values share a kind work on the same form value.
 */
namespace surface;

// The vocabulary of touch areas: what kind of control an area is, and the value or key that it carries.
public partial class GameView
{
    /// <summary>
    /// The ids run from 0 to 34 without a gap, and DrawnInTheWay tests an id against the length of
    /// TOUCHPARAMS, so weigh a new or changed id against that table.
    /// </summary>
    public const int ID_TITLEMENU = 0;
    public const int ID_DLGPAGE = 1;
    public const int ID_DLGCMD = 2;
    public const int ID_DLGSEL = 3;
    public const int ID_KEYCLICK = 4;
    public const int ID_KEYPRESS = 5;
    public const int ID_KEYDOWN = 6;
    public const int ID_KEYUP = 7;
    public const int ID_MAINMENU = 8;
    public const int ID_SUBMENU = 9;
    public const int ID_LIST = 10;
    public const int ID_SLIST = 11;
    /// <summary>
    /// The ids of the four bars are not consecutive, so IsScrollBar and the constructor's
    /// SetScrollComponent call both name them one by one and must agree.
    /// </summary>
    public const int ID_VSCROLLBAR = 12;
    public const int ID_VSCROLLBTN = 13;
    public const int ID_VSCROLLBAR2 = 14;
    public const int ID_VSCROLLBAR3 = 15;
    public const int ID_UNMARKER = 16;
    public const int ID_CAMERA = 17;
    public const int ID_ARROW = 18;
    public const int ID_TRACKBAR = 19;
    public const int ID_PLUS = 20;
    public const int ID_MINUS = 21;
    public const int ID_OVER = 22;
    public const int ID_ARROWPRESS = 23;
    public const int ID_ARROWPRESS_L = 24;
    public const int ID_ARROWPRESS_R = 25;
    public const int ID_NOTES = 26;
    public const int ID_RECT = 27;
    public const int ID_SLIST2 = 28;
    public const int ID_VSCROLLBAR4 = 29;
    public const int ID_ARROW_LAYOUT = 30;
    public const int ID_DLGPAGE2 = 31;
    public const int ID_ARROW2 = 32;
    public const int ID_ARROW_UD = 33;
    public const int ID_SCROLLBG = 34;

    // A touch value holds one of these kinds in its high half and a signed index in its low half.
    public const int VALUE_KEY = 0x10000;
    /// <summary>
    /// Kinds are multiples of 0x10000, which leaves 16 bits for an index from -32768 to 32767.
    /// Join(VALUE_SCROLL, -1) gives 0x4FFFF, which KindOf and IndexOf split into 0x40000 and -1.
    /// </summary>
    public const int VALUE_SELECT = 0x20000;
    public const int VALUE_SELMENU = 0x30000;
    public const int VALUE_SCROLL = 0x40000;
    public const int VALUE_BUILDCATEGORY = 0x50000;
    public const int VALUE_REPORT = 0x60000;
    public const int VALUE_QUALITY = 0x70000;
    public const int VALUE_GAMESPEED = 0x80000;
    public const int VALUE_BGM_VOLUME = 0x90000;
    public const int VALUE_SE_VOLUME = 0xA0000;
    public const int VALUE_CURRENCY = 0xB0000;
    public const int VALUE_ORIENTATION = 0xC0000;
    public const int VALUE_PAGE = 0xD0000;
    public const int VALUE_MENUSET_INDEX = 0xE0000;
    public const int VALUE_MINIGAME_SELECT = 0xF0000;
    public const int VALUE_CM_VALUE = 0x100000;
    public const int VALUE_CM_PAGE = 0x110000;
    public const int VALUE_LAYOUT = 0x120000;
    public const int VALUE_BTMBAR = 0x130000;
    public const int VALUE_MENUSET_STOREINDEX = 0x140000;
    public const int VALUE_UDARROWCNT = 0x150000;

    // A value of no kind is a key number: the place of the key's bit in the canvas's masks.
    public const int KEYID_0 = 0, KEYID_1 = 1, KEYID_2 = 2, KEYID_3 = 3, KEYID_4 = 4;
    public const int KEYID_5 = 5, KEYID_6 = 6, KEYID_7 = 7, KEYID_8 = 8, KEYID_9 = 9;
    public const int KEYID_ASTERISK = 10, KEYID_POUND = 11;
    /// <summary>
    /// Key numbers stay below 0x10000, so KindOf returns 0 for them and Set writes no main value to
    /// the form.
    /// </summary>
    public const int KEYID_LEFT = 16, KEYID_UP = 17, KEYID_RIGHT = 18, KEYID_DOWN = 19, KEYID_SELECT = 20;
    public const int KEYID_SOFT1 = 21, KEYID_SOFT2 = 22, KEYID_SOFT3 = 23, KEYID_SOFT4 = 24;
    public const int KEYID_USER1 = 25, KEYID_USER2 = 26, KEYID_USER3 = 27;
    public const int KEYID_USER4 = 28, KEYID_USER5 = 29, KEYID_USER6 = 30;
}
