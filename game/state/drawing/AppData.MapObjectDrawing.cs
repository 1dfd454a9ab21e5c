/*
 * Paints the list that zsort has ordered, item by item, choosing the resource set by the item's
 * type. The two short overloads lead to the one with a list and a type mask, which reads the light
 * and the quality setting once for the whole paint. For an item to be dimmed, Darken sets the
 * render mode before DrawMapObject runs, and the mode is put back afterwards.
 */
namespace main;

// Painting the sorted objects of the map, dimmed at night.
public partial class AppData
{
    const int FirstCommonChip = 100;
    const int EatenDishFrame = 3;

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
            // Bit n of the mask lets type n through: furniture, type 7, needs bit 128.
            if ((typeBits & (1 << item.Type)) == 0) continue;
            meshes.SetDepth(item.Depth);

            // Dimming needs the fine quality setting, and GOBJTYPE_COM_IMG stays bright even if it
            // was inserted as dark.
            bool dark = item.Dark && fineQuality && item.Type != GOBJTYPE_COM_IMG;
            if (dark) Darken(g, item, light);
            DrawMapObject(g, item, dark, fineQuality);
            // Without this the next item that isn't dark would be drawn in this one's mode.
            if (dark) g.SetRenderMode(Graphics.OP_REPL, 255, 0);
        }
    }

    /// <summary>
    /// Lamps and the automatic door are added to what lies beneath, so they glow; everything else
    /// takes the weather's light.
    /// </summary>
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
                // Id is a slot in the current store's array, and an empty slot draws nothing.
                people[item.Id]?.Draw(g, item.X, item.Y, item.Layer, true);
                break;
            case GOBJTYPE_MAPCHIP when item.Id != -1:
                // Id only picks the set, 99 the one and 100 the other; Seb and Img pick what is
                // drawn.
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
            // Eaten dishes are left out unless the quality is fine.
            case GOBJTYPE_DISHICON when item.Frame != EatenDishFrame || fineQuality:
                // The icon is 16 pixels square, so X and Y mark the middle of its bottom edge.
                DrawDishIcon(g, item.Id, item.X - 8, item.Y - 16, item.Frame == EatenDishFrame);
                break;
            // The glow appears only while dimming applies, so it is absent at lower quality.
            case GOBJTYPE_RUMP when dark:
                g.DrawImage(resCom_.img[RESCOM_IMG_ICON_EF_RUMP00], item.X - 21, item.Y - 21);
                break;
        }
    }

    void DrawFrom(Graphics g, ResourceManager set, in MapObject item) =>
        DrawSeb(g, item.X, item.Y, set.seb[item.Seb], set.img[item.Img], item.Frame);
}
