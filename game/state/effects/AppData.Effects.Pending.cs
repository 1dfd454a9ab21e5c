/*
 * Holds the numbers and tables that effects and popups share.
 */
namespace main;
public partial class AppData
{
    public const int EFF_INCOME = 0, EFF_BONUSICON = 13, EFF_INCOME_DIS_Y = 12, EFF_INCOME_TIME = 15, EFF_BONUSICON_DIS_Y = 30, EFF_BONUSICON_TIME = 32;
    public const int PUPID_ADD_MPLAN = 5, PUPID_ADD_MONEY = 13, PUPID_ADD_LAYOUT = 14, PUPID_ADD_FOOD_MUL = 15, PUPID_ADD_FOOD_1 = 16, PUPID_ADD_FOOD_BUYROOTE = 17, PUPID_ADD_BUILDPLUS = 18;
    /// <summary>
    /// Indexed by kind, step, then x or y. Rows start as null, so the income row must be filled
    /// before DrawIncome runs.
    /// </summary>
    public static int[][][] EFPOS_DATA = new int[20][][];
    public static int[] PUP_WAIT = new int[20];
    public void ClearEffects() { }
    public void AddPopupMessage(int id, string args, int wait) { }
}
