/*
 * This part of the canvas gives callers members to compile against. Its fields and the
 * CurrentKeypad property hold values as usual, while its methods throw NotImplementedException as
 * soon as they are called, apart from BackLight, which does nothing. A caller therefore gets an
 * exception and not a default such as false, null or 0, and no state changes before the throw.
 */
using System.Collections;
using System.Reflection;
using System.Threading;
using tovel.plina.form;
using tovel.plina.surface;

namespace tovel.plina.ui;

public partial class Canvas
{
    /// <summary>
    /// A throw expression fits any return type, so the int and the Keys overloads need no dummy
    /// result. The overload is chosen by the argument's type: a plain int variable goes to the
    /// first, a Keys value to the second.
    /// </summary>
    public bool CheckKeyState(int key) => throw new NotImplementedException();
    public bool CheckKeyState(Keys key) => throw new NotImplementedException();
    public bool CheckKeyPulse(int key) => throw new NotImplementedException();
    public bool CheckKeyPulse(Keys key) => throw new NotImplementedException();
    public bool GetKeyPulse(int key) => throw new NotImplementedException();
    public bool GetKeyPulse(Keys key) => throw new NotImplementedException();
    public bool CheckKeyRepeat(int key) => throw new NotImplementedException();
    public bool CheckKeyRepeat(Keys key) => throw new NotImplementedException();
    /// <summary>
    /// Soft key numbers run from 0 to 3 without gaps, which lets them serve as array indexes.
    /// </summary>
    public const int SOFT_KEY_1 = 0, SOFT_KEY_2 = 1, SOFT_KEY_3 = 2, SOFT_KEY_4 = 3;
    public const int JOYSTICK_BUTTON_OFF = 0, JOYSTICK_BUTTON_SWITCH = 1, JOYSTICK_BUTTON_PS4 = 2, JOYSTICK_BUTTON_WSA = 3;
    /// <summary>
    /// Unknown comes first and so has the value 0, which makes it the start value of
    /// lastInputDevice_. A new member placed before it would change that.
    /// </summary>
    public enum InputDevices { Unknown, Touch, Keyboard, Mouse, Joystick }
    public InputDevices lastInputDevice_;
    /// <summary>
    /// Both start at 0; for the button type that equals JOYSTICK_BUTTON_OFF.
    /// </summary>
    public int background_, joystickButtonType_;
    public long timeSkipBeginTime_;
    public SurfaceManagerBase surfaceManager_;
    public Keypad keypad_, currentKeypad_;
    /// <summary>
    /// The property has storage of its own, so setting it leaves keypad_ and currentKeypad_ as they
    /// are.
    /// </summary>
    public Keypad CurrentKeypad { get; set; }
    public static Canvas GetInstance() => throw new NotImplementedException();
    public static Canvas GetInstance(bool make) => throw new NotImplementedException();
    /// <summary>
    /// Throws where a caller may be prepared for null, so a null check on the result does not cover
    /// this case.
    /// </summary>
    public Graphics BeginPaint() => throw new NotImplementedException();
    public Graphics BeginPaint(Graphics g, int meshId) => throw new NotImplementedException();
    public void EndPaint() => throw new NotImplementedException();
    public void EndPaint(Graphics g, int meshId) => throw new NotImplementedException();
    public Graphics BeginAlterStaticRender(Graphics g, int meshId) => throw new NotImplementedException();
    public void EndAlterStaticRender(Graphics g, int meshId) => throw new NotImplementedException();
    public void SetSurfaceManager(SurfaceManagerBase manager) => throw new NotImplementedException();
    public SurfaceManagerBase GetSurfaceManager() => throw new NotImplementedException();
    public void DecideKeyState() => throw new NotImplementedException();
    public void ClearKeyBuffer() => throw new NotImplementedException();
    public void SetInputGuard(long ms) => throw new NotImplementedException();
    public void KeyClick(int key) => throw new NotImplementedException();
    public void KeyDown(int key, bool pulse) => throw new NotImplementedException();
    public void KeyUp(int key) => throw new NotImplementedException();
    public void SetSoftLabel(string sk1, string sk2, string sk3, string sk4) => throw new NotImplementedException();
    public void SetSoftLabel(int type, string label) => throw new NotImplementedException();
    public void UpdateSoftLabel() => throw new NotImplementedException();
    public string GetSoftLabelL() => throw new NotImplementedException();
    public string GetSoftLabelR() => throw new NotImplementedException();
    public string GetSoftLabel(int id) => throw new NotImplementedException();
    public static bool OpenBrowser(string url) => throw new NotImplementedException();
    /// <summary>
    /// Returns normally for both values, so callers can switch the light without a guard.
    /// </summary>
    public static void BackLight(bool on) { }
    public static void Vibrator(long ms) => throw new NotImplementedException();
    public bool IsScreenCursor() => throw new NotImplementedException();
    public bool IsTimeSkip() => throw new NotImplementedException();
    public void ResetJoystickButtonDraw() => throw new NotImplementedException();
    public void DrawJoystickButtons(Graphics g) => throw new NotImplementedException();
    public void DrawTouchEffect(Graphics g) => throw new NotImplementedException();
    public bool IsFullscreen() => throw new NotImplementedException();
    public void Fullscreen(bool enable) => throw new NotImplementedException();
    public void SetAspectRatio(int width, int height) => throw new NotImplementedException();
    public void SetAspectRatio() => throw new NotImplementedException();
    public int GetStatusBarPosition() => throw new NotImplementedException();
    public int GetStatusBarHeight() => throw new NotImplementedException();
    public int GetWidth() => throw new NotImplementedException();
    public int GetHeight() => throw new NotImplementedException();
    public int GetWidth2() => throw new NotImplementedException();
    public int GetHeight2() => throw new NotImplementedException();
    public int GetJoystickKeyOK() => throw new NotImplementedException();
    public int GetJoystickKeyCancel() => throw new NotImplementedException();
    public void RemoveAdMobView() => throw new NotImplementedException();
}
