/*
 * Moves the cursor and the view centre in one of three ways, chosen by the camera's state: keys or
 * a decaying glide, a followed customer, or a timed move to a goal. The first two end in
 * SettleCursor, which clamps the positions, looks up the tile under the cursor and counts the
 * markers' time down. Update_move drives those two; the timed move advances only through
 * Update_autoFocus. The position vectors are changed in place because they are also the shown
 * store's entries in the per-store arrays.
 */
namespace game;

// How keys, the glide after a drag and a followed guest move the cursor and the view.
public partial class Camera
{
    public const int TIME_AUTOFOCUS = 12;

    const int DirectionKeys = Canvas.KEY_UP | Canvas.KEY_DOWN | Canvas.KEY_LEFT | Canvas.KEY_RIGHT;
    /// <summary>
    /// Speed is divided by the friction on each glide step and becomes 0 once the result is under
    /// the slowest glide. A speed of 4 gives steps of 4, 2.29, 1.31 and 0.75, then stops.
    /// </summary>
    const float GlideFriction = 1.75f, SlowestGlide = 0.5f;

    /// <summary>Whether the view is held within the map's camera rectangle.</summary>
    public static bool CAMERA_LIMIT = true;

    readonly Vector3D focusVelocity = new(), focusAcceleration = new();
    int cnt_autoFocus;

    static bool Held(int keys) => Canvas.GetInstance().CheckKeyState(keys);

    /// <summary>Holds the view within the map's camera rectangle, and the cursor within the view.</summary>
    public void SetCameraRect()
    {
        if (!CAMERA_LIMIT) return;
        const int Margin = 120, LandscapeTopMargin = 100;
        // The upper bound is applied last, so it wins if a map is too small for its margins and
        // low exceeds high.
        static float Within(float value, float low, float high) => Math.Min(Math.Max(value, low), high);

        Map map = ShownMap;
        int width = GameView.GetInstance().GetGameWidth(), height = GameView.GetInstance().GetGameHeight();
        // Map-screen y grows upward, so camera_topY is the largest y and the margin is subtracted.
        // A landscape view may go 20 pixels higher than a portrait one.
        int top = map.camera_topY - (width > height ? LandscapeTopMargin : Margin);
        pos.x_ = Within(pos.x_, map.camera_leftX + Margin, map.camera_leftX + map.camera_w - Margin);
        pos.y_ = Within(pos.y_, map.camera_topY - map.camera_h + Margin, top);

        // Half the view, measured in unzoomed map pixels: a width of 480 at scale 200 reaches 120
        // to each side. The view must be clamped before this, because the cursor's bounds are
        // taken from pos.
        int reachX = width / 2 * 100 / StoreScreen.scale_, reachY = height / 2 * 100 / StoreScreen.scale_;
        cursor_pos.x_ = Within(cursor_pos.x_, pos.x_ - reachX, pos.x_ + reachX);
        cursor_pos.y_ = Within(cursor_pos.y_, pos.y_ - reachY, pos.y_ + (reachY - GameForm.VIEW_Y));
    }

    /// <summary>Finds the tile and cell that the cursor's picture points at, a little below its own point.</summary>
    public void SetCursorAddress(int map_id)
    {
        // Zooming from 100 to 200 lowers the looked-up point by up to 9 more map pixels, as
        // negative y is down.
        int zoomShift = GameUtil.RateConvert(StoreScreen.scale_, 100, 200, 0, -9, true);
        (cursor_address[0], cursor_address[1], cursor_cell[0], cursor_cell[1]) =
            ScreenToCell(map_id, cursor_pos.x_, cursor_pos.y_ - Map.STEP_H + zoomShift);
        cursor_cellId = cursor_cell[0] + cursor_cell[1] * MoveNode.DIV_NUM;
    }

    /// <summary>Starts a move of the cursor to a map-screen point, which Update_autoFocus carries out.</summary>
    public void SetAutoFocusMode(Vector3D goal_screenPos)
    {
        state = STATE_AUTO_FOCUS;
        cnt_autoFocus = 0;
        // Measured from the cursor, not the view, since each step moves the cursor and then
        // centres the view on it.
        float dx = goal_screenPos.x_ - cursor_pos.x_, dy = goal_screenPos.y_ - cursor_pos.y_;
        focusVelocity.Set(GameUtil.SetVStop(dx, TIME_AUTOFOCUS), GameUtil.SetVStop(dy, TIME_AUTOFOCUS), 0);
        focusAcceleration.Set(GameUtil.SetAStop(dx, TIME_AUTOFOCUS), GameUtil.SetAStop(dy, TIME_AUTOFOCUS), 0);
    }

    public void Update_autoFocus()
    {
        var before = (cursor_pos.x_, cursor_pos.y_);
        old_pos.Set(pos);
        focusVelocity.Add(focusAcceleration);
        MoveCursorAndView(focusVelocity.x_, focusVelocity.y_);
        SetCameraRect();
        // Compared after clamping, so a cursor stuck at the edge doesn't renew the markers' time.
        if (before != (cursor_pos.x_, cursor_pos.y_)) notDisp_cnt = NOTDISP_MAX;
        FadeCursor();
        // Ends after 12 steps even if clamping kept the cursor from its goal. The cursor's tile is
        // not refreshed here; the next Update_normal does that.
        if (++cnt_autoFocus >= TIME_AUTOFOCUS) state = STATE_NORMAL;
    }

    void Update_normal()
    {
        var (dx, dy) = KeyStep();
        if (dx != 0 || dy != 0)
        {
            MoveCursorAndView(dx, dy);
            cursorPressCnt_++;
            flg_disp = true;
            notDisp_cnt = NOTDISP_MAX;
        }
        else
        {
            // Runs before Glide, which adds one again, so the count stays at 1 during a glide and
            // the next key press starts slowly.
            cursorPressCnt_ = 0;
            Glide();
        }
        SettleCursor();
    }

    void Update_follow()
    {
        // A null person also fails this test, and then neither the view nor the markers' countdown
        // changes.
        if (follow_human?.job != Human.JOB_CUSTOMER) return;
        pos.x_ = cursor_pos.x_ = follow_human.screen_pos[0];
        pos.y_ = cursor_pos.y_ = follow_human.screen_pos[1];
        SettleCursor();
    }

    // Held keys speed up twice; the diagonals follow the slope of the tiles.
    (int X, int Y) KeyStep()
    {
        var (diagonal, straight) = cursorPressCnt_ switch
        {
            < 4 => (4, 3),
            <= 20 => (8, 6),
            _ => (10, 12),
        };
        int x = Held(Canvas.KEY_RIGHT) ? 1 : Held(Canvas.KEY_LEFT) ? -1 : 0;
        int y = Held(Canvas.KEY_UP) ? 1 : Held(Canvas.KEY_DOWN) ? -1 : 0;
        return x != 0 && y != 0 ? (x * diagonal, y * diagonal / 2) : (x * straight, y * straight);
    }

    // The speed and its remainder run along x to the right and along z downward.
    void Glide()
    {
        static float Slowed(float speed) => Math.Abs(speed / GlideFriction) < SlowestGlide ? 0 : speed / GlideFriction;

        GameForm screen = StoreScreen;
        Vector3D speed = screen.touchCameraSpeed_, remainder = screen.touchCameraDecimal_;
        if (speed.x_ == 0 && speed.z_ == 0) return;

        remainder.Add(speed);
        speed.Set(Slowed(speed.x_), 0, Slowed(speed.z_));
        // Only whole pixels are moved; the fraction stays in the remainder for the next step.
        // Truncation works toward zero, so -2.6 moves -2 and keeps -0.6.
        int right = (int)remainder.x_, down = (int)remainder.z_;
        remainder.Add(-right, 0, -down);
        MoveCursorAndView(right, -down);
        cursorPressCnt_++;

        bool stopped = speed.x_ == 0 && speed.z_ == 0;
        bool rightDrag = screen.isRightClickMoveCam_ && screen.onTouchMouseRight_;
        if (stopped) notDisp_cnt = NOTDISP_MAX;
        // Must follow the line above: on the main screen a right-button drag still in progress
        // keeps the markers hidden even when the glide has just stopped.
        if ((!stopped || rightDrag) && screen.state_ == GameForm.STATE_MAIN) notDisp_cnt = 0;
    }

    static void MoveCursorAndView(float dx, float dy)
    {
        cursor_pos.Add(dx, dy, 0);
        pos.Set(cursor_pos);
    }

    void SettleCursor()
    {
        // Clamping comes first so that the address is that of the cursor's final position.
        SetCameraRect();
        SetCursorAddress(App.NOWSTORE_INDEX);
        FadeCursor();
    }

    void FadeCursor()
    {
        if (notDisp_cnt > 0) notDisp_cnt--;
    }
}
