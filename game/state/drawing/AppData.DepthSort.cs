/*
 * Collects what the map shows in one paint and puts it in order of depth. InsertMapObject appends
 * to the ZLIST_TMP list, zsort then orders that list by rising depth, and DrawZSortObjects paints
 * it from first to last, so a larger depth covers a smaller one. ClearZSortObjects has to come
 * before the next round of inserts, since drawing leaves the list filled.
 */
namespace main;

// The map is painted back to front: chips, tables and people first list themselves here.
public partial class AppData
{
    public const int ZLIST_TMP = 0;
    /// <summary>
    /// The number of lists, not the index of one.
    /// </summary>
    public const int ZLIST_END = 1;

    public const int GOBJTYPE_FUKIDASHI = 0;
    public const int GOBJTYPE_HUMAN = 1;
    public const int GOBJTYPE_CLERK = 2;
    public const int GOBJTYPE_MAPCHIP = 3;
    public const int GOBJTYPE_GAME = 4;
    public const int GOBJTYPE_COM = 5;
    public const int GOBJTYPE_COM_IMG = 6;
    public const int GOBJTYPE_FURNITURE = 7;
    public const int GOBJTYPE_FURNITURE_IMG = 8;
    public const int GOBJTYPE_ARTICLE_IMG = 9;
    public const int GOBJTYPE_DISHICON = 10;
    public const int GOBJTYPE_COOKTOOL = 11;
    public const int GOBJTYPE_RUMP = 12;
    public const int GOBJTYPEBITS_ALL = 0xFFFF;

    public readonly List<MapObject>[] mapObjects_ = [new(200)];

    public void ClearZSortObjects(int listId = ZLIST_TMP) => mapObjects_[listId].Clear();

    public void InsertMapObject(
        int type, int id, int depth, int img, int seb, int frame, int x, int y, bool dark = false, int layer = -1) =>
        mapObjects_[ZLIST_TMP].Add(new MapObject(type, id, depth, img, seb, frame, x, y, dark, layer));

    /// <summary>
    /// Passes -1 as the picture, which suits kinds such as GOBJTYPE_COM that are drawn without Img;
    /// DrawFrom would use it as an index.
    /// </summary>
    public void InsertMapObject(int type, int id, int depth, int seb, int frame, int x, int y, bool dark = false) =>
        InsertMapObject(type, id, depth, -1, seb, frame, x, y, dark);

    public void zsort(int zlist)
    {
        if (mapObjects_[zlist].Count > 0) quickSort(mapObjects_[zlist], 0, mapObjects_[zlist].Count - 1);
    }

    // Which of two objects at one depth covers the other follows from this exact procedure, so List.Sort won't do.
    public static void quickSort(List<MapObject> a, int i, int j)
    {
        // Stops at a single item or when all depths are equal, recursing to the left and looping
        // on the right.
        while (i != j && pivot(a, i, j) is var p and not -1)
        {
            // Depths 5, 9, 2 give the pivot 9, become 5, 2, 9, and k is 2. The pivot is the larger
            // of two different depths, so neither side is empty and both shrink.
            int k = partition(a, i, j, a[p].Depth);
            quickSort(a, i, k - 1);
            i = k;
        }
    }

    /// <summary>The larger of the first two depths that differ, or -1 when all are the same.</summary>
    static int pivot(List<MapObject> a, int i, int j)
    {
        for (int m = i + 1; m <= j; m++)
        {
            if (a[m].Depth != a[i].Depth) return a[i].Depth < a[m].Depth ? m : i;
        }
        return -1;
    }

    static int partition(List<MapObject> a, int i, int j, int x)
    {
        int left = i, right = j;
        while (left <= right)
        {
            while (left <= j && a[left].Depth < x) left++;
            while (right >= i && a[right].Depth >= x) right--;
            if (left > right) break;
            (a[left], a[right]) = (a[right], a[left]);
            left++;
            right--;
        }
        // The first index whose depth is at least x; everything before it in the range is smaller.
        return left;
    }
}
