namespace data;

/// <summary>One drawable piece of a table set: a table or a chair.</summary>
public class Furniture : BaseData
{
    public string name_;
    public int category_;

    // Sprite, picture and frame in the furniture resource set.
    public int seb_;
    public int img_;
    public int frame_;

    public int depth_revise_;

    /// <summary>Depth correction for a chair that is drawn again over its sitter.</summary>
    public int depth_revise_2;

    public string explain_;

    public Furniture() { }

    public Furniture(int no, string src) => Load(no, src);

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
        depth_revise_2 = row.Int(7);
        explain_ = row.Text(8);
        flag_ = row.Int(9);
    }
}
