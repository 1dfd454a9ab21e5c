namespace game;

// The bridges between the coordinate systems of a store map:
//   global   the floor plane on which people move; x runs to the lower right, z to the upper right
//   screen   the map's own picture at 100 %, y upward; a tile is a 60 by 30 diamond
//   camera   pixels of the game view, y downward
//   address  a tile of the grid, and one of its 4 by 4 cells
public partial class Camera
{
    public const float MAP_GLOBAL_W = 20000, MAP_GLOBAL_H = 20000;
    public const float MAP_GLOBAL_LEFT = -10000, MAP_GLOBAL_RIGHT = 10000;
    public const float MAP_GLOBAL_TOP = 10000, MAP_GLOBAL_BOTTOM = -10000;
    public const float MAP_GLOBAL_Z_DIS = 96, MAP_GLOBAL_Z_ELEVATOR = 115.2f;

    // The rectangle of the map's picture that corresponds to the global square.
    public static int MAP_SCREEN_W = 600, MAP_SCREEN_H = 300;
    public static int MAP_SCREEN_LEFT = -300, MAP_SCREEN_RIGHT = 300, MAP_SCREEN_TOP = 150, MAP_SCREEN_BOTTOM = -150;

    public static int DRAW_CENTER_X, DRAW_CENTER_Y;
    public static int DRAW_VIEW_X, DRAW_VIEW_Y, DRAW_VIEW_W, DRAW_VIEW_H;

    /// <summary>Scratch of the chained conversions.</summary>
    public static readonly int[] temp_screen_pos = new int[2];

    public static void SetDrawCenter(int viewX, int viewY, int viewW, int viewH)
    {
        DRAW_CENTER_X = (viewX + viewW) / 2;
        DRAW_CENTER_Y = (viewY + viewH) / 2;
        (DRAW_VIEW_X, DRAW_VIEW_Y, DRAW_VIEW_W, DRAW_VIEW_H) = (viewX, viewY, viewW, viewH);
    }

    public static void SetMapPosData()
    {
        MAP_SCREEN_LEFT = -MAP_SCREEN_W / 2;
        MAP_SCREEN_RIGHT = MAP_SCREEN_LEFT + MAP_SCREEN_W;
        MAP_SCREEN_TOP = MAP_SCREEN_H / 2;
        MAP_SCREEN_BOTTOM = MAP_SCREEN_TOP - MAP_SCREEN_H;
    }

    public static void ConvertGlobalToScreen(Vector3D global_pos, Vector3D screen_pos) =>
        (screen_pos.x_, screen_pos.y_) = GlobalToScreen(global_pos);

    public static void ConvertGlobalToScreen(Vector3D global_pos, int[] screen_pos) =>
        (screen_pos[0], screen_pos[1]) = GlobalToPixel(global_pos);

    public static void ConvertScreenToGlobal(int[] screen_pos, Vector3D global_pos) =>
        ScreenToGlobal(screen_pos[0], screen_pos[1], global_pos);

    public static void ConvertScreenToGlobal(Vector3D screen_pos, Vector3D global_pos) =>
        ScreenToGlobal((int)screen_pos.x_, (int)screen_pos.y_, global_pos);

    public static void ConvertScreenToCamera(int[] screen_pos, int[] camera_pos) =>
        (camera_pos[0], camera_pos[1]) = ScreenToCamera(screen_pos[0], screen_pos[1]);

    public static void ConvertScreenToCamera(Vector3D screen_pos, int[] camera_pos) =>
        (camera_pos[0], camera_pos[1]) = ScreenToCamera((int)screen_pos.x_, (int)screen_pos.y_);

    public static void ConvertScreenToCamera(Vector3D screen_pos, Vector3D camera_pos) =>
        (camera_pos.x_, camera_pos.y_) = ScreenToCamera((int)screen_pos.x_, (int)screen_pos.y_);

    public static void ConvertScreenToCamera_staticRender(int[] screen_pos, int[] camera_pos) =>
        (camera_pos[0], camera_pos[1]) = ScreenToStatic(screen_pos[0], screen_pos[1]);

    public static void ConvertScreenToCamera_staticRender(Vector3D screen_pos, int[] camera_pos) =>
        (camera_pos[0], camera_pos[1]) = ScreenToStatic((int)screen_pos.x_, (int)screen_pos.y_);

    public static void ConvertScreenToCamera_staticRender(Vector3D screen_pos, Vector3D camera_pos) =>
        (camera_pos.x_, camera_pos.y_) = ScreenToStatic((int)screen_pos.x_, (int)screen_pos.y_);

    public static void ConvertGlobalToCamera(Vector3D global_pos, Vector3D camera_pos) =>
        (camera_pos.x_, camera_pos.y_) = GlobalToCamera(global_pos);

    public static void ConvertGlobalToCamera(Vector3D global_pos, int[] var_out) =>
        (var_out[0], var_out[1]) = GlobalToCamera(global_pos);

    public static void ConvertGlobalToCamera_staticRender(Vector3D global_pos, int[] var_out) =>
        (var_out[0], var_out[1]) = GlobalToStatic(global_pos);

    /// <summary>Whether a box of that half-width and half-height around a camera pixel reaches the view.</summary>
    public static bool ChDisplayable(int c_x, int c_y, int w, int h) =>
        c_x + w >= GameForm.VIEW_X && c_x - w <= GameForm.GAME_VIEW_W
        && c_y + h >= GameForm.VIEW_Y && c_y - h <= GameForm.VIEW_Y + GameForm.GAME_VIEW_H;

    public static Vector3D ScreenToGlobal((int X, int Y) point)
    {
        var global = new Vector3D();
        ScreenToGlobal(point.X, point.Y, global);
        return global;
    }

    public static (int X, int Y) ScreenToCamera(int x, int y) => ScreenToStatic(x - (int)pos.x_, y - (int)pos.y_);

    /// <summary>The pixel with the camera at the origin, as in the static layer. Its y serves as a depth.</summary>
    public static (int X, int Y) ScreenToStatic(int x, int y) =>
        (DRAW_CENTER_X + x, DRAW_VIEW_Y + DRAW_VIEW_H - DRAW_CENTER_Y - y);

    public static (int X, int Y) GlobalToCamera(Vector3D global)
    {
        var (x, y) = GlobalToPixel(global);
        return ScreenToCamera(x, y);
    }

    public static (int X, int Y) GlobalToStatic(Vector3D global)
    {
        var (x, y) = GlobalToPixel(global);
        return ScreenToStatic(x, y);
    }

    static (int X, int Y) GlobalToPixel(Vector3D global)
    {
        var (x, y) = GlobalToScreen(global);
        return ((int)x, (int)y);
    }

    // The results are truncated and compared, so the order of the operations matters.
    static (float X, float Y) GlobalToScreen(Vector3D global)
    {
        float fromLeft = global.x_ - MAP_GLOBAL_LEFT;
        float fromTop = global.z_ - MAP_GLOBAL_TOP, fromBottom = global.z_ - MAP_GLOBAL_BOTTOM;
        return (fromTop * -MAP_SCREEN_W / -MAP_GLOBAL_H * 0.5f + fromLeft * MAP_SCREEN_W / MAP_GLOBAL_W * 0.5f,
            fromLeft * -MAP_SCREEN_H / MAP_GLOBAL_W * 0.5f + fromBottom * MAP_SCREEN_H / MAP_GLOBAL_H * 0.5f);
    }

    public static void ScreenToGlobal(float x, float y, Vector3D global)
    {
        float alongX = x - y * Map.STEP_W / Map.STEP_H, alongZ = x * Map.STEP_H / Map.STEP_W + y;
        global.Set(
            GameUtil.RateConvert(alongX, MAP_SCREEN_LEFT, MAP_SCREEN_RIGHT, MAP_GLOBAL_LEFT, MAP_GLOBAL_RIGHT, false),
            0,
            GameUtil.RateConvert(alongZ, MAP_SCREEN_TOP, MAP_SCREEN_BOTTOM, MAP_GLOBAL_TOP, MAP_GLOBAL_BOTTOM, false));
    }
}
