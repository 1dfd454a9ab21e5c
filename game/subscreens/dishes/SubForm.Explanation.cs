namespace form;

// The note on a dish or an ingredient, for players who may not know it by name. The argument is its index.
public partial class SubForm
{
    bool ExplainsDish => type_ == TYPE_MENU_EXPLAIN;

    void InitExplanation()
    {
        p_data.Update_subWinTopClerkId();
        string note = ExplainsDish ? apdat_.menu_[value1_].en_explain_ : apdat_.food_[value1_].en_explain_;
        if (string.IsNullOrEmpty(note)) Pop();
        else textLay_ = LayOutExplanation(note, ENEXPLAIN_POS[2], ENEXPLAIN_POS[3], 2000);
    }

    void DrawExplanation(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 140, 0, "説明");
        apdat_.DrawBox(g, 12, 87, 228, 172);

        string name = ExplainsDish ? apdat_.menu_[value1_].name_ : apdat_.food_[value1_].name_;
        int left = 120 - (TextWidth(g, name) + 18) / 2;
        if (ExplainsDish) apdat_.DrawDishIcon(g, apdat_.menu_[value1_].icon_, left, 81);
        else apdat_.DrawFoodIcon(g, apdat_.food_[value1_].icon_, left, 81);
        DrawText(g, name, left + 18, 83, SC_WINDOW_BLACK);

        DrawHeaderStaff(g, 107, 76, 23, 36, 204);
        textLay_.Draw(g, ENEXPLAIN_POS[0] + 2, ENEXPLAIN_POS[1] + 4);
        Draw_btmMsg(g, Okay, 185);
    }
}
