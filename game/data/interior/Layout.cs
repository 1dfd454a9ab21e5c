namespace data;

/// <summary>A design of floor, walls or register that a reform can choose.</summary>
public class Layout : FindableData
{
    public const int FLAG_CHROOT_OFF = 1;
    public const int FLAG_ROOT_FLOOR = 2;
    public const int FLAG_ROOT_WALL = 4;
    public const int FLAG_ROOT_REGI = 8;

    static readonly int[] temp_generationAry = new int[3];

    public string name_;
    public int category_;

    /// <summary>The design's number within its kind, which selects the map chips' pictures.</summary>
    public int root_index_;

    public int cost_;

    /// <summary>Popularity with each generation.</summary>
    public int[] popular_;

    public Layout() { }

    public Layout(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        category_ = row.Int(2);
        root_index_ = row.Int(3);
        cost_ = row.Int(4);
        popular_ = row.StrictList(5);
        flag_ = row.Int(6);
    }

    /// <summary>Up to three generations that like the design, then -1; the next call overwrites the array.</summary>
    public static int[] GetGenerationAry(Layout layout) => Generation.ListAdmirers(layout.popular_, temp_generationAry);

    /// <summary>The design of that kind and number, or null.</summary>
    public static Layout GetLayout(int flag_layout, int root_index)
    {
        foreach (Layout layout in apdat_.layout_)
            if (layout.Check(flag_layout) && layout.root_index_ == root_index) return layout;
        return null;
    }
}
