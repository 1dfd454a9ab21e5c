namespace data;

/// <summary>A type of guest: its looks, its tastes, when it starts to come and how it rewards a good visit.</summary>
public class Guest : FindableData
{
    public const int GUEST_NONE = -1;

    /// <summary>Types in each generation; the table lists them generation by generation.</summary>
    public const int MAX_NUM = 8;

    public string name_;
    public int generation_;
    public int sex_;
    public int[] face_;
    public int[] body_;

    // The hundreds of evaluation points at which this type awards 0 and 100.
    public int storeEva_min_;
    public int storeEva_max_;

    // Weights of a dish's taste, charm and eight elements in this type's judgement.
    public int w_taste_;
    public int w_charm_;
    public int[] w_element_;

    /// <summary>Pairs of guest type and score, any one of which makes this type start to come.</summary>
    public int[][] termGuestAppear_;

    // Terms and effects of the three satisfaction bonuses.
    public int[][][] termsScript_;
    public int[][][] execsScript_;

    // Both 0 to 100; sociable guests come in parties.
    public int appetite_;
    public int friend_;

    /// <summary>The best evaluation this type has awarded, 0 to 100.</summary>
    public int storeEva_highScore;

    /// <summary>One bit for each satisfaction bonus that has been paid.</summary>
    public int flg_satisfyBonus;

    public Guest() { }

    public Guest(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        generation_ = row.Int(2);
        sex_ = row.Int(3);
        face_ = row.List(4);
        body_ = row.List(5);
        storeEva_min_ = row.Int(6);
        storeEva_max_ = row.Int(7);
        w_taste_ = row.Int(8);
        w_charm_ = row.Int(9);
        w_element_ = row.List(10);
        termGuestAppear_ = row.Pairs(11);
        termsScript_ = [row.Script(12), row.Script(14), row.Script(16)];
        execsScript_ = [row.Script(13), row.Script(15), row.Script(17)];
        appetite_ = row.Int(18);
        friend_ = row.Int(19);
        flag_ = row.Int(20);
    }

    public override void Init()
    {
        base.Init();
        storeEva_highScore = 0;
        flg_satisfyBonus = 0;
    }

    /// <summary>A starting type reveals its generation, so generations must have been reset first.</summary>
    public override void NewGame()
    {
        base.NewGame();
        if (Check(FLAG_INIT)) apdat_.generation_[generation_].Discover();
    }

    /// <summary>Lets every type whose terms are now met start to come.</summary>
    public static void ChTermAppear(int nowStore_index)
    {
        foreach (Guest guest in apdat_.guest_)
        {
            if (guest.state_ != STATE_UNFINDED || !guest.MeetsAnAppearTerm()) continue;
            guest.ChangeState(STATE_FINDED);
            p_data.now_store[nowStore_index]?.SetStoreEva(nowStore_index);
        }
    }

    /// <summary>This type's evaluation, 0 to 100, of a visit worth so many points.</summary>
    public int GetStoreEva(int value) =>
        GameUtil.RateConvert(value, storeEva_min_ * 100, storeEva_max_ * 100, 0, 100, true);

    public override void Serialize(OutputStream os)
    {
        WriteShortState(os);
        StreamUtil.WriteShort(os, storeEva_highScore);
        StreamUtil.WriteShort(os, flg_satisfyBonus);
    }

    public override void Deserialize(InputStream stream)
    {
        ReadShortState(stream);
        storeEva_highScore = StreamUtil.ReadShort(stream);
        flg_satisfyBonus = StreamUtil.ReadShort(stream);
    }

    bool MeetsAnAppearTerm()
    {
        foreach (int[] term in termGuestAppear_)
        {
            Guest other = apdat_.guest_[term[0]];
            if (other.state_ == STATE_FINDED && other.storeEva_highScore >= term[1]) return true;
        }
        return false;
    }
}
