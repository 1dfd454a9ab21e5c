/*
 * Sells single units from the merchant's offers, which live in p_data and are changed in place.
 * InitShop merges repeated offers and turns the player away if nothing is left. After that each
 * update either shows an explanation, closes a shop that has just sold out, or handles scrolling,
 * buying and leaving. Offers that run out stay in the list, marked as sold out.
 */
namespace form;

// The merchant's shop, which sells the season's ingredients one at a time.
public partial class SubForm
{
    const int ShopRows = 6;

    // Indexes of an offer.
    const int OfferFood = 0, OfferUnits = 1;

    Vector<int[]> ShopOffers => p_data.orvendo_sellItem;

    Food FoodOf(int[] offer) => apdat_.food_[offer[OfferFood]];

    void InitShop()
    {
        MergeRepeatedOffers();
        bool soldOut = ShopIsSoldOut();
        if (soldOut) Pop();
        apdat_.ExecEvent(soldOut ? AppData.EVENT_ORVENDO_ITEM0_2 : AppData.EVENT_ORVENDO_WELCOME);
    }

    void MergeRepeatedOffers()
    {
        // Goes backwards, so that removing an offer shifts only those already handled. Each repeat
        // adds its units to the nearest earlier offer of the same food: A 2, B 1, A 3 becomes A 5,
        // B 1.
        for (int later = ShopOffers.Size() - 1; later > 0; later--)
        {
            int earlier = later - 1;
            while (earlier >= 0 && ShopOffers[earlier][OfferFood] != ShopOffers[later][OfferFood]) earlier--;
            if (earlier < 0) continue;
            ShopOffers[earlier][OfferUnits] += ShopOffers[later][OfferUnits];
            ShopOffers.RemoveElementAt(later);
        }
    }

    /// <summary>
    /// An empty list counts as sold out too, which keeps InitShop from opening a shop without a row
    /// to select.
    /// </summary>
    bool ShopIsSoldOut()
    {
        foreach (int[] offer in ShopOffers)
            if (offer[OfferUnits] > 0) return false;
        return true;
    }

    void UpdateShop()
    {
        frame_ = NextCount(frame_);
        // While this returns true, it takes up the whole update, and no key reaches the list.
        if (DispEnExplain(null, FoodOf(ShopOffers[select_]))) return;
        // Buying the last unit does not close the shop by itself; this test does so in a later
        // update.
        if (ShopIsSoldOut())
        {
            Pop();
            apdat_.ExecEvent(AppData.EVENT_ORVENDO_ITEM0);
            return;
        }
        ScrollControl(ShopOffers.Size(), ShopRows);
        if (SelectPressed()) BuyIngredient(ShopOffers[select_]);
        else if (BackPressed()) LeaveShop();
    }

    /// <summary>
    /// Sells one unit if the offer has one left, the player can pay and the stock is below its
    /// limit. The checks all come before the first change, so a refusal costs nothing. With both
    /// money short and stock full, only the lack of money is reported.
    /// </summary>
    void BuyIngredient(int[] offer)
    {
        if (offer[OfferUnits] < 1) return;
        Food food = FoodOf(offer);
        if (!CanAfford(food.price_))
        {
            RefuseForLackOfMoney();
            return;
        }
        if (food.haveNum_ >= Food.FOOD_HAVEMAX)
        {
            Push("それ以上所持できません");
            return;
        }
        apdat_.ExecEvent(AppData.EVENT_ORVENDO_BUY);
        apdat_.SubMoney(food.price_, PlayerData.REPORT_ELSE);
        Food.FindFood(food);
        offer[OfferUnits]--;
        food.sellNew_ = false;
    }

    void LeaveShop()
    {
        ReturnToStoreScreen();
        // Clears the marks of all foods, not just those on offer. BuyIngredient clears sellNew_
        // for the bought food alone.
        foreach (Food food in apdat_.food_) food.sellNew_ = false;
        apdat_.ExecEvent(AppData.EVENT_RETURN_ORVENDO);
        ClearNewMarksOf(apdat_.food_);
    }

    void DrawShop(Graphics g)
    {
        apdat_.DrawWindow(g, 222, 165, 0, ORVENDO_NAME);
        apdat_.DrawBox(g, 16, 75, 224, 177);
        apdat_.DrawBox(g, 16, 178, 224, 200);
        // The clip cuts the merchant's figure down to a 16 by 18 portrait in the title bar.
        g.ClipRect(23, 68, 16, 18, true);
        apdat_.DrawCommon(g, 31, 95, AppData.RESCOM_SEB_CHARA_ORVENDO, AppData.RESCOM_IMG_CHARA_ORVENDO, 1);
        g.PopClip();

        DrawText(g, "名称", 51, 71, SC_WINDOW_BLACK);
        DrawText(g, "残り", ByLanguage(118, 138), 71, SC_WINDOW_BLACK);
        DrawText(g, "価格", ByLanguage(179, 187), 71, SC_WINDOW_BLACK);
        for (int row = scrollValue_; row < VisibleEnd(ShopOffers.Size(), ShopRows); row++)
            DrawOfferRow(g, row, 96 + 16 * (row - scrollValue_));
        apdat_.DrawVerticalScroll2(g, 225, 87, 4, 103, scrollValue_, ShopOffers.Size() - 1, ShopRows);

        Food selected = FoodOf(ShopOffers[select_]);
        DrawText(g, LT("<0>個所持しています", selected.haveNum_), 120, 196, SC_WINDOW_BLACK, AlignCenter);
        DrawEnExplainNotes(g, null, selected);
    }

    void DrawOfferRow(Graphics g, int row, int y)
    {
        Food food = FoodOf(ShopOffers[row]);
        int units = ShopOffers[row][OfferUnits];
        int textY = y - ByLanguage(4, 3);
        apdat_.DrawFoodIcon(g, food.icon_, 20, y - 6);
        DrawListRow(g, row, 36, y - 6, 183, sideMargin: 10);
        DrawText(g, food.name_, 40, textY, SC_WINDOW_BLACK, AlignLeft, 10);
        if (units > 0)
            apdat_.DrawNumImage(g, AppData.RESCOM_SEB_NUMBER11, units, ByLanguage(147, 159), y - 2, 0, AlignRight);
        else
            DrawText(g, "品切れ", ByLanguage(147, 155), textY, SC_WINDOW_RED, ByLanguage(AlignRight, AlignCenter), 10);
        DrawText(g, YEN("円", food.price_), 217, textY, SC_WINDOW_BLACK, AlignRight, 10);
        // The mark needs both conditions, so a food already in stock goes without it even if its
        // state is still unfound.
        if (food.state_ == FindableData.STATE_UNFINDED && food.haveNum_ == 0) DrawNewMark(g, 17, y);
    }
}
