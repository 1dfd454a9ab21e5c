namespace form;

/// <summary>
/// Any window that opens over a screen: its type, fixed when it is made, selects its set-up, input and drawing.
/// </summary>
/// <remarks>
/// The opener sets the indexes that the window needs, pushes it and keeps it. The window leaves its outcome in
/// <see cref="result_"/> and pops itself, and the opener reads that in its next update.
/// </remarks>
public partial class SubForm : MyFormBase
{
    /// <summary>The result of a window that was left without a choice.</summary>
    public const int Cancelled = -1;

    /// <summary>The cursor value of a grid's tab row.</summary>
    public const int MENUSET_TOPINDEX = 99;

    public const string SECRETARY_NAME = "秘書";
    public const string ORVENDO_NAME = "オルベンド商会";

    public int type_;

    /// <summary>Where a menu was opened; other windows are centred.</summary>
    public int x_, y_;

    /// <summary>An argument from the opener; on a question, the tag that tells which one it is.</summary>
    public int value1_;

    /// <summary>A tag that a screen may put on its question.</summary>
    public int dialogId_ = -1;

    /// <summary>The chosen button or row, or <see cref="Cancelled"/>.</summary>
    public new int result_ = Cancelled;

    /// <summary>The question this window waits for.</summary>
    public new SubForm dialog_;

    /// <summary>The other window this window waits for.</summary>
    public SubForm subForm_;

    // The records that the window is about, given by its opener.
    public int clerkData_index, job_index, mplan_index, furnitureSet_index, setMath_index, nowStore_index;
    public int menu_index, guest_index, recipe_index, human_index, human_job;

    /// <summary>Animation counters, which each type advances as it needs.</summary>
    public int frame_, frame2_;

    /// <summary>The button, row or cell under the cursor.</summary>
    public int select_;

    /// <summary>The first visible row of a list.</summary>
    public int scrollValue_;

    public int page_, page2_, pagesNum_;
    public string text_, name_;
    public TextLayout textLay_;

    /// <summary>The rows of a list of table indexes; a window that lists records keeps a list of its own.</summary>
    public Vector<int> ary1 = new();

    /// <summary>The staff that a window leafs through.</summary>
    public Vector<ClerkData> ary2 = new();

    public PlayerData p_data;

    public SubForm() : base(AppData.FORMID_SUB) { }

    public SubForm(int type) : this() => type_ = type;

    public SubForm(int type, int value1) : this(type) => value1_ = value1;

    public SubForm(int type, int x, int y) : this(type) => (x_, y_) = (x, y);

    /// <summary>Menus stay where they were opened, show through one another and close together.</summary>
    public bool IsMenu() => type_ is >= TYPE_MAIN_MENU and <= TYPE_SYSTEM_MENU or TYPE_SAVE_MENU;

    /// <summary>Whether the window stays visible under a system message.</summary>
    public bool IsSkipWindow() => type_ == TYPE_CLERK_MANAGER;
}
