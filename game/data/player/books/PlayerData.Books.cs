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
    public int[][][] restIncome = JTool.MakeArray<int[][][]>(AppData.MAP_MAX, Years, Months);
    public int restIncome_min, restIncome_max;
    public bool report_flgDisp;

    /// <summary>The income graph: this year's profit by branch slot and month.</summary>
    public int[][] storeIncome = NewMonthsByBranch();
    public int[] storeIncomeSum = new int[Months];
    public int storeIncome_min, storeIncome_max;

    static int[][][][] NewBook(int lines) => JTool.MakeArray<int[][][][]>(lines, Years, Months, 2);

    static int[][] NewMonthsByBranch() => JTool.MakeArray<int[][]>(AppData.MAP_MAX, Months);
}
