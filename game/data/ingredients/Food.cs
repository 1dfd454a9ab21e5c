namespace data;

/// <summary>An ingredient with which dishes are developed and strengthened.</summary>
public class Food : FindableData
{
    public const int FOOD_HAVEMAX = 99;

    /// <summary>The bit below those of the merchant's sale groups.</summary>
    public const int FLAG_SELLITEM_OFF = 1;

    /// <summary>The number of sale groups.</summary>
    public const int SELLITME_MAX = 8;

    /// <summary>Set during a game once the merchant has offered the ingredient.</summary>
    public const int FLAG_INIT_SELL = 512;

    public static readonly string[] CATEGORY_NAME =
        ["全カテゴリー", "薬味・調味料", "野菜", "穀類・既製品", "肉・乳製品", "ﾌﾙｰﾂ", "魚介", "高級品"];

    public string name_;
    public int icon_;
    public int category_;
    public int star_;
    public int taste_;
    public int charm_;

    /// <summary>What it adds to each of a dish's eight elements.</summary>
    public int[] v_element_;

    public int init_haveNum_;
    public int price_;

    /// <summary>When it is in season: 1 spring to 4 winter, 0 never.</summary>
    public int season_;

    public string en_explain_;
    public int haveNum_;

    /// <summary>On sale for the first time.</summary>
    public bool sellNew_;

    public Food() { }

    public Food(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        icon_ = row.Int(2);
        category_ = row.Int(3);
        star_ = row.Int(4);
        taste_ = row.Int(5);
        charm_ = row.Int(6);
        v_element_ = row.List(7);
        init_haveNum_ = row.Int(8);
        price_ = row.Int(9);
        season_ = row.Int(10);
        en_explain_ = row.Text(11);
        flag_ = row.Int(12);
    }

    public override void Init()
    {
        base.Init();
        sellNew_ = false;
        haveNum_ = init_haveNum_;
        flag_ &= ~FLAG_INIT_SELL;
    }

    public override void NewGame()
    {
        Init();
        if (haveNum_ > 0) state_ = STATE_FINDED;
    }

    public bool IsInSaleGroup(int group) => Check(2 << group);

    /// <summary>The player gains one of the ingredient.</summary>
    public static void FindFood(Food find_food)
    {
        find_food.Discover();
        find_food.haveNum_ = Math.Min(find_food.haveNum_ + 1, FOOD_HAVEMAX);
    }

    public override void Serialize(OutputStream os)
    {
        StreamUtil.WriteShort(os, haveNum_);
        WriteShortState(os);
        StreamUtil.WriteBoolean(os, sellNew_);
    }

    public override void Deserialize(InputStream stream)
    {
        haveNum_ = StreamUtil.ReadShort(stream);
        ReadShortState(stream);
        sellNew_ = StreamUtil.ReadBoolean(stream);
    }
}
