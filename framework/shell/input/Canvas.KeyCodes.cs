namespace tovel.plina.ui;

// The bits of the key mask, and the codes that are not single bits.
public partial class Canvas
{
    public const int KEYID_0 = 0;
    public const int KEYID_1 = 1;
    public const int KEYID_2 = 2;
    public const int KEYID_3 = 3;
    public const int KEYID_4 = 4;
    public const int KEYID_5 = 5;
    public const int KEYID_6 = 6;
    public const int KEYID_7 = 7;
    public const int KEYID_8 = 8;
    public const int KEYID_9 = 9;
    public const int KEYID_ASTERISK = 10;
    public const int KEYID_POUND = 11;
    public const int KEYID_GAMEPAD1 = 12;
    public const int KEYID_GAMEPAD2 = 13;
    public const int KEYID_LEFT = 16;
    public const int KEYID_UP = 17;
    public const int KEYID_RIGHT = 18;
    public const int KEYID_DOWN = 19;
    public const int KEYID_SELECT = 20;
    public const int KEYID_SOFT1 = 21;
    public const int KEYID_SOFT2 = 22;
    public const int KEYID_SOFT3 = 23;
    public const int KEYID_SOFT4 = 24;
    public const int KEYID_USER1 = 25;
    public const int KEYID_USER2 = 26;
    public const int KEYID_USER3 = 27;
    public const int KEYID_USER4 = 28;
    public const int KEYID_USER5 = 29;
    public const int KEYID_USER6 = 30;
    public const int KEYID_B_BACK = 31;

    public const int KEY_0 = 1 << KEYID_0;
    public const int KEY_1 = 1 << KEYID_1;
    public const int KEY_2 = 1 << KEYID_2;
    public const int KEY_3 = 1 << KEYID_3;
    public const int KEY_4 = 1 << KEYID_4;
    public const int KEY_5 = 1 << KEYID_5;
    public const int KEY_6 = 1 << KEYID_6;
    public const int KEY_7 = 1 << KEYID_7;
    public const int KEY_8 = 1 << KEYID_8;
    public const int KEY_9 = 1 << KEYID_9;
    public const int KEY_ASTERISK = 1 << KEYID_ASTERISK;
    public const int KEY_POUND = 1 << KEYID_POUND;
    public const int KEY_GAMEPAD1 = 1 << KEYID_GAMEPAD1;
    public const int KEY_GAMEPAD2 = 1 << KEYID_GAMEPAD2;
    public const int KEY_LEFT = 1 << KEYID_LEFT;
    public const int KEY_UP = 1 << KEYID_UP;
    public const int KEY_RIGHT = 1 << KEYID_RIGHT;
    public const int KEY_DOWN = 1 << KEYID_DOWN;
    public const int KEY_SELECT = 1 << KEYID_SELECT;
    public const int KEY_SOFT1 = 1 << KEYID_SOFT1;
    public const int KEY_SOFT2 = 1 << KEYID_SOFT2;
    public const int KEY_SOFT3 = 1 << KEYID_SOFT3;
    public const int KEY_SOFT4 = 1 << KEYID_SOFT4;
    public const int KEY_USER1 = 1 << KEYID_USER1;
    public const int KEY_USER2 = 1 << KEYID_USER2;
    public const int KEY_USER3 = 1 << KEYID_USER3;
    public const int KEY_USER4 = 1 << KEYID_USER4;
    public const int KEY_USER5 = 1 << KEYID_USER5;
    public const int KEY_USER6 = 1 << KEYID_USER6;
    public const int KEY_B_BACK = 1 << KEYID_B_BACK;

    /// <summary>The back pulse. Only the pulse queries know it; to the others it is a plain bit pattern.</summary>
    public const int KEY_BACK = 0x8001;

    /// <summary>Marks the pad and stick codes, whose low bits are those of the digit keys.</summary>
    public const int KEY_GAMEPAD = KEY_GAMEPAD1 | KEY_GAMEPAD2;

    public const int KEY_A = KEY_GAMEPAD1 | 1;
    public const int KEY_B = KEY_GAMEPAD1 | 2;
    public const int KEY_X = KEY_GAMEPAD1 | 4;
    public const int KEY_Y = KEY_GAMEPAD1 | 8;
    public const int KEY_L = KEY_GAMEPAD1 | 16;
    public const int KEY_R = KEY_GAMEPAD1 | 32;
    public const int KEY_ZL = KEY_GAMEPAD1 | 64;
    public const int KEY_ZR = KEY_GAMEPAD1 | 128;
    public const int KEY_PLUS = KEY_GAMEPAD1 | 256;
    public const int KEY_MINUS = KEY_GAMEPAD1 | 512;

    public const int KEY_LSTICK_LEFT = KEY_GAMEPAD2 | 1;
    public const int KEY_LSTICK_RIGHT = KEY_GAMEPAD2 | 2;
    public const int KEY_LSTICK_UP = KEY_GAMEPAD2 | 4;
    public const int KEY_LSTICK_DOWN = KEY_GAMEPAD2 | 8;
    public const int KEY_RSTICK_LEFT = KEY_GAMEPAD2 | 16;
    public const int KEY_RSTICK_RIGHT = KEY_GAMEPAD2 | 32;
    public const int KEY_RSTICK_UP = KEY_GAMEPAD2 | 64;
    public const int KEY_RSTICK_DOWN = KEY_GAMEPAD2 | 128;

    public const int OP_REPL = 0;
    public const int OP_ADD = 1;
    public const int OP_SUB = 2;

    public const int TIMER_EXPIRED_EVENT = 0;
    public const int RESUME_VM_EVENT = 1;
    public const int KEY_RELEASED_EVENT = 2;
    public const int KEY_PRESSED_EVENT = 3;
}
