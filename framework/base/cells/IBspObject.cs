using Mellowbite.Engine;

namespace tfw.bsp;

/// <summary>Something with a rectangle, which a <see cref="BspMap{T}"/> can file.</summary>
public interface IBspObject
{
    /// <returns>False while the object has no area.</returns>
    bool GetBspRect(out Area rect);

    BspKey GetBspKey();

    void SetBspKey(BspKey key);
}

/// <summary>The handle by which the map finds an object's cells again.</summary>
public sealed class BspKey(BspContents contents)
{
    public readonly BspContents contents_ = contents;
}

/// <summary>An object as it is filed.</summary>
public sealed class BspContents(IBspObject contents)
{
    public readonly IBspObject contents_ = contents;
    public BspRange range_;

    /// <summary>Set while a query has already found it.</summary>
    public bool check_;
}

/// <summary>One cell, with what lies in it in the order of filing.</summary>
public sealed class BspNode
{
    public readonly List<BspContents> list_ = [];
}

/// <summary>A block of cells, both ends included.</summary>
public readonly record struct BspRange(int X1, int Y1, int X2, int Y2)
{
    internal static readonly BspRange None = new(0, 0, -1, -1);

    internal bool Contains(int x, int y) => x >= X1 && x <= X2 && y >= Y1 && y <= Y2;
}
