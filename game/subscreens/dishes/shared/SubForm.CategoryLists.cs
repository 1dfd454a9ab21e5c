/*
 * Builds and shows paged lists of table indexes, shared through static fields of Menu, so starting
 * a new list replaces the one before. The order is StartCategoryLists, then AddToCategoryLists for
 * each entry, then MakeCategoryPages, which drops the empty categories. The cursor and drawing
 * methods need at least one page, so a caller must heed a false result.
 */
using System.Linq;

namespace form;

// The lists of dishes and of ingredients: a page of them all, then one for each category that has any.
public partial class SubForm
{
    const int CategoryListRows = 6;
    const int AllCategories = 0;

    static readonly int CategoryCountColor = Graphics.GetColorOfRGB(150, 112, 72);

    /// <summary>The table indexes on the page shown.</summary>
    Vector<int> CategoryPage => Menu.subwin_disp[page_];

    int ListedUnderCursor => CategoryPage[select_];

    static void StartCategoryLists(int categories)
    {
        Menu.subwin_dispAll = new Vector<int>[categories];
        for (int category = 0; category < categories; category++) Menu.subwin_dispAll[category] = new Vector<int>();
    }

    /// <summary>
    /// The category must be above 0: list 0 holds all entries, and an entry of category 0 would
    /// appear there twice.
    /// </summary>
    static void AddToCategoryLists(int index, int category)
    {
        Menu.subwin_dispAll[AllCategories].Add(index);
        Menu.subwin_dispAll[category].Add(index);
    }

    /// <returns>Whether anything is listed.</returns>
    static bool MakeCategoryPages()
    {
        Vector<int>[] lists = Menu.subwin_dispAll;
        // Maps pages to categories. If the lists hold 5, 0, 3 and 2 entries, this becomes [0, 2,
        // 3], so page 1 shows category 2 and takes its heading from there.
        Menu.subwin_categoryId = [.. Enumerable.Range(0, lists.Length).Where(category => lists[category].Size() > 0)];
        Menu.subwin_disp = Array.ConvertAll(Menu.subwin_categoryId, category => lists[category]);
        return Menu.subwin_disp.Length > 0;
    }

    void MoveInCategoryList()
    {
        frame_ = NextCount(frame_);
        // The new page may be shorter, so the old row could lie past its end.
        if (PageLR(ref page_, Menu.subwin_disp.Length)) select_ = 0;
        ScrollControl(CategoryPage.Size(), CategoryListRows);
    }

    void DrawCategoryHeading(Graphics g, string[] categoryNames, int countX, int y)
    {
        DrawText(g, categoryNames[Menu.subwin_categoryId[page_]], 30, y, SC_WINDOW_BLACK);
        DrawText(g, LT("全 <0>種", CategoryPage.Size()), countX, y, CategoryCountColor);
    }

    /// <summary>A row's bar, touch area and name, around the row's reference line.</summary>
    void DrawCategoryRow(Graphics g, int row, int y, string name, int color)
    {
        DrawListRow(g, row, 49, y - 7, 163);
        DrawText(g, name, 53, y - ByLanguage(5, 4), color, englishSize: 10);
    }

    static void DrawHeldCount(Graphics g, int count, int y, int color) =>
        DrawText(g, LT("<0>個", count), 208, y - 5, color, AlignRight);

    void DrawCategoryScrollBar(Graphics g, int top, int entries) =>
        apdat_.DrawVerticalScroll2(g, 222, top, 4, 105, scrollValue_, entries - 1, CategoryListRows);
}
