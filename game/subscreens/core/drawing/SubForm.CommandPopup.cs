/*
 * Paints the frame and blank rows of a command popup and registers a touch area for each row that
 * reports the row's index. The rows carry no text of their own.
 */
namespace form;

// The little list of commands that hangs from a clerk or a dish; a tap outside closes it.
public partial class SubForm
{
    const int CommandPitch = 26;
    static readonly int CommandColor = Graphics.GetColorOfRGB(127, 56, 46);
    static readonly int HighlightColor = Graphics.GetColorOfRGB(255, 67, 120);

    static void DrawCommandPopup(Graphics g, int left, int top, int commands)
    {
        g.SetColor(122, 104, 92);
        g.DrawRect(left, top, 75, CommandPitch * commands + 1);
        for (int command = 0; command < commands; command++)
        {
            int y = top + 1 + CommandPitch * command;
            g.SetColor(97, 44, 12);
            g.DrawRect(left + 1, y, 73, 25);
            g.SetColor(CommandColor);
            g.FillRect(left + 2, y + 1, 72, 24);
            // The area is 152 by 64 and centred on the row, so it reaches past the popup; at a
            // pitch of 26, those of neighbouring rows overlap by 38.
            GameView.AddTouch(g, GameView.ID_RECT, left - 38, y - 19, 152, 64, GameView.VALUE_SELECT | command);
        }
        BackOnAnyTap();
    }

    static void DrawHighlight(Graphics g, int x, int y, int width, int height)
    {
        g.SetColor(HighlightColor);
        g.FillRect(x, y, width, height);
    }
}
