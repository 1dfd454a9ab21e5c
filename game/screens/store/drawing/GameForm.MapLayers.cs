using static main.AppData;

namespace form;

// The map is drawn off the screen in two layers: what stands still, only on request, and what moves, every frame.
// The zoom is a scaled copy of a part of that picture.
public partial class GameForm
{
    static readonly int SkyColor = Graphics.GetColorOfRGB(132, 211, 255);

    public Offscreen offscreen_;

    /// <summary>In how many of the coming frames the static layer is drawn again.</summary>
    int updateStaticRenderNum;

    /// <summary>Under a window the map keeps its last picture.</summary>
    bool IsMapFrozen => !offscreen_.IsEmpty && !Active();

    /// <summary>Has the static layer drawn again: now, and in the next two frames.</summary>
    public void SetAllDraw()
    {
        update_staticRender();
        flg_allDraw = true;
        offscreen_?.RenderStatics();
    }

    public void ResetOffscreen() => SetAllDraw();

    public void update_staticRender() => updateStaticRenderNum = 2;

    /// <summary>Large enough for the view at the smallest zoom.</summary>
    /// <remarks>Not static: the wheel zooms only over a screen that a layout method is bound to.</remarks>
    public void GetLayoutMethod(out int width, out int height, out Image.Format format, out Image.Filter filterMode)
    {
        width = view_.GetGameWidth() * 100 / SmallestScale + 1;
        height = view_.GetGameHeight() * 100 / SmallestScale + 1;
        (format, filterMode) = (Image.Format.RGB24, Image.Filter.Point);
    }

    public bool DynamicRender(Graphics g, Offscreen offscreen)
    {
        if (IsMapFrozen) return false;
        g.SetClipEnable(false);
        g.FillRect(VIEW_X, VIEW_Y, GAME_VIEW_W + 2, GAME_VIEW_H, SkyColor);
        offscreen.SetStaticsTransform(-(int)Camera.pos.x_, (int)Camera.pos.y_);
        if (Offscreen.DepthBits <= 16) Offscreen.lowDepthScaling_ = 512;

        if (updateStaticRenderNum > 0)
        {
            updateStaticRenderNum--;
            offscreen.RenderStatics();
        }
        DrawMovingThings(g);
        return true;
    }

    /// <summary>Drawn as if the camera stood at the origin: the layer is moved into place every frame.</summary>
    public bool StaticRender(Graphics g, Offscreen offscreen)
    {
        if (IsMapFrozen) return false;
        Camera.staticRender_cameraPos_.Set(Camera.pos);
        Camera.pos.Set(0, 0, 0);
        MeasureMapView();
        Camera.SetDrawCenter(VIEW_X, VIEW_Y, GAME_VIEW_W, GAME_VIEW_H);

        apdat_.ClearZSortObjects();
        ShownMap.Draw_offscreen(g);
        ShownMap.Draw_mapChip(g, offscreen: true);
        apdat_.zsort(ZLIST_TMP);
        apdat_.DrawZSortObjects(g, offscreen: true);

        Camera.pos.Set(Camera.staticRender_cameraPos_);
        return true;
    }

    void CreateMapTarget() => offscreen_ = Offscreen.CreateOffscreen(DynamicRender, StaticRender, GetLayoutMethod);

    void DrawMovingThings(Graphics g)
    {
        apdat_.ClearZSortObjects();
        ShownMap.Draw_mapChip(g, offscreen: false);
        ShownMap.Draw_setMath(g);
        apdat_.hm.Draw(g);
        apdat_.zsort(ZLIST_TMP);
        apdat_.DrawZSortObjects(g, offscreen: false);

        if (formMan_.GetTopForm() is not SubForm)
        {
            apdat_.camera.Draw1(g);
            apdat_.camera.Draw2(g);
        }
        apdat_.DrawEffect(g, EFF_FLG_GAME);
    }

    /// <summary>One unit wider than the view, whose width in units is rounded down.</summary>
    void DrawZoomedMap(Graphics g, Image map) => g.DrawScaledImage(
        map, VIEW_X, VIEW_Y, VIEW_W + 1, VIEW_H, VIEW_X, VIEW_Y, (VIEW_W + 1) * 100 / scale_, GetGameHeight());
}
