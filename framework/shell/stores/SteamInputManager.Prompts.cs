/*
 * Draws the gamepad, keyboard and review buttons while the platform is x86, and answers their
 * touches. Each drawing method shows a sprite through DrawPressable and registers a touch
 * rectangle through the caller's addTouch; both get the same id and value, so a later drawing can
 * show the touched state. A click on the keyboard or review button opens a web page, and a long
 * press on the gamepad or keyboard button opens a form in debug builds. The review handler sets
 * steamThanksState_, which stops that button from being drawn.
 */
using Mellowbite.Engine;
using R.Library;
using tovel.plina.form;
using tovel.plina.surface;

namespace tovel.plina.ui;

// The on-screen buttons that lead to the controller settings, the keyboard map and the store's review page.
public static partial class SteamInputManager
{
    public const string PREF_STEAM_REVIEW = "@STEAM_THANKS";

    const int GamepadTouchValue = 20211130;
    const int KeyboardTouchValue = 20220329;
    const int ReviewTouchValue = 20220418;

    const int GamepadGlyphId = 24;
    const int ReviewGlyphScale = 67;
    const int LongPressMillis = 3000;

    /// <summary>1 once the review button was used; -1 until the preference has been read.</summary>
    public static int steamThanksState_ = -1;

    /// <summary>
    /// Shared by the gamepad and keyboard buttons, since OnKeyboardTouch passes its events on to
    /// OnGamepadTouch.
    /// </summary>
    static long downButtonTime_;

    /// <summary>Registers a touch rectangle, given in screen pixels.</summary>
    public delegate TouchComponent AddTouchDelegate(
        Graphics g, int id, int x, int y, int w, int h, int value, TouchOption opt);

    static bool ShowsPrompts => Config.Platform == Platforms.x86;

    public static void DrawButton(Graphics g, int x, int y, int id, AddTouchDelegate addTouch)
    {
        if (!ShowsPrompts) return;

        DrawPrompt(g, x, y, id, addTouch, Tovellib.BUTTON_GAMEPAD, GamepadTouchValue,
            TouchOption.Create().OnTouchEvent(OnGamepadTouch));

        // The ratio is a percentage that turns x and y into the canvas's coordinates: with 200 and
        // x at 114, the glyph goes to 200 * (114 - 14) / 100 = 200.
        float ratio = IApplication.instance_.GetScaleRatio(false);
        Canvas.GetInstance().SetJoystickButtonDraw(Canvas.JOYSTICK_INDEX_ZL,
            (int)(ratio * (x - 14) / 100), (int)(ratio * (y - 14) / 100), GamepadGlyphId, 100);
    }

    public static void DrawKeyboardButton(Graphics g, int x, int y, int id, AddTouchDelegate addTouch)
    {
        if (!ShowsPrompts || Config.IsXboxConsole()) return;

        DrawPrompt(g, x, y, id, addTouch, Tovellib.BUTTON_KEYBOARD, KeyboardTouchValue,
            TouchOption.Create().OnTouchEvent(OnKeyboardTouch));
    }

    public static void DrawReviewButton(Graphics g, int x, int y, Anchor anchor, int id, AddTouchDelegate addTouch,
        Joystick.Buttons button = Joystick.Buttons.None) => DrawReviewButton(g, x, y, 1, anchor, id, addTouch, button);

    /// <summary>Draws the review button, until it has been used once.</summary>
    public static void DrawReviewButton(Graphics g, int x, int y, float scale, Anchor anchor, int id,
        AddTouchDelegate addTouch, Joystick.Buttons button = Joystick.Buttons.None)
    {
        if (!ShowsPrompts || Config.IsXbox()) return;
        // Read once, since the result replaces -1; later drawings need only the field.
        if (steamThanksState_ == -1) steamThanksState_ = Preferences.GetInt(PREF_STEAM_REVIEW, 0);
        if (steamThanksState_ == 1) return;

        var (left, top, width, height) = Bounds(Tovellib.BUTTON_REVIEW);
        float s = scale * 0.15f;
        // Moves the button inwards from its anchored edge by half its drawn size. At scale 1 a
        // sprite 400 wide is drawn 60 wide, so Left adds 30 to x, Right takes 30 away, and neither
        // leaves it.
        x += Inwards(anchor, Anchor.Left, Anchor.Right) * (int)(s * (width / 2));
        y += Inwards(anchor, Anchor.Top, Anchor.Bottom) * (int)(s * (height / 2));

        g.PushOrigin(0, 0, false);
        DrawPressable(g, Tovellib.BUTTON_REVIEW, x, y, s, id, ReviewTouchValue);
        var option = TouchOption.Create(TouchOption.FLAG_MAX_PRIORITY).Margin(5, 5, 5, 5)
            .Button(button, 0, 0, 0, ReviewGlyphScale).OnTouchEvent(OnReviewTouch);
        // Uses the plain scale s, not the enlargement in DrawPressable, so the rectangle keeps its
        // size while the button is touched.
        addTouch(g, id, x + (int)(s * left), y + (int)(s * top), (int)(s * width), (int)(s * height),
            ReviewTouchValue, option);
        // ShowButton draws nothing for None. Its integer percentage is 67 * 34 / 100 = 22, a
        // factor of 0.22.
        if (!Config.FRAMEWORK)
            Joystick.ShowButton(g, button, x + s * (left + width), y + (int)(s * top), ReviewGlyphScale);
        g.PopOrigin();
    }

    static int Inwards(Anchor anchor, Anchor near, Anchor far) =>
        (anchor & near) != 0 ? 1 : (anchor & far) != 0 ? -1 : 0;

    static void DrawPrompt(
        Graphics g, int x, int y, int id, AddTouchDelegate addTouch, int seb, int value, TouchOption option)
    {
        // Both prompts take the touch area of the gamepad's.
        var (left, top, width, height) = Bounds(Tovellib.BUTTON_GAMEPAD);
        g.PushOrigin(0, 0, false);
        DrawPressable(g, seb, x, y, 0.5f, id, value);
        // Halved to match the drawing scale of 0.5: a sprite 80 wide gets a rectangle 40 wide,
        // before the margins of 15.
        addTouch(g, id, x + left / 2, y + top / 2, width / 2, height / 2, value, option.Margin(15, 15, 15, 15));
        g.PopOrigin();
    }

    /// <summary>Draws a button, larger and paler while it is touched.</summary>
    static void DrawPressable(Graphics g, int seb, int x, int y, float scale, int id, int value)
    {
        var resources = IApplication.instance_.GetResource();
        // Asked once and kept, so that the push and the pop of the blend mode agree.
        bool touched = SurfaceManagerBase.CurrentSurface.CheckTouch(id, value);
        if (touched) g.PushBlendMode(1, 255, 255, 255, 128);
        using (new ScaledDrawing(g, touched ? 1.1f : 1))
        using (new ScaledDrawing(g, scale))
            resources.seb[seb].Draw(g, x, y, resources.img, resources.CustomImages, -1);
        if (touched) g.PopBlendMode();
    }

    static (int X, int Y, int Width, int Height) Bounds(int seb)
    {
        Sprite sprite = IApplication.instance_.GetResource().seb[seb][0, 0];
        return (sprite.X, sprite.Y, sprite.W, sprite.H);
    }

    /// <summary>In a developer build a long press opens the list of achievements.</summary>
    static void OnGamepadTouch(TouchEvent touch)
    {
        if (!Config.DEBUG) return;

        long now = JSystem.CurrentTimeMillis();
        if (touch.type == TouchEvent.TYPE_ENTER) downButtonTime_ = now;
        // A touch entered at 10000 does nothing at 13000 and opens the list at the first event
        // after that.
        if (touch.type != TouchEvent.TYPE_ON || now - downButtonTime_ <= LongPressMillis) return;

        IApplication.instance_.GetFormManager().Push(new TrophyManagementForm());
        // Restarts the count, so a touch that goes on needs another three seconds to push a second
        // form.
        downButtonTime_ = now;
    }

    static void OnKeyboardTouch(TouchEvent touch)
    {
        OnGamepadTouch(touch);
        if (touch.type != TouchEvent.TYPE_CLICK) return;

        Canvas.OpenBrowser(
            Config.Under(Settings.Current.SiteAddress, $"/xbox/?_lh={Language.GetLanguageCode()}#controlmap"));
    }

    static void OnReviewTouch(TouchEvent touch)
    {
        if (touch.type != TouchEvent.TYPE_CLICK) return;

        // The field hides the button from the next drawing on, and the preference does so in later
        // runs; it is saved before the browser opens.
        steamThanksState_ = 1;
        Preferences.SetInt(PREF_STEAM_REVIEW, 1);
        Preferences.Save();
        Canvas.OpenBrowser(Canvas.ConsoleStorePage());
    }
}
