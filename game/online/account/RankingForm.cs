using System.Collections;
using R.Library;
using Routines = Mellowbite.Engine.Routines;

namespace system.form;

/// <summary>The button that enters a score in the online ranking or opens its pages; the form does nothing.</summary>
public partial class RankingForm() : MyFormBase(FORMID_RANKING)
{
    public const int FORMID_RANKING = 912;

    public const int PROC_TYPE_OPEN = 10;
    public const int PROC_TYPE_OPEN_ALL = 11;
    public const int PROC_TYPE_SET = 20;
    public const int PROC_TYPE_SET_VIEW = 21;
    public const int PROC_TYPE_SET_OPEN = 22;
    public const int PROC_TYPE_SET_OPEN_ALL = 23;

    static readonly PictureButton Button = new(20180209);

    // Of the button that was drawn last.
    static string value_;
    static int type_, proc_;

    /// <param name="type">Which of the game's rankings.</param>
    /// <param name="value">The score as shown, with or without commas.</param>
    /// <param name="proc">What a tap does: one of the <c>PROC_TYPE_</c> numbers.</param>
    public static void DrawButton(Graphics g, int x, int y, int type, string value, int proc)
    {
        (type_, value_, proc_) = (type, value, proc);
        Button.Draw(g, Tovellib.Ranking, x, y);
    }

    /// <returns>False when the event was the button's.</returns>
    public static new bool OnTouchEvent(TouchEvent e)
    {
        if (!Button.Owns(e)) return true;

        if (e.type == TouchEvent.TYPE_UP) DoProcRanking(proc_, JString.ValueOf(type_), value_);
        return false;
    }

    public static void DoProcRanking(int proc, string type, string value)
    {
        string pid = JString.ValueOf(MyConfig.PID);
        IEnumerator flow = proc switch
        {
            PROC_TYPE_OPEN => OpenRankPage(type, pid),
            PROC_TYPE_SET => SetRankData(value, type, pid),
            PROC_TYPE_SET_VIEW => SetAndViewRankData(value, type, pid),
            PROC_TYPE_SET_OPEN => SetAndOpenRankData(value, type, pid),
            _ => null,
        };
        if (flow == null) return;

        if (AccountCall.HasServer) Routines.Start(flow);
        else ServiceNotice.ShowUnavailable();
    }

    public override string ToString() => "RankingForm";
}
