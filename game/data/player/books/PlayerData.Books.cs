namespace data;

// The money books, the graphs drawn from them and the salary bill.
public partial class PlayerData
{
    /// <summary>Books an amount under its branch instead of a report line.</summary>
    public const int REPORT_RESTAURANT = -1;
    public const int REPORT_BUILD = 0, REPORT_STORE = 1, REPORT_CLERK = 2, REPORT_MPLAN = 3, REPORT_ELSE = 4;
    public const int REPORT_MAX = 5;

    /// <summary>The second and the last index of the books.</summary>
    public const int ThisYear = 0, LastYear = 1, Received = 0, Paid = 1;

    const int Years = 2, Months = 12;

    /// <summary>Money received and paid, by branch slot, year and month.</summary>
    public int[][][][] player_income = NewBook(AppData.MAP_MAX);

    /// <summary>Money received and paid, by report line, year and month.</summary>
    public int[][][][] player_report = NewBook(REPORT_MAX);

    /// <summary>Visitors by branch slot and month.</summary>
    public int[][] player_restComeNum = NewMonthsByBranch();
    public int player_restComeNumTotal;
    public long player_yearhighIncome;

    /// <summary>The report's graph: profit by branch slot, year and month.</summary>
    public int[][][] restIncome = NewReport();
    public int restIncome_min, restIncome_max;
    public bool report_flgDisp;

    /// <summary>The income graph: this year's profit by branch slot and month.</summary>
    public int[][] storeIncome = NewMonthsByBranch();
    public int[] storeIncomeSum = new int[Months];
    public int storeIncome_min, storeIncome_max;

    static int[][][][] NewBook(int lines) => JTool.MakeArray<int[][][][]>(lines, Years, Months, 2);

    static int[][] NewMonthsByBranch() => JTool.MakeArray<int[][]>(AppData.MAP_MAX, Months);

    /// <summary>Prepares the report: this year's finished months, or in January the year just ended.</summary>
    public void SetRestIncome()
    {
        int now = CurrentMonth;
        for (int slot = 0; slot < restIncome.Length; slot++)
        {
            for (int month = 0; month < Months; month++)
            {
                int yearAgo = restIncome[slot][LastYear][month] = Profit(slot, LastYear, month);
                int finished = month < now ? Profit(slot, ThisYear, month) : 0;
                restIncome[slot][ThisYear][month] = now == 0 ? yearAgo : finished;
            }
        }
        restIncome_min = int.MaxValue;
        restIncome_max = 0;
        foreach (int[][] years in restIncome) WidenScale(years[ThisYear], ref restIncome_min, ref restIncome_max);
        report_flgDisp = true;
    }

    /// <summary>Prepares the branches' income graphs on one scale, or with -1 the graph of their sum.</summary>
    public void SetStoreIncomeGraph(int nowStore_index)
    {
        bool together = nowStore_index == -1;
        for (int month = 0; month < Months; month++)
        {
            int sum = 0;
            for (int slot = 0; slot < storeIncome.Length; slot++)
                sum += storeIncome[slot][month] = Profit(slot, ThisYear, month);
            if (together) storeIncomeSum[month] = sum;
        }
        storeIncome_min = int.MaxValue;
        storeIncome_max = 0;
        foreach (int[] profits in together ? [storeIncomeSum] : storeIncome)
            WidenScale(profits, ref storeIncome_min, ref storeIncome_max);
    }

    /// <summary>What is owed to the clerks who have worked since the last payday, in whole hundreds.</summary>
    public int GetSalaryPay()
    {
        int bill = 0;
        foreach (int id in clerks)
        {
            var clerk = apdat_.clerkData_[id];
            if (clerk.goWorkMonthNum_ != 0) bill += clerk.totalSalary_;
        }
        return bill / 100 * 100;
    }

    public void ResetClerkWorkMonthNum()
    {
        foreach (int id in clerks)
        {
            apdat_.clerkData_[id].goWorkMonthNum_ = 0;
            apdat_.clerkData_[id].totalSalary_ = 0;
        }
    }

    int Profit(int slot, int year, int month) =>
        player_income[slot][year][month][Received] - player_income[slot][year][month][Paid];

    /// <summary>The graphs draw a loss as high as a profit of the same size.</summary>
    static void WidenScale(int[] profits, ref int min, ref int max)
    {
        foreach (int profit in profits)
        {
            min = Math.Min(min, Math.Abs(profit));
            max = Math.Max(max, Math.Abs(profit));
        }
    }

    void ResetBooks()
    {
        player_income = NewBook(AppData.MAP_MAX);
        player_report = NewBook(REPORT_MAX);
        player_restComeNum = NewMonthsByBranch();
        player_restComeNumTotal = 0;
        player_yearhighIncome = 0;
        restIncome = NewReport();
        restIncome_min = restIncome_max = 0;
        report_flgDisp = false;
        storeIncome = NewMonthsByBranch();
        storeIncomeSum = new int[Months];
        storeIncome_min = storeIncome_max = 0;
    }

    static int[][][] NewReport() => JTool.MakeArray<int[][][]>(AppData.MAP_MAX, Years, Months);
}
