/*
 * Gives each button and glyph a fixed number, which KEY_TO_JOYSTICK pairs with key codes and
 * GetJoystickIndex hands out. Since a number also picks a glyph's frame, renumbering one changes
 * the picture shown for it.
 */
namespace tovel.plina.ui;

// The numbers of the pad's buttons, which are also the frames of their glyphs.
public partial class Canvas
{
    public const int JOYSTICK_INDEX_A = 0;
    public const int JOYSTICK_INDEX_B = 1;
    public const int JOYSTICK_INDEX_X = 2;
    public const int JOYSTICK_INDEX_Y = 3;
    /// <summary>
    /// This and the next have no row in KEY_TO_JOYSTICK, so GetJoystickIndex never returns 4 or 5.
    /// </summary>
    public const int JOYSTICK_INDEX_StickL = 4;
    public const int JOYSTICK_INDEX_StickR = 5;
    public const int JOYSTICK_INDEX_L = 6;
    public const int JOYSTICK_INDEX_R = 7;
    public const int JOYSTICK_INDEX_ZL = 8;
    public const int JOYSTICK_INDEX_ZR = 9;
    public const int JOYSTICK_INDEX_Plus = 10;
    public const int JOYSTICK_INDEX_Minus = 11;
    /// <summary>
    /// Directions run left, up, right, down here and again from 16 and 20, so adding 4 or 8 to one
    /// of these gives the same direction on the left or right stick.
    /// </summary>
    public const int JOYSTICK_INDEX_Left = 12;
    public const int JOYSTICK_INDEX_Up = 13;
    public const int JOYSTICK_INDEX_Right = 14;
    public const int JOYSTICK_INDEX_Down = 15;
    public const int JOYSTICK_INDEX_StickLLeft = 16;
    public const int JOYSTICK_INDEX_StickLUp = 17;
    public const int JOYSTICK_INDEX_StickLRight = 18;
    public const int JOYSTICK_INDEX_StickLDown = 19;
    public const int JOYSTICK_INDEX_StickRLeft = 20;
    public const int JOYSTICK_INDEX_StickRUp = 21;
    public const int JOYSTICK_INDEX_StickRRight = 22;
    public const int JOYSTICK_INDEX_StickRDown = 23;
    /// <summary>
    /// One past the last button, 23, so an array of this length covers 0 to 23. It equals the first
    /// glyph-only number, so 24 alone does not tell the two apart.
    /// </summary>
    public const int JOYSTICK_INDEX_MAX = 24;

    // These have a glyph but cannot be pressed.
    public const int JOYSTICK_INDEX_LeftSL = 24;
    public const int JOYSTICK_INDEX_LeftSR = 25;
    public const int JOYSTICK_INDEX_RightSL = 26;
    public const int JOYSTICK_INDEX_RightSR = 27;
    public const int JOYSTICK_INDEX_Dpad = 28;
    public const int JOYSTICK_INDEX_Lanalog = 29;
    public const int JOYSTICK_INDEX_Ranalog = 30;
    public const int JOYSTICK_INDEX_Home = 31;
    /// <summary>
    /// Three runs of four start at 32, 36 and 40, with their suffixes in the same order.
    /// </summary>
    public const int JOYSTICK_INDEX_DpadN = 32;
    public const int JOYSTICK_INDEX_DpadALL = 33;
    public const int JOYSTICK_INDEX_DpadUD = 34;
    public const int JOYSTICK_INDEX_DpadLR = 35;
    public const int JOYSTICK_INDEX_LanalogN = 36;
    public const int JOYSTICK_INDEX_LanalogALL = 37;
    public const int JOYSTICK_INDEX_LanalogUD = 38;
    public const int JOYSTICK_INDEX_LanalogLR = 39;
    public const int JOYSTICK_INDEX_RanalogN = 40;
    public const int JOYSTICK_INDEX_RanalogALL = 41;
    public const int JOYSTICK_INDEX_RanalogUD = 42;
    public const int JOYSTICK_INDEX_RanalogLR = 43;
}
