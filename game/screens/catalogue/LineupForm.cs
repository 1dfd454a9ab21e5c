/*
 * Runs the catalogue as two states, the list and a confirmation over it. Init resets the position
 * and loads the shared archive if no earlier opening has; Update then advances the animation,
 * passes the keys to the current state's handler and asks for a repaint. Touches arrive through
 * SetTouchValue and change the same focus_ and scroll_ as the keys do. A page opens from the list
 * on Android and from the confirmation elsewhere.
 */
using static main.AppData;
using Settings = Mellowbite.Engine.Settings;

namespace form;

/// <summary>A list of the maker's other apps that leads to their pages. No screen of the game opens it.</summary>
public partial class LineupForm() : MyFormBase(FORMID_TITLE)
{
    public const int STATE_SELECT = 0;
    public const int STATE_DIALOG = 1;

    public const int SHOW_MAX = 3;

    const int BlinkCycle = 20;

    /// <summary>
    /// Indexed by state; a new state needs its own row, or ChangeState leaves the previous labels
    /// up.
    /// </summary>
    static readonly int[][] softLabels_ = [[SOFT_NONE, SOFT_MODORU], [SOFT_NONE, SOFT_MODORU]];

    public int state_;
    public int focus_;

    /// <summary>The index of the first entry shown.</summary>
    public int scroll_;

    /// <summary>The place in the cursor's blink, and the count that drives the button's pulse.</summary>
    int animFrame1_, animFrame2_;

    static bool IsAndroid => Config.APPLI_TYPE == Config.APPLITYPE_ANDROID;

    LineupObj Focused => lineup_[focus_];

    public override bool Init()
    {
        base.Init();
        focus_ = scroll_ = animFrame1_ = animFrame2_ = 0;
        ChangeState(STATE_SELECT);
        // A failed load leaves this null, so the next opening tries again.
        if (lineup_ == null) Load();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // Closes the form when loading failed, before anything below reaches for an entry.
        if (lineup_ == null) return Pop();

        animFrame1_ = (animFrame1_ + 1) % BlinkCycle;
        animFrame2_ = NextCount(animFrame2_);
        if (state_ == STATE_SELECT) UpdateList();
        else UpdateConfirmation();
        formMan_.DrawAllForms();
        return true;
    }

    public override int GetTouchValue(int type, int index) => GameView.KindOf(type) switch
    {
        GameView.VALUE_SCROLL => scroll_,
        GameView.VALUE_SELECT => focus_,
        _ => base.GetTouchValue(type, index),
    };

    public override void SetTouchValue(int type, int value)
    {
        switch (GameView.KindOf(type))
        {
            case GameView.VALUE_SCROLL: scroll_ = value; break;
            case GameView.VALUE_SELECT: focus_ = value; break;
            default: base.SetTouchValue(type, value); break;
        }
    }

    public override string ToString() => "LineupForm:" + JString.ValueOf(state_);

    public void ChangeState(int state)
    {
        if (state < softLabels_.Length) LabelSoftKeys(softLabels_[state]);
        state_ = state;
    }

    public void ScrollControl(int num, int showMax)
    {
        // An empty list has no entry to focus, and the remainders below would divide by zero.
        if (num < 1) return;

        // Adding num first keeps the remainder from going negative: in a list of 5, up from 0
        // gives 4.
        if (canvas_.CheckKeyRepeat(Canvas.KEY_UP)) focus_ = (num + focus_ - 1) % num;
        else if (canvas_.CheckKeyRepeat(Canvas.KEY_DOWN)) focus_ = (focus_ + 1) % num;
        ScrollUpdate(num, showMax);
    }

    public void ScrollUpdate(int num, int showMax) => ScrollUpdate(num, showMax, focus_);

    /// <summary>Scrolls just far enough to show an entry.</summary>
    public void ScrollUpdate(int num, int showMax, int value)
    {
        if (num < 1) return;

        // Showing 3 from 0, entry 4 moves the top to 2; entry 1 then moves it back to 1.
        scroll_ = Math.Min(Math.Max(scroll_, value - showMax + 1), value);
        // Leaves no blank rows at the end: of 5 entries showing 3, a top of 4 becomes 2.
        if (scroll_ >= 1 && scroll_ + showMax > num) scroll_ = Math.Max(0, num - showMax);
    }

    void UpdateList()
    {
        ScrollControl(lineup_.Length, SHOW_MAX);
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT) && Focused.action_ != ACTION_NONE)
        {
            // ChangeState leaves focus_ alone, so the confirmation is about the entry chosen here.
            if (IsAndroid && Focused.HasPage) Canvas.OpenBrowser(Focused.url_);
            else ChangeState(STATE_DIALOG);
        }
        else if (apdat_.IsPushSoftLabel(SOFT_MODORU))
        {
            Pop();
        }
    }

    void UpdateConfirmation()
    {
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            // The state stays as it is, so the confirmation is still up after the browser opens.
            if (Focused.HasPage) Canvas.OpenBrowser(PageOf(Focused));
        }
        else if (apdat_.IsPushSoftLabel(SOFT_MODORU))
        {
            ChangeState(STATE_SELECT);
        }
    }

    /// <summary>
    /// Callers check HasPage first, so the last line serves ACTION_DOWNLOAD. Off Android the
    /// entry's own url_ goes unused: site entries share one address, and downloads build theirs
    /// from gameId_.
    /// </summary>
    static string PageOf(LineupObj entry)
    {
        if (IsAndroid) return entry.url_;
        if (entry.action_ == ACTION_SITE) return Config.URL_SITE;
        return Config.Under(Settings.Current.SoftwarePageAddress, $"{entry.gameId_}&mt=8");
    }
}
