using static surface.GameView;
using static tovel.plina.surface.TouchEvent;
using static tovel.plina.surface.TouchOption;
using Input = Mellowbite.Engine.Input;

namespace form;

// Touches on the store screen: dragging the map, tapping what is on it, and tapping the bars.
public partial class GameForm
{
    const int BottomBarValue = VALUE_BTMBAR + 1;

    /// <summary>The glide that a drag leaves, in map pixels: x to the right and z downward.</summary>
    public Vector3D touchCameraSpeed_ = new();

    /// <summary>The fractions of a pixel that the glide has yet to move.</summary>
    public Vector3D touchCameraDecimal_ = new();

    /// <summary>The right mouse button moves the camera and selects nothing.</summary>
    public bool isRightClickMoveCam_;

    /// <summary>The present touch is the right mouse button.</summary>
    public bool onTouchMouseRight_;

    /// <summary>The present touch may drag the map; a pinch ends that.</summary>
    bool touchDragCamera_;

    /// <summary>The newest step of the present touch in map pixels; null until it has really moved.</summary>
    (int X, int Y)? lastDragStep;

    /// <summary>Where the touch went down: on the view, and in map pixels from the view's corner.</summary>
    (int X, int Y) touchDownPos, touch_startDragPos;

    /// <summary>Where the camera was then.</summary>
    (int X, int Y) touch_startDragSPosCenter;

    bool IsCameraButton => isRightClickMoveCam_ && onTouchMouseRight_;

    public override bool OnTouchEvent(TouchEvent e)
    {
        TouchComponent area = e.component;
        if (state_ == STATE_MAIN && e.type == TYPE_UP && area.id == ID_RECT && KindOf(area.value) == VALUE_BTMBAR)
            TapBottomBar();
        else if (area.id == ID_CAMERA)
            OnTouchCamera(e);
        else
            return true;
        return false;
    }

    public void OnTouchCamera(TouchEvent e)
    {
        switch (e.type)
        {
            case TYPE_DOWN: GrabMap(e); break;
            case TYPE_GRID_DRAG: DragMap(e); break;
            case TYPE_CLICK: TapMap(e); break;
            case TYPE_UP: ReleaseMap(e); break;
            case TYPE_PINCH: Pinch(e.pinch); break;
        }
    }

    /// <summary>Puts the cursor on a point given in map-screen pixels.</summary>
    public void SetCursorPosition(int x, int y)
    {
        (Camera.cursor_pos.x_, Camera.cursor_pos.y_) = (x, y);
        apdat_.camera.SetCameraRect();
    }

    /// <summary>Puts the cursor on a point and centres the view on it.</summary>
    public void SetCameraPosition(int x, int y)
    {
        (Camera.pos.x_, Camera.pos.y_) = (x, y);
        SetCursorPosition(x, y);
    }

    void AddTouchAreas(Graphics g)
    {
        int flags = isRightClickMoveCam_ ? FLAG_RIGHT_CLICK : 0;
        if (view_.CheckFirstTouch(ID_CAMERA))
        {
            // A drag goes on wherever the finger strays.
            flags |= FLAG_TOP_PRIORITY | FLAG_CANCEL_SCREEN_LIMIT;
            AddTouch(g, ID_CAMERA, -1000, -1000, 2000, 2000, 0, Drag(1, 1, flags));
        }
        else
        {
            AddTouch(g, ID_CAMERA, VIEW_X, VIEW_Y, VIEW_W, VIEW_H, 0, Drag(1, 1, flags));
        }
        if (state_ != STATE_MAIN) return;

        // The top bar, and all above it, opens the menu.
        AddTouch(g, ID_KEYCLICK, VIEW_X, -200, VIEW_W, VIEW_Y + 210, KEYID_SOFT2, Create(FLAG_CANCEL_SCREEN_LIMIT));
        if (p_data.IsNightDevel()) return;
        int barTop = VIEW_Y + VIEW_H - BOTTOM_INFO_BAR_FIX;
        AddTouch(g, ID_RECT, VIEW_X, barTop, VIEW_W, BOTTOM_INFO_BAR_FIX, BottomBarValue);
    }

    /// <summary>The bar turns to its next page on key 1.</summary>
    void TapBottomBar()
    {
        if (view_.GetComponent(ID_RECT, BottomBarValue) is { } bar)
        {
            if (!apdat_.isSoftLabelSpaceShort()) view_.AddEffect(TouchEffect.ID_BTMBAR, bar.paintX, 215, -1, bar);
            canvas_.KeyClick(Canvas.KEY_1);
        }
        DropSelection();
    }

    void GrabMap(TouchEvent e)
    {
        lastDragStep = null;
        touchCameraSpeed_.Set(0, 0, 0);
        touchDragCamera_ = true;
        touchDownPos = (e.x, e.y);
        onTouchMouseRight_ = view_.Last is { isMousePointer: true, isRightClick: true };
        if (IsCameraButton) return;

        Camera camera = apdat_.camera;
        touch_startDragPos = ToMapPixels(e.x, e.y - VIEW_Y);
        touch_startDragSPosCenter = ((int)Camera.pos.x_, (int)Camera.pos.y_);
        PutCursorUnder(e);
        camera.flg_disp = false;
        if (camera.follow_human != null) (camera.follow_human, camera.state) = (null, Camera.STATE_NORMAL);

        camera.Collision();
        if (camera.follow_human is { } person)
            view_.AddEffect(TouchEffect.ID_HUMAN, 0, 0, -1, e.component).arg_ = person;
    }

    /// <summary>The point of the map that was grabbed stays under the finger.</summary>
    void DragMap(TouchEvent e)
    {
        const int tremor = 3;
        bool resting = Math.Abs(touchDownPos.X - e.x) <= tremor && Math.Abs(touchDownPos.Y - e.y) <= tremor;
        if (Input.Touches.Length > 1 || lastDragStep == null && resting) return;

        DropSelection();
        lastDragStep = ToMapPixels(e.dx, e.dy);
        if (!touchDragCamera_) return;
        (int x, int y) = ToMapPixels(e.x, e.y - VIEW_Y);
        SetCameraPosition(
            touch_startDragSPosCenter.X + touch_startDragPos.X - x,
            touch_startDragSPosCenter.Y - touch_startDragPos.Y + y);
    }

    /// <summary>A tap selects by way of the select key, which the camera answers in the next update.</summary>
    void TapMap(TouchEvent e)
    {
        if (IsCameraButton) return;
        Camera camera = apdat_.camera;
        camera.flg_disp = true;
        if (lastDragStep != null) return;

        DropSelection();
        PutCursorUnder(e);
        camera.Collision();
        bool hit = camera.follow_human != null || camera.follow_setMath != null;
        if (hit || CanDismissReport) canvas_.KeyClick(Canvas.KEY_SELECT);
    }

    void ReleaseMap(TouchEvent e)
    {
        apdat_.camera.flg_disp = true;
        apdat_.camera.notDisp_cnt = Camera.NOTDISP_MAX;
        if (!touchDragCamera_ || lastDragStep is not { } step) return;

        (int x, int y) = ToMapPixels(e.dx, e.dy);
        touchCameraSpeed_.Set(x - step.X, 0, y - step.Y);
        touchCameraDecimal_.Set(0, 0, 0);
    }

    /// <summary>The camera's position is the middle of the whole view, and the map's y runs upward.</summary>
    void PutCursorUnder(TouchEvent e)
    {
        (int x, int y) = ToMapPixels(e.x - view_.GetGameWidth() / 2, e.y - view_.GetGameHeight() / 2);
        SetCursorPosition((int)(Camera.pos.x_ + x), (int)(Camera.pos.y_ - y));
    }

    (int X, int Y) ToMapPixels(int x, int y) => (x * 100 / scale_, y * 100 / scale_);

    void DropSelection()
    {
        Camera camera = apdat_.camera;
        (camera.follow_human, camera.follow_setMath, camera.state) = (null, null, Camera.STATE_NORMAL);
    }
}
