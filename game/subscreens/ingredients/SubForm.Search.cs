/*
 * Plays out a food search that has already been chosen and paid for. Each update moves the search
 * in p_data on by one or more steps, and drawing only reads what those steps left there: the
 * place, the totals by kind and the message lines. When the search is over, select leads to
 * FinishSearch, which closes the form and settles the finds. Until then select has no effect of
 * its own here.
 */
namespace form;

// The food search itself: the scene, the running total of its finds, and its messages.
public partial class SubForm
{
    /// <summary>The tomato and the sandwich, which stand for all finds of their kind.</summary>
    const int AnyFoodIcon = 12, AnyDishIcon = 0;

    /// <summary>
    /// Guards both FinishSearch and the closing message, so the player can confirm only once that
    /// message is due.
    /// </summary>
    bool SearchIsOver => p_data.fs_end == PlayerData.SearchFinished;

    /// <summary>Steps of the scene in this update; developers can hurry it with the keys 4 to 6.</summary>
    int SearchSpeed =>
        !Config.DEBUG_CMD ? 1
        : canvas_.CheckKeyState(Canvas.KEY_4) ? 2
        : canvas_.CheckKeyState(Canvas.KEY_5) ? 20
        : canvas_.CheckKeyState(Canvas.KEY_6) ? 10
        : 1;

    void InitSearch()
    {
        p_data.SetGetItem_fs();
        apdat_.PlayBgm(AppData.RESSOUND_SND_BGM_UKIUKI);
    }

    void UpdateSearch()
    {
        frame_ = NextCount(frame_);
        // The speed is read once, before the first step. The loop does not stop when the search
        // ends partway, and updates go on while the player has yet to confirm, so Update_fs must
        // bear calls after the end.
        for (int step = SearchSpeed; step > 0; step--) p_data.Update_fs();
        if (SelectPressed() && SearchIsOver) FinishSearch();
        else CloseOnBack();
    }

    void FinishSearch()
    {
        Pop();
        RunOnce(AppData.EVENT_INIT_END_FS);
        p_data.End_fs();
        apdat_.PlayBgm(AppData.RESSOUND_SND_BGM_MAIN1);
    }

    void DrawSearch(Graphics g)
    {
        FoodSeach place = apdat_.fs_[p_data.selectFs_index];
        apdat_.DrawWindow(g, 222, 170, 0, "食材を探す");
        DrawText(g, place.name_, 27, 67, SC_WINDOW_BLACK, AlignLeft, 11);
        DrawSearchTotals(g);

        // The backdrop is drawn twice, 40 pixels apart, to spread across the 81 pixel wide frame.
        // The frame comes next, so that its line lies over the pictures, and Draw_fs puts the
        // scene on top of both.
        DrawPicture(g, AppData.RESCOM_IMG_FSEARCH_BACK1 + place.backImgId_, 138, 84);
        DrawPicture(g, AppData.RESCOM_IMG_FSEARCH_BACK1 + place.backImgId_, 178, 84);
        g.SetColor(202, 169, 138);
        g.DrawRect(137, 83, 81, 76);
        p_data.Draw_fs(g);

        DrawSearchMessages(g);
        apdat_.DrawEffectSubWin(g);
        SelectOnAnyTap();
    }

    /// <summary>
    /// Each kind of find has a fixed row, so a total of zero leaves a gap and the other rows do not
    /// move up.
    /// </summary>
    void DrawSearchTotals(Graphics g)
    {
        apdat_.DrawBox(g, 15, 69, 130, 150);
        DrawText(g, "合計", 58, 87, Graphics.GetColorOfRGB(165, 133, 136));

        int foods = p_data.getFsItem_now[PlayerData.FS_GETITME_ID_FOOD];
        if (foods > 0)
        {
            apdat_.DrawFoodIcon(g, AnyFoodIcon, 27, 105);
            DrawFindCount(g, "食材", foods, 107);
        }
        int dishes = p_data.getFsItem_now[PlayerData.FS_GETITME_ID_MENU];
        if (dishes > 0)
        {
            apdat_.DrawDishIcon(g, AnyDishIcon, 27, 121);
            DrawFindCount(g, "ﾒﾆｭｰ", dishes, 123);
        }
        int money = p_data.getFsItem_now[PlayerData.FS_GETITME_ID_MONEY];
        if (money > 0)
        {
            DrawText(g, "お金", 20, 140, SC_WINDOW_BLACK);
            DrawText(g, YEN("円", money), 125, 140, SC_WINDOW_BLACK, AlignRight);
        }
    }

    static void DrawFindCount(Graphics g, string label, int count, int y)
    {
        DrawText(g, label, 45, y, SC_WINDOW_BLACK);
        DrawText(g, LT("<0>個", count), 109, y, SC_WINDOW_BLACK, AlignRight);
    }

    void DrawSearchMessages(Graphics g)
    {
        apdat_.DrawBox(g, 15, 152, 224, 202);
        g.SetColor(SC_WINDOW_BLACK);
        SetFontSize(g, 11);
        for (int line = 0; line < p_data.fs_str.Length; line++)
            if (p_data.fs_strCnt[line] >= 0) g.DrawString2(p_data.fs_str[line], 120, 174 + 16 * line, AlignCenter);
        ResetFontSize(g);
        if (!SearchIsOver) return;

        DrawText(g, "散策が終了しました。", 120, 174, SC_WINDOW_BLACK, AlignCenter);
        DrawBlinkingGoOnMark(g, 213, 205);
    }
}
