using System.Linq;
using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.native;
using tovel.plina.surface;

namespace tovel.plina.ui;

// Turning the fingers on a touch screen into motion events.
public partial class Canvas
{
    /// <summary>Touches before this frame belong to whatever launched the application.</summary>
    const int FirstTouchFrame = 11;

    /// <summary>A developer's third finger has cancelled the touches, until all are lifted.</summary>
    public bool touchCancel_;

    /// <summary>Where each finger was last seen.</summary>
    readonly Dictionary<int, Vector2> onTouchPointer_ = [];

    /// <summary>Touches are ignored until all fingers are lifted.</summary>
    bool invalidTouch_;

    public void OnInputUpdate()
    {
        var touches = Input.Touches;
        if (invalidTouch_ || touchCancel_ || touches.Length == 0 || App.totalFrames_ < FirstTouchFrame) return;

        if (Config.DEBUG && touches.Length > 2)
        {
            touchCancel_ = true;
            Cancel(Array.FindAll(touches, touch => touch.Phase != TouchPhase.Began));
            return;
        }

        var shift = new Vector2(0, StatusBarShift());
        var byPhase = touches.Select(touch => Track(touch with { Position = touch.Position - shift }))
            .ToLookup(touch => touch.Phase);
        Touch[] moved = [.. byPhase[TouchPhase.Moved]];
        SendBegan([.. byPhase[TouchPhase.Began]], alone: moved.Length == 0);
        SendTouches(MotionEvent.ACTION_MOVE, moved);
        SendTouches(MotionEvent.ACTION_CANCEL, [.. byPhase[TouchPhase.Canceled]]);
        SendEnded([.. byPhase[TouchPhase.Ended]], alone: moved.Length == 0);
    }

    /// <summary>How many pixels too high older Android versions report a touch under a status bar.</summary>
    internal float StatusBarShift() => Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && TovelPlugin.GetSDK() <= 25
        && TovelPlugin.GetPlinaVarsion() >= 540 && !IsFullscreen() && GetStatusBarPosition() == 0
            ? 25 * DisplayMetrics.Density
            : 0;

    /// <summary>Follows a finger, and makes up a delta for one that moved too little to be given any.</summary>
    Touch Track(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) onTouchPointer_[touch.FingerId] = Vector2.Zero;
        if (!onTouchPointer_.Remove(touch.FingerId, out var last)) return touch;

        if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
            onTouchPointer_[touch.FingerId] = touch.Position;
        if (touch.Delta.LengthSquared() >= 1) return touch;

        return touch with { Delta = (touch.Position - last) * touch.DeltaTime };
    }

    /// <param name="alone">No other finger moved, so the first of these is the first on the screen.</param>
    void SendBegan(Touch[] began, bool alone)
    {
        if (alone && began is [var first, .. var others])
        {
            RipplePress(ScreenX(first), ScreenY(first));
            SendTouches(MotionEvent.ACTION_DOWN, [first]);
            began = others;
        }
        SendTouches(MotionEvent.ACTION_POINTER_DOWN | IdBits(began), began);
    }

    void SendEnded(Touch[] ended, bool alone)
    {
        int last = alone ? Math.Min(1, ended.Length) : 0;
        SendTouches(MotionEvent.ACTION_POINTER_UP | IdBits(ended[last..]), ended[last..]);
        SendTouches(MotionEvent.ACTION_UP, ended[..last]);
        if (last > 0) NoteLetGo();
    }

    void SendTouches(int action, Touch[] touches)
    {
        if (touches.Length == 0) return;

        OnTouchEvent(new MotionEvent(
            action,
            Array.ConvertAll(touches, touch => touch.FingerId),
            [.. touches.SelectMany(touch => new float[] { ScreenX(touch), ScreenY(touch) })],
            [.. touches.SelectMany(touch => new[] { touch.Delta.X, touch.Delta.Y, touch.DeltaTime })],
            false));
    }

    void Cancel(Touch[] touches)
    {
        foreach (var touch in touches) onTouchPointer_.Remove(touch.FingerId);
        SendTouches(MotionEvent.ACTION_CANCEL, touches);
    }

    void ResetTouches()
    {
        for (int i = 0; i < SurfaceCount; i++)
        {
            SurfaceAt(i).ClearTouchEvent();
            SurfaceAt(i).touch_ = false;
        }
        invalidTouch_ = true;
        Cancel([.. Input.Touches
            .Where(touch => touch.Phase == TouchPhase.Canceled)
            .Select(touch => touch with { Delta = Vector2.Zero, DeltaTime = 0 })]);
    }

    static int IdBits(Touch[] touches) => touches.Aggregate(0, (bits, touch) => bits | 256 << touch.FingerId);

    static int ScreenX(Touch touch) => (int)touch.Position.X;

    static int ScreenY(Touch touch) => GameWindow.Height - (int)touch.Position.Y;
}
