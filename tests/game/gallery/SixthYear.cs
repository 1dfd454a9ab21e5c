/*
 * Fills a new game with progress by writing to its records directly, so that the gallery has
 * something to show. Stage calls SetUp once, then plays on a little and saves the result, which
 * the scenes load. The order counts: OpenBranches raises nowStoreNum, which KeepBooks loops over,
 * and RefreshStoreParam runs last, when stores and staff are in place.
 */
using System.Linq;
using static main.AppData;

namespace Mellowbite.Tests.Gallery;

/// <summary>Turns a new game into a thriving one in its sixth year, with something in every list.</summary>
static class SixthYear
{
    /// <summary>
    /// Counted from 0, so books are kept for nine months, 0 to 8. Clerks are credited with the
    /// eight before this one: (1 &lt;&lt; 8) - 1 sets bits 0 to 7.
    /// </summary>
    const int Month = 8;

    static PlayerData Player => PlayerData.GetInstance();

    public static void SetUp(AppData game)
    {
        Array.Fill(game.eventNum_, 1);
        // Here ~0 sets all the bits of both flags.
        Player.flg_androidAddEvent = Player.flg_storePopularOver50 = ~0;
        (game.save_.ints[SAVEI_YEAR], game.save_.ints[SAVEI_MONTH]) = (5, Month);
        game.save_.lngs[SAVEL_MONEY] = 12_345_600;
        Discover(game);
        OpenBranches(game);
        Hire(game);
        KeepBooks(game);
        Player.RefreshStoreParam();
    }

    static void Discover(AppData game)
    {
        FindableData[] known =
        [
            .. game.mplan_, .. game.layout_, .. game.furnitureSet_, .. game.fs_, .. game.job_,
            .. game.recipe_.Take(20), .. game.guest_.Where(guest => guest.id_ % 8 < 6),
        ];
        foreach (FindableData record in known) record.Discover();
        foreach (Menu dish in game.menu_.Take(40)) Menu.FindMenu(dish);
        // The first twenty foods go through FindFood twice, the next twenty once.
        foreach (Food food in game.food_.Take(40).Concat(game.food_.Take(20))) Food.FindFood(food);
        // Gives the scores 0, 23, 46, 69 and 92 in turn.
        foreach (Guest guest in game.guest_) guest.storeEva_highScore = guest.id_ % 5 * 23;

        // Only the latest finds still carry their mark.
        FindableData[] all = [.. known, .. game.menu_, .. game.food_];
        // The &= can only clear a mark, never add one; positions 2, 7, 12 and so on keep theirs.
        for (int i = 0; i < all.Length; i++) all[i].new_ &= i % 5 == 2;

        game.fs_[0].conquest[0][FoodSeach.CONQUEST_STATE] = FoodSeach.CONQUEST_STATE_OPEN;
        game.fs_[0].conquest[1] = [FoodSeach.CONQUEST_STATE_FINED, game.fs_[0].conquestMeterMax_ / 3];
        // The pairs run [0, 1], [6, 2], [12, 3], [18, 0], so the second number is 0 in every
        // fourth offer.
        Player.orvendo_sellItem = [.. Enumerable.Range(0, 9).Select(offer => new[] { 6 * offer, (offer + 1) % 4 })];
        Player.extendable_num_ = 2;
    }

    static void OpenBranches(AppData game)
    {
        Player.ExtendStore(0);
        Player.AddNewStore(1, 1, 0);
        Player.AddNewStore(2, 3, 0);
        for (int slot = 0; slot < Player.nowStoreNum; slot++)
        {
            Store branch = Player.now_store[slot];
            foreach (SetMath spot in maps_[slot].setmath_node)
            {
                FurnitureSet[] fitting = Array.FindAll(game.furnitureSet_, set => set.setSize_ == 1 << spot.SizeId);
                // Needs at least three furniture sets of each size in use, or the index runs out
                // of range.
                spot.furniture_set = fitting[spot.index % 3];
            }
            // Stops one short, leaving the last place unfilled for the picture dishes-info-empty.
            // Store 0 gets dishes 0, 3, 6 and store 1 gets 1, 4, 7, so stores share none.
            for (int dish = 0; dish < branch.menu_set.Length - 1; dish++)
                Menu.SetMenuSet(branch, dish, game.menu_[3 * dish + slot]);
            Player.SetHumanAppearData(slot);
        }
    }

    static void Hire(AppData game)
    {
        foreach (ClerkData clerk in game.clerkData_.Take(24))
        {
            // Levels stay within 1 to MAX_LV, and shift by one from clerk to clerk.
            for (int job = 0; job < 9; job++) clerk.job_lv_[job] = 1 + (job + clerk.id_) % Job.MAX_LV;
            clerk.SetClerkJobData();
            clerk.Update_equipSkill(true);
            clerk.SetDispValue();
            (clerk.goWorkMonthNum_, clerk.totalSalary_) = ((1 << Month) - 1, Month * clerk.salary_);
            // Clerks already employed get the new levels above but are not hired again.
            if (Player.clerks.Contains(clerk.id_)) continue;

            Player.AddNewClerk(clerk.id_);
            clerk.new_ = clerk.id_ % 8 == 7;
            // Clerks 17 to 23 are hired but not sent to a store here.
            if (clerk.id_ < 17) Player.SetClerkRestroomToStore(clerk);
        }
    }

    static void KeepBooks(AppData game)
    {
        for (int month = 0; month <= Month; month++)
        {
            for (int slot = 0; slot < Player.nowStoreNum; slot++)
            {
                // For the first store, month 0 gives 900,000 and month 2 gives 1,500,000; the
                // second store takes half. The remainder by 3 makes takings dip in months 3 and 6.
                int takings = (900_000 + 130_000 * month + 170_000 * (month % 3)) / (slot + 1);
                Player.player_income[slot][PlayerData.ThisYear][month] = [takings, 310_000];
                Player.player_restComeNum[slot][month] = takings / 9000;
            }
            Player.player_report[PlayerData.REPORT_MPLAN][PlayerData.ThisYear][month] = [0, 450_000];
            Player.player_report[PlayerData.REPORT_ELSE][PlayerData.ThisYear][month] = [120_000, 80_000];
        }
        Player.player_yearhighIncome = 23_456_000;
        game.SetHighScore(64_200);
        game.sysSave_.strs[SYSSAVES_HIGHSCORE_NAME] = game.save_.strs[SAVES_NAME];
    }
}
