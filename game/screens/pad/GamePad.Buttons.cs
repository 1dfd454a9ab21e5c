namespace surface;

// One button of the pad: its picture, its caption and its touch area.
public partial class GamePad
{
    public const int ID_SOFT1 = 0, ID_SOFT2 = 1, ID_SOFT3 = 2, ID_SOFT4 = 3, ID_SOFTM = 4, ID_WEB = 5;
    public const int ID_UP = 6, ID_DOWN = 7, ID_LEFT = 8, ID_RIGHT = 9, ID_SELECT = 10;
    public const int ID_DEBUG = 11, ID_SKIP = 12, ID_DIALOG = 13, ID_HITTEST = 14, ID_SLOW = 15;
    public const int ID_OPTION = 16, ID_LAYOUT = 17, ID_PAUSE = 18, ID_CAPTCHA = 19, ID_HIDE = 20;
    public const int ID_PAD_ON = 21, ID_PAD_OFF = 22;

    const int NoTexture = -1;
    const int Centred = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;

    static readonly ButtonLook
        LeftKey = new(10, -7, 10, 10, TEX_BUTTON, TEX_BUTTON_L, TEX_BUTTON_H),
        RightKey = LeftKey with { Left = -6, Right = 10 },
        MiddleKey = LeftKey with { Right = 10 },
        Tool = new(1, 1, 0, 0, TEX_SBUTTON, TEX_SBUTTON_L, TEX_SBUTTON_H),
        PadSwitch = new(10, 10, 10, 10, TEX_SBUTTON, TEX_SBUTTON_L, TEX_SBUTTON_H);

    /// <summary>By id.</summary>
    static readonly ButtonLook[] COMPONENTS =
    [
        LeftKey, RightKey, LeftKey, RightKey, MiddleKey, LeftKey,
        new(25, 29, 0, -9, TEX_UP_L, TEX_UP_L, NoTexture),
        new(27, 27, -5, 20, TEX_DOWN_L, TEX_DOWN_L, NoTexture),
        new(30, -8, 27, 27, TEX_LEFT_L, TEX_LEFT_L, NoTexture),
        new(-7, 30, 25, 26, TEX_RIGHT_L, TEX_RIGHT_L, NoTexture),
        new(-16, -15, -16, -15, TEX_SELECT_L, TEX_SELECT_L, NoTexture),
        Tool, Tool, Tool, Tool, Tool, Tool, Tool, Tool, Tool, Tool,
        PadSwitch, PadSwitch,
    ];

    public static bool IsSoftLabelID(int id) => id is ID_SOFT1 or ID_SOFT2 or ID_SOFT3 or ID_SOFT4 or ID_WEB;

    /// <summary>Draws a button and, when it is enabled, registers it for the next frame's touches.</summary>
    /// <param name="value">The key that it sends.</param>
    public void AddTouch(Graphics g, float x, float y, int id, int value = 0, bool enable = true)
    {
        if (g == null)
        {
            if (enable) RegisterButton(x, y, id, value);
            return;
        }

        x += g.GetOriginX();
        y += g.GetOriginY();
        g.PushOrigin(0, 0);
        try
        {
            if (DrawSoftLabel(g, x, y, id, value, enable)) return;
            if (enable) DrawButton(g, x, y, id);
            else if (ShowsWhenDisabled(id)) DrawImage(g, x, y, COMPONENTS[id].Disabled);
            if (enable) RegisterButton(x, y, id, value);
        }
        finally
        {
            g.PopOrigin();
        }
    }

    bool ShowsWhenDisabled(int id) => id switch
    {
        ID_SOFT3 or ID_SOFT4 => CaptionOf(id) != null,
        ID_SOFTM => CaptionOf(id) != null && mode_ != MODE_FULL,
        _ => COMPONENTS[id].Disabled != NoTexture,
    };

    string CaptionOf(int id) => id switch
    {
        ID_SOFT1 => canvas_.GetSoftLabelL(),
        ID_SOFT2 => canvas_.GetSoftLabelR(),
        ID_SOFT3 => canvas_.GetSoftLabel(2),
        ID_SOFT4 => canvas_.GetSoftLabel(3),
        ID_SOFTM => canvas_.GetSoftLabel(2) ?? canvas_.GetSoftLabel(3),
        ID_WEB => AppData.softLabels_[AppData.SOFT_SITE],
        _ => ToolCaptionOf(id),
    };

    void DrawButton(Graphics g, float x, float y, int id)
    {
        ButtonLook look = COMPONENTS[id];

        // At rest, the direction cross is part of the keypad's background.
        if (id is < ID_UP or > ID_SELECT) DrawImage(g, x, y, look.Normal);
        if (CheckFirstTouch(id)) DrawImage(g, x, y, look.Pressed);

        if (id is ID_PAD_ON or ID_PAD_OFF)
            DrawImage(g, x + (Config.DEBUG ? 10 : 27), y + 4, id == ID_PAD_ON ? TEX_PAD_ON : TEX_PAD_OFF);
        else if (CaptionOf(id) is { } caption)
            DrawCaption(g, x, y, id, caption);
    }

    void DrawCaption(Graphics g, float x, float y, int id, string caption)
    {
        (float centreX, float centreY) = PlaceCaption(g, x, y, id, 1);
        bool small = COMPONENTS[id].Normal == TEX_SBUTTON;
        if (small) g.PushFont(8);
        g.SetColor(Graphics.BLACK);
        g.DrawText(Language.TranslateSoftLabel(caption), centreX - 30, centreY, 60, Centred);
        if (small) g.PopFont();
    }

    /// <summary>Finds the centre of a key's caption; on the web key it makes way for the logo, drawn here.</summary>
    (float X, float Y) PlaceCaption(Graphics g, float x, float y, int id, float size)
    {
        TextureRegion key = TEXTURES[COMPONENTS[id].Normal];
        float centreX = x + size * (key.X + key.W) * 0.5f - 1;
        float centreY = y + size * (key.Y + key.H) * 0.5f - 1;
        if (id != ID_WEB) return (centreX, centreY);

        bool wasFiltered = canvas_.IsLinearFilterEnable();
        canvas_.SetLinearFilterEnable(true);
        int logo = JSystem.CurrentTimeMillis() % 800 < 400 ? TEX_TOVEL1 : TEX_TOVEL2;
        DrawShrunk(g, centreX - 27 * size, centreY - 10 * size, logo, size);
        canvas_.SetLinearFilterEnable(wasFiltered);
        return (centreX + 12 * size, centreY);
    }

    void RegisterButton(float x, float y, int id, int value)
    {
        (float left, float top, float width, float height) = COMPONENTS[id].TouchArea(x, y);
        if (id == ID_SOFT2 && CaptionOf(id) == AppData.softLabels_[AppData.SOFT_MODORU])
        {
            (int leftwards, int upwards) = BackKeyGrowth();
            (left, top, width, height) = (left - leftwards, top - upwards, width + leftwards, height + upwards);
        }

        bool through = id is ID_UP or ID_DOWN or ID_LEFT or ID_RIGHT or ID_DIALOG
            || id == ID_SKIP && mode_ == MODE_FULL;
        int flags = through ? TouchOption.FLAG_THROUGH : 0;
        if (mode_ is MODE_FULL or MODE_PLAIN) flags |= TouchOption.FLAG_MIN_PRIORITY;
        RegisterArea(id, left, top, width, height, value, TouchOption.Create(flags))?.SetPaint((int)x, (int)y);
    }

    /// <summary>Registers a key's touch area, whatever its size, unless the form on top holds the key off.</summary>
    /// <returns>The area, or null where none was registered.</returns>
    TouchComponent RegisterArea(int id, float left, float top, float width, float height, int value, TouchOption option)
    {
        // The key that opened the form on top, still drawn, may now say something else: a second click is no press.
        if (formMan_.GetTopForm() is MyFormBase shown && shown.HoldsOffPadKey(id)) return null;
        return AddTouchComponent(id, (int)left, (int)top, (int)width, (int)height, value, option);
    }

    /// <summary>The key that closes a window is easier to hit than the others.</summary>
    (int Leftwards, int Upwards) BackKeyGrowth() => formMan_.GetTopForm()?.id_ switch
    {
        AppData.FORMID_SUB or AppData.FORMID_RANK when mode_ == MODE_OVERLAP => (10, 30),
        AppData.FORMID_DEBUG => (-30, 0),
        _ => (0, 0),
    };

    /// <summary>How far a button's touch area reaches beyond its pressed picture, and its three textures.</summary>
    readonly record struct ButtonLook(int Left, int Right, int Top, int Bottom, int Normal, int Pressed, int Disabled)
    {
        public (float Left, float Top, float Width, float Height) TouchArea(float x, float y)
        {
            TextureRegion on = TEXTURES[Pressed];
            return (x - Left + on.X, y - Top + on.Y, Left + on.W + Right - on.X, Top + on.H + Bottom - on.Y);
        }
    }
}
