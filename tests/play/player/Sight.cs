using System.Linq;

namespace Mellowbite.Play;

/// <summary>What a player can know of the running game. Nothing here changes it.</summary>
public static class Sight
{
    public static AppData Game => AppData.GetInstance();

    public static PlayerData Business => PlayerData.GetInstance();

    public static FormBase Top => FormManager.GetInstance().GetTopForm();

    public static bool OnStoreScreen => Top == Game.frmGame_;

    public static long Money => Game.save_.lngs[AppData.SAVEL_MONEY];

    /// <summary>As the top bar shows it, from 1.</summary>
    public static int Year => Game.save_.ints[AppData.SAVEI_YEAR] + 1;

    /// <summary>1 to 12.</summary>
    public static int Month => Game.save_.ints[AppData.SAVEI_MONTH] + 1;

    public static int Hour => Game.frmGame_.game_sec / GameForm.UnitsPerHour;

    /// <summary>Months since the January of year 1.</summary>
    public static int Today => (Year - 1) * GameForm.MonthsPerYear + Month - 1;

    public static bool HasEnded => Game.save_.ints[AppData.SAVEI_ENDING] == 1;

    public static IEnumerable<int> OpenSlots =>
        Enumerable.Range(0, AppData.MAP_MAX).Where(slot => Business.now_store[slot] != null);

    public static IEnumerable<Store> Branches => Business.now_store.Where(store => store != null);

    public static IEnumerable<Menu> DishesInStock => Game.menu_.Where(dish => IsFound(dish) && dish.haveNum_ > 0);

    public static IEnumerable<Food> FoodsInStock => Game.food_.Where(food => IsFound(food) && food.haveNum_ > 0);

    public static IEnumerable<string> KnownThings =>
    [
        .. Game.guest_.Where(IsFound).Select(guest => "guest " + guest.name_),
        .. Game.menu_.Where(IsFound).Select(dish => "dish " + dish.name_),
        .. Game.recipe_.Where(IsFound).Select(recipe => "recipe " + Game.menu_[recipe.new_menu_].name_),
        .. Game.food_.Where(IsFound).Select(food => "ingredient " + food.name_),
        .. Game.mplan_.Where(IsFound).Select(plan => "plan " + plan.name_),
        .. Game.furnitureSet_.Where(IsFound).Select(set => "table " + set.name_),
        .. Game.layout_.Where(IsFound).Select(design => "design " + design.name_),
    ];

    public static int SeatsAt(SetMath spot) => spot.SizeId == 2 ? 4 : spot.SizeId + 1;

    public static bool IsFound(FindableData record) => record is { state_: not FindableData.STATE_UNFINDED };

    public static IEnumerable<Menu> MenuOf(Store branch) =>
        branch.menu_set.Where(id => id != Store.MENU_NONE).Select(id => Game.menu_[id]);

    public static IEnumerable<ClerkData> StaffAt(int[] places) =>
        places.Where(id => id != ClerkData.CLERK_NONE).Select(id => Game.clerkData_[id]);

    /// <summary>What the guests of one branch paid in the month before this one.</summary>
    public static int LastTakingsOf(int slot) => LastMonthOf(Business.player_income[slot])[PlayerData.Received];

    public static long LastTakings => OpenSlots.Sum(slot => (long)LastTakingsOf(slot));

    /// <summary>The amounts received and paid on one line of the books in the month before this one.</summary>
    public static int[] LastMonthOf(int[][][] line) =>
        Month == 1 ? line[PlayerData.LastYear][^1] : line[PlayerData.ThisYear][Month - 2];
}
