namespace data;

// What the windows remember from one opening to the next.
public partial class PlayerData
{
    /// <summary>For floor, wall and register, the place of the branch's design among the found ones.</summary>
    public int[] reform_index = new int[3];

    /// <summary>The counts on the first page of the store information window.</summary>
    public int[] storeInfoTop_param = new int[6];

    /// <summary>The skill slot being set on the clerk window.</summary>
    public int clerk_skillSet_index;

    /// <summary>Place in <see cref="clerks"/> of the first of the two clerks at the top of a window.</summary>
    public int subWin_topClerkId;

    public int subWindow_recipeSelect_;
    public bool flg_seeMenuSelectWindow;

    /// <summary>Picks a clerk who has another after it in the list.</summary>
    public void Update_subWinTopClerkId() =>
        subWin_topClerkId = clerks.Size() < 2 ? 0 : GameUtil.Random(clerks.Size() - 1);

    /// <summary>Once the player has seen the dish selection, no dish or ingredient is new any more.</summary>
    public void ChMenuAndFoodNewMark()
    {
        if (!flg_seeMenuSelectWindow) return;
        flg_seeMenuSelectWindow = false;
        ClearNewMarks(apdat_.menu_);
        ClearNewMarks(apdat_.food_);
    }

    static void ClearNewMarks(FindableData[] table)
    {
        foreach (var record in table)
        {
            if (record.state_ != FindableData.STATE_UNFINDED) record.new_ = false;
        }
    }

    void ResetWindowState()
    {
        clerk_skillSet_index = 0;
        Array.Clear(reform_index);
        Array.Clear(storeInfoTop_param);
        subWindow_recipeSelect_ = 0;
        flg_seeMenuSelectWindow = false;
    }
}
