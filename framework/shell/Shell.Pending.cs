/*
 * Declares the input, replay, Steam and dialog members that callers build against. The queries on
 * Joystick, ActionReplay and SteamInputManager answer fixed values, and their drawing, updating
 * and starting calls do nothing. A Dialog can be constructed and given text and buttons without
 * effect, but showing or finishing it throws NotImplementedException.
 */
using System.Collections;
using System.Reflection;
using System.Threading;
using tovel.plina.form;
using tovel.plina.surface;

namespace tovel.plina.ui;

public partial class KeyEvent
{
    public int action_;
}

public static partial class Joystick
{
    /// <summary>
    /// Y is 3 and L is 6, so 4 and 5 have no name, and R, ZL and ZR follow as 7 to 9.
    /// </summary>
    public enum Buttons { None = -1, A, B, X, Y, L = 6, R, ZL, ZR }
    public static bool AutoDisplayAssign { get; set; }
    public static void UpdateOnceButtons() { }
    public static bool IsShown() => false;
    public static bool CheckKeyPulse(Buttons button) => false;
    public static void ShowButton(Graphics g, Buttons button, float x, float y, int scaleRatio) { }
    public static void ShowOnceButton(Graphics g, Buttons button, float x, float y, string key, int scaleRatio) { }
}

public static partial class ActionReplay
{
    public enum Modes { None, Record, Play }
    public static Modes mode_;
    /// <summary>
    /// Answers None whatever mode_ holds.
    /// </summary>
    public static Modes Mode => Modes.None;
    public static void Start(FormBase form) { }
}

public static partial class SteamInputManager
{
    public const string PREF_STEAM_REVIEW = "@STEAM_THANKS";
    public static int steamThanksState_ = -1;
    public static bool HasController() => false;
}

public partial class Dialog
{
    public const int DIALOG_INFO = 0, DIALOG_WARNING = 1, DIALOG_ERROR = 2, DIALOG_YESNO = 3, DIALOG_YESNOCANCEL = 4;
    /// <summary>
    /// Each value is a bit of its own, so buttons can be combined: BUTTON_YES | BUTTON_NO is 12.
    /// </summary>
    public const int BUTTON_OK = 1, BUTTON_CANCEL = 2, BUTTON_YES = 4, BUTTON_NO = 8;
    public delegate void OnFinishMethod(int result);
    public static Dialog current_;
    public static Dialog Current => current_;
    public Dialog(int type, string title) { }
    public void SetText(string msg) { }
    public void SetButtons(string[] buttons) { }
    public int Show() => throw new NotImplementedException();
    public int ShowSelection() => throw new NotImplementedException();
    public void Show(OnFinishMethod onFinishMethod) => throw new NotImplementedException();
    public void Finish() => throw new NotImplementedException();
}

