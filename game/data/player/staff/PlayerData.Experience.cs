namespace data;

// Work is stored up as experience, which later raises the clerk's level in the job.
public partial class PlayerData
{
    public const int ADDEXPTYPE_KITCHEN = 0, ADDEXPTYPE_HALL_OLDER = 1, ADDEXPTYPE_HALL_CARRY = 2;
    public const int ADDEXPTYPE_HALL_REGI = 3, ADDEXPTYPE_HALL_PERFORMANCE = 4;
    public const int ADDEXPDISTRIBUTE_BASEMIN = 100, ADDEXPDISTRIBUTE_BASEMAX = 250;
}
