namespace data;

/// <summary>Draws the merchant's offers, pairs of ingredient and quantity, from the ingredient table.</summary>
internal sealed class SeasonalSale(Food[] foods, Vector<int[]> offers)
{
    /// <param name="releasedGroups">One bit for each unlocked sale group.</param>
    /// <param name="season">0 spring to 3 winter.</param>
    public void Draw(int releasedGroups, int season)
    {
        offers.Clear();
        foreach (Food food in foods) food.sellNew_ = false;

        for (int group = 0; group < Food.SELLITME_MAX; group++)
            if (BitUtil.Check(releasedGroups, 1 << group)) DrawGroup(group, season);
        if (offers.IsEmpty()) OfferFirstStaple();

        foreach (int[] offer in offers)
        {
            Food food = foods[offer[0]];
            if (food.state_ == Food.STATE_UNFINDED && food.haveNum_ == 0) food.new_ = true;
        }
    }

    void DrawGroup(int group, int season)
    {
        for (int index = 0; index < foods.Length; index++)
        {
            Food food = foods[index];
            if (!food.IsInSaleGroup(group)) continue;

            bool inSeason = food.season_ == season + 1;
            if (GameUtil.Random(100) < (inSeason ? 40 : 70)) continue;
            Offer(index, inSeason ? 2 + GameUtil.Random(4) : 1 + GameUtil.Random(2));

            if (food.Check(Food.FLAG_INIT_SELL)) continue;
            food.flag_ |= Food.FLAG_INIT_SELL;
            food.sellNew_ = true;
        }
    }

    /// <summary>The merchant never comes empty-handed.</summary>
    void OfferFirstStaple()
    {
        int index = Array.FindIndex(foods, food => food.IsInSaleGroup(0));
        if (index >= 0) Offer(index, 1 + GameUtil.Random(2));
    }

    /// <summary>An ingredient drawn in several groups keeps its first place and collects the quantities.</summary>
    void Offer(int index, int quantity)
    {
        foreach (int[] offer in offers)
        {
            if (offer[0] != index) continue;
            offer[1] += quantity;
            return;
        }
        offers.Add([index, quantity]);
    }
}
