namespace main;

// The conditions under which an event starts by itself. A term is [negate, kind, values…].
public partial class AppData
{
    /// <summary>Whether every term holds, as it does when there are none.</summary>
    public bool CheckTermScript(int[][] terms)
    {
        foreach (int[] term in terms)
        {
            if (!CheckTermScript(term)) return false;
        }
        return true;
    }

    public bool CheckTermScript(int[] terms)
    {
        bool negate = terms[0] == 1;
        return terms[1] switch
        {
            // These two cannot be negated.
            EventData.TERM_HOUR => frmGame_.game_sec / GameForm.UnitsPerHour == terms[2],
            EventData.TERM_TOWN_OLDER => store_[terms[2]].storeNumGame_older_ <= terms[3],

            EventData.TERM_NG => negate,
            EventData.TERM_EVENT => (CheckAlreadyEvent(terms[2]) && IsWithin(0, terms.AsSpan(3))) != negate,
            _ => IsWithin(TermValue(terms[1]), terms.AsSpan(2)) != negate,
        };
    }

    long TermValue(int kind) => kind switch
    {
        EventData.TERM_MONEY => save_.lngs[SAVEL_MONEY],
        EventData.TERM_YEAR => save_.ints[SAVEI_YEAR] + 1,
        EventData.TERM_MONTH => save_.ints[SAVEI_MONTH] + 1,
        EventData.TERM_WEEK => save_.ints[SAVEI_WEEK] + 1,
        EventData.TERM_CLERK_NUM => PlayerData.GetInstance().clerks.Size(),
        EventData.TERM_MENU_NUM => CountFoundDishes(),
        EventData.TERM_STORE_NUM => PlayerData.GetInstance().nowStoreNum,
        _ => 0,
    };

    int CountFoundDishes()
    {
        int count = 0;
        foreach (Menu dish in menu_)
        {
            if (dish.state_ != Menu.STATE_UNFINDED) count++;
        }
        return count;
    }

    /// <param name="limits">The least value and then the greatest; either may be missing.</param>
    static bool IsWithin(long value, ReadOnlySpan<int> limits) =>
        (limits.Length < 1 || value >= limits[0]) && (limits.Length < 2 || value <= limits[1]);
}
