using Mellowbite.Engine;

namespace tfw.bsp;

/// <summary>Files objects into a grid that grows as needed, so that those near a rectangle are quickly found.</summary>
public class BspMap<T>(int width, int height) where T : IBspObject
{
    readonly List<T> list_ = [];
    readonly List<BspContents> bspList_ = [];
    T[] bspResult_ = new T[10];
    BspNode[,] nodes_ = { { new() } };

    /// <summary>The cells that the grid holds.</summary>
    BspRange bounds;

    public int Count => list_.Count;

    public T this[int index] => list_[index];

    public void Add(T contents)
    {
        if (!contents.GetBspRect(out var rect)) return;
        var entry = new BspContents(contents) { range_ = BspRange.None };
        contents.SetBspKey(new BspKey(entry));
        Refile(entry, GetBspPoints(rect));
        list_.Add(contents);
    }

    public void Remove(T contents)
    {
        if (contents.GetBspKey() is not { } key) return;
        Refile(key.contents_, BspRange.None);
        contents.SetBspKey(null);
        list_.Remove(contents);
    }

    /// <summary>Files an object again after it moved, or adds one that is not filed.</summary>
    public void Update(T contents)
    {
        if (contents.GetBspKey() is not { } key) Add(contents);
        else if (contents.GetBspRect(out var rect)) Refile(key.contents_, GetBspPoints(rect));
    }

    public T[] GetRange(float x, float y, float width, float height)
    {
        int count = GetRange(x, y, width, height, out var found);
        return found[..count];
    }

    /// <summary>Finds what lies in any cell that a rectangle touches; the caller makes the exact test.</summary>
    /// <param name="list">The map's own buffer, valid until the next query.</param>
    public int GetRange(float x, float y, float width, float height, out T[] list)
    {
        var range = GetBspPoints(new Area(x, y, width, height));
        bspList_.Clear();
        for (int row = Math.Max(range.Y1, bounds.Y1); row <= Math.Min(range.Y2, bounds.Y2); row++)
        {
            for (int column = Math.Max(range.X1, bounds.X1); column <= Math.Min(range.X2, bounds.X2); column++)
            {
                foreach (var entry in Cell(column, row).list_)
                {
                    if (!entry.check_) bspList_.Add(entry);
                    entry.check_ = true;
                }
            }
        }

        if (bspResult_.Length < bspList_.Count) bspResult_ = new T[bspList_.Count];
        for (int i = 0; i < bspList_.Count; i++)
        {
            bspList_[i].check_ = false;
            bspResult_[i] = (T)bspList_[i].contents_;
        }
        list = bspResult_;
        return bspList_.Count;
    }

    public BspRange GetBspPoints(Area rect) => new(
        CellOf(rect.X, width), CellOf(rect.Y, height),
        CellOf(rect.X + rect.Width - 1, width), CellOf(rect.Y + rect.Height - 1, height));

    public void Expand(BspRange range)
    {
        var wider = new BspRange(
            Math.Min(bounds.X1, range.X1), Math.Min(bounds.Y1, range.Y1),
            Math.Max(bounds.X2, range.X2), Math.Max(bounds.Y2, range.Y2));
        if (wider == bounds) return;

        var nodes = new BspNode[wider.Y2 - wider.Y1 + 1, wider.X2 - wider.X1 + 1];
        for (int y = wider.Y1; y <= wider.Y2; y++)
        {
            for (int x = wider.X1; x <= wider.X2; x++)
                nodes[y - wider.Y1, x - wider.X1] = bounds.Contains(x, y) ? Cell(x, y) : new BspNode();
        }
        (nodes_, bounds) = (nodes, wider);
    }

    static int CellOf(float position, int size) => (int)position / size - ((int)position < 0 ? 1 : 0);

    BspNode Cell(int x, int y) => nodes_[y - bounds.Y1, x - bounds.X1];

    void Refile(BspContents entry, BspRange range)
    {
        Expand(range);
        ForCellsOnlyIn(entry.range_, range, entry, static (cell, leaving) => cell.list_.Remove(leaving));
        ForCellsOnlyIn(range, entry.range_, entry, static (cell, entering) => cell.list_.Add(entering));
        entry.range_ = range;
    }

    void ForCellsOnlyIn(BspRange range, BspRange except, BspContents entry, Action<BspNode, BspContents> change)
    {
        for (int y = range.Y1; y <= range.Y2; y++)
        {
            for (int x = range.X1; x <= range.X2; x++)
            {
                if (!except.Contains(x, y)) change(Cell(x, y), entry);
            }
        }
    }
}
