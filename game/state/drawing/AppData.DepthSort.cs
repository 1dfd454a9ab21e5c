namespace main;

// The map is painted back to front: chips, tables and people first list themselves here.
public partial class AppData
{
    public const int ZLIST_TMP = 0;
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

    const int FirstCommonChip = 100;
    const int EatenDishFrame = 3;

    public readonly List<MapObject>[] mapObjects_ = [new(200)];

    public void ClearZSortObjects(int listId = ZLIST_TMP) => mapObjects_[listId].Clear();

    public void InsertMapObject(
        int type, int id, int depth, int img, int seb, int frame, int x, int y, bool dark = false, int layer = -1) =>
        mapObjects_[ZLIST_TMP].Add(new MapObject(type, id, depth, img, seb, frame, x, y, dark, layer));

    public void InsertMapObject(int type, int id, int depth, int seb, int frame, int x, int y, bool dark = false) =>
        InsertMapObject(type, id, depth, -1, seb, frame, x, y, dark);

    public void zsort(int zlist)
    {
        if (mapObjects_[zlist].Count > 0) quickSort(mapObjects_[zlist], 0, mapObjects_[zlist].Count - 1);
    }

    // Which of two objects at one depth covers the other follows from this exact procedure, so List.Sort won't do.
    public static void quickSort(List<MapObject> a, int i, int j)
    {
        while (i != j && pivot(a, i, j) is var p and not -1)
        {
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
        return left;
    }

    /// <summary>Draws everything; a failure costs the rest of this paint and no more.</summary>
    public void DrawZSortObjects(Graphics g, bool offscreen)
    {
        try
        {
            DrawZSortObjects(g);
        }
        catch (Exception e)
        {
            Mellowbite.Engine.Diagnostics.Swallowed(e);
        }
    }

    public void DrawZSortObjects(Graphics g) => DrawZSortObjects(g, false, ZLIST_TMP, GOBJTYPEBITS_ALL);

    public void DrawZSortObjects(Graphics g, bool offscreen, int zlist, int typeBits)
    {
        int light = frmGame_.GetWeatherAlpha();
        bool fineQuality = save_.ints[SAVEI_QUALITY] == 1;
        var meshes = g.GetMeshManager();
        foreach (var item in mapObjects_[zlist])
        {
            if ((typeBits & (1 << item.Type)) == 0) continue;
            meshes.SetDepth(item.Depth);

            bool dark = item.Dark && fineQuality && item.Type != GOBJTYPE_COM_IMG;
            if (dark) Darken(g, item, light);
            DrawMapObject(g, item, dark, fineQuality);
            if (dark) g.SetRenderMode(Graphics.OP_REPL, 255, 0);
        }
    }

    static void Darken(Graphics g, in MapObject item, int light)
    {
        if (item.Type == GOBJTYPE_RUMP) g.SetRenderMode(Graphics.OP_ADD, 255, 255);
        else if (item is { Type: GOBJTYPE_COM, Seb: RESCOM_SEB_AUTODOOR }) g.SetRenderMode(Graphics.OP_ADD, 168, 88);
        else g.SetRenderMode(Graphics.OP_REPL, light, 0);
    }

    void DrawMapObject(Graphics g, in MapObject item, bool dark, bool fineQuality)
    {
        switch (item.Type)
        {
            case GOBJTYPE_HUMAN or GOBJTYPE_CLERK:
                var people = (item.Type == GOBJTYPE_HUMAN ? hm.humans_s : hm.clerks_s)[NOWSTORE_INDEX];
                people[item.Id]?.Draw(g, item.X, item.Y, item.Layer, true);
                break;
            case GOBJTYPE_MAPCHIP when item.Id != -1:
                DrawFrom(g, item.Id < FirstCommonChip ? resChangeMapChip_ : resCommanMapChip_, item);
                break;
            case GOBJTYPE_COM:
                DrawGlyph(g, item.Seb, item.Frame, item.X, item.Y);
                break;
            case GOBJTYPE_COM_IMG or GOBJTYPE_COOKTOOL:
                DrawFrom(g, resCom_, item);
                break;
            case GOBJTYPE_FURNITURE or GOBJTYPE_FURNITURE_IMG:
                DrawFrom(g, resFurniture_, item);
                break;
            case GOBJTYPE_ARTICLE_IMG:
                DrawFrom(g, resArticle_, item);
                break;
            case GOBJTYPE_DISHICON when item.Frame != EatenDishFrame || fineQuality:
                DrawDishIcon(g, item.Id, item.X - 8, item.Y - 16, item.Frame == EatenDishFrame);
                break;
            case GOBJTYPE_RUMP when dark:
                g.DrawImage(resCom_.img[RESCOM_IMG_ICON_EF_RUMP00], item.X - 21, item.Y - 21);
                break;
        }
    }

    void DrawFrom(Graphics g, ResourceManager set, in MapObject item) =>
        DrawSeb(g, item.X, item.Y, set.seb[item.Seb], set.img[item.Img], item.Frame);
}
