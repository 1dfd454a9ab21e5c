namespace main;

// Every change of the player's money passes through here, so that the books always add up to it.
public partial class AppData
{
    public long AddMoney(int add, int report_id) => AddMoney(add, 0, report_id);

    /// <summary>Books an income under a report line, or for the store when that is REPORT_RESTAURANT.</summary>
    /// <returns>The money now held.</returns>
    public long AddMoney(int add, int nowStore_index, int report_id)
    {
        long money = save_.lngs[SAVEL_MONEY] += add;
        if (save_.ints[SAVEI_ENDING] == 0 && money > GetMoneyHighScore())
        {
            sysSave_.strs[SYSSAVES_MONEY_HIGHSCORE_NAME] = save_.strs[SAVES_NAME];
            SetMoneyHighScore(money);
        }
        BooksOfThisMonth(nowStore_index, report_id)[PlayerData.Received] += add;
        return money;
    }

    public long SubMoney(int sub, int report_id) => SubMoney(sub, 0, report_id);

    /// <summary>Books an expense, like <see cref="AddMoney(int, int, int)"/>; the money may fall below 0.</summary>
    public long SubMoney(int sub, int nowStore_index, int report_id)
    {
        long money = save_.lngs[SAVEL_MONEY] -= sub;
        BooksOfThisMonth(nowStore_index, report_id)[PlayerData.Paid] += sub;
        return money;
    }

    /// <summary>Books a gift, which is announced, or a charge when the amount is negative.</summary>
    public void ChangeMoney(int amount)
    {
        if (amount < 0)
        {
            SubMoney(-amount, PlayerData.REPORT_ELSE);
            return;
        }
        AddMoney(amount, PlayerData.REPORT_ELSE);
        AddMoneyPopupMessage(PUPID_ADD_MONEY, amount);
    }

    int[] BooksOfThisMonth(int store, int line)
    {
        PlayerData player = PlayerData.GetInstance();
        int[][][] years =
            line == PlayerData.REPORT_RESTAURANT ? player.player_income[store] : player.player_report[line];
        return years[PlayerData.ThisYear][save_.ints[SAVEI_MONTH]];
    }
}
