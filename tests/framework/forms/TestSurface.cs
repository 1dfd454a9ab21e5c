using tovel.plina.surface;

namespace Mellowbite.Framework.Tests.Forms;

/// <summary>A surface that keeps a line for each event it is handed.</summary>
class TestSurface : SurfaceBase
{
    static readonly string[] Names =
        "down up enter leave move click lost drag grid cell cancel pinchstart pinch on".Split(' ');

    readonly List<string> events = [];

    public Action<Graphics> Painter { get; set; }

    public override void Draw(Graphics g) => Painter?.Invoke(g);

    public override bool IsGameSurface() => true;

    public override void RotateClear()
    {
    }

    public override void OnTouchEvent(TouchEvent evt) => events.Add(Describe(evt));

    /// <summary>The events since the last call, such as "click1 drag2(5,0)": type, component id and amounts.</summary>
    public string TakeEvents()
    {
        string taken = string.Join(' ', events);
        events.Clear();
        return taken;
    }

    public void Mouse(int action, float x, float y) =>
        OnReceiveTouchEvent(new MotionEvent(action, [0], [x, y], null, true));

    static string Describe(TouchEvent evt) => Names[evt.type] + JString.ValueOf(evt.component.id) + evt.type switch
    {
        TouchEvent.TYPE_DRAG or TouchEvent.TYPE_GRID_DRAG or TouchEvent.TYPE_CELL_DRAG =>
            FormattableString.Invariant($"({evt.dx},{evt.dy})"),
        TouchEvent.TYPE_PINCH => FormattableString.Invariant($"({evt.pinch})"),
        _ => "",
    };
}

/// <summary>A manager for the surfaces that a test lays out itself.</summary>
sealed class TestSurfaces : SurfaceManagerBase
{
    public TestSurfaces(params SurfaceBase[] surfaces)
    {
        foreach (SurfaceBase surface in surfaces) surfaceList_.Add(surface);
    }

    public override void AdjustSurfaceLayout()
    {
    }
}
