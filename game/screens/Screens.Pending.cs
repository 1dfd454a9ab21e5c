/*
 * Gives the form manager, game screen, pad and view fixed sizes, default answers and many empty
 * bodies. One form manager is kept and shared, and each GameView takes it when constructed. The
 * pad, the view and the touch effect manager are instead made anew on each GetInstance call, so a
 * value set on one such object is not found on the next.
 */
namespace form
{
public partial class FormManager : FormManagerBase
{
    public int loopCounter_;
    static FormManager shared;
    /// <summary>
    /// Made on first use with a target of 20 frames a second, or 50 milliseconds a frame; later
    /// calls return the same object.
    /// </summary>
    public static new FormManager GetInstance() => shared ??= new FormManager { tagFps_ = 20 };
}
public partial class MyFormBase { public static int Tv(int type, int value) => type | value & 0xFFFF; }
public partial class BootForm() : MyFormBase(0);
public partial class GameForm() : MyFormBase(2)
{
    /// <summary>
    /// VIEW_Y of 25 plus VIEW_H of 215 makes 240, the height that GameView reports.
    /// </summary>
    public const int VIEW_X = 0, VIEW_Y = 25, BOTTOM_INFO_BAR_FIX = 25, BBARTYPE_BACK = 0, W_ALPHA1 = 90, W_ALPHA2 = 70, W_ALPHA3 = 160;
    public const int STATE_MAIN = 0, KIT_REPORT_START_T = 20, KIT_REPORT_END_T = 20;
    /// <summary>
    /// Those without a value start at 0; being static, they are shared by all GameForm objects.
    /// </summary>
    public static int VIEW_W = 240, VIEW_H = 215, GAME_VIEW_W, GAME_VIEW_H, BOTTOM_INFO_BAR, SHOW_CHUUSER, SHOW_CURSORCELL, SHOW_DISPCH, SHOW_DRAWNUM, FLG_PROCESSTIME = 1;
    public int scale_ = 100, state_, frame_, selectSetMath_id, weather_alpha = 255;
    public bool flg_allDraw, flg_priCustomerInStore, report_selectOn, touchDragCamera_, isRightClickMoveCam_, onTouchMouseRight_;
    public SubForm menu_;
    public Offscreen offscreen_;
    public Vector3D touchCameraSpeed_ = new(), touchCameraDecimal_ = new();
    public void SetAllDraw() { }
    /// <summary>
    /// Reads the field, which starts at 255, so this holds until something assigns another value.
    /// GetWeatherAlpha gives 255 whatever the field holds.
    /// </summary>
    public bool ChDaytime() => weather_alpha == 255;
    public bool ChMapChipDark(ChipModel model, bool businessHourOut, bool customer0, bool shutter) => false;
    public int GetWeatherAlpha() => 255;
    public int GetPopUpBtmY() => 240;
    public int GetGameWidth() => 240;
    public int GetGameHeight() => 215;
    public bool IsTopFormMain() => true;
    public void SetScale(int scale) { }
    public void SetCursorPosition(int x, int y) { }
    public void SetCameraPosition(int x, int y) { }
    public void Draw_btmBarParts(Graphics g, int type, int dx, int dy, int w) { }
}
}
namespace surface
{
public partial class SurfaceManager { public static GameView view_; public static GamePad gpad_; public static void Setup() { } }
public partial class TouchEffect { public float vx_, vy_; }
public partial class TouchEffectManager { public static TouchEffectManager GetInstance() => new(); public void RemoveSurface(SurfaceBase s) { } }
public partial class GamePad : SurfaceBase
{
    public const int MODE_FULL = 0, MODE_PLAIN = 1, MODE_OVERLAP = 2, SOFT_W = 82;
    public static bool versionVisible_;
    public int mode_;
    public static GamePad GetInstance() => new();
    /// <summary>
    /// Gives 0, which is MODE_FULL, until mode_ itself is assigned on this same object, since
    /// SetMode leaves it alone.
    /// </summary>
    public int GetMode() => mode_;
    public void SetMode(int mode) { }
    public float GetSideViewRatio() => 0;
    public bool IsSmallSideView() => false;
    public int GetSideSize() => 82;
    public override void Draw(Graphics g) { }
    public override bool IsGameSurface() => false;
    public override void RotateClear() { }
    public override void OnTouchEvent(TouchEvent e) { }
}
public partial class GameView : SurfaceBase
{
    public const int TEX_LEFT_ARW = 0, TEX_RIGHT_ARW = 1, TEX_LEFT_ARW_L = 2, TEX_RIGHT_ARW_L = 3;
    FormManager formMan_ = FormManager.GetInstance();
    public static GameView GetInstance() => new();
    /// <summary>
    /// This hides the inherited method rather than overriding it, so a call through a SurfaceBase
    /// reference reaches the inherited one.
    /// </summary>
    public new int GetGameWidth() => 240;
    public new int GetGameHeight() => 240;
    public int GetSideSoftWidth() => 0;
    public static void ClearMarker() { }
    public static bool CheckMarker(int id, int value) => false;
    /// <summary>
    /// The result is never null, so a caller can set its speed fields at once.
    /// </summary>
    public TouchEffect AddEffect(int id, int x, int y, int imgId, TouchComponent c) => new();
    /// <summary>
    /// Each AddTouch overload returns null, so a caller must check before using the component.
    /// AddTouch(5) binds here, while a TouchOption as second argument picks the next overload.
    /// </summary>
    public static TouchComponent AddTouch(int id, int value = 0, TouchOption opt = null) => null;
    public static TouchComponent AddTouch(int id, TouchOption opt) => null;
    public static TouchComponent AddTouch(Graphics g, int id, int x, int y, int w, int h, int value = 0, TouchOption opt = null) => null;
    public static TouchComponent AddTouch(Graphics g, int id, Image img, int x, int y, int u, int v, int w, int h, int value = 0, TouchOption opt = null) => null;
    public static TouchComponent AddTouch(Graphics g, int id, int x, int y, Seb seb, int frame, int value = 0, TouchOption opt = null) => null;
    public override void Draw(Graphics g) { }
    public override bool IsGameSurface() => true;
    public override void RotateClear() { }
    public override void OnTouchEvent(TouchEvent e) { }
}
}
