namespace form;

// What the player can offer, and the throwing of it.
public partial class MiniGameForm
{
    public const int ACT_ICON = 0, ACT_RET_MONEY = 1, ACT_RET_IMPRESS = 2, ACT_SKILL = 3;

    /// <summary>The offer is lobbed at the other employer instead of thrown at the candidate.</summary>
    public const int SKILL_ARC = 1;

    /// <summary>The offers. The first raises the salary; the others are paid for at once.</summary>
    public const int SalaryRaise = 0, Gift = 1, Treat = 2, Interference = 3;

    public const int POWER_MAX = 10000, POWER_V = 500;

    const int ACT_IMPRESS_MAX = 2000;
    const int StartingSalary = 10000;

    /// <summary>By offer: its picture, the money favour and impression of a full-power hit, its skill.</summary>
    static readonly int[][] ACT_DATA = [[1, 2000, 2000, 0], [2, 50, 100, 0], [3, 200, 2000, 0], [4, 50, 50, SKILL_ARC]];

    /// <summary>By offer and rank.</summary>
    static readonly string[][] ACT_DATANAME =
    [
        ["月給ｱｯﾌﾟ", "月給ｱｯﾌﾟ", "月給ｱｯﾌﾟ", "月給ｱｯﾌﾟ", "月給ｱｯﾌﾟ"],
        ["ｱｲｽｸﾘｰﾑをあげる", "大盛り券をあげる", "ｽﾃｰｷをあげる", "花束をﾌﾟﾚｾﾞﾝﾄ", "映画券をあげる"],
        ["手作り料理", "ﾊﾟｰﾃｨｰに招待", "ﾏｸﾞﾛをﾌﾟﾚｾﾞﾝﾄ", "食べ放題に招待", "ﾃﾞｨﾅｰに招待"],
        ["妨害する", "妨害する", "妨害する", "妨害する", "妨害する"],
    ];

    /// <summary>In yen, by offer and rank.</summary>
    static readonly int[][] ACT_DATACOST =
    [
        [10000, 10000, 10000, 10000, 20000],
        [5000, 10000, 30000, 80000, 100000],
        [50000, 100000, 200000, 250000, 500000],
        [50000, 50000, 50000, 50000, 50000],
    ];

    public int select_act;

    /// <summary>Refills after each throw; an offer thrown with less than the full power counts for less.</summary>
    public int power;

    /// <summary>The monthly salary offered so far, in yen.</summary>
    public int salary;

    /// <summary>Only a rival who is there can be interfered with.</summary>
    int OffersOnSale => IsRivalPresent ? ACT_DATA.Length : Interference;

    public void Tama_throw(int h_index, int act_index)
    {
        Human thrower = h_obj[h_index];
        int height = TAMA_INIT_OY + (int)thrower.pos.y_;
        int strength = h_index == MY ? power : POWER_MAX;
        tamas.Add(new ThrownOffer(h_index, act_index, strength) { X = (int)thrower.pos.x_, Y = height });

        thrower.ClearScript();
        thrower.AddCommandChangeSeb(Human.SEB_H_REGI);
        thrower.AddCommandRegi(false);
        thrower.AddCommandChangeSeb(Human.SEB_H_WALK);
        thrower.AddCommandFlagOff(Human.FLG_ANIME);
        if (h_index != MY) return;

        int cost = ACT_DATACOST[act_index][mplan_rank];
        if (act_index == SalaryRaise) salary += cost;
        else apdat_.SubMoney(cost, PlayerData.REPORT_ELSE);
    }

    void ResetOffers()
    {
        (select_act, power, salary) = (SalaryRaise, POWER_MAX, StartingSalary);
        tamas.Clear();
    }

    void RefillPower() => power = Math.Min(power + POWER_V, POWER_MAX);

    void ReadOfferKeys()
    {
        int offers = OffersOnSale;
        if (canvas_.CheckKeyRepeat(Canvas.KEY_UP)) select_act = (select_act + offers - 1) % offers;
        else if (canvas_.CheckKeyRepeat(Canvas.KEY_DOWN)) select_act = (select_act + 1) % offers;

        if (!canvas_.CheckKeyPulse(Canvas.KEY_SELECT)) return;
        Tama_throw(MY, select_act);
        power = 0;
    }
}
