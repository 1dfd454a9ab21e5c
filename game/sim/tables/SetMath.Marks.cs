/*
 * Adds the flat marks that go with a table set, mostly through InsertMark, which picks picture and
 * sprite by the set's size. Empty places get an outline in the two offscreen passes. The cursor's
 * highlight goes either to the depth sort or straight onto the finished picture, and TakeHighlight
 * uses up the request, so whichever asks first shows it.
 */
namespace game;

// Marks on the floor: the outline of an empty place, the cursor's highlight and the developer's displays.
public partial class SetMath
{
    /// <summary>
    /// Indexed by the table's state, so each state needs an entry here: twelve cover 0 to 11.
    /// </summary>
    static readonly (int R, int G, int B)[] state_color =
    [
        (0, 255, 0), (255, 0, 255), (0, 0, 255), (255, 0, 0), (255, 255, 0), (200, 200, 100),
        (0, 255, 255), (33, 200, 240), (66, 150, 225), (100, 100, 200), (0, 0, 0), (0, 255, 0),
    ];

    public void Draw_offscreen(Graphics g)
    {
        // Also null during a build, so the outline stays until BuildTableFinish.
        if (furniture_set != null) return;
        Placement place = Place();
        InsertMark(AppData.RESCOM_IMG_SELECT03, place, Map.OFFSCREEN_DEPTH_OFF + place.Y + FloorBox.Height);
    }

    public void Draw_offscreen2(Graphics g, int[] draw_rect)
    {
        if (furniture_set != null) return;
        Placement place = Place();
        var (width, height) = FloorBox;
        // Skips outlines that don't touch the strips given; the box is centred on the anchor in x
        // and starts at it in y.
        if (!Map.TouchesStrips(draw_rect, place.X - width / 2, place.Y, width, height)) return;
        InsertMark(AppData.RESCOM_IMG_SELECT03, place, place.Y + height);
    }

    /// <summary>The highlight painted over everything else, instead of on the floor.</summary>
    public void Draw_afterZSortDraw(Graphics g)
    {
        Placement place = Place();
        var (width, height) = FloorBox;
        if (!Camera.ChDisplayable(place.X, place.Y + height / 2, width / 2, height / 2)) return;

        // Needs both the debug build setting and display mode 2, and paints its square whether or
        // not a highlight is due.
        if (Config.DEBUG && Map.FLG_DISP_TABLEUSETIME == 2)
        {
            g.SetColor(state_color[state].R, state_color[state].G, state_color[state].B);
            g.FillRect(place.X - 14, place.Y + 6, 8, 8);
        }
        if (!TakeHighlight()) return;
        Seb sprite = App.resCom_.seb[AppData.RESCOM_SEB_SELECT00 + PictureSize];
        App.DrawSeb(g, place.X, place.Y, sprite, App.resCom_.img[AppData.RESCOM_IMG_SELECT00 + PictureSize], 0);
    }

    /// <summary>Frames one piece of the furniture for the tuning tools.</summary>
    public void DrawFurnitureFrame(Graphics g, int index)
    {
        if (furniture_set.funiture_[index] == -1) return;
        int[] sprite = App.resFurniture_.seb[App.furniture_[furniture_set.funiture_[index]].seb_][0, 0];
        int width = sprite[Seb.SP_W], height = sprite[Seb.SP_H];
        // Only the first copy is framed. The box is centred on the piece's anchor and stands on
        // it, so its top is one sprite height above.
        Placement at = PlacePiece(Place(), furniture_set, index, 0);
        g.SetColor(255, 255, 0);
        g.DrawRect(at.X - width / 2, at.Y - height, width, height);
    }

    void InsertHighlights(in Placement place)
    {
        if (TakeHighlight())
        {
            // Half the floor's depth offset, plus the height of the box and 1, gives the highlight
            // a depth of its own, apart from the outline's full offset.
            int aboveFloor = place.Depth + Map.OFFSCREEN_DEPTH_OFF / 2 + FloorBox.Height + 1;
            InsertMark(AppData.RESCOM_IMG_SELECT00, place, aboveFloor);
        }
        // In test mode TakeHighlight returns false, so this mark at depth 0 is shown instead.
        if (App.test_.Ch_mode() && Camera.GetInstance().flg_disp) InsertMark(AppData.RESCOM_IMG_SELECT00, place, 0);
    }

    /// <summary>Whether to show the highlight; the camera has to ask for it anew in every frame.</summary>
    bool TakeHighlight()
    {
        Camera camera = Camera.GetInstance();
        // Returning here leaves the request standing. Past this line it is used up, even if the
        // camera's flag or test mode then keeps the highlight from showing.
        if (camera.notDisp_cnt == 0 || !flg_disp) return false;
        flg_disp = false;
        return camera.flg_disp && !App.test_.Ch_mode();
    }

    /// <summary>
    /// Relies on the pictures and sprites for sizes 0 to 2 being numbered in a row. Dark is cleared
    /// so that marks look the same when the shop is unlit.
    /// </summary>
    void InsertMark(int smallestImage, in Placement place, int depth) => Insert(
        AppData.GOBJTYPE_COM_IMG, smallestImage + PictureSize, AppData.RESCOM_SEB_SELECT00 + PictureSize, 0,
        place with { Depth = depth, Dark = false });
}
