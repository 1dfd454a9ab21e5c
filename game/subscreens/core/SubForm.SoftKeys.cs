/*
 * Picks the two soft key captions from the window's type and puts them up. SoftLabelsOf returns a
 * pair of indices, and ShowSoftLabels turns them into entries of softLabels_. Init does this
 * before InitByType. Input is tested by caption too: BackPressed passes SOFT_MODORU to
 * IsPushSoftLabel.
 */
using static main.AppData;

namespace form;

// The captions that each type of window puts on the two soft keys.
public partial class SubForm
{
    /// <summary>
    /// Depends on the type alone, so it can be asked without a window. The last arm catches
    /// unlisted types: TYPE_DIALOG gets SOFT_NONE on the left and SOFT_MODORU on the right.
    /// </summary>
    public static (int Left, int Right) SoftLabelsOf(int type) => type switch
    {
        TYPE_MAIN_MENU => (SOFT_SAVE, SOFT_MODORU),
        TYPE_SYSTEM_MENU => (SOFT_SITE, SOFT_MODORU),
        TYPE_TEST_BUILD => (SOFT_DELETE, SOFT_MODORU),
        TYPE_MAPCHANGE => (SOFT_CHANGE, SOFT_MODORU),
        TYPE_CLERK_INFO or TYPE_CLERK_INFO_FROM_MAIN or TYPE_CLERK_INFO_FROM_ALL or TYPE_CLERK_SELECT
            => (SOFT_JOBCHANGE, SOFT_MODORU),
        TYPE_CLERK_MANAGER => (SOFT_ABILITY, SOFT_MODORU),
        TYPE_CLERK_JOBSELECT => (SOFT_EXPLAIN, SOFT_MODORU),
        TYPE_MENU_DEVELOP => (SOFT_RECIPE, SOFT_MODORU),
        TYPE_MENU_SET => (SOFT_REMOVE, SOFT_MODORU),
        TYPE_TABLE_CHANGE => (SOFT_BUY, SOFT_MODORU),
        TYPE_RECIPE_DICTIONARY => (SOFT_MODORU, SOFT_MODORU),

        // These must be seen through to their end.
        TYPE_TALK or TYPE_EVENT or TYPE_CLEARPOINT or TYPE_ENDING or TYPE_MENU_DEVELOP_FINISH or TYPE_MENUSTREN_UP
            or TYPE_PAYSALARY or TYPE_FOODSEARCH_MAIN or TYPE_GET_TABLE or TYPE_GET_GUEST or TYPE_GET_NEWMENU
            or TYPE_JOB_CHANGE or TYPE_NEW_DISH or TYPE_NEW_DISH_INFO or TYPE_REFORM or TYPE_STORE_NEWOPEN
            or TYPE_STORE_MOVE or TYPE_STORE_EXTEND or TYPE_RECIPE_GET or TYPE_CHANGE_NOWSTOREINDEX
            or TYPE_MENUPROVIDE_MAIN or TYPE_GET_MONEY
            => (SOFT_NONE, SOFT_NONE),

        _ => (SOFT_NONE, SOFT_MODORU),
    };

    public bool IsPushSoftLabel(int label, int key = 0) => apdat_.IsPushSoftLabel(label, key);

    void ShowSoftLabels()
    {
        (int left, int right) = SoftLabelsOf(type_);
        // SOFT_NONE is looked up like the others, so softLabels_ needs an entry at that index as
        // well.
        SetSoftLabel(softLabels_[left], softLabels_[right]);
    }
}
