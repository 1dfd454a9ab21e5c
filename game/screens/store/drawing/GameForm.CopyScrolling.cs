namespace form;

// A way to paint the map without layers, which the screen does not take at present: the floor is kept in a plain
// picture that is shifted as the camera moves, so that only its uncovered edges need painting.
public partial class GameForm
{
    /// <summary>0 paints the whole floor in every frame instead of shifting it.</summary>
    public static int DISP_COPAREA = 1;

    /// <summary>The finished map, and the floor alone.</summary>
    Image imgGameScreen_, imgGameOffScreen_;

    /// <summary>Where the camera stood when the floor was last painted.</summary>
    (int X, int Y) floorCamera;

    public void Draw_main(Graphics g)
    {
        FitPicturesToView();
        UpdateOffscreenTopBar(apdat_.graOffScreen_, allUpdate: false);
        g.DrawImage(apdat_.imgOffScreen_, 0, 0);

        UpdateOffscreen();
        Graphics map = imgGameScreen_.GetGraphics();
        map.DrawImage(imgGameOffScreen_, 0, 0);
        DrawMovingThings(map);
        DrawZoomedMap(g, imgGameScreen_);
    }

    /// <summary>Brings the picture of the floor up to date with the camera.</summary>
    public void UpdateOffscreen()
    {
        Graphics floor = imgGameOffScreen_.GetGraphics();
        (int X, int Y) camera = ((int)Camera.pos.x_, (int)Camera.pos.y_);
        (int dx, int dy) = (floorCamera.X - camera.X, camera.Y - floorCamera.Y);
        if (flg_allDraw || DISP_COPAREA == 0) (dx, dy) = (0, GAME_VIEW_H);
        else floor.CopyArea(VIEW_X, VIEW_Y, GAME_VIEW_W, GAME_VIEW_H, dx, dy);
        (floorCamera, flg_allDraw) = (camera, false);

        int top = Math.Max(dy, 0), right = Math.Max(-dx, 0), bottom = Math.Max(-dy, 0), left = Math.Max(dx, 0);
        floor.SetColor(ChDaytime() ? Graphics.GetColorOfRGB(128, 210, 255) : Graphics.GetColorOfRGB(60, 60, 60));
        floor.FillRect(VIEW_X, VIEW_Y, GAME_VIEW_W, top);
        floor.FillRect(VIEW_X + GAME_VIEW_W - right, VIEW_Y, right, GAME_VIEW_H);
        floor.FillRect(VIEW_X, VIEW_Y + GAME_VIEW_H - bottom, GAME_VIEW_W, bottom);
        floor.FillRect(VIEW_X, VIEW_Y, left, GAME_VIEW_H);
        ShownMap.Draw_offscreen2(floor, [top, right, bottom, left]);
    }

    void FitPicturesToView()
    {
        if (apdat_.imgOffScreen_.Width != view_.GetGameWidth()) InitOffscreen();
        GetLayoutMethod(out int width, out int height, out Image.Format format, out Image.Filter filter);
        if (imgGameScreen_?.Width == width && imgGameScreen_.Height == height) return;

        imgGameScreen_?.Dispose();
        imgGameOffScreen_?.Dispose();
        imgGameScreen_ = Image.CreateImage(width, height, format, filter);
        imgGameOffScreen_ = Image.CreateImage(width, height, format, filter);
        flg_allDraw = true;
    }
}
