/*
 * Lists the achievements with three commands beneath them and acts on the focused row. One index
 * runs through both: achievements come first, from 0, and the commands follow from
 * trophyList_.Length. The focus steps in Update, the rows and touch areas in Draw and the switch
 * in Choose must all agree on that order. Choose reports through Log, whose line Update later
 * removes.
 */
using System.Linq;
using tovel.plina.surface;

namespace tovel.plina.form;

/// <summary>A developer's list for unlocking and resetting achievements.</summary>
public class TrophyManagementForm() : LibraryFormBase(FORMID_TROPHY_MANAGER)
{
    const int LogFrames = 20;
    const int RowHeight = 18;

    static readonly string[] Commands = ["All Unlock", "All Reset", "Thanks Reset"];

    string[] trophyList_;
    string log_;
    int logTime_;

    public override bool Init()
    {
        base.Init();
        SetSoftLabel("", BackLabel, null, null);
        // The first null id ends the list, so ids after a gap would not be shown; 100 is the upper
        // bound.
        trophyList_ = [.. Enumerable.Range(0, 100).Select(Trophy.GetAchievementId).TakeWhile(id => id != null)];
        return true;
    }

    public override bool Update()
    {
        base.Update();
        int count = trophyList_.Length + Commands.Length;
        if (!StepFocus(Canvas.KEY_UP, -1, count)) StepFocus(Canvas.KEY_DOWN, 1, count);
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT)) Choose();
        else if (IsPushSoftLabel(BackLabel, 0)) return Pop();
        // Choose runs earlier in the same Update, so its message is already counted once here and
        // goes on the 19th Update after.
        if (++logTime_ >= LogFrames) log_ = null;
        return true;
    }

    /// <summary>Shows a line at the foot of the screen for a second.</summary>
    public void Log(string text) => (log_, logTime_) = (text, 0);

    public override void Draw(Graphics g)
    {
        (int width, int height) = LogicalScreenSize();
        // The appended 80 gives the column a least width and keeps Max from throwing when the list
        // is empty.
        int count = trophyList_.Length, stateX = 45 + trophyList_.Select(id => g.StringWidth(id)).Append(80).Max();
        g.PushOrigin(0, 0);
        Darken(g, 192);
        g.SetColor(255, 255, 255);

        int y = 10;
        for (int i = 0; i < count; i++, y += RowHeight)
        {
            DrawEntry(g, i, $"No.{i,-2} {trophyList_[i]}", y, width, 16);
            g.DrawString(Trophy.IsUnlock(i) ? "[UNLOCK]" : "[------]", stateX, y);
        }
        g.FillRect(10, y, width - 20, 1);
        // y is now just below the last row: with 3 achievements it is 64, and the commands stand
        // at 69, 87 and 110.
        DrawEntry(g, count, Commands[0], y + 5, width, 14);
        DrawEntry(g, count + 1, Commands[1], y + 23, width, 14);
        g.FillRect(10, y + 41, width - 20, 1);
        DrawEntry(g, count + 2, Commands[2], y + 46, width, 14);

        g.SetColor(255, 255, 0);
        if (log_ != null) g.DrawString(log_, width / 2, height - 10, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_BOTTOM);
        g.PopOrigin();
    }

    void DrawEntry(Graphics g, int index, string text, int y, int width, int height)
    {
        if (index == select_) g.DrawString("○", 10, y);
        g.DrawString(text, 25, y);
        var marked = TouchOption.Create(TouchOption.FLAG_MARKER);
        AddTouch(ID_DLGCMD, 25, y - (height - 12) / 2, width, height, VALUE_SELECT | index, marked);
    }

    void Choose()
    {
        // Negative means an achievement, whose lock is toggled. With 10 achievements, select_ 10,
        // 11 and 12 give 0, 1 and 2, and the 2 falls to the default case.
        switch (select_ - trophyList_.Length)
        {
            case < 0 when Trophy.IsUnlock(select_):
                Trophy.Lock(select_);
                Log($"[{trophyList_[select_]}] をリセットしました");
                break;
            case < 0:
                Trophy.Unlock(select_, true);
                Log($"[{trophyList_[select_]}] をアンロックしました");
                break;
            case 0:
                for (int i = 0; i < trophyList_.Length; i++) Trophy.Unlock(i, false);
                Log("全ての実績をアンロックしました");
                break;
            case 1:
                Trophy.Clear();
                Log("全ての実績をリセットしました");
                break;
            default:
                PlayerPrefs.DeleteKey(SteamInputManager.PREF_STEAM_REVIEW);
                PlayerPrefs.Save();
                // Reset along with the stored key, since deleting that alone would leave the old
                // value in memory.
                SteamInputManager.steamThanksState_ = -1;
                Log("フラグをリセットしました");
                break;
        }
    }
}
