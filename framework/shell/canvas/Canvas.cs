using Mellowbite.Engine;
using tovel.plina.surface;

namespace tovel.plina.ui;

/// <summary>The one screen object: it brackets each drawing pass and turns raw input into keys and touches.</summary>
public partial class Canvas
{
    public static Canvas instance_;

    public SurfaceManagerBase surfaceManager_;

    Canvas()
    {
        keyGroups = KeyboardMap.Groups();
        onValidKeys_ = new bool[keyGroups.Length];
        RegistStandardSoftLabels();
        InitJoystick();
        InitScreenCursor();
        if (Config.TOUCH_EFFECT_FPS > 0) touchEffects_ = [];
    }

    static IApplication App => IApplication.instance_;

    int SurfaceCount => surfaceManager_?.surfaceList_?.Size() ?? 0;

    /// <summary>The game's view, or null while there is no surface.</summary>
    SurfaceBase FirstSurface => SurfaceCount > 0 ? SurfaceAt(0) : null;

    public static Canvas GetInstance()
    {
        if (instance_ != null) return instance_;

        // Stored first, because asking the device for its size leads back here.
        instance_ = new Canvas();
        if (App != null) instance_.Init();
        return instance_;
    }

    public static Canvas GetInstance(bool make) => make ? GetInstance() : instance_;

    public void SetSurfaceManager(SurfaceManagerBase manager) => surfaceManager_ = manager;

    public SurfaceManagerBase GetSurfaceManager() => surfaceManager_;

    /// <summary>Hands a pointer event to every surface, the topmost first.</summary>
    public bool OnTouchEvent(MotionEvent evt)
    {
        for (int i = SurfaceCount - 1; i >= 0; i--) SurfaceAt(i).OnReceiveTouchEvent(evt);
        return true;
    }

    public bool OnTrackballEvent(MotionEvent evt)
    {
        for (int i = SurfaceCount - 1; i >= 0; i--) SurfaceAt(i).OnReceiveTrackballEvent(evt);
        return true;
    }

    /// <summary>Whether a point, in pixels from the top left, lies on the first surface.</summary>
    public bool CheckInGameView(float x, float y) => FirstSurface is { } view
        && x >= view.x_ && x < view.x_ + view.width_ && y >= view.y_ && y < view.y_ + view.height_;

    void Init()
    {
        SetScreenPointer(GameWindow.Width / 2, GameWindow.Height / 2);
        UpdateAdMobView();
        App.RunOnUpdate(DepthProbe.Run);
    }

    SurfaceBase SurfaceAt(int index) => surfaceManager_.surfaceList_[index];
}
