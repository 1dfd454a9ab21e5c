namespace data;

/// <summary>A kind of map chip, whose picture follows the season (common chips) or the store's designs.</summary>
public class ChipModel : BaseData
{
    public const int ROOT_CHANGE = 0;
    public const int ROOT_COMMON = 1;

    public const int FLAG_INIT = 1 << 0;
    public const int FLAG_GROUND = 1 << 1;
    public const int FLAG_DISHSTAND = 1 << 2;
    public const int FLAG_ENTRANCE_L = 1 << 3;
    public const int FLAG_ENTRANCE_R = 1 << 4;
    public const int FLAG_INFLOOR = 1 << 5;
    public const int FLAG_INFLOOR_GROUND = 1 << 6;
    public const int FLAG_ANIME_FLYPAN = 1 << 7;
    public const int FLAG_ANIME_PAN = 1 << 8;
    public const int FLAG_ANIME_WATER = 1 << 9;
    public const int FLAG_ANIME_VEGETABLE = 1 << 10;
    public const int FLAG_ANIME_PACK = 1 << 11;
    public const int FLAG_ANIME_LAST = 1 << 12;
    public const int FLAG_CHANGE_FLOOR = 1 << 13;
    public const int FLAG_CHANGE_WALL = 1 << 14;
    public const int FLAG_CHANGE_COUNTER = 1 << 15;
    public const int FLAG_CHANGE_COMCOUNTER = 1 << 16;
    public const int FLAG_RUMP_OS10 = 1 << 17;
    public const int FLAG_RUMP_OS15 = 1 << 18;
    public const int FLAG_RUMP_OS12 = 1 << 19;
    public const int FLAG_WINTER = 1 << 20;
    public const int FLAG_SPRING = 1 << 21;
    public const int FLAG_AUTUMN = 1 << 22;

    /// <summary>A window, whose sprite has a frame for each season by day and then for each by night.</summary>
    public const int FLAG_VIEW = 1 << 23;

    const int Spring = 0;
    const int Autumn = 2;
    const int Winter = 3;
    const int Seasons = 4;

    /// <summary>The distance between a chip's pictures for two seasons or designs.</summary>
    const int PicturesPerVariant = 100;

    const int FirstCommonGround = 100;

    /// <summary>The table the chip comes from.</summary>
    public int root_;

    public string name_;
    public int category_;
    public int seb_;
    public int img_;
    public int frame_;
    public int depth_revise_;

    /// <summary>The chip underneath: -1 none, below 100 a changeable chip, else a common chip's id + 100.</summary>
    public int groundChip_;

    public string explain_;

    public ChipModel() { }

    public ChipModel(int no, int root, string src)
    {
        root_ = root;
        Load(no, src);
    }

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        category_ = row.Int(2);
        seb_ = row.Int(3);
        img_ = row.Int(4);
        frame_ = row.Int(5);
        depth_revise_ = row.Int(6);
        groundChip_ = row.Int(7);
        explain_ = row.Text(8);
        flag_ = row.Int(9);
    }

    public Seb GetSeb() => (root_ == ROOT_COMMON ? apdat_.resCommanMapChip_ : apdat_.resChangeMapChip_).seb[seb_];

    public ChipModel GetGroundModel() => groundChip_ switch
    {
        -1 => null,
        >= FirstCommonGround => apdat_.commonChipModels_[groundChip_ - FirstCommonGround],
        _ => apdat_.changeChipModels_[groundChip_],
    };

    /// <param name="season">0 spring to 3 winter.</param>
    public int GetImgId(Store store, int season) =>
        img_ + PicturesPerVariant * (root_ == ROOT_CHANGE ? DesignVariant(store) : SeasonVariant(season));

    /// <summary>The frame to draw: what a window looks out on, or the only frame of any other chip.</summary>
    public int GetFrame(int season, bool night) => Check(FLAG_VIEW) ? season + (night ? Seasons : 0) : 0;

    int SeasonVariant(int season) => season switch
    {
        Winter when Check(FLAG_WINTER) => 1,
        Spring when Check(FLAG_SPRING) => 2,
        Autumn when Check(FLAG_AUTUMN) => 3,
        _ => 0,
    };

    int DesignVariant(Store store)
    {
        if (Check(FLAG_CHANGE_WALL)) return store.root_wall_;
        if (Check(FLAG_CHANGE_FLOOR)) return store.root_floor_;
        return Check(FLAG_CHANGE_COUNTER) ? store.root_regi_ : 0;
    }
}
