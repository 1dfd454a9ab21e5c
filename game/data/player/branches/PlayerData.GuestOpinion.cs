namespace data;

// How a party forms its opinion of a branch, and what that opinion earns at the register.
public partial class PlayerData
{
    public const int GETEVA_TYPE_SIT = 0, GETEVA_TYPE_OLDER = 1, GETEVA_TYPE_DISH = 2, GETEVA_TYPE_REGI = 3;
    public const int GETEVA_TYPE_STOREOUT = 4;

    public const int GETEVA_ROOT_POPULAR = 0, GETEVA_MAX_POPULAR = 1500;
    public const int GETEVA_ROOT_HALL = 1, GETEVA_MAX_HALL = 1000;
    public const int GETEVA_ROOT_KITCHEN = 2, GETEVA_MAX_KITCHEN = 1000;
    public const int GETEVA_ROOT_TABLE = 3, GETEVA_MAX_TABLE = 1500;
    public const int GETEVA_ROOT_DISH = 4, GETEVA_MAX_DISH = 7000;
    public const int GETEVA_ROOT_ELSE = 5, GETEVA_MAX_ELSE = 0;
    public const int GETEVA_ROOT_MAX = 6;

    public const int GETEVA_MAX = 10000, GETEVA_POPULAR_MAX = 100, GETEVA_STORE_MAX = 1000;
}
