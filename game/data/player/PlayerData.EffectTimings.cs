namespace data;

// The lengths in frames and the heights in pixels of the effects shown over people.
public partial class PlayerData
{
    public const int EFF_EXP_WAIT = 0, EFF_EXP_TIME1 = 4, EFF_EXP_TIME2 = 12, EFF_EXP_INITY = 22, EFF_EXP_DIS = 5;
    public const int EFF_LVUP_WAIT = 6, EFF_LVUP_TIME1 = 10, EFF_LVUP_TIME2 = 40;
    public const int EFF_LVUP_INITY = 18, EFF_LVUP_DIS = 10;
    public const int EFF_STOREEVA_WAIT = 0, EFF_STOREEVA_TIME1 = 10, EFF_STOREEVA_TIME2 = 20, EFF_STOREEVA_TIME3 = 15;
    public const int EFF_STOREEVA_INITY = 26;
    public const int EFF_GETENE_WAIT = 0, EFF_GETENE_TIME1 = 10, EFF_GETENE_TIME2 = 8, EFF_GETENE_TIME3 = 15;
    public const int EFF_GETENE_INITY = 1;
    public const int EFF_KIRAKIRA_TIME = 28, EFF_MONEY_TIME = 12;

    /// <summary>In thousandths of a pixel.</summary>
    public const int EFF_GETEVE_DIS = -3000;
}
