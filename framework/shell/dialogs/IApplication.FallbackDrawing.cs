/*
 * Draws the open fallback box and takes its touch input in the same pass. DrawGUI lets the keys
 * act first, then fits the styles to the screen and calls the routine for the current mode, which
 * lays out frame, title, content and buttons. The widgets report back as they are drawn: the text
 * field returns the edited text, and a pressed button closes the box through the same methods as
 * the keys. Focus, texts and scroll position are fields shared with the key handling.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

// How the fallback boxes look. Sizes are in units of the design square, multiplied by a whole scale.
public abstract partial class IApplication
{
    const int BOX_W = 240;
    const int BOX_H = 127;
    const int MESSAGE_BOX_W = 244;
    const int MESSAGE_BOX_H = 160;
    const int LABEL_H = 45;
    const int INPUTFIELD_W = 200;
    const int INPUTFIELD_H = 26;
    const int BUTTON_W = 80;
    const int BUTTON_MAX_W = 120;
    const int BUTTON_H = 32;
    const int OFFSET = 12;
    const int OFFSET_FRAME = 4;
    const int MessageFontSize = 12;

    static readonly Rgba BoxShade = new(0, 0, 0, 0.5f);
    static readonly Rgba BoxBody = new(0.1f, 0.1f, 0.12f);

    /// <summary>The input box's controls, by the position of the focus.</summary>
    static readonly string[] InputControls = ["InputField", "InputNegative", "InputPositive"];

    readonly WidgetStyle m_inputStyle = Skin.TextField;
    readonly WidgetStyle m_buttonStyle = Skin.Button;
    readonly WidgetStyle m_labelStyle = Skin.Label;
    readonly WidgetStyle m_messageStyle = Skin.Label;
    float messageScroll;

    /// <summary>Draws the open box, unless the keys answer it just now.</summary>
    public void DrawGUI()
    {
        // Also true when no box is open, so the call is harmless then.
        if (UpdateGUI()) return;

        // The integer division drops the fraction to keep the scale whole, and the lower bound of
        // 1 keeps the box from vanishing on a screen smaller than the design square.
        int scale = Math.Max(1, Math.Min(GetWidth(), GetHeight()) / DesignSize);
        InitGUI(scale);
        if (guiMode_ == GUI_MODE_INPUT) DrawGUI_InputField(scale);
        else if (guiMode_ == GUI_MODE_DIALOG) DrawGUI_Dialog(scale);
    }

    /// <summary>Fits the styles to a scale.</summary>
    public virtual void InitGUI(float scale)
    {
        m_inputStyle.FontSize = m_buttonStyle.FontSize = (int)(scale * BoxFontSize);
        m_labelStyle.FontSize = (int)(scale * guiFontSizeLabel_);
        m_messageStyle.FontSize = (int)(scale * MessageFontSize);
        m_buttonStyle.TextColor = new Rgba(0.7f, 0.7f, 0.7f);
        m_labelStyle.Placement = TextPlacement.Center;
    }

    public void DrawGUI_InputField(float scale)
    {
        RenewFocus(InputControls[guiSelect_]);
        var box = DrawFrame(BOX_W, BOX_H, scale);
        Gui.Fill(box, BoxBody);
        DrawTitle(box, 5, scale);

        // In design units the field starts at 45 + 12 = 57 and ends at 83, which leaves 8 free
        // above the buttons at 127 - 36 = 91.
        var field = CentredRow(box, (LABEL_H + OFFSET) * scale, INPUTFIELD_W * scale, INPUTFIELD_H * scale);
        // The returned text has to be stored on each draw, or the user's edits would be lost.
        inputText_ = Gui.TextField(InputControls[FocusField], field, inputText_ ?? "", m_inputStyle);

        // At scale 1 the row is 240 - 8 = 232 wide; less the gap of 4, each button gets 114.
        var left = ButtonRow(box, box.Width - 2 * OFFSET_FRAME * scale, scale);
        left.Width = (left.Width - OFFSET_FRAME * scale) / 2;
        var right = left with { X = left.Right + OFFSET_FRAME * scale };
        if (Gui.Button(InputControls[FocusNegative], left, inputNegative_, m_buttonStyle)) EndGUI_InputCancel();
        if (Gui.Button(InputControls[FocusPositive], right, inputPositive_, m_buttonStyle)) EndGUI_InputOK();
    }

    public void DrawGUI_Dialog(float scale)
    {
        RenewFocus(DialogButtonName(guiSelect_));
        var box = DrawFrame(MESSAGE_BOX_W, MESSAGE_BOX_H, scale);
        // The extra unit leaves a strip between title and body unfilled, where the frame's tint
        // shows as a dividing line.
        float bodyTop = (LABEL_H + 1) * scale;
        Gui.Fill(box with { Height = LABEL_H * scale }, BoxBody);
        Gui.Fill(box with { Y = box.Y + bodyTop, Height = box.Height - bodyTop }, BoxBody);
        DrawTitle(box, OFFSET_FRAME, scale);

        float messageTop = bodyTop + OFFSET_FRAME * scale;
        // Takes what remains between title and buttons: at scale 1, 160 - 50 - 40 = 70.
        float messageHeight = box.Height - messageTop - (BUTTON_H + 2 * OFFSET_FRAME) * scale;
        DrawMessage(CentredRow(box, messageTop, INPUTFIELD_W * scale, messageHeight));
        DrawDialogButtons(box, scale);
    }

    /// <summary>
    /// Focusing and drawing must both build the name here, since the focus finds its button by it.
    /// </summary>
    static string DialogButtonName(int index) => "DialogButton" + JString.ValueOf(index);

    /// <summary>
    /// The top is measured from the box's upper edge, not from the screen's.
    /// </summary>
    static Area CentredRow(Area box, float top, float width, float height) =>
        new(box.Center.X - width / 2, box.Y + top, width, height);

    static Area ButtonRow(Area box, float width, float scale) =>
        CentredRow(box, box.Height - (BUTTON_H + OFFSET_FRAME) * scale, width, BUTTON_H * scale);

    /// <summary>Darkens the screen, draws a white edge in its middle and answers the area inside.</summary>
    static Area DrawFrame(int width, int height, float scale)
    {
        var box = new Area(GameWindow.Width / 2 - width * scale / 2, GameWindow.Height / 2 - height * scale / 2,
            width * scale, height * scale);
        // The shade comes first, as it would otherwise darken the box too.
        Gui.Fill(new Area(0, 0, GameWindow.Width, GameWindow.Height), BoxShade);
        Gui.Fill(box.Inset(-scale), Gui.BackgroundTint);
        return box;
    }

    /// <summary>
    /// Sets the toolkit's focus only after a move; doing so on every draw would undo a focus that
    /// the user changed by touching a control.
    /// </summary>
    void RenewFocus(string control)
    {
        if (guiResetFocus_) Gui.Focus = control;
        guiResetFocus_ = false;
    }

    void DrawTitle(Area box, int top, float scale) =>
        Gui.Box(CentredRow(box, top * scale, box.Width, LABEL_H * scale), m_labelStyle, inputTitle_);

    void DrawMessage(Area area)
    {
        // Wrapped before it is measured, because the height of the wrapped text sets how far the
        // message can scroll.
        string text = m_messageStyle.Wrap(inputText_ ?? "", area.Width);
        float height = m_messageStyle.Measure(text).Y;
        messageScroll = Gui.BeginScroll("DialogMessage", area, messageScroll, height, Rgba.White);
        Gui.Label(0, 0, text, m_messageStyle);
        Gui.EndScroll();
    }

    void DrawDialogButtons(Area box, float scale)
    {
        int count = ShownButtonCount;
        // At scale 1 a lone button gets 120 and two get 80 each; four get 244 / 4 = 61, so that
        // the row still fits the box.
        float pitch = Math.Min(count == 1 ? BUTTON_MAX_W * scale : BUTTON_W * scale, box.Width / count);
        var row = ButtonRow(box, pitch * count, scale);
        for (int i = 0; i < count; i++)
        {
            // One unit comes off either side, so neighbouring buttons stand two units apart.
            var area = row with { X = row.X + i * pitch + scale, Width = pitch - 2 * scale };
            if (!Gui.Button(DialogButtonName(i), area, inputButtonsText_[i], m_buttonStyle)) continue;

            guiSelect_ = i;
            EndGUI_DialogButton(inputButtonsResult_[i]);
        }
    }
}
