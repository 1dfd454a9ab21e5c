/*
 * Opens a box over the other forms in three frames, then shows its text and waits for a key or
 * tap. The pause draws nothing here and only counts value1_ down.
 */
namespace form;

// The dark one-line box that opens from its middle, and the invisible pause.
public partial class SubForm
{
    const int SystemMessageOpenFrames = 3;

    void UpdateSystemMessage()
    {
        frame_ = NextCount(frame_);
        formMan_.DrawAllForms();
        // Input counts from frame 4, one frame after the text first appears.
        if (frame_ > SystemMessageOpenFrames) CloseOnSelectOrBack();
    }

    void DrawSystemMessage(Graphics g)
    {
        // The width goes from 6 on frame 1 to 232 on frame 3. Below 6 the inner fill, which is
        // width - 6, would turn negative.
        DrawSystemMessageBox(g, GameUtil.RateConvert(frame_, 1, SystemMessageOpenFrames, 6, 232, true));
        if (frame_ >= SystemMessageOpenFrames)
        {
            DrawText(g, text_, 120, 135, Graphics.GetColorOfRGB(241, 241, 241), ByLanguage(AlignCenter, AlignMiddle));
            DrawBlinkingGoOnMark(g, 223, 148);
        }
        SelectOnAnyTap();
    }

    static void DrawSystemMessageBox(Graphics g, int width)
    {
        int left = 120 - width / 2;
        g.SetColor(43, 37, 32);
        g.DrawRect(left, 108, width - 1, 51);
        g.DrawLine(left, 159, left + width - 1, 159);
        g.SetColor(199, 184, 175);
        g.DrawRect(left + 1, 109, width - 3, 49);
        g.SetColor(163, 150, 141);
        g.DrawRect(left + 2, 110, width - 5, 47);
        g.SetColor(72, 61, 55);
        g.FillRect(left + 3, 111, width - 6, 46);
    }

    /// <summary>Runs only once the hold is over.</summary>
    void UpdateWait()
    {
        // A value of 30 ends the pause on the 30th update; 0 or less ends it on the first.
        if (--value1_ <= 0) Pop();
    }
}
