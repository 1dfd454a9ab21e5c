/*
 * Places the developer's buttons in each layout and carries out what they do. The drawing methods
 * add them through AddTool, which ties an id to the key it sends. OnTouchEvent passes their
 * touches to OnTouchTool, except that the debug button goes to ClickKey and the pad switch to
 * OnTouchPadSwitch. The page, the hiding and the visible touch areas are kept in fields, which
 * later drawing reads.
 */
using static tovel.plina.surface.TouchEvent;

namespace surface;

// The buttons that only a developer's build shows.
public partial class GamePad
{
    const int NoTool = -1;

    /// <summary>
    /// Both pages start with ID_OPTION, so the button that turns the page stays put; NoTool leaves
    /// a cell empty without moving its neighbours.
    /// </summary>
    static readonly int[][] ToolPages =
    [
        [ID_OPTION, ID_HITTEST, ID_LAYOUT, ID_DEBUG, ID_SKIP, ID_SLOW, ID_HIDE],
        [ID_OPTION, ID_CAPTCHA, ID_PAUSE, NoTool, ID_SKIP, NoTool, ID_PAD_ON],
    ];

    /// <summary>Show the touch areas, and a cross at the last touch.</summary>
    public bool visibleTouchRange_;

    /// <summary>Hide the tool row and the view's overlays.</summary>
    public bool hide_;

    /// <summary>
    /// Flipped by a long press on a pad switch; while it is true, ShowsTools is false.
    /// </summary>
    bool hideDebugButton_;
    int optionPage_;
    int layoutMode_;

    /// <summary>When a pad switch was pressed; 0 while none is.</summary>
    long padTouchBegin_;

    bool ShowsTools => Config.DEBUG && !hideDebugButton_ && !formMan_.capturing_;

    public int GetOptionPage() => optionPage_;

    /// <summary>
    /// The page must be a valid index of ToolPages, since AddToolRow looks the row up with it.
    /// </summary>
    public void SetOptionPage(int page) => optionPage_ = page;

    public int GetLayoutMode() => layoutMode_;

    /// <summary>1 holds the view to the viewport's height; 0 frees it, and its scale too.</summary>
    public void SetLayoutMode(int mode)
    {
        if (mode is 0 or 1) SurfaceManager.instance_.SetLayoutMode(mode == 1);
        if (mode == 0) app_.fixedScaleRatio_ = float.NaN;
    }

    string ToolCaptionOf(int id) => id switch
    {
        ID_DEBUG => "debug",
        ID_SKIP => "skip",
        ID_DIALOG => "dialog",
        ID_HITTEST => "hittest",
        ID_SLOW => "slow",
        ID_OPTION => FormattableString.Invariant($"{optionPage_ + 1} / {ToolPages.Length}"),
        ID_LAYOUT => "layout",
        ID_PAUSE => formMan_.pause_ ? "play" : "pause",
        ID_CAPTCHA => "captcha",
        ID_HIDE => "hide",
        _ => null,
    };

    /// <summary>
    /// The value 0 goes to tools that send no key; the touch handlers act on their id instead.
    /// </summary>
    void AddTool(Graphics g, float x, float y, int id) => AddTouch(g, x, y, id, id switch
    {
        ID_DEBUG => Canvas.KEY_0,
        ID_SKIP => Canvas.KEY_4,
        ID_DIALOG => Canvas.KEY_6,
        ID_SLOW => Canvas.KEY_ASTERISK,
        _ => 0,
    });

    void AddKeypadTools(Graphics g)
    {
        AddTool(g, 5, 80, ID_DEBUG);
        AddTool(g, 243, 110, ID_SKIP);
        if (Config.PTW) return;
        AddTool(g, 243, 90, ID_DIALOG);
        AddTool(g, 243, 64, ID_HITTEST);
    }

    void AddSideTools(Graphics g)
    {
        // Tests the build itself, because DrawSideView calls this without asking ShowsTools first.
        if (!Config.DEBUG || formMan_.pause_ || formMan_.capturing_ || hide_) return;
        AddTool(g, Width - 76, Height - 85, ID_SKIP);
        AddTool(g, Width - 76, Height - 115, ID_HITTEST);
    }

    void AddToolRow(Graphics g, int y)
    {
        int[] tools = ToolPages[optionPage_];
        int toolWidth = TEXTURES[TEX_SBUTTON].W;
        for (int slot = 0; slot < tools.Length; slot++)
        {
            if (tools[slot] == NoTool) continue;
            float[] cell = GetDivisionArea(3, Width - 3, 0, slot, tools.Length);
            // Slot 0 stands at its cell's left edge, slot 3 at its right edge, and the rest are
            // centred. With Width 320 and buttons 41 wide, slot 3 ends at 182 and so starts at
            // 141, and slot 1 starts at 49.5.
            float x = slot switch
            {
                0 => cell[0],
                3 => cell[1] - toolWidth,
                _ => cell[2] - toolWidth / 2,
            };
            AddTool(g, x, y, tools[slot]);
        }
    }

    void OnTouchTool(int type, TouchComponent button)
    {
        switch (button.id, type)
        {
            // These hold their key even across screens, which clear the keys when they open.
            case (ID_SKIP or ID_DIALOG or ID_SLOW, TYPE_ON):
                // Pressed again only while the key is up, so that a steady hold does not repeat
                // KeyDown with each event, and only for the button that passes CheckFirstTouch.
                if (!canvas_.CheckKeyState(button.value) && CheckFirstTouch(button.id)) HoldKey(TYPE_DOWN, button);
                break;
            case (ID_SKIP or ID_DIALOG or ID_SLOW, _):
                // HoldKey presses on TYPE_DOWN, releases on TYPE_LOST or TYPE_CANCEL, and ignores
                // a click.
                HoldKey(type, button);
                break;
            case (ID_HITTEST, TYPE_CLICK):
                visibleTouchRange_ = !visibleTouchRange_;
                break;
            case (ID_OPTION, TYPE_CLICK):
                optionPage_ = (optionPage_ + 1) % ToolPages.Length;
                break;
            case (ID_LAYOUT, TYPE_CLICK):
                // Swaps 0 and 1, the two modes that SetLayoutMode acts on.
                layoutMode_ = 1 - layoutMode_;
                SetLayoutMode(layoutMode_);
                break;
            case (ID_PAUSE, TYPE_DOWN):
                formMan_.SetPause(!formMan_.pause_);
                effMan_.Clear();
                break;
            case (ID_CAPTCHA, TYPE_CLICK):
                formMan_.Capture(GameView.GetInstance(), null, null, saveToTmpDirectory: false, fullscreen: true);
                break;
            case (ID_HIDE, TYPE_CLICK):
                hide_ = !hide_;
                break;
        }
    }

    /// <summary>
    /// A hold of more than 1000 ms flips the tools once, since CompletesLongPress then resets its
    /// start time. The touch areas are cleared because they belong to the layout before the flip;
    /// the next Draw adds the current ones.
    /// </summary>
    void ToggleToolsOnLongPress(int type, TouchComponent button)
    {
        if (!CompletesLongPress(type, button, ref padTouchBegin_, 1000)) return;
        hideDebugButton_ = !hideDebugButton_;
        ClearTouchComponent();
    }
}
