using R.Library;

namespace tovel.plina.ui;

/// <summary>The pad's buttons as drawing code sees them: whether they are pressed, and their glyphs.</summary>
public static partial class Joystick
{
    /// <summary>The glyphs are drawn for a screen about three times the size of the logical one.</summary>
    const int GlyphScalePercent = 34;

    /// <summary>Each value is also the frame of the button's glyph.</summary>
    public enum Buttons
    {
        None = -1,
        A = Canvas.JOYSTICK_INDEX_A,
        B = Canvas.JOYSTICK_INDEX_B,
        X = Canvas.JOYSTICK_INDEX_X,
        Y = Canvas.JOYSTICK_INDEX_Y,
        L = Canvas.JOYSTICK_INDEX_L,
        R = Canvas.JOYSTICK_INDEX_R,
        ZL = Canvas.JOYSTICK_INDEX_ZL,
        ZR = Canvas.JOYSTICK_INDEX_ZR,
    }

    /// <summary>Whether forms assign the buttons to the glyphs that they draw by themselves.</summary>
    public static bool AutoDisplayAssign { get; set; }

    public static bool CheckKeyPulse(Buttons button) =>
        button != Buttons.None && Canvas.GetInstance().CheckKeyPulse(KeyOf(button));

    public static bool CheckKeyState(Buttons button) =>
        button != Buttons.None && Canvas.GetInstance().CheckKeyState(KeyOf(button));

    public static bool CheckKeyRepeat(Buttons button) =>
        button != Buttons.None && Canvas.GetInstance().CheckKeyRepeat(KeyOf(button));

    /// <summary>Whether glyphs are shown at all, which is while the player uses a pad.</summary>
    public static bool IsShown()
    {
        if (Config.PLINA_EDITOR) return Config.IsConsole() || Language.IsJoystickEmulation();

        var device = Canvas.GetInstance().lastInputDevice_;
        return device == Canvas.InputDevices.Joystick || (Config.IsConsole() && device == Canvas.InputDevices.Unknown);
    }

    public static void ShowButton(Graphics g, Buttons button, float x, float y, int scaleRatio = 100)
    {
        if (button == Buttons.None || !IsShown()) return;

        using var scaled = new ScaledDrawing(g, scaleRatio * GlyphScalePercent / 100 / 100f);
        Tovellib.DrawButtons(g, (int)x, (int)y, (int)button, 0, true);
    }

    /// <summary>Leaves the glyph to the canvas, which draws it over everything else.</summary>
    public static void ShowFadeButton(
        Graphics g, Buttons button, float x, float y, int registerID, int scaleRatio = 100)
    {
        if (button == Buttons.None || !IsShown()) return;

        int screenX = (int)(g.scale_ * (g.GetOriginX() + x) / 100);
        int screenY = (int)(g.scale_ * (g.GetOriginY() + y) / 100);
        var canvas = Canvas.GetInstance();
        canvas.SetSteamOffsetEnable(false);
        canvas.SetJoystickButtonDraw((int)button, screenX, screenY, registerID, scaleRatio);
        canvas.SetSteamOffsetEnable(true);
    }

    static Keys KeyOf(Buttons button) => button switch
    {
        Buttons.A => Keys.A,
        Buttons.B => Keys.B,
        Buttons.X => Keys.X,
        Buttons.Y => Keys.Y,
        Buttons.L => Keys.L,
        Buttons.R => Keys.R,
        Buttons.ZL => Keys.ZL,
        Buttons.ZR => Keys.ZR,
        _ => throw new ArgumentOutOfRangeException(nameof(button)),
    };
}
