/*
 * Draws the reform window from designChoices, page_ and p_data.reform_index, which InitLayout and
 * UpdateLayout keep in step. Each row gets a preview, a card and its touch areas, and below them
 * stand the total and the confirm button. The touch values registered here are what TouchLayout
 * decodes, so the two must change together.
 */
using static surface.GameView;

namespace form;

// The layout window: a preview and a card for each kind of design, and the total.
public partial class SubForm
{
    const int LayoutRowHeight = 56;
    const int PicturesPerDesign = 100;

    static readonly string[] DesignLabels = ["床", "ﾚｼﾞ", "壁"];

    /// <summary>The map chips that make up each row's preview.</summary>
    static readonly (int Sprite, int Picture, int X, int Y)[][] DesignPreviews =
    [
        [(0, 3, 32, 62)],
        [(13, 38, 22, 129), (12, 37, 52, 144)],
        [(10, 35, 7, 190), (11, 36, 37, 205)],
    ];

    static readonly AdmirerColumns DesignColumns = new(117, 118, 174, 176, 211, Framed: true);

    void DrawLayout(Graphics g)
    {
        apdat_.DrawWindow(g, 216, 208, 0, "ﾚｲｱｳﾄ設定");
        for (int row = 0; row < designChoices.Length; row++)
        {
            int top = LayoutRowHeight * row;
            apdat_.DrawBox(g, 20, top + 35, 106, top + 90);
            apdat_.DrawBox(g, 108, top + 35, 220, top + 90);
            // The preview goes first because the card writes the position, such as 2/5, over its
            // right edge.
            DrawDesignPreview(g, row, top);
            DrawDesignCard(g, row, top);
            DrawDesignControls(g, row, top);
        }
        DrawText(g, "合計", 21, 219, SC_WINDOW_BLUE);
        DrawText(g, YEN("円", LayoutPrice), 141, 219, PriceColor(LayoutPrice), AlignRight);
        DrawLayoutConfirmButton(g);
    }

    void DrawDesignPreview(Graphics g, int row, int top)
    {
        g.SetColor(255, 190, 127);
        g.FillRect(23, top + 50, 80, 49);

        ResourceManager chips = apdat_.resChangeMapChip_;
        // Each category owns a run of 100 pictures: category 2 starts at 200, so picture 38 of a
        // preview is number 238.
        int firstPicture = PicturesPerDesign * ChosenDesign(row).category_;
        g.ClipRect(24, top + 51, 78, 47, true);
        // The chip coordinates belong to the window and not to the row: row 1 has its clip from
        // 107 and its chips at 129 and 144. A change of LayoutRowHeight therefore needs new values
        // in DesignPreviews. The clip is one pixel smaller than the fill on every side, which
        // leaves a coloured border.
        foreach ((int sprite, int picture, int x, int y) in DesignPreviews[row])
            apdat_.DrawSeb(g, x, y, chips.seb[sprite], chips.img[firstPicture + picture], 0);
        g.PopClip();
    }

    void DrawDesignCard(Graphics g, int row, int top)
    {
        Layout design = ChosenDesign(row);
        if (row == page_)
        {
            string position = JString.ValueOf(p_data.reform_index[row] + 1) + "/"
                + JString.ValueOf(designChoices[row].Length);
            DrawText(g, position, 103, top + 51, SC_WINDOW_BLACK, AlignRight);
            DrawCursorBar(g, 140, top + 50, 57, 14);
        }
        if (Jp()) DrawText(g, DesignLabels[row], 112, top + 52, SC_WINDOW_BLUE);
        DrawText(g, design.name_, 169, top + 52, SC_WINDOW_BLACK, AlignCenter, 11);
        // Takes the first two generations, so the array must have at least two entries; an entry
        // of -1 leaves its row blank.
        DrawAdmirers(g, Layout.GetGenerationAry(design).AsSpan(0, 2), design.popular_, DesignColumns, top + 64);
    }

    void DrawDesignControls(Graphics g, int row, int top)
    {
        // Row 2 gives 120 for the left arrow and 121 for the right. TouchLayout subtracts 100 and
        // divides by 10, getting row 2 and side 0 or 1.
        int leftArrow = VALUE_LAYOUT | (FirstLayoutArrow + 10 * row);
        AddTouch(
            g, ID_ARROW_LAYOUT, 132, top + 56, ArrowSprite, LeftPageArrow, leftArrow,
            TouchOption.Create().Margin(50, 5, 30, 30));
        AddTouch(
            g, ID_ARROW_LAYOUT, 200, top + 56, ArrowSprite, RightPageArrow, leftArrow + 1,
            TouchOption.Create().Margin(5, 50, 30, 30));
        // This area overlaps the arrows and their margins, hence the lowest priority: a tap meant
        // for an arrow should not just select the row.
        AddTouch(
            g, ID_RECT, 135, top + 45, 67, 24, VALUE_PAGE | row, TouchOption.Create(TouchOption.FLAG_MIN_PRIORITY));
        if (row == page_) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, 219, top + 57);
    }

    void DrawLayoutConfirmButton(Graphics g)
    {
        bool focused = page_ == ConfirmLayoutRow;
        g.SetColor(208, 213, 190);
        g.FillRect(154, 216, 66, 18);
        g.SetColor(focused ? SC_WINDOW_SELECT : Graphics.GetColorOfRGB(247, 250, 237));
        // Leaves one pixel of the darker fill at the left and top and two at the right and bottom,
        // which gives the button its edge.
        g.FillRect(155, 217, 63, 15);
        DrawText(g, "決定", ByLanguage(176, 186), 219, SC_WINDOW_BLACK, ByLanguage(AlignLeft, AlignCenter));

        TouchOption option = TouchOption.Create(TouchOption.FLAG_MIN_PRIORITY | TouchOption.FLAG_MARKER);
        // The button counts as one more page after the design rows, so its touch value is built
        // like theirs.
        AddTouch(g, ID_LIST, 154, 216, 66, 18, VALUE_PAGE | ConfirmLayoutRow, option.Margin(10, 10, 10, 10));
        if (focused) DrawFinger(g, AppData.RESCOM_SEB_FINGER_L, 218, 225);
    }
}
