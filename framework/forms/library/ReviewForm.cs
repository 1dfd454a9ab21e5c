/*
 * Shows a window that asks for a review and, once the select key has opened the review page,
 * thanks the player until a further press closes it. With fadeFrame_ set to 0 before Init, the
 * backdrop darkens first, and Update runs Fade and reads no keys until that ends. From then on
 * result_ decides the texts, the touch area and what the select key does. Letting go of a touch on
 * the window clicks the select key, so Update handles both kinds of input.
 */
using R.Library;
using tovel.plina.graph;
using tovel.plina.surface;

namespace tovel.plina.form;

/// <summary>Asks the player to review the game, and thanks them.</summary>
public class ReviewForm() : LibraryFormBase(FORMID_REVIEW)
{
    /// <summary>
    /// Length of both the fade and the animation loop. DrawRequest adds frame_ / 10 to FigureLayer,
    /// so a loop longer than 20 would reach layer 14, which is the balloon's.
    /// </summary>
    public const int FRAME_MAX = 20;
    public const int RESLUT_NONE = -1;
    public const int RESLUT_CANCEL = 0;
    public const int RESLUT_REVIEW = 1;

    const int FramePicture = 34;
    const int FigureLayer = 12, BalloonLayer = 14, PointerLayer = 15;

    /// <summary>-1, or 0 to 19 while the backdrop fades in before the window appears.</summary>
    public int fadeFrame_ = -1;

    /// <summary>
    /// Answer stores 0 or 1 here; Init sets it back to -1, so a form that is shown again forgets
    /// its last answer.
    /// </summary>
    public int result_ = RESLUT_NONE;

    /// <summary>
    /// DrawRequest centres the window in this size, which comes from the caller and is not measured
    /// from view_.
    /// </summary>
    readonly int viewW_, viewH_;
    readonly int touchDlgCmd_ = ID_DLGCMD;
    int frame_;
    string titleMessage_ = "おねがい";
    string fukidashiMessage_ = "よかったらストアでレビューしてね";
    string thanksMessage_ = "レビューありがとう!!";
    string writeMessage_ = "レビューする";
    string endMessage_ = "戻る";
    int titleColor_ = Graphics.GetColorOfRGB(255, 255, 255);
    int fukidashiColor_ = Graphics.GetColorOfRGB(30, 30, 30);
    int selectColor_ = Graphics.GetColorOfRGB(87, 248, 251);
    int writeColor_ = Graphics.GetColorOfRGB(30, 30, 30);
    int fukidashiOffsetX_, fukidashiOffsetY_;
    bool fukidashiVisible_;

    public ReviewForm(int viewW, int viewH, int touchDlgCmd) : this() =>
        (viewW_, viewH_, touchDlgCmd_, fukidashiVisible_) = (viewW, viewH, touchDlgCmd, true);

    /// <summary>
    /// Turns the request into the thanks: Update and DrawRequest both branch on it.
    /// </summary>
    bool Reviewed => result_ == RESLUT_REVIEW;

    public void SetFukidashiOffset(int offsetX, int offsetY) =>
        (fukidashiOffsetX_, fukidashiOffsetY_) = (offsetX, offsetY);
    public void SetFukidashiVisible(bool visible) => fukidashiVisible_ = visible;
    public void SetFukidashiText(string text) => fukidashiMessage_ = text;
    public void SetThankyouText(string text) => thanksMessage_ = text;
    public void SetTitleText(string text) => titleMessage_ = text;
    public void SetWriteText(string text) => writeMessage_ = text;
    public void SetEndText(string text) => endMessage_ = text;

    public void SetTitleColor(int color) => titleColor_ = color;
    public void SetFukidashiColor(int color) => fukidashiColor_ = color;
    public void SetSelectColor(int color) => selectColor_ = color;
    public void SetWriteColor(int color) => writeColor_ = color;
    public void SetTitleColor(int r, int g, int b, int a) => titleColor_ = Graphics.GetColorOfRGB(r, g, b, a);
    public void SetFukidashiColor(int r, int g, int b, int a) => fukidashiColor_ = Graphics.GetColorOfRGB(r, g, b, a);
    public void SetSelectColor(int r, int g, int b, int a) => selectColor_ = Graphics.GetColorOfRGB(r, g, b, a);
    public void SetWriteColor(int r, int g, int b, int a) => writeColor_ = Graphics.GetColorOfRGB(r, g, b, a);

    public override bool Init()
    {
        base.Init();
        (result_, frame_) = (RESLUT_NONE, 0);
        // The back label stays away during the fade, when Update would not react to it; Fade puts
        // it up at the end.
        SetSoftLabel("", fadeFrame_ < 0 ? BackLabel : "", null, null);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (fadeFrame_ >= 0) return Fade();

        frame_ = (frame_ + 1) % FRAME_MAX;
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            // The press that ends the thanks skips Answer, so result_ is still RESLUT_REVIEW after
            // closing.
            if (Reviewed) return Pop();
            Canvas.OpenBrowser(Config.URL_REVIEW);
            Answer(RESLUT_REVIEW);
        }
        if (!IsPushSoftLabel(BackLabel, 0)) return true;
        Answer(RESLUT_CANCEL);
        return Pop();
    }

    public override void Draw(Graphics g)
    {
        g.PushOrigin(0, 0);
        Darken(g, fadeFrame_ < 0 ? 128 : Graph.Easing(0, 128, 10, fadeFrame_, 0));
        if (fadeFrame_ < 0) DrawRequest(g, viewW_ / 2, viewH_ / 2);
        g.PopOrigin();
    }

    /// <summary>
    /// Returns false for every event, so none goes on to the view while this hook is in place; the
    /// base version lets through those with ids it does not know.
    /// </summary>
    public override bool OnTouchEvent(TouchEvent e)
    {
        if (e.component.id == touchDlgCmd_) OnTouchDlgCmd(e.type, e.component.value, e);
        return false;
    }

    /// <summary>
    /// Counted from 0, nineteen updates only deepen the backdrop; the twentieth reaches 20 and sets
    /// -1, which lets Draw show the window and register its touch area.
    /// </summary>
    bool Fade()
    {
        if (++fadeFrame_ < FRAME_MAX) return true;
        fadeFrame_ = -1;
        canvas_.SetInputGuard(100);
        SetSoftLabel("", BackLabel, null, null);
        return true;
    }

    void Answer(int result)
    {
        result_ = result;
        ReviewManager.ChangeState(ReviewManager.STATE_FINISH, 0);
    }

    void DrawRequest(Graphics g, int cx, int cy)
    {
        // The first three rows build a frame 16 + 98 + 16 = 130 high, its middle stretched from a
        // 16-high source. The fourth is the title bar, which covers the top row and so has to be
        // drawn after it.
        DrawFrameRow(g, cx, cy - 65, 16, 0, 16);
        DrawFrameRow(g, cx, cy - 49, 98, 16, 16);
        DrawFrameRow(g, cx, cy + 49, 16, 32, 16);
        DrawFrameRow(g, cx, cy - 65, 20, 48, 20);
        g.SetColor(titleColor_);
        g.DrawString(titleMessage_, cx, cy - 61, Graphics.ANCHOR_CENTER);
        // Frames 0 to 9 show layer 12, and 10 to 19 show layer 13.
        Tovellib.Review.Draw(g, cx - 90, cy - 43, 0, FigureLayer + frame_ / 10);

        if (fukidashiVisible_)
        {
            int x = cx + fukidashiOffsetX_, y = cy + fukidashiOffsetY_;
            Tovellib.Review.Draw(g, x - 90, y - 34, 0, BalloonLayer);
            string speech = Reviewed ? thanksMessage_ : fukidashiMessage_;
            TextLayout.Draw(g, speech, x - 84, y - 30, 168, 14, fukidashiColor_, 6, Centred);
        }

        g.SetColor(selectColor_);
        g.FillRect(cx - 60, cy + 43, 120, 16);
        TextLayout.Draw(g, Reviewed ? endMessage_ : writeMessage_, cx - 60, cy + 43, 120, 16, writeColor_, 6, Centred);
        // The pointer sits one unit further right on frames 5 to 9 and 15 to 19.
        Tovellib.Review.Draw(g, cx - 74 + frame_ / 5 % 2, cy + 46, 0, PointerLayer);

        // During the thanks a tap anywhere in the view counts; before that, the area is the window
        // and a strip of 146 - 130 = 16 units below it.
        if (Reviewed) AddTouch(g, touchDlgCmd_, 0, 0, viewW_, viewH_, VALUE_SELECT, null);
        else AddTouch(g, touchDlgCmd_, cx - 100, cy - 65, 200, 146, VALUE_SELECT, null);
    }

    /// <summary>
    /// The ends keep their width of 16 and the middle alone is stretched, from 16 to 168, so the
    /// corners are not distorted sideways.
    /// </summary>
    static void DrawFrameRow(Graphics g, int cx, int y, int height, int sourceY, int sourceHeight)
    {
        var picture = Tovellib.img[FramePicture];
        g.DrawScaledImage(picture, cx - 100, y, 16, height, 0, sourceY, 16, sourceHeight);
        g.DrawScaledImage(picture, cx - 84, y, 168, height, 16, sourceY, 16, sourceHeight);
        g.DrawScaledImage(picture, cx + 84, y, 16, height, 32, sourceY, 16, sourceHeight);
    }
}
